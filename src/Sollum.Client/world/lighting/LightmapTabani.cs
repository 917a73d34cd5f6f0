/*
 * Raises dark baked light by drawing each lightmap of the active zone through a floor shader and
 * giving the scene the results. Startup, a change of active scene and TabanAyarla all lead to a
 * timed pass, and a new pass replaces one still running. The pass keeps the scene's own array in
 * _ozgun, builds copies in _pending, assigns them, then swaps them into _kopyalar and destroys the
 * former set. A floor of 0 takes the same path with no copies, which puts the originals back.
 */
using System.Collections;

namespace Sollum.Client;

/// <summary>Lifts the darkest baked light of a zone to a floor, on copies of its lightmaps. The floor is 0 unless set.</summary>
public sealed class LightmapTabani : Component
{
    private const float VarsayilanTaban = 0;
    /// <summary>
    /// Devices that report less memory than this get no copies. A reading of 0 or below counts as
    /// unknown and does not stop the pass.
    /// </summary>
    private const int EnAzBellekMB = 3000;

    private static readonly HashSet<string> Haric = ["Zone_34", "Zone_87"];
    private static LightmapTabani? _ornek;

    // Each source's copy: those in use, and those of the running pass.
    private Dictionary<Texture, Texture> _kopyalar = [];
    private Dictionary<Texture, Texture> _pending = [];
    private float _taban;
    private Material? _mat;
    /// <summary>
    /// The scene's lightmaps as they were before any copy was assigned, null until a pass has read
    /// them. Floors are computed from these, so raising 0.1 to 0.2 does not build on the 0.1
    /// copies.
    /// </summary>
    private Texture?[]? _ozgun;
    private Routine? _is;

    /// <summary>Starts the service.</summary>
    [StartupHook(StartupPhase.AfterFirstScene)]
    public static void Kur() => _ornek = LastingObject.With<LightmapTabani>("[LightmapTabani]");

    /// <summary>Sets the floor, from 0 to 1, for this run, and answers with a line for a developer.</summary>
    public static string TabanAyarla(float taban)
    {
        if (_ornek.Live() is not { } service)
            return "LightmapTabani yok";
        service._taban = Maths.Clamp01(taban);
        service.Yeniden();
        return $"taban={service._taban:F3} sahne={Scenes.Active.Name}";
    }

    /// <summary>Starts the pass again.</summary>
    public void Yeniden()
    {
        _is?.Stop();
        // Half-finished copies go, but _kopyalar stays, since the scene may still be showing it.
        Discard(_pending);
        _is = Run(Uygula());
    }

    protected override void OnCreated()
    {
        _taban = Maths.Clamp01(Preferences.GetFloat("Zq_LightmapTaban", VarsayilanTaban));
        Scenes.ActiveChanged += Changed;
    }

    protected override void OnDestroyed()
    {
        Scenes.ActiveChanged -= Changed;
        Discard(_pending);
        Discard(_kopyalar);
    }

    private static void Discard(Dictionary<Texture, Texture> copies)
    {
        foreach (var copy in copies.Values)
            copy.Destroy();
        copies.Clear();
    }

    private void Changed(Scene former, Scene scene)
    {
        // The former scene may stay loaded, and must not be left with destroyed lightmaps.
        if (_ozgun is not null)
            former.Lighting.Lightmaps = _ozgun;
        // Null makes the next pass read the new scene's array even when both scenes have the same
        // number of lightmaps.
        _ozgun = null;
        Discard(_kopyalar);
        Yeniden();
    }

    private IEnumerator Uygula()
    {
        // Restarts within this half second stop the waiting routine before it copies anything, so
        // a burst of calls costs one pass. The active scene is read after the wait.
        yield return Wait.RealSeconds(0.5f);
        var scene = Scenes.Active;
        if (!scene.Name.StartsWith("Zone_") || Haric.Contains(scene.Name) || scene.Lighting.Lightmaps.Length == 0)
            yield break;
        // A null _ozgun also differs here, so the first pass fills it. With an equal length it is
        // kept, because the scene may by now hold copies.
        if (_ozgun?.Length != scene.Lighting.Lightmaps.Length)
            _ozgun = [.. scene.Lighting.Lightmaps];
        if (_taban > 0 && Device.MemoryMegabytes is > 0 and < EnAzBellekMB)
        {
            Log.Info($"[LIGHTMAP] taban atlandi: cihaz bellegi {Device.MemoryMegabytes} MB < {EnAzBellekMB} MB");
            yield break;
        }
        if (_taban > 0 && _mat is null)
        {
            if (Shader.Find(GameShaders.LightmapFloor) is not { } shader)
            {
                Log.Warning("[LIGHTMAP] taban shader'i yok/desteklenmiyor; atlandi.");
                yield break;
            }
            _mat = new Material(shader);
        }

        // Distinct copies a texture once even if several slots share it, and the yield below
        // spreads the work over frames.
        foreach (var source in _taban > 0 ? _ozgun.OfType<Texture>().Distinct() : [])
        {
            // A source that could not be copied keeps its own lightmap.
            if (Kopyala(source) is not { } copy)
                continue;
            _pending[source] = copy;
            yield return null;
        }
        // Slots keep their places: an empty one stays null, and a source without a copy maps to
        // itself.
        scene.Lighting.Lightmaps = Array.ConvertAll(
            _ozgun,
            source => source is null ? null : _pending.GetValueOrDefault(source, source)
        );
        // The old copies are destroyed only now that the scene no longer uses them. After the swap
        // _pending is the emptied dictionary, ready for the next pass.
        Discard(_kopyalar);
        (_kopyalar, _pending) = (_pending, _kopyalar);
        if (_taban > 0)
            Log.Info(
                $"[LIGHTMAP] {scene.Name}: taban {_taban:F3} uygulandi, {_kopyalar.Count} doku kopyalandi ({_ozgun.Length} kayit)."
            );
    }

    private Texture? Kopyala(Texture source)
    {
        // _mat is set by now, since the pass creates it before its loop whenever the floor is
        // above 0.
        _mat!.SetFloat("_Taban", _taban);
        var target = new RenderTexture(source.Width, source.Height);
        Texture? copy = null;
        try
        {
            target.Draw(source, through: _mat);
            copy = target.ReadBack();
            (copy.Name, copy.Wrap, copy.Filter, copy.Mipmaps) = (
                source.Name + "_taban",
                source.Wrap,
                source.Filter,
                true
            );
            return copy;
        }
        catch (Exception error)
        {
            Log.Warning("[LIGHTMAP] kopya basarisiz (" + source.Name + "): " + error.Message);
            copy?.Destroy();
            return null;
        }
        finally
        {
            // Runs on success and on failure alike, as the render target is needed only until the
            // read-back.
            target.DestroyNow();
        }
    }
}
