namespace Sollum.Sandbox;

/// <summary>Anything that stands in a zone and that clients are told of: a player, a bot, a monster or a townsperson.</summary>
public abstract class Unit
{
    /// <summary>What the client calls its socket id.</summary>
    public int Id { get; internal set; }

    public abstract string Name { get; }

    public abstract byte Level { get; }

    public byte Nation { get; set; }

    public virtual int Zone { get; internal set; }

    public virtual Vector3 Position { get; internal set; }

    /// <summary>Where it is walking to, if anywhere.</summary>
    public Vector3? Destination { get; internal set; }

    public virtual int Health { get; internal set; }

    public bool IsAlive => Health > 0;

    /// <summary>False before it is put into a zone, while its client loads another, and after it has gone.</summary>
    public bool IsPresent { get; internal set; }

    public Sheet Sheet { get; internal set; } = new();

    /// <summary>The players whose clients have been told of it.</summary>
    public HashSet<Avatar> Watchers { get; } = [];

    /// <summary>Its place in the latest pass over who sees whom.</summary>
    internal int Slot { get; set; }

    /// <summary>Over the ground; endless to a unit of another zone.</summary>
    public float DistanceTo(Unit other) => other.Zone == Zone ? DistanceTo(other.Position) : float.PositiveInfinity;

    public float DistanceTo(Vector3 point) => new Vector2(point.X - Position.X, point.Z - Position.Z).Length();

    /// <summary>The packet that shows it to a client.</summary>
    internal abstract Outgoing Record();
}
