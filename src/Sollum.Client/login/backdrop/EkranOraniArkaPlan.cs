namespace Sollum.Client;

/// <summary>Swaps a background picture for its wide or narrow twin as the screen's proportions change.</summary>
public sealed class EkranOraniArkaPlan(Sprite?[] genis, Sprite?[] dar, float esik = 2) : Component
{
    private readonly Sprite?[] _genis = genis;
    private readonly Sprite?[] _dar = dar;
    private readonly float _esik = esik;
    private Image? _hedef;
    private Sprite? _sonSprite;
    private Vector2 _lastScreen;

    public EkranOraniArkaPlan()
        : this([], []) { }

    protected override void OnEnabled()
    {
        (_hedef, _sonSprite) = (Get<Image>(), null);
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        if (_hedef?.Sprite is not { } picture || (picture == _sonSprite && Screen.Size == _lastScreen))
            return;

        var wide = Screen.Height >= 1 && Screen.Size.X / Screen.Size.Y >= _esik;
        var (wanted, others) = wide ? (_genis, _dar) : (_dar, _genis);
        picture = wanted.ElementAtOrDefault(Array.IndexOf(others, picture)) ?? picture;

        _hedef.Sprite = picture;
        Get<AspectFitter>()?.Ratio = picture.Size.X / picture.Size.Y;
        (_sonSprite, _lastScreen) = (picture, Screen.Size);
    }
}
