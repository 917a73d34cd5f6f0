/*
 * Starts the game twice over the same data and save, and checks that the second start finds what
 * the first one left. FirstStart exchanges two messages and a friendship with Brenna, and
 * SecondStart reads them back without her in the world. The two share nothing but the paths, so
 * whatever SecondStart sees came from the save.
 */
namespace Sollum.Client.Tests;

public sealed class PrivateMessagesKeptTests
{
    [Scenario]
    public void Conversations_and_friends_are_kept_for_the_next_login()
    {
        using var starts = new TwoStarts("pm");
        FirstStart(starts.Data, starts.Save);
        starts.Again(((Action<string, string>)SecondStart).Method);
    }

    private static void FirstStart(string data, string save)
    {
        using var game = TwoStarts.Open(data, save).Still().ToWorld();
        var partner = game.Join("Brenna");
        game.Until(() => PmServisi.GecmisAcik);
        var mine = PmServisi.MesajGonder("Brenna", "Keep this for tomorrow")!;
        // The answer comes once the server has the message, so that the two keep their order.
        game.Until(() => mine.Durum == PmDurum.Iletildi);
        partner.Send(new Outgoing(GameOp.PrivateChat).I32(1).Str("I will").Str("Aldric").I32(3));
        game.Until(() => PmServisi.Konusma("Brenna", false)!.Mesajlar.Count == 2);
        // The partner asks and the player accepts in the box, so the friendship is made by the
        // server and not by the client alone.
        partner.Send(new Outgoing(GameOp.FriendPackets).I32(1).I32(game.Me.Avatar.Id));
        game.UntilShown("Are you sure Accept friend request Brenna");
        game.Click("OK");
        game.Until(() => UIFriendsController.IsFriend("Brenna"));
        game.Settle();
    }

    private static void SecondStart(string data, string save)
    {
        using var game = TwoStarts.Open(data, save).Still().ToWorld();
        game.Until(() => UIPrivateMessageController.instance!.GetPM("Brenna", false) is not null);
        var brenna = PmServisi.Konusma("Brenna", false)!;
        // The first start never opened the conversation, so the partner's answer is still unread.
        // The list brings the last message along.
        Assert.Equal(("I will", false, 1), (brenna.Son!.Metin, brenna.Son.Benim, brenna.Okunmamis));
        Assert.False(brenna.Cevrimici);

        UIPrivateMessageController.instance!.ShowContent(UIPrivateMessageController.instance.GetPM("Brenna", false)!);
        // Opening the conversation fetches its messages, which then have to stand in the order
        // they were sent.
        game.Until(() => brenna.Mesajlar.Count == 2);
        Assert.Equal(["Keep this for tomorrow", "I will"], brenna.Mesajlar.Select(message => message.Metin));

        UIFriendsController.Open();
        game.Until(() => UIFriendsController.instance!.Friends.Count == 1);
        // A friend who isn't in the world is listed with the socket id -1.
        Assert.Equal(
            ("Brenna", -1, (byte)0),
            (
                UIFriendsController.instance!.Friends[0].strName,
                UIFriendsController.instance.Friends[0].SocketID,
                UIFriendsController.instance.Friends[0].Type
            )
        );
    }
}
