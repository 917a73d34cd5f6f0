namespace Sollum.Engine;

/// <summary>The desktop's clipboard; without a window, one that only this run sees.</summary>
public static class Clipboard
{
    private static string _own = "";

    public static string Text
    {
        get => Desktop?.Read() ?? _own;
        set => (Desktop?.Write ?? (text => _own = text))(value);
    }

    internal static (Func<string> Read, Action<string> Write)? Desktop { get; set; }
}
