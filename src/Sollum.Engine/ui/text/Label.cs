namespace Sollum.Engine;

/// <summary>Draws text, with the markup of <see cref="Engine.RichText"/>. It can be measured at any time, also while hidden.</summary>
public sealed partial class Label : Graphic
{
    // What the measures of an outline and a shadow come to at 1, as shares of the font size.
    private const float WidestOutline = 0.25f;
    private const float FarthestShadow = 0.1f;

    public string Text
    {
        get;
        set => SetLetters(ref field, value ?? "");
    } = "";

    /// <summary>None for <see cref="Font.Default"/>.</summary>
    public Font? Font
    {
        get;
        set => SetLetters(ref field, value);
    }

    public TextStyle Style
    {
        get;
        set => SetLetters(ref field, value);
    }

    public bool Bold
    {
        get => (Style & TextStyle.Bold) != 0;
        set => Style = value ? Style | TextStyle.Bold : Style & ~TextStyle.Bold;
    }

    /// <summary>Off, tags are printed like any other text.</summary>
    public bool RichText
    {
        get;
        set => SetLetters(ref field, value);
    } = true;

    public float FontSize
    {
        get;
        set => SetMeasure(ref field, value);
    } = 24;

    /// <summary>Uses the largest size from <see cref="MinFontSize"/> to <see cref="MaxFontSize"/> at which the text fits.</summary>
    public bool AutoSize
    {
        get;
        set => SetMeasure(ref field, value);
    }
    public float MinFontSize
    {
        get;
        set => SetMeasure(ref field, value);
    } = 12;
    public float MaxFontSize
    {
        get;
        set => SetMeasure(ref field, value);
    } = 72;

    public Alignment Alignment
    {
        get;
        set => SetShape(ref field, value);
    }
    public bool Wrap
    {
        get;
        set => SetMeasure(ref field, value);
    } = true;
    public TextOverflow Overflow
    {
        get;
        set => SetShape(ref field, value);
    }
    public Insets Margins
    {
        get;
        set => SetMeasure(ref field, value);
    }

    /// <summary>In hundredths of the font size.</summary>
    public float CharacterSpacing
    {
        get;
        set => SetMeasure(ref field, value);
    }

    /// <summary>In hundredths of the font size.</summary>
    public float LineSpacing
    {
        get;
        set => SetMeasure(ref field, value);
    }

    /// <summary>From 0 to 1; it grows with the font size. About 0.2 sets a text off from any background.</summary>
    public float OutlineWidth
    {
        get;
        set => SetShape(ref field, value);
    }
    public Color OutlineColor
    {
        get;
        set => SetShape(ref field, value);
    } = Color.Black;
    public TextShadow? Shadow
    {
        get;
        set => SetShape(ref field, value);
    }

    public TextGradient? Gradient
    {
        get;
        set => SetShape(ref field, value);
    }

    internal override Rect Extent => new Insets(-ShownFontSize / 2).Shrink(TextBounds);

    /// <summary>Takes over another label's font, outline and shadow.</summary>
    public void DressLike(Label other) =>
        (Font, OutlineWidth, OutlineColor, Shadow) = (other.Font, other.OutlineWidth, other.OutlineColor, other.Shadow);

    internal override void BuildMesh(QuadMesh mesh)
    {
        mesh.SnapsToPixels = true;
        mesh.Gradient = Gradient;
        mesh.Origin = PenOf(Shown.Lines[0]);
        float outline = Maths.Clamp01(OutlineWidth) * WidestOutline;
        if (Shadow is { } shadow)
        {
            float spread = outline + Maths.Clamp01(shadow.Thickness) * FarthestShadow;
            Paint(
                mesh,
                new TextCoat(
                    shadow.Color,
                    shadow.Offset * FarthestShadow,
                    spread,
                    Maths.Clamp01(shadow.Softness) * 2 * FarthestShadow
                )
            );
        }
        if (outline > 0)
            Paint(mesh, new TextCoat(OutlineColor, Spread: outline));
        Paint(mesh, new TextCoat());
    }

    private void Paint(QuadMesh mesh, TextCoat coat)
    {
        var painter = new TextPainter(mesh, Shown, coat);
        foreach (var line in Shown.Lines)
            painter.Paint(line, PenOf(line) - mesh.Origin);
    }
}
