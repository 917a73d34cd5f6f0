namespace Sollum.Client;

/// <summary>
/// The aura of a game master: an effect at the feet and a badge just above the name plate. Each player may hide every
/// aura on this device with "/gmfx". The aura's own layers (a ground halo, a crest, a wave, a column of light and
/// rising stars) are built and animated too, and show in place of the effect when none is named.
/// </summary>
public sealed partial class GmEfekti : Component
{
    public const string KOK_ADI = "GmEfekti";
    public const string KAPALI_ANAHTAR = "GmEfektiKapali";
    public const string KLASOR = "Efektler/GM/";

    /// <summary>The unlit decal shader of the scenery.</summary>
    public const string DECAL_SHADER = "Sollum/Screen Space Decal";

    public const float KUTU_BOY = 4;
    public const float KUTU_MERKEZ = 1;
    public const float ARMA_CAP = 2.5f;
    public const float HALKA_CAP = 3.5f;
    public const float DALGA_ILK = 1.2f;
    public const float DALGA_SON = 4;
    public const float DALGA_SURE = 3;
    public const float SUTUN_EN = 1.05f;
    public const float SUTUN_BOY = 3.1f;
    public const float ARMA_HIZ = 15;
    public const float HALKA_HIZ = 10;
    public const int YILDIZ_SAYISI = 14;
    public const float YILDIZ_SURE = 2.4f;
    public const float ROZET_UST = 0.45f;
    public const float ROZET_YEDEK_Y = 2.55f;
    public const float ROZET_YARI = 0.2625f;
    public const float ROZET_ARALIK_PX = 10;

    /// <summary>The effect of the aura; empty shows the aura's own layers.</summary>
    public const string PC_FX = "vumi_mwsh_aaaallll22";
    public const float PC_FX_OLCEK = 1;
    public const float PC_FX_YUKSEKLIK = 0.9f;

    public static readonly Color[] YILDIZ_RENK =
    [
        new(1, 1, 1),
        new(0.29f, 0.83f, 1),
        new(1, 0.36f, 0.76f),
        new(0.65f, 0.31f, 1),
        new(1, 0.85f, 0.45f),
        new(0.23f, 0.42f, 1),
    ];

    private static int _kapali = -1;

    /// <summary>Whether this device hides every aura.</summary>
    public static bool Kapali
    {
        get
        {
            if (_kapali < 0)
                _kapali = Preferences.GetInt(KAPALI_ANAHTAR) == 1 ? 1 : 0;
            return _kapali == 1;
        }
    }

    /// <summary>Hides or shows every aura, and keeps the choice.</summary>
    public static void Ayarla(bool kapali)
    {
        _kapali = kapali ? 1 : 0;
        Preferences.SetInt(KAPALI_ANAHTAR, _kapali);
        Preferences.Save();
        foreach (var oyuncu in Scenes.FindAll<PlayerBase>())
            Guncelle(oyuncu);
    }

    /// <summary>Gives a player the aura that its rights and the switch call for.</summary>
    public static void Guncelle(PlayerBase? oyuncu)
    {
        if (!oyuncu.IsLive())
            return;
        var mevcut = oyuncu.Object.Find(KOK_ADI);
        if (!oyuncu.IsAdmin || Kapali)
        {
            mevcut.Live()?.DestroyNow();
            return;
        }
        if (mevcut.IsLive() || !Yukle())
            return;
        var kok = new SceneObject(KOK_ADI, oyuncu.Object) { Layer = GameLayers.Effects };
        kok.Add<GmEfekti>().Kur(oyuncu);
    }

    /// <summary>"/gmfx": flips the switch and says so in both languages.</summary>
    public static bool KomutIsle(out string mesaj)
    {
        var gizliydi = Kapali;
        Ayarla(!gizliydi);
        mesaj = gizliydi
            ? "GM efekti açıldı / GM effect shown"
            : "GM efekti kapatıldı / GM effect hidden (tekrar /gmfx açar)";
        return true;
    }

    /// <summary>A player's aura, if it has one.</summary>
    public static GmEfekti? Bul(PlayerBase? oyuncu) => oyuncu.Live()?.Object.Find(KOK_ADI)?.Get<GmEfekti>().Live();
}
