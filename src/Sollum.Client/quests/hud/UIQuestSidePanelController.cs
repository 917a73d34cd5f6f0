/*
 * Keeps one cloned line for each tracked quest and shows their number on the quest button. Layout
 * builds the template line and binds it, OnAwake hides it, and InstantiateNewQuestLine then clones
 * it; GorevTakip reads SpawnedQuestLines to decide which rows to show. A press on the button goes
 * first to the quest log, and the panel here slides only when the log cannot be built.
 */
namespace Sollum.Client;

/// <summary>
/// The tracked quests beside the top-left buttons: a line for each accepted quest, and the quest button whose label
/// counts them. The quest window makes and drops the lines.
/// </summary>
public sealed class UIQuestSidePanelController : Singleton<UIQuestSidePanelController>
{
    private Button _btnOpenClose = null!;
    private UIAnimatedPanel _animatedPanel = null!;
    private UIIQuestSidePanelElement _elementPrefab = null!;
    private Label _txtQuestCount = null!;

    /// <summary>The live tracker lines, in the order they were made.</summary>
    public List<UIIQuestSidePanelElement>? SpawnedQuestLines { get; private set; }

    public UIIQuestSidePanelElement? InstantiateNewQuestLine()
    {
        if (!_elementPrefab.IsLive())
            return null;
        // The clone goes under the template's own parent, the column, so it stacks with the
        // others. No quest is set here; the caller gets the bare line.
        var line = _elementPrefab.Clone(_elementPrefab.Object.Parent);
        (SpawnedQuestLines ??= []).Add(line);
        ShowCount();
        Object.SetActive(true);
        return line;
    }

    public void DestroyQuestLine(UIIQuestSidePanelElement? line)
    {
        if (line is null || SpawnedQuestLines is null)
            return;
        // Leaves the list before it is destroyed, so the count below and the log's next read no
        // longer include it.
        SpawnedQuestLines.Remove(line);
        line.Object.Destroy();
        ShowCount();
        // The whole panel, button included, goes away with the last line; making a new line brings
        // it back.
        Object.SetActive(SpawnedQuestLines.Count > 0);
    }

    public void DestroyAllQuestSides()
    {
        SpawnedQuestLines?.DestroyAll();
        SpawnedQuestLines?.Clear();
    }

    public void TogglePanel()
    {
        // True means the log took the press, so the sliding panel stays as it is.
        if (GorevTakip.AcKapat(_btnOpenClose.Rect))
            return;
        if (_animatedPanel.Object.IsActiveSelf)
            _animatedPanel.Close(setVisible: true);
        else
            _animatedPanel.Open();
    }

    public void Kapat()
    {
        // Either view may be the open one, so both are asked to close.
        GorevTakip.Kapat();
        if (_animatedPanel.Object.IsActiveSelf)
            _animatedPanel.Close(setVisible: false);
    }

    protected override void OnAwake()
    {
        SpawnedQuestLines ??= [];
        _elementPrefab.Object.SetActive(false);
        _btnOpenClose.Clicked.Add(TogglePanel);
        GorevBildirimi.Kur(_btnOpenClose);
        _animatedPanel.Close(setVisible: false);
    }

    private void ShowCount() => _txtQuestCount.Text = string.Format("QUEST ({0})", SpawnedQuestLines?.Count ?? 0);

    /// <summary>The panel: the tracker list, which slides out below the button, and the button.</summary>
    internal static UiRect Layout()
    {
        // Created ahead of the tree because the callbacks below store the built parts in its
        // fields.
        var controller = new UIQuestSidePanelController();
        var panel = Kit.Group(
                "quest_panel",
                Kit.Panel(
                        "quest",
                        "mh_govde",
                        Kit.Column(
                                "lines",
                                6,
                                new UIIQuestSidePanelElement().Layout().Bind(out controller._elementPrefab)
                            )
                            .Aligned(Alignment.Top)
                            .Fill(new Insets(16))
                    )
                    .At(Anchors.TopLeft, 0, -76, 452, 320)
                    .Set(list => controller._animatedPanel = list.SlidePanel(Edge.Left)),
                Kit.Button("btnOpenClose", "QUEST (0)")
                    .Sized(200, 60)
                    .Set(button => controller._txtQuestCount = button.Object.Find<Label>(Kit.CaptionName)!)
                    .Bind(out controller._btnOpenClose)
            )
            .At(Anchors.TopLeft, 0, 0, 200, 60);
        // Attached last, when the fields are filled, since OnAwake uses them without null checks.
        panel.Object.Add(controller);
        return panel;
    }
}
