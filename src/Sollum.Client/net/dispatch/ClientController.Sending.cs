namespace Sollum.Client;

public partial class ClientController
{
    /// <summary>The most packets that are kept while the link is down.</summary>
    public const int BekleyenPaketSiniri = 16;

    private readonly Queue<(ushort Opcode, object[] Values)> _bekleyenPaketler = new();

    // Set by a drop that this side did not ask for, until the next attempt: what is sent meanwhile was meant for the
    // session that ended, and must not open the next one. Guarded by the lock on the waiting packets.
    private bool _linkLost;

    /// <summary>
    /// Sends now, or keeps the packet unwritten until the link comes up. After a drop that came unasked, it is dropped
    /// until the next attempt.
    /// </summary>
    public void SendPacket(ushort opcode, params object[] parameters)
    {
        // Tested under the lock: the link may come up at any moment, and must neither strand nor overtake a packet.
        lock (_bekleyenPaketler)
        {
            if (BagliMi)
            {
                FlushBekleyenPaketler();
                _client?.Send(opcode, parameters);
            }
            else if (_linkLost)
                Log.Info($"[{GetType().Name}] op={opcode} baglanti koptu; paket atildi.");
            else if (_bekleyenPaketler.Count >= BekleyenPaketSiniri)
                Log.Warning($"[{GetType().Name}] SendPacket(op={opcode}) DUSTU: bekleyen paket kuyrugu dolu.");
            else
            {
                _bekleyenPaketler.Enqueue((opcode, parameters));
                Log.Info($"[{GetType().Name}] op={opcode} baglanti bekliyor; kuyruga alindi.");
            }
        }
    }

    /// <summary>Sends a written packet on the current link, which may still be connecting.</summary>
    public void SendPacket(PacketWriter pw)
    {
        if (_client is { } client)
            client.Send(pw);
        else
            Log.Error("[ClientController] Baglanti yokken paket gonderilemez.");
    }

    /// <summary>Drops the packets that wait for the link.</summary>
    public void ClearBekleyenPaketler()
    {
        lock (_bekleyenPaketler)
            _bekleyenPaketler.Clear();
    }

    // A drop empties the queue; one that came unasked also refuses what follows until the next attempt.
    private void ForgetPacketsOfTheDrop(bool asked)
    {
        lock (_bekleyenPaketler)
        {
            _bekleyenPaketler.Clear();
            _linkLost = !asked;
        }
    }

    private void AcceptPacketsForTheNextLink()
    {
        lock (_bekleyenPaketler)
            _linkLost = false;
    }

    private void FlushBekleyenPaketler()
    {
        lock (_bekleyenPaketler)
        {
            while (_bekleyenPaketler.TryDequeue(out var kept))
            {
                Log.Info($"[{GetType().Name}] kuyruktaki paket gonderiliyor: op={kept.Opcode}");
                try
                {
                    _client?.Send(kept.Opcode, kept.Values);
                }
                catch (Exception error)
                {
                    // Its sender has long returned, and one unwritable packet must not cost the link.
                    Log.Exception(error);
                }
            }
        }
    }
}
