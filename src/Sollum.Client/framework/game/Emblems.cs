namespace Sollum.Client;

/// <summary>Where the nations' emblems lie among the sprites.</summary>
public static class Emblems
{
    /// <summary>The path of a nation's emblem. A nation that is not the second one shows the first one's.</summary>
    public static string Nation(int nation) => $"emblems/nation_{(nation == 2 ? 2 : 1)}";
}
