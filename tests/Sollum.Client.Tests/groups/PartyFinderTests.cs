/*
 * Plays the party finder and the seekers' board against the sandbox server, with scripted players
 * beside the hero. The constructor lets Brenna join, and the scenarios use her as an applicant or
 * as the owner of a listing. The hero acts through clicks and the scripted players through raw
 * packets, while the waits look at the server's parties or at the client's windows. The steps of
 * the healer scenario must keep their order, since its one listing is published, used and deleted
 * while the party grows from one member to three. The other tests check the buttons and refusals,
 * partly with crafted packets.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class PartyFinderTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();
    private readonly ScriptedPlayer _priest;

    public PartyFinderTests() => _priest = _game.Join("Brenna", arrange: hero => hero.Position += new Vector3(3, 0, 1));

    public void Dispose() => _game.Dispose();

    private Parties Parties => _game.Server.Feature<Parties>();

    /// <summary>
    /// The names are copied into a list inside the lock, so the result can be compared after the
    /// lock is released. The leader comes first, and the assertions rely on that order.
    /// </summary>
    private IReadOnlyList<string> MembersOf(Avatar player) =>
        _game.Server.Locked(() => Parties.MembersOf(player).Select(member => member.Name).ToList());

    /// <summary>
    /// A list packet with a single row, in the order in which the priest reads it further down:
    /// key, id, leader, member count, class, level and owner flag.
    /// </summary>
    private static Outgoing Listing(byte needClass, byte needLevel, bool isOwner = false) =>
        new Outgoing(GameOp.Party)
            .I32(13)
            .I32(1)
            .Str("k1")
            .I32(7)
            .Str("Corwin")
            .U8(3)
            .U8(needClass)
            .U8(needLevel)
            .Bool(isOwner);

    /// <summary>
    /// Goes the way a player does: the command bar opens the board, and the board's button opens
    /// the finder. The pauses let each window come in before the next click.
    /// </summary>
    private void OpenFinderFromTheBoard()
    {
        _game.Click("ui_taskbar/btn_command");
        _game.Run(1);
        _game.Click("Seek a Party");
        _game.Until(() => UISeekingPartyController.instance!.Object.IsActive);
        _game.Run(1);
        _game.Click("btn_findparty");
        _game.Until(() => UILookingPartyController.instance!.Object.IsActive);
    }

    [Scenario(Window = true)]
    public void A_priest_applies_to_a_listing_for_a_healer_and_a_seeker_is_invited_from_the_board()
    {
        OpenFinderFromTheBoard();
        PublishForAHealer();
        ThePriestListsItAndApplies();
        TheOwnListingIsShownFirstAndDeleted();
        ASeekerIsInvitedFromTheBoard();
    }

    private void PublishForAHealer()
    {
        _game.Click("Publish");
        _game.UntilShown("Select Class");
        _game.Click("btn_class");
        _game.Run(0.5);
        _game.Click("Healer");
        _game.Click("selection_box_class/panel/buttons/btn_ok");
        _game.UntilShown("Healer");
        _game.Picture("finder_form");
        _game.Click("Create");
        // Sub-opcode 11, then the class as one byte: hex 29 is 41, the number that the priest
        // reads back as the wanted class.
        Assert.Equal("0B 00 00 00 29", _game.Sent(GameOp.Party, 11).Single().Hex);
        _game.Until(() => _game.Server.Locked(() => Parties.ListingsOf(_game.Me.Avatar)).Count == 1);
        Assert.False(UILookingFormParty.instance!.Object.IsActive);
        // The finder shows the new listing without a refresh.
        _game.Until(() => UILookingPartyController.instance!.Lines.Count == 1);
    }

    private void ThePriestListsItAndApplies()
    {
        _priest.Send(new Outgoing(GameOp.Party).I32(13));
        _game.Until(() => _priest.Received(GameOp.Party).Any(packet => packet.I32() == 13));
        // The filter has already read the sub-opcode from the packet it returns, so the next
        // integer is the number of listings.
        var list = _priest.Received(GameOp.Party).Last(packet => packet.I32() == 13);
        Assert.Equal(1, list.I32());
        var (key, _, leader, members, wanted) = (list.Str(), list.I32(), list.Str(), list.U8(), list.U8());
        Assert.Equal(("Aldric", 1, 41), (leader, members, wanted));
        // Both fields are read because the level byte stands before the owner flag; the flag must
        // be false for a reader who did not publish the listing.
        Assert.False((list.U8(), list.Bool()).Item2);

        // The listing's key is all that an application carries. The priest is taken into the party
        // without an answer from the hero.
        _priest.Send(new Outgoing(GameOp.Party).I32(14).Str(key));
        _game.Until(() => MembersOf(_game.Me.Avatar).Count == 2);
        Assert.Equal(["Aldric", "Brenna"], MembersOf(_priest.Session.Avatar));
        _game.UntilShown("Brenna");
    }

    private void TheOwnListingIsShownFirstAndDeleted()
    {
        var finder = UILookingPartyController.instance!;
        _game.Click("ui_lookingparty/body/buttons/btn_refresh");
        // One line was there before the refresh as well, so only the status 2/8 shows that the new
        // list has arrived.
        _game.Until(() => finder.Lines.Count == 1 && _game.Find<Label>("line(Clone)/txt_status").Text == "2/8");
        Assert.Equal("Healer", _game.Find<Label>("line(Clone)/txt_class").Text);
        _game.Picture("finder");
        _game.Click("line(Clone)/toggle");
        Assert.Same(finder.Lines[0], finder.SelectedLine);
        _game.Click("ui_lookingparty/body/buttons/btn_delete");
        // The listing has to go on the server first; the finder's line follows when the client
        // hears of it.
        _game.Until(() => _game.Server.Locked(() => Parties.ListingsOf(_game.Me.Avatar)).Count == 0);
        _game.Until(() => finder.Lines.Count == 0);
        _game.Click("ui_lookingparty/btn_close");
    }

    private void ASeekerIsInvitedFromTheBoard()
    {
        var seeker = _game.Join("Corwin", HeroClass.Warrior, arrange: hero => hero.Position += new Vector3(-3, 0, 1));
        seeker.Send(new Outgoing(GameOp.SeekingPartyController).I32(0).Bool(true));
        // The board can list Corwin only once the seeking flag is known, so his shown player is
        // waited for before the board opens.
        _game.Until(() => Game.Shown(seeker.Session.Avatar) is PlayerBase { IsSeekingParty: true });

        _game.Click("ui_taskbar/btn_command");
        _game.Run(1);
        _game.Click("Seek a Party");
        var board = UISeekingPartyController.instance!;
        _game.Until(() => board.Elements.Count == 1);
        Assert.Equal("Warrior", _game.Find<Label>("seeker(Clone)/txt_class").Text);
        _game.Click("seeker(Clone)");
        Assert.Equal(seeker.Session.Avatar.Id, board.CurrentSelectedElement!.SocketID);
        // Waits for the extra task bar to close, so that it does not stand in the picture.
        _game.Until(() => !UITaskbarExtraController.instance!.Object.IsActive);
        _game.Picture("seeking_board");
        _game.Click("ui_seekingparty/body/buttons/btn_invite");
        // Corwin must have the invitation, sub-opcode 0, before he can accept it with sub-opcode 1
        // and true.
        _game.Until(() => seeker.Received(GameOp.Party).Any(packet => packet.I32() == 0));
        seeker.Send(new Outgoing(GameOp.Party).I32(1).Bool(true));
        _game.Until(() => MembersOf(_game.Me.Avatar).Count == 3);
        // A member list with members closes the board, and the seeker, in a party now, seeks no longer.
        _game.Until(() => !board.Object.IsActive);
        _game.Until(() => Game.Shown(seeker.Session.Avatar) is PlayerBase { IsSeekingParty: false });
    }

    [Scenario(Window = true)]
    public void A_warrior_finds_a_priests_listing_for_a_warrior_and_joins_her_party_through_the_finder()
    {
        // The priest publishes by packet alone; class 1 is the one that the finder's line shows as
        // Warrior.
        _priest.Send(new Outgoing(GameOp.Party).I32(11).U8(1));
        _game.Until(() => _game.Server.Locked(() => Parties.ListingsOf(_priest.Session.Avatar)).Count == 1);
        OpenFinderFromTheBoard();
        var finder = UILookingPartyController.instance!;
        _game.Until(() => finder.Lines.Count == 1);
        Assert.Equal(
            ["Brenna", "1/8", "Warrior"],
            new[] { "txt_name", "txt_status", "txt_class" }.Select(field =>
                _game.Find<Label>("line(Clone)/" + field).Text
            )
        );
        _game.Run(0.5);
        _game.Picture("finder-found");

        _game.Click("line(Clone)/btn_apply");
        _game.Until(() => MembersOf(_priest.Session.Avatar).Count == 2);
        // Read from the hero's side: the priest leads the party, so she comes before the hero who
        // applied.
        Assert.Equal(["Brenna", "Aldric"], MembersOf(_game.Me.Avatar));
        var party = UIPartyController.instance!.Object;
        _game.Until(() => party.IsActive && _game.Shows("Brenna"));
        _game.Click("ui_lookingparty/body/buttons/btn_refresh");
        _game.UntilShown("2/8");
        _game.Run(0.5);
        _game.Picture("finder-joined");
    }

    [Scenario]
    public void The_own_seeking_flag_swaps_the_register_and_remove_buttons()
    {
        UISeekingPartyController.Open();
        _game.Until(() => _game.Sent(GameOp.SeekingPartyController, 1).Count == 1);
        _game.Click("ui_seekingparty/body/buttons/btn_register");
        _game.Until(() => MainPlayer.Instance!.IsSeekingParty);
        Assert.True(_game.Find<Button>("ui_seekingparty/body/buttons/btn_remove").Object.IsActive);
        // The two buttons must swap, so it is not enough that Remove shows; Register has to be
        // gone.
        Assert.DoesNotContain("Register", _game.Texts);
        _game.Click("ui_seekingparty/body/buttons/btn_remove");
        _game.Until(() => !MainPlayer.Instance!.IsSeekingParty);
        // An empty or negative count leaves the board empty; whisper and invite need a seeker chosen.
        _game.Receive(new Outgoing(GameOp.SeekingPartyController).I32(1).I16(-1));
        Assert.Empty(UISeekingPartyController.instance!.Elements);
        // With no seeker chosen both calls must return quietly, and Invite must not send its
        // sub-opcode 0.
        UISeekingPartyController.instance!.Whisper();
        UISeekingPartyController.instance!.Invite();
        Assert.Empty(_game.Sent(GameOp.Party, 0));
    }

    /// <summary>
    /// Level 60 spans 40 to 83, which leaves the hero out, while level 1 spans only itself and lets
    /// the hero in. Classes 0 and 99 admit any class under different labels, 1 is the hero's own,
    /// and 41 asks for a healer.
    /// </summary>
    [Scenarios]
    [InlineData(1, 0, "1 ~ 1", "All Classes", null)]
    [InlineData(60, 0, "40 ~ 83", "All Classes", "You are not in the level range of this party.")]
    [InlineData(1, 99, "1 ~ 1", "All", null)]
    [InlineData(1, 1, "1 ~ 1", "Warrior", null)]
    [InlineData(1, 41, "1 ~ 1", "Healer", "Your class is not suitable for this party.")]
    public void A_listing_shows_its_range_and_class_and_an_unfit_player_cannot_apply(
        int needLevel,
        int needClass,
        string range,
        string className,
        string? refusal
    )
    {
        UILookingPartyController.Open();
        _game.Until(() => _game.Sent(GameOp.Party, 13).Count == 1);
        _game.Receive(Listing((byte)needClass, (byte)needLevel));
        Assert.Equal(range, _game.Find<Label>("line(Clone)/txt_level").Text);
        Assert.Equal(className, _game.Find<Label>("line(Clone)/txt_class").Text);
        // The listing is not the hero's own, so its line cannot be selected, unlike the one
        // deleted in the healer scenario.
        Assert.False(_game.Find<Toggle>("line(Clone)/toggle").Interactable);
        _game.Click("line(Clone)/btn_apply");
        // A fit player sends sub-opcode 14 and the key: length 2, then "k1" in UTF-16.
        if (refusal is null)
            Assert.Equal("0E 00 00 00 02 00 6B 00 31 00", _game.Sent(GameOp.Party, 14).Single().Hex);
        else
        {
            _game.UntilShown(refusal);
            // The client refuses by itself, before anything goes to the server.
            Assert.Empty(_game.Sent(GameOp.Party, 14));
        }
    }
}
