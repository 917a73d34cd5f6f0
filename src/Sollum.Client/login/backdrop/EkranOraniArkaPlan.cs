/*
 * Each late update looks up the shown sprite in the set that does not fit the screen and replaces
 * it with its twin from the other. The last sprite and screen size are remembered, so work is done
 * only when one of them changes.
 */
namespace Sollum.Client;

/// <summary>Swaps a background picture for its wide or narrow twin as the screen's proportions change.</summary>
public sealed class EkranOraniArkaPlan(Sprite?[] genis, Sprite?[] dar, float esik = 2) : Component
{
    private readonly Sprite?[] _genis = genis;
    private readonly Sprite?[] _dar = dar;
    private readonly float _esik = esik;
    private Image? _hedef;
    private Sprite? _sonSprite;
    private float _sonGenislik;
    private float _sonYukseklik;

    public EkranOraniArkaPlan()
        : this([], []) { }

    protected override void OnEnabled()
    {
        (_hedef, _sonSprite) = (Get<Image>(), null);
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        if (
            _hedef?.Sprite is not { } picture
            || (picture == _sonSprite && Screen.Size == new Vector2(_sonGenislik, _sonYukseklik))
        )
            return;

        // With the default threshold of 2, 2560x1080 (2.37) is wide and 1920x1080 (1.78) is
        // narrow.
        var wide = Screen.Height >= 1 && Screen.Size.X / Screen.Size.Y >= _esik;
        var (wanted, others) = wide ? (_genis, _dar) : (_dar, _genis);
        // Twins share an index. An unknown picture gives -1, hence null, and stays.
        picture = wanted.ElementAtOrDefault(Array.IndexOf(others, picture)) ?? picture;

        _hedef.Sprite = picture;
        Get<AspectFitter>()?.Ratio = picture.Size.X / picture.Size.Y;
        (_sonSprite, _sonGenislik, _sonYukseklik) = (picture, Screen.Size.X, Screen.Size.Y);
    }
}
