namespace Sollum.Client;

/// <summary>
/// The developer's tools, each a named command of the development switch (<c>--dev NAME</c>), run once the game has
/// started. They work on the running game's own scene and data.
/// </summary>
public static class DevTools
{
    /// <summary>Each tool by its name, with what it does.</summary>
    public static IReadOnlyList<(string Name, string What, Action Run)> All { get; } =
    [
        ("tour", "pictures every screen and window, numbered, with a report", Tour),
        ("rays", "shows what a press on the interface hits, on F1 or a click", Rays),
    ];

    /// <summary>The tool of that name, or none.</summary>
    public static Action? Find(string name) => All.FirstOrDefault(tool => tool.Name == name).Run;

    /// <summary>Lets the tour exist and asks for it, in this run and in later development runs.</summary>
    private static void Tour()
    {
        Preferences.SetInt(PeltaTemasi.Tani.TERCIH, 1);
        Preferences.Save();
        Directory.CreateDirectory(PeltaTemasi.Tani.Klasor);
        File.WriteAllText(Path.Combine(PeltaTemasi.Tani.Klasor, PeltaTemasi.Tani.ISARET), "");
        if (Scenes.Find<PeltaTemasi.Tani>() is null && Scenes.FindScene(PeltaTemasi.SAHNE) is { } themed)
            PeltaTemasi.Tani.Gerekirse(themed);
        Log.Info("[DevTools] tour: the pictures and the report go to " + PeltaTemasi.Tani.Klasor);
    }

    private static void Rays() => LastingObject.With<UIRaycastDebugger>("UIRaycastDebugger");
}
