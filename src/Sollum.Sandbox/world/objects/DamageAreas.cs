using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// The grounds where any two players may fight. Whoever steps in joins the smaller of two teams, shown by its colour
/// on the player, and leaves it on stepping out; players of one team do not hurt each other.
/// </summary>
public sealed class DamageAreas : Feature
{
    private const int Teams = 2;
    private const int EffectSeconds = 3;

    /// <summary>Whether a player stands in one of its zone's damage areas.</summary>
    public static bool Holds(Avatar player) => AreaOf(player) is not null;

    /// <summary>The server effect that marks a player who joins a team, from the content's effects.</summary>
    public static string EffectOf(int team) => $"ArenaTeam{team}";

    // Players whose team a game master chose, which they keep outside the ring.
    private readonly HashSet<Avatar> _chosen = [];

    /// <summary>Puts a player in a team of a game master's choosing, or with 0 in none, wherever the player stands.</summary>
    public void Assign(Avatar avatar, int team)
    {
        if (team > 0)
            _chosen.Add(avatar);
        else
            _chosen.Remove(avatar);
        avatar.Team = team;
        World.Tell(avatar, new Outgoing(GameOp.TeamIDPacket).I32(avatar.Id).I32(team));
    }

    protected internal override void OnTick(float seconds)
    {
        foreach (var avatar in Server.Players.Select(session => session.Avatar).Where(avatar => avatar.IsPresent))
        {
            var area = AreaOf(avatar);
            if (area is not null && avatar.Team == 0)
                Join(avatar, SmallerTeam(avatar, area));
            else if (area is null && avatar.Team > 0 && !_chosen.Contains(avatar))
                Join(avatar, 0);
        }
    }

    protected internal override void OnLeave(Session session)
    {
        session.Avatar.Team = 0;
        _chosen.Remove(session.Avatar);
    }

    private static DamageAreaSpot? AreaOf(Avatar player) =>
        StarterZones.Find(player.Zone)?.DamageAreas.FirstOrDefault(area => area.Holds(player.Position));

    private int SmallerTeam(Avatar newcomer, DamageAreaSpot area)
    {
        var counts = new int[Teams + 1];
        foreach (var session in Server.Players)
            if (session.Avatar is { Team: > 0 } other && other != newcomer && other.Zone == newcomer.Zone)
                if (area.Holds(other.Position))
                    counts[other.Team]++;
        return counts[2] < counts[1] ? 2 : 1;
    }

    private static void Join(Avatar avatar, int team)
    {
        avatar.Team = team;
        World.Tell(avatar, new Outgoing(GameOp.TeamIDPacket).I32(avatar.Id).I32(team));
        if (team > 0)
            World.Tell(
                avatar,
                new Outgoing(GameOp.FXSpawn).I32(avatar.Id).Str(EffectOf(team)).I32(0).I32(EffectSeconds).Bool(false)
            );
        avatar.Inform(team > 0 ? $"You fight for team {team} while you stay in the ring." : "You have left the ring.");
    }
}
