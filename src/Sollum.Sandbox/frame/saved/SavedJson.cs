using System.Text.Json;

namespace Sollum.Sandbox;

/// <summary>How saved records and states are written as JSON.</summary>
internal static class SavedJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
    };
}
