namespace Sollum.Sandbox;

/// <summary>Shows a player what another one in its view wears, and its figures. What the other carries stays private.</summary>
public sealed class Inspection : Feature
{
    [OnGame(GameOp.OtherPlayerInfo)]
    private void Inspect(Session session, Incoming packet)
    {
        if (Server.Feature<World>().Find(packet.I32()) is not Avatar other || !session.Avatar.InView.Contains(other))
            return;
        var (character, sheet) = (other.Character, other.Sheet);
        var answer = new Outgoing(GameOp.OtherPlayerInfo)
            .Str(other.Name)
            .Each(
                character.Bag.Slots.Select((stack, slot) => Bag.IsCarried(slot) ? default : stack),
                (slots, stack) => stack.Write(slots)
            )
            .U8(character.Class)
            .U8(other.Level)
            .I32(sheet.Loyalty)
            .I32(sheet.MonthlyLoyalty)
            .Each([.. sheet.Stats, .. sheet.SkillPoints], (Outgoing figures, int points) => figures.U8(points))
            .I32(sheet.Attack)
            .I32(sheet.Defence)
            .Each(sheet.Resistance, (figures, resistance) => figures.I32(resistance));
        if (GameMasters.IsGameMaster(session))
            WriteSecrets(answer, other);
        session.Send(answer);
    }

    // What only a game master is told: coins, experience, health and mana, nation, race, free points and class code.
    private static void WriteSecrets(Outgoing answer, Avatar other) =>
        answer
            .I32(other.Character.Bag.Coins)
            .I64(other.Vitals.Experience)
            .I64(Experience.ToPass(other.Level))
            .I32(other.Health)
            .I32(other.Sheet.MaxHealth)
            .I32(other.Mana)
            .I32(other.Sheet.MaxMana)
            .U8(other.Nation)
            .U8(other.Character.Race)
            .I16((short)other.Sheet.FreeStatPoints)
            .I16(other.Character.Class);
}
