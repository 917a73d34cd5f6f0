/*
 * Runs the automatic reconnect as a routine. Akis makes one attempt after another, each of which
 * connects, logs in with the remembered token and waits for the character to be back. OyunaGirildi
 * and DenemeDustu report progress by setting _oyunaGirdi and _denemeDustu, which the waits here
 * poll. Success ends in Tamamla, while running out of attempts leads back to the login server.
 */
using System.Collections;

namespace Sollum.Client;

public sealed partial class YenidenBaglanma
{
    private const int StartAutoPlay = 0;

    private UIMessageBox? _kutu;
    private bool _oyunaGirdi;
    private bool _denemeDustu;

    /// <summary>All attempts, and what follows the last.</summary>
    private IEnumerator Akis()
    {
        var game = GameClientController.Instance!;
        for (var attempt = 1; attempt <= AZAMI_DENEME; attempt++)
        {
            yield return Attempt(game, attempt);
            if (_oyunaGirdi)
            {
                yield return Tamamla();
                yield break;
            }
        }

        Log.Warning($"[YenidenBaglanma] {AZAMI_DENEME} deneme basarisiz; sunucu listesine donuluyor.");
        Calisiyor = false;
        CloseBox();
        game.Disconnect();
        game.GoToLoginServer();
    }

    private IEnumerator Attempt(GameClientController game, int number)
    {
        (_oyunaGirdi, _denemeDustu) = (false, false);
        KutuAc(number);
        // One limit for connecting and entering together: if the link takes 5 of the 20 seconds,
        // 15 remain for the rest.
        var deadline = Time.Unscaled + DENEME_SURESI;
        // Null means no answer yet, so a refusal ends the first wait just as a success does.
        bool? connected = null;
        game.Connect(_ip, _port, ok => connected = ok);

        yield return Wait.Until(() => connected is not null || _denemeDustu || Time.Unscaled >= deadline);
        if (connected == true && !_denemeDustu && Time.Unscaled < deadline)
            game.SendPacket(GameOpcodes.Login, _jeton, _surum);

        // A zone that is loading holds the attempt open: if time runs out at 20 seconds and
        // loading ends at 27, it fails at 27 unless the player has entered by then.
        yield return Wait.Until(() =>
            _oyunaGirdi || ((_denemeDustu || Time.Unscaled >= deadline) && !SahneYukleniyor())
        );
        if (!_oyunaGirdi)
            Log.Warning(
                $"[YenidenBaglanma] {number}. deneme basarisiz (baglandi={connected == true}, sunucuKapatti={_denemeDustu})."
            );
    }

    /// <summary>Ends a reconnect that worked, and resumes auto-play if it was running.</summary>
    private IEnumerator Tamamla()
    {
        CloseBox();
        Screen.StaysAwake = true;
        // The flag now watches the second that follows, so a link that is already down or drops
        // within it starts a new reconnect.
        _denemeDustu = !GameClientController.Instance!.BagliMi;
        yield return Wait.Seconds(1);

        // Has to be cleared before Baslat, which refuses to start while a reconnect is marked as
        // running.
        Calisiyor = false;
        if (_denemeDustu)
            Baslat();
        else if (_genieAcikti)
        {
            Log.Info("[YenidenBaglanma] genie yeniden aciliyor.");
            GameClientController.Send(GameOpcodes.GeniPackets, StartAutoPlay);
        }
    }

    /// <summary>Shows the progress box of one attempt.</summary>
    private void KutuAc(int number)
    {
        CloseBox();
        var message =
            $"Bağlantı koptu, yeniden bağlanılıyor...\nConnection lost, reconnecting...\n({number}/{AZAMI_DENEME})";
        _kutu = UIMessageBoxController
            .Show("Disconnect", message, MessageBoxType.None)
            ?.ToggleRaycastTarget(true, false)
            .SetTimer(DENEME_SURESI, null);
    }

    private void CloseBox()
    {
        _kutu.Live()?.Destroy();
        _kutu = null;
    }
}
