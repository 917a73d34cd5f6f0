namespace Sollum.Client;

/// <summary>A race: its name and the classes that it may take.</summary>
public sealed record RaceData(string RaceName, List<int> Classes);
