/*
 * Makes one contact sheet of the settings window by switching on its tab buttons in turn and
 * picturing each page. OnUpdate starts AyarTuru when the window opens; Kes cuts the window's body
 * out of each frame, Pafta lays the cuts out in a grid through Ornekle, and Kaydet writes the PNG.
 * While _turda is set, OnUpdate starts no second run, and ArayuzTuru holds back its own picture of
 * this window for up to 20 seconds.
 */
using System.Collections;

namespace Sollum.Client;

// The settings contact sheet: each page of the settings window cut out of the screen, four to a row.
public static partial class PeltaTemasi
{
    public sealed partial class Tani
    {
        private const int SayfaGenisligi = 520;
        private const int Sutunlar = 4;
        private static readonly Color SayfaZemini = new(0.08f, 0.08f, 0.08f, 1);

        private IEnumerator AyarTuru()
        {
            // Set before the first wait, so closing and reopening the window meanwhile starts
            // nothing; both ways out below clear it.
            _turda = true;
            yield return Wait.RealSeconds(GecikmeSn);
            var ayarlar = _ayarlar.Live()?.Object;
            var denetci = ayarlar?.Get<UISettingsController>();
            if (denetci is null || ayarlar!.Find("ui_main/mainbg")?.Transform is not UiRect govde)
            {
                _turda = false;
                yield break;
            }

            var sayfalar = new List<Texture>();
            var etiketler = new List<string>();
            foreach (var sekme in denetci.PanelButtons)
            {
                // A window closed midway ends the loop, but the pages taken so far still go onto a
                // sheet.
                if (!ayarlar.IsActive)
                    break;
                if (!sekme.IsLive() || !sekme.Object.IsActive)
                    continue;
                sekme.IsOn = true;
                for (var kare = 0; kare < 4; kare++)
                    yield return null;
                // The page is cut out of the picture that its canvas is drawn into: the screen, or the tour's camera.
                var capture = new ScreenCapture();
                yield return capture;
                var hedef = govde.Object.GetInAncestors<Canvas>()?.Root.Camera?.Target.Live();
                // Without a render target the capture itself is the picture. With one, the capture
                // only shows that a frame was drawn, and the target is read back. A null result
                // skips the page before either list grows, so labels and pages stay in step.
                if ((hedef is null || capture.Outcome is null ? capture.Outcome : hedef.ReadBack()) is not { } ekran)
                    continue;
                sayfalar.Add(Kes(ekran, govde.WorldRect));
                etiketler.Add(sekme.Object.GetInSubtree<Label>()?.Text ?? sekme.Object.Name);
            }
            if (denetci.PanelButtons is [var ilk, ..])
                ilk.IsOn = true;

            // Pafta reads the first page for its cell size, so an empty list must not reach it.
            if (sayfalar.Count > 0)
            {
                var yol = Path.Combine(_klasor, $"ayarlar_tum_{Time.LocalNow:HHmmss}.png");
                if (Kaydet(Pafta(sayfalar), yol))
                    Log.Info(
                        $"[PeltaTemasi] ayarlar turu ({sayfalar.Count} sayfa: {string.Join(", ", etiketler)}): {yol}"
                    );
            }
            _turda = false;
        }

        /// <summary>The page's rectangle and a margin, with room above for the window's title.</summary>
        private static Texture Kes(Texture ekran, Rect govde)
        {
            // Each upper bound is at least one above its lower, so a body outside the picture
            // still gives a valid texture: at width 2400, Min.X 2500 gives x0 2399 and x1 2400.
            var x0 = Math.Clamp((int)govde.Min.X - 10, 0, ekran.Width - 1);
            var x1 = Math.Clamp((int)govde.Max.X + 10, x0 + 1, ekran.Width);
            var y0 = Math.Clamp((int)govde.Min.Y - 10, 0, ekran.Height - 1);
            var y1 = Math.Clamp((int)govde.Max.Y + 60, y0 + 1, ekran.Height);
            var kesit = new Texture(x1 - x0, y1 - y0);
            for (var y = 0; y < kesit.Height; y++)
            for (var x = 0; x < kesit.Width; x++)
                kesit.SetPixel(x, y, ekran.GetPixel(x0 + x, y0 + y) with { A = 1 });
            return kesit;
        }

        /// <summary>The pages in rows of four from the top, each scaled to the width of a column.</summary>
        public static Texture Pafta(IReadOnlyList<Texture> sayfalar)
        {
            // The first page alone sets the cell height, and the others are stretched to it: 820
            // by 615 gives 615 * 520 / 820 = 390.
            var yukseklik = (int)
                Math.Round(sayfalar[0].Height * (double)SayfaGenisligi / sayfalar[0].Width, MidpointRounding.ToEven);
            // Rounds up, so 9 pages take (9 + 3) / 4 = 3 rows.
            var satirlar = (sayfalar.Count + Sutunlar - 1) / Sutunlar;
            var pafta = new Texture(SayfaGenisligi * Sutunlar, yukseklik * satirlar);
            for (var y = 0; y < pafta.Height; y++)
            for (var x = 0; x < pafta.Width; x++)
                pafta.SetPixel(x, y, SayfaZemini);
            for (var i = 0; i < sayfalar.Count; i++)
            {
                // Y grows upwards, so the first row gets the largest offset: with 3 rows of 390,
                // page index 5 lands at (520, 390).
                var (ox, oy) = (i % Sutunlar * SayfaGenisligi, (satirlar - 1 - i / Sutunlar) * yukseklik);
                for (var y = 0; y < yukseklik; y++)
                for (var x = 0; x < SayfaGenisligi; x++)
                    pafta.SetPixel(
                        ox + x,
                        oy + y,
                        Ornekle(sayfalar[i], (x + 0.5f) / SayfaGenisligi, (y + 0.5f) / yukseklik)
                    );
            }
            return pafta;
        }

        private static Color Ornekle(Texture resim, float u, float v)
        {
            // Bilinear sampling between pixel centres. Near an edge fx can fall below zero, such
            // as -0.25, where Floor gives -1 and a cast alone would give 0; At then clamps to the
            // edge pixel.
            var (fx, fy) = (u * resim.Width - 0.5f, v * resim.Height - 0.5f);
            var (x0, y0) = ((int)MathF.Floor(fx), (int)MathF.Floor(fy));
            var (tx, ty) = (fx - x0, fy - y0);
            Color At(int x, int y) =>
                resim.GetPixel(Math.Clamp(x, 0, resim.Width - 1), Math.Clamp(y, 0, resim.Height - 1));
            var alt = Color.LerpUnclamped(At(x0, y0), At(x0 + 1, y0), tx);
            var ust = Color.LerpUnclamped(At(x0, y0 + 1), At(x0 + 1, y0 + 1), tx);
            return Color.LerpUnclamped(alt, ust, ty);
        }
    }
}
