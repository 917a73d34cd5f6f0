namespace Sollum.Client.Tests;

/// <summary>
/// What a hostile server sends for an opcode: each body that the real server sent, and a sub-opcode of each that it did
/// not, and of each of them the body empty, cut short, full of extreme numbers and random.
/// </summary>
public static class HostileBodies
{
    // A packet cut short is tried at every length up to this, and at evenly spaced ones beyond.
    private const int EveryLengthUpTo = 96;
    private const int RandomBodies = 12;

    // Each sub-opcode up to this that the server never sent leads extreme and random bodies of its own: the widest
    // table of sub-opcodes, the clan's, ends at 40.
    private const int GuessedSubs = 48;

    /// <summary>The extreme numbers that whole bodies are filled with.</summary>
    public static readonly int[] Extremes = [int.MaxValue, int.MinValue, -1, 0x7FFF];

    /// <summary>
    /// One real body of each kind that a server sent, by opcode, told apart by the sub-opcode that most of them begin
    /// with: the longest of each kind.
    /// </summary>
    public static Dictionary<ushort, byte[][]> Samples(IEnumerable<byte[]> payloads) =>
        payloads
            .Where(payload => payload.Length > 2)
            .GroupBy(payload => BitConverter.ToUInt16(payload))
            .ToDictionary(
                group => group.Key,
                group =>
                    group
                        .GroupBy(payload => payload.Length >= 6 ? BitConverter.ToInt32(payload, 2) : 0)
                        .Select(kind => kind.MaxBy(payload => payload.Length)![2..])
                        .ToArray()
            );

    /// <summary>
    /// The bodies that lead an opcode's rounds: each real one, then each sub-opcode below the bound that none of them
    /// began with and that <paramref name="skip"/> leaves.
    /// </summary>
    public static IEnumerable<byte[]> Leads(byte[][] real, Func<int, bool>? skip = null)
    {
        var seen = real.Where(sample => sample.Length >= 4).Select(sample => BitConverter.ToInt32(sample)).ToHashSet();
        var guessed = Enumerable
            .Range(0, GuessedSubs)
            .Where(sub => !seen.Contains(sub) && skip?.Invoke(sub) != true)
            .Select(BitConverter.GetBytes);
        return real.Concat(guessed);
    }

    /// <summary>Empty, cut short, full of extreme numbers, and random; the last two keep the sample's sub-opcode.</summary>
    public static IEnumerable<byte[]> Of(byte[] sample, Random dice)
    {
        var prefix = sample.Length >= 4 ? sample[..4] : [];
        yield return [];
        foreach (var cut in Cuts(sample))
            yield return cut;
        foreach (var extreme in Extremes)
        {
            yield return Filled(Math.Max(sample.Length, 64), extreme);
            yield return [.. prefix, .. Filled(Math.Max(sample.Length, 64), extreme)];
        }
        for (var i = 0; i < RandomBodies; i++)
        {
            var body = Random(dice);
            yield return i % 2 == 0 ? body : [.. prefix, .. body];
        }
    }

    /// <summary>The sample cut at every length up to a bound, and at evenly spaced ones beyond, from one byte.</summary>
    public static IEnumerable<byte[]> Cuts(byte[] sample)
    {
        for (var length = 1; length < sample.Length; length += length < EveryLengthUpTo ? 1 : sample.Length / 32 + 1)
            yield return sample[..length];
    }

    /// <summary>A random body of up to 300 bytes.</summary>
    public static byte[] Random(Random dice)
    {
        var body = new byte[dice.Next(1, 300)];
        dice.NextBytes(body);
        return body;
    }

    /// <summary>A body of whole 32-bit numbers, each of them this one.</summary>
    public static byte[] Filled(int length, int value)
    {
        var body = new byte[length / 4 * 4];
        for (var at = 0; at < body.Length; at += 4)
            BitConverter.TryWriteBytes(body.AsSpan(at), value);
        return body;
    }
}
