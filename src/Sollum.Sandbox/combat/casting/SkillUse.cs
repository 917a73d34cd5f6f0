using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>The steps in the use of a skill, numbered as on the wire.</summary>
internal enum MagicStep
{
    Casting,
    Effecting,
    Flying,
    Cancelled,
    CastingFailed,
    EffectFailed,
    FlyingFailed,
    Success,
    RemoveBuff,
    CooldownReset,
}

/// <summary>A skill as one player uses it, on a unit or at a point.</summary>
internal sealed record SkillUse(Avatar Caster, SkillLine Skill, Unit? Target, Vector3 Aim)
{
    /// <summary>What clients are told of a step.</summary>
    public Outgoing Report(MagicStep step) =>
        new Outgoing(GameOp.Magic).I32((int)step).I32(Skill.Id).I32(Caster.Id).I32(Target?.Id ?? -1).Vec3(Aim);
}
