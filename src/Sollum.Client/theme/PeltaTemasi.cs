namespace Sollum.Client;

/// <summary>
/// The classic theme. It restyles the interface in place, once for each loaded copy of the main scene, and serves its
/// sprites by name. Each window's restyle is a further part of this class, marked with <see cref="RestyleAttribute"/>.
/// </summary>
public static partial class PeltaTemasi
{
    /// <summary>The path of the classic main scene.</summary>
    public const string SAHNE = ArayuzTemasi.SAHNE_1098;

    /// <summary>The path of the in-game panel below the root "Controllers".</summary>
    public const string InGamePanel = MainScene.Hud;

    // These screens have a look of their own.
    private static readonly string[] NotRemapped =
    [
        "MainCanvas/login",
        "MainCanvas/character_select",
        "MainCanvas/CharacterCreate",
        "MainCanvas/nation_select",
    ];

    private static readonly HashSet<int> _uygulanan = [];
    private static bool _aktif;

    /// <summary>Whether the classic look is in force.</summary>
    public static bool Aktif => _aktif || ArayuzTemasi.Calisan == ArayuzTemasi.VARSAYILAN;

    /// <summary>Whether a component is shown in the classic look.</summary>
    public static bool Bu(Component? component) =>
        component.Live() is { } live && (_aktif || live.Object.Scene?.Path is SAHNE or ArayuzTemasi.SAHNE_LAUNCHER);

    /// <summary>Starts afresh and listens for scene loads.</summary>
    [StartupHook(StartupPhase.Registration)]
    public static void Kaydol()
    {
        _sp.Clear();
        _uygulanan.Clear();
        _reportedMisses.Clear();
        _aktif = false;
        Scenes.SceneLoaded -= Yuklendi;
        Scenes.SceneLoaded += Yuklendi;
    }

    /// <summary>Applies the theme to a scene, if it is the classic main scene and has not been themed yet.</summary>
    public static void SahneyiUygula(Scene sahne)
    {
        if (sahne.Path is not (SAHNE or ArayuzTemasi.SAHNE_LAUNCHER) || !_uygulanan.Add(sahne.Handle))
            return;
        _aktif = true;
        foreach (var root in sahne.Roots.ToArray())
        {
            if (root.Name == "Controllers")
                RestyleControllers(root);
            else if (root.Name == "Loader")
                Esle(root, null);
        }
    }

    private static void Yuklendi(Scene sahne, SceneLoadMode kip) => SahneyiUygula(sahne);

    private static void RestyleControllers(SceneObject root)
    {
        var remapped = Esle(root, [.. NotRemapped.Select(path => root.Find(path)).OfType<SceneObject>()]);
        RunRestyles(root);
        Log.Info($"[PeltaTemasi] 1098 kit gorunumu uygulandi ({remapped} resim).");
        if (root.Scene is { } scene)
            Tani.Gerekirse(scene);
        if (root.Find(InGamePanel) is { } panel)
        {
            var runner = new SceneObject("PeltaTemasiKosucu");
            runner.KeepAcrossScenes();
            runner.Add(new Kosucu { Hedef = panel });
        }
    }
}
