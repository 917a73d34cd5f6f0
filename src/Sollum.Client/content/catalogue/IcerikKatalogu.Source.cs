using System.Collections;

namespace Sollum.Data;

// The catalogue only moves forward: from none to the built-in (or an empty) copy, and from that to the pack's.
public sealed partial class IcerikKatalogu
{
    /// <summary>The name of the built-in copy.</summary>
    public const string ResourceName = "IcerikKatalogu";

    /// <summary>The content group that holds the catalogue.</summary>
    public const string PaketAdi = "icerik_katalogu";

    private const float RetrySeconds = 2;
    private const float LongAgo = -100;

    private static IcerikKatalogu? _instance;
    private static bool _paketten;
    private static bool _kaynaktanYuklendi;
    private static float _sonPaketDenemesi = LongAgo;

    /// <summary>The best catalogue there is just now; never none.</summary>
    public static IcerikKatalogu Instance
    {
        get
        {
            if (!_instance.IsLive())
                (_instance, _paketten, _kaynaktanYuklendi) = (null, false, false);
            if (!_paketten && PakettenYukle() is { } packed)
                Adopt(packed);
            return _instance ??= BuiltInOrEmpty();
        }
    }

    /// <summary>The pack's copy is being loaded in the background.</summary>
    public static bool ArkaPlandaYukleniyor { get; private set; }

    /// <summary>Makes the next <see cref="Instance"/> try the pack at once.</summary>
    public static void Yenile() => _sonPaketDenemesi = LongAgo;

    /// <summary>Starts loading the pack's copy in the background, so that it is there before the world needs it.</summary>
    public static void ArkaPlandaYukle()
    {
        if (ArkaPlandaYukleniyor || (_paketten && _instance.IsLive()) || !IcerikDeposu.Hazir(PaketAdi))
            return;
        try
        {
            if (NewBundleLoader.instance is { } loader && loader.PaketAc(PaketAdi) is { } pack)
                loader.Run(LoadInBackground(pack));
        }
        catch (Exception error)
        {
            ArkaPlandaYukleniyor = false;
            Log.Warning("[IcerikKatalogu] arka plan yuklemesi baslatilamadi: " + error.Message);
        }
    }

    private static IEnumerator LoadInBackground(AssetPack pack)
    {
        ArkaPlandaYukleniyor = true;
        var load = pack.LoadAllOverFrames<IcerikKatalogu>();
        yield return load;
        ArkaPlandaYukleniyor = false;
        if (!_paketten && load.Asset is { } packed)
            Adopt(packed);
    }

    private static IcerikKatalogu? PakettenYukle()
    {
        if (Time.Real - _sonPaketDenemesi < RetrySeconds)
            return null;
        _sonPaketDenemesi = Time.Real;
        if (!IcerikDeposu.Hazir(PaketAdi) || NewBundleLoader.instance is not { } loader)
            return null;

        if (loader.GetDatas<IcerikKatalogu>(PaketAdi) is [var packed, ..])
        {
            Log.Info($"[IcerikKatalogu] tam katalog paketten yuklendi ({packed.Name})");
            return packed;
        }
        Log.Error($"[IcerikKatalogu] {PaketAdi} paketi acildi ama katalog bulunamadi; yerlesik kopya kullaniliyor.");
        return null;
    }

    private static void Adopt(IcerikKatalogu packed)
    {
        if (_kaynaktanYuklendi && _instance != packed)
            _instance?.DestroyNow();
        (_instance, _paketten, _kaynaktanYuklendi) = (packed, true, false);
    }

    private static IcerikKatalogu BuiltInOrEmpty()
    {
        var builtIn = BuiltInResources.Load<IcerikKatalogu>(ResourceName);
        _kaynaktanYuklendi = builtIn is not null;
        if (builtIn is null)
            Log.Warning(
                $"[IcerikKatalogu] {BuiltInResources.FileName}/IcerikKatalogu bulunamadi; karakter/harita varliklari cozulemeyecek."
            );
        return builtIn ?? new IcerikKatalogu { Name = "IcerikKatalogu (bos)" };
    }
}
