namespace Sollum.Client;

/// <summary>One timed cast of the local player. The key ties the packets of a projectile together.</summary>
internal sealed record SkillCast(SkillData Skill, Vector3 Aim, UnitBase? Target, int TargetID, string Key);
