/*
 * Keeps the state of one party member and shows it in a row. ReadData fills the row from a member
 * list, and the Change, Add and Remove methods then update single values between lists. Choosing
 * the row through its toggle sets the local player's target and the selection that all rows share
 * in one static field. Its buttons change nothing locally: kicking and promoting are sent to the
 * server, and moving goes through the panel, which asks for a new list.
 */
namespace Sollum.Client;

/// <summary>One member's row of the party panel. It keeps its member while hidden, until the next member list.</summary>
public sealed partial class UIPartyElement : Component
{
    private const float BlinkSeconds = 0.25f;
    private const int BlinkLoops = 12;

    private static int _currentSelectedPartyPlayer;

    /// <summary>The member whose row was last chosen; -1 for the player's own row, and once that row has gone.</summary>
    public static int CurrentSelectedPartyPlayer => _currentSelectedPartyPlayer;

    /// <summary>
    /// Holds a skill at most once, as AddBuff checks the SkillID first.
    /// </summary>
    public List<SkillData> BuffList { get; } = [];

    /// <summary>
    /// Plain skill ids, which may repeat: RemoveDeBuff takes away one entry, so an id added twice
    /// needs two removals.
    /// </summary>
    public List<int> DeBuffList { get; } = [];

    public int SocketID { get; private set; } = -1;

    public bool IsPartyLeader { get; private set; }

    public string strName { get; private set; } = "";

    /// <summary>
    /// The member as last listed; later changes of health, mana and buffs reach the row's controls
    /// and lists but are not written back here.
    /// </summary>
    public PartyMemberData? LastMemberData { get; private set; }

    public Toggle Toggle => _toggle;

    public SceneObject ActionPanel => _actionPanel;

    private static UIPartyController? Panel => UIPartyController.instanceSafely.Live();

    private static SkillController? Skills => SkillController.instance;

    /// <summary>
    /// False while there is no local player, since a number never equals null.
    /// </summary>
    private bool IsOwn => SocketID == MainPlayer.Instance?.SocketID;

    public void ReadData(PartyMemberData member)
    {
        // The identity is set before the rest because the unit lookup and IsOwn below depend on
        // SocketID.
        LastMemberData = member;
        (IsPartyLeader, SocketID, strName) = (member.IsPartyLeader, member.SocketID, member.strName);
        _txtName.Text = RichText.Literal(member.strName);
        _imgLeader.Toggle(member.IsPartyLeader);
        // Nation 1 takes the first set and every other value the second. Class 3 gives index 2; a
        // class outside 1 to 4 gives no sprite instead of an exception.
        var classes = member.Nation == 1 ? _classSpritesOstrel : _classSpritesHuman;
        _imgJob.Sprite = classes.ElementAtOrDefault(member.Class - 1);
        ChangeHPBarState(member.HealthState);
        ChangeHP(member.CurrentHealth, member.MaxHealth);
        ChangeMP(member.CurrentMana, member.MaxMana);
        BuffList.Clear();
        // Refilling through AddBuff drops skills that SkillController does not know, as well as
        // duplicates.
        member.BuffList.ForEach(AddBuff);
        DeBuffList.Clear();
        member.DeBuffList.ForEach(AddDeBuff);
        if (UnitController.instance?.GetUnit(SocketID) is { } unit)
            unit.NamePlateBehaviour?.ToggleVisible(MainPlayer.Instance?.CanShowNamePlate(unit) == true);
        CheckDeadIcon();
        // The rows are re-ordered and the lead changes hands under a selected row: its actions are checked again.
        ShowActionsIfLeading();
    }

    public void ChangeHP(int current, int max)
    {
        // The cast keeps the fraction: 50 of 200 gives 0.25, where integer division would give 0
        // and mark the member dead.
        _imgHpFill.FillAmount = (float)current / max;
        CheckDeadIcon();
    }

    public void ChangeMP(int current, int max) => _imgManaFill.FillAmount = (float)current / max;

    /// <summary>
    /// A state without a sprite, or a missing panel, leaves the bar's present sprite in place.
    /// </summary>
    public void ChangeHPBarState(int state) =>
        _imgHpFill.Sprite = Panel?.HealthSprites.ElementAtOrDefault(state) ?? _imgHpFill.Sprite;

    public void AddBuff(int skillID)
    {
        if (Skills?.GetSkill(skillID) is { } skill && !BuffList.Exists(buff => buff.SkillID == skillID))
            BuffList.Add(skill);
    }

    public void RemoveBuff(int skillID) => BuffList.RemoveAll(buff => buff.SkillID == skillID);

    public void AddDeBuff(int skillID) => DeBuffList.Add(skillID);

    public void RemoveDeBuff(int skillID) => DeBuffList.Remove(skillID);

    /// <summary>Whether the member has a buff of the same kind as a skill's.</summary>
    public bool HasBuff(int skillID) =>
        Skills?.GetSkill(skillID) is { } skill && BuffList.Exists(buff => buff.skillBuffType == skill.skillBuffType);

    public bool HasDeBuff(int skillID) => DeBuffList.Contains(skillID);

    /// <summary>
    /// Out of sight means that UnitController has no player for the id. The panel calls this for
    /// its active rows about once a second.
    /// </summary>
    public void CheckPlayerFar() => _farIcon.Toggle(UnitController.instance?.GetPlayer(SocketID) is null);

    public void CheckDeadIcon()
    {
        // Read before the toggle below, so that the blinking starts only when the member turns
        // dead, not at every later health update.
        var wasShown = _deadIcon.Object.IsActiveSelf;
        var dead = _imgHpFill.FillAmount <= 0;
        _deadIcon.Toggle(dead);
        if (!dead || wasShown)
            return;
        // A blink still running is stopped and the colour put back, so the new one starts from
        // white.
        ElAnim.Durdur(_deadIcon);
        _deadIcon.Color = Color.White;
        ElAnim
            .Renk(_deadIcon, Color.Red, BlinkSeconds)
            .SetLoops(BlinkLoops, DonguTuru.Yoyo)
            .OnComplete(() => _deadIcon.Color = Color.White);
    }

    public void ToggleVoiceIcon(bool speaking) => _voiceIcon.Toggle(speaking);

    public void ToggleOnOff(bool isOn)
    {
        // Choosing the own row clears the target. Unchoosing a row leaves target and selection
        // alone and only rechecks the actions.
        if (isOn && MainPlayer.Instance is { } me)
        {
            _currentSelectedPartyPlayer = IsOwn ? -1 : SocketID;
            me.SetSelectedTarget(IsOwn ? null : UnitController.instance?.GetUnit(SocketID));
        }
        ShowActionsIfLeading();
    }

    /// <summary>The leader's actions show on another member's selected row only, and never on the player's own.</summary>
    private void ShowActionsIfLeading()
    {
        // Compares with the panel's leader id, which ReceivedPartyInfo sets before it fills the
        // rows, so the answer already fits the new list.
        var leads = MainPlayer.Instance?.SocketID == Panel?.PartyLeaderSocketID;
        _actionPanel.SetActive(leads && _toggle.IsOn && !IsOwn);
        // Folded at every check, so Kick and Make Leader need a fresh press on the menu button
        // after the row or the lead changes.
        _actionPanelInline.SetActive(false);
    }

    public void Kickout() => UIPartyController.Send(PARTY_OPCODES.KICK_USER, SocketID);

    public void MakeLeader() => UIPartyController.Send(PARTY_OPCODES.MAKE_LEADER, SocketID);

    public void MoveUp() => Panel?.MoveUPPlayer(this);

    public void MoveDown() => Panel?.MoveDownPlayer(this);

    private void ToggleActions() => _actionPanelInline.SetActive(!_actionPanelInline.IsActiveSelf);

    protected override void OnCreated() => _toggle.Changed.Add(ToggleOnOff);

    protected override void OnEnabled()
    {
        if (!IsWorldReady)
            return;
        RecolourPlate();
        // The row may now hold another member, so the former one's marks are cleared;
        // CheckPlayerFar sets the far mark again.
        _voiceIcon.Toggle(false);
        _deadIcon.Toggle(false);
        _farIcon.Toggle(false);
    }

    protected override void OnDisabled()
    {
        if (!IsWorldReady)
            return;
        RecolourPlate();
        // Only the chosen row resets the shared selection; hiding another row must not lose it.
        if (SocketID == _currentSelectedPartyPlayer)
            _currentSelectedPartyPlayer = -1;
    }

    private static bool IsWorldReady => UnitController.instanceSafely.IsLive() && MainPlayer.Instance is not null;

    private void RecolourPlate() => UnitController.instance?.GetUnit(SocketID)?.NamePlateBehaviour?.UpdateNameColor();
}
