namespace Sollum.Client;

/// <summary>A picture of the cape and symbol shop's page, on a toggle that chooses it.</summary>
public abstract class UICloakPicture<TSelf> : Component
    where TSelf : UICloakPicture<TSelf>
{
    private protected Image _icon = null!;
    private protected Toggle _toggle = null!;

    public Toggle Toggle => _toggle;

    public event Action<TSelf, bool>? Switched;

    private protected Toggle Layout(string name, int width, int height, float margin) =>
        Kit.Selectable(
                name,
                "mh_kutu",
                "kit/row_selected",
                Kit.Image("img_icon", null).Fill(new Insets(margin)).Bind(out _icon)
            )
            .Sized(width, height)
            .Bind(out _toggle)
            .Set(toggle => toggle.Changed.Add(on => Switched?.Invoke((TSelf)this, on)))
            .Set(toggle => toggle.Object.Add(this))
            .Hidden();
}

/// <summary>One cape of the shop's page: its picture, on a toggle that chooses it.</summary>
public sealed class UICloakElement : UICloakPicture<UICloakElement>
{
    public CloakData? CloakData { get; private set; }

    internal Toggle Layout(int slot) => Layout($"cloak ({slot})", 96, 140, 8);

    /// <summary>A cape element always starts unchosen.</summary>
    public void SetData(CloakData cape)
    {
        CloakData = cape;
        _icon.Sprite = cape.Icon;
        _toggle.SetSilently(false);
    }
}

/// <summary>One frame of the shop's page, chosen when it is the chosen frame.</summary>
public sealed class UICloakFrameElement : UICloakPicture<UICloakFrameElement>
{
    public CloakFrameData? CurrentCloakFrameData { get; private set; }

    internal Toggle Layout(int slot) => Layout($"cloak_frame ({slot})", 96, 140, 8);

    public void SetData(CloakFrameData frame, bool selected)
    {
        CurrentCloakFrameData = frame;
        _icon.Sprite = frame.Icon;
        _toggle.SetSilently(selected);
    }
}

/// <summary>One symbol of the symbol shop's page.</summary>
public sealed class UICloakSymbolElement : UICloakPicture<UICloakSymbolElement>
{
    public SymbolData? SymbolData { get; private set; }

    internal Toggle Layout(int slot) => Layout($"symbol ({slot})", 110, 110, 10);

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
