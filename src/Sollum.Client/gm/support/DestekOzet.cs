namespace Sollum.Client;

/// <summary>Keeps the thread's summary band on the subject, group and status of the ticket on show.</summary>
public sealed class DestekOzet : Component
{
    private UITicketsController.Result? _son;

    public Label? Konu { get; set; }

    public Label? Grup { get; set; }

    public Label? Durum { get; set; }

    // Forgetting makes the next frame write the texts, also for the same ticket shown again.
    protected override void OnEnabled() => _son = null;

    protected override void OnLateUpdate()
    {
        var ticket = UITicketDetailController.instance?.CurrentTicket;
        if (ticket == _son)
            return;
        _son = ticket;
        Konu?.Text = RichText.Literal(ticket?.Subject);
        Grup?.Text = RichText.Literal(ticket?.Group);
        Durum?.Text = ticket is null ? "" : UITicketLine.GetStatusStr(ticket.Status);
    }
}
