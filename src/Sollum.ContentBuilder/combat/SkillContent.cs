/*
 * Turns each line of the skill table into a SkillData definition, named after the skill's id. For
 * each skill the icon is added first, because the definition holds the value that AddSprite
 * returns, and the effects are written on demand while the definition is put together. Skills are
 * handled in parallel and in no fixed order, so nothing here may rely on an earlier skill being
 * done.
 */
namespace Sollum.ContentBuilder;

/// <summary>Writes the <see cref="SkillTable"/> into the pack "skills", with its icons and effects.</summary>
internal sealed class SkillContent : IContentSource
{
    private const int BackgroundCast = 2;
    private const int BlinkAction = 101;

    public void Build(ContentSet content)
    {
        var pack = content.Pack("skills");
        // One instance serves all the skills, since it remembers which effects are already
        // written; one for each skill would write shared effects again.
        var effects = new SkillEffects(pack.In("effects"), content.Resources);
        Parallel.ForEach(
            SkillTable.Lines,
            skill =>
            {
                // The skill of an item shows the item's icon.
                var icon =
                    skill.Item != 0
                        ? null
                        : pack.In("icons").AddSprite(Icons.Skill($"skill_{skill.Id}", skill.Motif, skill.School.Ink));
                pack.AddJson($"definitions/{skill.Id}.asset", Definition(skill, icon, effects));
            }
        );
    }

    /// <summary>
    /// Members without a name of their own, such as skill.NeedLevel, take it from SkillLine, so
    /// renaming the property there renames the field in the definition. A skill without a buff gets
    /// the buff type -1, which keeps it apart from a kind numbered 0. One without projectiles still
    /// has a ProjectileCount of 1, and IsFlying tells the difference.
    /// </summary>
    private static object Definition(SkillLine skill, string? icon, SkillEffects effects) =>
        new
        {
            type = "SkillData",
            SkillID = skill.Id,
            skill.Name,
            skill.Description,
            Icon = icon,
            ClassID = skill.Class,
            CategoryID = skill.Category,
            skill.NeedLevel,
            NeedMana = skill.Mana,
            NeedUnlockID = skill.Unlock,
            NeedItemID = skill.Item,
            ReCastTime = skill.Cooldown,
            SpecialType = skill.Group,
            skill.CastTime,
            CastingType = skill.InBackground ? BackgroundCast : 1,
            TargetType = skill.Target,
            ItemGroupType = skill.Weapon,
            skill.Range,
            Radius = skill.IsOnGround ? skill.Range : 0,
            EffectRadius = skill.Area,
            IsFlying = skill.Projectiles > 0,
            ProjectileCount = Math.Max(1, skill.Projectiles),
            skill.FlySpeed,
            skill.IsToggle,
            skill.IsPassive,
            SpecialActionType = skill.Trick == SkillTrick.Blink ? BlinkAction : 0,
            AnimationName = skill.Animation,
            SkillGenieState = AutoPlayList(skill),
            skillBuffType = (int?)skill.Buff?.Kind ?? -1,
            SkillRemovableFromSkillBar = skill.Buff?.Kind == BuffKind.Stealth,
            VibrateCameraOnSuccess = skill.Shakes,
            TargetFX = effects.OnTarget(skill),
            CasterFX = effects.OnCaster(skill),
            CasterHandTrailFX = effects.InHands(skill),
            FlyFX = effects.Projectile(skill),
        };

    /// <summary>
    /// The first matching case wins, so the order counts. A hostile skill that also heals is an
    /// attack, an item that heals is a potion and not a healing spell, and a regrowth buff counts
    /// as healing because that case stands before the one for buffs in general.
    /// </summary>
    private static string AutoPlayList(SkillLine skill) =>
        skill switch
        {
            { IsPassive: true } or { IsToggle: true } or { Buff.Kind: BuffKind.Stealth } => "NONE",
            { IsHostile: true } => "ATTACK",
            { Item: > 0, Heals: > 0 } => "HP_POTION",
            { Item: > 0, Restores: > 0 } => "MANA_POTION",
            { Heals: > 0 } or { Buff.Kind: BuffKind.Regrowth } => "RECOVERY_HEAL",
            { Buff: not null } => "RECOVERY_BUFF",
            _ => "NONE",
        };
}
