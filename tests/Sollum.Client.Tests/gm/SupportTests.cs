/*
 * Drives the game client's support window and web guide as a player would, by clicks and typing,
 * against a sandbox server that runs beside it. One Game per test instance holds both sides.
 * Controllers are reached through their static instances, while server state is read inside
 * Server.Locked. The first scenario is split into private steps that depend on each other: each
 * starts with the panel and the ticket that the step before left behind. The later scenarios bend
 * the web side through Web.Intercept or the ticket address, and check what the player is told.
 */
using Microsoft.AspNetCore.Http;
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class SupportTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();

    public void Dispose() => _game.Dispose();

    private SupportDesk Desk => _game.Server.Feature<SupportDesk>();

    /// <summary>
    /// Asks the desk anew at each use, so Tickets[0] after a reply or an answer shows the ticket as
    /// the server holds it then.
    /// </summary>
    private IReadOnlyList<SupportTicket> Tickets => _game.Server.Locked(() => Desk.TicketsOf("tester"));

    private static UITicketsController Window => UITicketsController.instance!;

    private static UITicketDetailController Thread => UITicketDetailController.instance!;

    [Scenario(Window = true)]
    public void A_player_files_a_ticket_replies_once_in_five_minutes_and_reads_the_staff_answer_with_pictures()
    {
        OpenSupportToAnEmptyList();
        FileACheatingTicket();
        OpenItAndReply();
        ASecondReplyIsRefusedAndTheTextKept();
        TheStaffAnswersWithTwoPictures();
    }

    /// <summary>
    /// The packet is one four-byte zero. Single also proves that a click on the button asks the
    /// server only once.
    /// </summary>
    private void OpenSupportToAnEmptyList()
    {
        _game.Click("btn_destek");
        Assert.Equal("00 00 00 00", _game.Sent(GameOp.TicketPackets).Single().Hex);
        _game.Until(() => Window.TicketListPanel.IsActive);
        Assert.Empty(Window.Lines);
        _game.UntilShown("DESTEK TALEPLERİM   /   MY TICKETS");
    }

    /// <summary>
    /// Starts from the open, empty list and leaves one ticket in state "wait", which the reply
    /// steps need. The wait asks for both the new line and the list panel, since filing leads from
    /// the create panel back to the list.
    /// </summary>
    private void FileACheatingTicket()
    {
        _game.Click("my_tickets/btnCreateTicket");
        _game.Until(() => Window.TicketCreatePanel.IsActive);
        _game.Type("create_ticket/imp_baslik", "A flying cart");
        _game.Type("create_ticket/imp_content", "Someone rides a cart over the walls.");
        _game.Click("create_ticket/Dropdown");
        _game.Click("Hile / Cheating");
        _game.Picture("ticket_new");
        _game.Click("create_ticket/btn_olustur");
        _game.Until(() => Window.Lines.Count == 1 && Window.TicketListPanel.IsActive);
        var ticket = Assert.Single(Tickets);
        Assert.Equal(("A flying cart", "Hile / Cheating", "wait"), (ticket.Subject, ticket.Group, ticket.Status));
        Assert.EndsWith("Açık / Open", _game.Find<Label>("ticket_prefab(Clone)/txtState").Text);
        // The panel that covers the window during a request has to be gone, or it would block the
        // clicks that follow.
        Assert.False(Window.ProcessingPanel.IsActive);
        _game.Picture("tickets");

        // One open ticket at a time.
        _game.Click("my_tickets/btnCreateTicket");
        // The first ticket is still waiting, so pressing the create button again brings only this
        // message, and the ticket count stays at one.
        _game.UntilShown("Aktif Kapatılmamış Biletiniz Bulunmaktadır.");
        _game.Click("btn_ok");
    }

    /// <summary>
    /// The opening text counts as the first message, so the thread goes from 1 to 2 on the reply.
    /// Both sides are checked, and the input is emptied only because the reply was accepted; the
    /// next step shows the opposite.
    /// </summary>
    private void OpenItAndReply()
    {
        _game.Click("ticket_prefab(Clone)");
        _game.Until(() => Window.TicketDetailPanel.IsActive && Thread.Messages.Count == 1);
        _game.Type("ticket_write/imp_mymsg", "It happened again at the fountain.");
        _game.Click("ticket_write/btn_olustur");
        _game.Until(() => Thread.Messages.Count == 2 && !Window.ProcessingPanel.IsActive);
        Assert.Equal(2, Tickets[0].Messages.Count);
        Assert.Equal("", Thread.Input.Text);
    }

    private void ASecondReplyIsRefusedAndTheTextKept()
    {
        // 299 seconds is just short of the 5 x 60 = 300 that a player must wait between messages,
        // so this reply has to be refused. The typed text stays in the input and the server still
        // holds two messages.
        _game.Run(299);
        _game.Type("ticket_write/imp_mymsg", "Anyone there?");
        _game.Click("ticket_write/btn_olustur");
        _game.UntilShown("5 dakikada bir mesaj yazabilirsiniz. / You can send one message every 5 minutes.");
        _game.Click("btn_ok");
        Assert.Equal("Anyone there?", Thread.Input.Text);
        Assert.Equal(2, Tickets[0].Messages.Count);
    }

    private void TheStaffAnswersWithTwoPictures()
    {
        var shots = SupportArt.Shots;
        // One picture goes out as a path below the ticket service and the other as a whole
        // address, so both forms have to load in the same message.
        var whole = _game.Server.Web.Root + "support/" + SupportArt.UploadFolder + shots[1];
        _game.Server.Locked(() =>
            Desk.Answer(Tickets[0].Id, "We have moved the cart away.", "/uploads/" + shots[0], whole)
        );
        // Going back to the list and opening the ticket again loads the thread afresh, which
        // brings in the third message.
        _game.Click("ticket_write/btn_close");
        _game.Until(() => Window.TicketListPanel.IsActive);
        _game.Click("ticket_prefab(Clone)");
        _game.Until(() => Thread.Messages.Count == 3);
        var answer = Thread.Messages[2].Get<UITicketMessage>()!;
        // Despite its name, the LineSelf prefab is the one that the staff's answer is drawn with
        // here.
        Assert.Equal("LineSelf(Clone)", answer.Object.Name);
        // Pictures turn active separately from the text, so the test counts the active ones
        // instead of the length of Pictures.
        _game.Until(() => answer.Pictures.Count(picture => picture.Object.IsActive) == 2);
        _game.Run(1);
        _game.Picture("ticket_thread");
        _game.Click(answer.Pictures[0]);
        _game.Until(() => UITicketBigController.instance!.Object.IsActive);
        _game.Click("BigImage/btnClose");
        Assert.False(UITicketBigController.instance!.Object.IsActive);
        _game.Click("ticket_write/btn_close");
        _game.Until(() => Window.TicketListPanel.IsActive);
        _game.Click("my_tickets/btn_close");
        Assert.False(Window.Object.IsActive);
    }

    [Scenario(Window = true)]
    public void The_guide_opens_in_turkish_switches_to_english_and_opens_only_web_links()
    {
        var guide = UIWikiController.instance!;
        OpenTheGuide();
        // All is true for an empty list as well, so it is the count of 4 below that proves the
        // entries arrived.
        _game.Until(() => !guide.IsLoading && guide.MenuList.All(entry => entry.OpenButton.Object.IsActive));
        Assert.Equal(4, guide.MenuList.Count);
        _game.Run(1);
        _game.Picture("guide_tr");

        _game.Click("ui_wikipadia/tr_wiki/social/languages/btn_en");
        // The Turkish entries already meet the second half of this condition, so the wait relies
        // on IsLoading being raised by the click. The "_en.png" endings then prove that the
        // entries were replaced.
        _game.Until(() => !guide.IsLoading && guide.MenuList.All(entry => entry.OpenButton.Object.IsActive));
        Assert.All(guide.MenuList, entry => Assert.EndsWith("_en.png", entry.WikiResponse!.ImageUrl));
        _game.Run(1);
        _game.Picture("guide_en");

        _game.Click(guide.MenuList[1].OpenButton);
        // The stand-in server has a page for it, as for every link that the game opens.
        var site = _game.Server.Web.Root + WebSite.Path;
        Assert.Equal([site + "guide/en/quests"], _game.OpenedLinks);
        // The maps entry leads to a file, which is never handed to the browser.
        _game.Click(guide.MenuList[3].OpenButton);
        _game.UntilShown("The link could not be opened in the browser.");
        _game.Click("btn_ok");
        Assert.Single(_game.OpenedLinks);

        // The first entry has no page of its own but a list of three links, and picking "Warrior"
        // there adds the newest opened link, read with [^1].
        _game.Click(guide.MenuList[0].OpenButton);
        var list = guide.MenuList[0].SubElement;
        _game.Until(() => list.Object.IsActive && list.Buttons.Count == 3);
        _game.Run(1);
        _game.Picture("guide_links");
        _game.Click("Warrior");
        Assert.Equal(site + "guide/en/classes/warrior", _game.OpenedLinks[^1]);
    }

    /// <summary>
    /// Forces the order of a race: the Turkish answer is held back until the English guide is on
    /// screen, then released. A client that took whichever answer came last would fall back to
    /// Turkish.
    /// </summary>
    [Scenario]
    public void A_turkish_guide_that_arrives_after_the_english_one_is_dropped()
    {
        var guide = UIWikiController.instance!;
        var turkish = new TaskCompletionSource();
        var (held, served) = (0, 0);
        // Only the first Turkish request waits. Interlocked.Exchange returns 0 once, and the
        // language test before it keeps other requests from using that up. The handler and the
        // test run on different threads, so held and served are read and written with Volatile or
        // Interlocked.
        _game.Server.Web.Intercept = async (context, next) =>
        {
            var first = context.Request.Query["lang"] == "TR" && Interlocked.Exchange(ref held, 1) == 0;
            if (first)
                await turkish.Task;
            await next(context);
            if (first)
                Volatile.Write(ref served, 1);
        };
        // Marks the Turkish call as unanswered for as long as the gate is closed; once the gate
        // opens, the call counts like any other.
        _game.IsUnanswered = call =>
            call.Address.EndsWith("lang=TR", StringComparison.Ordinal) && !turkish.Task.IsCompleted;
        OpenTheGuide();
        // The language may be switched only after the Turkish request has reached the server,
        // otherwise there would be no late answer to drop.
        _game.Until(() => Volatile.Read(ref held) == 1);
        _game.Click("ui_wikipadia/tr_wiki/social/languages/btn_en");
        _game.Until(() => !guide.IsLoading && guide.MenuList.Count == 4);

        turkish.SetResult();
        _game.Until(() => Volatile.Read(ref served) == 1);
        // served says that the server has finished, not that the client has read the answer.
        // Without this second the assertions could pass before the late answer had any chance to
        // do harm.
        _game.Run(1);
        Assert.Equal(4, guide.MenuList.Count);
        Assert.All(guide.MenuList, entry => Assert.EndsWith("_en.png", entry.WikiResponse!.ImageUrl));
    }

    /// <summary>
    /// The quick menu gets a second to slide open before its wiki button is clicked.
    /// </summary>
    private void OpenTheGuide()
    {
        _game.Click("ui_quickmenu/btnShowHide");
        _game.Run(1);
        _game.Click("btn_wiki");
    }

    [Scenario]
    public void A_ticket_address_that_is_no_web_one_hides_the_button_and_gets_no_key()
    {
        var button = _game.Find<Button>("btn_destek");
        Assert.True(button.Object.IsActive);
        // A file address is well formed but not a web one. The main button has to disappear within
        // 1.5 seconds, while the quick menu's button stays clickable and explains itself, with no
        // request reaching the support path.
        UITicketsController.TicketApiUrl = "file:///tmp/tickets";
        _game.Run(1.5);
        Assert.False(button.Object.IsActive);

        _game.Click("ui_quickmenu/btnShowHide");
        _game.Run(1);
        _game.Click("btn_ticket");
        _game.UntilShown("Destek sistemi şu an kullanılamıyor. / Support is currently unavailable.");
        Assert.DoesNotContain(_game.Server.Web.Requests, request => request.Path.StartsWith("/support"));
        Assert.False(Window.Object.IsActive);
    }

    [Scenario]
    public void With_the_web_side_down_the_ticket_window_says_so_and_leaves_no_cover()
    {
        // Requests below /support have their connection cut and skip the rest of the pipeline;
        // everything else is passed on, so only the ticket service is down.
        _game.Server.Web.Intercept = (context, next) =>
        {
            if (context.Request.Path.StartsWithSegments("/support"))
                context.Abort();
            return context.Request.Path.StartsWithSegments("/support") ? Task.CompletedTask : next(context);
        };
        // Both errors are announced before the click that causes them. Once the message is
        // confirmed, neither the processing cover nor the window itself may remain.
        _game.ExpectError("An error occurred while sending the request.");
        _game.ExpectError("no list");
        _game.Click("btn_destek");
        _game.UntilShown("Ticket Error.(-2)");
        _game.Click("btn_ok");
        Assert.False(Window.ProcessingPanel.IsActive);
        Assert.False(Window.Object.IsActive);
    }
}
