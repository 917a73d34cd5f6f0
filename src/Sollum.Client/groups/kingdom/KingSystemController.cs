namespace Sollum.Client;

/// <summary>
/// The king panel: the stage of the nation's election, its king, treasury and events, and the tabs of nomination,
/// vote and management. It takes every kingdom packet and hands each to its tab, shows and marks the HUD's king
/// button, and marks the reigning kings in the world.
/// </summary>
public sealed partial class KingSystemController : Singleton<KingSystemController>
{
    public const int NoElection = 0,
        Nomination = 1,
        Voting = 2,
        Reign = 3;

    private const string Refused = "King System";
    private const string VotingName = "OYLAMA\n<size=15><color=#B9A98A>Voting</color></size>";
    private const string ResultsName = "SONUÇLAR\n<size=15><color=#FFEB04>Vote results</color></size>";
    private const string Tax = "%3";
    private const string KingEffect = "kingfx";

    private static readonly Color KingTitle = Color.FromBytes(255, 0, 0);

    /// <summary>0 until a state arrives, then the stage: 1 nomination, 2 voting, 3 a king reigns.</summary>
    public int Stage { get; private set; }

    /// <summary>Whether the local player is the reigning king.</summary>
    public bool IsKing { get; private set; }

    public Toggle OwerViewToggle => _owerViewToggle;

    public Toggle NominateToggle => _nominateToggle;

    protected override void OnAwake()
    {
        _owerViewToggle.Changed.Add(OnOverviewChanged);
        _nominateToggle.Changed.Add(OnNominateChanged);
        _voteToggle.Changed.Add(OnVoteChanged);
        _kingManageToggle.Changed.Add(OnManageChanged);
        var window = this.GetWindow()!;
        window.OnWindowOpening += _ => Shown();
        window.OnWindowClosing += _ => HideAllPanel();
    }

    /// <summary>The HUD's king button: shows the panel when hidden, hides it when shown.</summary>
    public static void Toggle()
    {
        if (instance?.GetWindow() is not { } window)
            return;
        if (window.Object.IsActive)
            window.Close();
        else
            window.Open();
    }

    public void ReceivedPackets(PacketReader pkt)
    {
        var sub = pkt.ReadInt();
        switch ((KING_SYSTEM_OPCODES)sub)
        {
            case KING_SYSTEM_OPCODES.KING_CANDIDATES_LIST:
                UIKingVotePanelController.instance?.ReceivedCandidatesPacket(pkt);
                break;
            case KING_SYSTEM_OPCODES.KING_NOMINATE:
                UIKingCandidacySelectionController.instance?.ReceivedClanCandidancyList(pkt);
                break;
            case KING_SYSTEM_OPCODES.KING_STATE:
                ReceivedState(pkt);
                break;
            case >= KING_SYSTEM_OPCODES.KING_MANAGEMENT_DATA and <= KING_SYSTEM_OPCODES.KING_SEND_PRICE:
                UIKingdomManageController.instance?.ReceivedManagementPackets(pkt, sub);
                break;
            case KING_SYSTEM_OPCODES.KING_KINGDOM_ROLE_LIST:
                UIKingdomRankController.instance?.ReceivedKingdomRolesPacket(pkt);
                break;
            case KING_SYSTEM_OPCODES.KING_SELECTED:
                KingSelected(pkt);
                break;
        }
    }

    private void ReceivedState(PacketReader pkt)
    {
        var hasState = pkt.ReadBool();
        (Stage, IsKing) = (NoElection, false);
        _txtKingName.Text = "-";
        _txtRoyalTreasury.Text = "0";
        _txtRoyalTax.Text = Tax;
        _kingExpEvent.SetEventData(0, "XP Event", "XP Event");
        _kingWPEvent.SetEventData(0, "WP Event", "WP Event");
        _kingCREvent.SetEventData(0, "CR Event", "CR Event");
        _txtVotePAnelName.Text = VotingName;
        var button = UILeftTopButtonsController.instance?.BtnKingVotePanel;
        button.Toggle(false);
        if (hasState)
            Stage = pkt.ReadInt();
        ReadStage(pkt, button);
        if (Object.IsActive)
            MarkStages();
    }

    private void ReadStage(PacketReader pkt, NotificationButton? button)
    {
        switch (Stage)
        {
            case Nomination or Voting:
                button?.SetNotification(true);
                button.Toggle(true);
                break;
            case Reign:
                IsKing = pkt.ReadBool();
                _txtKingName.Text = RichText.Literal(pkt.ReadString());
                SetPrices(pkt.ReadLong());
                _txtRoyalTax.Text = Tax;
                var (expSeconds, expValue) = (pkt.ReadInt(), pkt.ReadInt());
                _kingExpEvent.SetEventData(expSeconds, $"%{expValue} XP Event", "XP Event");
                var (wpSeconds, wpValue) = (pkt.ReadInt(), pkt.ReadInt());
                _kingWPEvent.SetEventData(wpSeconds, $"%{wpValue} WP Event", "WP Event");
                _kingCREvent.SetEventData(pkt.ReadInt(), "CR Event", "CR Event");
                button?.SetNotification(false);
                button.Toggle(IsKing);
                _txtVotePAnelName.Text = ResultsName;
                break;
        }
    }

    /// <summary>Shows the treasury; the management tab calls it with each of its records.</summary>
    public void SetPrices(long treasury) => _txtRoyalTreasury.Text = treasury.Grouped();

    private void Shown()
    {
        GameClientController.Send(GameOpcodes.KingPackets, KING_SYSTEM_OPCODES.KING_STATE);
        MarkStages();
        HideAllPanel();
        _owerViewToggle.SetSilently(true);
        _owerViewPanel.Toggle(true);
    }

    // Lit up to the stage that runs. A state that arrives while the panel shows moves them on too.
    private void MarkStages()
    {
        _stagesOn.ToggleAll(false);
        _stagesOff.ToggleAll(true);
        for (var mark = 0; mark < Math.Min(Stage, _stagesOn.Length); mark++)
        {
            _stagesOn[mark].Toggle(true);
            _stagesOff[mark].Toggle(false);
        }
    }

    public void HideAllPanel()
    {
        _owerViewPanel.Toggle(false);
        _nominatePanel.Toggle(false);
        _votePanel.Toggle(false);
        _kingManagePanel.Toggle(false);
    }

    private void OnOverviewChanged(bool on)
    {
        HideAllPanel();
        _owerViewPanel.Toggle(on);
    }

    private void OnNominateChanged(bool on)
    {
        HideAllPanel();
        var opens = UIKingCandidacySelectionController.instance is { NominateUserCount: > 0 } && Stage == Nomination;
        Follow(on, opens, _nominatePanel, _nominateToggle, "There is no candidate to nominate.");
    }

    private void OnVoteChanged(bool on)
    {
        HideAllPanel();
        Follow(on, Stage != Nomination, _votePanel, _voteToggle, "You can only vote in the voting stage.");
    }

    private void OnManageChanged(bool on)
    {
        var opens = Stage == Reign && IsKing;
        if (opens || !on)
            HideAllPanel();
        Follow(on, opens, _kingManagePanel, _kingManageToggle, "It is for kings only.");
    }

    // A tab that may not open switches back to the overview, and says why. One that goes off as the player chooses
    // another only hides, even where it could not open now, so that it never takes the other tab's place.
    private void Follow(bool on, bool opens, SceneObject panel, Toggle toggle, string refusal)
    {
        if (opens || !on)
        {
            panel.SetActive(on && opens);
            return;
        }
        _owerViewToggle.IsOn = true;
        toggle.IsOn = false;
        UIMessageBoxController.Show(Refused, refusal, MessageBoxType.Ok);
    }

    private static void KingSelected(PacketReader pkt)
    {
        SetKing(pkt.ReadInt(), pkt.ReadString());
        SetKing(pkt.ReadInt(), pkt.ReadString());
    }

    /// <summary>Crowns a player in the world with a title, or with an empty one takes the crown off.</summary>
    public static void SetKing(int socketID, string title)
    {
        if (UnitController.instance?.GetPlayer(socketID) is not { } player)
            return;
        player.IsKing = title != "";
        var plate = player.NamePlateBehaviour;
        if (!player.IsKing)
        {
            foreach (var effect in KingEffects(player))
                effect.Destroy();
            plate?.SetTag("", Color.White, false, false);
            return;
        }
        // The record's crown may have lit it already, and a second copy would double its glow.
        if (KingEffects(player).Count == 0)
            UnitBase.SpawnFx(player, KingEffect, (int)FXTransformData.DEFAULT, onlyFriend: true, destroySecond: 0);
        if (plate is null)
            return;
        plate.SetTag(title, KingTitle, true, false);
        plate.StartGradientAnimation();
    }

    private static List<SceneObject> KingEffects(PlayerBase player)
    {
        var found = new List<SceneObject>();
        foreach (var each in player.Object.Subtree())
            if (each != player.Object && each.Name.StartsWith(KingEffect, StringComparison.Ordinal))
                found.Add(each);
        return found;
    }
}
