/*
 * Shows an NPC's blows, and flashes its model red on request. Hit remembers the target and starts
 * an attack clip; OnBasicAttackHittet later puts the effect on that target, called when Hit's own
 * delay ends or by the clip's impact event. The flash is a coroutine that blends the materials'
 * emission up and back down, and its painting helpers also serve the corpse's fade.
 */
using System.Collections;

namespace Sollum.Client;

public sealed partial class Npc
{
    private const float SecondsToImpact = 0.4f;
    private const float FlashSeconds = 0.1f;

    private static readonly PropertyKey Emission = "_EmissionColor";
    private static readonly Color FlashColor = new(0.773f, 0, 0);

    private UnitBase? _lastHitTarget;

    /// <summary>What its blows show on their target.</summary>
    public Template? NpcHitFx { get; set; }

    /// <summary>Plays an attack on a unit. What it costs that unit is the server's to say.</summary>
    public void Hit(UnitBase? target)
    {
        if (!target.IsLive())
            return;

        // Kept for the moment of impact; another Hit within the 0.4 seconds replaces it.
        _lastHitTarget = target;
        LookTarget(target);
        NpcAnimationController?.PlayRandomAttack();
        RbmEfekt.Saldiri(this);
        if (IsRunning)
            Run(VurusGecikmesi(SecondsToImpact));
    }

    public void OnBasicAttackHittet()
    {
        if (!_lastHitTarget.IsLive() || !NpcHitFx.IsLive())
            return;

        // The copy stays inactive until it hangs 1 unit above the target's origin, so it first
        // becomes active in its place.
        var effect = NpcHitFx.Clone(prepare: static copy => copy.SetActive(false));
        effect.SetParent(_lastHitTarget.Object, keepWorld: true);
        effect.Transform.LocalPosition = Vector3.Up;
        effect.SetActive(true);
        effect.Destroy(2);
        VurusEfekti.Ekle(_lastHitTarget.Transform, WeaponFXType.NONE, 1, Vector3.Up);
    }

    /// <summary>Flashes the model red.</summary>
    public void PlayHitShaderFX()
    {
        if (IsRunning)
            Run(HitShaderRoutine());
    }

    /// <summary>Blends the materials' own light from one colour to another.</summary>
    private static IEnumerator RenkGecisi(List<Material> materials, Color from, Color to, float duration)
    {
        for (var t = 0f; t < duration; )
        {
            // Time is added before painting, so the last pass has a share of at least 1; 0.05 of
            // 0.1 seconds gives 0.5.
            t += Time.Delta;
            Paint(materials, Emission, Color.Lerp(from, to, t / duration));
            yield return null;
        }
    }

    private static void Paint(List<Material> materials, PropertyKey property, Color color)
    {
        // A material may be destroyed while a coroutine still holds it, as SwapInDeadMaterial does
        // to the former ones.
        foreach (var material in materials)
            material.Live()?.SetColor(property, color);
    }

    /// <summary>Waits for the blow to land.</summary>
    private IEnumerator VurusGecikmesi(float delay)
    {
        yield return Wait.Seconds(delay);
        OnBasicAttackHittet();
    }

    private IEnumerator HitShaderRoutine()
    {
        if (IsDead)
            yield break;
        var materials = OwnMaterialsWith(Emission);
        yield return RenkGecisi(materials, Color.Black, FlashColor, FlashSeconds);
        yield return RenkGecisi(materials, FlashColor, Color.Black, FlashSeconds);
    }

    /// <summary>
    /// Builds a new list, so a running blend keeps its materials when the renderer list is
    /// refilled. Dead renderers, empty slots and materials without the property are left out.
    /// </summary>
    private List<Material> OwnMaterialsWith(PropertyKey property) =>
        [.. Skins().SelectMany(skin => skin.Live()?.OwnMaterials ?? []).OfType<Material>().Where(m => m.Has(property))];
}
