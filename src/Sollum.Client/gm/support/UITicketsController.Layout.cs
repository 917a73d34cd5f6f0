/*
 * Builds the support window's object tree and binds its parts to the fields and properties that
 * the rest of the class works with. Layout puts the list, the new ticket's form, the thread and
 * the processing cover into one group, and TogglePanels later picks one of the first three. Panel
 * and PlainButton are building blocks that the form and the thread use as well.
 */
namespace Sollum.Client;

public sealed partial class UITicketsController
{
    /// <summary>A panel of the window: a dimmed sheet over the screen, which the theme frames.</summary>
    internal static Image Panel(string name, params ReadOnlySpan<Component> children) =>
        Kit.Shade(name, children).Set(panel => panel.TakesHits = true).Hidden();

    /// <summary>A button whose caption the theme writes.</summary>
    internal static Button PlainButton(string name) => Kit.Panel(name, "mh_tus").Add<Button>();

    /// <summary>
    /// Panel hides what it builds, so the list is explicitly shown as the starting panel, while the
    /// group around it stays hidden until TogglePanels or a similar call switches it on. The ticket
    /// row made here is a hidden template, which ShowList clones into the same column.
    /// </summary>
    [ScenePiece(HudLayer.SupportTickets)]
    private Component Layout() =>
        Kit.Group(
                "ui_tickets",
                Panel(
                        "my_tickets",
                        Kit.Scroll(
                                Kit.Column("Content", 6, new UITicketLine().Layout().Bind(out _ticketLinePrefab))
                                    .Set(column => column.SizesHeight = false)
                            )
                            .At(Anchors.Center, 0, -32, 1144, 408),
                        PlainButton("btnCreateTicket")
                            .At(Anchors.Center, 402, -256, 340, 52)
                            .Bind(out _btnCreateTicket),
                        Kit.CloseButton().Bind(out _btnClose)
                    )
                    .Shown()
                    .Set(panel => TicketListPanel = panel.Object),
                new UITicketCreateController().Layout().Set(panel => TicketCreatePanel = panel.Object),
                new UITicketDetailController().Layout().Set(panel => TicketDetailPanel = panel.Object),
                Kit.Sheet(
                        "ProcesssingPanel",
                        Color.Black.WithAlpha(0.75f),
                        Kit.Spinner().At(Anchors.Center, 0, 60),
                        Kit.Label(Kit.CaptionName, "İşleniyor...  /  Processing...", 26, Alignment.Center)
                            .Bold()
                            .At(Anchors.Center, 0, -40, 600, 50)
                    )
                    .Hidden()
                    .Set(panel => ProcessingPanel = panel.Object)
            )
            .Fill()
            .With(new UIWindow())
            .Add(this)
            .Hidden();
}
