using System.Collections;

namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>
    /// Documents the classic interface in pictures, in a development run with the preference at 1: a picture of each
    /// main panel 0.8 s after it opens, a contact sheet of the settings pages each time they open, and, when the
    /// marker file "TUR" is in its folder, one scripted tour of every screen and window with its report.
    /// </summary>
    public sealed partial class Tani : Component
    {
        /// <summary>The stored preference that lets the tour exist, at 1.</summary>
        public const string TERCIH = "Zq_EditorOtoEkranGoruntusu";

        /// <summary>The marker file that starts the scripted tour, and the report that it leaves.</summary>
        public const string ISARET = "TUR",
            RAPOR = "TUR_BITTI",
            CIKTI = "tur_ciktisi";

        private const float GecikmeSn = 0.8f;
        private const string Ayarlar = "MainCanvas/ingamepanel/RightSideWindows/ui_options";

        private static readonly (string Ad, string? Yol)[] Izlenenler =
        [
            ("launcher", null),
            ("giris", "MainCanvas/login/login_panel"),
            ("sunucu", "MainCanvas/login/serverlist_panel"),
            ("yukleme", "MainCanvas/Loading"),
            ("oyun", "MainCanvas/ingamepanel/UISkillBar"),
            ("pus", "MainCanvas/ingamepanel/ui_pus_panelv2"),
            ("genie", "MainCanvas/ingamepanel/ui_genie_detail"),
            ("ticaret", "MainCanvas/ingamepanel/RightSideWindows/ui_trade"),
            ("envanter", "MainCanvas/ingamepanel/RightSideWindows/inventory"),
            ("cr", "MainCanvas/ingamepanel/ui_righttopbar/btn_collectionrace/Cr_detail"),
            ("gorev", "MainCanvas/ingamepanel/ui_lefttopbar/Image/quest_panel"),
        ];

        private static bool _turYapildi;

        private readonly List<(string Ad, Transform? Nesne)> _izle = [];
        private readonly Dictionary<string, bool> _acikti = [];
        private readonly Dictionary<string, float> _cek = [];
        private readonly List<string> _gelen = [];
        private string _klasor = "";
        private Transform? _ayarlar;
        private bool _ayarAcikti;
        private bool _turda;
        private bool _tur;
        private float _turDenetim;

        /// <summary>Where the pictures and the report go.</summary>
        public static string Klasor => Path.Combine(Host.DataFolder, "ekran");

        /// <summary>In a development run with the preference at 1, hangs the tool on an object of its own.</summary>
        public static Tani? Gerekirse(Scene sahne)
        {
            if (!Host.IsDevelopment || Preferences.GetInt(TERCIH) != 1)
                return null;
            var host = new SceneObject("PeltaTemasiTani");
            host.KeepAcrossScenes();
            var tani = host.Add<Tani>();
            tani.Kur(sahne);
            return tani;
        }

        /// <summary>Finds the panels to watch in the scene, and makes the folder.</summary>
        public void Kur(Scene sahne)
        {
            _klasor = Klasor;
            Log.Info($"[PeltaTemasi] tani kuruldu: {_klasor} TUR var: {File.Exists(Path.Combine(_klasor, ISARET))}");
            try
            {
                Directory.CreateDirectory(_klasor);
            }
            catch (Exception error) when (error.IsFileError())
            {
                Log.Warning("[PeltaTemasi] tani klasoru yok: " + error.Message);
            }
            var kok = sahne.Roots.FirstOrDefault(root => root.Name == "Controllers");
            var loader = sahne.Roots.FirstOrDefault(root => root.Name == "Loader");
            foreach (var (ad, yol) in Izlenenler)
                Ekle(ad, yol is null ? loader?.Transform : kok?.Find(yol)?.Transform);
            _ayarlar = kok?.Find(Ayarlar)?.Transform;
        }

        /// <summary>Watches a panel under a name; a missing one is left out.</summary>
        public void Ekle(string ad, Transform? nesne)
        {
            if (nesne is not null)
                _izle.Add((ad, nesne));
        }

        protected override void OnUpdate()
        {
            var simdi = Time.Unscaled;
            if (!_tur && simdi >= _turDenetim)
                IsaretiDenetle(simdi);

            var ayarAcik = _ayarlar.Live()?.Object.IsActive == true;
            if (ayarAcik && !_ayarAcikti && !_turda)
                Run(AyarTuru());
            _ayarAcikti = ayarAcik;

            foreach (var (ad, nesne) in _izle)
            {
                var acik = nesne.Live()?.Object.IsActive == true;
                if (acik && !_acikti.GetValueOrDefault(ad))
                    _cek[ad] = simdi + GecikmeSn;
                _acikti[ad] = acik;
            }
            if (_cek.Count > 0)
                Gelenler(simdi);
        }

        private void IsaretiDenetle(float simdi)
        {
            _turDenetim = simdi + 1;
            if (_klasor == "")
                _klasor = Klasor;
            if (_turYapildi || !File.Exists(Path.Combine(_klasor, ISARET)))
                return;
            _turYapildi = true;
            Log.Info("[PeltaTemasi] arayuz turu basliyor");
            Run(ArayuzTuru());
        }

        private void Gelenler(float simdi)
        {
            _gelen.Clear();
            foreach (var (ad, zaman) in _cek)
                if (zaman <= simdi)
                    _gelen.Add(ad);
            foreach (var ad in _gelen)
            {
                _cek.Remove(ad);
                if (_acikti.GetValueOrDefault(ad))
                    Run(Yakala(Path.Combine(_klasor, $"{ad}_{Time.LocalNow:HHmmss}.png")));
            }
        }

        private static IEnumerator Yakala(string yol)
        {
            var capture = new ScreenCapture();
            yield return capture;
            if (Kaydet(capture.Outcome, yol))
                Log.Info("[PeltaTemasi] tani goruntusu: " + yol);
        }

        /// <summary>Writes a picture as PNG; false, with a warning, when there is none or it cannot be written.</summary>
        private static bool Kaydet(Texture? resim, string yol)
        {
            if (resim is null)
                return false;
            try
            {
                File.WriteAllBytes(yol, resim.EncodePng());
                return true;
            }
            catch (Exception error) when (error.IsFileError())
            {
                Log.Warning("[PeltaTemasi] goruntu yazilamadi: " + error.Message);
                return false;
            }
        }
    }
}
