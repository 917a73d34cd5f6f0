using System.Collections;
using System.Text;

namespace Sollum.Client;

// The scripted tour: every start screen, window and HUD state in turn, one numbered picture each, and a report.
public static partial class PeltaTemasi
{
    public sealed partial class Tani
    {
        private const float AyarBekleme = 20;

        private static readonly string[] Baslangiclar =
        [
            "login",
            "login/serverlist_panel",
            "nation_select",
            "character_select",
            "CharacterCreate",
            "Loading",
        ];

        private IEnumerator ArayuzTuru()
        {
            _tur = true;
            var isaret = Path.Combine(_klasor, ISARET);
            var tur = new TurKaydi(Path.Combine(_klasor, CIKTI));
            Directory.CreateDirectory(tur.Hedef);
            yield return Wait.RealSeconds(2.5f);

            var tuvaller = Scenes.FindAll<Canvas>();
            var ana = tuvaller.Find(c => c.Object.Name == "MainCanvas" && c.Object.Parent?.Name == "Controllers");
            var launcher = tuvaller.Find(c => c.Object.Name == "Canvas" && c.Object.Parent?.Name == "Loader");
            Log.Info(
                $"[PeltaTemasi] tur: MainCanvas {(ana is null ? "YOK" : "bulundu")}, Loader {(launcher is null ? "yok" : "bulundu")}"
            );
            if (ana is null)
            {
                Log.Warning("[PeltaTemasi] tur: MainCanvas yok");
                (_tur, _turYapildi) = (false, false);
                yield break;
            }
            var kok = ana.Object;

            yield return tur.Cek("launcher");
            launcher?.Object.Parent!.SetActive(false);

            var oyun = kok.Find(InGamePanel.Substring("MainCanvas/".Length));
            if (oyun is { IsActiveSelf: false })
            {
                oyun.SetActive(true);
                Log.Info("[PeltaTemasi] tur: ingamepanel acildi");
            }
            var sagPencereler = oyun?.Find("RightSideWindows");
            yield return tur.Cek("oyun_hud");

            // The start screens come before the game's panel, so it stays out of their pictures.
            oyun?.SetActive(false);
            foreach (var yol in Baslangiclar)
            {
                if (kok.Find(yol) is not { } ekran)
                    continue;
                var acilan = AtalariylaAc(ekran, kok);
                // A panel of a screen shows in place of the screen's other panels, as the screen itself shows them.
                var yerine = new GeriAlma();
                foreach (var kardes in ekran.Parent?.Children ?? [])
                    if (kardes != ekran && kardes.Has<UIAnimatedPanel>() && yol.Contains('/'))
                        yerine.Kapa(kardes);
                yield return tur.Cek(yol.Replace('/', '_'));
                yerine.Uygula();
                Kapat(acilan);
            }
            oyun?.SetActive(true);

            var (adaylar, taban) = Adaylar(oyun, sagPencereler);
            // Windows that hang deeper, inside another panel, come after, each opened with what holds it.
            foreach (var derin in kok.GetAllInSubtree<UIWindow>())
                if (!adaylar.Contains(derin.Object) && !derin.Object.IsActive)
                    adaylar.Add(derin.Object);
            foreach (var pencere in adaylar)
            {
                if (!pencere.IsLive())
                    continue;
                var acilan = AtalariylaAc(pencere, kok);
                if (!pencere.IsActive)
                {
                    tur.Acilmadi(pencere.Name, "acilinca kendini kapatti");
                    Kapat(acilan);
                    continue;
                }
                var geriAl = OrnekDoldur(pencere.Transform);
                var kayanlar = KaydirIceri(pencere);
                if (pencere.Transform == _ayarlar)
                {
                    var baslangic = Time.Real;
                    yield return null;
                    yield return null;
                    while (_turda && Time.Real - baslangic < AyarBekleme)
                        yield return null;
                }
                yield return tur.Cek(DosyaAdi(pencere.Name));
                foreach (var kayan in kayanlar)
                    kayan.UpdatePositionClose();
                geriAl?.Invoke();
                Kapat(acilan);
                KapatYeniler(oyun, taban);
                KapatYeniler(sagPencereler, taban);
            }

            foreach (var adim in OzelAdimlar(kok, oyun, tur))
                yield return adim;

            var rapor = tur.Rapor.ToString();
            try
            {
                File.WriteAllText(Path.Combine(_klasor, RAPOR), rapor);
            }
            catch (Exception error) when (error.IsFileError())
            {
                Log.Warning("[PeltaTemasi] tur raporu yazilamadi: " + error.Message);
            }
            try
            {
                File.Delete(isaret);
            }
            catch (Exception error) when (error.IsFileError())
            {
                // A marker left behind starts nothing more in this run.
            }
            Log.Info($"[PeltaTemasi] arayuz turu bitti: {tur.N} goruntu -> {tur.Hedef}");
            _tur = false;
        }

        /// <summary>The inactive windows of the HUD and of the right-hand column, and what is open before any of them.</summary>
        private static (List<SceneObject> Adaylar, HashSet<SceneObject> Taban) Adaylar(params SceneObject?[] ustler)
        {
            var adaylar = new List<SceneObject>();
            var taban = new HashSet<SceneObject>();
            foreach (var ust in ustler)
            {
                if (ust is null)
                    continue;
                foreach (var cocuk in ust.Children)
                {
                    if (cocuk.IsActiveSelf)
                        taban.Add(cocuk);
                    else if (
                        cocuk.Transform is UiRect
                        && !cocuk.Name.StartsWith("Image", StringComparison.Ordinal)
                        && cocuk.Name != "BlindImage"
                        && cocuk.Name != "RightSideWindows"
                    )
                        adaylar.Add(cocuk);
                }
            }
            return (adaylar, taban);
        }

        /// <summary>
        /// Puts the sliding panels of a window that was only activated where they stand when open, as a player sees
        /// them once they have slid in; gives them, to be put back.
        /// </summary>
        private static List<UIAnimatedPanel> KaydirIceri(SceneObject pencere)
        {
            var kayanlar = pencere.GetAllInSubtree<UIAnimatedPanel>(activeOnly: true);
            foreach (var kayan in kayanlar)
                kayan.UpdatePositionOPEN();
            return kayanlar;
        }

        private static void KapatYeniler(SceneObject? ust, HashSet<SceneObject> taban)
        {
            if (ust is null)
                return;
            foreach (var cocuk in ust.Children)
                if (cocuk.IsActiveSelf && !taban.Contains(cocuk))
                    cocuk.SetActive(false);
        }

        /// <summary>Opens an object and each closed ancestor below the root; gives what it opened, outermost first.</summary>
        private static List<SceneObject> AtalariylaAc(SceneObject nesne, SceneObject kok)
        {
            var acilan = new List<SceneObject>();
            for (var o = nesne; o is not null && o != kok; o = o.Parent)
                if (!o.IsActiveSelf)
                    acilan.Insert(0, o);
            foreach (var o in acilan)
                o.SetActive(true);
            return acilan;
        }

        private static void Kapat(List<SceneObject> acilan)
        {
            foreach (var o in acilan)
                o.Live()?.SetActive(false);
        }

        private static string DosyaAdi(string ad) => ad.Replace(' ', '_').Replace('(', '_').Replace(')', '_');

        /// <summary>The pictures of one tour run, their numbers and the report that lists them.</summary>
        private sealed class TurKaydi(string hedef)
        {
            public string Hedef => hedef;
            public int N { get; private set; }
            public StringBuilder Rapor { get; } = new();
            private readonly List<string> _acilmayan = [];

            /// <summary>Lets the screen settle for five frames, then saves it under the next number.</summary>
            public IEnumerator Cek(string ad)
            {
                for (var kare = 0; kare < 5; kare++)
                    yield return null;
                var capture = new ScreenCapture();
                yield return capture;
                if (!Kaydet(capture.Outcome, Path.Combine(hedef, $"{N:00}_{ad}.png")))
                {
                    Acilmadi(ad, "goruntu alinamadi");
                    yield break;
                }
                N++;
                Rapor.Append(ad).Append('\n');
            }

            /// <summary>Names in the report a window that the tour could not show.</summary>
            public void Acilmadi(string ad, string neden)
            {
                _acilmayan.Add(ad);
                Rapor.Append("! ").Append(ad).Append(": ").Append(neden).Append('\n');
            }
        }
    }
}
