namespace Sollum.Client;

/// <summary>The last lottery's winners, the player's own row marked, with a button to claim his prize.</summary>
public sealed partial class UIGambleLastWinnersController : Singleton<UIGambleLastWinnersController>
{
    private UIGambleLastWinnerLine _prefab = null!;
    private readonly List<UIGambleLastWinnerLine> _winnerLines = [];

    public IReadOnlyList<UIGambleLastWinnerLine> Lines => _winnerLines;

    // A winner's row on the wire: a name's count, the item, its count and whether it is the player's.
    private const int LeastRowBytes = 2 + 4 + 4 + 1;

    /// <summary>
    /// Rebuilds the lines, and says whether one of them is the player's. The list is read whole first, so that a list
    /// that the client refuses leaves the lines as they were.
    /// </summary>
    public bool ReceivedLastWinners(PacketReader pkt)
    {
        int count = pkt.ReadShort();
        if (count < 0 || count * LeastRowBytes > pkt.Remaining)
            throw new InvalidDataException($"{count} winners cannot fit in {pkt.Remaining} bytes.");
        var rows = new (string Name, int Item, int Amount, bool Own)[count];
        for (var i = 0; i < count; i++)
            rows[i] = (pkt.ReadString(), pkt.ReadInt(), pkt.ReadInt(), pkt.ReadBool());

        _winnerLines.DestroyAll();
        foreach (var (name, item, amount, own) in rows)
        {
            var line = _prefab.Clone(_prefab.Object.Parent);
            line.Object.SetActive(true);
            line.SetData(name, item, amount, own);
            _winnerLines.Add(line);
        }
        return Array.Exists(rows, row => row.Own);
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
