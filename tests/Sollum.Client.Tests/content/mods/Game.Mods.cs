using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed partial class Game
{
    /// <summary>The model that a switched-on NPC mod gives an NPC number, or none.</summary>
    public Template? Modded(int spid)
    {
        var key = NewBundleLoader.GetNpcBaseKey();
        var model = UnitController.instance!.GetNpcSpidModel(spid);
        var pack = key == UnitController.NpcPack ? null : NewBundleLoader.instance!.PaketAc(key);
        return pack is not null && model is not null && pack.AssetPaths.Any(path => pack.Load<Template>(path) == model)
            ? model
            : null;
    }

    /// <summary>Stands the player some way before a townsperson, with the camera looking at it.</summary>
    public void Face(NpcModel model, float distance)
    {
        var npc = Server.Locked(() =>
            Server
                .Feature<World>()
                .Units.OfType<NpcUnit>()
                .First(unit => unit.Species.Model == model && unit.Zone == Me.Avatar.Zone)
        );
        var spot = npc.Position + Rotation.Euler(0, npc.Yaw, 0).Rotate(Vector3.Forward * distance);
        StandAt(spot.X, spot.Z);
        Scenes.Find<SmoothLookAt>()!.xDeg = npc.Yaw + 180;
        Run(1);
    }
}
