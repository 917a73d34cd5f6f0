/*
 * Fills one row of the ticket list and opens that ticket's thread when pressed. The ticket window
 * clones the hidden row that Layout makes, switches it on and calls SetData, which keeps the
 * ticket for OpenSubject to hand to the thread's controller. Subject and group pass through
 * RichText.Literal, while the known statuses bring their own colour markup.
 */
namespace Sollum.Client;

/// <summary>One ticket of the list: subject, group, status and last change; a press opens its thread.</summary>
public sealed class UITicketLine : Component
{
    // The labels open a colour and leave it open, as the thread's summary shows them too.
    private static readonly Dictionary<string, string> _status = new(StringComparer.Ordinal)
    {
        ["closed"] = "<color=#AA9E84>Kapalı / Closed",
        ["reply"] = "<color=#FFD43C>Cevaplandı / Answered",
        ["wait"] = "<color=#96E664>Açık / Open",
    };

    private Label _txtSubject = null!,
        _txtGroup = null!,
        _txtState = null!,
        _txtLastUpdateTime = null!;
    private Button _btnOpen = null!;

    public UITicketsController.Result? TicketData { get; private set; }

    /// <summary>The label of a status; one without a label as it came.</summary>
    public static string GetStatusStr(string? status) =>
        _status.GetValueOrDefault(status ?? "") ?? RichText.Literal(status);

    protected override void OnCreated() => _btnOpen.Clicked.Add(OpenSubject);

    public void SetData(UITicketsController.Result ticket)
    {
        TicketData = ticket;
        _txtSubject.Text = RichText.Literal(ticket.Subject);
        _txtGroup.Text = RichText.Literal(ticket.Group);
        _txtState.Text = GetStatusStr(ticket.Status);
        // The "g" format gives a short date and time in the current culture's style.
        _txtLastUpdateTime.Text = ticket.Updated_At.ToString("g");
    }

    public void OpenSubject()
    {
        // A row that has had no SetData yet ignores the press.
        if (TicketData is not null)
            UITicketDetailController.instance?.GetTicketDetail(TicketData);
    }

    internal UITicketLine Layout() =>
        Kit.Panel(
                "ticket_prefab",
                "mh_kutu",
                Kit.Label("txtSubject", "", 21).Bold().Bind(out _txtSubject),
                Kit.Label("txtGroup", "", 20, Alignment.Center).Bind(out _txtGroup),
                Kit.Label("txtState", "", 20, Alignment.Center).Bold().Bind(out _txtState),
                Kit.Label("txtLastUpdateTime", "", 20, Alignment.Center).Colored(Kit.Muted).Bind(out _txtLastUpdateTime)
            )
            .Height(58)
            .Add<Button>()
            .Bind(out _btnOpen)
            .Add(this)
            .Set(line => line.PlaceColumns())
            .Hidden();

    // Under the list's headings.
    private void PlaceColumns()
    {
        // The order must be that of the column edges in DestekSutunlari. Label i spans edge i to
        // edge i + 1, so these four labels need five edges.
        Label[] labels = [_txtSubject, _txtGroup, _txtState, _txtLastUpdateTime];
        for (var i = 0; i < labels.Length; i++)
        {
            // The anchors stretch a label over its column, so the width is a difference from the
            // column's: a column 300 wide gives the subject 276 and any other label 292. The
            // anchors share one height, so 50 is the full height.
            var rect = labels[i].Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (
                new Vector2(PeltaTemasi.DestekSutunlari[i], 0.5f),
                new Vector2(PeltaTemasi.DestekSutunlari[i + 1], 0.5f),
                Anchors.Center
            );
            (rect.Offset, rect.Size) = (Vector2.Zero, new Vector2(i == 0 ? -24 : -8, 50));
        }
    }
}
