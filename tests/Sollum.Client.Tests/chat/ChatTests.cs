/*
 * Exercises the chat bar in a running client against a game server, with a second, scripted player
 * named Brenna near the hero. The constructor starts the world and waits until Brenna is on
 * screen, so a test can use her avatar at once. Lines travel three ways: typed through Say, sent
 * by Brenna through the server, or fed to the client as a packet by Hear. Results are read from
 * the packets, the stored histories and the visible labels. Everything runs on the game's own
 * stepped clock, so a check on a reply must first step or wait.
 */
namespace Sollum.Client.Tests;

public sealed class ChatTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();
    private readonly ScriptedPlayer _brenna;

    public ChatTests()
    {
        _brenna = _game.Join(arrange: hero => hero.Position += new Vector3(3, 0, 0));
        // The name plate is read through this avatar later, so the tests may start only once the
        // client shows her.
        _game.Until(() => Game.Shown(_brenna.Session.Avatar) is not null);
        _game.Step(4);
    }

    private static UIChatBarController Chat => UIChatBarController.instance!;

    private static SceneObject ActionPanel => Chat.Object.Find("Inline/ActionPanel")!;

    private static string Newest => Chat.AllMessages[^1].text;

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void Two_players_talk_on_each_channel_in_its_colour_and_the_nearby_one_in_a_bubble()
    {
        var me = MainPlayer.Instance!.strName;
        Say("Well met, Brenna!");
        _game.Until(() => _brenna.Received(GameOp.NormalChat).Count == 1);
        var heard = _brenna.Received(GameOp.NormalChat)[0];
        // The tuple is evaluated from left to right, which is the order of the fields in the
        // packet: channel, text, name.
        Assert.Equal((0, "Well met, Brenna!", me), (heard.I32(), heard.Str(), heard.Str()));
        _game.UntilShown($"{me} : Well met, Brenna!");

        _brenna.Send(new Outgoing(GameOp.NormalChat).I32(0).Str("Hail! Mind the <b>boars</b>").Str("Brenna"));
        _game.Until(() => Newest.Contains("Hail!"));
        // A word joiner after each "<" keeps a player's text from being read as markup, so the
        // tags show as plain characters instead of making the word bold.
        Assert.Equal("<color=#FEFDFB>Brenna : Hail! Mind the <\u2060b>boars<\u2060/b></color>", Newest);
        var plate = Game.Shown(_brenna.Session.Avatar)!.NamePlateBehaviour!;
        Assert.Contains(
            plate.Object.GetAllInSubtree<Label>(),
            label => label.Object.IsActive && label.Text.Contains("Hail!")
        );

        _game.Click("tab_shout");
        _brenna.Send(new Outgoing(GameOp.NormalChat).I32(1).Str("Boars at the mill!"));
        _game.Until(() => Newest.Contains("mill"));
        Assert.StartsWith("<color=#C1764C>Brenna : ", Newest);
        // The nearby line from before is still in the history, but the open shout tab hides it.
        Assert.DoesNotContain(Chat.Lines, line => line.Object.IsActive && line.Text.Text.Contains("Hail!"));

        _game.Click("tab_party");
        Say("Anyone?");
        _game.UntilShown("You are not in a party.");

        // Both avatars are changed under the server's lock, and they need the same clan, or Brenna
        // would not receive the clan line.
        _game.Server.Locked(() =>
        {
            _brenna.Session.Avatar.Clan = _game.Me.Avatar.Clan = new ClanBadge(7, "Dawnguard", 3, 1);
            // In a clan, neither is a beginner any longer.
            _game.Server.Feature<BeginnerClans>().Review(_brenna.Session.Avatar);
            _game.Server.Feature<BeginnerClans>().Review(_game.Me.Avatar);
        });
        _game.Until(() => !UIVornVarlenControllers.VornVarlensActive);
        _game.Click("tab_clan");
        Say("For the clan!");
        // Brenna has also received the nearby line, so the packet is picked by its channel number,
        // 3.
        _game.Until(() => _brenna.Received(GameOp.NormalChat).Exists(line => line.I32() == 3));
        _game.Until(() => Newest.StartsWith("<color=#4ABC4B>"));

        _game.Click("tab_notice");
        Say("Nobody hears this");
        // Four lines were typed and three left as packets: the greeting, the party question and
        // the clan call. The notice tab sends nothing.
        Assert.Equal(3, _game.Sent(GameOp.NormalChat).Count);

        _game.Click("tab_all");
        foreach (var (width, height) in new[] { (1920, 1080), (1280, 720) })
        {
            _game.Resize(width, height);
            _game.Step(3);
            _game.Picture($"chat_{width}x{height}");
        }
    }

    [Scenario]
    public void A_click_on_a_line_opens_its_link_or_the_senders_panel_and_a_blocked_sender_is_not_heard()
    {
        var brenna = _brenna.Session.Avatar;
        // The fields are channel, text, sender's name, sender's id and nation. The id is what the
        // panel later reports as SenderSocketID.
        _game.Hear(
            new Outgoing(GameOp.NormalChat)
                .I32(2)
                .Str("join https://discord.gg/dawn now")
                .Str("Brenna")
                .I32(brenna.Id)
                .U8(2)
        );
        // One click does both things here: it opens the address under the pointer and shows the
        // panel of the sender.
        _game.Click(LinkPoint(Chat.Lines.First(line => line.Text.Text.Contains("join")).Text));
        Assert.Equal(["https://discord.gg/dawn"], _game.OpenedLinks);
        Assert.True(ActionPanel.IsActive);
        Assert.Equal(brenna.Id, Chat.SenderSocketID);

        _game.Click("btn_pm_block");
        _game.Click("OK");
        Assert.True(PlayerManager.IsPMBlocked("Brenna"));
        // The block goes by name. The line is dropped before it reaches the history, not merely
        // hidden.
        _game.Hear(new Outgoing(GameOp.NormalChat).I32(0).Str("Can you hear me?").Str("Brenna").I32(brenna.Id).U8(2));
        Assert.DoesNotContain(Chat.AllMessages, line => line.text.Contains("hear me"));

        // The panel is closed first, since otherwise the last check could not tell whether the
        // click on the player's own line had opened it.
        _game.Click("ActionPanel/btn_close");
        Chat.WriteText(0, "A line of my own", MainPlayer.Instance!.strName, MainPlayer.Instance.SocketID, isNew: true);
        _game.Click("A line of my own");
        Assert.False(ActionPanel.IsActive);
    }

    [Scenario]
    public void The_grip_sizes_the_chat_within_bounds_and_the_size_is_kept()
    {
        var area = Chat.Object.Rect;
        // Dragging left and down shrinks the area. 480 by 260 is 600 by 300 less the drag of 120
        // and 40.
        _game.DragBy("btn_resize", new Vector2(-120, -40));
        Assert.Equal(new Vector2(480, 260), area.Size);
        // Unbounded, this drag would leave 80 by -140, so the size stops at the minimum of 420 by
        // 200.
        _game.DragBy("btn_resize", new Vector2(-400, -400));
        Assert.Equal(new Vector2(420, 200), area.Size);

        _game.Click("btn_chat_hide");
        // The size is altered while the chat is hidden. Showing it must bring back the stored 420
        // by 200, not whatever the rectangle holds.
        area.Size = new Vector2(600, 300);
        _game.Click("btn_chat_show");
        Assert.Equal((new Vector2(420, 200), 420f), (area.Size, PlayerManager.GetFloat("ChatArea_ReSize_X")));
    }

    /// <summary>
    /// The first two rows are garbled, on channels 1 and 0. Each later row changes one thing in the
    /// first: the channel, the nation (2 or 0), the zone's permission or the administrator flag,
    /// and any one of these leaves the speech readable.
    /// </summary>
    [Scenarios]
    [InlineData(1, 1, false, false, true)]
    [InlineData(0, 1, false, false, true)]
    [InlineData(2, 1, false, false, false)]
    [InlineData(1, 2, false, false, false)]
    [InlineData(1, 0, false, false, false)]
    [InlineData(1, 1, true, false, false)]
    [InlineData(1, 1, false, true, false)]
    public void Speech_of_the_other_nation_is_garbled_where_the_zone_keeps_them_apart(
        int channel,
        int nation,
        bool zoneAllows,
        bool admin,
        bool garbled
    )
    {
        (ZoneSettings.CanTalkOtherNation, MainPlayer.Instance!.IsAdmin) = (zoneAllows, admin);
        const string said = "Give me your gold";
        _game.Hear(
            new Outgoing(GameOp.NormalChat)
                .I32(channel)
                .Str(said)
                .Str("Brenna")
                .I32(_brenna.Session.Avatar.Id)
                .U8((byte)nation)
        );

        var text = Chat.MessagesOf((ChatNormalOpcodes)channel)[^1].text;
        // Cuts out the spoken part, from behind the three characters " : " up to the closing
        // colour tag. Garbling must keep its length, here 17 characters.
        var spoken = text[(text.IndexOf(" : ", StringComparison.Ordinal) + 3)..^"</color>".Length];
        Assert.Equal(said.Length, spoken.Length);
        Assert.Equal(garbled, spoken != said);
        Assert.True(!garbled || spoken.All(UIChatBarController.Symbols.Contains));
    }

    [Scenario]
    public void The_histories_keep_fifty_lines_however_many_arrive_and_a_tab_brings_its_own_back()
    {
        var content = Chat.Lines[0].Object.Parent!;
        var objects = content.Children.Count;
        for (var i = 1; i <= 10_000; i++)
        {
            Chat.WriteText(i % 3 == 0 ? 1 : 0, $"line {i}", "", -1, isNew: true);
            if (i % 500 == 0)
                _game.Step();
        }
        Assert.Equal((50, "line 9951"), (Chat.AllMessages.Count, Chat.AllMessages[0].text));
        Assert.Equal(50, Chat.MessagesOf(ChatNormalOpcodes.Shout).Count);
        // The number of line objects has not grown, so arriving lines reuse the existing ones.
        Assert.Equal(objects, content.Children.Count);

        Chat.ClearAllText();
        _game.Click("tab_shout");
        // The shout tab is open, so a party line gets no visible line and the call returns null.
        Assert.Null(Chat.WriteText(2, "for the party", "", -1, isNew: true));
        Assert.Equal(
            Chat.MessagesOf(ChatNormalOpcodes.Shout).Select(line => line.text),
            content.Children.Where(line => line.IsActive).Select(line => line.Get<Label>()!.Text)
        );
    }

    [Scenario]
    public void A_line_is_cut_to_what_the_wire_carries_and_an_administrators_command_stays_unsent()
    {
        // Calls the sender directly, past the input field, so the cut from 151 to 150 characters
        // is made in the sending itself.
        UIChatBarController.SendMessagePacket(0, new string('a', 151));
        var sent = _game.Sent(GameOp.NormalChat)[0].Read();
        Assert.Equal((0, new string('a', 150)), (sent.I32(), sent.Str()));
        MainPlayer.Instance!.IsAdmin = true;
        Say("/nothing here");
        Assert.Equal("/nothing here", _game.Find<InputField>("chatInput").Text);
        // Neither the command nor the empty line adds a packet, so the cut line stays the only one
        // sent.
        Say("");
        Assert.Single(_game.Sent(GameOp.NormalChat));
    }

    [Scenario]
    public void A_command_that_no_feature_carries_out_is_answered_in_the_info_bar_and_no_command_is_said_aloud()
    {
        // The first word alone names the command; "at once" does not appear in the answer.
        Say("+nonsense at once");
        _game.UntilShown(Commands.Unknown("nonsense"));

        _brenna.Send(new Outgoing(GameOp.NormalChat).I32(0).Str("+modactive"));
        _brenna.Send(new Outgoing(GameOp.NormalChat).I32(2).Str("+"));
        Say("/sound");
        // Of these three lines only "/sound" is spoken. A plus sign marks a command on either
        // channel, while a slash from an ordinary player is plain speech.
        _game.Until(() => _brenna.Received(GameOp.NormalChat).Count == 1);
        var heard = _brenna.Received(GameOp.NormalChat)[0];
        Assert.Equal((0, "/sound"), (heard.I32(), heard.Str()));
        // A single answer came, for the bare "+", whose name is empty. "+modactive" found its
        // feature despite the lower case.
        Assert.Equal([Commands.Unknown("")], _brenna.Received(GameOp.InfoChat).Select(line => line.Str()));
    }

    /// <summary>A point of the screen on a label's link, found by looking along its middle.</summary>
    private static Vector2 LinkPoint(Label label)
    {
        var area = label.Rect.WorldRect;
        for (var x = area.Min.X; x < area.Max.X; x += 2)
        {
            // Steps two units at a time, then goes eight further in, so that the click lands
            // inside the link and not on its edge.
            if (label.LinkAt(new Vector2(x, area.Center.Y)) is not null)
                return new Vector2(x + 8, area.Center.Y);
        }
        throw new InvalidOperationException("The label shows no link.");
    }

    private void Say(string text)
    {
        _game.Type("chatInput", text);
        _game.Press(Key.Enter);
        _game.Step(3);
    }
}
