/*
 * Loads a ticket's thread from the API, builds a line for each message and sends the player's
 * replies. GetTicketDetail clears the old lines, requests the thread and hands the answer to
 * ShowThread, which fills new lines and switches the window to the detail panel. A reply goes from
 * SendTicketMessage to Reply, which on success loads the current ticket again. _request numbers
 * the loads so that only the latest answer counts, and _lastMessageTimer holds back replies across
 * all tickets.
 */
using System.Net.Http;

namespace Sollum.Client;

/// <summary>One ticket's thread, oldest message first, and the player's reply, at most one every five minutes.</summary>
public sealed class UITicketDetailController : Singleton<UITicketDetailController>
{
    /// <summary>The seconds of game time between two replies.</summary>
    public const float ReplyPause = 300;

    private readonly List<SceneObject> _spawnedMessages = [];
    private UITicketMessage _ticketMessageSelf = null!,
        _ticketMessageTarget = null!;
    private InputField _inputMessage = null!;
    private Button _btnSendMessage = null!,
        _btnClose = null!;
    private UiRect _contentRectTransform = null!;
    /// <summary>
    /// The moment of game time before which no reply goes out, not a duration. It starts at 0, so
    /// the first reply need not wait.
    /// </summary>
    private float _lastMessageTimer;
    private int _request;

    /// <summary>The ticket whose thread shows or is loading.</summary>
    public UITicketsController.Result? CurrentTicket { get; private set; }

    public UITicketsController.Root? TicketDetail { get; private set; }

    /// <summary>The id of the last ticket opened, which a reply goes to.</summary>
    public string ParentID { get; private set; } = "0";

    public IReadOnlyList<SceneObject> Messages => _spawnedMessages;

    public InputField Input => _inputMessage;

    protected override void OnAwake()
    {
        _btnSendMessage.Clicked.Add(SendTicketMessage);
        _btnClose.Clicked.Add(Close);
    }

    public void ShowTicket(UITicketsController.Result ticket) => GetTicketDetail(ticket);

    public void GetTicketDetail(UITicketsController.Result ticket)
    {
        var window = UITicketsController.instance!;
        window.ProcessingPanel.SetActive(true);
        CurrentTicket = ticket;
        // Cleared before the request goes out, so the former thread's lines are gone even when the
        // new load fails.
        _spawnedMessages.DestroyAll();
        // A thread asked for later wins over one still on its way.
        var request = ++_request;
        _ = WebApiController.instance!.SendGet(
            UITicketsController.ApiAddress(
                "q=open&id=" + ticket.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)
            ),
            text =>
            {
                // If ticket A is load 1 and ticket B load 2, A's answer finds _request at 2 and is
                // dropped, and the cover stays up for B.
                if (request == _request)
                    ShowThread(ticket, text);
            },
            () =>
            {
                // A failure of an outdated load shows no error and leaves the cover to the newer
                // one. Code -2 is a failed request here, where ShowThread gives -1 for an answer
                // other than success.
                if (request == _request)
                    window.Refused(-2);
            }
        );
    }

    public void SendTicketMessage()
    {
        // An empty field is ignored without a message; spaces alone count as text.
        if (_inputMessage.Text != "")
            SendTicketMessage(_inputMessage.Text);
    }

    public void SendTicketMessage(string message)
    {
        // Strictly less, so a reply at the very end of the pause goes through.
        if (Time.Scaled < _lastMessageTimer)
        {
            UIMessageBoxController.Show(
                "Error",
                "5 dakikada bir mesaj yazabilirsiniz. / You can send one message every 5 minutes.",
                MessageBoxType.Ok
            );
            return;
        }
        _ = Reply(message);
    }

    public void Close() => UITicketsController.instance?.TogglePanels("list");

    private async Task Reply(string message)
    {
        var window = UITicketsController.instance!;
        window.ProcessingPanel.SetActive(true);
        var form = new MultipartFormDataContent { { new StringContent(message), "content" } };
        var text = await new Api(UITicketsController.ApiAddress("q=send&parent_id=" + Uri.EscapeDataString(ParentID)))
            .SetMethod(HttpMethod.Post)
            .SetContent(form)
            .GetResponseAsync();
        // On a refusal Accepted has already told the player and lifted the cover, and the text
        // stays in the field for another try.
        if (!window.Accepted(text))
            return;
        // The text is gone only once it has gone out.
        _inputMessage.Text = "";
        // Counted from the accepted answer, not from the press: one accepted at 100 seconds blocks
        // replies until 400. A refused reply starts no pause.
        _lastMessageTimer = Time.Scaled + ReplyPause;
        // The new message is not added here but comes with the reloaded thread.
        if (CurrentTicket is not null)
            GetTicketDetail(CurrentTicket);
    }

    private void ShowThread(UITicketsController.Result ticket, string? text)
    {
        var window = UITicketsController.instance!;
        // A missing text or a JSON null throws before the assignment, so TicketDetail keeps its
        // former value and the exception goes to whatever called the callback.
        TicketDetail = UITicketsController.Parse(text) ?? throw new FormatException("no thread");
        if (TicketDetail.Type != "success")
        {
            window.Refused(-1);
            return;
        }

        // Set only when a thread has come successfully; until then ParentID keeps its former
        // value.
        ParentID = ticket.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // A stable sort, so that messages of one moment keep the reply's order.
        foreach (var message in (TicketDetail.Results ?? []).OrderBy(message => message.Created_At))
        {
            var own = UITicketMessage.IsOwn(message);
            // The player's own messages use the template called Target, which Layout builds with
            // own: true and aligns to the right.
            var template = own ? _ticketMessageTarget : _ticketMessageSelf;
            // The clone joins the template's parent, so lines stack in sorted order. The template
            // itself stays hidden, which is why each clone is switched on below.
            var line = template.Clone(template.Object.Parent);
            line.SetData(message);
            line.Object.SetActive(true);
            _spawnedMessages.Add(line.Object);
        }
        window.TogglePanels("detail");
        // The height is read when the 0.2 seconds are over, not now, so that the new lines can be
        // laid out first. A height of 900 then gives a target of 1400.
        ElAnim.Gecikme(
            0.2f,
            () =>
                ElAnim
                    .AnchorY(_contentRectTransform, _contentRectTransform.Height + 500, 0.25f)
                    .SetEase(EgriTuru.OutQuad)
        );
        window.ProcessingPanel.SetActive(false);
    }

    /// <summary>
    /// Both message lines built here are hidden templates for ShowThread to clone. The large
    /// picture's sheet is a child of this panel, so it disappears along with the thread.
    /// </summary>
    internal UITicketDetailController Layout() =>
        UITicketsController
            .Panel(
                "ticket_write",
                Kit.Panel("bg", "mh_kutu").At(Anchors.Center, 0, 20, 1144, 400),
                Kit.Scroll(
                        Kit.Column(
                                "Content",
                                10,
                                new UITicketMessage().Layout("LineSelf", own: false).Bind(out _ticketMessageSelf),
                                new UITicketMessage().Layout("LineTarget", own: true).Bind(out _ticketMessageTarget)
                            )
                            .Padded(new Insets(12, 10, 12, 10))
                            .Set(content => _contentRectTransform = content.Rect)
                    )
                    .At(Anchors.Center, 0, 20, 1132, 388),
                Kit.Input("imp_mymsg", "Mesajınızı yazın...  /  Write your message...")
                    .At(Anchors.Center, -131, -302, 882, 56)
                    .Bind(out _inputMessage),
                UITicketsController
                    .PlainButton("btn_olustur")
                    .At(Anchors.Center, 447, -302, 250, 56)
                    .Bind(out _btnSendMessage),
                Kit.CloseButton().Bind(out _btnClose),
                new UITicketBigController().Layout()
            )
            .Add(this);
}
