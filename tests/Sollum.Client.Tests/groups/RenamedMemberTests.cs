/*
 * Follows one partner through befriending, a party, a shared kill, a rename and a deletion, and
 * checks after the last two what the player's windows show. The three helpers run first, and each
 * waits until the client shows its result, so the rename meets windows that are already filled.
 * The row helpers read the names anew on each call, which lets them serve as wait conditions.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>The party's rows and the friend list follow a member's or a friend's rename, and drop a deleted friend.</summary>
public sealed class RenamedMemberTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();
    private readonly ScriptedPlayer _partner;

    public RenamedMemberTests() =>
        _partner = _game.Join("Brenna", arrange: hero => hero.Position += new Vector3(3, 0, 1));

    public void Dispose() => _game.Dispose();

    private Avatar Partner => _partner.Session.Avatar;

    private static UIPartyController Panel => UIPartyController.instance!;

    private static UIFriendsController Friends => UIFriendsController.instance!;

    private List<string> PartyRows() =>
        [
            .. Panel
                .Object.GetAllInSubtree<UIPartyElement>()
                .Where(row => row.Object.IsActive)
                .Select(row => row.strName),
        ];

    private List<string> FriendRows() => [.. Friends.Friends.Select(friend => friend.strName)];

    [Scenario(Window = true)]
    public void A_renamed_member_and_friend_shows_the_new_name_and_a_deleted_friend_leaves_the_list()
    {
        BecomeFriends();
        FormAParty();
        PartnerKillsAWolf();

        // The kill must come before the rename, since the test also checks that the count survives
        // it.
        _game.RenameWithScroll(_partner, "Brenwen");
        _game.Until(() => PartyRows().Contains("Brenwen") && FriendRows().SequenceEqual(["Brenwen"]));
        Assert.Equal(["Aldric", "Brenwen"], PartyRows());
        Assert.Equal("Brenwen", _game.Find<Label>("friend (0)/txt_name").Text);
        // Kills are matched by name, so the party has to know the new name and forget the old one.
        Assert.True(Panel.IsPartyKill("Brenwen") && !Panel.IsPartyKill("Brenna"));
        Assert.Equal("Kill:1", _game.Find<Label>("txt_party_kill").Text);
        _game.Picture("renamed-member-and-friend");

        _game.DeleteCharacterOf(_partner);
        // The list empties first. The row that showed the friend is then checked by itself, as it
        // could stay visible without data.
        _game.Until(() => FriendRows().Count == 0);
        Assert.False(Friends.Object.FindDeep("friend (0)")!.IsActive);
    }

    // Each is on the other's list, and the player's friend window is open.
    private void BecomeFriends()
    {
        // Writes both sides straight into the store, under the server's lock, instead of playing
        // through a friend request. The window is opened afterwards so that it shows the finished
        // list.
        _game.Server.Locked(() =>
        {
            var store = _game.Server.State<FriendStore>();
            store.Friends["Aldric"] = ["Brenna"];
            store.Friends["Brenna"] = ["Aldric"];
        });
        UIFriendsController.Open();
        _game.Until(() => FriendRows().SequenceEqual(["Brenna"]));
    }

    private void FormAParty()
    {
        UIPartyController.SendPartyRequest(Partner.Id);
        // The partner can only accept an invitation that has reached her, so the answer waits for
        // it.
        _game.Until(() => _partner.Received(GameOp.Party).Count > 0);
        _partner.Send(new Outgoing(GameOp.Party).I32(1).Bool(true));
        _game.Until(() => PartyRows().SequenceEqual(["Aldric", "Brenna"]));
    }

    private void PartnerKillsAWolf()
    {
        _game.With<Monsters>(monsters =>
        {
            var wolf = monsters.Summon(NpcModel.Wolf, Partner.Zone, Partner.Position);
            // Names the partner as the killer, so the player's counter rises only if a member's
            // kill counts for the party.
            _game.Server.Feature<Fights>().Kill(wolf, Partner);
        });
        _game.Until(() => _game.Find<Label>("txt_party_kill").Text == "Kill:1");
    }
}
