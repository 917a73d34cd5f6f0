namespace Sollum.Client;

/// <summary>One cape of the shop's page: its picture, on a toggle that chooses it.</summary>
public sealed class UICloakElement : Component
{
    private Image _icon = null!;
    private Toggle _toggle = null!;

    public CloakData? CloakData { get; private set; }

    public Toggle Toggle => _toggle;

    public event Action<UICloakElement, bool>? Switched;

    internal Toggle Layout(int slot) =>
        Kit.Selectable(
                $"cloak ({slot})",
                "mh_kutu",
                "kit/row_selected",
                Kit.Image("img_icon", null).Fill(new Insets(8)).Bind(out _icon)
            )
            .Sized(96, 140)
            .Bind(out _toggle)
            .Set(toggle => toggle.Changed.Add(on => Switched?.Invoke(this, on)))
            .Set(toggle => toggle.Object.Add(this))
            .Hidden();

    /// <summary>A cape element always starts unchosen.</summary>
    public void SetData(CloakData cape)
    {
        CloakData = cape;
        _icon.Sprite = cape.Icon;
        _toggle.SetSilently(false);
    }
}

/// <summary>One frame of the shop's page, chosen when it is the chosen frame.</summary>
public sealed class UICloakFrameElement : Component
{
    private Image _icon = null!;
    private Toggle _toggle = null!;

    public CloakFrameData? CurrentCloakFrameData { get; private set; }

    public Toggle Toggle => _toggle;

    public event Action<UICloakFrameElement, bool>? Switched;

    internal Toggle Layout(int slot) =>
        Kit.Selectable(
                $"cloak_frame ({slot})",
                "mh_kutu",
                "kit/row_selected",
                Kit.Image("img_icon", null).Fill(new Insets(8)).Bind(out _icon)
            )
            .Sized(96, 140)
            .Bind(out _toggle)
            .Set(toggle => toggle.Changed.Add(on => Switched?.Invoke(this, on)))
            .Set(toggle => toggle.Object.Add(this))
            .Hidden();

    public void SetData(CloakFrameData frame, bool selected)
    {
        CurrentCloakFrameData = frame;
        _icon.Sprite = frame.Icon;
        _toggle.SetSilently(selected);
    }
}

/// <summary>One symbol of the symbol shop's page.</summary>
public sealed class UICloakSymbolElement : Component
{
    private Image _icon = null!;
    private Toggle _toggle = null!;

    public SymbolData? SymbolData { get; private set; }

    public Toggle Toggle => _toggle;

    public event Action<UICloakSymbolElement, bool>? Switched;

    internal Toggle Layout(int slot) =>
        Kit.Selectable(
                $"symbol ({slot})",
                "mh_kutu",
                "kit/row_selected",
                Kit.Image("img_icon", null).Fill(new Insets(10)).Bind(out _icon)
            )
            .Sized(110, 110)
            .Bind(out _toggle)
            .Set(toggle => toggle.Changed.Add(on => Switched?.Invoke(this, on)))
            .Set(toggle => toggle.Object.Add(this))
            .Hidden();

    /// <summary>Takes a symbol, and is switched on, which applies the choice again, when it is the chosen one.</summary>
    public void SetData(SymbolData symbol, bool selected)
    {
        SymbolData = symbol;
        _icon.Sprite = symbol.Symbol;
        _toggle.SetSilently(false);
        if (selected)
            _toggle.IsOn = true;
    }

    /// <summary>Hidden, it forgets its symbol and switches off without clearing the choice.</summary>
    public void Clear()
    {
        SymbolData = null;
        _toggle.SetSilently(false);
        Object.SetActive(false);
    }
}
