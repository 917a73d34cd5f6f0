namespace Sollum.Engine;

/// <summary>A shader with values for its properties. A value that the shader lacks is kept, and has no effect.</summary>
public sealed class Material : Asset
{
    private readonly HashSet<string> _keywords = [];
    private readonly Dictionary<string, string> _tags = [];
    private int? _queue;
    private Surface _surface;
    private int _surfaceVersion = -1;

    public Material(Shader shader)
    {
        Shader = shader;
        Name = shader.Name;
    }

    /// <summary>A copy of another material, with the same name.</summary>
    public Material(Material source)
        : this(source.Shader)
    {
        Name = source.Name;
        Properties.CopyFrom(source.Properties);
        _keywords.UnionWith(source._keywords);
        _tags = new(source._tags);
        _queue = source._queue;
    }

    public Shader Shader
    {
        get;
        set
        {
            field = value;
            _surfaceVersion = -1;
        }
    }

    /// <summary>The place in the drawing order (see <see cref="DrawQueue"/>). A negative one restores the shader's.</summary>
    public int Queue
    {
        get => _queue ?? Shader.Queue;
        set
        {
            _queue = value < 0 ? null : Math.Min(value, DrawQueue.Last);
            _surfaceVersion = -1;
        }
    }

    /// <summary>The shader's main colour, whatever that property is called.</summary>
    public Color Color
    {
        get => GetColor(Shader.ColorKey);
        set => SetColor(Shader.ColorKey, value);
    }

    /// <summary>The shader's main texture, whatever that property is called.</summary>
    public Texture? Texture
    {
        get => GetTexture(Shader.TextureKey);
        set => SetTexture(Shader.TextureKey, value);
    }

    public Vector2 TextureScale
    {
        get => GetTextureScale(Shader.TextureKey);
        set => SetTextureScale(Shader.TextureKey, value);
    }

    public Vector2 TextureOffset
    {
        get => GetTextureOffset(Shader.TextureKey);
        set => SetTextureOffset(Shader.TextureKey, value);
    }

    internal PropertyBlock Properties { get; } = new();

    /// <summary>What the properties come to, worked out once for each change.</summary>
    internal ref readonly Surface Surface
    {
        get
        {
            if (_surfaceVersion != Properties.Version)
                (_surface, _surfaceVersion) = (new Surface(this, null), Properties.Version);
            return ref _surface;
        }
    }

    /// <summary>Whether the shader has that property.</summary>
    public bool Has(PropertyKey key) => Shader.Has(key);

    /// <summary>Whether the material has a number or colour of its own under that name, whatever its shader.</summary>
    public bool Holds(PropertyKey key) => Properties.TryGetVector(key, out _);

    public float GetFloat(PropertyKey key) => GetVector(key).X;

    public Color GetColor(PropertyKey key) => Color.FromVector(GetVector(key));

    /// <summary>The material's value, else the shader's default, else the global value, else zero.</summary>
    public Vector4 GetVector(PropertyKey key) =>
        Properties.TryGetVector(key, out var value)
        || Shader.Defaults.TryGetVector(key, out value)
        || Shader.Globals.TryGetVector(key, out value)
            ? value
            : default;

    public Texture? GetTexture(PropertyKey key) =>
        Properties.TryGetTexture(key, out var texture) ? texture.Live() : null;

    public Vector2 GetTextureScale(PropertyKey key) => Placement(key).AsVector2();

    public Vector2 GetTextureOffset(PropertyKey key) => new(Placement(key).Z, Placement(key).W);

    public void SetFloat(PropertyKey key, float value) => Properties.SetFloat(key, value);

    public void SetColor(PropertyKey key, Color value) => Properties.SetColor(key, value);

    public void SetVector(PropertyKey key, Vector4 value) => Properties.SetVector(key, value);

    public void SetTexture(PropertyKey key, Texture? texture) => Properties.SetTexture(key, texture);

    public void SetTextureScale(PropertyKey key, Vector2 scale) =>
        SetVector(key.Placement, Placement(key) with { X = scale.X, Y = scale.Y });

    public void SetTextureOffset(PropertyKey key, Vector2 offset) =>
        SetVector(key.Placement, Placement(key) with { Z = offset.X, W = offset.Y });

    public bool HasKeyword(string keyword) => _keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool isOn)
    {
        if (isOn ? _keywords.Add(keyword) : _keywords.Remove(keyword))
            _surfaceVersion = -1;
    }

    public void ClearKeywords()
    {
        _keywords.Clear();
        _surfaceVersion = -1;
    }

    /// <summary>A note for code that sorts materials; drawing ignores it. Empty when it is not set.</summary>
    public string GetTag(string tag) => _tags.GetValueOrDefault(tag, "");

    public void SetTag(string tag, string value) => _tags[tag] = value;

    private Vector4 Placement(PropertyKey key) =>
        Properties.TryGetVector(key.Placement, out var value) ? value : new Vector4(1, 1, 0, 0);
}
