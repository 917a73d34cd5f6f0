/*
 * Puts the player 1.5 units in front of the townsperson, on the side its yaw faces, and waits for
 * "Open" before clicking. First throws when the player's zone holds no unit of that model.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed partial class Game
{
    /// <summary>Stands the player before a townsperson, and presses the button that then appears.</summary>
    public NpcUnit TalkTo(NpcModel model)
    {
        var npc = Server.Locked(() =>
            Server
                .Feature<World>()
                .Units.OfType<NpcUnit>()
                .First(unit => unit.Species.Model == model && unit.Zone == Me.Avatar.Zone)
        );
        var spot = npc.Position + Rotation.Euler(0, npc.Yaw, 0).Rotate(Vector3.Forward * 1.5f);
        StandAt(spot.X, spot.Z);
        UntilShown("Open");
        Run(0.5);
        Click("ui_custombutton");
        Run(0.5);
        return npc;
    }
}
