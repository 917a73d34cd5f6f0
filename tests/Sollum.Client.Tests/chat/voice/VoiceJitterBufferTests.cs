namespace Sollum.Client.Tests;

public sealed class VoiceJitterBufferTests
{
    /// <summary>
    /// Rounds of arrivals, by number, each followed by play until nothing is left to take: a number, "lost" for a frame
    /// that the decoder makes up, "-" for waiting.
    /// </summary>
    [Theory]
    [InlineData("1 2 3 4", "1 2 3 4 -")]
    [InlineData("2 1 4 3", "1 2 3 4 -")]
    [InlineData("1 2 4 5", "1 2 lost 4 5 -")]
    [InlineData("1 2", "-")]
    [InlineData("5 6 7 | 5 6 8 | 9 10", "5 6 7 - | - | 8 9 10 -")]
    [InlineData("65534 65535 0 1", "65534 65535 0 1 -")]
    [InlineData("1 2 3 40", "1 2 3 40 -")]
    public void Frames_come_out_in_order_after_a_short_wait_late_ones_dropped_and_short_gaps_made_up(
        string arrivals,
        string played
    )
    {
        var buffer = new VoiceJitterBuffer();
        var rounds = new List<string>();
        foreach (var round in arrivals.Split('|'))
        {
            foreach (var number in round.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                buffer.Add(ushort.Parse(number), BitConverter.GetBytes(ushort.Parse(number)));
            var taken = new List<string>();
            while (buffer.TryNext(out var frame))
                taken.Add(frame is null ? "lost" : BitConverter.ToUInt16(frame).ToString());
            rounds.Add(string.Join(' ', [.. taken, "-"]));
        }
        Assert.Equal(played, string.Join(" | ", rounds));
    }
}
