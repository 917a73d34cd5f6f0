/*
 * Feeds hand-built king packets to the client and checks what the overview, the vote list, the
 * management desk, the name plates and the role window then show or send. The constructor enters
 * the world and waits for the sandbox's nomination stage, which is where each test starts. The
 * builders write the fields in the order in which the client reads them, so a changed order or
 * width shifts everything after it. The sandbox also answers the questions that windows and tabs
 * ask when they open; the helpers let that answer pass first, as it would otherwise overwrite the
 * crafted state.
 */
namespace Sollum.Client.Tests;

/// <summary>The king panel and its tabs as the server's packets set them, one crafted packet at a time.</summary>
public sealed class KingdomPanelTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();

    public KingdomPanelTests()
    {
        _game.Until(() => KingSystemController.instance!.Stage == KingSystemController.Nomination);
        // Gives packets that come along with the stage time to land before a test sends its own.
        _game.Run(0.5);
    }

    public void Dispose() => _game.Dispose();

    private static KingSystemController Panel => KingSystemController.instance!;

    private static SceneObject KingButton => UILeftTopButtonsController.instance!.BtnKingVotePanel.Object;

    /// <summary>
    /// Writes the sub-opcode as the first integer; the callers append the body. The tests use 0 for
    /// candidates, 4 for the state, 5 for the desk, 9 for a notice, 10 for coins, 11 for roles and
    /// 13 for crown marks.
    /// </summary>
    private static Outgoing King(int sub) => new Outgoing(GameOp.KingPackets).I32(sub);

    /// <summary>The kingdom's state as the server sends it: its stage, and whether the player reigns.</summary>
    internal static Outgoing Reign(bool isKing, int expSeconds = 0) =>
        King(4)
            .Bool(true)
            .I32(3)
            .Bool(isKing)
            .Str("Corwin")
            .I64(1_234_567)
            .I32(expSeconds)
            .I32(40)
            .I32(0)
            .I32(25)
            .I32(0);

    /// <summary>
    /// The header opens with the number of rows, which must match the groups written after it. The
    /// share comes last in each row and decides the row's place on the screen.
    /// </summary>
    private static Outgoing Candidates(params (int Id, string Name, float Rate)[] candidates)
    {
        var packet = King(0).I32(candidates.Length).Bool(false).I32(7).Bool(false).I32(0).I32(0).Bool(false).I32(600);
        foreach (var (id, name, rate) in candidates)
            packet.I32(id).Str(name).Str("DuskReavers").U8(1).U8(20).Str("Online").F32(rate);
        return packet;
    }

    /// <summary>
    /// After the treasury come the two bonuses in the same layout: XP runs from 10 to 110 percent
    /// for 1,000 to 11,000 coins, WP from 10 to 50 percent for 500 to 5,000. Only the WP bonus is
    /// given time left to run.
    /// </summary>
    private static Outgoing Management(int wpSeconds) =>
        King(5)
            .I64(50_000)
            .I32(0)
            .I32(0)
            .I32(10)
            .I32(110)
            .I32(1_000)
            .I32(11_000)
            .I32(wpSeconds)
            .I32(0)
            .I32(10)
            .I32(50)
            .I32(500)
            .I32(5_000);

    // Opens the panel, and lets the sandbox's answer to its question pass before the scenario's own state.
    private void Open(Outgoing state)
    {
        Panel.GetWindow()!.Open();
        _game.Until(() => _game.Sent(GameOp.KingPackets, 4).Count > 0);
        _game.Run(0.5);
        _game.Receive(state);
    }

    // Opens a tab, and lets the sandbox's answer to the tab's question pass.
    private void OpenTab(string tab, int asks)
    {
        _game.Click(tab);
        _game.Until(() => _game.Sent(GameOp.KingPackets, asks).Count > 0);
        _game.Run(0.5);
    }

    [Scenario]
    public void The_state_sets_the_button_the_texts_and_the_event_rows_and_a_state_without_data_resets_them()
    {
        // Still the sandbox's own nomination stage, in which the button shows with its red mark.
        Assert.True(KingButton.IsActive && KingButton.Find("img_red")!.IsActive);

        // A reign seen by someone who is not the king hides the button, though the election is over.
        Open(Reign(isKing: false, expSeconds: 3600));
        Assert.False(KingButton.IsActiveSelf);
        Assert.Equal(["Corwin", "1,234,567", "%3"], [.. new[] { "king", "treasury", "tax" }.Select(Value)]);
        Assert.Equal("%40 XP Event", _game.Find<Label>("event_xp/txt_value").Text);
        // The passive cover is off while an event has time left. XP has 3600 seconds and WP has 0,
        // so only the WP row stays covered.
        Assert.False(Panel.Object.FindDeep("event_xp")!.Find("passive")!.IsActiveSelf);
        Assert.True(Panel.Object.FindDeep("event_wp")!.Find("passive")!.IsActiveSelf);
        // After 1.2 seconds less than 3600 is left, and the minutes are rounded down, so the label
        // reads 59 minutes and not an hour.
        _game.Run(1.2);
        Assert.Equal("Remaining 59 Minute(s)", _game.Find<Label>("event_xp/txt_time").Text);
        Assert.Equal(
            "SONUÇLAR\n<size=15><color=#FFEB04>Vote results</color></size>",
            _game.Find<Toggle>("tgl_vote").Caption().Text
        );

        // A false first flag ends the packet. The king and the treasury fall back to a dash and 0,
        // while the tax label still reads %3.
        _game.Receive(King(4).Bool(false));
        Assert.Equal(["-", "0", "%3"], [.. new[] { "king", "treasury", "tax" }.Select(Value)]);
        Assert.Equal(KingSystemController.NoElection, Panel.Stage);
        Assert.False(KingButton.IsActiveSelf);
        Assert.True(Panel.Object.FindDeep("event_xp")!.Find("passive")!.IsActiveSelf);
    }

    /// <summary>
    /// Each fact has its value label under an object of its own name, so "tax" reads tax/txt_value.
    /// </summary>
    private string Value(string fact) => _game.Find<Label>(fact + "/txt_value").Text;

    [Scenario]
    public void A_tab_that_the_stage_or_the_crown_forbids_says_why_and_returns_to_the_overview()
    {
        // For the voting stage, 2, the packet ends right after the stage; the king, treasury and
        // event fields are written only with stage 3.
        Open(King(4).Bool(true).I32(2));
        foreach (
            var (tab, refusal) in new[]
            {
                ("tgl_nominate", "There is no candidate to nominate."),
                ("tgl_manage", "It is for kings only."),
            }
        )
        {
            _game.Click(tab);
            _game.UntilShown(refusal);
            // The refused tab must also be off again, or two tabs would look chosen at once.
            Assert.True(Panel.OwerViewToggle.IsOn && _game.Find<Toggle>(tab) is { IsOn: false });
            Assert.True(Panel.Object.FindDeep("panel_overview")!.IsActiveSelf);
            // Closes the refusal, so that the next round finds its own box and its own text.
            _game.Click(Scenes.Find<UIMessageBox>(activeOnly: true)!.Object.Find<Button>("panel/buttons/btn_ok")!);
            _game.Run(0.5);
        }
        // The vote tab opens in the voting stage; the nomination tab does not, even with members listed.
        _game.Click("tgl_vote");
        // The path's last part is the object's own name, which is what FindDeep is given here.
        Assert.True(Panel.Object.FindDeep(UIKingVotePanelController.Path.Split('/')[^1])!.IsActive);
    }

    [Scenario]
    public void The_window_keeps_above_the_task_bar_and_its_election_below_the_tabs()
    {
        Open(King(4).Bool(true).I32(2));
        _game.Click("tgl_vote");
        // Lets the layout settle before its rectangles are measured.
        _game.Step(2);
        var window = Panel.GetWindow()!.Object;
        var frame = window.Find("bg_prefab")!.Rect.WorldRect;
        // Hidden keys still have a rectangle, so only the active ones are held against the frame.
        foreach (var key in UITaskBarController.instance!.Object.GetAllInSubtree<Button>())
            if (key.Object.IsActive)
                Assert.False(key.Object.Rect.WorldRect.Overlaps(frame), $"{key.Object.Name} under {frame}");
        var (election, tabs) = (window.FindDeep("kr_zemin")!.Rect.WorldRect, window.FindDeep("tabs")!.Rect.WorldRect);
        // Y is a rectangle's lower edge and grows upwards: the election's top may touch the tabs'
        // lower edge but not pass it, and its bottom must stay inside the frame.
        Assert.True(
            election.Top <= tabs.Y && election.Y >= frame.Y,
            $"election {election}, tabs {tabs}, frame {frame}"
        );
    }

    [Scenario]
    public void Candidates_stand_by_their_share_with_their_numbers_and_an_empty_list_clears_them()
    {
        Open(King(4).Bool(true).I32(2));
        OpenTab("tgl_vote", 0);
        _game.Receive(Candidates((11, "Anwen", 10), (12, "Bryn", 40), (13, "Cai", 40)));
        var vote = UIKingVotePanelController.instance!;
        // Rows are sorted by falling share, and Bryn and Cai, equal at 40, keep their order in the
        // packet. The number shown is the place in the packet, not the rank, so Anwen is last and
        // still has 1.
        Assert.Equal(
            [("Bryn", "2"), ("Cai", "3"), ("Anwen", "1")],
            vote.Elements.Select(row =>
                (row.KingVoteCandidatesData!.strUserID, row.Object.Find<Label>("txt_siralama")!.Text)
            )
        );
        // Reads the rows in the order of the scene's children, without those switched off, to show
        // that the screen follows the sorted list.
        var shown = vote
            .Object.Find("panel_vote")!
            .Children.Where(child => child.IsActiveSelf)
            .Select(child => child.Get<UIKingVotePanelLineElement>()!);
        Assert.Equal(vote.Elements, shown);

        // The large button votes only for a row that has been chosen, by that row's own button.
        _game.Click("kr_vote");
        Assert.False(_game.Shows("Are you sure you want to vote"));
        // Cai is chosen first and Bryn after, so the single tick shows that a new choice replaces
        // the old one.
        _game.Click(vote.Elements[1].Object.Find<Button>("kr_sec")!);
        _game.Click(vote.Elements[0].Object.Find<Button>("kr_sec")!);
        Assert.Equal([true, false, false], vote.Elements.Select(row => row.Object.Find("kr_tik")!.IsActiveSelf));
        _game.Click("kr_vote");
        _game.UntilShown("Are you sure you want to vote for player [Bryn] from clan [DuskReavers]");

        // A count of 0 needs no header behind it; it empties the list and sets the voted id back
        // to -1.
        _game.Receive(King(0).I32(0));
        Assert.Empty(vote.Elements);
        Assert.Equal(-1, vote.VotedCandidateID);
    }

    [Scenario]
    public void The_desk_prices_a_bonus_by_its_place_between_the_ends_and_refuses_a_short_notice_and_name()
    {
        Open(Reign(isKing: true));
        OpenTab("tgl_manage", 5);
        _game.Receive(Management(wpSeconds: 120));
        var desk = UIKingdomManageController.instance!;
        Assert.Equal("1,000", _game.Find<Label>("event_xp/txt_cost").Text);
        Assert.Equal("50,000", _game.Find<Label>("treasury/txt_treasury").Text);
        Assert.True(_game.Find<Button>("btn_start_xp").Object.IsActive);
        Assert.False(desk.Object.FindDeep("btn_start_wp")!.IsActiveSelf);
        // 120 seconds are exactly 2 minutes; with one second less the label would read 1.
        Assert.Equal("2 Minute(s)", _game.Find<Label>("event_wp/timer/txt_time").Text);
        var slider = _game.Find<Slider>("event_xp/slider");
        // 50 lies 40 hundredths of the way from 10 to 110, so the price is 1,000 + 0.4 × 10,000 =
        // 5,000.
        slider.Value = 50;
        Assert.Equal(
            ("%50", "5,000"),
            (_game.Find<Label>("event_xp/txt_value").Text, _game.Find<Label>("event_xp/txt_cost").Text)
        );
        slider.Value = 110;
        Assert.Equal("11,000", _game.Find<Label>("event_xp/txt_cost").Text);

        // Nine characters are one too few: the text stays in the field for the player to mend, and
        // nothing is sent.
        _game.Type("input_notice", "Nine char");
        _game.Click("btn_send_notice");
        _game.UntilShown("Notice must be at least 10 characters long.");
        Assert.Equal("Nine char", _game.Find<InputField>("input_notice").Text);
        Assert.Empty(_game.Sent(GameOp.KingPackets, 9));
        _game.Click(Scenes.Find<UIMessageBox>(activeOnly: true)!.Object.Find<Button>("panel/buttons/btn_ok")!);
        _game.Run(0.5);
        _game.Type("input_notice", "Ten chars!");
        _game.Click("btn_send_notice");
        // Sub-opcode 9, then the length 10 as a 16-bit number, counted in characters and not
        // bytes, then the text in UTF-16 with the low byte first.
        Assert.Equal(
            "09 00 00 00 0A 00 54 00 65 00 6E 00 20 00 63 00 68 00 61 00 72 00 73 00 21 00",
            _game.Sent(GameOp.KingPackets, 9).Single().Hex
        );
        Assert.Equal("", _game.Find<InputField>("input_notice").Text);

        _game.Click("btn_send_coin");
        _game.UntilShown("Enter the nickname");
        _game.Type(Scenes.Find<UIMessageBox>(activeOnly: true)!.GetInputField(), "Al");
        _game.Click(Scenes.Find<UIMessageBox>(activeOnly: true)!.Object.Find<Button>("panel/buttons/btn_ok")!);
        // Leaves time for the second box to open, so that its absence means the name was refused.
        _game.Run(1);
        Assert.False(_game.Shows("Enter the amount of coin"));
        Assert.Empty(_game.Sent(GameOp.KingPackets, 10));
    }

    [Scenario]
    public void A_mark_crowns_a_player_in_view_and_an_empty_title_uncrowns_that_player_only()
    {
        var (_, brenna) = _game.Meet();
        var me = MainPlayer.Instance!;
        // One packet carries two pairs of socket id and title, so both players are crowned by it.
        _game.Receive(King(13).I32(brenna.SocketID).Str("King of Aurenne").I32(me.SocketID).Str("Regent"));
        _game.Step(2);
        Assert.True(brenna.IsKing && me.IsKing);
        Assert.Equal("King of Aurenne", brenna.NamePlateBehaviour!.GetTagText().Text);
        Assert.Single(brenna.Object.Subtree(), each => each.Name.StartsWith("kingfx", StringComparison.Ordinal));

        // The empty title takes Brenna's crown. The second pair, with socket id -1, matches no
        // player, so the hero's mark must survive.
        _game.Receive(King(13).I32(brenna.SocketID).Str("").I32(-1).Str(""));
        _game.Step(2);
        Assert.False(brenna.IsKing);
        Assert.False(brenna.NamePlateBehaviour!.GetTagText().Object.IsActiveSelf);
        Assert.DoesNotContain(
            brenna.Object.Subtree(),
            each => each.Name.StartsWith("kingfx", StringComparison.Ordinal)
        );
        Assert.True(me.IsKing);
        Assert.Equal("Regent", me.NamePlateBehaviour!.GetTagText().Text);
    }

    [Scenario]
    public void A_taken_role_cannot_be_chosen_and_the_assign_button_waits_for_a_role_and_a_member()
    {
        UIKingdomRankController.Open();
        _game.Until(() => _game.Sent(GameOp.KingPackets, 11).Count == 1);
        _game.Run(0.5);
        var roles = UIKingdomRankController.instance!;
        // Each role has its id, name, description, holder's id and holder's name; each member has
        // a user id, a name, a flag and the id of the role held. Holder 0 leaves Chancellor free,
        // while Nyx, user 44, holds General.
        _game.Receive(
            King(11)
                .I32(2)
                .I32(2)
                .Str("Chancellor")
                .Str("Speaks for the king")
                .I32(0)
                .Str("")
                .I32(3)
                .Str("General")
                .Str("Leads the armies")
                .I32(44)
                .Str("Nyx")
                .I32(2)
                .I32(44)
                .Str("Nyx")
                .Bool(true)
                .I32(3)
                .I32(45)
                .Str("Wren")
                .Bool(false)
                .I32(0)
        );
        var (free, taken) = (roles.Roles[0], roles.Roles[1]);
        Assert.True(free.Toggle.Interactable && !taken.Toggle.Interactable);
        // A free role shows its passive picture and a taken one its full picture.
        Assert.Equal(UnitController.instance!.GetKingdomPassiveSprite(2), free.Object.Find<Image>("img_icon")!.Sprite);
        Assert.Equal(UnitController.instance!.GetKingdomSprite(3), taken.Object.Find<Image>("img_icon")!.Sprite);
        // Nyx already holds a role, so that member cannot be chosen for another.
        Assert.False(_game.Find<Toggle>("member (0)").Interactable);

        _game.Click(free);
        Assert.False(_game.Find<Button>("btn_assign").Interactable);
        _game.Click("member (1)");
        Assert.True(_game.Find<Button>("btn_assign").Interactable);
        // A second click takes a choice back, so the member and the role are both dropped and the
        // labels return to their dashes.
        _game.Click("member (1)");
        _game.Click(free);
        Assert.Equal(
            (" - ", " - "),
            (_game.Find<Label>("txt_selected").Text, _game.Find<Label>("txt_selected_description").Text)
        );
        Assert.False(_game.Find<Button>("btn_assign").Interactable);

        // No roles and no members: the list must empty, and the log must report a member count of
        // 0.
        _game.Receive(King(11).I32(0).I32(0));
        Assert.Empty(roles.Roles);
        Assert.True(_game.HasLogged("clanUserCount:0"));
    }
}
