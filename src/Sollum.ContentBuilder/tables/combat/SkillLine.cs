namespace Sollum.ContentBuilder;

/// <summary>One starter skill: what the client is told of it, and what it does in the sandbox.</summary>
/// <param name="Id">
/// Of a class's skill: 106, 108, 110 or 112 for the class; 0 for a basic skill or 5 to 8 for its category; and two
/// digits for the level or the points that it needs.
/// </param>
public sealed record SkillLine(int Id, string Name, Motif Motif, School School, string Description)
{
    /// <summary>0 for a skill that an item casts.</summary>
    public int Class => Id < 200_000 ? (Id / 1000 - 104) / 2 : 0;

    public int Category => Class == 0 ? 0 : Math.Max(0, Id / 100 % 10 - 4);

    public int NeedLevel { get; init; } = Id < 200_000 ? Id % 100 : 0;
    public SkillTarget Target { get; init; }
    public SkillWeapon Weapon { get; init; }
    public string Animation { get; init; } = "";
    public int Mana { get; init; }
    public float Cooldown { get; init; }

    /// <summary>Skills of one group cool down together.</summary>
    public int Group { get; init; }
    public float CastTime { get; init; }

    /// <summary>It is cast on the move, without a casting bar.</summary>
    public bool InBackground { get; init; }

    /// <summary>How far away its target, or the middle of its area, may be.</summary>
    public float Range { get; init; }

    /// <summary>The radius of its area.</summary>
    public float Area { get; init; }

    /// <summary>How many projectiles end the cast. Each deals the damage.</summary>
    public int Projectiles { get; init; }
    public bool IsToggle { get; init; }

    /// <summary>Its buff holds for as long as the skill is known.</summary>
    public bool IsPassive { get; init; }
    public int Unlock { get; init; }

    /// <summary>The item that each use takes from the bag.</summary>
    public int Item { get; init; }

    /// <summary>Its damage, in basic attacks.</summary>
    public float Power { get; init; }
    public int Heals { get; init; }
    public int Restores { get; init; }
    public float StunSeconds { get; init; }
    public SkillBuff? Buff { get; init; }
    public SkillTrick Trick { get; init; }

    public float FlySpeed => Weapon == SkillWeapon.OnlyBow ? 38 : 22;

    public bool IsHostile => Target is SkillTarget.Enemy or SkillTarget.EnemyArea;

    public bool IsOnGround => Target is SkillTarget.EnemyArea or SkillTarget.FriendArea;

    /// <summary>A blow so heavy that the camera shakes.</summary>
    public bool Shakes => Power >= 3;
}

/// <summary>Named as the client names them.</summary>
public enum SkillTarget
{
    Enemy,
    Self,
    Friend,
    SelfOrFriend,
    EnemyArea,
    FriendArea,
    AllPartyFriendsOrSelf,
}

/// <summary>Named as the client names them.</summary>
public enum SkillWeapon
{
    NONE,
    OnlyDagger,
    OnlyWarriorItems,
    OnlyStaff,
    OnlyBow,
}

/// <summary>What a skill does beyond damage, healing and buffs.</summary>
public enum SkillTrick
{
    None,
    Blink,
    Revive,
    Cure,
}
