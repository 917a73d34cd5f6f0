/*
 * Finds fonts by file name among those installed. The first lookup scans the font folders once
 * into a table of paths; a font file is read only when Find is first asked for it, and the outcome
 * is remembered, failures included. Sans tries a list of families in order through the same Find.
 */
namespace Sollum.Engine;

/// <summary>The font files installed on this computer, known by their file names.</summary>
internal static class SystemFonts
{
    private static readonly Lazy<Dictionary<string, string>> Files = new(FindFiles);
    /// <summary>
    /// Keyed by the name as it was asked for. A null entry records a font that is missing or
    /// unreadable, so the disk is not tried again.
    /// </summary>
    private static readonly Dictionary<string, Font?> Loaded = [];

    private static readonly (string Regular, string Bold)[] SansFamilies =
    [
        ("Roboto-Regular", "Roboto-Bold"),
        ("segoeui", "segoeuib"),
        ("Arial", "Arial Bold"),
        ("NotoSans-Regular", "NotoSans-Bold"),
        ("LiberationSans-Regular", "LiberationSans-Bold"),
        ("DejaVuSans", "DejaVuSans-Bold"),
    ];

    /// <summary>Fonts of wide coverage, asked last for a character that no font of the game has.</summary>
    public static readonly string[] LastResorts =
    [
        "DejaVuSans",
        "seguisym",
        "Arial Unicode",
        "Symbola_hint",
        "Symbola",
    ];

    /// <summary>
    /// The first family whose regular file can be read wins. A bold that the font already has is
    /// kept, and a missing one leaves it null.
    /// </summary>
    public static Font? Sans()
    {
        foreach (var (regular, bold) in SansFamilies)
        {
            if (Find(regular) is not { } font)
                continue;
            font.Bold ??= Find(bold);
            return font;
        }
        return null;
    }

    public static Font? Find(string name)
    {
        if (!Loaded.TryGetValue(name, out var font))
            Loaded[name] = font = Files.Value.TryGetValue(Key(name), out string? path) ? Read(name, path) : null;
        return font;
    }

    private static Font? Read(string name, string path)
    {
        try
        {
            return Font.Read(name, File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Makes spelling differences vanish: "Arial Bold" and "arial-bold" both become "arialbold".
    /// </summary>
    private static string Key(string name) => string.Concat(name.Where(char.IsLetterOrDigit)).ToLowerInvariant();

    private static Dictionary<string, string> FindFiles()
    {
        string[] folders =
        [
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
            "/usr/share/fonts",
            "/usr/local/share/fonts",
            "/System/Library/Fonts",
            "/Library/Fonts",
        ];
        var everywhere = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            MatchCasing = MatchCasing.CaseInsensitive,
        };
        // TryAdd keeps the first file of a name, so folders earlier in the list take precedence.
        // The pattern takes in both ttf and otf files.
        Dictionary<string, string> files = [];
        foreach (
            string path in folders
                .Where(Directory.Exists)
                .SelectMany(f => Directory.EnumerateFiles(f, "*.?tf", everywhere))
        )
            files.TryAdd(Key(Path.GetFileNameWithoutExtension(path)), path);
        return files;
    }
}
