namespace Sollum.Sandbox;

/// <summary>Spends and resets stat points, and tells a client its stats and <see cref="Ratings"/> whenever they change.</summary>
public sealed class Attributes : Feature
{
    /// <summary>A character's ratings may have changed.</summary>
    public event Action<Character>? Changed;

    /// <summary>Call it after anything else that the ratings follow, such as a new level.</summary>
    public void Refresh(Character character)
    {
        if (Server.SessionOf(character) is { } session)
        {
            var ratings = Ratings.Of(character);
            session.Send(OwnField(10).I32(ratings.Attack));
            session.Send(OwnField(11).I32(ratings.Defence));
            session.Send(OwnField(12).Each(ratings.ElementDamage, (packet, value) => packet.I32(value)));
            session.Send(OwnField(13).Each(ratings.Resistance, (packet, value) => packet.I32(value)));
            session.Send(WriteStats(OwnField(14), character));
        }
        Changed?.Invoke(character);
    }

    /// <summary>The free points, the five stats and their five bonuses.</summary>
    public static Outgoing WriteStats(Outgoing packet, Character character) =>
        packet
            .I16(character.Stats.Free)
            .Each(character.Stats.Points, (into, value) => into.U8(value))
            .Each(Ratings.Of(character).Bonus, (into, value) => into.I16(value));

    /// <summary>The start of a packet that changes one of the receiver's own numbers.</summary>
    public static Outgoing OwnField(int code) => new Outgoing(20000).I32(-1).I32(code);

    protected internal override void OnStart() =>
        Server.Feature<Bags>().WornChanged += (character, _) => Refresh(character);

    [OnGame(40)]
    private void Raise(Session session, Incoming packet)
    {
        var (stat, stats) = (packet.I32(), session.Character.Stats);
        if (stat is < 0 or >= Stats.Count || stats.Free < 1 || stats.Points[stat] == byte.MaxValue)
            return;
        stats.Spent[stat]++;
        Refresh(session.Character);
    }

    [OnGame(41)]
    private void Reset(Session session, Incoming packet)
    {
        Array.Clear(session.Character.Stats.Spent);
        Refresh(session.Character);
    }
}
