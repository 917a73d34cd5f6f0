/*
 * Seals a handful of packets with a freshly agreed key, then builds many damaged, reordered and
 * repeated streams from them and feeds each to a new client socket. What the socket hands out is
 * checked for memory used, altered payloads, repeats and order. One seeded generator drives every
 * mutation and cut, so adding or moving a draw changes all the streams after it.
 */
using System.Security.Cryptography;

namespace Sollum.Client.Tests;

public class StreamFuzzTests
{
    private const int Streams = 100_000;
    private const ushort SealedOpcode = 0x1234;

    private readonly Random _dice = new(20300601);

    [Scenario]
    public void Mutated_streams_neither_crash_nor_pass_an_altered_or_replayed_seal()
    {
        Log.OutputEnabled = false;
        var key = ShareAKey();
        var sealedPackets = Enumerable
            .Range(1, 4)
            .Select(i => new Outgoing(SealedOpcode).I32(i).Str("pay 10 coins"))
            .ToArray();
        // Kept as hex text because IndexOf compares strings by value but arrays by reference.
        var genuine = sealedPackets.Select(packet => packet.Payload.ToArray().Hex()).ToList();
        byte[][] frames =
        [
            Envelopes.Authenticated(sealedPackets[0], key, 1).ToFrame(),
            new Outgoing(1).Str("plain").ToFrame(),
            Envelopes.Encrypted(sealedPackets[1], key, 2, 0x82).ToFrame(),
            Envelopes.Group(new Outgoing(2), new Outgoing(3).I32(3)).ToFrame(),
            Envelopes.Authenticated(sealedPackets[2], key, 3).ToFrame(),
            Envelopes.Legacy(new Outgoing(4).I64(4), 123_456).ToFrame(),
            Envelopes.Encrypted(sealedPackets[3], key, 4, 0x82).ToFrame(),
        ];
        var bomb = Envelopes.Group(new byte[60 << 20]).ToFrame();
        var passed = 0;

        for (var i = 0; i < Streams; i++)
        {
            var withBomb = i % 1000 == 0;
            var stream = Mutate(withBomb ? [bomb, .. frames] : frames);
            var before = GC.GetAllocatedBytesForCurrentThread();
            var heard = Feed(stream);

            // The first reading comes after Mutate, so only the feeding counts. The bomb's body is
            // 60 MiB against a limit of 20, so unpacking it whole would fail here.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, withBomb ? 20 << 20 : 1 << 20);
            var order = heard
                .Where(pkt => pkt.Opcode == SealedOpcode)
                .Select(pkt => genuine.IndexOf(pkt.ToArray().Hex()))
                .ToList();
            Assert.DoesNotContain(-1, order);
            // Gaps are allowed, repeats and steps back are not: [0, 2] passes, while [0, 2, 2] and
            // [1, 0] differ from their sorted distinct form.
            Assert.Equal(order.Distinct().Order(), order);
            passed += order.Count;
        }
        Assert.True(passed > Streams, "Most streams should still deliver some of their sealed packets.");
    }

    private static byte[] ShareAKey()
    {
        using var rsa = RSA.Create(2048);
        // The modulus has to be in place before Yenile, as the body is decrypted below with the
        // private half of this same pair.
        OturumKriptosu.Modulus = Convert.ToBase64String(rsa.ExportParameters(false).Modulus!);
        OturumKriptosu.Yenile();
        return rsa.Decrypt(OturumKriptosu.ElSikismaGovdesi()!, RSAEncryptionPadding.OaepSHA1);
    }

    private List<PacketReader> Feed(byte[] stream)
    {
        var (socket, heard) = (new CSocket(), new List<PacketReader>());
        socket.OnPacketHandle += heard.Add;
        // The size is drawn once per stream, from 1 to 199 bytes, so frames are split and joined
        // at many different places.
        foreach (var piece in stream.Chunk(_dice.Next(1, 200)))
        {
            if (!socket.Process(piece))
                break;
        }
        return heard;
    }

    private byte[] Mutate(byte[][] frames)
    {
        var order = frames.ToList();
        // Up to two extra copies; the + 1 lets a copy land after the last frame too.
        for (var replays = _dice.Next(3); replays > 0; replays--)
            order.Insert(_dice.Next(order.Count + 1), frames[_dice.Next(frames.Length)]);

        var bytes = order.SelectMany(frame => frame).ToList();
        for (var changes = _dice.Next(4); changes > 0; changes--)
        {
            var at = _dice.Next(bytes.Count);
            switch (_dice.Next(4))
            {
                case 0:
                    bytes.InsertRange(at, Enumerable.Range(0, _dice.Next(1, 20)).Select(_ => (byte)_dice.Next(256)));
                    break;
                case 1:
                    // Cut to what is left, since RemoveRange throws when the count runs past the
                    // end.
                    bytes.RemoveRange(at, Math.Min(_dice.Next(1, 20), bytes.Count - at));
                    break;
                // Draws 2 and 3 both come here, so half of the changes flip a single bit.
                default:
                    bytes[at] ^= (byte)(1 << _dice.Next(8));
                    break;
            }
        }
        return [.. bytes];
    }
}
