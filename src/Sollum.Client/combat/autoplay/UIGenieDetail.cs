namespace Sollum.Client;

/// <summary>Auto-play's settings window: its skills and potions, four options and four sliders.</summary>
public sealed partial class UIGenieDetail : Singleton<UIGenieDetail>
{
    private readonly List<UIGenieSkillArea> _attackSkillAreas = [];
    private readonly List<UIGenieSkillArea> _recoverySkillAreas = [];

    /// <summary>The health potion's, then the mana potion's.</summary>
    private readonly List<UIGenieSkillArea> _hpMpSkillAreas = [];

    public IEnumerable<Toggle> Options => [BasicAttackToggle, AutoUseGenieSprit, FollowPartyLeader, UseInOrder];

    public void Open()
    {
        InitializeDatas();
        Object.SetActive(true);
    }

    /// <summary>Shows what is in auto-play's slots.</summary>
    public void InitializeDatas()
    {
        foreach (var (areas, slots) in Lists())
        foreach (var (area, skill) in areas.Zip(slots))
            area.SetGenieSkillData(skill, changed: false);
    }

    /// <summary>Sets the options and the sliders to what is stored for the character.</summary>
    public void InitializeSliders()
    {
        foreach (var option in Options)
            option.IsOn =
                Preferences.GetInt(GenieAyarSenkron.Stored(option.Object.Name), option == AutoUseGenieSprit ? 1 : 0)
                > 0;
        foreach (
            var slider in new[]
            {
                AttackRangeSlider,
                RecoverySkillSlider,
                HpPotionConsumeSlider,
                ManaPotionConsumeSlider,
            }
        )
            slider.Initialize();
    }

    /// <summary>The kind of a slot: 0 for attack, 1 for recovery, 2 for health, 3 for mana, and -1 for none of this window's.</summary>
    public int YuvaTuru(UIGenieSkillArea area) =>
        _attackSkillAreas.Contains(area) ? 0
        : _recoverySkillAreas.Contains(area) ? 1
        : _hpMpSkillAreas.IndexOf(area) is >= 0 and var potion ? 2 + potion
        : -1;

    /// <summary>Whether an attack or recovery slot holds a skill.</summary>
    public bool IsAlreadyHave(SkillData skill) =>
        _attackSkillAreas.Concat(_recoverySkillAreas).Any(area => area.CurrentSkillData == skill);

    /// <summary>Whether any slot holds a skill, a potion's too.</summary>
    public bool Holds(int skillID) =>
        Lists().SelectMany(list => list.Areas).Any(area => area.CurrentSkillData?.SkillID == skillID);

    /// <summary>Puts a skill into a slot, if it is of the slot's kind.</summary>
    public void OnPointerUp(UIGenieSkillArea area, SkillData skill)
    {
        if (IsAlreadyHave(skill))
            UIInfoBarController.Write("Bu Yetenek Zaten Ekli.".SetColor(Color.Red));
        else if (NeedsAnotherWeapon(skill))
            UIInfoBarController.Write("Aynı anda farklı silah tiplerindeki skilleri koyamazsınız.".SetColor(Color.Red));
        else if (YuvaTuru(area) == KindFor(skill))
            area.SetGenieSkillData(skill, changed: true);
    }

    /// <summary>Hands the slots to auto-play.</summary>
    public void ChangedGenieSkills()
    {
        foreach (var (areas, slots) in Lists())
        foreach (var (index, area) in areas.Index())
            slots[index] = area.CurrentSkillData;
        GenieController.instance?.SlotsChanged();
    }

    protected override void OnAwake() => GeniePaneli.Kur(this);

    protected override void OnEnabled()
    {
        UIVariousController.instance?.Close();
        if (UISkillTreeController.instance is { IsOpen: false } tree)
            tree.GetWindow()?.Open();
        GenieDecalController.instance?.CheckVisibility();
    }

    private static int? KindFor(SkillData skill) =>
        skill.SkillGenieState switch
        {
            SkillGenieState.ATTACK => 0,
            SkillGenieState.RECOVERY_HEAL or SkillGenieState.RECOVERY_BUFF => 1,
            SkillGenieState.HP_POTION => 2,
            SkillGenieState.MANA_POTION => 3,
            _ => null,
        };

    private bool NeedsAnotherWeapon(SkillData skill) =>
        skill.ItemGroupType is ItemGroupTypes.OnlyDagger or ItemGroupTypes.OnlyBow
        && _attackSkillAreas.Any(area =>
            area.CurrentSkillData?.ItemGroupType is { } weapon and not ItemGroupTypes.NONE
            && weapon != skill.ItemGroupType
        );

    private (List<UIGenieSkillArea> Areas, SkillData?[] Slots)[] Lists() =>
        GenieController.instance is { } genie
            ?
            [
                (_attackSkillAreas, genie.AttackSkills),
                (_recoverySkillAreas, genie.RecoverySkills),
                (_hpMpSkillAreas, genie.PotionSkills),
            ]
            : [];
}
