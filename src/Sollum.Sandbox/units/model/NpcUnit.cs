using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>A monster or a townsperson.</summary>
public sealed class NpcUnit(Species species) : Unit
{
    /// <summary>The nation of those who are at peace with everybody.</summary>
    public const byte Neutral = 3;

    // NPC types, as far as the client tells them apart.
    private const int MonsterType = 0;
    private const int TalkerType = 1;
    private const int GuardType = 2;

    public Species Species => species;

    public override string Name => species.Name;

    public override byte Level => species.Level;

    /// <summary>In degrees from north.</summary>
    public float Yaw { get; init; }

    /// <summary>The ground that it roams, and is born on again. Without one it stays where it is, and dead.</summary>
    public Camp? Home { get; init; }

    /// <summary>Whom it is fighting.</summary>
    public Unit? Foe { get; internal set; }

    public bool IsSleeping { get; internal set; } = species.Sleeps;

    /// <summary>Until this much uptime it does nothing: between blows, at rest, or stunned.</summary>
    public TimeSpan BusyUntil { get; set; }

    private int Type =>
        species.IsMonster ? MonsterType
        : species.Greeting == "" ? GuardType
        : TalkerType;

    internal override Outgoing Record() => Record(Name);

    /// <summary>Its record for a game master who asked for the numbers: its unit id and its kind after its name.</summary>
    internal Outgoing RecordWithIds() => Record($"{Name} [{Id} / {species.ProtoId}]");

    private Outgoing Record(string name)
    {
        var packet = new Outgoing(GameOp.OtherInfo).I32(0).I32(Id).Str(name).I32((int)species.Model).I32(0);
        packet.Vec3(Position).Vec3(Destination ?? default).I32((int)Yaw).F32(Sheet.Speed).U8(Nation);
        packet.I32(Health).I32(Sheet.MaxHealth).Vec3(Vector3.One).I32(Type);
        return packet.Bool(true).Bool(IsSleeping).I32(0).I32(species.ProtoId).U8(Level);
    }
}
