/*
 * Drives one clan member through a whole kingdom election by pressing the client's own buttons
 * while the sandbox server answers. The constructor brings the hero into the world, and the single
 * scenario then calls the private steps in order; each step relies on the stage, the treasury and
 * the open window that the step before it left. The move to voting and to the crowning is made
 * straight on the server's Kingdoms feature, under its lock. Client and server run apart, so the
 * steps wait for a state to arrive on one side before they assert on it.
 */
using System.Text.RegularExpressions;

namespace Sollum.Client.Tests;

/// <summary>A clan's member nominates, votes, is crowned and rules, all by the panel's buttons and the sandbox's answers.</summary>
public sealed partial class KingdomElectionTests : IDisposable
{
    private const string Account = "clanhero";

    private readonly Game _game = new Game().Still();

    public KingdomElectionTests()
    {
        _game.AddCharacter(account: Account);
        _game.ToSelection(Account).StartAs(Game.HeroName);
    }

    public void Dispose() => _game.Dispose();

    private static KingSystemController Panel => KingSystemController.instance!;

    private Kingdoms Kingdoms => _game.Server.Feature<Kingdoms>();

    /// <summary>
    /// Looked up again at each use. The steps read it only inside Server.Locked, so that the server
    /// cannot change the realm halfway through a read.
    /// </summary>
    private Realm Realm => Kingdoms.Book.Of(2);

    /// <summary>
    /// Takes Kingdoms.BeginVoting or Kingdoms.Finish and applies it at once, so no step has to sit
    /// through a stage.
    /// </summary>
    private void Move(Action<Realm> change) => _game.Server.Locked(() => change(Realm));

    // The fields after the sub-opcode of what the client sent last under it.
    private Incoming Sent(KING_SYSTEM_OPCODES sub)
    {
        var fields = _game.Sent(GameOp.KingPackets, (int)sub).Last().Read();
        // Reading moves the cursor, so this drops the sub-opcode; callers must then read the
        // fields in the order in which the client wrote them.
        fields.I32();
        return fields;
    }

    /// <summary>
    /// The order is fixed by the treasury too: it starts at 1,000,000,000, the XP event costs
    /// 10,000,000 and the coins sent are 1,500,000, which leaves 990,000,000 and then 988,500,000.
    /// </summary>
    [Scenario(Window = true)]
    public void A_clan_member_is_nominated_voted_for_crowned_and_rules_the_kingdom()
    {
        TheButtonCallsToTheNomination();
        NominateOneself();
        VoteInTheVotingStage();
        TheWinnerIsCrowned();
        StartAnXpEventAndSendANotice();
        SendCoinsFromTheTreasury();
        GiveARole();
    }

    private void TheButtonCallsToTheNomination()
    {
        _game.Until(() => Panel.Stage == KingSystemController.Nomination);
        Assert.True(_game.Find<Image>("btn_kingselection/img_red").Object.IsActive);
        _game.Click("btn_kingselection");
        _game.Until(() => _game.Sent(GameOp.KingPackets, (int)KING_SYSTEM_OPCODES.KING_STATE).Count > 0);
        Assert.True(_game.Find<Image>("stage (0)/on").Object.IsActive);
        Assert.True(_game.Find<Image>("stage (1)/off").Object.IsActive);
        _game.Picture("king-overview");
    }

    private void NominateOneself()
    {
        _game.Click("tgl_nominate");
        var selection = UIKingCandidacySelectionController.instance!;
        var mine = selection.Rows.Single(row => row.strUserID == Game.HeroName);
        // With other rows in the list, finding the hero's row shows that it was picked by name and
        // not for being the only one.
        Assert.True(selection.Rows.Count > 1, "the clan's bots are listed too");
        _game.Click(mine);
        _game.Click(mine.Object.Find<Button>("btn_make_king")!);
        AnswerTheSum("Are you sure you want to Nominate");
        _game.Until(() => selection.alreadyCandidancy);
        // Looked up again, so that the check does not depend on whether the answer kept the old
        // row object.
        var row = selection.Rows.Single(each => each.strUserID == Game.HeroName);
        Assert.True(row.Object.Find("tick")!.IsActive && !row.Object.Find("btn_make_king")!.IsActiveSelf);
        // One nomination locks the whole list, the bots' rows as well as the hero's.
        Assert.All(selection.Rows, each => Assert.False(each.Toggle.Interactable));
        Assert.Contains("(Nominated)" + Game.HeroName, _game.Texts);
        _game.Picture("king-nomination");
    }

    // The classic frame votes by choosing a row and pressing its one large button.
    private void VoteInTheVotingStage()
    {
        Move(Kingdoms.BeginVoting);
        _game.Until(() => Panel.Stage == KingSystemController.Voting);
        _game.Click("tgl_vote");
        var vote = UIKingVotePanelController.instance!;
        // The text for the wait is built before the waiting starts, so it tells whether the panel
        // was active just after the click, not at the end.
        _game.Until(
            () => _game.Sent(GameOp.KingPackets, (int)KING_SYSTEM_OPCODES.KING_CANDIDATES_LIST).Count > 0,
            what: $"asked {vote.Object.IsActive}"
        );
        _game.Until(() => vote.Elements.Count == 1);
        Assert.StartsWith("Voting period ends on", _game.Find<Label>("txtRemaining").Text);
        var row = vote.Elements[0];
        _game.Click(row.Object.Find<Button>("kr_sec")!);
        Assert.True(row.Object.Find("kr_tik")!.IsActive);
        _game.Click("kr_vote");
        AnswerTheSum("Are you sure you want to vote for player");
        _game.Until(() => vote.VotedCandidateID > 0);
        var cast = Sent(KING_SYSTEM_OPCODES.KING_VOTE);
        var expected = _game.Server.Locked(() => (Realm.ElectionId, Kingdoms.UserIdOf(_game.Me.Avatar)));
        // Tuple items are evaluated from left to right, so the first read is the election's id and
        // the second the candidate's user id, here the hero's own.
        Assert.Equal(expected, (cast.I32(), cast.I32()));
        Assert.False(vote.Elements[0].Object.Find("btn_vote")!.IsActiveSelf);
        _game.Picture("king-vote");
    }

    private void TheWinnerIsCrowned()
    {
        Move(Kingdoms.Finish);
        _game.Until(() => Panel.IsKing);
        // The panel's flag and the player's own mark are separate, so each is waited for by
        // itself.
        _game.Until(() => MainPlayer.Instance!.IsKing);
        _game.Click("tgl_overview");
        Assert.Equal(Game.HeroName, _game.Find<Label>("king/txt_value").Text);
        Assert.True(_game.Find<Image>("stage (2)/on").Object.IsActive);
        var button = UILeftTopButtonsController.instance!.BtnKingVotePanel.Object;
        // A reigning king keeps the button, only without its red mark; for other players it goes
        // away once the election is over.
        Assert.True(button.IsActive && !button.Find("img_red")!.IsActiveSelf);
        _game.Click("tgl_vote");
        _game.UntilShown("The voting has concluded");
        _game.Click("tgl_manage");
        _game.UntilShown("1,000,000,000");
    }

    private void StartAnXpEventAndSendANotice()
    {
        var desk = UIKingdomManageController.instance!;
        Assert.Equal("10,000,000", _game.Find<Label>("event_xp/txt_cost").Text);
        _game.Click("btn_start_xp");
        // The label must show the price taken off, 1,000,000,000 less 10,000,000, and the desk
        // must have stopped waiting before the next request is made.
        _game.Until(() => !desk.IsWaiting && _game.Find<Label>("treasury/txt_treasury").Text == "990,000,000");
        Assert.False(desk.Object.FindDeep("btn_start_xp")!.IsActiveSelf);
        Assert.True(_game.Find<Label>("event_xp/timer/txt_time").Object.IsActive);

        _game.Type("input_notice", "Hear ye, the XP flows!");
        _game.Click("btn_send_notice");
        // The prefix was never typed, so this text cannot be the input field's own.
        _game.UntilShown("[King Aldric] Hear ye, the XP flows!");
        _game.Picture("king-management");
    }

    private void SendCoinsFromTheTreasury()
    {
        // The king sends the coins to himself, so one player is enough to see both the treasury
        // fall and the bag grow.
        var coins = _game.Server.Locked(() => _game.Me.Character.Bag.Coins);
        _game.Click("btn_send_coin");
        _game.UntilShown("Enter the nickname");
        _game.Type(Scenes.Find<UIMessageBox>(activeOnly: true)!.GetInputField(), Game.HeroName);
        Confirm();
        _game.UntilShown("Enter the amount of coin");
        // The nickname box is gone after Confirm, so the box that asks for the amount has to be
        // looked up anew.
        var amount = Scenes.Find<UIMessageBox>(activeOnly: true)!;
        _game.Type(amount.GetInputField(), "1500000");
        // The field groups the digits for display, while the packet checked below carries the
        // plain number.
        Assert.Equal("1,500,000", amount.GetInputFieldValue());
        Confirm(amount);
        _game.Until(() => _game.Server.Locked(() => _game.Me.Character.Bag.Coins) == coins + 1_500_000);
        var sent = Sent(KING_SYSTEM_OPCODES.KING_SEND_PRICE);
        Assert.Equal((Game.HeroName, 1_500_000), (sent.Str(), sent.I32()));
        _game.Until(() => _game.Find<Label>("treasury/txt_treasury").Text == "988,500,000");
    }

    // The king opens the roles from his clan panel.
    private void GiveARole()
    {
        _game.Click("ui_kingsystem/btn_close");
        _game.Click("ui_taskbar/btn_character");
        _game.Run(1);
        _game.Click("btn_page_clan");
        _game.Until(() => UIClanPanelController.instance!.BtnClanKingdomRole.Object.IsActive);
        _game.Run(1); // the window slides in
        _game.Click("page_clan/clan/actions/btn_kingdom_role");
        var roles = UIKingdomRankController.instance!;
        _game.Until(() => roles.Roles.Count == 5 && roles.Members.Count > 0);
        var general = roles.Roles.Single(role => role.KingdomRoleData.RoleName == "General");
        _game.Click(general);
        Assert.Equal("Please select player for \" General \" Role", _game.Find<Label>("txt_selected_description").Text);
        // A role alone is not enough; the button also needs a member.
        Assert.False(_game.Find<Button>("btn_assign").Interactable);
        _game.Click("member (0)");
        _game.Picture("king-roles");
        _game.Click("btn_assign");
        _game.UntilShown("Do you want to give Role General to player");
        Confirm();
        // The server records the role under General's id, 3, before the client's list can name its
        // holder, so the two are waited for one after the other.
        _game.Until(() => _game.Server.Locked(() => Realm.Roles.ContainsKey(3)));
        _game.Until(() => roles.Roles.Any(role => role.KingdomRoleData is { RoleID: 3, UserID: > 0 }));
        Assert.False(roles.Roles.Single(role => role.KingdomRoleData.RoleID == 3).Toggle.Interactable);
        _game.Click("ui_kingdom_rank/btn_close");
        _game.Click("ui_all_page/btn_close");
        _game.Run(1);
        _game.Picture("king-crowned");
    }

    // Types the sum that the question shows, and confirms it.
    private void AnswerTheSum(string question)
    {
        _game.UntilShown(question);
        var box = Scenes.Find<UIMessageBox>(activeOnly: true)!;
        // The question shows the sum with its result, for example 3+4=7, and the group takes the
        // 7. The first match in all the shown texts is used.
        var sum = Regex.Match(string.Join("\n", _game.Texts), @"\d\+\d=(\d+)").Groups[1].Value;
        _game.Type(box.GetInputField(), sum);
        Confirm(box);
    }

    // Presses OK, and waits for the box to shrink away.
    private void Confirm(UIMessageBox? box = null)
    {
        box ??= Scenes.Find<UIMessageBox>(activeOnly: true)!;
        _game.Click(box.Object.Find<Button>("panel/buttons/btn_ok")!);
        // A caller may look for the next active box straight after this, and without the wait
        // could still find the old one.
        _game.Until(() => !box.IsLive());
    }
}
