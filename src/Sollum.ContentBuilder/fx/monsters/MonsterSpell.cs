namespace Sollum.ContentBuilder;

/// <summary>A skill that a kind of monster casts, which the skill table does not hold; the game shows it by its id.</summary>
/// <param name="CastSeconds">From the start of the cast until the spell goes off.</param>
/// <param name="Flies">Whether a projectile carries it to the target.</param>
/// <param name="Power">What it strikes for, as a share of the caster's attack.</param>
public sealed record MonsterSpell(int Id, NpcModel Caster, string Name, float CastSeconds, bool Flies, float Power)
{
    public static readonly IReadOnlyList<MonsterSpell> All =
    [
        new(900101, NpcModel.Goblin, "Ember Bolt", 0.8f, Flies: true, Power: 1.3f),
        new(900102, NpcModel.Skeleton, "Bone Shard", 0.7f, Flies: true, Power: 1.4f),
        new(900103, NpcModel.Drake, "Flame Burst", 1.0f, Flies: false, Power: 1.6f),
    ];

    /// <summary>The spell of a kind of monster, if it casts one.</summary>
    public static MonsterSpell? Of(NpcModel model) => All.FirstOrDefault(spell => spell.Caster == model);
}
