namespace Sollum.ContentBuilder;

/// <summary>A mesh, with one shape for each finish. Nodes that share it share its bytes too.</summary>
public sealed class Geometry(string name, params (Shape Shape, Finish Finish)[] surfaces)
{
    public Geometry(string name, Shape shape)
        : this(name, (shape, Finish.Lit)) { }

    public string Name => name;

    public IReadOnlyList<(Shape Shape, Finish Finish)> Surfaces { get; } =
    [.. surfaces.Where(s => s.Shape.Triangles > 0)];

    /// <summary>
    /// How far a corner of the copy of about a half of the triangles may stray: it is seen from 20 m of the player
    /// on, and a player's in a crowd from near by.
    /// </summary>
    public const float NearStray = 0.03f;

    /// <summary>The same for the copy of about a quarter, seen from 40 m on, where a pixel is some 6 cm wide.</summary>
    public const float FarStray = 0.08f;

    /// <summary>
    /// The meshes of the levels of detail below the finest: about a half and a quarter of the triangles, as far as
    /// they can be cut within <see cref="NearStray"/> and <see cref="FarStray"/>. Only the quarter folds across a
    /// mottle, which is too fine to see from 40 m. A level that would save less than a fifth of the one before is
    /// that one again.
    /// </summary>
    public Geometry[] CoarserLevels()
    {
        var half = Coarser($"{name}_half", 0.5f, NearStray, this, acrossMottle: false);
        return [half, Coarser($"{name}_quarter", 0.25f, FarStray, half, acrossMottle: true)];
    }

    private int Triangles => Surfaces.Sum(surface => surface.Shape.Triangles);

    private Geometry Coarser(string copy, float share, float stray, Geometry finer, bool acrossMottle)
    {
        var coarser = new Geometry(
            copy,
            [.. Surfaces.Select(surface => (surface.Shape.Coarser(share, stray, acrossMottle), surface.Finish))]
        );
        return coarser.Triangles < finer.Triangles * 0.8f ? coarser : finer;
    }
}
