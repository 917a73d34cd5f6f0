namespace Sollum.ContentBuilder;

/// <summary>A place on the ground, and which way something there faces: 0 is north (+z), 90 east (+x).</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0)
{
    public Vector2 Place => new(X, Z);

    /// <summary>A spot that is turned towards another place.</summary>
    public Spot Facing(float x, float z) => this with { Yaw = float.RadiansToDegrees(MathF.Atan2(x - X, z - Z)) };

    /// <summary>The spot that lies to the right of this one and ahead of it.</summary>
    public Spot Step(float right, float ahead, float turn = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Yaw));
        return new(X + right * cos + ahead * sin, Z - right * sin + ahead * cos, Yaw + turn);
    }
}

/// <summary>Where a warp gate stands. The server places it; the zone only has its floor.</summary>
public sealed record GateSpot(int Id, string Name, int X, int Z);

public sealed record NpcSpot(NpcModel Model, Spot Spot);

/// <summary>A pad that throws whoever steps on it to a landing place.</summary>
public sealed record JumpPadSpot(Spot Pad, Spot Landing);

/// <summary>Open ground on which monsters of one kind roam.</summary>
public sealed record Camp(NpcModel Model, float X, float Z, float Radius, int Count)
{
    public Vector2 Place => new(X, Z);
}

public enum Structure
{
    Cottage,
    House,
    Inn,
    Smithy,
    Apothecary,
    Temple,
    Fountain,
    Stall,
    Windmill,
    Tower,
    Tent,
    Chapel,
}

/// <summary>The ground that a structure takes up. Its door is on the side that it faces.</summary>
public sealed record Plot(Structure Structure, Spot Spot, float Width, float Depth)
{
    /// <summary>How far a place lies outside the plot; negative on it.</summary>
    public float Outside(Vector2 at)
    {
        var local = new Spot(0, 0, -Spot.Yaw).Step(at.X - Spot.X, at.Y - Spot.Z);
        return Math.Max(Math.Abs(local.X) - Width / 2, Math.Abs(local.Z) - Depth / 2);
    }
}

/// <summary>A ball, <paramref name="Across"/> metres wide, inside which any two players may fight.</summary>
public sealed record DamageAreaSpot(Spot Spot, float Across)
{
    public bool Holds(Vector3 at) => Vector2.Distance(new(at.X, at.Z), Spot.Place) <= Across / 2;
}

/// <summary>A flag of one of a nation's five leading clans: <paramref name="Rank"/> from 0.</summary>
public sealed record ClanFlagSpot(int Nation, int Rank, Spot Spot);

/// <summary>What the art of a zone and the sandbox agree on: its ground, and what stands where.</summary>
public sealed record ZonePlan(int Id, string Name, string Description, Land Land)
{
    /// <summary>Where players arrive and respawn. The ground is clear for five metres around.</summary>
    public required Spot Spawn { get; init; }

    public GateSpot[] Gates { get; init; } = [];
    public NpcSpot[] Npcs { get; init; } = [];
    public Camp[] Camps { get; init; } = [];
    public Plot[] Plots { get; init; } = [];

    /// <summary>Where the anvil stands at which items are upgraded, if the zone has one.</summary>
    public Spot? Anvil { get; init; }

    /// <summary>Spots where a player shows that it is at the controls; each reports once.</summary>
    public Spot[] AfkSpots { get; init; } = [];

    /// <summary>Where walking in asks to go back to town.</summary>
    public Spot[] TownTriggers { get; init; } = [];

    public DamageAreaSpot[] DamageAreas { get; init; } = [];

    public ClanFlagSpot[] ClanFlags { get; init; } = [];

    /// <summary>The gateway whose doors the server opens and closes, facing out of the wall.</summary>
    public Spot? CastleGate { get; init; }

    public JumpPadSpot[] JumpPads { get; init; } = [];

    /// <summary>Where the castle siege's Center Artifact stands, in the zone that is fought over.</summary>
    public Spot? Artifact { get; init; }

    /// <summary>Whether players of different clans fight here whatever their nations.</summary>
    public bool IsClanWarArea { get; init; }

    public float Height(float x, float z) => Land.Height(new(x, z));

    /// <summary>The point on the ground.</summary>
    public Vector3 Ground(float x, float z) => new(x, Height(x, z), z);

    /// <summary>Within the valley and outside its buildings. Trees and fences are not counted; camps have none.</summary>
    public bool IsWalkable(float x, float z) =>
        Land.Beyond(new(x, z)) < -1 && Array.TrueForAll(Plots, plot => plot.Outside(new(x, z)) > 0.5f);
}
