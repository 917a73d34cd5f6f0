/*
 * Supplies the tour's extra steps, which put parts of the HUD into a state worth showing, picture
 * them through TurKaydi.Cek and then put them back. ArayuzTuru walks OzelAdimlar once its windows
 * are done and yields each step in turn. The iterator is lazy, so its checks and the code between
 * two steps run only when the tour asks for the next one. A step whose objects are missing is left
 * out or ends early.
 */
using System.Collections;

namespace Sollum.Client;

// The tour's steps that set up a HUD state rather than open a window.
public static partial class PeltaTemasi
{
    public sealed partial class Tani
    {
        private static IEnumerable<IEnumerator> OzelAdimlar(SceneObject kok, SceneObject? oyun, TurKaydi tur)
        {
            if (oyun?.Find("Joysticks") is { } kollar)
                yield return JoystickKilidi(kok, kollar, tur);
            if (oyun?.Find("UIPrivateMessages") is { } mesajlar)
                yield return MesajListesi(mesajlar, tur);
            if (oyun is not null)
            {
                yield return IsimPlakasi(oyun, tur);
                yield return GorevTakibi(oyun, tur);
                yield return EtkinlikTusu(oyun, tur);
                yield return HediyeRozeti(oyun, tur);
                yield return EtkinlikIciPaneller(oyun, tur);
                yield return ToplamaYarisi(kok, oyun, tur);
            }
            if (kok.Find("login") is { } giris)
            {
                // The HUD is hidden just for the login step: the line after the yield shows it
                // again when the tour comes back for the next step.
                oyun?.SetActive(false);
                yield return DesenKilidi(kok, giris, tur);
                oyun?.SetActive(true);
            }
            if (CswPaneli.Ornek is not null)
                yield return KusatmaOrnegi(tur);
        }

        // The siege panel and its banner with five sample clans, as if the player stood in the castle during a war.
        private static IEnumerator KusatmaOrnegi(TurKaydi tur)
        {
            // Ids from 1 to 5 without a sprite drop out, so the sample can hold fewer than five
            // symbols.
            int[] semboller = [.. Enumerable.Range(1, 5).Where(id => CswDurumu.SembolSprite(id) is not null)];
            CswDurumu.TurOrnek(true, semboller);
            yield return null;
            yield return null;
            yield return tur.Cek("csw_paneli");
            CswDurumu.TurOrnek(false, []);
            if (CswBant.Ornek is { } bant)
                bant.Object.SetActive(false);
            yield return null;
        }

        private static IEnumerator JoystickKilidi(SceneObject kok, SceneObject kollar, TurKaydi tur)
        {
            // Holds only what was closed before, so Kapat leaves alone whatever was already open;
            // with no background the list is empty and the pictures are still taken.
            var acilan = kollar.Find("MovementJoystick/Background") is { } zemin ? AtalariylaAc(zemin, kok) : [];
            yield return tur.Cek("joystick_sabitleme");
            if (kollar.GetInSubtree<UIMoveFixerArea>() is { } kilit)
            {
                // Calls the pointer handlers directly to show the locked state without a real
                // pointer; the exit call has to follow the picture.
                kilit.OnPointerEnter(null);
                yield return tur.Cek("joystick_sabitleme_kilitli");
                kilit.OnPointerExit(null);
            }
            Kapat(acilan);
        }

        private static readonly string[] OrnekOyuncular = ["Brenna", "Corwin", "Seraphine"];

        // The list of conversations with three rows, the first unread, and the messages button pulsing.
        private static IEnumerator MesajListesi(SceneObject mesajlar, TurKaydi tur)
        {
            var liste = mesajlar.GetAllInSubtree<UiRect>().Find(rect => rect.Object.Name == "AllMessages")?.Object;
            var ornek = mesajlar.GetInSubtree<UIPrivateMessageHeader>();
            // Leaves before anything is changed, so there is nothing to undo.
            if (liste is null || ornek is null)
                yield break;
            // Uygula undoes in reverse: the copied rows are destroyed first, then the list and the
            // window are hidden if they were opened here.
            var geri = new GeriAlma();
            geri.Ac(mesajlar);
            geri.Ac(liste);
            for (var i = 0; i < OrnekOyuncular.Length; i++)
            {
                var satir = geri.Kopya(ornek.Object).Get<UIPrivateMessageHeader>()!;
                // Each row shows another state: the first is marked unread, the second sets the
                // fifth argument and the third the sixth.
                satir.SetData(OrnekOyuncular[i], i + 1, 1, false, i == 1, i == 2, 0);
                satir.HasNewMessage = i == 0;
            }
            var denetci = mesajlar.Get<UIPrivateMessageController>();
            // This switch is not recorded in geri, so it is turned off by hand before Uygula.
            if (denetci is not null)
                PmTurDenetim(denetci, true);
            yield return tur.Cek("pm_penceresi_nabiz_0");
            // Sets the two pictures apart in time, so they catch the pulse at different moments.
            yield return Wait.RealSeconds(0.5f);
            yield return tur.Cek("pm_penceresi_nabiz_1");
            if (denetci is not null)
                PmTurDenetim(denetci, false);
            geri.Uygula();
        }
    }
}
