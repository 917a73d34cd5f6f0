using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>The answers that many of the game masters' commands give alike.</summary>
public static class GmAnswers
{
    /// <summary>A zone that is not there is answered with those that are.</summary>
    public static string NoSuchZone =>
        "Bölge yok / no such zone; " + string.Join(", ", StarterZones.All.Select(zone => $"{zone.Id} {zone.Name}"));
}
