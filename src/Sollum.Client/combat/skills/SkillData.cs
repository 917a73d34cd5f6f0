namespace Sollum.Client;

/// <summary>The definition of a skill, as the content delivers it. Every lookup gives the same object.</summary>
public sealed partial class SkillData : DataAsset
{
    /// <summary>The <see cref="CastingType"/> of a cast that holds the player still and shows the casting bar.</summary>
    public const byte BlockingCast = 1;

    /// <summary>The <see cref="SpecialActionType"/> of a blink.</summary>
    public const int Blink = 101;

    public int SkillID;

    /// <summary>What the player reads, which is not the name of the asset's file.</summary>
    public new string Name = "";
    public string Description = "";
    public Sprite? Icon;

    /// <summary>The cooldown, in seconds.</summary>
    public float ReCastTime;

    /// <summary>In seconds; 0 for an instant skill.</summary>
    public float CastTime;
    public int NeedMana;

    /// <summary>The level, or for a skill of a category the points spent on that category.</summary>
    public int NeedLevel;

    /// <summary>How far from the player the skill can be aimed at the ground.</summary>
    public float Radius;
    public float EffectRadius;

    /// <summary>How far away the target may be; 0 for no limit.</summary>
    public float Range;
    public TargetType TargetType;

    /// <summary>The group of skills that cool down together; 0 for none.</summary>
    public byte SpecialType;

    /// <summary>How long the group is locked; 0 for <see cref="ReCastTime"/>.</summary>
    public float SpecialTypeCooldown;
    public byte CastingType = BlockingCast;
    public byte ClassID;

    /// <summary>The page of the skill tree.</summary>
    public byte CategoryID;
    public bool IsToggle;

    /// <summary>The cast ends in a projectile.</summary>
    public bool IsFlying;
    public float FlySpeed = 25;

    /// <summary>One projectile homes in on its target; more make a volley.</summary>
    public byte ProjectileCount = 1;
    public bool IsPassive;

    /// <summary>Listed in the skill tree and the slot picker.</summary>
    public bool IsActive = true;
    public int NeedUnlockID;
    public int SpecialActionType;
    public int NeedItemID;
    public bool ShowTargetFxOnlyTarget;

    /// <summary>On the target or the ground, and where a projectile hits.</summary>
    public SkillFXData TargetFX = new();
    public SkillFXData CasterFX = new();
    public SkillFXData FlyFX = new();
    public SkillFXData CasterHandTrailFX = new();
    public SkillFXData TargetSuccessEffecting = new();
    public string AnimationName = "";
    public bool CheckCollider;
    public ItemGroupTypes ItemGroupType;
    public bool CanUseWhileDead;
    public SkillGenieState SkillGenieState;
    public BuffTypes skillBuffType = BuffTypes.NONE;

    /// <summary>While the skill's buff lasts, its button offers to remove it.</summary>
    public bool SkillRemovableFromSkillBar;
    public bool VibrateCameraOnSuccess;

    /// <summary>The skill's own icon, or what stands in for it.</summary>
    public Sprite? ShownIcon => SkillController.instance?.YetenekIkonu(this) ?? Icon;

    /// <summary>Whether the skill is a dance.</summary>
    public bool DansMi => Name.StartsWith("Dance", StringComparison.Ordinal);

    public bool IsScroll => TargetType == TargetType.SelfOrFriend && SkillID is > 400000 and < 600000;

    public bool IsSkillArea =>
        TargetType
            is (>= TargetType.EnemyArea and <= TargetType.ClanFriendsArea)
                or (>= TargetType.AllPartyFriends and <= TargetType.TargetFriendArea);

    public bool IsSKillTarget => TargetType is TargetType.Enemy or TargetType.Friend;

    public bool IsSkillParty => TargetType is TargetType.AllPartyFriends or TargetType.AllPartyFriendsOrSelf;

    public bool IsAsasinSkill => ItemGroupType == ItemGroupTypes.OnlyDagger;

    public bool IsArcherySkill => ItemGroupType == ItemGroupTypes.OnlyBow;

    /// <summary>Whether a cast of the skill plays an animation that a cancel must end.</summary>
    internal bool HasCastAnimation => AnimationName != "" && CastTime > 0;

    public void ToggleFx(bool hide) =>
        TargetFX.HideFX =
            CasterFX.HideFX =
            FlyFX.HideFX =
            CasterHandTrailFX.HideFX =
            TargetSuccessEffecting.HideFX =
                hide;

    public void ToggleHandTrailFx(bool hide) => CasterHandTrailFX.HideFX = hide;

    /// <summary>A copy of the definition under the same name, whose effect sets can be replaced without touching this one.</summary>
    public SkillData Kopya() => (SkillData)MemberwiseClone();
}
