/*
 * Fades one chat or info area between awake and idle and lays a shadow and a tap sheet over its
 * viewport. Kur runs once: it records the awake look, adds the overlays and starts the area idle.
 * After that Guncelle runs each frame, decides whether the area is held awake, moves K toward 1 or
 * 0 and lets Uygula write the alphas and overlay positions. Etkinlestir and BostaYap switch at
 * once what does not fade: hit taking, input size and placeholder. Line age, counted from
 * SonMesaj, fades the rows separately from K.
 */
namespace Sollum.Client;

public partial class SohbetGorunumu
{
    /// <summary>One of the two areas, the chat or the info lines, with what it fades and where it stands.</summary>
    public sealed class Alan(UiRect kok, UiRect kutu, ScrollView kaydir, bool zamanli)
    {
        /// <summary>
        /// Alfa skips alpha changes up to this size, except the last one that lands on exactly 0 or
        /// 1.
        /// </summary>
        private const float PictureAlphaTolerance = 0.002f;
        private const float RowAlphaTolerance = 0.004f;

        private static readonly string[] Decorations = ["bgs_top", "bgs_top#2", "Image"];

        /// <summary>
        /// Runs parallel to _cizgiAlfa: the same index holds an image and the alpha it had when set
        /// up.
        /// </summary>
        private readonly List<Image> _cizgiler = [];
        private readonly List<float> _cizgiAlfa = [];
        private Label[] _satirlar = [];
        /// <summary>
        /// Child count at the last row scan; -1 matches no real count, so the first RefreshRows
        /// always scans.
        /// </summary>
        private int _satirCocuk = -1;

        public UiRect Kok => kok;
        public UiRect Kutu => kutu;
        public ScrollView Kaydir => kaydir;
        public bool Zamanli => zamanli;
        public Image? Zemin { get; private set; }
        public float ZeminAlfa { get; private set; }
        public FadeGroup KutuGrup { get; private set; } = null!;
        public FadeGroup? SekmeGrup { get; private set; }
        public FadeGroup? GirisGrup { get; private set; }
        public InputField? Giris { get; private set; }
        public Vector2 GirisBoy { get; private set; }
        public Vector2 GirisKonum { get; private set; }
        public Label? YerTutucu { get; private set; }
        public string YerTutucuYazi { get; private set; } = "";
        public SceneObject? Eylem { get; private set; }
        public Image Golge { get; private set; } = null!;
        public Image TapCatcher { get; private set; } = null!;
        public SabitMesajSeridi? Serit { get; private set; }

        /// <summary>Whether the area is awake.</summary>
        public bool Etkin { get; private set; } = true;

        /// <summary>Between idle (0) and awake (1).</summary>
        public float K { get; private set; } = 1;

        /// <summary>
        /// Unscaled time of the last wake or press; the idle wait of BEKLEME seconds counts from
        /// here.
        /// </summary>
        public float SonEtkilesim { get; private set; }

        /// <summary>The last line written, or for the chat also the moment it went idle.</summary>
        public float SonMesaj { get; set; } = -1000;

        /// <summary>
        /// Sizes, alphas and placeholder must be read before BostaYap and Uygula run at the end,
        /// since those overwrite them. Optional parts that are not found stay null and are skipped
        /// wherever they are used.
        /// </summary>
        internal void Kur(Sprite? golge)
        {
            Zemin = kutu.Object.Get<Image>();
            ZeminAlfa = Zemin?.Alpha ?? 0;
            KutuGrup = kutu.Object.GetOrAdd<FadeGroup>();
            foreach (var ad in Decorations)
            {
                if (kutu.Object.Find<Image>(ad) is not { } sus)
                    continue;
                _cizgiler.Add(sus);
                _cizgiAlfa.Add(sus.Alpha);
            }
            SekmeGrup = kok.Object.Find("Buttons")?.GetOrAdd<FadeGroup>();
            Serit = SabitMesajSeridi.Kur(kok.Object.Find("PinMessage"));
            Eylem = kutu.Object.Find("ActionPanel");
            if (kok.Object.Find<InputField>("chatInput") is { } giris)
            {
                (Giris, GirisBoy, GirisKonum) = (giris, giris.Rect.Size, giris.Rect.Offset);
                GirisGrup = giris.Object.GetOrAdd<FadeGroup>();
                (YerTutucu, YerTutucuYazi) = (giris.Placeholder, giris.Placeholder?.Text ?? "");
                giris.Focused.Add(Etkinlestir);
            }

            Golge = Kit.Image("bosta_golge", null).Unarranged().In(kutu.Object);
            (Golge.Sprite, Golge.KeepAspect, Golge.Mode) = (golge, false, ImageMode.Simple);
            // Moved to the back so that the shadow is drawn behind the lines in the same box.
            Golge.Object.MoveToBack();
            PinToCentre(Golge.Rect);
            // Parented to kok rather than kutu, because the box's own group stops taking hits
            // while idle and would take the sheet's taps with it.
            TapCatcher = Kit.Sheet("bosta_dokunma", Color.Clear).Unarranged().In(kok.Object);
            TapCatcher.Add<Button>().Clicked.Add(Etkinlestir);
            TapCatcher.Object.MoveToFront();
            PinToCentre(TapCatcher.Rect);

            // K is still 1 here, so the area begins in the idle state but fades into it over the
            // next updates.
            BostaYap();
            Uygula();
        }

        /// <summary>Wakes the area, or holds it awake.</summary>
        public void Etkinlestir()
        {
            // Set even when already awake, so every call restarts the idle wait.
            SonEtkilesim = Time.Unscaled;
            if (Etkin)
                return;
            Etkin = true;
            KutuGrup.TakesHits = true;
            SekmeGrup?.TakesHits = true;
            if (Giris is not null)
                (Giris.Rect.Size, Giris.Rect.Offset) = (GirisBoy, GirisKonum);
            YerTutucu?.Text = YerTutucuYazi;
        }

        internal void Guncelle()
        {
            // Unscaled time runs on while the area is hidden, so one hidden for longer than
            // BEKLEME can go idle at its first update after it is shown.
            if (!kok.Object.IsActive)
                return;
            var now = Time.Unscaled;
            if (Giris is { IsFocused: true } || !BostaSoluk || SettingsOpen)
                Etkinlestir();
            else if (Etkin)
            {
                if (Eylem is { IsActive: true } || IsPressedInside())
                    SonEtkilesim = now;
                else if (now - SonEtkilesim > BEKLEME)
                    BostaYap();
            }
            // A full fade takes GECIS seconds whatever the frame rate: a 0.02 s frame moves K by
            // 0.02 / 0.2 = 0.1, so ten frames finish it.
            var step = Time.UnscaledDelta / GECIS;
            K = Etkin ? Math.Min(1, K + step) : Math.Max(0, K - step);
            Uygula();
        }

        /// <summary>
        /// With both anchors on one point, Size is the real size, and with a zero pivot, Position
        /// is the lower left corner, which is what Yerlestir sets. Ignoring layout keeps a layout
        /// group from moving the rect.
        /// </summary>
        private static void PinToCentre(UiRect rect)
        {
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchors.Center, Anchors.Center, Vector2.Zero);
            rect.Object.GetOrAdd<LayoutHints>().Ignored = true;
        }

        // Small changes are let pass, but an end of the fade is always reached, so a faded line is wholly gone.
        private static void Alfa(Graphic graphic, float alpha, float difference)
        {
            if (Math.Abs(graphic.Alpha - alpha) > difference || (alpha is 0 or 1 && graphic.Alpha != alpha))
                graphic.Alpha = alpha;
        }

        /// <summary>
        /// The mouse is asked only when there are no touches; otherwise one touch inside the area
        /// is enough.
        /// </summary>
        private bool IsPressedInside()
        {
            var touches = Input.Touches;
            if (touches.Count == 0)
                return Input.IsHeld(MouseButton.Left) && kok.ContainsScreenPoint(Input.PointerPosition);
            for (var i = 0; i < touches.Count; i++)
            {
                if (kok.ContainsScreenPoint(touches[i].Position))
                    return true;
            }
            return false;
        }

        private void BostaYap()
        {
            Etkin = false;
            // The chat's lines count their age afresh from going idle, so they stay full for
            // another SOHBET_SURE seconds; the info lines keep the age of the last line written.
            if (!zamanli)
                SonMesaj = Time.Unscaled;
            KutuGrup.TakesHits = false;
            SekmeGrup?.TakesHits = false;
            if (Giris is not null)
            {
                var rect = Giris.Rect;
                // Width is read before it is overwritten. The offset then keeps the left edge
                // still: at width 400, pivot 0.5 and offset 0 the edge is at -200, and narrowed to
                // 250 the offset becomes -200 + 125 = -75, again with its edge at -200.
                var (width, pivot) = (rect.Width, rect.Pivot.X);
                var narrow = Math.Min(width, GIRIS_BOSTA_W);
                rect.Width = narrow;
                rect.Offset = rect.Offset with { X = GirisKonum.X - pivot * width + narrow * pivot };
            }
            YerTutucu?.Text = GIRIS_BOSTA_YAZI;
            // An area already wholly faded keeps its scroll position.
            if (K <= 0)
                return;
            if (zamanli)
                kaydir.VerticalPosition = 0;
            else if (UIChatBarController.instance is { Object.IsActive: true } chat)
                chat.MoveToBottom2();
        }

        private void Uygula()
        {
            var now = Time.Unscaled;
            var (hold, fade) = zamanli ? (BILGI_SURE, BILGI_SOLMA) : (SOHBET_SURE, SOHBET_SOLMA);
            var f = Math.Clamp((now - SonMesaj - hold) / fade, 0, 1);
            var m = zamanli ? 1 - f : 1 - f * (1 - SOHBET_TABAN);
            var k = Math.Clamp(K, 0, 1);

            if (Zemin is not null)
                Alfa(Zemin, k * ZeminAlfa, PictureAlphaTolerance);
            for (var i = 0; i < _cizgiler.Count; i++)
                Alfa(_cizgiler[i], k * _cizgiAlfa[i], PictureAlphaTolerance);
            SekmeGrup?.Alpha = k;
            GirisGrup?.Alpha = GIRIS_BOSTA_ALFA + (1 - GIRIS_BOSTA_ALFA) * k;

            var viewport = kaydir.Viewport;
            RefreshRows();
            var world = viewport.WorldRect;
            var corner = new Vector3(world.Min, 0);
            // World units per viewport unit; the lower bounds prevent division by zero before
            // layout has given a height.
            var scale = Math.Max(world.Height / Math.Max(viewport.Height, 0.0001f), 0.0001f);

            // The shadow needs both a started fade and lines still visible, and its alpha is the
            // product of the two.
            var shadowShown = K < 0.999f && m > 0.02f;
            Golge.Object.SetActive(shadowShown);
            if (shadowShown)
            {
                Yerlestir(Golge.Rect, corner, viewport, scale);
                Alfa(Golge, (1 - k) * m, PictureAlphaTolerance);
            }
            // Once the info lines have faded out the sheet is switched off and no longer takes
            // taps there; the chat's m stays at 0.5 or more, so its sheet is there whenever it is
            // idle.
            var catches = m > 0.05f && !Etkin;
            TapCatcher.Object.SetActive(catches);
            if (catches)
                Yerlestir(TapCatcher.Rect, corner, viewport, scale);
            if (Serit is { Object.IsActive: true })
                Serit.Yerlestir(K, corner, viewport.Width, viewport.Height, scale);

            // Awake (k = 1) gives 1 whatever the age of the lines, idle (k = 0) gives m, and
            // between them it blends: m = 0.5 and k = 0.5 give 0.75.
            var a = m + k * (1 - m);
            foreach (var satir in _satirlar)
            {
                if (satir.Object.IsActive)
                    Alfa(satir, a, RowAlphaTolerance);
            }
        }

        /// <summary>
        /// Covers the viewport although the rect may have another scale: with scale 2 and own 1, a
        /// viewport 300 wide needs a size of 600. Differences too small to matter are not written.
        /// </summary>
        private static void Yerlestir(UiRect rect, Vector3 corner, UiRect viewport, float scale)
        {
            var own = Math.Max(rect.WorldRect.Height / Math.Max(rect.Height, 0.0001f), 0.0001f);
            var size = viewport.Rect.Size * (scale / own);
            if (Vector2.DistanceSquared(rect.Size, size) > 0.0001f)
                rect.Size = size;
            if (Vector3.DistanceSquared(rect.Position, corner) > 0.0001f)
                rect.Position = corner;
        }

        /// <summary>
        /// Keeps the labels on direct children of the content and scans again only when the child
        /// count changes. Content is not null because AlanKur makes no area without it.
        /// </summary>
        private void RefreshRows()
        {
            var content = kaydir.Content!.Object;
            if (content.Children.Count == _satirCocuk)
                return;
            _satirCocuk = content.Children.Count;
            var found = new List<Label>();
            foreach (var child in content.Children)
            {
                if (child.Get<Label>() is { } label)
                    found.Add(label);
            }
            _satirlar = [.. found];
        }
    }
}
