/*
 * Reports two ratios: receiving sealed packets against plain HMAC-SHA256 over the same payload,
 * and the client's ChaCha20 against the framework's ChaCha20-Poly1305. For the first, frames are
 * sealed beforehand, then fed through a socket to Counter, whose handler shows that they arrived.
 * Both sides of a ratio are timed in one run, so the machine's speed largely cancels out.
 */
using System.Security.Cryptography;
using NNetwork;
using Sollum.Client;
using Sollum.Icerik;

namespace Sollum.Benchmarks;

/// <summary>The protocol's own cost, each against the framework's bare primitive in the same run.</summary>
internal sealed class WireBenchmark : IBenchmark
{
    private const int Packets = 500;
    private const ushort Opcode = 30;

    private readonly byte[] _key = RandomNumberGenerator.GetBytes(32);

    public string Group => "wire";

    public void Run(Figures figures)
    {
        figures.Report("sealed_cost_vs_hmac", SealedCostOverHmac());
        figures.Report("chacha_vs_framework", CipherSpeedOverFramework());
    }

    private double SealedCostOverHmac()
    {
        var payload = (new PacketWriter(Opcode) + new byte[38]).ToArray();
        OturumKriptosu.Yenile();
        // Sealed outside the timing, numbered 1 to 500 in the order in which they are later
        // processed.
        var frames = Enumerable
            .Range(1, Packets)
            .Select(i => OturumKriptosu.Sarmala(payload, (uint)i, false, 2)!)
            .ToArray();
        var controller = new Counter();

        var received = Figures.Milliseconds(() =>
        {
            // A new socket for each run, as the same frames are fed again and no socket should
            // meet a frame number twice.
            var socket = new CSocket();
            socket.OnPacketHandle += controller.OnPacketHandle;
            foreach (var frame in frames)
                socket.Process(frame);
            controller.KuyruguTamamenIsle();
        });
        // Handled adds up over all the timed runs, hence a lower bound and not an exact count.
        if (controller.Handled < Packets)
            throw new InvalidOperationException("The packets did not reach their handler.");

        var digest = new byte[32];
        return received
            / Figures.Milliseconds(() =>
            {
                for (var i = 0; i < Packets; i++)
                    HMACSHA256.HashData(_key, payload, digest);
            });
    }

    private double CipherSpeedOverFramework()
    {
        var (plain, cipher, nonce, tag) = (new byte[1 << 20], new byte[1 << 20], new byte[12], new byte[16]);
        using var framework = new ChaCha20Poly1305(_key);
        var ours = new ChaCha20(_key, nonce);
        // The framework's time is on top, so 2 means that ours takes half as long; the framework's
        // call also computes an authentication tag.
        return Figures.Milliseconds(() => framework.Encrypt(nonce, plain, cipher, tag))
            / Figures.Milliseconds(() => ours.Donustur(plain, cipher, 0));
    }

    private sealed class Counter : ClientController
    {
        private readonly Dictionary<ushort, Action<PacketReader>> _handlers;

        public Counter() => _handlers = CSocket.GetReceivePacketMethodList(this);

        public int Handled { get; private set; }

        /// <summary>
        /// An opcode without a registered handler throws here, as the dictionary has no entry for
        /// it.
        /// </summary>
        protected override void HandlePacket(PacketReader pkt) => _handlers[pkt.Opcode](pkt);

        [ReceivePacket(Opcode)]
        private void Received(PacketReader pkt) => Handled++;
    }
}
