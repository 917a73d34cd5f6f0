/*
 * Keeps values in two tables under the number of a PropertyKey, with floats and colours both
 * stored as four-part vectors. Each write raises Version, by which Material notices that its
 * cached Surface is out of date.
 */
namespace Sollum.Engine;

/// <summary>Shader values by name: a material's, a renderer's overrides, or the global ones.</summary>
public sealed class PropertyBlock
{
    private readonly Dictionary<int, Vector4> _values = [];
    private readonly Dictionary<int, Texture?> _textures = [];

    public bool IsEmpty => _values.Count == 0 && _textures.Count == 0;

    internal int Version { get; private set; }

    public void SetFloat(PropertyKey key, float value) => SetVector(key, new Vector4(value, 0, 0, 0));

    public void SetColor(PropertyKey key, Color value) => SetVector(key, value.ToVector());

    public void SetVector(PropertyKey key, Vector4 value)
    {
        _values[key.Id] = value;
        Version++;
    }

    public void SetTexture(PropertyKey key, Texture? texture)
    {
        // Null is stored as an entry too, so TryGetTexture then succeeds with null, and an
        // override can hide the material's own texture.
        _textures[key.Id] = texture;
        Version++;
    }

    public bool TryGetVector(PropertyKey key, out Vector4 value) => _values.TryGetValue(key.Id, out value);

    public bool TryGetTexture(PropertyKey key, out Texture? texture) => _textures.TryGetValue(key.Id, out texture);

    public void Clear()
    {
        _values.Clear();
        _textures.Clear();
        // Counts on instead of returning to 0, or a Surface cached at an earlier number could pass
        // for current.
        Version++;
    }

    /// <summary>Takes over every value of another block, keeping those that it lacks.</summary>
    public void CopyFrom(PropertyBlock other)
    {
        foreach (var (id, value) in other._values)
            _values[id] = value;
        foreach (var (id, texture) in other._textures)
            _textures[id] = texture;
        Version++;
    }
}
