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
}
