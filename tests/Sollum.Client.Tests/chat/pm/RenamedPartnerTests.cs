/*
 * Renames and then deletes another player while the game has something open about that player: a
 * conversation and the target bar in one test, the block list in the other. In both a new
 * character takes the former name, to show that the client follows the character and not the name.
 * Write types into the open conversation as the player would, and Heard reads what arrived at a
 * scripted player.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>What the player has open of another player follows that player's rename, and closes with a deletion.</summary>
public sealed class RenamedPartnerTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();
    private readonly ScriptedPlayer _partner;

    public RenamedPartnerTests() =>
        _partner = _game.Join("Brenna", arrange: hero => hero.Position += new Vector3(3, 0, 1));

    public void Dispose() => _game.Dispose();

    private static UIPrivateMessageController Window => UIPrivateMessageController.instance!;

    /// <summary>
    /// After the sub-code come the sender's name and then the text. Operands are evaluated from
    /// left to right, so the two reads keep that order.
    /// </summary>
    private static List<string> Heard(ScriptedPlayer player) =>
        [
            .. player
                .Received(GameOp.PrivateChat)
                .Where(packet => packet.I32() == 1)
                .Select(packet => packet.Str() + ": " + packet.Str()),
        ];

    private void Write(string text)
    {
        _game.Type("ui_message_open/InputField (SDF)", text);
        _game.Press(Key.Enter);
        // The last message over all conversations is the line just typed as long as there is one
        // conversation, which holds in the test that uses this.
        var mine = PmServisi.Konusmalar.Values.SelectMany(talk => talk.Mesajlar).Last();
        _game.Until(() => mine.Durum == PmDurum.Iletildi);
    }

    [Scenario(Window = true)]
    public void An_open_conversation_and_the_target_bar_follow_a_rename_and_the_conversation_goes_with_a_deletion()
    {
        _game.Until(() => PmServisi.GecmisAcik && Game.Shown(_partner.Session.Avatar) is not null);
        MainPlayer.Instance!.SetSelectedTarget(Game.Shown(_partner.Session.Avatar));
        _game.Run(0.3);
        _game.Click("Whisper");
        _game.Until(() => Window.Content.Object.IsActive);
        Write("Meet me at the well");

        _game.RenameWithScroll(_partner, "Brenwen");
        _game.Until(() => Window.Content.CurrentHeader?.strName == "Brenwen");
        Assert.Null(Window.GetPM("Brenna", false));
        // The conversation moves to the new name with its messages, instead of a new and empty one
        // being opened.
        Assert.Equal(["Meet me at the well"], PmServisi.Konusma("Brenwen", false)!.Mesajlar.Select(said => said.Metin));
        _game.UntilShown("Brenwen");
        Assert.Equal("Brenwen", _game.Find<Label>("txt_targetname").Text);
        // Checks every text on screen, so a label that kept the old name fails the test wherever
        // it is.
        Assert.DoesNotContain(_game.Texts, text => text.Contains("Brenna"));

        // A line typed in the open conversation goes to her, and not to whoever takes her former name.
        var heir = new ScriptedPlayer(_game.Server, _game.AddCharacter("Brenna", HeroClass.Priest, account: "heir"));
        Write("Still there?");
        Assert.Equal(["Aldric: Meet me at the well", "Aldric: Still there?"], Heard(_partner));
        // The heir is in the world under the name the conversation was opened with, so a line sent
        // by that name would turn up here.
        Assert.Empty(Heard(heir));
        _game.Picture("pm-renamed-partner");

        _game.DeleteCharacterOf(_partner);
        _game.Until(() => Window.GetPM("Brenwen", false) is null);
        Assert.False(Window.Content.Object.IsActive);
        Assert.Null(PmServisi.Konusma("Brenwen", false));
    }

    [Scenario]
    public void The_block_list_follows_a_blocked_player_to_a_new_name_and_forgets_a_deleted_one()
    {
        _game.Until(() => PmServisi.GecmisAcik);
        PlayerManager.AddPmBlockList("Brenna");
        // The server has to be sent the block before the rename, since it is the server that tells
        // the client of the new name.
        _game.Until(() => _game.Sent(GameOp.PrivateChat, 3).Count == 1);

        _game.RenameWithScroll(_partner, "Brenwen");
        _game.Until(() => PlayerManager.IsPMBlocked("Brenwen"));
        Assert.False(PlayerManager.IsPMBlocked("Brenna"));
        var heir = new ScriptedPlayer(_game.Server, _game.AddCharacter("Brenna", HeroClass.Priest, account: "heir"));
        heir.Send(new Outgoing(GameOp.PrivateChat).I32(1).Str("I am new here").Str("Aldric").I32(1));
        // The heir's whisper opens a conversation under the former name, which a block still held
        // by that name would prevent.
        _game.Until(() => PmServisi.Konusma("Brenna", false) is { Mesajlar.Count: 1 });

        _game.DeleteCharacterOf(_partner);
        _game.Until(() => !PlayerManager.IsPMBlocked("Brenwen"));
        Assert.Equal([""], PlayerManager.GetPmBlockList());
    }
}
