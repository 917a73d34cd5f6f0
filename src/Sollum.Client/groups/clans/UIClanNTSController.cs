namespace Sollum.Client;

public enum CLAN_NTS_OPCODES
{
    REQ_LIST,
    NTS_PROCESS,
}

/// <summary>
/// Lists the clan's members before the whole clan moves to the other nation, each coloured by what the server says of
/// it, and asks the server to carry the move out.
/// </summary>
public sealed class UIClanNTSController : Singleton<UIClanNTSController>
{
    private readonly UIListManager<UIClanNTSLineElement> _lines = new();

    public IReadOnlyList<UIClanNTSLineElement> Lines => _lines.CurrentList;

    protected override void OnAwake() { }

    /// <summary>Asks for the member list, from the Clan Transfer Writ's tooltip.</summary>
    public static void ReqList() => GameClientController.Send(GameOpcodes.ClanNTSPackets, CLAN_NTS_OPCODES.REQ_LIST);

    public void ReceivedClanNTSPackets(PacketReader pkt)
    {
        if ((CLAN_NTS_OPCODES)pkt.ReadInt() == CLAN_NTS_OPCODES.REQ_LIST)
            ReceivedList(pkt);
    }

    private void ReceivedList(PacketReader pkt)
    {
        this.GetWindow()!.Open();
        _lines.Spawn(pkt.ReadByte(), (_, line) => line.SetData(pkt.ReadString(), pkt.ReadInt(), pkt.ReadInt()));
    }

    /// <summary>The window goes before the request does; the server answers in a box of its own.</summary>
    public void ProcessNTS()
    {
        Close();
        GameClientController.Send(GameOpcodes.ClanNTSPackets, CLAN_NTS_OPCODES.NTS_PROCESS);
    }

    public void Close() => this.GetWindow()!.Close();

    [ScenePiece(WindowLayer.ClanNTS)]
    private Component Layout() =>
        Kit.Window(
                "ui_clan_nts",
                "Clan Transfer",
                640,
                820,
                Kit.Body(
                    Kit.Paragraph("txt_hint", "Red: has other characters. Blue: in the world. Green: ready to move.")
                        .Colored(Kit.Muted)
                        .Height(70),
                    Kit.ScrollList(6, _lines.Pattern(new UIClanNTSLineElement().Layout())).Height(480),
                    Kit.Row(
                            "buttons",
                            16,
                            Kit.Button("btn_process", "Transfer", ButtonLook.Gold).Sized(240, 60).OnClick(ProcessNTS),
                            Kit.Button("btn_cancel", "Close", ButtonLook.Grey).Sized(240, 60).OnClick(Close)
                        )
                        .Aligned(Alignment.Center)
                )
            )
            .At(Anchors.Center, 0, 0)
            .Grouped();
}

/// <summary>One member of the transfer list: red with other characters, light blue while in the world, else green.</summary>
public sealed class UIClanNTSLineElement : Component
{
    private Label _txtName = null!;

    public string MemberName => _txtName.Text;

    public Color Color => _txtName.Color;

    internal UIClanNTSLineElement Layout() =>
        Kit.Panel(
                "nts_line",
                "kit/row",
                Kit.Label("txt_name", "", 24).At(Anchors.Left, 20, 0, 500, 36).Bind(out _txtName)
            )
            .Height(48)
            .Add(this);

    public void SetData(string name, int characterCount, int online)
    {
        _txtName.Text = RichText.Literal(name);
        _txtName.Color =
            characterCount >= 1 ? new Color(1, 0, 0, 1)
            : online >= 1 ? new Color(0.4f, 0.4f, 0.9f, 1)
            : new Color(0, 1, 0, 1);
    }
}
