namespace Sollum.Sandbox;

/// <summary>
/// Each nation's beginner clan: a character up to <see cref="LastLevel"/> who is in no clan belongs to it, wears its
/// name under its own, and talks with the others of it on the clan tab of the chat. Joining a clan or outgrowing it
/// takes a player out of it, and everybody in view hears of each change (opcode 280).
/// </summary>
public sealed class BeginnerClans : Feature
{
    public const int LastLevel = 30;

    private const int Update = 0;

    /// <summary>Once the world has sent the player's own record, which the client must have before it hears of this.</summary>
    protected internal override int Order => -59;

    /// <summary>The beginner clan of a nation.</summary>
    public static string NameOf(byte nation) => nation == 1 ? "Fledglings" : "Saplings";

    protected internal override void OnStart() => Server.Feature<Experience>().LevelChanged += Review;

    // The records that others get carry the beginner clan already; the player's own client hears it once it has
    // the player's record, as that record does not set which clan its chat tab speaks to.
    protected internal override void OnEnter(Session session)
    {
        if (session.Avatar.BeginnerClan is { } clan)
            session.Avatar.Send(Packet(session.Avatar, clan));
    }

    /// <summary>Seats a player who comes into the world, before its record goes out to anybody.</summary>
    public static void Seat(Avatar avatar) => avatar.BeginnerClan = Due(avatar);

    /// <summary>Puts a player in the beginner clan or takes it out, as its level and its clan now say.</summary>
    public void Review(Avatar avatar)
    {
        var due = Due(avatar);
        if (due == avatar.BeginnerClan)
            return;
        avatar.BeginnerClan = due;
        World.Tell(avatar, Packet(avatar, due));
    }

    private static Outgoing Packet(Avatar avatar, string? clan)
    {
        var packet = new Outgoing(GameOp.VornVarlens).I32(Update).I32(avatar.Id).Bool(clan is not null);
        return clan is null ? packet : packet.Str(clan);
    }

    private static string? Due(Avatar avatar) =>
        avatar.Clan is null && avatar.Level <= LastLevel ? NameOf(avatar.Nation) : null;
}
