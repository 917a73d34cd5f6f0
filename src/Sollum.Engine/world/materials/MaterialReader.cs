/*
 * Turns authored JSON into a Material in two steps: the shader is chosen first, then queue,
 * keywords and properties are applied on top of it. The order matters, because how a text value is
 * read depends on the main texture key of the shader that the material already has. Apply changes
 * only what the JSON names, so the rest keeps its earlier values.
 */
using System.Text.Json;

namespace Sollum.Engine;

/// <summary>Reads an authored material: a <c>.material</c> file, one written in place, or a model's <c>extras</c>.</summary>
internal static class MaterialReader
{
    public static Material Read(AssetSource source, JsonElement json)
    {
        var material = new Material(ShaderOf(source, json) ?? Shader.Lit);
        Apply(source, json, material);
        return material;
    }

    /// <summary>The shader that it names, if it names one. One that the game lacks is the error shader.</summary>
    public static Shader? ShaderOf(AssetSource source, JsonElement json)
    {
        if (!json.TryGetProperty("shader", out var name))
            return null;
        if (Shader.Find(name.GetString() ?? "") is { } shader)
            return shader;
        Log.Warning($"The asset '{source.Path}' asks for the shader '{name}', which is missing.");
        // Null here would make Read choose the lit shader, and the missing one would not show in
        // the picture.
        return Shader.Error;
    }

    /// <summary>Applies <c>queue</c>, <c>keywords</c> and <c>properties</c>.</summary>
    public static void Apply(AssetSource source, JsonElement json, Material material)
    {
        if (json.TryGetProperty("queue", out var queue))
            material.Queue = queue.GetInt32();
        if (json.TryGetProperty("keywords", out var keywords))
        {
            foreach (var keyword in keywords.EnumerateArray())
                material.SetKeyword(keyword.GetString() ?? "", true);
        }
        if (json.TryGetProperty("properties", out var properties))
        {
            foreach (var property in properties.EnumerateObject())
                Set(source, material, property.Name, property.Value);
        }
    }

    /// <summary>
    /// The kind of JSON value picks the setter. Text is tried as a colour before it is resolved as
    /// a texture, except under the main texture's key, where text that happens to parse as a colour
    /// still names a texture.
    /// </summary>
    private static void Set(AssetSource source, Material material, PropertyKey key, JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Number)
            material.SetFloat(key, value.GetSingle());
        else if (value.ValueKind == JsonValueKind.Array)
            material.SetVector(key, ReadVector(value));
        else if (key != material.Shader.TextureKey && Color.TryParse(value.GetString(), out var color))
            material.SetColor(key, color);
        else
            material.SetTexture(key, source.Resolve<Texture>(value.GetString() ?? ""));
    }

    /// <summary>
    /// The count decides the filling: [1, 0.5] gives (1, 0.5, 0, 0), but [1, 0.5, 0] gives (1, 0.5,
    /// 0, 1), so a colour of three numbers has full alpha. Any other count throws.
    /// </summary>
    private static Vector4 ReadVector(JsonElement json) =>
        json.EnumerateArray().Select(number => number.GetSingle()).ToArray() switch
        {
            [var x, var y] => new Vector4(x, y, 0, 0),
            [var x, var y, var z] => new Vector4(x, y, z, 1),
            [var x, var y, var z, var w] => new Vector4(x, y, z, w),
            _ => throw new InvalidDataException($"{json} is no vector"),
        };
}
