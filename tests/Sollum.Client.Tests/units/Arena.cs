/*
 * Sets up a small world for unit tests: a linked client, a flat slab of ground and the local
 * player at the origin. Scenarios build packets, for instance with NpcRecord, and hand them to
 * Receive, which sends them as one group and steps the game so that their effects can be checked.
 * Spawn does this for one NPC and returns the unit that the client registered. Sent gives the
 * other direction, the packets that the client sent to the game service.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>A client linked to the game server, on level ground and with no zone. Its units are those that the scenario sends.</summary>
public sealed class Arena : IDisposable
{
    public const int MyId = 1;
    public const float GroundHeight = 3;

    public Arena()
    {
        Game = new Game().ToGameServer();
        Slab("Ground", GameLayers.Zone, new(-200, 0, -200), new(200, GroundHeight, 200));
        Me = MainPlayer.Instance!;
        (Me.SocketID, Me.bNation, Me.iCurrentHealth.Value) = (MyId, 2, 100);
        Me.Object.SetActive(true);
        Me.Warp(Vector3.Zero);
    }

    public Game Game { get; }
    public MainPlayer Me { get; }
    public UnitController Registry => UnitController.instance!;

    /// <summary>
    /// Takes two opposite corners, min below max on each axis, and turns them into centre and size.
    /// The ground runs from 0 to 3 in height, so its centre is at 1.5, its size 3 and its top at
    /// GroundHeight.
    /// </summary>
    public static BoxCollider Slab(string name, int layer, Vector3 min, Vector3 max) =>
        new SceneObject(name) { Layer = layer }.Add(new BoxCollider { Center = (min + max) / 2, Size = max - min });

    /// <summary>
    /// Fields are written in the order in which the client reads them, so none can be moved or left
    /// out. Health and model each go in twice, and y and z stay 0, so units differ in place along x
    /// alone.
    /// </summary>
    public static Outgoing NpcRecord(
        int id,
        float x,
        string name = "Wolf",
        int type = 0,
        int health = 100,
        NpcModel model = NpcModel.Wolf
    )
    {
        var packet = new Outgoing(GameOp.OtherInfo)
            .I32(0)
            .I32(id)
            .Str(name)
            .I32((int)model)
            .I32(0)
            .Vec3(new(x, 0, 0))
            .Vec3(default);
        packet.I32(90).F32(5).U8(3).I32(health).I32(health).Vec3(Vector3.One).I32(type);
        return packet.Bool(true).Bool(false).I32(0).I32((int)model).U8(6);
    }

    /// <summary>Has the packets arrive together, and runs the frames that it takes for them to show.</summary>
    public void Receive(params Outgoing[] packets)
    {
        Game.Server.Link(Service.Game).SendGroup(packets);
        Game.Step(2);
    }

    public Npc Spawn(int id, float x, string name = "Wolf", int type = 0, int health = 100)
    {
        Receive(NpcRecord(id, x, name, type, health));
        return (Npc)Registry.GetUnit(id)!;
    }

    public IEnumerable<string> Sent(ushort opcode) =>
        Game.Server.Script.Received(Service.Game, opcode).Select(r => r.Hex);

    public void Dispose() => Game.Dispose();
}
