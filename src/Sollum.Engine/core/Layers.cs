namespace Sollum.Engine;

/// <summary>The names of the 32 layers. The game gives them at start-up; a mask has one bit for each.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int All = ~0;

    private static readonly string?[] Names = ["Default", .. new string?[Count - 1]];

    public static void Define(int layer, string name) => Names[layer] = name;

    /// <summary>The layer of that name, or -1.</summary>
    public static int Find(string name) => Array.IndexOf(Names, name);

    public static string NameOf(int layer) => Names[layer] ?? "";

    /// <summary>The mask of the named layers; an unknown name adds nothing.</summary>
    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
            mask |= Find(name) is >= 0 and var layer ? 1 << layer : 0;
        return mask;
    }

    public static bool InMask(int layer, int mask) => (mask >> layer & 1) != 0;
}
