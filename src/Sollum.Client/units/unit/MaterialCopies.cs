namespace Sollum.Client;

/// <summary>The copies of materials that single renderers make for themselves, and that their unit must free.</summary>
public static class MaterialCopies
{
    /// <summary>Destroys the copies among some materials, and never a shared one.</summary>
    public static void Destroy(IEnumerable<Material?> materials)
    {
        foreach (var material in materials)
        {
            if (material?.Name.EndsWith(" (Instance)", StringComparison.Ordinal) == true)
                material.Destroy();
        }
    }
}
