using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sollum.ContentBuilder;

/// <summary>How the builder writes JSON.</summary>
public static class ContentJson
{
    /// <summary>For assets: members keep their names, enumerations are written by name and nulls are left out.</summary>
    public static JsonSerializerOptions Compact { get; } =
        new()
        {
            IncludeFields = true,
            DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            Converters = { new JsonStringEnumConverter() },
        };

    /// <summary>For the files that people read: indented, with camel-case keys.</summary>
    public static JsonSerializerOptions Readable { get; } =
        new(Compact)
        {
            WriteIndented = true,
            NewLine = "\n",
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            RespectRequiredConstructorParameters = true,
        };
}
