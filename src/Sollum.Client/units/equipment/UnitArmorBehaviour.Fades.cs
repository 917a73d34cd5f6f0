using System.Collections;

namespace Sollum.Client;

// The record of every renderer on the character, and the fades that work on them.
public sealed partial class UnitArmorBehaviour
{
    private const float FadeSeconds = 0.5f;

    private readonly Dictionary<Renderer, Material?[]> _defaultMaterials = [];

    /// <summary>The particles that a fade has switched off.</summary>
    private readonly List<Renderer> _particleSystems = [];

    /// <summary>The alpha that the character has, or is fading to.</summary>
    public float CurrentFadeValue { get; private set; } = 1;

    /// <summary>Takes charge of the renderers under an object, and brings them in line with the rest of the character.</summary>
    public void AddRenderers(SceneObject piece)
    {
        ParcacikSekilOnarici.Onar(piece);
        foreach (var renderer in piece.GetAllInSubtree<Renderer>())
        {
            _defaultMaterials[renderer] = renderer.Materials;
            if (Owner is { IsMainPlayer: false } || renderer is ParticleRenderer)
                renderer.CastsShadows = false;
            if (TamGizliMi)
                HideFully(renderer);
            if (CurrentFadeValue == 1)
                continue;
            ApplyAlpha(renderer, CurrentFadeValue);
            if (renderer is ParticleRenderer)
            {
                renderer.Enabled = false;
                _particleSystems.Add(renderer);
            }
        }
    }

    public void RemoveRenderers(SceneObject piece)
    {
        foreach (var renderer in piece.GetAllInSubtree<Renderer>())
        {
            if (_defaultMaterials.Remove(renderer, out var recorded))
                MaterialCopies.Destroy(recorded);
            MaterialCopies.Destroy(renderer.Materials);
            _particleSystems.Remove(renderer);
            _tamGizliCiziciler.Remove(renderer);
        }
    }

    /// <summary>Records the materials to which a renderer returns after a fade.</summary>
    public void UpdateMaterialsRenderers(Renderer renderer, Material?[] materials) =>
        _defaultMaterials[renderer] = materials;

    /// <summary>Destroys the recorded copies of materials, and forgets the record.</summary>
    public void OrneklenmisMateryalleriTemizle()
    {
        MaterialCopies.Destroy(_defaultMaterials.Values.SelectMany(materials => materials));
        _defaultMaterials.Clear();
    }

    /// <summary>Fades the whole character: to 1 when visible, 0.2 in stealth but seen, and 0 unseen.</summary>
    public void SetAllArmorAlpha(float alpha)
    {
        var start = CurrentFadeValue;
        if (alpha == start)
            return;
        CurrentFadeValue = alpha;
        foreach (var gone in _defaultMaterials.Keys.Where(renderer => renderer.IsDestroyed).ToList())
            _defaultMaterials.Remove(gone);
        if (Object.IsActive)
            Run(Fade(start, alpha));
        else
            FinishFade(alpha);
        Owner?.PlayerTargetObject?.Object.SetActive(alpha == 1);
    }

    private static void ApplyAlpha(Renderer renderer, float alpha)
    {
        if (renderer.IsDestroyed || renderer is ParticleRenderer)
            return;
        foreach (var material in renderer.OwnMaterials)
        {
            // A cape's glow is a layer of its own, which stays dark.
            if (material is null || material.Name.StartsWith("Cape_fx_mat", StringComparison.Ordinal))
                continue;
            material.Color = material.Color.WithAlpha(alpha);
            material.SetFloat("_Alpha", alpha);
        }
    }

    private IEnumerator Fade(float start, float end)
    {
        for (var elapsed = Time.Delta; elapsed < FadeSeconds; elapsed += Time.Delta)
        {
            ApplyAlpha(Maths.Lerp(start, end, elapsed / FadeSeconds));
            yield return null;
        }
        FinishFade(end);
    }

    private void ApplyAlpha(float alpha)
    {
        foreach (var renderer in _defaultMaterials.Keys)
            ApplyAlpha(renderer, alpha);
    }

    private void FinishFade(float alpha)
    {
        ApplyAlpha(alpha);
        if (Owner is { } owner)
            FadeCompleted(owner, alpha);
    }

    private void FadeCompleted(PlayerBase owner, float alpha)
    {
        var isOpaque = alpha >= 1;
        if (isOpaque)
            RestoreMaterials();
        if (!owner.IsMainPlayer && !isOpaque && MainPlayer.Instance is { LupOn: false } me && me.IsSelecting(owner))
            me.SetSelectedTarget(null);
        TamGizle(alpha == 0 && !owner.IsMainPlayer);
        if (TamGizliMi)
            owner.NamePlateObject.Live()?.SetActive(false);
        foreach (var particles in _particleSystems.Concat(BoneBase?.Object.GetAllInSubtree<ParticleRenderer>() ?? []))
            particles.Live()?.Enabled = isOpaque;
        ShadowObject?.SetActive(isOpaque && !PlayerBase.HidePlayerShadowPlane);
        CheckOwnCapeFx();
    }

    private void CheckOwnCapeFx()
    {
        if (BenimMi)
            CurrentCape?.CheckFxVisibility();
    }

    private void RestoreMaterials()
    {
        var defaults = _defaultMaterials.Values.SelectMany(materials => materials).ToHashSet();
        foreach (var (renderer, recorded) in _defaultMaterials)
        {
            MaterialCopies.Destroy(renderer.Materials.Except(defaults));
            renderer.Materials = recorded;
        }
        CheckOwnCapeFx();
    }
}
