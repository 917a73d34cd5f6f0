using System.Diagnostics.CodeAnalysis;

namespace Sollum.Icerik;

/// <summary>
/// The protected resources: the three encrypted packs that ship with the game. Everything that is loaded by path is
/// loaded here.
/// </summary>
public static partial class KorumaliKaynak
{
    /// <summary>The packs' folder among the shipped files.</summary>
    public const string Klasor = "korumali";

    /// <summary>The pack of the resources that are loaded by path.</summary>
    public const string KaynakPaketi = "kaynaklar";

    /// <summary>The pack of the main scene.</summary>
    public const string SahnePaketi = "sahne";

    /// <summary>The pack of the entry scene, used when there is no scene pack.</summary>
    public const string GirisPaketi = "giris";

    private const string ResourcesOneki = "assets/resources/";

    // The packs read through these for the whole run.
    private static readonly List<Stream> _akislar = [];
    private static ResourceIndex? _adlar;
    private static AssetPack? _kaynak;
    private static AssetPack? _sahne;
    private static AssetPack? _giris;
    private static bool _kuruldu;

    /// <summary>The scene pack is open.</summary>
    public static bool SahneVar => _sahne is not null;

    /// <summary>Opens the packs, once.</summary>
    [StartupHook(StartupPhase.BeforeFirstScene)]
    public static void Kur()
    {
        if (_kuruldu)
            return;
        _kuruldu = true;
        AcilisOlcer.Isaret("korumali paketler aciliyor");
        try
        {
            _kaynak = Ac(KaynakPaketi);
            _adlar = _kaynak is null ? null : new ResourceIndex(_kaynak);
            _sahne = Ac(SahnePaketi);
            _giris = Ac(GirisPaketi);
            Log.Info(
                $"[KorumaliKaynak] kaynaklar={(_adlar is null ? "yok" : $"{_adlar.Count} varlik")}"
                    + $" sahne={(_sahne is null ? "yok" : "var")} giris={(_giris is null ? "yok" : "var")}"
            );
        }
        catch (Exception error)
        {
            Log.Error("[KorumaliKaynak] korumali paketler acilamadi: " + error);
        }
        AcilisOlcer.Isaret("korumali paketler acildi");
    }

    /// <summary>The resource at a path without extension, in any case. The theme may put its own sprite in a sprite's place.</summary>
    public static T? Load<T>(string? yol)
        where T : Asset
    {
        if (
            typeof(T) == typeof(Sprite)
            && PeltaTemasi.Yonlendir(yol) is { } themed
            && Load(themed, typeof(T)) is T sprite
        )
            return sprite;
        return (T?)Load(yol, typeof(T));
    }

    /// <summary>The resource at a path, of any kind, whatever the theme says.</summary>
    public static Asset? Load(string? yol) => Load(yol, typeof(Asset));

    /// <summary>The resource of a type at a path, whatever the theme says.</summary>
    public static Asset? Load(string? yol, Type tur) => _adlar?.Load(yol, tur) ?? BuiltInResources.Load(yol, tur);

    /// <summary>Every resource of a kind in a folder and below it.</summary>
    public static T[] LoadAll<T>(string? klasor)
        where T : Asset =>
        _adlar?.LoadAll<T>(klasor) is { Length: > 0 } found ? found : BuiltInResources.LoadAll<T>(klasor);

    /// <summary>Starts loading the main scene: the preferred path if the scene pack has it, else its first scene.</summary>
    public static SceneLoad? AnaSahneyiYukle(SceneLoadMode kip, string? tercih = null)
    {
        if (_sahne is null)
            return null;
        if (_sahne.ScenePaths is not [var first, ..])
        {
            Log.Error("[KorumaliKaynak] sahne paketinde sahne yok");
            return null;
        }
        var preferred = _sahne.ScenePaths.LastOrDefault(path =>
            path.Equals(tercih, StringComparison.OrdinalIgnoreCase)
        );
        return Scenes.LoadOverFrames(preferred ?? first, kip);
    }

    /// <summary>Loads the launcher's own scene beside the present ones, at once. None when the scene pack has none.</summary>
    public static Scene? LauncherSahnesiniYukle() =>
        _sahne?.ScenePaths.Contains(ArayuzTemasi.SAHNE_LAUNCHER) == true
            ? Scenes.Load(ArayuzTemasi.SAHNE_LAUNCHER, SceneLoadMode.Additive)
            : null;

    /// <summary>Moves the launcher into the main scene, as if it had been one of its roots, and drops its own scene.</summary>
    public static void LauncheriAnaSahneyeKat(Scene launcher, Scene main)
    {
        foreach (var root in launcher.Roots.ToArray())
            root.MoveToScene(main);
        Scenes.Unload(launcher);
    }

    /// <summary>Replaces all open scenes with the entry scene. The program has no second scene of its own to fall back on.</summary>
    public static void GirisSahnesiniYukle()
    {
        if (_giris?.ScenePaths is [var first, ..])
            Scenes.Load(first);
        else
            Log.Error("[KorumaliKaynak] giris paketi yok; derlemedeki 2. sahne deneniyor");
    }

    /// <summary>A pack's file among the shipped ones, which is also the name that its key derives from.</summary>
    public static string DosyaAdi(string paket) => $"{Klasor}/{paket}.mk";

    /// <summary>The path by which an asset of the resource pack is asked for.</summary>
    public static string Anahtar(string varlikAdi)
    {
        var key = varlikAdi.StartsWith(ResourcesOneki, StringComparison.Ordinal)
            ? varlikAdi[ResourcesOneki.Length..]
            : varlikAdi;
        var dot = key.LastIndexOf('.');
        return dot > key.LastIndexOf('/') ? key[..dot] : key;
    }

    /// <summary>A path in the form that the index uses.</summary>
    public static string Normal(string? yol) => (yol ?? "").Replace('\\', '/').Trim('/').ToLowerInvariant();

    /// <summary>Lets the assets of other packs refer to resources, as "kaynaklar:assets/resources/…".</summary>
    internal static bool TryGetPack(string name, [NotNullWhen(true)] out AssetPack? pack) =>
        (pack = name == KaynakPaketi ? _kaynak : null) is not null;

    private static AssetPack? Ac(string paket)
    {
        var name = DosyaAdi(paket);
        if (HamAkis(name) is not { } raw)
            return null;
        var stream = new SifreliAkis(raw, name);
        if (AssetPack.Open(stream, paket) is not { } pack)
        {
            stream.Dispose();
            Log.Error("[KorumaliKaynak] paket yuklenemedi: " + name);
            return null;
        }
        _akislar.Add(stream);
        return pack;
    }
}
