namespace Sollum.Client;

// The logo is painted into the launcher's picture, so the picture's scale decides how much room the buttons have.
public static partial class PeltaTemasi
{
    private static readonly Insets LnInsets = new(LN_IC_SOL, LN_IC_UST, LN_IC_SAG, LN_IC_ALT);

    /// <summary>Whether an area is narrow enough for the 4:3 picture, and there is one.</summary>
    private static bool LnDar(float iw, float ih) => ih > 0 && iw / ih < LN_DAR_ESIK && Sp("ln2_zemin_4x3") is not null;

    /// <summary>The scale at which the wide picture covers an area, short of cutting into the logo.</summary>
    private static float LnZeminOlcek(float iw, float ih)
    {
        var (across, down) = (iw / LN_ZEMIN_W, ih / LN_ZEMIN_H);
        return Math.Max(
            Math.Min(across, down),
            Math.Min(Math.Max(across, down), iw / (LN_ZEMIN_W - 2 * LN_LOGO_SOL_KIRP))
        );
    }

    /// <summary>Fits the launcher's picture to its area, with a dimmed copy behind it where bars remain.</summary>
    public sealed class LnZeminUyum : Component
    {
        private Image? _arka;
        private Vector2 _lastArea = new(-1);

        protected override void OnLateUpdate()
        {
            if (Object.Parent?.Get<UiRect>()?.Rect is not { IsEmpty: false, Size: var area } || area == _lastArea)
                return;
            _lastArea = area;
            Get<AspectFitter>()?.Enabled = false;
            if (Get<Image>() is { } picture)
                Fit(picture, area);
        }

        private void Fit(Image picture, Vector2 area)
        {
            var narrow = LnDar(area.X, area.Y);
            picture.Sprite = Sp(narrow ? "ln2_zemin_4x3" : "ln2_zemin") ?? picture.Sprite;
            var own = narrow ? picture.Sprite!.Size : new Vector2(LN_ZEMIN_W, LN_ZEMIN_H);
            var size = own * (narrow ? Math.Max(area.X / own.X, area.Y / own.Y) : LnZeminOlcek(area.X, area.Y));
            picture.Rect.Pin(ORTA, Vector2.Zero, size);

            var bars = size.X < area.X - 1 || size.Y < area.Y - 1;
            if (bars)
                _arka ??= MakeFiller(picture);
            _arka?.Sprite = picture.Sprite;
            _arka?.Object.SetActive(bars);
        }

        private Image MakeFiller(Image picture)
        {
            const string name = "mh_ln2_zemin_arka";
            var filler =
                Object.Parent!.Find<Image>(name) ?? YeniResim(Object.Parent, name, null, Vector2.Zero, Vector2.Zero);
            filler.Object.SiblingIndex = Object.SiblingIndex;
            (filler.Sprite, filler.Color) = (picture.Sprite, new Color(0.33f, 0.33f, 0.33f));
            Kapla(filler);
            return filler;
        }
    }

    /// <summary>Shrinks the action group until it clears the logo.</summary>
    public sealed class LnGrupSigdir : Component
    {
        private const float LogoGap = 24;

        protected override void OnLateUpdate()
        {
            if (
                Object.Parent?.Get<UiRect>()?.Rect is not { } container
                || LnInsets.Shrink(container) is not { IsEmpty: false } inner
            )
                return;
            var scale = LnDar(inner.Width, inner.Height) ? 1 : ScaleBesideLogo(container.Width, inner.Size);
            if (Math.Abs(Transform.LocalScale.X - scale) > 0.0005f)
                Transform.LocalScale = new Vector3(scale, scale, 1);
        }

        private static float ScaleBesideLogo(float width, Vector2 inner)
        {
            var pictureScale = LnZeminOlcek(inner.X, inner.Y);
            var cutOff = Math.Max((pictureScale * LN_ZEMIN_W - inner.X) / 2, 0);
            var logoRight = pictureScale * LN_LOGO_SAG + LN_IC_SOL - cutOff;
            return Math.Clamp((width - LN_SAG - logoRight - LogoGap) / LN_BAR_W, 0.7f, 1);
        }
    }
}
