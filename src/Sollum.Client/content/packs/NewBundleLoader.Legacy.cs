namespace Sollum.Client;

// The legacy packs, and the mods that stand in for the item pack or the NPC model pack.
public sealed partial class NewBundleLoader
{
    private const string NpcBaseKey = "GetNpcBaseKey_npcbase";

    /// <summary>The NPC model pack that the player chose: a mod's, or "npcbase".</summary>
    public static string GetNpcBaseKey() => Preferences.GetString(NpcBaseKey, UnitController.NpcPack);

    /// <summary>Opens the legacy pack "zone" and loads each of its scenes in turn.</summary>
    public void LoadTestScene(string sceneName)
    {
        var holder = _newBundleLoader["zone"] = new NewBundleResources("zone");
        holder.LoadAsset();
        foreach (var scene in holder.assetBundle?.ScenePaths ?? [])
            Scenes.Load(scene);
    }

    /// <summary>Unloads a legacy pack with what was taken from it.</summary>
    public void UnloadAsset(string path)
    {
        if (!_newBundleLoader.Remove(path, out var holder))
            return;
        holder.UnloadAsset(unloadAll: true);
        _varlikOnbellek.Clear();
    }

    /// <summary>The mini data of the chosen server, when its legacy pack is there, else the default one.</summary>
    public static string GetMiniDataFile()
    {
        Log.Info("SelectedServer:" + GameController.ServerBundleID);
        var name = string.Format("server_{0}_minidata", GameController.ServerBundleID);
        var file = Path.Combine(NPatcherController.GetPath(), NewBundleResources.FileNameOf(name));
        return File.Exists(file) ? name : "default_minidata";
    }

    // A switched-on mod of that name, read through the legacy substitution from the mods' folder.
    private static AssetPack? ModPack(string name)
    {
        if (!DLCModMain.MayBeAModName(name) || DLCModMain.ActiveFileOf(name) is not { } file)
            return null;
        var pack = NSceneManagement.LoadMod(file);
        if (pack is null)
            Log.Warning($"[NewBundleLoader] mod acilamadi: {name} ({file})");
        else
            Log.Info($"[NewBundleLoader] mod yuklendi: {name} ({pack.AssetPaths.Count} varlik)");
        return pack;
    }
}
