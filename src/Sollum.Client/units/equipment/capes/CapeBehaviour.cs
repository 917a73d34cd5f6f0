namespace Sollum.Client;

/// <summary>
/// A clan cape: cloth on the cape bone that carries its clan's cape texture, frame and symbol, and shows of them what the
/// viewer may see.
/// </summary>
public sealed partial class CapeBehaviour : Component
{
    /// <summary>The setting that hides cape effects. The effect layer stays dark whatever it says.</summary>
    public static bool HideCapeFX { get; set; }

    /// <summary>Whether the effect layer is ever lit: never.</summary>
    public static bool IsiltiKatmaniAktif { get; } = false;

    /// <summary>Every live clan cape, in the order they were made.</summary>
    public static List<CapeBehaviour> CapeBehaviours { get; } = [];

    /// <summary>
    /// The cloth: material 0 carries the cape's texture, material 1 the effect layer, and the last one the frame.
    /// </summary>
    public SkinnedRenderer? _capeSkinnedMesh;

    /// <summary>The clan symbol's patch; its material 0 carries the symbol.</summary>
    public SkinnedRenderer? _symbolSkinnedMesh;

    /// <summary>The frame worn when the clan has chosen none.</summary>
    public Texture? _defaultFrameTexture;

    public Cloth? _cloth;
    public WindZone? _clothWindZone;

    /// <summary>Set on shop previews, which show no effects of their own.</summary>
    public bool HideSelfCapeFX { get; set; }

    private PlayerBase? Owner => Object.GetInAncestors<PlayerBase>();

    private bool IsEnemysCape => Owner is { IsMainPlayer: false } owner && MainPlayer.Instance?.IsEnemy(owner) == true;

    /// <summary>What the viewer may see of this cape: enemies see only its texture, others its texture and frame.</summary>
    public void ToggleFrameSymbol()
    {
        if (_capeSkinnedMesh.Live() is not { } cape || Owner is not { UnitArmorBehaviour: { } armor } owner)
            return;
        var materials = cape.Materials;
        if (!owner.IsMainPlayer && MainPlayer.Instance?.IsEnemy(owner) == true)
        {
            _symbolSkinnedMesh.Live()?.Object.SetActive(false);
            if (materials.Length >= 2)
                Keep(cape, armor, [materials[0]], materials[1..]);
        }
        else if (!owner.IsMainPlayer)
        {
            if (materials.Length >= 3)
                Keep(cape, armor, [materials[0], materials[2]], [materials[1]]);
        }
        else
        {
            AnimasyonUygula(true);
            if (materials.Length >= 2 && IsOwnCopy(materials[1]))
                materials[1]!.SetFloat("_Alpha", 0);
        }
    }

    /// <summary>The same rules again, after the effect setting changed.</summary>
    public void CheckFxVisibility() => ToggleFrameSymbol();

    /// <summary>Puts the cloth back at rest on the body, as after a teleport.</summary>
    public void ClothReset() => _cloth.Live()?.ResetToRest();

    protected override void OnCreated() => CapeBehaviours.Add(this);

    // Not at creation: the one who made the cape puts its texture and frame on first, into the full list of materials.
    protected override void OnStarted() => ToggleFrameSymbol();

    protected override void OnDestroyed()
    {
        CapeBehaviours.Remove(this);
        foreach (var renderer in Object.GetAllInSubtree<Renderer>())
            MaterialCopies.Destroy(renderer.Materials);
    }

    private static bool IsOwnCopy(Material? material) =>
        material?.Name.EndsWith(" (Instance)", StringComparison.Ordinal) == true;

    private static void Keep(SkinnedRenderer cape, UnitArmorBehaviour armor, Material?[] kept, Material?[] dropped)
    {
        MaterialCopies.Destroy(dropped);
        cape.Materials = kept;
        armor.UpdateMaterialsRenderers(cape, kept);
    }
}
