namespace Sollum.Client;

/// <summary>The sliding panel whose tabs switch between the character, the quests and the clan.</summary>
public sealed class UIVariousController : Singleton<UIVariousController>
{
    /// <summary>The parent of the scene pieces that are made with <see cref="Page"/>.</summary>
    public const string Pages = MainScene.Hud + "/ui_all_page";

    public const int CharacterPage = (int)PageTab.Character;
    public const int QuestPage = (int)PageTab.Quests;
    public const int ClanPage = (int)PageTab.Clan;

    private readonly Dictionary<int, Toggle> _btnPanels = [];
    private readonly Dictionary<int, SceneObject> _panels = [];
    private UIAnimatedPanel _animatedPanel = null!;
    private RowLayout _tabs = null!;
    private int _currentPanel = -1;

    /// <summary>The pages, in the order of their tabs. Each page hangs in at its own, and is made with <see cref="Page"/>.</summary>
    [SceneLayers(Pages)]
    public enum PageTab
    {
        Character,

        Quests,
        Clan,
    }

    /// <summary>A page of 620 × 750 that gets a tab of its own.</summary>
    public static UiRect Page(string name, PageTab tab, string caption, params ReadOnlySpan<Component> children) =>
        Kit.Group(name, children)
            .Fill(new Insets(30, 100, 30, 30))
            .With(new PageMark { Index = (int)tab, Caption = caption })
            .Hidden();

    /// <summary>Opens the panel on a page or, if it is open, closes it.</summary>
    public void Open(int page)
    {
        if (_animatedPanel.IsAniming)
            return;
        if (Object.IsActive)
        {
            Close();
            return;
        }
        _currentPanel = -1;
        OpenPanel(page);
    }

    public void OpenPanel(int page)
    {
        if (page == _currentPanel)
            return;
        _currentPanel = page;
        if (Object.IsActive)
            _animatedPanel.Close(setVisible: false);
        PaneliGoster(page);
        foreach (var (index, tab) in _btnPanels)
            tab.SetSilently(index == page);
    }

    public void CloseAllPanels() => _panels.Values.ToggleAll(false);

    public void Close() => _animatedPanel.Close(setVisible: Object.IsActive);

    protected override void OnAwake()
    {
        foreach (var (page, tab) in _btnPanels)
            tab.Changed.Add(isOn =>
            {
                if (isOn)
                    OpenPanel(page);
            });
    }

    /// <summary>Slides the panel in with one page showing.</summary>
    private void PaneliGoster(int page)
    {
        CloseAllPanels();
        _panels.GetValueOrDefault(page).Toggle(true);
        _animatedPanel.Open();
    }

    [ScenePiece(HudLayer.Pages)]
    private Component Layout() =>
        _animatedPanel = Kit.Group(
                "ui_all_page",
                Kit.Image("shadow", "kit/shadow").Fill(-22),
                Kit.Panel("frame", "mh_govde").Fill(),
                Kit.Row("tabs", 6)
                    .Aligned(Alignment.Left)
                    .At(Anchors.TopLeft, 30, -26, 546, Kit.ControlHeight)
                    .Bind(out _tabs),
                Kit.CloseButton().At(Anchors.TopRight, -30, -26).OnClick(Close)
            )
            .At(Anchors.Left, 20, 0, 680, 880)
            .Hidden()
            .SlidePanel(Edge.Left);

    [SceneWiring(SceneWiringStep.PageTabs)]
    private static void AddTabs(SceneObject root)
    {
        var panel = root.Find<UIVariousController>(Pages)!;
        foreach (var page in panel.Object.GetAllInSubtree<PageMark>().OrderBy(page => page.Index))
        {
            if (!panel._panels.TryAdd(page.Index, page.Object))
                throw new InvalidOperationException(
                    $"The pages {panel._panels[page.Index].Name} and {page.Object.Name} take one tab, {(PageTab)page.Index}."
                );
            panel._btnPanels[page.Index] = Kit.Tab("btn_" + page.Object.Name, page.Caption)
                .Width(178)
                .In(panel._tabs.Object);
        }
        panel._tabs.Exclusive();
    }

    private sealed class PageMark : Component
    {
        public int Index { get; init; }
        public string Caption { get; init; } = "";
    }
}
