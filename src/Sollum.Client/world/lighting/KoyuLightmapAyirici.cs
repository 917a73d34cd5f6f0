/*
 * Watches for scenes named in Liste and, for a while after one loads or becomes active, takes its
 * matching renderers off their lightmap. The scene events only start a search through Basla;
 * OnUpdate does the work about once a second until the time is up, then logs the count and goes
 * idle. A null _sahne means that no search is running.
 */
namespace Sollum.Client;

/// <summary>Takes objects whose light was baked nearly black off their lightmap, so that the sun lights them.</summary>
public sealed class KoyuLightmapAyirici : Component
{
    /// <summary>For how many seconds after its load a zone is searched, since objects may come late.</summary>
    private const float DenetimSuresi = 10;
    /// <summary>
    /// Only indices from 0 up to this one count as baked; Ayir passes over the rest.
    /// </summary>
    private const int LastBakedIndex = 65533;

    /// <summary>By scene, how the names of such objects begin.</summary>
    private static readonly Dictionary<string, string[]> Liste = new() { ["Zone_30"] = ["obj_potal_2005_ostr"] };

    private bool _etkin;
    private string? _sahne;
    private float _bitis;
    private float _sonraki;
    private int _ayrilan;

    /// <summary>Starts the service.</summary>
    [StartupHook(StartupPhase.AfterFirstScene)]
    public static void Kur() => LastingObject.With<KoyuLightmapAyirici>("[KoyuLightmapAyirici]");

    /// <summary>
    /// Read once at creation, so a later change of the preference does not reach this instance.
    /// </summary>
    protected override void OnCreated() => _etkin = Preferences.GetInt("Zq_KoyuLightmapAyir", 1) != 0;

    protected override void OnEnabled()
    {
        Scenes.SceneLoaded += Loaded;
        Scenes.ActiveChanged += Changed;
    }

    protected override void OnDisabled()
    {
        Scenes.SceneLoaded -= Loaded;
        Scenes.ActiveChanged -= Changed;
    }

    protected override void OnUpdate()
    {
        if (_sahne is null || Time.Real < _sonraki)
            return;
        _sonraki = Time.Real + 1;
        if (Scenes.FindScene(_sahne) is { } scene)
            Ayir(scene, Liste[_sahne]);
        // The deadline is checked after the search, so one last pass runs at or just past it
        // before the summary is logged.
        if (Time.Real < _bitis)
            return;
        Log.Info(
            $"[LIGHTMAP] {_sahne}: koyu pisirilmis {_ayrilan} renderer lightmap'ten ayrildi (gunes + ortam isigi alir)."
        );
        _sahne = null;
    }

    private void Loaded(Scene scene, SceneLoadMode mode) => Basla(scene.Name);

    private void Changed(Scene former, Scene scene) => Basla(scene.Name);

    private void Basla(string name)
    {
        // Zero for _sonraki makes the next update search at once. Started at 100 s, the search
        // runs until the first pass at or after 110 s. A new start replaces a running one, and
        // unlisted scenes leave it alone.
        if (_etkin && Liste.ContainsKey(name))
            (_sahne, _ayrilan, _bitis, _sonraki) = (name, 0, Time.Real + DenetimSuresi, 0);
    }

    private void Ayir(Scene scene, string[] prefixes)
    {
        foreach (var renderer in scene.Roots.SelectMany(root => root.GetAllInSubtree<MeshRenderer>()))
        {
            if (
                renderer.LightmapIndex is < 0 or > LastBakedIndex
                || !prefixes.Any(prefix => renderer.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            )
                continue;
            // The negative index also makes later passes skip this renderer, so it is counted once
            // per search.
            renderer.LightmapIndex = -1;
            _ayrilan++;
        }
    }
}
