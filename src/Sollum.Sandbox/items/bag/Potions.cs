namespace Sollum.Sandbox;

/// <summary>Answers the use of a potion from the bag, on oneself or on a friend.</summary>
public sealed class Potions : Feature
{
    private const float Reach = 30;

    [OnGame(GameOp.UseScroll, sub: 0, Window = OnGameAttribute.NoWindow)]
    private void Use(Session session, Incoming packet)
    {
        var (skill, targetId, itemId, slot) = (packet.I32(), packet.I32(), packet.I32(), packet.U8());
        var user = session.Avatar;
        if (
            session.Character.Bag.Carried(slot).Item is not { Line: { Skill: > 0 } potion } item
            || (item.Id, potion.Skill) != (itemId, skill)
            || !user.IsAlive
        )
            return;
        if (
            Server.Feature<World>().Find(targetId) is not Avatar { IsAlive: true } target
            || target.Nation != user.Nation
            || user.DistanceTo(target) > Reach
        )
        {
            user.Inform("You cannot use that on them.");
            return;
        }
        if (potion.Buff is null && WastedOn(target, potion.Heals, potion.Restores) is { } full)
        {
            user.Inform(full);
            return;
        }
        Server.Feature<Bags>().TakeFrom(session.Character, slot);
        Fights.Heal(target, potion.Heals);
        Fights.SetMana(target, target.Mana + potion.Restores);
    }

    /// <summary>
    /// Why a potion that only heals or restores would be drunk for nothing, if it would: what it gives is full
    /// already. Mashing the keys at full health must not empty the bag.
    /// </summary>
    public static string? WastedOn(Avatar target, int heals, int restores) =>
        (heals > 0 || restores > 0)
        && (heals <= 0 || target.Health >= target.Sheet.MaxHealth)
        && (restores <= 0 || target.Mana >= target.Sheet.MaxMana)
            ? heals > 0
                ? "Your health is full."
                : "Your mana is full."
            : null;
}
