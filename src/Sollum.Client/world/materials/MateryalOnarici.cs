namespace Sollum.Client;

/// <summary>
/// Puts materials that were authored for shaders that the game lacks, or with a muddled alpha cut, onto shaders that
/// it has. The repair is off unless <see cref="Etkin"/> is set.
/// </summary>
public static partial class MateryalOnarici
{
    private const float SameBridgeWithin = 2.5f;

    private static readonly Dictionary<Material, Material> _efektKopyalari = [];
    private static readonly Dictionary<Material, Material> _saydamEfektKopyalari = [];

    /// <summary>The master switch.</summary>
    public static bool Etkin { get; set; }

    /// <summary>Logs more.</summary>
    public static bool RaporVer { get; set; }

    /// <summary>Repairs all below an object, and says how many materials it rewrote.</summary>
    /// <param name="efektOlarakZorla">Treats every material as an effect's, and works on copies.</param>
    public static int Onar(SceneObject? kok, bool efektOlarakZorla = false)
    {
        if (!Etkin || kok is null)
            return 0;
        CakisanPcKopruleriniKapat(kok);
        var renderers = kok.GetAllInSubtree<Renderer>();
        var repairs = new List<Repair>();
        foreach (var renderer in renderers)
        {
            if (GolgeDuzlemiMi(renderer))
                renderer.Enabled = false;
            else if (efektOlarakZorla)
                RepairEffect(kok, renderer, repairs);
            else
                repairs.AddRange(
                    renderer.Materials.Select(slot => Rewrite(slot, renderer.Name, false, false)).OfType<Repair>()
                );
        }
        Report(kok, renderers, repairs);
        BoundsOnar(kok);
        return repairs.Count;
    }

    /// <summary>Hides the flat, painted shadows below an object, whatever the switch says, and counts them.</summary>
    public static int GolgeleriKapat(SceneObject? kok)
    {
        var planes =
            kok?.GetAllInSubtree<Renderer>().FindAll(renderer => renderer.Enabled && GolgeDuzlemiMi(renderer)) ?? [];
        planes.ForEach(plane => plane.Enabled = false);
        return planes.Count;
    }

    /// <summary>Whether a renderer, or one of its materials, is named as a shadow.</summary>
    public static bool GolgeDuzlemiMi(Renderer? renderer) =>
        renderer is not null
        && (IsShadow(renderer.Name) || Array.Exists(renderer.Materials, slot => IsShadow(slot?.Name)));

    /// <summary>Shows the skinned meshes below an object, with true bounds until the freezer fixes them.</summary>
    public static void BoundsOnar(SceneObject kok)
    {
        var skins = kok.GetAllInSubtree<SkinnedRenderer>();
        if (skins.Count == 0)
            return;
        foreach (var skin in skins)
            (skin.BoundsFollowPose, skin.Enabled, skin.RootBone) = (
                true,
                true,
                skin.RootBone.Live() ?? skin.Bones.FirstOrDefault()
            );
        SinirDondurucu.Ekle(kok);
        if (RaporVer)
            Log.Info($"[MateryalOnarici] '{kok.Name}' icinde {skins.Count} derinin siniri yenilendi.");
    }

    private static bool IsShadow(string? name) => name?.Contains("shadow", StringComparison.OrdinalIgnoreCase) == true;

    private static void RepairEffect(SceneObject kok, Renderer renderer, List<Repair> repairs)
    {
        var mustBlend = renderer is ParticleRenderer;
        var copies = mustBlend ? _saydamEfektKopyalari : _efektKopyalari;
        renderer.Materials = [.. renderer.Materials.OfType<Material>().Select(CopyOf)];
        if (renderer.Materials.Length > 0)
            return;
        renderer.Enabled = false;
        if (RaporVer)
            Log.Warning(
                $"[MATERYAL] {kok.Name}/{renderer.Name}: FX materyali yok, siyah billboard yerine renderer kapatildi."
            );

        Material CopyOf(Material source)
        {
            if (copies.GetValueOrDefault(source).Live() is { } known)
                return known;
            var copy = copies[source] = new Material(source) { Name = source.Name + " [ZeduvUx FX]" };
            if (Rewrite(copy, renderer.Name, asEffect: true, mustBlend) is { } repair)
                repairs.Add(repair);
            return copy;
        }
    }

    /// <summary>Some castles hold an older bridge in the very place of the newer one.</summary>
    private static void CakisanPcKopruleriniKapat(SceneObject kok)
    {
        var all = kok.Subtree();
        var kept = all.FindAll(part =>
            part.Name == "obj_halv_castl_bridge" || part.Name.StartsWith("obj_halv_castl_bridge (")
        );
        var doubles = all.FindAll(part =>
            part is { Name: "obj_halvek_bridge_2006", IsActiveSelf: true }
            && kept.Exists(bridge => bridge.Transform.Position.DistanceXZ(part.Transform.Position) <= SameBridgeWithin)
        );
        doubles.ToggleAll(false);
        if (doubles.Count > 0)
            Log.Info($"[MateryalOnarici] '{kok.Name}' icinde {doubles.Count} ust uste PC koprusu kapatildi.");
    }
}
