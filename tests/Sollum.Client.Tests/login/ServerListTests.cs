/*
 * Drives the login screen, from the server list to the game server's answer, against a scripted
 * sandbox. Each test starts from a fresh `Game`, replaces or cuts chosen server replies, then
 * clicks through the form and reads the boxes shown and the requests the sandbox received. A
 * scripted reply lasts as long as its `using` scope, so a test can fail one attempt and let the
 * next succeed. The last test feeds packets straight to the showcase and the address table.
 */
namespace Sollum.Client.Tests;

public sealed class ServerListTests : IDisposable
{
    private readonly Game _game = new();

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void Channels_find_their_groups_in_any_order_and_only_usable_ones_connect()
    {
        (int Id, string Name, string Host, int Port, int Group)[] records =
        [
            (5, "x|Early", "", 1, 1),
            (1, "North|x", "", 0, 0),
            (1, "Twin", "", 0, 0),
            (6, "Orphan", "127.0.0.1", 1, 9),
            (7, "a|b|c", "127.0.0.1", 40_000, 1),
            (8, "Closed", "127.0.0.1", 1, 1),
        ];
        var list = new Outgoing(LoginOp.ServerList).List(
            records,
            (p, r) => p.I32(r.Id).Str(r.Name).Str(r.Host).I16(r.Port).I32(r.Group).I32(150).Str("")
        );
        _game.Server.Script.Reply(Service.Login, LoginOp.Login, list);

        _game.LogIn().Click("North");
        Assert.False(_game.Shows("Twin") || _game.Shows("Orphan"));
        // Opening the group selects its first channel, but that one has no host, so the connect
        // button stays disabled.
        Assert.Equal(5, UILoginController.CurrentSelectedServerData.ID);
        Assert.False(_game.Find<Button>("btn_connect").Interactable);

        foreach (
            var (channel, refusal) in new[]
            {
                ("a|b|c", "Once bir sunucu secin."),
                ("Closed", "Sunucuya baglanilamadi."),
            }
        )
        {
            _game.Click(channel);
            _game.Click("btn_connect");
            _game.Run(0.5);
            _game.Dismiss(refusal);
        }
    }

    [Scenario]
    public void A_refused_or_cut_game_login_leaves_something_to_do()
    {
        using (_game.Server.Script.Reply(Service.Game, GameOp.Login, new Outgoing(GameOp.Login).I32(0)))
            _game.ToGameServer().Dismiss("Sunucuya baglanilamadi.");
        // The link is cut as its login comes in: the refused one before it may still be open, and is no place to cut.
        using (_game.Server.Script.CutAt(Service.Game, GameOp.Login))
        {
            _game.Click("btn_connect");
            _game.Dismiss("Disconnected from server.");
        }
        _game.ToGameServer("another");
        Assert.Equal("another", _game.Server.Link(Service.Game).Account.Name);
    }

    [Scenario]
    public void The_login_link_closes_as_the_list_shows_and_the_token_waits_for_a_channel_chosen_late()
    {
        _game.ToServerList();
        _game.Until(() => !_game.Server.Sessions.Any(session => session.Service == Service.Login && session.IsOpen));
        // Longer than the token once lasted.
        _game.Run(120);
        _game.Click("Emberfall");
        _game.Click("btn_connect");
        _game.UntilShown("Choose Your Nation");
        // One login request in total shows that the token from the first login served the late
        // choice, with no second login behind the player's back.
        Assert.Single(_game.Server.Script.Received(Service.Login, LoginOp.Login));
    }

    [Scenario]
    public void A_refused_game_login_is_told_once_the_connecting_box_has_gone_and_nothing_is_tried_again()
    {
        using (_game.Server.Script.Reply(Service.Game, GameOp.Login, new Outgoing(GameOp.Login).I32(0)))
        {
            _game.ToServerList().Click("Emberfall");
            _game.Click("btn_connect");
            _game.UntilShown("Sunucuya baglanilamadi.");
            _game.Run(0.3);
            Assert.False(_game.Shows("'Emberfall 1' sunucusuna baglaniliyor..."));
            Assert.True(_game.Shows("Sunucuya baglanilamadi."));
            // The scripted refusal stays in force for two more seconds, so a retry would have time
            // to show up in the counts below.
            _game.Run(2);
        }
        Assert.Single(_game.Server.Script.Received(Service.Login, LoginOp.Login));
        Assert.Single(_game.Server.Script.Received(Service.Game, GameOp.Login));
        _game.Dismiss("Sunucuya baglanilamadi.");
    }

    [Scenario]
    public void The_queue_counts_down_in_one_box_and_can_be_left()
    {
        _game.ToGameServer("queue-tester").UntilShown("queue is : 2");
        _game.Click("btn_cancel");
        _game.Run(1);

        // The second visit waits in the queue until it is let in, which also shows that leaving
        // the first time did no lasting harm.
        _game.ToGameServer("queue-tester").Until(() => UILoginController.ConnectedServerData.ID == 11);
        _game.Run(0.5);
        Assert.False(_game.Shows("Login Queue"));
    }

    [Scenario]
    public void A_showcase_or_address_table_is_applied_whole_or_not_at_all()
    {
        _game.ToServerList();
        var showcase = GirisVitrini.instance!;
        // The packet ends before its second string, so even the name that was read must not
        // appear.
        showcase.ReceivedGirisVitrini(Read(new Outgoing(LoginOp.Showcase).I32(0).Str("Arthur")));
        Assert.True(_game.Shows("Welcome to Sollum") && !_game.Shows("Arthur"));
        showcase.ReceivedGirisVitrini(Read(new Outgoing(LoginOp.Showcase).I32(0).Str("Arthur").Str("")));
        Assert.True(_game.Shows("No announcements yet.") && _game.Shows("Arthur"));

        // Names and values are trimmed, but case matters: " WikiURL " fills the known field while
        // "wikiurl" is kept as an extra entry.
        OyunAdresleri.Uygula(
            Read(new Outgoing(LoginOp.AddressTable).I32(2).Str(" WikiURL ").Str(" https://a ").Str("wikiurl").Str("b"))
        );
        // This table announces two entries and brings one, and the next brings 65. Both are
        // refused whole, so the values of the first table must still stand.
        OyunAdresleri.Uygula(Read(new Outgoing(LoginOp.AddressTable).I32(2).Str("WikiURL").Str("cut short")));
        OyunAdresleri.Uygula(
            Read(
                new Outgoing(LoginOp.AddressTable).List(
                    Enumerable.Range(0, 65),
                    (p, _) => p.Str("WikiURL").Str("too many")
                )
            )
        );
        Assert.Equal(("https://a", "b"), (UILoginController.GameURLDatas!.WikiURL, OyunAdresleri.Ek("wikiurl")));

        static PacketReader Read(Outgoing packet) => new(packet.Payload.ToArray());
    }
}
