/*
 * Checks the party panel from both ends of the connection: the player's side runs through clicks
 * and client calls, while Brenna is a scripted player who sends and reads raw party messages. The
 * constructor joins her near the player, and a test then forms a party by an invitation (message
 * 0) and an answer (message 1 with a yes or no). Server state is changed through the game's
 * features, and a test waits until the panel has caught up before it asserts. Rows are looked up
 * afresh on each use, because their order follows the party.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class PartyTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each case, so no party or selection carries over through
    /// these fields. This initializer runs before the constructor body, which needs the game in
    /// order to join the partner.
    /// </summary>
    private readonly Game _game = new Game().Still().ToWorld();
    private readonly ScriptedPlayer _partner;

    public PartyTests() => _partner = _game.Join("Brenna", arrange: hero => hero.Position += new Vector3(3, 0, 1));

    private static UIPartyController Panel => UIPartyController.instance!;

    /// <summary>
    /// The server's own record of the partner. Game.Shown gives the client's counterpart, so
    /// comparing the two shows whether an update arrived.
    /// </summary>
    private Avatar Partner => _partner.Session.Avatar;

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void Two_players_form_a_party_watch_each_other_hand_over_the_lead_and_leave()
    {
        // The client learns of the partner only after some frames. Selecting earlier would pass a
        // null target, and the party button would have nobody to invite.
        _game.Until(() => Game.Shown(Partner) is not null);
        MainPlayer.Instance!.SetSelectedTarget(Game.Shown(Partner));
        _game.Run(0.3);
        _game.Click("btn_party");
        // Two little-endian integers: message 0, the invitation, and then the invited player's id,
        // here 2.
        Assert.Equal("00 00 00 00 02 00 00 00", _game.Sent(GameOp.Party, 0).Single().Hex);
        var invitation = _partner.Received(GameOp.Party).Last();
        // The reads consume the message in order, and a tuple evaluates from left to right, so the
        // fields must be listed as they were written.
        Assert.Equal((0, "Aldric", 30), (invitation.I32(), invitation.Str(), invitation.I32()));
        _partner.Send(new Outgoing(GameOp.Party).I32(1).Bool(true));
        _game.Until(() => Panel.Object.IsActive);
        Assert.Equal(["Aldric", "Brenna"], Rows().Select(row => row.strName));
        Assert.True(Rows()[0].IsPartyLeader);
        Assert.True(Panel.IsInParty(Partner.Id) && MainPlayer.Instance.IsInParty());

        var me = _game.Me.Avatar;
        _game.With<Fights>(fights =>
        {
            fights.Damage(Partner, Partner.Health / 2);
            fights.Damage(me, 40);
            Fights.SetMana(Partner, Partner.Mana / 4);
        });
        // Half the health gives a fill near 0.5 and a quarter of the mana one near 0.25. The
        // limits of 0.6 and 0.3 leave room for rounding, yet cannot be met by a full bar.
        _game.Until(() => Fill(Rows()[1], "hp") < 0.6f && Fill(Rows()[1], "mp") < 0.3f && Fill(Rows()[0], "hp") < 1);
        Assert.Equal(Partner.Health, Game.Shown(Partner)!.iCurrentHealth.Value);
        // The partner's client hears of the player's health as well.
        Assert.Contains(
            _partner.Received(GameOp.Party).Where(update => update.I32() == 6),
            update => (update.I32(), update.I32()) == (me.Id, me.Health)
        );
        // Choosing the row comes first, since it brings up the action panel that holds the next
        // button, and that button leads to Make Leader.
        _game.Click(Rows()[1].Toggle);
        _game.Click("member (1)/action_panel/btn_actions");
        _game.Picture("party");

        _game.Click("Make Leader");
        _game.Until(() => Panel.PartyLeaderSocketID == Partner.Id);
        Assert.False(MainPlayer.Instance.IsPartyLeader);
        // The leader stands in the first row, so handing over the lead swaps the two names.
        Assert.Equal(["Brenna", "Aldric"], Rows().Select(row => row.strName));
        Assert.False(Panel.Object.FindDeep("btn_dagit")!.IsActiveSelf);
        // The selected row now holds the player's own, and the player no longer leads.
        Assert.True(Rows()[1].Toggle.IsOn);
        Assert.All(Rows(), row => Assert.False(row.ActionPanel.IsActiveSelf, row.strName));

        _game.Click("ui_party/header/btn_leave");
        _game.UntilShown("Do you want leave this party?");
        _game.Click("OK");
        _game.Until(() => !Panel.Object.IsActive);
        // Leaving is the bare message 2, with no id after it.
        Assert.Equal("02 00 00 00", _game.Sent(GameOp.Party, 2).Single().Hex);
        Assert.False(MainPlayer.Instance.IsInParty());
        // Read under the server's lock, because the server changes its parties too. One of two
        // members has left, so the partner must be in no party either.
        Assert.Empty(_game.Server.Locked(() => _game.Server.Feature<Parties>().MembersOf(Partner)));
    }

    [Scenario]
    public void A_row_chosen_in_a_party_that_ended_is_not_chosen_in_the_next()
    {
        var corwin = _game.Join("Corwin", arrange: hero => hero.Position += new Vector3(-3, 0, 1));
        UIPartyController.SendPartyRequest(Partner.Id);
        // These frames let the invitation reach the server before the partner answers it, as the
        // two travel on different connections.
        _game.Step(3);
        _partner.Send(new Outgoing(GameOp.Party).I32(1).Bool(true));
        _game.Until(() => Rows().Count == 2);
        // The choice falls on the second row, the same place that Corwin takes in the next party.
        // A selection kept by position would therefore show up on him.
        _game.Click(Rows()[1].Toggle);
        Assert.True(Rows()[1].ActionPanel.IsActive);

        _partner.Send(new Outgoing(GameOp.Party).I32(2));
        _game.Until(() => !Panel.Object.IsActive);
        UIPartyController.SendPartyRequest(corwin.Session.Avatar.Id);
        _game.Step(3);
        corwin.Send(new Outgoing(GameOp.Party).I32(1).Bool(true));
        _game.Until(() => Rows().Count == 2);
        Assert.Equal("Corwin", Rows()[1].strName);
        Assert.False(Rows()[1].Toggle.IsOn);
        Assert.False(Rows()[1].ActionPanel.IsActive);
    }

    [Scenarios]
    [InlineData("blocked")]
    [InlineData("unanswered")]
    [InlineData("accepted")]
    public void An_invitation_is_refused_when_blocked_or_left_and_joins_on_OK(string how)
    {
        // Set before the invitation is sent, since the client decides on its arrival whether to
        // ask the player or to refuse at once.
        Panel.PartyRequestBlock = how == "blocked";
        _partner.Send(new Outgoing(GameOp.Party).I32(0).I32(_game.Me.Avatar.Id));
        if (how == "blocked")
        {
            _game.UntilShown("Party Request Blocked");
            Assert.False(_game.Shows("Brenna Send you Party Request?"));
        }
        else
            _game.UntilShown("Brenna Send you Party Request?");

        if (how == "accepted")
        {
            _game.Click("OK");
            _game.Until(() => Panel.Object.IsActive);
            // Message 1 followed by a single byte for yes. The refusal below differs only in that
            // last byte, which is 0.
            Assert.Equal("01 00 00 00 01", _game.Sent(GameOp.Party, 1).Single().Hex);
            // The one who invites leads, so here the player is an ordinary member, and choosing
            // the leader's row must open no action panel.
            Assert.Equal(Partner.Id, Panel.PartyLeaderSocketID);
            _game.Click(Rows()[0].Toggle);
            Assert.False(Rows()[0].ActionPanel.IsActive || Panel.Object.FindDeep("btn_dagit")!.IsActive);
            return;
        }
        // A blocked invitation is refused almost at once, hence the limit of 1. An unanswered one
        // is refused only when its prompt runs out, which the limit of 31 has to outlast.
        _game.Until(() => _game.Sent(GameOp.Party, 1).Count == 1, how == "blocked" ? 1 : 31);
        Assert.Equal("01 00 00 00 00", _game.Sent(GameOp.Party, 1)[0].Hex);
        Assert.False(Panel.Object.IsActive);
    }

    [Scenario]
    public void Members_are_moved_here_and_kicked_and_the_party_ends_with_the_last_but_one()
    {
        // The bot is looked up under the server's lock. It accepts by itself, so no answer is
        // scripted for it, unlike for the partner.
        var bot = _game.Server.Locked(() => _game.Server.Feature<Bots>().All.Single(bot => bot.Name == "Seraphine"));
        UIPartyController.SendPartyRequest(bot.Id);
        _game.Until(() => Panel.Object.IsActive, 2);
        UIPartyController.SendPartyRequest(Partner.Id);
        _game.Step(3);
        _partner.Send(new Outgoing(GameOp.Party).I32(1).Bool(true));
        _game.Until(() => Rows().Count == 3);
        Assert.Equal(["Aldric", "Seraphine", "Brenna"], Rows().Select(row => row.strName));

        _game.Click("member (0)/btn_up");
        _game.Click("member (2)/btn_up");
        // Two clicks but one request: the first row has nobody above it to change places with.
        // Brenna, in the third row, moves up past Seraphine.
        Assert.Equal("05 00 00 00", _game.Sent(GameOp.Party, 5).Single().Hex);
        _game.Until(() => Rows()[1].strName == "Brenna");
        Assert.Equal(["Aldric", "Brenna", "Seraphine"], Rows().Select(row => row.strName));
        // Ids are given by row, in the new order. Three members fill places 0 to 2, so place 3
        // answers -1.
        Assert.Equal(
            [_game.Me.Avatar.Id, Partner.Id, bot.Id, -1],
            [.. Enumerable.Range(0, 4).Select(Panel.GetPartySocketID)]
        );

        _game.Click(Rows()[2].Toggle);
        _game.Click("member (2)/action_panel/btn_actions");
        _game.Click("member (2)/action_panel/action_panel_inline/btn_kickout");
        _game.Until(() => Rows().Count == 2);
        // The kicked member was the chosen one, so the selection must be cleared along with the
        // row.
        Assert.Equal(-1, UIPartyElement.CurrentSelectedPartyPlayer);

        // Two members remain at this point. When one goes, a party of one is not kept, so the
        // panel closes and the lookups answer as for no party.
        _partner.Leave();
        _game.Until(() => !Panel.Object.IsActive);
        Assert.False(Panel.IsInParty(_game.Me.Avatar.Id));
        Assert.Equal(-1, Panel.GetPartySocketID(0));
    }

    [Scenario]
    public void The_rows_answer_for_the_members_buffs_death_and_kills()
    {
        const int Blessing = 112003,
            Aegis = 112610,
            Strength = 112605;
        UIPartyController.SendPartyRequest(Partner.Id);
        _game.Step(3);
        _partner.Send(new Outgoing(GameOp.Party).I32(1).Bool(true));
        _game.Until(() => Rows().Count == 2);

        _game.With<Buffs>(buffs => buffs.Add(Partner, SkillTable.Lines.Single(skill => skill.Id == Blessing)));
        _game.Until(() => Panel.HasBuff(Partner.Id, Blessing));
        // Only Blessing was cast, yet the panel also answers yes for Aegis. HasBuff is thus wider
        // than a match on the exact id, though not so wide as to take in Strength.
        Assert.Equal((true, false), (Panel.HasBuff(Partner.Id, Aegis), Panel.HasBuff(Partner.Id, Strength)));
        // Names are compared with regard to case.
        Assert.True(Panel.IsPartyKill("Brenna") && !Panel.IsPartyKill("brenna"));
        Panel.TeamIDChanged(2);
        Assert.Equal((true, false, true), Teams());
        Panel.TeamIDChanged(3);
        Assert.False(Teams().Item1);

        _game.Server.Link(Service.Game).Send(new Outgoing(GameOp.Party).I32(9).I32(999));
        // The assertion expects no change, so there is no condition to wait for. The frames give
        // the client time to handle the message first.
        _game.Step(2);
        Assert.True(MainPlayer.Instance!.IsPartyLeader);

        _game.With<Fights>(fights => fights.Kill(Partner));
        _game.Until(() => Rows()[1].Object.Find("img_dead")!.IsActive);
        // Death ends the partner's buffs. The next line stays false because the dead member is not
        // the leader.
        _game.Until(() => !Panel.HasBuff(Partner.Id, Aegis));
        Assert.False(Panel.PartyLeaderIsDead());
    }

    [Scenario]
    public void Members_see_each_others_poison_and_the_ring_on_the_leaders_target()
    {
        // The partner invites, which makes her the leader, and it is the leader's target that gets
        // the ring.
        _partner.Send(new Outgoing(GameOp.Party).I32(0).I32(_game.Me.Avatar.Id));
        _game.UntilShown("Brenna Send you Party Request?");
        _game.Click("OK");
        _game.Until(() => Rows().Count == 2);
        _game.TravelTo(StarterZones.Meadows);
        var foe = _game
            .Join(
                "Corwin",
                nation: 1,
                arrange: foe =>
                    (foe.Zone, foe.Position) = (
                        StarterZones.Meadows.Id,
                        _game.Me.Avatar.Position + new Vector3(0, 0, 4)
                    )
            )
            .Session.Avatar;
        // LeaderRing dereferences the foe's shown figure and its target object, so both must exist
        // before it is first called.
        _game.Until(() => Game.Shown(foe) is PlayerBase { PlayerTargetObject: not null });

        // The settings hide the leader's mark unless the player asks for it.
        PlayerTargetSelectBehaviour.HidePartyLeaderTargetMark = false;
        _partner.Send(new Outgoing(GameOp.SelectedTarget).I32(foe.Id));
        _game.Until(() => LeaderRing(foe));
        _partner.Send(new Outgoing(GameOp.SelectedTarget).I32(-1));
        _game.Until(() => !LeaderRing(foe));

        var venom = SkillTable.Lines.Single(skill => skill.Name == "Venom Blade");
        _game.With<Buffs>(buffs =>
        {
            buffs.Add(Partner, venom);
            buffs.Add(_game.Me.Avatar, venom);
        });
        // Both are fetched before the poison, so the same row and bar are watched through the
        // change.
        var (row, ownBar) = (Rows().Single(row => row.strName == "Brenna"), StateBarFill());
        _game.Until(() => Fill(row) == Panel.HealthSprites[(int)HealthBar.Poison]);
        Assert.Equal("bar_green", ownBar.Sprite!.Name);
        // Only the partner is cured, so her row must return to the clean sprite by her own state
        // and not by the player's.
        _game.With<Buffs>(buffs => buffs.Remove(Partner, _ => true));
        _game.Until(() => Fill(row) == Panel.HealthSprites[(int)HealthBar.Clean]);
    }

    private static bool LeaderRing(Avatar player) =>
        ((PlayerBase)Game.Shown(player)!).PlayerTargetObject!.Object.Find("LeaderTarget")!.IsActiveSelf;

    private static Sprite? Fill(UIPartyElement row) => row.Object.Find<Image>("hp/Fill")!.Sprite;

    private static Image StateBarFill() => UIStateBar.instance!.Object.FindDeep("hp")!.Find<Image>("Fill")!;

    /// <summary>
    /// Leaves out inactive rows, so the count equals the number of members shown and an index is a
    /// place in the party.
    /// </summary>
    private List<UIPartyElement> Rows() =>
        [.. Panel.Object.GetAllInSubtree<UIPartyElement>().Where(row => row.Object.IsActive)];

    private static (bool, bool, bool) Teams() =>
        (
            Panel.Object.FindDeep("teams")!.IsActive,
            Panel.Object.FindDeep("img_team_1")!.IsActiveSelf,
            Panel.Object.FindDeep("img_team_2")!.IsActiveSelf
        );

    private static float Fill(UIPartyElement row, string bar) => row.Object.Find<Image>(bar + "/Fill")!.FillAmount;
}
