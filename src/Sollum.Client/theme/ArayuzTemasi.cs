namespace Sollum.Client;

/// <summary>
/// The choice of interface theme, and the loading of the main scene that goes with it. Whatever is stored or sent,
/// the choice is the classic theme, "1098".
/// </summary>
public static class ArayuzTemasi
{
    /// <summary>The default theme.</summary>
    public const string VARSAYILAN = "1098";

    /// <summary>The preference that holds the theme.</summary>
    public const string ANAHTAR = "ZeduvUx.ArayuzTemasi";

    /// <summary>The classic theme's main scene.</summary>
    public const string SAHNE_1098 = "Assets/Scenes/SampleScene_1098.scene";

    /// <summary>The launcher alone, shown while the classic main scene is built, and then moved into it.</summary>
    public const string SAHNE_LAUNCHER = "Assets/Scenes/Launcher_1098.scene";

    /// <summary>The plain theme's main scene.</summary>
    public const string SAHNE_1453 = "Assets/Scenes/SampleScene.scene";

    /// <summary>For development tools: preview the classic scene through <see cref="EditorSahneYukleyici"/>.</summary>
    public static bool EditorOnizleme1098 { get; set; }

    /// <summary>For development tools: starts loading the scene at a path.</summary>
    public static Func<string, SceneLoad?>? EditorSahneYukleyici { get; set; }

    /// <summary>The stored theme.</summary>
    public static string Saklanan => Onizleme ? VARSAYILAN : Normallestir(Preferences.GetString(ANAHTAR, VARSAYILAN));

    /// <summary>The running theme.</summary>
    public static string Calisan => VARSAYILAN;

    private static bool Onizleme => Host.IsDevelopment && EditorOnizleme1098 && EditorSahneYukleyici is not null;

    /// <summary>Stores the theme that the server names.</summary>
    public static void SunucudanGeldi(string? deger)
    {
        if (Onizleme)
        {
            Log.Info($"[ArayuzTemasi] EDITOR ONIZLEMESI: sunucu temasi ({deger}) yok sayildi.");
            return;
        }
        Preferences.SetString(ANAHTAR, Normallestir(deger));
        Preferences.Save();
    }

    /// <summary>Starts loading the main scene beside the present one. None when there is no scene to load.</summary>
    public static SceneLoad? AnaSahneyiYukle() =>
        LoadPreview()
        ?? KorumaliKaynak.AnaSahneyiYukle(SceneLoadMode.Additive, Saklanan == VARSAYILAN ? SAHNE_1098 : SAHNE_1453)
        ?? LoadByIndex();

    /// <summary>Which of <see cref="Scenes.Available"/> to load when the scene pack gives no main scene.</summary>
    public static int AnaSahneIndeksi()
    {
        var scenes = Scenes.Available.ToList();
        if (Saklanan == VARSAYILAN)
        {
            if (scenes.IndexOf(SAHNE_1098) is >= 0 and var classic)
            {
                Log.Info("[ArayuzTemasi] tema 1098: PELTA sahnesi yukleniyor.");
                return classic;
            }
            Log.Warning("[ArayuzTemasi] 1098 sahnesi derlemede yok; 1453 aciliyor.");
        }
        return scenes.IndexOf(SAHNE_1453) is >= 0 and var plain ? plain : 1;
    }

    /// <summary>The name of a pack's variant for the running theme.</summary>
    public static string Paket(string ad) => Calisan == VARSAYILAN ? ad + "_1098" : ad;

    private static string Normallestir(string? deger) => VARSAYILAN;

    private static SceneLoad? LoadPreview()
    {
        if (!Onizleme)
            return null;
        Log.Info("[ArayuzTemasi] EDITOR ONIZLEMESI: PELTA sahnesi (1098) aciliyor; sunucu temasi yok sayilir.");
        var load = EditorSahneYukleyici!(SAHNE_1098);
        if (load is null)
            Log.Warning("[ArayuzTemasi] onizleme sahnesi acilamadi; normal sahne yukleniyor.");
        return load;
    }

    private static SceneLoad? LoadByIndex() =>
        Scenes.Available.ElementAtOrDefault(AnaSahneIndeksi()) is { } path
            ? Scenes.LoadOverFrames(path, SceneLoadMode.Additive)
            : null;
}
