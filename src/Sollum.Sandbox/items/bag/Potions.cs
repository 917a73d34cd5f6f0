namespace Sollum.Sandbox;

/// <summary>Answers the use of a potion from the bag, on oneself or on a friend.</summary>
public sealed class Potions : Feature
{
    private const float Reach = 30;

    [OnGame(GameOp.UseScroll, sub: 0)]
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
        Server.Feature<Bags>().TakeFrom(session.Character, slot);
        Fights.Heal(target, potion.Heals);
        Fights.SetMana(target, target.Mana + potion.Restores);
    }
}
