namespace Sollum.Client;

/// <summary>The soft dark disc that grounds a unit which casts no shadow of its own.</summary>
public static class BlobShadow
{
    private const int Sides = 10;

    // Drawn before the other see-through things, so that all of a crowd's discs come together in one draw.
    private static Material Material =>
        field = field.Live() ?? new Material(Shader.Particle) { Name = "Shadow", Queue = DrawQueue.GroundShadow };

    private static Mesh Disc => field = field.Live() ?? MakeDisc();

    public static SceneObject Under(SceneObject unit, float radius)
    {
        var shadow = MeshRenderer.Create("Shadow", Disc, Material, unit);
        // After the townsfolk's and monsters' own, rather than among them.
        (shadow.CastsShadows, shadow.SortOrder) = (false, 1);
        shadow.Transform.SetLocal(new(0, 0.07f, 0), Quaternion.Identity, new(radius));
        return shadow.Object;
    }

    private static Mesh MakeDisc()
    {
        var rim = Enumerable.Range(0, Sides);
        return new Mesh("Shadow")
        {
            Positions =
            [
                .. rim.Select(i => new Vector3(float.SinPi(2f * i / Sides), 0, float.CosPi(2f * i / Sides))),
                Vector3.Zero,
            ],
            Colors = [.. rim.Select(_ => Color.Clear.Packed), Color.Black.WithAlpha(0.65f).Packed],
            Indices = [.. rim.SelectMany(i => new[] { Sides, i, (i + 1) % Sides })],
        };
    }
}
