using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sollum.Client;

/// <summary>
/// The support window: the player's tickets, a new ticket and one ticket's thread, on the ticket API whose key the
/// game server hands out. Requests show a processing cover, which every end of a request takes away again.
/// </summary>
public sealed partial class UITicketsController : Singleton<UITicketsController>
{
    private readonly List<UITicketLine> _ticketLineList = [];
    private readonly WebPictures _pictures = new(nameof(UITicketsController));
    private Button _btnClose = null!,
        _btnCreateTicket = null!;
    private UITicketLine _ticketLinePrefab = null!;

    /// <summary>The key of the last granted access, which the API knows the account by.</summary>
    public static string TicketKey { get; private set; } = "";

    /// <summary>The API's base address, used as it stands.</summary>
    public static string TicketApiUrl { get; set; } = UILoginController.GameURLDatas.TicketApiUrl;

    /// <summary>The account of the last granted access, in lower case: its messages are the player's own.</summary>
    public static string strAccountID { get; private set; } = "";

    /// <summary>The last list.</summary>
    public Root? Tickets { get; private set; }

    public SceneObject TicketListPanel { get; private set; } = null!;

    public SceneObject TicketCreatePanel { get; private set; } = null!;

    public SceneObject TicketDetailPanel { get; private set; } = null!;

    public SceneObject ProcessingPanel { get; private set; } = null!;

    /// <summary>How many of the listed tickets are not closed.</summary>
    public int UnClosedCount { get; private set; }

    public IReadOnlyList<UITicketLine> Lines => _ticketLineList;

    /// <summary>An answer of the ticket API.</summary>
    public sealed class Root
    {
        /// <summary>"success" when the request succeeded.</summary>
        public string Type { get; set; } = "";

        [JsonConverter(typeof(TicketRows))]
        public List<Result>? Results { get; set; }
    }

    /// <summary>A ticket of a list, or a message of a thread.</summary>
    public sealed class Result
    {
        public int Id { get; set; }

        public string? Parent_Id { get; set; }

        public string? UserId { get; set; }

        public string? Username { get; set; }

        public string? Subject { get; set; }

        public string? Group { get; set; }

        public string? Content { get; set; }

        /// <summary>The addresses of the pictures, between commas.</summary>
        public string? images { get; set; }

        public string? admin_id { get; set; }

        public string? AdminName { get; set; }

        /// <summary>"closed", "reply" or "wait".</summary>
        public string? Status { get; set; }

        public string? AdminNote { get; set; }

        public string? Send_Admin { get; set; }

        [JsonConverter(typeof(TicketDate))]
        public DateTime Created_At { get; set; }

        [JsonConverter(typeof(TicketDate))]
        public DateTime Updated_At { get; set; }

        public string? Last_Sender { get; set; }
    }

    /// <summary>Whether an address may be asked: an http or https one.</summary>
    public static bool IsWebAddress(string? address) =>
        address is not null
        && (
            address.StartsWith("http://", StringComparison.Ordinal)
            || address.StartsWith("https://", StringComparison.Ordinal)
        );

    /// <summary>The start of an API address, with the key percent-encoded.</summary>
    internal static string ApiAddress(string query) =>
        TicketApiUrl + "/api.php?action=web&user_id=" + Uri.EscapeDataString(TicketKey) + "&do=tickets&" + query;

    internal static Root? Parse(string? text) =>
        text is null ? null : JsonSerializer.Deserialize<Root>(text, UIWikiController.Json);

    /// <summary>Asks the game server for access; its answer opens the window.</summary>
    public static void SendReqOpen() => GameClientController.Send(GameOpcodes.TicketPackets, (int)TICKETS_OPCODES.OPEN);

    protected override void OnAwake()
    {
        _btnClose.Clicked.Add(Hide);
        _btnCreateTicket.Clicked.Add(OpenCreate);
    }

    public void ReceivedTicketsPackets(PacketReader pkt)
    {
        if ((TICKETS_OPCODES)pkt.ReadInt() != TICKETS_OPCODES.OPEN || !pkt.ReadBool())
            return;
        strAccountID = pkt.ReadString().ToLowerInvariant();
        TicketKey = pkt.ReadString();
        // An address that is no web one is as good as none: the key must not go anywhere else.
        if (!IsWebAddress(TicketApiUrl))
        {
            UIMessageBoxController.Show(
                "Support",
                "Destek sistemi şu an kullanılamıyor. / Support is currently unavailable.",
                MessageBoxType.Ok
            );
            return;
        }
        LoadAllTickets();
    }

    public void LoadAllTickets()
    {
        ProcessingPanel.SetActive(true);
        _ = WebApiController.instance!.SendGet(ApiAddress("q=list&limit=20&page=1"), ShowList, () => Failed(-2));
    }

    public void TogglePanels(string panel)
    {
        Object.SetActive(true);
        TicketListPanel.SetActive(panel == "list");
        TicketCreatePanel.SetActive(panel == "create");
        TicketDetailPanel.SetActive(panel == "detail");
        ProcessingPanel.SetActive(false);
    }

    /// <summary>Says that a request failed, and takes the cover and the window away.</summary>
    public void Failed(int code)
    {
        var box = UIMessageBoxController.Show("Error", $"Ticket Error.({code})", MessageBoxType.Ok);
        if (box is null)
            Hide();
        else
            box.ActionOK(Hide);
        ProcessingPanel.SetActive(false);
    }

    /// <summary>
    /// Whether the answer to a new ticket or a reply says that it went in. Otherwise the player is told, and the cover is
    /// taken away: no answer is not taken for success.
    /// </summary>
    internal bool Accepted(string? text)
    {
        Root? reply = null;
        try
        {
            reply = Parse(text);
        }
        catch (JsonException error)
        {
            Log.Warning("[UITicketsController] " + error.Message);
        }
        if (reply?.Type == "success")
            return true;
        Refused(reply is null ? -2 : -1);
        return false;
    }

    /// <summary>Says that a request of the open window failed, and takes the cover away; the window stays.</summary>
    internal void Refused(int code)
    {
        ProcessingPanel.SetActive(false);
        UIMessageBoxController.Show("Error", $"Ticket Error.({code})", MessageBoxType.Ok);
    }

    public void LoadImageMain(Image image, string url, Action? onCompleted) =>
        _pictures.LoadImageMain(image, url, onCompleted);

    public Task LoadImage(Image image, string url, Action? onCompleted) => _pictures.LoadImage(image, url, onCompleted);

    private void ShowList(string? text)
    {
        Tickets = Parse(text) ?? throw new JsonException("no list");
        if (Tickets.Type != "success")
        {
            Failed(-1);
            return;
        }

        var tickets = Tickets.Results ?? [];
        UnClosedCount = tickets.Count(ticket => ticket.Status != "closed");
        _ticketLineList.DestroyAll();
        foreach (var ticket in tickets)
        {
            var line = _ticketLinePrefab.Clone(_ticketLinePrefab.Object.Parent);
            line.Object.SetActive(true);
            line.SetData(ticket);
            _ticketLineList.Add(line);
        }
        TogglePanels("list");
    }

    private void OpenCreate()
    {
        if (UnClosedCount < 1)
            TogglePanels("create");
        else
            UIMessageBoxController.Show("Error", "Aktif Kapatılmamış Biletiniz Bulunmaktadır.", MessageBoxType.Ok);
    }

    private void Hide()
    {
        ProcessingPanel.SetActive(false);
        Object.SetActive(false);
    }
}
