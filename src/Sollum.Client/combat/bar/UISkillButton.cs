namespace Sollum.Client;

/// <summary>One shortcut of the skill bar: a skill, an item or nothing.</summary>
public sealed partial class UISkillButton : Component
{
    /// <summary>The sweep is drawn in so many steps, so that it is not rebuilt in every frame.</summary>
    private const float FillSteps = 32;
    private const float FlashSeconds = 0.3f;

    /// <summary>The tenths of a second on show; -1 for none.</summary>
    private int _sonOnda = -1;
    private bool _animationStarted;

    public UISkillController Bar { get; init; } = null!;

    /// <summary>The button's place in a page, from 0.</summary>
    public int SkillButtonIndex { get; private set; } = -1;

    public SkillData? SkillData { get; private set; }

    public ItemData? CurrentItemBase { get; private set; }

    /// <summary>None while the button is empty, or its skill is locked.</summary>
    public UserSkillCooldownData? UserSkillCooldownData { get; private set; }

    public bool IsEmpty => SkillData is null && CurrentItemBase is null;

    public bool IsAreaSkill => SkillData is { IsSkillArea: true, IsSkillParty: false };

    public Sprite? Icon => SkillData?.ShownIcon ?? CurrentItemBase?.Icon;

    /// <summary>Whether an item goes on the bar as itself: a weapon or a monster stone.</summary>
    public static bool IsKeptAsItem(ItemData item) =>
        item.ItemBase.SkillID > 0
            ? item.ItemBase.SkillID == UIInventoryController.ESYA_KISAYOL_YETENEK
            : item.IsWeapon() || item.ItemBase.ItemID == UIInventoryController.ESYA_KISAYOL_ESYA;

    /// <summary>Stops auto-play.</summary>
    public static void CinDurdur() => UIGenieRightTop.instance?.GenieStop();

    /// <summary>Puts a skill on the button. None, a dance or a locked skill empties it.</summary>
    public void SetSkillData(SkillData? skill)
    {
        Show(UISkillInfo.SkillLocked(skill) ? null : skill, null);
        Bar.ChangedSKillBar(SkillButtonIndex, SkillData?.SkillID ?? 0);
    }

    /// <summary>Puts an item on the button. None empties it.</summary>
    public void SetItemData(ItemData? item)
    {
        Show(null, item);
        Bar.ChangedSKillBar(SkillButtonIndex, item?.ID ?? 0);
    }

    /// <summary>Puts an item of the bag on the button: as itself, as the skill that it casts, or not at all.</summary>
    public void Take(ItemData item)
    {
        if (IsKeptAsItem(item))
            SetItemData(item);
        else if (item.Skill is { } skill)
            SetSkillData(skill);
    }

    /// <summary>Shows a stored shortcut, and records nothing. A locked skill is dimmed and does nothing.</summary>
    public void Show(SkillData? skill, ItemData? item)
    {
        SkillData = skill is { DansMi: false } ? skill : null;
        CurrentItemBase = item is { ID: not 0 } ? item : null;
        var isLocked = SkillData is not null && UISkillInfo.SkillLocked(SkillData);
        UserSkillCooldownData = isLocked ? null : CooldownRecord();
        _imgIcon.Sprite = Icon ?? _defaultIcon;
        _imgIcon.Color = isLocked ? UISkillInfo.KilitliRenk : Color.White;
        _imgLocked.Toggle(isLocked);
        _imgToggle.Toggle(SkillData is { IsToggle: true } && !isLocked);
        UpdateInventoryItems();
        CheckRemovableBuffSkill(false, 0);
    }

    /// <summary>Shows or hides the lock that covers the button during auto-play.</summary>
    public void GenieLockToggle(bool isLocked) => _btnGenieLock.Toggle(isLocked);

    public void SetBarNumber(int index) => _txtBarNumber.Text = $"[{index + 1}]";

    public void ToggleBarNumber(bool visible, bool backgroundVisible)
    {
        _barNumberHolder.SetActive(visible);
        _imgBarBackground.Toggle(backgroundVisible);
    }

    /// <summary>Shows how many are left of what the skill uses up.</summary>
    public void UpdateInventoryItems() =>
        _txtItemCount.Text =
            SkillData is { EsyaAranir: true } && UIInventoryController.instance is { } inventory
                ? $"{inventory.GetFirstItemCount(SkillData.NeedItemID)}"
                : "";

    /// <param name="skillID">The buff that came or went; 0 to look at the buff bar.</param>
    public void CheckRemovableBuffSkill(bool added, int skillID)
    {
        if (SkillData is not { SkillRemovableFromSkillBar: true })
            _btnRemoveBuff.Toggle(false);
        else if (skillID == 0)
            _btnRemoveBuff.Toggle(OwnBuff() is not null);
        else if (skillID == SkillData.SkillID)
            _btnRemoveBuff.Toggle(added);
    }

    public void RemoveBuff()
    {
        if (OwnBuff() is { } buff)
            GameClientController.Send(GameOpcodes.Magic, MagicOpCodes.MAGIC_REMOVE_BUFF, buff.SkillID, buff.BuffType);
        _btnRemoveBuff.Toggle(false);
    }

    /// <summary>A star that grows and turns over the button.</summary>
    public void PlayCooldownEnd()
    {
        var star = _imgCooldownEnd.Transform;
        ElAnim.Durdur(star);
        Pose(0);
        star.Toggle(true);
        ElAnim.Deger(0, 1, FlashSeconds, Pose, star).SetEase(EgriTuru.Linear).OnComplete(() => star.Toggle(false));

        void Pose(float progress) =>
            (star.LocalScale, star.LocalRotation) = (
                new Vector3(2.2f * progress),
                Rotation.Euler(0, 0, 359 * Math.Min(2 * progress, 1))
            );
    }

    protected override void OnEnabled()
    {
        UIBuffLineController.OnBuffAddOrRemoved += CheckRemovableBuffSkill;
        CheckRemovableBuffSkill(false, 0);
    }

    protected override void OnDisabled() => UIBuffLineController.OnBuffAddOrRemoved -= CheckRemovableBuffSkill;

    protected override void OnUpdate()
    {
        ShowCooldown(UserSkillCooldownData?.Remaining ?? 0, UserSkillCooldownData?.FillAmount ?? 0);
        if (SkillData is not { } skill || UserSkillCooldownData is not { } cooldown)
        {
            _imgNoMana.Toggle(false);
            return;
        }
        var hasMana = (MainPlayer.Instance?.iCurrentMana.Value ?? 0) >= skill.NeedMana;
        _imgNoMana.Toggle(!hasMana || skill.EsyaEngeli != SkillData.NoObstacle);
        _imgToggle.Color = cooldown.ToggleOn ? Color.Green : Color.White;
        if (skill.IsToggle && cooldown is { ToggleOn: true, Remaining: <= 0 } && hasMana)
            Bar.UseSkill(this);
    }

    private void ShowCooldown(float remaining, float share)
    {
        _imgCooldown.FillAmount = MathF.Round(share * FillSteps) / FillSteps;
        _imgCooldownBackground.Toggle(remaining > 0);

        var tenths = remaining > 0 ? (int)(remaining * 10 + 0.5f) : -1;
        if (tenths != _sonOnda)
            (_sonOnda, _txtCooldown.Text) = (tenths, tenths < 0 ? "" : $"{remaining:0.0}");

        var isEnding = remaining is > 0 and <= 0.1f;
        if (isEnding && !_animationStarted)
            _spriteAnimation.PlayAnimation(ReadyClip);
        _animationStarted = isEnding;
    }

    private UserSkillCooldownData? CooldownRecord() =>
        (SkillData, CurrentItemBase, SkillCooldownController.instance) switch
        {
            ({ } skill, _, { } clock) => clock.GetUserSkillCooldownData(skill),
            (_, { } item, { } clock) => clock.GetUserSkillCooldownData(
                item.ID,
                RemoteConfigController.ItemEquipmentCooldown
            ),
            _ => null,
        };

    private BuffData? OwnBuff() =>
        SkillData is null ? null : UIBuffLineController.instance?.GetBuffDataBySkillID(SkillData.SkillID);
}
