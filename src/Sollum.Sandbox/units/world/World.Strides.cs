using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

// A client reports where its player stands, and every reach check (keepers, stalls, shops) trusts what the server
// keeps of it; so a report is taken only as far as the player's speed could have carried it since the last one.
public sealed partial class World
{
    // Reports come in bursts after a stall of the network, and the client's steps run on its own frame clock, so what
    // the speed covers is gathered over a few seconds, with some to spare.
    private const float StrideSlack = 1.25f;
    private const float GatheredSeconds = 3;

    // Longer than a report takes to cross the link while the move comes the other way.
    private static readonly TimeSpan FreshSpan = TimeSpan.FromSeconds(1);

    // The speed at which a client walks while it has been told of none.
    private const float LeastSpeed = 5;

    // How far off the line from a jump pad to its landing stone a thrown player may be seen.
    private const float ArcWidth = 3;

    /// <summary>
    /// Where the server last put a player, or last took its word for where it stands; when; and how far it may go on
    /// beyond what it has walked since.
    /// </summary>
    private sealed class Footing
    {
        public Vector3 From { get; set; }
        public DateTimeOffset At { get; set; }
        public float Reach { get; set; }
        public bool IsPlanted { get; set; }

        // Until when a report that the speed could not have carried from where the server put the player is one that
        // the client sent before it heard of the move; none once a report from there has been taken.
        public DateTimeOffset FreshUntil { get; set; }
    }

    // The server has put the player somewhere: what its client reported from before comes to nothing. Within a zone
    // the client may still be walking where it was when the move reaches it, so for a moment, until it reports from
    // the new place, a report that its speed could not have carried there is one from before, and is dropped.
    private void Plant(Unit unit, bool withinZone = false)
    {
        if (unit is Avatar { Session: { } session } avatar)
            Plant(session.State<Footing>(), avatar.Position, withinZone);
    }

    private void Plant(Footing footing, Vector3 at, bool fresh = false) =>
        (footing.From, footing.At, footing.Reach, footing.IsPlanted, footing.FreshUntil) = (
            at,
            Server.Now,
            0,
            true,
            fresh ? Server.Now + FreshSpan : DateTimeOffset.MinValue
        );

    /// <summary>
    /// The reported place, or as near to it as the player's speed reaches; none for a report that the client sent before
    /// it heard where the server put its player, which there is nothing to walk on to.
    /// </summary>
    private Vector3? Stride(Session session, Avatar avatar, Vector3 reported)
    {
        var footing = session.State<Footing>();
        if (!footing.IsPlanted)
            Plant(footing, avatar.Position);
        var now = Server.Now;
        var speed = (avatar.Sheet.Speed > 0 ? avatar.Sheet.Speed : LeastSpeed) * StrideSlack;
        var gathered = footing.Reach + speed * (float)Math.Max(0, (now - footing.At).TotalSeconds);
        var reach = Math.Min(gathered, speed * GatheredSeconds);
        var way = new Vector2(reported.X - footing.From.X, reported.Z - footing.From.Z);
        var length = way.Length();
        var whole = length <= reach || IsThrown(avatar.Zone, footing.From, reported);
        if (!whole && now < footing.FreshUntil)
            return null;
        footing.FreshUntil = DateTimeOffset.MinValue;
        var kept = whole
            ? reported
            : (footing.From + new Vector3(way.X, 0, way.Y) * (reach / length)) with
            {
                Y = reported.Y,
            };
        (footing.From, footing.At, footing.Reach) = (kept, now, Math.Max(0, reach - length));
        return kept;
    }

    // A jump pad throws whoever steps on it to its landing stone, faster than anybody walks.
    private static bool IsThrown(int zone, Vector3 from, Vector3 to) =>
        StarterZones.Find(zone) is { } plan
        && Array.Exists(
            plan.JumpPads,
            jump => OffTheArc(jump, new(from.X, from.Z)) <= ArcWidth && OffTheArc(jump, new(to.X, to.Z)) <= ArcWidth
        );

    private static float OffTheArc(JumpPadSpot jump, Vector2 point)
    {
        var (pad, landing) = (new Vector2(jump.Pad.X, jump.Pad.Z), new Vector2(jump.Landing.X, jump.Landing.Z));
        var line = landing - pad;
        var along = Math.Clamp(Vector2.Dot(point - pad, line) / line.LengthSquared(), 0, 1);
        return Vector2.Distance(point, pad + line * along);
    }
}
