namespace Sollum.Engine;

/// <summary>What a graphic looks like, in its own space.</summary>
internal sealed class QuadMesh
{
    public List<Quad> Quads { get; } = [];

    /// <summary>None for the atlas.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Screen pixels to one unit, at the time the mesh was made.</summary>
    public float Density { get; private set; }

    /// <summary>Whether the mesh was made pixel by pixel, and so is sharpest with its origin on a whole one.</summary>
    public bool SnapsToPixels { get; set; }

    /// <summary>The point of the graphic's space that the quads are measured from.</summary>
    public Vector2 Origin { get; set; }

    public TextGradient? Gradient { get; set; }

    public void Reset(float density)
    {
        Quads.Clear();
        (Texture, Density, SnapsToPixels, Origin) = (null, density, false, default);
    }

    public void Add(Rect area, Rect uv, Color? color = null, bool graded = false)
    {
        if (area.Width != 0 && area.Height != 0)
            Quads.Add(Quad.Of(area, uv) with { Color = color, GradientSpan = graded ? new(uv.Y, uv.Top) : default });
    }

    /// <summary>Adds a solid rectangle. A hairline is widened to one pixel, or it would come and go as it moves.</summary>
    public void AddSolid(Rect area, Color? color = null)
    {
        if (area.IsEmpty)
            return;
        var size = Vector2.Max(area.Size, new Vector2(1 / Density));
        Add(new Rect(area.Center - size / 2, size), UiAtlas.Solid, color);
    }
}
