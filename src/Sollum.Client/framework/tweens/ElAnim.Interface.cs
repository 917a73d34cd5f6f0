/*
 * Builds tween jobs for interface elements and material colours. Each builder pairs a way to read
 * the start value with a way to write a value between start and end; single numbers go through
 * Number, the rest straight to Tween. The start is read when the job starts, not when it is built,
 * so a delayed job sets out from wherever its target is by then.
 */
namespace Sollum.Client;

public static partial class ElAnim
{
    /// <summary>Tweens the anchored position.</summary>
    public static Is AnchorKonum(UiRect rt, Vector2 hedef, float sure) =>
        Tween(rt, sure, () => rt.Offset, (from, p) => rt.Offset = Vector2.Lerp(from, hedef, p));

    /// <summary>Tweens the anchored y alone.</summary>
    public static Is AnchorY(UiRect rt, float hedefY, float sure) =>
        Number(rt, () => rt.Offset.Y, y => rt.Offset = rt.Offset.WithY(y), hedefY, sure);

    /// <summary>Tweens a group's alpha.</summary>
    public static Is Alfa(FadeGroup cg, float hedef, float sure) =>
        Number(cg, () => cg.Alpha, alpha => cg.Alpha = alpha, hedef, sure);

    /// <summary>Tweens a graphic's alpha.</summary>
    public static Is Alfa(Graphic g, float hedef, float sure) =>
        Number(g, () => g.Alpha, alpha => g.Alpha = alpha, hedef, sure);

    /// <summary>Tweens the alpha of a material's colour. Without that property the job ends at once.</summary>
    public static Is Alfa(Material? m, float hedef, float sure, string ozellik = "_Color") =>
        m.IsLive() && m.Has(ozellik)
            ? Tween(
                m,
                sure,
                () => m.GetColor(ozellik),
                (from, p) => m.SetColor(ozellik, from.WithAlpha(Maths.LerpUnclamped(from.A, hedef, p)))
            )
            : Olustur(m, 0, null, null);

    /// <summary>Tweens a graphic's colour.</summary>
    public static Is Renk(Graphic g, Color hedef, float sure) =>
        Tween(g, sure, () => g.Color, (from, p) => g.Color = Color.LerpUnclamped(from, hedef, p));

    /// <summary>Tweens an image's fill amount.</summary>
    public static Is Doluluk(Image img, float hedef, float sure) =>
        Number(img, () => img.FillAmount, amount => img.FillAmount = amount, hedef, sure);

    /// <summary>Tweens the preferred size.</summary>
    public static Is TercihBoyut(LayoutHints le, Vector2 hedef, float sure) =>
        Tween(
            le,
            sure,
            () => new Vector2(le.PreferredWidth ?? 0, le.PreferredHeight ?? 0),
            (from, p) =>
            {
                // An unset preferred width or height starts from 0: from unset to 200, half
                // progress gives 100. Both are written at each step, so neither stays unset.
                var size = Vector2.Lerp(from, hedef, p);
                (le.PreferredWidth, le.PreferredHeight) = (size.X, size.Y);
            }
        );

    /// <summary>
    /// Unclamped, so progress of 1.1 on the way from 0 to 50 writes 55, as an overshooting ease
    /// needs. The write callback gets only the number; AnchorY therefore takes x afresh from the
    /// element each time and leaves other changes to it alone.
    /// </summary>
    private static Is Number(object target, Func<float> read, Action<float> write, float end, float seconds) =>
        Tween(target, seconds, read, (from, p) => write(Maths.LerpUnclamped(from, end, p)));
}
