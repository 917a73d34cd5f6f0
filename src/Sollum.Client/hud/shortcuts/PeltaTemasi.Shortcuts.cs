/*
 * Gives the top left shortcut buttons and the quick menu new sprites, reaching each object by its
 * path. HizliMenu also changes the menu's grid and adds a CerceveUydur, which from then on
 * measures the shown buttons late in each frame and resizes the frame image to them. That
 * component works on the two objects it is given when made and keeps no other state.
 */
namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>
    /// Paths are relative to the menu's scroll content.
    /// </summary>
    private static readonly (string Path, string Sprite)[] QuickMenuButtons =
    [
        ("btn_eventlist", "qm_event"),
        ("btn_quest", "mh_tus_q"),
        ("btn_drop", "mh_tus_d"),
        ("btn_specialgift", "qm_mail"),
        ("btn_safedevice/btn_safedevice", "qm_kilit"),
        ("btn_safedevice/btn_safedeviceremove", "qm_kilit_acik"),
    ];

    /// <summary>Restyles the top left buttons.</summary>
    [Restyle(RestyleStep.TopLeftBar)]
    public static void SolUst(SceneObject ig)
    {
        var bar = Bul(ig, "ui_lefttopbar/Image");
        Resim(bar, "btn_store", "mh_tus_p");
        Resim(bar, "btn_luckydraw", "mh_tus_cark");
        Resim(bar, "btn_luckywinner", "mh_tus_lucky");
        Resim(bar, "ui_quickmenu/btnShowHide", "mh_tus_m");
        Gizle(bar, "btn_luckydraw/Image (1)");
        Resim(bar, "btn_auctionhouse", "mh_tus_mezat");
    }

    /// <summary>Restyles the ranking's button.</summary>
    [SecondWave(SecondWaveStep.Rank, "rank")]
    public static void RankButton(SceneObject ig) => Resim(ig, "ui_lefttopbar/Image/btn_rank", "mh_tus_r");

    /// <summary>Restyles the quick menu, and makes its frame follow its buttons.</summary>
    [Restyle(RestyleStep.QuickMenu)]
    public static void HizliMenu(SceneObject ig)
    {
        var menu = Bul(ig, "ui_lefttopbar/Image/ui_quickmenu/Inline");
        if (Bul(menu, "Scroll View/Viewport/Content") is not { } content)
            return;
        foreach (var (path, sprite) in QuickMenuButtons)
        {
            Resim(content, path, sprite);
            // A sprite swap would put the button's old state art in place of the new sprite, so
            // such a button is tinted instead.
            if (content.Find<Button>(path) is { Transition: Transition.SpriteSwap } button)
                button.Transition = Transition.Tint;
        }
        if (content.Get<GridLayout>() is { } grid)
            (grid.Spacing, grid.Columns) = (new Vector2(18, 30), 4);

        // The fitter doubles as the mark that the frame is done: a second pass goes over the
        // buttons and the grid again, then stops here.
        if (menu!.Has<CerceveUydur>() || Bul<Image>(menu, "bg (1)") is not { } frame)
            return;
        foreach (var trim in new[] { "bg (2)", "bg (3)", "bg (4)", "bg (5)" })
            Gizle(menu, trim);
        (frame.Sprite, frame.Mode, frame.Color, frame.BorderDensity) = (
            Sp("pus_kart"),
            ImageMode.Sliced,
            Color.White,
            1.4f
        );
        menu.Add(new CerceveUydur { Icerik = content, Cerceve = frame.Rect });
    }

    /// <summary>Keeps a frame fitted round the children of an object that are shown.</summary>
    public sealed class CerceveUydur : Component
    {
        private const float PAY = 16;

        /// <summary>The object whose children are measured.</summary>
        public SceneObject Icerik { get; init; } = null!;

        /// <summary>The frame.</summary>
        public UiRect Cerceve { get; init; } = null!;

        /// <summary>
        /// Brings the children's places up to date before they are measured.
        /// </summary>
        protected override void OnEnabled() => Layout.Rebuild(Icerik.Rect);

        protected override void OnLateUpdate()
        {
            var space = (UiRect)Cerceve.Parent!;
            // The bounds start inside out, so the first box replaces both. If no child counts they
            // stay that way, and the frame is left as it was.
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var child in Icerik.ChildSpan)
            {
                if (child.IsActive && child.Rect.SubtreeRectIn(space) is { Width: >= 1 } box)
                    (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
            }
            if (min.X > max.X)
                return;

            // Children from (-100, -50) to (100, 150), in a space centred on (0, 0), give the
            // place (0, 50) and the size (232, 232), which is 16 more on each side.
            var (place, size) = ((min + max) / 2 - space.Rect.Center, max - min + new Vector2(2 * PAY));
            // 0.25 is half a unit squared; smaller differences are ignored, so a menu at rest is
            // not placed anew in each frame.
            if (
                Cerceve.AnchorMin != ORTA
                || Vector2.DistanceSquared(Cerceve.Offset, place) > 0.25f
                || Vector2.DistanceSquared(Cerceve.Size, size) > 0.25f
            )
                Konum(Cerceve, ORTA, place, size);
        }
    }
}
