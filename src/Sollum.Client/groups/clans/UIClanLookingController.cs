/*
 * Asks the server for a tab's list whenever that tab opens, and rebuilds the tab's rows when the
 * answer arrives. The answer comes through ReceivedClanLookingPackets, which reads the row count
 * and then lets each spawned row read its own fields from the same reader. A row must therefore
 * consume exactly its own share of the packet, or the rows after it read wrong data. The buttons
 * below the tabs lead to the notice form and back to the clan panel.
 */
namespace Sollum.Client;

/// <summary>
/// The clans' recruitment board: every clan's notice on one tab, and on the other the requests that the player's clan
/// has received or that the player has sent. It keeps no list of its own; each answer of the server rebuilds a tab.
/// </summary>
public sealed class UIClanLookingController : Singleton<UIClanLookingController>
{
    /// <summary>
    /// These are the places of the pages in Layout's tab list, so the two must be changed together.
    /// </summary>
    private const int FormsTab = 0,
        RequestsTab = 1;

    private readonly UIListManager<UIClanLookingLineElement> _forms = new();
    private readonly UIListManager<UIClanLookingRequestLine> _requests = new();
    private UITabPage _tabs = null!;

    public IReadOnlyList<UIClanLookingLineElement> Forms => _forms.CurrentList;

    public IReadOnlyList<UIClanLookingRequestLine> Requests => _requests.CurrentList;

    protected override void OnAwake() => _tabs.OnPageOpened += (tab, _) => AskFor(tab);

    /// <summary>
    /// Only sends the request; the rows stay as they are until the answer is read. A tab number
    /// other than these two sends nothing.
    /// </summary>
    private static void AskFor(int tab)
    {
        if (tab == FormsTab)
            GameClientController.Send(GameOpcodes.ClanPackets, CLAN_OPCODES.CLAN_FORM_LIST);
        else if (tab == RequestsTab)
            GameClientController.Send(GameOpcodes.ClanPackets, CLAN_OPCODES.CLAN_MY_CLAN_FORM_LIST);
    }

    public void ReceivedClanLookingPackets(PacketReader pkt, int sub)
    {
        switch ((CLAN_OPCODES)sub)
        {
            case CLAN_OPCODES.CLAN_FORM_LIST:
                // The count is evaluated as an argument, so it leaves the reader before the first
                // row starts on its fields.
                _forms.Spawn(Count(pkt), (_, row) => row.Read(pkt));
                break;
            case CLAN_OPCODES.CLAN_MY_CLAN_FORM_LIST:
                _requests.Spawn(Count(pkt), (_, row) => row.Read(pkt));
                break;
        }
    }

    /// <summary>
    /// Bounds the rows that one packet can spawn: -3 gives 0 and 1200 gives 500, which leaves the
    /// remaining entries unread.
    /// </summary>
    private static int Count(PacketReader pkt) => Math.Clamp(pkt.ReadInt(), 0, 500);

    public void Close() => this.GetWindow()!.Close();

    /// <summary>Goes back to the clan panel.</summary>
    public void OpenClanPage()
    {
        UIVariousController.instance?.Open(UIVariousController.ClanPage);
        Close();
    }

    public void NewForm() => UIClanLookingCreateClanForm.instance?.GetWindow()?.Open();

    private static UiRect Page(string name, Component row) => Kit.Group(name, Kit.ScrollList(6, row).Fill());

    [ScenePiece(WindowLayer.ClanLooking)]
    private Component Layout() =>
        Kit.Window(
                "ui_clan_looking",
                "Clan Recruitment",
                760,
                900,
                Kit.Body(
                    UITabPage
                        .Build(
                            "board",
                            ("Clans", Page("forms", _forms.Pattern(new UIClanLookingLineElement().Layout()))),
                            ("Requests", Page("requests", _requests.Pattern(new UIClanLookingRequestLine().Layout())))
                        )
                        .Bind(out _tabs)
                        .Height(660),
                    Kit.Row(
                            "buttons",
                            16,
                            Kit.Button("btn_new_form", "New Notice", ButtonLook.Gold).Sized(220, 60).OnClick(NewForm),
                            Kit.Button("btn_clan_page", "My Clan", ButtonLook.Blue).Sized(220, 60).OnClick(OpenClanPage)
                        )
                        .Aligned(Alignment.Center)
                )
            )
            .At(Anchors.Center, 0, 0)
            .Grouped();
}
