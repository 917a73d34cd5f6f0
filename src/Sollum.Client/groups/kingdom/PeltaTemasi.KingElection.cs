/*
 * Restyles the king election tab once it exists, and replaces its per-row vote buttons with one
 * choice and one large button. KralSecimi2 finds the window by path, lays new images over it and
 * adds a KralSecimDuzeni, which afterwards looks at the rows each late update, because a new
 * candidate list destroys the old rows and clones new ones. KralSatiri styles a row and gives it a
 * transparent select area; a tap there goes to Sec, which stores the row and moves the tick. OyVer
 * then raises the click of that row's own, now invisible, vote button.
 */
namespace Sollum.Client;

// The king election in the classic frame: a row is chosen by a tap, which marks it, and one large button casts the vote
// through that row's own vote button.
public static partial class PeltaTemasi
{
    /// <summary>
    /// In the units of the window before scaling: at 0.9 the 797 by 881 frame covers about 717 by
    /// 793.
    /// </summary>
    private static readonly Vector2 KingElectionSize = new(797, 881);
    /// <summary>
    /// Measured from the row's centre: a 590 wide row starts at -295, so the mark's centre lies 27
    /// inside its left edge. The vote button, the voted mark, the select area and the tick all
    /// share this spot.
    /// </summary>
    private static readonly Vector2 KingRowMark = new(-268, 0);

    [SecondWave(SecondWaveStep.KingElection, "kral")]
    public static void KralSecimi2(SceneObject ig)
    {
        // Nothing is touched unless the window and the frame's sprite both exist. An existing
        // kr_zemin means the window was done before, so a second call cannot add a second keeper
        // or vote button.
        if (
            Bul(ig, UIKingVotePanelController.Path) is not { } window
            || window.Find("kr_zemin") is not null
            || Sp("kr_zemin") is null
        )
            return;
        (window.Rect.Size, window.Rect.LocalScale) = (KingElectionSize, new Vector3(0.9f, 0.9f, 1));
        // Matches by the names that the tab's Layout gives its own background, title and column
        // captions; renaming them there would leave them showing through the classic frame.
        foreach (var child in window.Children.ToList())
            if (
                child.Name is "bg" or "bg_title" or "panel_bg"
                || child.Name.StartsWith("Text (SDF)", StringComparison.Ordinal)
            )
                child.SetActive(false);

        // The frame is added after the window's existing children, so it has to go to the back or
        // it would cover the rows and the close button.
        YeniResim(window, "kr_zemin", "kr_zemin", Vector2.Zero, KingElectionSize)
            .Set(frame => frame.TakesHits = true)
            .Object.MoveToBack();
        YeniResim(window, "kr_baslik", "kr_baslik", new(-0.5f, 383.5f), new(265, 35)).KeepAspect = true;
        YeniResim(window, "kr_user", "kr_user", new(-106.5f, 315.5f), new(187, 28)).KeepAspect = true;
        YeniResim(window, "kr_clan", "kr_clan", new(162.5f, 315.5f), new(185, 30)).KeepAspect = true;

        Konum(Bul<UiRect>(window, "btnClose"), ORTA, new(284.5f, 386.5f), new(40, 37));
        Resim(window, "btnClose", "gr_x");
        HideChildren(Bul(window, "btnClose"));
        if (Bul<Label>(window, "txtRemaining") is { } remaining)
        {
            Konum(remaining.Rect, ORTA, new(-0.5f, -333.5f), new(640, 24));
            (remaining.FontSize, remaining.AutoSize, remaining.MinFontSize, remaining.MaxFontSize) = (17, true, 11, 17);
            (remaining.Alignment, remaining.Wrap, remaining.Color) = (Alignment.Center, false, KREM);
        }
        // Without the list there is nothing to choose from, so neither the keeper nor the large
        // vote button is made.
        if (Bul(window, "panel_vote") is not { } list)
            return;
        Konum(list.Rect, ORTA, new(1.5f, -15.5f), new(590, 620));
        // The layout only stacks the rows and leaves their size to KralSatiri. With no spacing,
        // ten rows of 62 fill the list's height of 620.
        if (list.Get<ColumnLayout>() is { } column)
        {
            (column.Spacing, column.Padding, column.Alignment) = (0, default, Alignment.Top);
            (column.SizesWidth, column.SizesHeight, column.ExpandsWidth, column.ExpandsHeight) = (
                false,
                false,
                false,
                false
            );
        }
        // Kap is set in the initialiser, before Add, so the keeper has its container from its
        // first callback on.
        var keeper = window.Add(new KralSecimDuzeni { Kap = list.Rect });
        foreach (var row in list.GetAllInSubtree<UIKingVotePanelLineElement>())
            KralSatiri(row.Object.Rect);
        // The rows are styled by now, but their select areas react to taps only after this call
        // hooks them.
        keeper.Izle();
        var vote = YeniResim(window, "kr_vote", "kr_vote", new(-0.5f, -373.5f), new(307, 60));
        (vote.TakesHits, vote.KeepAspect) = (true, true);
        var button = vote.Add<Button>();
        GorevTusGecis(button);
        button.Clicked.Add(keeper.OyVer);
    }

    /// <summary>Gives one candidate's row the classic look and a select area, once.</summary>
    public static void KralSatiri(UiRect? row)
    {
        // kr_sec doubles as the sign that a row is done, which makes repeated calls harmless to
        // its layout.
        if (row is null || row.Object.Find("kr_sec") is not null)
            return;
        var o = row.Object;
        row.Size = new Vector2(590, 62);
        o.Get<Image>()?.Enabled = false;
        Gizle(o, "txt_siralama");
        Gizle(o, "img_job");
        KingRowText(Bul<Label>(o, "txt_nickname"), -105);
        KingRowText(Bul<Label>(o, "txt_clanname"), 161);

        Konum(Bul<UiRect>(o, "btn_vote"), ORTA, KingRowMark, new(50, 50));
        // The button is made transparent and deaf to taps instead of being deactivated: OyVer
        // votes only while btn_vote itself is active, so hiding it here would stop every vote.
        if (Bul<Image>(o, "btn_vote") is { } voteImage)
            (voteImage.Color, voteImage.TakesHits) = (Color.White.WithAlpha(0), false);
        HideChildren(Bul(o, "btn_vote"));
        Konum(Bul<UiRect>(o, "VotedPanel/btn_voted"), ORTA, KingRowMark, new(42, 42));
        Resim(o, "VotedPanel/btn_voted", "kr_onay");
        HideChildren(Bul(o, "VotedPanel/btn_voted"));
        Gizle(o, "VotedPanel/toggle");

        // Has no sprite and no opacity, yet takes hits, so it is purely the area to tap. Its
        // button gets its handler in Izle, not here.
        var select = YeniResim(o, "kr_sec", null, KingRowMark, new(56, 56));
        (select.Color, select.TakesHits) = (Color.White.WithAlpha(0), true);
        select.Add(new Button { Transition = Transition.None });
        var tick = YeniResim(o, "kr_tik", "kr_onay", KingRowMark, new(42, 42));
        tick.KeepAspect = true;
        // Stays hidden until Sec chooses this row.
        tick.Object.SetActive(false);
    }

    /// <summary>
    /// Centres a text in a box 252 wide around x. The name at -105 spans -231 to 21 and the clan at
    /// 161 spans 35 to 287, so they clear each other and the select area, which ends at -240. Long
    /// texts shrink from 26 to 12 before they are cut with an ellipsis.
    /// </summary>
    private static void KingRowText(Label? text, float x)
    {
        if (text is null)
            return;
        Konum(text.Rect, ORTA, new(x, 0), new(252, 56));
        (text.Alignment, text.Bold, text.Wrap, text.Overflow, text.Margins) = (
            Alignment.Center,
            true,
            false,
            TextOverflow.Ellipsis,
            default
        );
        (text.AutoSize, text.MinFontSize, text.MaxFontSize) = (true, 12, 26);
    }

    /// <summary>
    /// Leaves the parent active, since its button or image is still needed.
    /// </summary>
    private static void HideChildren(SceneObject? parent)
    {
        if (parent is null)
            return;
        foreach (var child in parent.Children)
            child.SetActive(false);
    }

    /// <summary>
    /// Keeps the king election's rows in the classic look as the window adds them, and the row that a tap chose; the
    /// large vote button votes for that row through the row's own button.
    /// </summary>
    public sealed class KralSecimDuzeni : Component
    {
        /// <summary>
        /// Ids of the rows whose select area already has its handler, so that one tap calls Sec
        /// once.
        /// </summary>
        private readonly HashSet<int> _bagli = [];
        private UIKingVotePanelLineElement? _secili;

        /// <summary>The container of the candidates' rows.</summary>
        public UiRect? Kap { get; set; }

        /// <summary>
        /// The list may be rebuilt while a row is chosen, so the reference is read through Live.
        /// </summary>
        public UIKingVotePanelLineElement? Secili => _secili.Live();

        /// <summary>
        /// Each time the window is enabled it starts with no row chosen.
        /// </summary>
        protected override void OnEnabled() => Sec(null);

        protected override void OnLateUpdate() => Izle();

        /// <summary>Restyles the rows that came since, and hooks each row's select area once.</summary>
        public void Izle()
        {
            if (Kap.Live() is not { } kap)
                return;
            foreach (var child in kap.Object.ChildSpan)
            {
                if (child.Get<UIKingVotePanelLineElement>() is not { } row)
                    continue;
                if (child.Find("kr_sec") is null)
                    KralSatiri(child.Rect);
                // Kept apart from the styling check, because rows styled by KralSecimi2 already
                // have kr_sec but no handler yet.
                if (_bagli.Add(child.Id))
                    child.Find<Button>("kr_sec")?.Clicked.Add(() => Sec(row));
            }
        }

        /// <summary>Chooses a row, or none, and marks it alone.</summary>
        public void Sec(UIKingVotePanelLineElement? row)
        {
            // Stored before the container is checked, so the choice holds even when no tick can be
            // drawn. With null, the loop below turns each tick off.
            _secili = row;
            if (Kap.Live() is not { } kap)
                return;
            foreach (var child in kap.Object.ChildSpan)
                child.Find("kr_tik")?.SetActive(row is not null && child == row.Object);
        }

        /// <summary>Votes for the chosen row by pressing its own vote button, when the window shows that button.</summary>
        public void OyVer()
        {
            // A chosen row that was destroyed or hidden by a new list casts no vote.
            if (_secili.Live() is not { Object.IsActive: true } row)
                return;
            // Raising the row's own click leaves what voting does to that button's handlers, so
            // both looks vote the same way.
            if (row.Object.Find<Button>("btn_vote") is { Object.IsActiveSelf: true } vote)
                vote.Clicked.Raise();
        }
    }
}
