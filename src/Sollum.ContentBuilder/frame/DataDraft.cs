using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sollum.ContentBuilder;

/// <summary>A data asset that several sources fill together, each with its own fields and rows.</summary>
public sealed class DataDraft(string typeName)
{
    private readonly ConcurrentDictionary<string, string> _fields = new();
    private readonly ConcurrentBag<(string Field, int Order, string Json)> _rows = [];

    /// <summary>Sets a field that only one source may set.</summary>
    public DataDraft Set(string field, object value) =>
        _fields.TryAdd(field, JsonSerializer.Serialize(value, ContentJson.Compact))
            ? this
            : throw new InvalidDataException($"{typeName}.{field} is set twice.");

    /// <summary>Adds a row to a list field. Rows sort by order, then by their text, never by who came first.</summary>
    public DataDraft AddRow(string field, object row, int order = 0)
    {
        _rows.Add((field, order, JsonSerializer.Serialize(row, ContentJson.Compact)));
        return this;
    }

    internal byte[] ToBytes()
    {
        var fields = new SortedDictionary<string, JsonNode?>(StringComparer.Ordinal);
        foreach (var (field, json) in _fields)
            fields.Add(field, JsonNode.Parse(json));
        var sorted = _rows.OrderBy(row => row.Order).ThenBy(row => row.Json, StringComparer.Ordinal);
        foreach (var rows in sorted.GroupBy(row => row.Field))
            fields.Add(rows.Key, new JsonArray([.. rows.Select(row => JsonNode.Parse(row.Json))]));
        var asset = new JsonObject([new("type", typeName), .. fields]);
        return JsonSerializer.SerializeToUtf8Bytes(asset, ContentJson.Compact);
    }
}
