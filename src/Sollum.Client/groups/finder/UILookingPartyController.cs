namespace Sollum.Client;

/// <summary>
/// The party finder: the open parties that want members, each of which the player may apply to, and the own party's
/// listing, which its leader publishes with the form and may delete. Every list from the server replaces the rows.
/// </summary>
public sealed class UILookingPartyController : Singleton<UILookingPartyController>
{
    private readonly List<UILookingPartyLineElement> _list = [];
    private UILookingPartyLineElement _prefab = null!;
    private UILookingPartyLineElement? _selectedLine;
    private Button _btnFormParty = null!,
        _btnDelete = null!,
        _btnRefresh = null!;

    public IReadOnlyList<UILookingPartyLineElement> Lines => _list;

    public UILookingPartyLineElement? SelectedLine => _selectedLine;

    public static void Open() => instance?.GetWindow()?.Open();

    protected override void OnAwake()
    {
        _btnFormParty.Clicked.Add(FormParty);
        _btnDelete.Clicked.Add(Delete);
        _btnRefresh.Clicked.Add(Refresh);
        this.GetWindow()!.OnWindowOpening += _ => Refresh();
    }

    public void Close() => this.GetWindow()?.Close();

    public void FormParty() => UILookingFormParty.Open();

    public void Refresh() => UIPartyController.Send(PARTY_OPCODES.PARTY_LOOKING_LIST);

    public void Delete()
    {
        if (_selectedLine?.lookingPartyElementData is { } data)
            UIPartyController.Send(PARTY_OPCODES.PARTY_LOOKING_REMOVE, data.Key);
    }

    public void ReceivedLookingPartyPackets(PacketReader pkt, PARTY_OPCODES sub)
    {
        if (sub == PARTY_OPCODES.PARTY_LOOKING_LIST)
            ReceivedLookingList(pkt);
    }

    private void ReceivedLookingList(PacketReader pkt)
    {
        _selectedLine = null;
        _list.DestroyAll();
        var count = pkt.ReadInt();
        for (var i = 0; i < count; i++)
        {
            var line = _prefab.Clone(_prefab.Object.Parent);
            var data = LookingPartyElementData.Read(pkt);
            line.Object.SetActive(true);
            _list.Add(line);
            line.SetData(data);
            if (data.IsOwner)
                line.Object.SiblingIndex = 0;
            line.Toggle.Changed.Add(_ => CheckSelectedLine());
            line.ApplyButton.Clicked.Add(line.ApplyToParty);
        }
    }

    /// <summary>The last row whose toggle is on; only the own listing's toggle can be switched.</summary>
    private void CheckSelectedLine()
    {
        _selectedLine = _list.LastOrDefault(line => line.Toggle.IsOn);
        _btnDelete.Object.SetActive(_selectedLine is not null);
    }

    [ScenePiece(WindowLayer.LookingParty)]
    private Component Layout() =>
        Kit.Window(
                "ui_lookingparty",
                "Party Finder",
                1160,
                900,
                Kit.Body(
                    Kit.Group(
                            "header",
                            Kit.Label("txt_leader", "Leader", 24).Colored(Kit.Gold).At(Anchors.Left, 84, 0, 250, 40),
                            Kit.Label("txt_members", "Members", 24, Alignment.Center)
                                .Colored(Kit.Gold)
                                .At(Anchors.Left, 330, 0, 120, 40),
                            Kit.Label("txt_wanted", "Wanted Class", 24, Alignment.Center)
                                .Colored(Kit.Gold)
                                .At(Anchors.Left, 450, 0, 260, 40),
                            Kit.Label("txt_levels", "Levels", 24, Alignment.Center)
                                .Colored(Kit.Gold)
                                .At(Anchors.Left, 720, 0, 150, 40)
                        )
                        .Height(40),
                    Kit.ScrollList(6, new UILookingPartyLineElement().Layout().Bind(out _prefab)).Height(560),
                    Kit.Row(
                        "buttons",
                        20,
                        Kit.Button("btn_formparty", "Publish", ButtonLook.Gold).Bind(out _btnFormParty),
                        Kit.Button("btn_delete", "Delete", ButtonLook.Red).Bind(out _btnDelete).Hidden(),
                        Kit.Button("btn_refresh", "Refresh").Bind(out _btnRefresh)
                    )
                )
            )
            .Set(window => window.OnWindowClosing += _ => UILookingFormParty.instance?.GetWindow()?.Close());
}
