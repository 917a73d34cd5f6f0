namespace Sollum.Client;

/// <summary>Shows the login picture that the operators publish, from a cache that is revalidated once a run.</summary>
public sealed partial class UzakGirisArkaPlan : Component
{
    /// <summary>The largest picture that is accepted, in bytes.</summary>
    public const int EN_FAZLA_BAYT = 12_582_912;

    /// <summary>The longest side that is accepted, in pixels.</summary>
    public const int EN_FAZLA_PIKSEL = 4096;

    private const int ShortestSide = 64;

    private static readonly string[] ADLAR = ["giris_16x9.png", "giris_genis.png"];
    private static readonly List<Image> _hedefler = [];
    private static Sprite? _sprite;
    private static int _seciliSira = -1;
    private static bool _basladi;

    /// <summary>Whether the screen is at least twice as wide as high.</summary>
    public static bool GenisEkran => Screen.Height >= 1 && Screen.Width >= 2 * Screen.Height;

    /// <summary>The pictures' indexes, the best for this screen first.</summary>
    public static int[] Sira => GenisEkran ? [1, 0] : [0, 1];

    /// <summary>Shows the best picture on an image, now and whenever it changes.</summary>
    public static void Bagla(Image? image)
    {
        if (image is null)
            return;
        if (!_hedefler.Contains(image))
            _hedefler.Add(image);

        if (!_basladi)
        {
            _basladi = true;
            Sec();
            LastingObject.With<UzakGirisArkaPlan>("UzakGirisArkaPlan").Run(Indir());
        }
        Uygula(image);
    }

    private static void Uygula(Image image)
    {
        if (
            (_sprite ?? (GenisEkran ? PeltaTemasi.Sp("mh_giris_bg_genis") : null) ?? PeltaTemasi.Sp("mh_giris_bg"))
            is not { } picture
        )
            return;
        (image.Sprite, image.Color) = (picture, Color.White);
        image.Get<AspectFitter>()?.Ratio = picture.Size.X / picture.Size.Y;
    }

    /// <summary>Picks the best cached picture, and deletes those that turn out broken.</summary>
    private static void Sec()
    {
        foreach (var index in Sira.Where(index => File.Exists(CachePath(index))))
        {
            if (SpriteYap(ReadCache(index)) is { } picture)
            {
                MakeCurrent(picture, index);
                return;
            }
            DeleteCache(index);
        }
        MakeCurrent(null, -1);
    }

    private static void MakeCurrent(Sprite? picture, int index)
    {
        var old = _sprite;
        (_sprite, _seciliSira) = (picture, index);
        _hedefler.RemoveAll(image => image.IsDestroyed);
        _hedefler.ForEach(Uygula);
        Yok(old);
    }

    // The decoder checks the number of pixels before it allocates them.
    private static Sprite? SpriteYap(byte[] file)
    {
        var texture = Texture.Decode(file, EN_FAZLA_PIKSEL * EN_FAZLA_PIKSEL);
        if (
            texture
            is not { Width: >= ShortestSide and <= EN_FAZLA_PIKSEL, Height: >= ShortestSide and <= EN_FAZLA_PIKSEL }
        )
            return null;
        (texture.Name, texture.Wrap) = ("uzak_giris", TextureWrap.Clamp);
        return new Sprite(texture);
    }

    private static void Yok(Sprite? picture)
    {
        picture?.Texture.Destroy();
        picture?.Destroy();
    }
}
