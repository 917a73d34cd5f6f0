namespace Sollum.Client;

/// <summary>Makes a zone cheaper to draw: its scenery casts no shadows, and small things are culled early.</summary>
public static class HaritaHafifletici
{
    /// <summary>The layer of small things.</summary>
    public const int KucukKatman = GameLayers.SmallProps;

    private const float SmallSize = 2.5f;
    private const float LowMemoryDistance = 60;

    /// <summary>The distance beyond which small things are not drawn.</summary>
    public static float KucukMesafe { get; private set; } = 90;

    /// <summary>Whether zones are lightened.</summary>
    public static bool Etkin => Preferences.GetInt("HaritaHafif", 1) == 1;

    /// <summary>Whether the camera draws no shadows at all.</summary>
    public static bool GolgeKapali => Preferences.GetInt("GolgeKapali", 1) == 1;

    /// <summary>Sets the camera's shadows now and after each scene load.</summary>
    [StartupHook(StartupPhase.AfterFirstScene)]
    public static void Kur()
    {
        Scenes.SceneLoaded += (_, _) => GolgeAyarla();
        GolgeAyarla();
    }

    /// <summary>Brings the main camera's shadows in line with the setting.</summary>
    public static void GolgeAyarla() => Camera.Main?.DrawsShadows = !GolgeKapali;

    /// <summary>Lightens a zone that has just loaded.</summary>
    public static void Uygula(Scene sahne, int zoneid)
    {
        GolgeAyarla();
        if (Cihaz2GBKoruyucu.OrtaAltBellekCihaziMi)
            KucukMesafe = Math.Min(KucukMesafe, LowMemoryDistance);
        var lightens = Etkin && sahne.IsLoaded;
        KameraAyarla(lightens);
        if (!lightens)
            return;

        var emitters = sahne.Roots.Sum(ParcacikSekilOnarici.Onar);
        var renderers = sahne.Roots.SelectMany(root => root.GetAllInSubtree<MeshRenderer>()).ToList();
        var casters = renderers.FindAll(renderer => renderer.CastsShadows);
        var small = renderers.FindAll(IsSmallAndLoose);
        casters.ForEach(renderer => renderer.CastsShadows = false);
        small.ForEach(renderer => renderer.Object.Layer = KucukKatman);
        Log.Info(
            $"[HARITA HAFIF] zone={zoneid} cizici={renderers.Count} golgesi kapatilan={casters.Count} kucuk nesne={small.Count} onarilanPS={emitters} ({KucukMesafe:F0} m'den uzakta cizilmez)"
        );
    }

    /// <summary>Switches the early culling of small things on or off.</summary>
    public static void KameraAyarla(bool ac)
    {
        if (Camera.Main is not { } camera)
            return;
        if (camera.LayerDistances.Length != 32)
            camera.LayerDistances = new float[32];
        camera.LayerDistances[KucukKatman] = ac ? KucukMesafe : 0;
        camera.LayerDistancesAreSpherical = true;
        if (ac)
            camera.LayerMask |= 1 << KucukKatman;
    }

    private static bool IsSmallAndLoose(MeshRenderer renderer) =>
        renderer.Object.Layer == 0
        && !renderer.Object.Has<Collider>()
        && renderer.Bounds.Size is { X: < SmallSize, Y: < SmallSize, Z: < SmallSize };
}
