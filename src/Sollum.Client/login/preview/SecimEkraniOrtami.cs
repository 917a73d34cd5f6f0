/*
 * Records the lighting, sun and colour volumes of the first main scene that loads, and rebuilds
 * them in an empty scene when a screen opens while a zone is active. Kur subscribes to scene
 * loads, SahneYuklendi records once, and Hazirla swaps the scenes and applies the record. Without
 * a record, built-in defaults are used. The record must not depend on objects of the main scene,
 * because those go when it is unloaded.
 */
namespace Sollum.Client;

/// <summary>Keeps the stages of selection and creation lit as the main scene lit them, also after a zone has been loaded.</summary>
public static class SecimEkraniOrtami
{
    /// <summary>The empty scene that takes a zone's place behind those screens.</summary>
    public const string SAHNE_ADI = "KarakterSecim";

    private static readonly List<VolumeKaydi> _volumeler = [];
    /// <summary>
    /// True once a main scene is recorded; later ones are then ignored, and _lighting may be read.
    /// </summary>
    private static bool _kayitli;
    private static string _anaSahne = "";
    private static Lighting _lighting = null!;
    /// <summary>
    /// Null when nothing is recorded or the main scene had no sun; Uygula then takes the default
    /// sun.
    /// </summary>
    private static Sunlight? _gunes;

    /// <summary>Starts watching for the main scene.</summary>
    [StartupHook(StartupPhase.BeforeFirstScene)]
    public static void Kur()
    {
        _kayitli = false;
        _volumeler.Clear();
        // Removing the handler first keeps a repeated call from subscribing it twice.
        Scenes.SceneLoaded -= SahneYuklendi;
        Scenes.SceneLoaded += SahneYuklendi;
    }

    /// <summary>Whether a scene of this name is the main scene.</summary>
    public static bool AnaSahneMi(string? name) => name?.StartsWith("SampleScene", StringComparison.Ordinal) == true;

    /// <summary>Readies the environment for a screen: a zone that is still loaded goes, and the main scene's light returns.</summary>
    public static void Hazirla(string caller)
    {
        // Nothing is rebuilt in these two scenes, so opening one screen after another does not add
        // a second sun or more volumes.
        if (Scenes.Active.Name == SAHNE_ADI || AnaSahneMi(Scenes.Active.Name))
        {
            // Catches up on a main scene whose load event was missed; it does nothing if a record
            // exists or the scene is the empty one.
            SahneYuklendi(Scenes.Active, SceneLoadMode.Single);
            return;
        }

        // The empty scene is made active before the others go, so an active scene remains
        // throughout and Uygula builds into the right one.
        var own = Scenes.Active = Scenes.FindScene(SAHNE_ADI) ?? Scenes.Create(SAHNE_ADI);
        // The list is a snapshot, so unloading does not disturb the loop and the names are still
        // there for the log.
        var others = Scenes.Loaded.Where(scene => scene != own).Reverse().ToList();
        others.ForEach(scene => Scenes.Unload(scene));
        Uygula();
        Log.Info(
            $"[SecimEkraniOrtami] {caller}: bolge sahnesi bosaltildi ({string.Join(", ", others.Select(scene => scene.Name))}); "
                + $"ortam '{(_kayitli ? _anaSahne : "varsayilan")}' degerleriyle yeniden kuruldu."
        );
    }

    /// <summary>Records the first main scene that loads.</summary>
    private static void SahneYuklendi(Scene scene, SceneLoadMode mode)
    {
        if (!_kayitli && AnaSahneMi(scene.Name))
            Kaydet(scene);
    }

    /// <summary>Records a scene's lighting, sun and colour volumes.</summary>
    private static void Kaydet(Scene scene)
    {
        // Prefers the sun that the scene's lighting names, and falls back on its first running
        // directional light.
        var sun =
            scene.Lighting.Sun.Live()
            ?? RunningIn<Light>(scene).FirstOrDefault(light => light.Kind == LightKind.Directional);
        (_kayitli, _anaSahne, _lighting, _gunes) = (
            true,
            scene.Name,
            scene.Lighting.Copy(),
            sun is null ? null : Sunlight.Of(sun)
        );
        _volumeler.Clear();
        // Volumes without a live profile are left out, as there would be nothing to show later.
        _volumeler.AddRange(
            from volume in RunningIn<ColorVolume>(scene)
            where volume.Profile.IsLive()
            select new VolumeKaydi(volume.Profile!, volume.Weight, volume.Priority)
        );
        Log.Info(
            $"[SecimEkraniOrtami] ana sahne '{scene.Name}' ortami kaydedildi: sis={_lighting.Fog}/{_lighting.FogMode}, "
                + $"gunes={(sun is null ? "yok" : $"{sun.Name} {sun.Intensity}")}, volume={_volumeler.Count}."
        );
    }

    /// <summary>Builds what was recorded, or else a default, in the active scene.</summary>
    private static void Uygula()
    {
        // Works on a copy, so that setting the sun below leaves the record as it was for the next
        // zone.
        var lighting = Scenes.Active.Lighting = _kayitli ? _lighting.Copy() : DefaultLighting();
        lighting.Sun = (_gunes ?? Sunlight.Default).Shine(new SceneObject("Gunes (KarakterSecim)"));
        // Checked again here, because a profile may have been destroyed since it was recorded.
        foreach (var (profil, agirlik, oncelik) in _volumeler.Where(volume => volume.profil.IsLive()))
            new SceneObject("Volume (KarakterSecim)").Add(
                new ColorVolume
                {
                    Profile = profil,
                    Weight = agirlik,
                    Priority = oncelik,
                }
            );
    }

    /// <summary>
    /// The search covers all loaded scenes, so parts of other scenes are filtered out.
    /// </summary>
    private static IEnumerable<T> RunningIn<T>(Scene scene)
        where T : Component =>
        Scenes.FindAll<T>(activeOnly: true).Where(part => part.Enabled && part.Object.Scene == scene);

    private static Lighting DefaultLighting() =>
        new()
        {
            Fog = true,
            FogMode = FogMode.ExponentialSquared,
            FogDensity = 0.005f,
            FogColor = new Color(0.6199f, 0.6315f, 0.6604f),
            AmbientMode = AmbientMode.Flat,
            AmbientSky = new Color(0.212f, 0.227f, 0.259f),
        };

    /// <summary>A recorded colour volume: its profile, weight and priority.</summary>
    private sealed record VolumeKaydi(ColorProfile profil, float agirlik, float oncelik);

    /// <summary>A recorded sun, which outlives its scene.</summary>
    private sealed record Sunlight(Quaternion Turn, Func<Light> NewLight)
    {
        public static readonly Sunlight Default = new(
            Rotation.Euler(50, -30, 0),
            () =>
                new Light
                {
                    Color = new Color(1, 0.9569f, 0.8392f),
                    Intensity = 1.4f,
                    ShadowStrength = 0.373f,
                }
        );

        public static Sunlight Of(Light sun)
        {
            // The values are read now, not inside the function below, which runs when the light
            // itself may already be gone.
            var was = (
                sun.Color,
                sun.Intensity,
                sun.CastsShadows,
                sun.ShadowStrength,
                sun.LayerMask,
                sun.ShadowBias,
                sun.ShadowNormalBias
            );
            return new(
                sun.Transform.Rotation,
                () =>
                    new Light
                    {
                        Color = was.Color,
                        Intensity = was.Intensity,
                        CastsShadows = was.CastsShadows,
                        ShadowStrength = was.ShadowStrength,
                        LayerMask = was.LayerMask,
                        ShadowBias = was.ShadowBias,
                        ShadowNormalBias = was.ShadowNormalBias,
                    }
            );
        }

        /// <summary>
        /// Each call makes a new light, so one record can serve any number of rebuilt scenes.
        /// </summary>
        public Light Shine(SceneObject holder)
        {
            holder.Transform.Rotation = Turn;
            return holder.Add(NewLight());
        }
    }
}
