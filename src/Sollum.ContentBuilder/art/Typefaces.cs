using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>The font files that go into the content, taken from the machine that builds it.</summary>
public static class Typefaces
{
    // Each name is followed by the files that may stand in for it on a machine without Debian's font packages.
    private static readonly string[][] Choices =
    [
        ["Roboto-Regular", "DejaVuSans", "segoeui", "Arial"],
        ["Roboto-Bold", "DejaVuSans-Bold", "segoeuib", "Arial Bold"],
        ["RobotoSlab-Regular", "Roboto-Regular", "DejaVuSerif", "georgia"],
        ["RobotoSlab-Bold", "Roboto-Bold", "DejaVuSerif-Bold", "georgiab", "Georgia Bold"],
        ["DejaVuSans", "seguisym", "Arial Unicode", "Roboto-Regular"],
        ["DejaVuSans-Bold", "Roboto-Bold", "Arial Bold"],
    ];

    private static readonly string[] Folders =
    [
        "/usr/share/fonts",
        "/usr/local/share/fonts",
        "/System/Library/Fonts",
        Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
    ];

    private static readonly Lazy<ILookup<string, string>> Installed = new(ListInstalled);
    private static readonly Lazy<SKTypeface> HeadingFace = new(() => SKTypeface.FromFile(FileOf("RobotoSlab-Bold")));

    public static IEnumerable<string> Names => Choices.Select(choice => choice[0]);

    /// <summary>The face of painted-in captions.</summary>
    public static SKTypeface Heading => HeadingFace.Value;

    public static string FileOf(string name) =>
        Choices.First(choice => choice[0] == name).SelectMany(file => Installed.Value[file]).FirstOrDefault()
        ?? throw new FileNotFoundException(
            $"No font for {name}: install fonts-roboto-unhinted, fonts-roboto-slab and fonts-dejavu-core."
        );

    private static ILookup<string, string> ListInstalled() =>
        Folders
            .Where(Directory.Exists)
            .SelectMany(folder =>
                Directory.EnumerateFiles(folder, "*.?tf", new EnumerationOptions { RecurseSubdirectories = true })
            )
            .Order(StringComparer.Ordinal)
            .ToLookup(file => Path.GetFileNameWithoutExtension(file), StringComparer.OrdinalIgnoreCase);
}
