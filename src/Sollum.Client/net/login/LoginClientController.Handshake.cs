using System.Collections;
using System.Security.Cryptography;

namespace Sollum.Client;

public sealed partial class LoginClientController
{
    private const byte HandshakeVersion = 1;
    private const float HandshakeSeconds = 5;

    private Action<bool>? _oturumBitti;
    private Routine? _oturumZamanAsimi;

    /// <summary>
    /// Exchanges a fresh session key on the current link; the request always travels as a plain frame. No credential
    /// may be sent unless it reports true.
    /// </summary>
    public void OturumElSikis(Action<bool> done)
    {
        OturumAyarla(false, false, OturumKriptosu.KANAL_LOGIN);
        if (NewKeyBody() is not { } body)
        {
            OturumKriptosu.Temizle();
            done(false);
            return;
        }

        _oturumBitti = done;
        SendPacket(new PacketWriter(OturumKriptosu.OP_ELSIKISMA) + HandshakeVersion + (ushort)body.Length + body);
        _oturumZamanAsimi?.Stop();
        _oturumZamanAsimi = Run(GiveUpHandshake());
    }

    private static byte[]? NewKeyBody()
    {
        try
        {
            OturumKriptosu.Yenile();
            return OturumKriptosu.ElSikismaGovdesi() is { Length: > 0 } body ? body : null;
        }
        catch (Exception error) when (error is CryptographicException or FormatException)
        {
            Log.Warning("[LoginClientController] el sikisma RSA hatasi: " + error.Message);
            return null;
        }
    }

    private IEnumerator GiveUpHandshake()
    {
        yield return Wait.RealSeconds(HandshakeSeconds);
        Log.Warning("[LoginClientController] el sikisma yaniti gelmedi; kimlik gonderilmeyecek");
        OturumKriptosu.Temizle();
        FinishHandshake(false);
    }

    [ReceivePacket(OturumKriptosu.OP_ELSIKISMA)]
    private void ReceivedOturum(PacketReader pkt)
    {
        var result = pkt.ReadInt();
        // An answer that nothing asked for would set or wipe the key of a link in use.
        if (_oturumBitti is null)
        {
            Log.Warning("[LoginClientController] istenmemis el sikisma yaniti yok sayildi: " + result);
            return;
        }
        _oturumZamanAsimi?.Stop();
        if (result == 1)
            OturumAyarla(true, true, OturumKriptosu.KANAL_LOGIN);
        else
            OturumKriptosu.Temizle();
        Log.Info("[LoginClientController] el sikisma sonucu=" + result);

        // A request for a link that has dropped since would wait, and leave ahead of the next key exchange.
        FinishHandshake(result == 1 && BagliMi);
    }

    private void FinishHandshake(bool accepted)
    {
        var done = _oturumBitti;
        (_oturumBitti, _oturumZamanAsimi) = (null, null);
        done?.Invoke(accepted);
    }
}
