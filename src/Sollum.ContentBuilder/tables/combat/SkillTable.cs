/*
 * Gathers the skills of the four classes and of usable items into one list, indexes it by id, and
 * holds the builder steps with which the class lists are written. The list and the index are built
 * once, when the class is first used. Each step copies the line it is given and changes a few
 * fields, so steps chain freely and the last to set a field wins.
 */
using static Sollum.ContentBuilder.PlayerAnimator;

namespace Sollum.ContentBuilder;

/// <summary>The starter skills. The client gets them in the pack "skills", and the sandbox reads them here.</summary>
public static partial class SkillTable
{
    /// <summary>
    /// Shared by all items that heal, whatever their strength, so that drinking one holds back the
    /// rest.
    /// </summary>
    private const int HealthPotions = 1;
    /// <summary>
    /// Must differ from HealthPotions, or the two kinds of potion would hold each other back.
    /// </summary>
    private const int ManaPotions = 2;

    /// <summary>
    /// Has to stand above ById, as static initializers run from top to bottom and ById reads this
    /// list.
    /// </summary>
    public static IReadOnlyList<SkillLine> Lines { get; } =
    [.. Warrior(), .. Rogue(), .. Mage(), .. Priest(), .. OfItems()];

    /// <summary>
    /// Two lines with one id make ToDictionary throw, and the whole class then fails to load. Two
    /// items that share a skill would do that too.
    /// </summary>
    private static Dictionary<int, SkillLine> ById { get; } = Lines.ToDictionary(line => line.Id);

    /// <summary>
    /// Gives null for an id that no line has.
    /// </summary>
    public static SkillLine? Find(int skillId) => ById.GetValueOrDefault(skillId);

    /// <summary>
    /// An item's skill id should be 200000 or more; below that, SkillLine would read a class and a
    /// level out of it.
    /// </summary>
    private static IEnumerable<SkillLine> OfItems() =>
        from item in ItemTable.Lines
        where item.Skill != 0
        select new SkillLine(
            item.Skill,
            item.Name,
            item.Motif,
            item.Heals > 0 ? School.Life : School.Ward,
            item.Description
        )
        {
            // The line's Id is the skill, and this is the item that is used up. An item that both
            // heals and restores falls into the health group, as Heals is tested first.
            Item = item.Id,
            Target = item.Buff is null ? SkillTarget.Self : SkillTarget.SelfOrFriend,
            Range = 20,
            Cooldown = 2,
            Group =
                item.Heals > 0 ? HealthPotions
                : item.Restores > 0 ? ManaPotions
                : 0,
            Heals = item.Heals,
            Restores = item.Restores,
            Buff = item.Buff,
        };

    /// <summary>An instant blow with a hand weapon.</summary>
    private static SkillLine Blow(this SkillLine skill, SkillWeapon weapon, string animation, float power) =>
        skill with
        {
            Weapon = weapon,
            Animation = animation,
            Power = power,
            Range = 4,
        };

    /// <summary>
    /// Sets no target, so it stays at Enemy, the enum's first value.
    /// </summary>
    private static SkillLine Shot(this SkillLine skill, float power, int arrows = 1) =>
        skill with
        {
            Weapon = SkillWeapon.OnlyBow,
            Animation = Chop,
            Power = power,
            Range = 22,
            CastTime = 0.5f,
            Projectiles = arrows,
        };

    /// <summary>A spell on one enemy.</summary>
    private static SkillLine Spell(this SkillLine skill, float castTime, float power, bool flies = false) =>
        skill with
        {
            Animation = Hurl,
            CastTime = castTime,
            Power = power,
            Range = 20,
            Projectiles = flies ? 1 : 0,
        };

    /// <summary>Turns an attack on all enemies in an area.</summary>
    private static SkillLine Over(this SkillLine skill, float area, float range = 16) =>
        skill with
        {
            Target = SkillTarget.EnemyArea,
            Area = area,
            Range = range,
            Animation = skill.Animation == Hurl ? Summon : skill.Animation,
        };

    /// <summary>A spell on oneself or a friend.</summary>
    private static SkillLine Prayer(this SkillLine skill, float castTime, int heals = 0) =>
        skill with
        {
            Target = SkillTarget.SelfOrFriend,
            Animation = Bless,
            CastTime = castTime,
            Heals = heals,
            Range = 20,
        };

    /// <summary>Turns a blessing on all allies nearby.</summary>
    private static SkillLine ForAll(this SkillLine skill) =>
        skill with
        {
            Target = SkillTarget.AllPartyFriendsOrSelf,
            Area = 20,
            Range = 0,
        };

    /// <summary>
    /// Clears the animation unless one is given, so it belongs at the start of a chain.
    /// </summary>
    private static SkillLine OnSelf(this SkillLine skill, string animation = "") =>
        skill with
        {
            Target = SkillTarget.Self,
            Animation = animation,
        };

    /// <summary>
    /// Leaves the buff's seconds at 0, since it has no end of its own.
    /// </summary>
    private static SkillLine Passive(this SkillLine skill, BuffKind kind, int amount) =>
        skill.OnSelf() with
        {
            IsPassive = true,
            Buff = new(kind, amount),
        };

    /// <summary>
    /// A line holds one buff: a second call replaces the first.
    /// </summary>
    private static SkillLine Leaving(this SkillLine skill, BuffKind kind, int amount, int seconds) =>
        skill with
        {
            Buff = new(kind, amount, seconds),
        };

    /// <summary>
    /// Kept apart from Buff, so a skill can have both.
    /// </summary>
    private static SkillLine Stunning(this SkillLine skill, float seconds) => skill with { StunSeconds = seconds };

    /// <summary>
    /// Sets the trick alone; the target must come from another step.
    /// </summary>
    private static SkillLine Doing(this SkillLine skill, SkillTrick trick) => skill with { Trick = trick };

    /// <summary>A master's skill, which must be unlocked.</summary>
    private static SkillLine Sealed(this SkillLine skill) => skill with { Unlock = skill.Class };

    /// <summary>
    /// The cooldown is in seconds. A line without this step costs nothing.
    /// </summary>
    private static SkillLine Costs(this SkillLine skill, int mana, float cooldown) =>
        skill with
        {
            Mana = mana,
            Cooldown = cooldown,
        };

    /// <summary>
    /// Starts each chain. NeedLevel is taken from the id here, once; later copies keep it unless
    /// "with" sets another.
    /// </summary>
    private static SkillLine Skill(int id, string name, Motif motif, School school, string description) =>
        new(id, name, motif, school, description);
}
