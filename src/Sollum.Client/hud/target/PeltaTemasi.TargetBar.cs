/*
 * Restyles the target bars below ui_hpbar_bg and keeps their button rows spread across them. Both
 * entry points walk the same pairs of a look and its blackbg frame, and leave alone what they have
 * already treated, so they can run repeatedly. HedefCubugu2 sets the sprites, sizes and sibling
 * order, while HedefTuslari gives each row a HedefTusDuzeni, which from then on watches the row's
 * children and lays them out anew when the set of visible buttons changes.
 */
namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>Keeps the buttons below each target bar spread evenly across it.</summary>
    [Restyle(RestyleStep.TargetButtons)]
    public static void HedefTuslari(SceneObject ig)
    {
        foreach (var (look, frame) in TargetBars(ig))
        {
            // The component itself marks a row as treated; a second one would lay out the same
            // buttons again.
            foreach (var row in TargetButtonRows(look).Where(row => !row.Has<HedefTusDuzeni>()))
                row.Add(new HedefTusDuzeni { Bar = frame });
        }
    }

    /// <summary>Restyles the target bars and their buttons.</summary>
    [SecondWave(SecondWaveStep.TargetBar, "hedef")]
    public static void HedefCubugu2(SceneObject ig)
    {
        // The hb_zemin ground added below doubles as the mark of a finished bar.
        foreach (var (look, frame) in TargetBars(ig).Where(bar => bar.Look.Find("hb_zemin") is null))
        {
            var ground = YeniResim(look, "hb_zemin", null, frame.Offset, new(frame.Width - 6, 24))
                .Colored(Color.Black.WithAlpha(0.62f));
            (ground.Rect.Anchor, ground.Object.SiblingIndex) = (frame.AnchorMin, frame.Object.SiblingIndex);
            Dilimli(frame.Get<Image>()?.Colored(Color.White), "hb_hp_bg");
            frame.Height = 30;
            TargetFill(Bul(look, "hpbar_fillFX"), frame, new Color(1, 0.86f, 0.55f, 0.5f));
            TargetFill(Bul(look, "hpbar_fill"), frame, Color.White);
            if (look.Find("hpbar_fill") is { } fill)
                frame.Object.SiblingIndex = fill.SiblingIndex;

            foreach (
                var button in TargetButtonRows(look).SelectMany(row => row.Children).Where(child => child.Has<Button>())
            )
            {
                TusStili2(button, "hb_bos", 17);
                button.Rect.Height = 33;
            }
        }
    }

    /// <summary>
    /// Without ui_hpbar_bg the sequence is empty, and children that have no blackbg are passed
    /// over.
    /// </summary>
    private static IEnumerable<(SceneObject Look, UiRect Frame)> TargetBars(SceneObject ig) =>
        from look in Bul(ig, "ui_hpbar_bg")?.Children ?? []
        let frame = look.Find("blackbg")
        where frame is not null
        select (look, frame.Rect);

    private static IEnumerable<SceneObject> TargetButtonRows(SceneObject look) =>
        look.Children.Where(child => child.Name.StartsWith("ui_targetdetail", StringComparison.Ordinal));

    /// <summary>
    /// Both fills get the frame's offset and anchor and the same size, so that they lie over each
    /// other. The aspect is released to let the image stretch with the bar.
    /// </summary>
    private static void TargetFill(SceneObject? fill, UiRect frame, Color color)
    {
        PlakaDolgu(fill, "hb_hp", frame.Offset, new(frame.Width - 8, 25));
        if (fill?.Get<Image>() is { } image)
            (image.Rect.Anchor, image.KeepAspect, image.Color) = (frame.AnchorMin, false, color);
    }

    /// <summary>Lays a row's buttons out across a bar, whenever some of them come or go.</summary>
    public sealed class HedefTusDuzeni : UiComponent
    {
        private const int FewestSlots = 3;

        private readonly List<UiRect> _tus = [];
        /// <summary>
        /// The set of buttons last laid out. It starts at -1, so that the first visible button
        /// leads to a layout.
        /// </summary>
        private int _imza = -1;

        public UiRect Bar { get; init; } = null!;

        protected override void OnLateUpdate()
        {
            // Each child owns one bit by its position: visible buttons at positions 0 and 2 give 1
            // + 4 = 5.
            var (signature, bit) = (0, 1);
            _tus.Clear();
            foreach (var child in Object.ChildSpan)
            {
                if (child.IsActiveSelf && child.Has<Button>())
                {
                    signature |= bit;
                    _tus.Add(child.Rect);
                }
                // Moves on for hidden children too. Otherwise swapping one visible button for
                // another would leave the signature unchanged.
                bit <<= 1;
            }
            // With no visible button there is nothing to spread, and the remembered set is kept,
            // as its buttons still have their places.
            if (signature == 0 || signature == _imza)
                return;
            _imza = signature;
            Spread();
        }

        private void Spread()
        {
            // Bar measures are divided by the row's scale to become the row's own units; a scale
            // near zero counts as 1 to keep that division sound.
            var scale = Math.Abs(Rect.LocalScale.X) > 0.001f ? Rect.LocalScale.X : 1;
            // At least three slots are reckoned, so that one or two buttons don't grow too wide:
            // on a bar of 300 at scale 1, two buttons get 100 each, not 150.
            var slot = Bar.Width / scale / Math.Max(_tus.Count, FewestSlots);
            foreach (var (index, button) in _tus.Index())
            {
                (button.AnchorMin, button.AnchorMax) = (button.AnchorMin.WithX(0.5f), button.AnchorMax.WithX(0.5f));
                button.Pivot = button.Pivot.WithX(0.5f);
                // Centres the group on the bar: two slots of 100 sit at -50 and 50 from its
                // middle, three at -100, 0 and 100.
                button.Offset = button.Offset.WithX(
                    (Bar.Offset.X - Rect.Offset.X) / scale + slot * (index - (_tus.Count - 1) / 2f)
                );
                // Leaves a gap of 1.5 between neighbours.
                button.Width = slot - 1.5f;
                foreach (var label in button.Object.GetAllInSubtree<Label>())
                {
                    Uzat(label.Rect);
                    (label.Alignment, label.Margins, label.Wrap) = (Alignment.Center, default, false);
                }
            }
        }
    }
}
