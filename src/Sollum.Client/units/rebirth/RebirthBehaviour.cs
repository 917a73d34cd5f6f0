namespace Sollum.Client;

/// <summary>Makes one renderer glow as a rebirth item does, with a second material whose strength its type sets.</summary>
public sealed class RebirthBehaviour : Component
{
    private const string OwnSuffix = " (Instance)";

    /// <summary>The shader value that sets the strength of the glow.</summary>
    public static readonly PropertyKey GlowGlobalID = "_GlowGlobal";

    public Renderer? _renderer;
    public Material? _rebirthMaterial;
    public Material? _FXMaterial;
    public RebirthType _rebirthType;

    /// <summary>Carries its own type: it glows from creation and keeps its type when its item is put on.</summary>
    public bool PlayRebirth;
    public bool _playFX;

    /// <summary>The glow material as it sits on the renderer.</summary>
    [Transient]
    public Material? rebirthMaterial;

    public Vector2 Reb1MinMaxValue = new(1.5f, 2.5f);
    public Vector2 Reb11MinMaxValue = new(2, 6);
    public Vector2 SelectedRebirthValue = new(1.5f, 2.5f);

    public Renderer? Renderer => _renderer.Live();
    public RebirthType RebirthType => _rebirthType;

    /// <summary>Takes the first renderer on the object or its active children, when none is set.</summary>
    public void SetRenderer() => _renderer ??= Object.GetInSubtree<Renderer>(activeOnly: true);

    public void SetRebMaterial(Material? material) => _rebirthMaterial = material;

    public void SetFXMaterial(Material? material) => _FXMaterial = material;

    public void SetRebirth(RebirthType type)
    {
        _rebirthType = type;
        UpdateRebirthType();
    }

    /// <summary>Puts the glow material on the renderer, once, at the strength of the type.</summary>
    public void UpdateRebirthType()
    {
        float strength;
        switch (_rebirthType)
        {
            case RebirthType._Reb1:
                (SelectedRebirthValue, strength) = (Reb1MinMaxValue, 1);
                break;
            case RebirthType._Reb5:
                strength = Reb1MinMaxValue.Y;
                break;
            case RebirthType._Reb11:
                (SelectedRebirthValue, strength) = (Reb11MinMaxValue, 1);
                break;
            case RebirthType._Reb21:
                strength = Reb11MinMaxValue.Y;
                break;
            default:
                return;
        }
        SetRenderer();
        if (Renderer is not { } renderer || _rebirthMaterial.Live() is not { } template)
            return;
        rebirthMaterial ??= Array.Find(renderer.Materials, material => material.Live()?.Shader == template.Shader);
        if (rebirthMaterial is null)
        {
            var copy = new Material(template) { Name = template.Name + OwnSuffix };
            copy.Texture = renderer.Material?.Texture;
            renderer.Materials = [.. renderer.Materials, copy];
            rebirthMaterial = copy;
        }
        rebirthMaterial.SetFloat(GlowGlobalID, strength);
    }

    /// <summary>Writes the pulsing strength for a point of the cycle, in percent.</summary>
    public void PlayRebirthData(float percent)
    {
        if (rebirthMaterial is null || !_rebirthType.Pulses())
            return;
        var (low, high) = (SelectedRebirthValue.X, SelectedRebirthValue.Y);
        rebirthMaterial.SetFloat(GlowGlobalID, low + (high - low) * percent / 100);
    }

    /// <summary>Puts the glow out without taking its material off, so that it can come back at once.</summary>
    public void Sondur() => rebirthMaterial?.SetFloat(GlowGlobalID, 0);

    protected override void OnCreated()
    {
        if (PlayRebirth)
            UpdateRebirthType();
    }

    protected override void OnDestroyed()
    {
        if (_renderer.Live()?.Material is { } first && first.Name.EndsWith(OwnSuffix, StringComparison.Ordinal))
            first.Destroy();
        if (rebirthMaterial?.Name.EndsWith(OwnSuffix, StringComparison.Ordinal) == true)
            rebirthMaterial.Destroy();
        (_renderer, _rebirthMaterial, _FXMaterial, rebirthMaterial) = (null, null, null, null);
    }
}
