namespace Sollum.Engine;

/// <summary>The program that a backend draws a shader with.</summary>
internal enum Shading
{
    Lit,
    Unlit,
    Grass,
    Water,
    Decal,
    Sky,
    Blur,
    Floor,
}

/// <summary>A named way of drawing, with the properties that it reads and their defaults.</summary>
public sealed partial class Shader
{
    private Shader(string name, Shading shading, int queue, string texture, string color)
    {
        (Name, Shading, Queue, TextureKey, ColorKey) = (name, shading, queue, texture, color);
        Defaults.SetTexture(TextureKey, null);
        Defaults.SetVector(TextureKey.Placement, new Vector4(1, 1, 0, 0));
        Defaults.SetVector(ColorKey, Vector4.One);
    }

    /// <summary>Values that every shader sees, where its material has none of that name.</summary>
    public static PropertyBlock Globals { get; } = new();

    public static HashSet<string> GlobalKeywords { get; } = [];

    public string Name { get; private set; }

    /// <summary>The place in the drawing order of a material that names none.</summary>
    public int Queue { get; }

    /// <summary>The property that holds the main texture.</summary>
    public PropertyKey TextureKey { get; }

    /// <summary>The property that holds the main colour.</summary>
    public PropertyKey ColorKey { get; }

    internal Shading Shading { get; }
    internal PropertyBlock Defaults { get; } = new();

    /// <summary>Up to four further properties, which the program receives in this order.</summary>
    internal PropertyKey[] Extras { get; private set; } = [];

    /// <summary>The shader of that name, or none.</summary>
    public static Shader? Find(string name) => Catalogue.GetValueOrDefault(name);

    /// <summary>Offers this shader under a second name, by which a game's content and code know it.</summary>
    public Shader Alias(string name)
    {
        var alias = (Shader)MemberwiseClone();
        alias.Name = name;
        return Catalogue.GetOrAdd(name, alias);
    }

    public bool Has(PropertyKey key) => Defaults.TryGetVector(key, out _) || Defaults.TryGetTexture(key, out _);

    public override string ToString() => Name;

    private static Shader Define(
        string name,
        Shading shading,
        int queue,
        string texture = "_BaseMap",
        string color = "_BaseColor"
    ) => Catalogue[name] = new Shader(name, shading, queue, texture, color);

    private Shader With(string property, float x, float y = 0, float z = 0, float w = 0)
    {
        Defaults.SetVector(property, new Vector4(x, y, z, w));
        return this;
    }

    private Shader WithState(BlendFactor source, BlendFactor target, FaceCulling cull) =>
        With("_SrcBlend", (int)source)
            .With("_DstBlend", (int)target)
            .With("_ZWrite", target == BlendFactor.Zero ? 1 : 0)
            .With("_Cull", (int)cull)
            .With("_Alpha", 1);

    private Shader Opaque(FaceCulling cull = FaceCulling.Back, bool isCut = false) =>
        WithState(BlendFactor.One, BlendFactor.Zero, cull)
            .With("_AlphaClip", isCut ? 1 : 0)
            .With("_Cutoff", 0.5f)
            .With("_Surface", 0)
            .With("_Blend", 0);

    private Shader Blended(BlendFactor target, FaceCulling cull = FaceCulling.None) =>
        WithState(BlendFactor.SourceAlpha, target, cull).With("_ZTest", 4);

    private Shader Reading(params string[] properties)
    {
        Extras = [.. properties.Select(name => (PropertyKey)name)];
        return this;
    }
}
