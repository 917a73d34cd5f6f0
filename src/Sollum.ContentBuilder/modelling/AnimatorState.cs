using System.Text.Json.Serialization;

namespace Sollum.ContentBuilder;

/// <summary>A state of an <c>.animator</c> file.</summary>
public sealed record AnimatorState(
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("clip")] string Clip
)
{
    [JsonPropertyName("speed")]
    public float? Speed { get; init; }

    [JsonPropertyName("speedParameter")]
    public string? SpeedParameter { get; init; }

    [JsonPropertyName("behaviours")]
    public string[]? Behaviours { get; init; }
}

/// <summary>A transition of an <c>.animator</c> file, from one state, an array of them, or "*".</summary>
public sealed record AnimatorTransition(
    [property: JsonPropertyName("from")] object From,
    [property: JsonPropertyName("to")] string To,
    [property: JsonPropertyName("when")] params string[] When
)
{
    [JsonPropertyName("after")]
    public float? After { get; init; }

    [JsonPropertyName("seconds")]
    public float? Seconds { get; init; }
}
