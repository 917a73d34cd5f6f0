namespace Sollum.Client;

/// <summary>The soft dark disc that grounds a unit which casts no shadow of its own.</summary>
public static class BlobShadow
{
    private const int Sides = 10;

    private static Material Material => field = field.Live() ?? new Material(Shader.Particle) { Name = "Shadow" };

    private static Mesh Disc => field = field.Live() ?? MakeDisc();

    public static SceneObject Under(SceneObject unit, float radius)
    {
        var shadow = MeshRenderer.Create("Shadow", Disc, Material, unit);
        shadow.CastsShadows = false;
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
