/*
 * Collects a subject, a group and a text, and posts them to the ticket API as a multipart form.
 * The create button leads through Send and CreateTicket, which turns the chosen group text into
 * its number, to Post. Post puts up the ticket window's processing cover; Accepted takes it away
 * on a refusal, while on success it stays until LoadAllTickets has its answer.
 */
using System.Net.Http;

namespace Sollum.Client;

/// <summary>The form of a new ticket: its subject, its group and its text.</summary>
public sealed class UITicketCreateController : Singleton<UITicketCreateController>
{
    /// <summary>The groups, numbered from 1 in this order.</summary>
    public static readonly IReadOnlyList<string> subjects =
    [
        "Rapor ve Hatalar / Reports & Bugs",
        "Irkçılık / Racism",
        "Küfür / Insults",
        "Hile / Cheating",
        "Reklam / Advertising",
        "Diğer / Other",
    ];

    private InputField _inputSubject = null!,
        _inputContent = null!;
    private Dropdown _dropDown = null!;
    private Button _btnCreateTicket = null!,
        _btnClose = null!,
        _btnCancel = null!;

    /// <summary>The 1-based number of a group's text; 1 for any other text.</summary>
    public static int GetGroupID(string text)
    {
        // The match is exact: "Hile / Cheating", at index 3, gives 4, while the same words in
        // another letter case fall through to 1.
        for (var i = 0; i < subjects.Count; i++)
        {
            if (subjects[i] == text)
                return i + 1;
        }
        return 1;
    }

    protected override void OnAwake()
    {
        _btnCreateTicket.Clicked.Add(Send);
        _btnClose.Clicked.Add(BackToList);
        _btnCancel.Clicked.Add(BackToList);
        _dropDown.Options = [.. subjects];
    }

    /// <summary>
    /// Empties the form at each opening rather than after a send, so a draft left through close or
    /// cancel is gone, while a refused ticket keeps its text as long as the form stays open.
    /// </summary>
    protected override void OnEnabled()
    {
        _inputSubject.Text = "";
        _inputContent.Text = "";
        _dropDown.Options = [.. subjects];
    }

    /// <summary>
    /// The task is not awaited: the caller goes on while the request runs, and the outcome shows
    /// only in the ticket window.
    /// </summary>
    public void CreateTicket(string subject, string content) =>
        _ = Post(subject, content, GetGroupID(_dropDown.Caption?.Text ?? _dropDown.SelectedText));

    private void Send() => CreateTicket(_inputSubject.Text, _inputContent.Text);

    /// <summary>
    /// Shows the list as last loaded; no new request is made.
    /// </summary>
    private static void BackToList() => UITicketsController.instance?.TogglePanels("list");

    private static async Task Post(string subject, string content, int group)
    {
        var window = UITicketsController.instance!;
        window.ProcessingPanel.SetActive(true);
        string? text;
        try
        {
            var form = new MultipartFormDataContent
            {
                { new StringContent(content), "content" },
                { new StringContent(subject), "subject" },
                { new StringContent(group.ToString(System.Globalization.CultureInfo.InvariantCulture)), "group" },
            };
            text = await new Api(UITicketsController.ApiAddress("q=send"))
                .SetMethod(HttpMethod.Post)
                .SetContent(form)
                .GetResponseAsync();
        }
        catch (UriFormatException error)
        {
            Log.Warning("[UITicketCreateController] " + error.Message);
            // Null makes Accepted report code -2 and lift the cover, so a malformed address ends
            // like a missing answer.
            text = null;
        }
        if (!window.Accepted(text))
            return;
        // The reload also renews UnClosedCount, by which the ticket window decides whether another
        // ticket may be started, and its answer leads back to the list panel.
        window.LoadAllTickets();
        Log.Info("[UITicketCreateController] " + text);
    }

    internal UITicketCreateController Layout() =>
        UITicketsController
            .Panel(
                "create_ticket",
                Kit.Input("imp_baslik", "Konuyu yazın...  /  Enter a subject...")
                    .At(Anchors.Center, 0, 174, 880, 52)
                    .Bind(out _inputSubject),
                Kit.Dropdown("Dropdown", [.. subjects]).At(Anchors.Center, 0, 88, 880, 52).Bind(out _dropDown),
                Kit.Input("imp_content", "Mesajınızı yazın...  /  Write your message...")
                    .At(Anchors.Center, 0, -80, 880, 210)
                    .Set(field => field.MultiLine = true)
                    .Bind(out _inputContent),
                UITicketsController
                    .PlainButton("btn_olustur")
                    .At(Anchors.Center, 302, -256, 300, 52)
                    .Bind(out _btnCreateTicket),
                UITicketsController.PlainButton("btn_vazgec").At(Anchors.Center, 6, -256, 260, 52).Bind(out _btnCancel),
                Kit.CloseButton().Bind(out _btnClose)
            )
            .Add(this);
}
