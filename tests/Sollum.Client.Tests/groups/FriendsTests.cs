/*
 * Covers the friends window from request to removal, with a second scripted player, Brenna,
 * standing beside the hero as the other side. Some scenarios let the real server carry packets
 * between the two, while others feed the client made-up requests or lists to reach timing and
 * paging cases. Results are checked on both ends: what the client sent, what the partner received
 * and what the window or server now holds.
 */
namespace Sollum.Client.Tests;

public sealed class FriendsTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();
    private readonly ScriptedPlayer _partner;

    public FriendsTests() => _partner = _game.Join("Brenna", arrange: hero => hero.Position += new Vector3(3, 0, 1));

    public void Dispose() => _game.Dispose();

    private static UIFriendsController Window => UIFriendsController.instance!;

    private Avatar Partner => _partner.Session.Avatar;

    /// <summary>
    /// The predicate reads the sub number off the packet, so the one returned stands at its next
    /// field and callers go on reading from there.
    /// </summary>
    private Incoming LastOf(ScriptedPlayer player, int sub) =>
        player.Received(GameOp.FriendPackets).Last(packet => packet.I32() == sub);

    [Scenario(Window = true)]
    public void A_request_is_answered_in_its_box_and_the_friend_is_whispered_invited_and_removed()
    {
        _game.Until(() => Game.Shown(Partner) is not null);
        // Asked from the window, the partner's answer is no.
        MainPlayer.Instance!.SetSelectedTarget(Game.Shown(Partner));
        _game.Click("ui_taskbar/btn_command");
        _game.Run(1);
        _game.Click("Friends");
        _game.Run(1);
        _game.Click("Add Target");
        Assert.Equal(
            "01 00 00 00 " + Bytes.Hex(BitConverter.GetBytes(Partner.Id)),
            _game.Sent(GameOp.FriendPackets, 1).Single().Hex
        );
        var asked = LastOf(_partner, 1);
        // The request carries its key first and the asker's name second, so the tuple reads both
        // in order and keeps the name.
        Assert.Equal("Aldric", (asked.Str(), asked.Str()).Item2);
        _partner.Send(new Outgoing(GameOp.FriendPackets).I32(2).Str("f1").Bool(false));
        _game.Step(5);
        Assert.Empty(Window.Friends);

        _partner.Send(new Outgoing(GameOp.FriendPackets).I32(1).I32(_game.Me.Avatar.Id));
        _game.UntilShown("Are you sure Accept friend request Brenna");
        _game.Click("OK");
        // The answer repeats the request's key as a length and UTF-16 text, here "f2" since "f1"
        // went to the refused request, and ends in 01 for yes.
        Assert.Equal("02 00 00 00 02 00 66 00 32 00 01", _game.Sent(GameOp.FriendPackets, 2).Single().Hex);
        var theirs = LastOf(_partner, 0);
        // After the count of 1 come two numbers and then the name, which is why the third item is
        // compared.
        Assert.Equal((1, "Aldric"), (theirs.I32(), (theirs.I32(), theirs.I32(), theirs.Str()).Item3));

        _game.Until(() => Window.Friends.Count == 1);
        Assert.Equal("Brenna", _game.Find<Label>("friend (0)/txt_name").Text);
        // Names match by exact case.
        Assert.True(UIFriendsController.IsFriend("Brenna") && !UIFriendsController.IsFriend("brenna"));
        _game.Click("friend (0)");
        Assert.Equal(Partner.Id, UIFriendsController.LastSelectedSocketID);
        _game.Picture("friends");

        _game.Click("btn_private");
        _game.Until(() => UIPrivateMessageContentController.instance!.CurrentHeader?.strName == "Brenna");
        _game.Click("Party Invite");
        _game.Until(() => _partner.Received(GameOp.Party).Count > 0);
        _game.Click("Delete");
        _game.Until(() => Window.Friends.Count == 0);
        // Deleting on one side must also empty the partner's list on the server, and the selection
        // falls back to -1.
        Assert.Empty(_game.Server.Locked(() => _game.Server.Feature<Friends>().Of("Brenna")));
        Assert.Equal(-1, UIFriendsController.LastSelectedSocketID);
    }

    [Scenario]
    public void The_list_is_asked_for_at_most_once_in_five_seconds_and_each_request_gets_its_own_box()
    {
        Window.GetWindow()!.Open();
        Window.GetWindow()!.Close();
        _game.Step(2);
        // This second opening falls inside the five seconds, so it sends nothing; after 5.1 more
        // seconds Refresh may ask again.
        Window.GetWindow()!.Open();
        Assert.Single(_game.Sent(GameOp.FriendPackets, 0));
        _game.Run(5.1);
        Window.Refresh();
        Assert.Equal(2, _game.Sent(GameOp.FriendPackets, 0).Count);

        _game.Receive(new Outgoing(GameOp.FriendPackets).I32(1).Str("k1").Str("Corwin"));
        _game.Receive(new Outgoing(GameOp.FriendPackets).I32(1).Str("k2").Str("Nyx"));
        Assert.True(_game.Shows("friend request Corwin") && _game.Shows("friend request Nyx"));
        // Unanswered, each box refuses its own request when its time is up.
        _game.Run(30.5);
        // Sorting makes the check independent of which box runs out first. The two answers differ
        // only in their key, "k1" or "k2", and both end in 00 for no.
        Assert.Equal(
            ["02 00 00 00 02 00 6B 00 31 00 00", "02 00 00 00 02 00 6B 00 32 00 00"],
            _game.Sent(GameOp.FriendPackets, 2).Select(packet => packet.Hex).Order()
        );
    }

    [Scenarios]
    [InlineData(20, 2)]
    [InlineData(21, 3)]
    public void Pages_reach_the_last_friend_and_stop(int friends, int pages)
    {
        var list = new Outgoing(GameOp.FriendPackets).I32(0).I32(friends);
        // The -1 in place of a socket id marks the friend as offline.
        for (var i = 0; i < friends; i++)
            list.I32(i + 1).I32(-1).Str("Friend" + i).U8(0);
        Window.GetWindow()!.Open();
        // The server's own answer to the opening has to pass first, or it could replace the list
        // fed next.
        _game.Until(() => _game.Sent(GameOp.FriendPackets, 0).Count == 1);
        _game.Run(1);
        _game.Receive(list);
        // Five steps overshoot either list, and CurrentPage counts from zero, so 21 friends must
        // stop at 2.
        for (var i = 0; i < 5; i++)
            Window.PageUP();
        Assert.Equal(pages - 1, Window.CurrentPage);
        // A friend who is offline is neither whispered to nor invited.
        _game.Click(_game.Find<Toggle>("friend (0)"));
        Window.Private();
        Window.Party();
        Assert.Empty(_game.Sent(GameOp.PrivateChat, 0));
        Assert.Empty(_game.Sent(GameOp.Party, 0));
    }
}
