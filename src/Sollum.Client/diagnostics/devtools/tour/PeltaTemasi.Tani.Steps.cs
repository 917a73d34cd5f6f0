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
            if (kok.Find("login") is { } giris)
                yield return DesenBilgisi(kok, giris, tur);
        }

        private static IEnumerator JoystickKilidi(SceneObject kok, SceneObject kollar, TurKaydi tur)
        {
            var acilan = kollar.Find("MovementJoystick/Background") is { } zemin ? AtalariylaAc(zemin, kok) : [];
            yield return tur.Cek("joystick_sabitleme");
            if (kollar.GetInSubtree<UIMoveFixerArea>() is { } kilit)
            {
                kilit.OnPointerEnter(null);
                yield return tur.Cek("joystick_sabitleme_kilitli");
                kilit.OnPointerExit(null);
            }
            Kapat(acilan);
        }

        // The pattern lock's explanation, over the login screen.
        private static IEnumerator DesenBilgisi(SceneObject kok, SceneObject giris, TurKaydi tur)
        {
            var acilan = AtalariylaAc(giris, kok);
            DesenBilgi.Goster(giris, null);
            yield return tur.Cek("desen_bilgi");
            foreach (var tuval in Scenes.FindAll<Canvas>())
            foreach (var cocuk in tuval.Object.Children.ToList())
                if (cocuk.Name == "mh_desen_bilgi")
                    cocuk.Destroy();
            Kapat(acilan);
        }
    }
}
