namespace Sollum.Client;

/// <summary>The last lottery's winners, the player's own row marked, with a button to claim his prize.</summary>
public sealed partial class UIGambleLastWinnersController : Singleton<UIGambleLastWinnersController>
{
    private UIGambleLastWinnerLine _prefab = null!;
    private readonly List<UIGambleLastWinnerLine> _winnerLines = [];

    public IReadOnlyList<UIGambleLastWinnerLine> Lines => _winnerLines;

    /// <summary>Rebuilds the lines, and says whether one of them is the player's.</summary>
    public bool ReceivedLastWinners(PacketReader pkt)
    {
        _winnerLines.DestroyAll();
        int count = pkt.ReadShort();
        var mine = false;
        for (var i = 0; i < count; i++)
        {
            var line = _prefab.Clone(_prefab.Object.Parent);
            line.Object.SetActive(true);
            var (name, item, amount, own) = (pkt.ReadString(), pkt.ReadInt(), pkt.ReadInt(), pkt.ReadBool());
            line.SetData(name, item, amount, own);
            _winnerLines.Add(line);
            mine |= own;
        }
        return mine;
    }

    public void Open() => this.GetWindow()?.Open();

    protected override void OnAwake() { }

    protected override void OnEnabled() => UIGambleEventController.AskWinners();

    [ScenePiece(WindowLayer.GambleWinners)]
    private Component Layout() =>
        Kit.Window(
                "ui_gamblewinners",
                "Last Winners",
                820,
                760,
                Kit.Body(Kit.ScrollList(10, new UIGambleLastWinnerLine().Layout().Hidden().Bind(out _prefab)).Grow())
            )
            .At(Anchors.Center, 0, 0)
            .Grouped();
}
