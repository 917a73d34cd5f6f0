using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sollum.Client;

/// <summary>The remote configuration document: one JSON object. A key that is missing or of another kind gives the default.</summary>
public sealed class RemoteValues(IReadOnlyDictionary<string, JsonElement> values)
{
    internal static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        TypeInfoResolver = RemoteJson.Default,
    };

    public static RemoteValues Empty { get; } = new(new Dictionary<string, JsonElement>());

    /// <exception cref="JsonException">The text is no JSON object.</exception>
    public static RemoteValues Parse(string json) =>
        new(JsonSerializer.Deserialize(json, RemoteJson.Default.DictionaryStringJsonElement) ?? []);

    public string String(string key, string fallback) => Text(key) ?? fallback;

    public int Int(string key, int fallback) =>
        int.TryParse(Text(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float Float(string key, float fallback) =>
        float.TryParse(Text(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : fallback;

    public bool Bool(string key, bool fallback) => bool.TryParse(Text(key), out var value) ? value : fallback;

    /// <summary>A record or list, written in place or as JSON text, of a type that <see cref="RemoteJson"/> lists.</summary>
    /// <exception cref="JsonException">The value is there and does not parse.</exception>
    public T Json<T>(string key, T fallback) =>
        Text(key) is { } text ? JsonSerializer.Deserialize<T>(text, Format) ?? fallback : fallback;

    private string? Text(string key) =>
        values.TryGetValue(key, out var value) && value.ValueKind != JsonValueKind.Null ? value.ToString() : null;
}

/// <summary>
/// The reading code of the remote document's records and lists, made as the game is built: by reflection it would be
/// made anew at every start, before START could be pressed.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
[JsonSerializable(typeof(GameURLDatas))]
[JsonSerializable(typeof(RemoteServerData))]
[JsonSerializable(typeof(List<UIEpinSiteData>))]
[JsonSerializable(typeof(List<ChatInfoBlockTextData>))]
internal sealed partial class RemoteJson : JsonSerializerContext;
