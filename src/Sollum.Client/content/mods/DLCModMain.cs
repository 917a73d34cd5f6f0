using System.Text.Json;

namespace Sollum.Client;

/// <summary>The mod library, kept as "Dlc.json" in the persistent data folder.</summary>
public sealed class DLCModMain
{
    public const string FileName = "Dlc.json";

    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public List<DLCModData> AllDLCDatas = [];

    public static string DLCFilePath => NPatcherController.GetPath() + "/" + FileName;

    /// <summary>The mods' own folder in the persistent data folder: a download lands nowhere else.</summary>
    public static string ModFolder => Path.Combine(NPatcherController.GetPath(), "mods");

    /// <summary>
    /// Where a mod's file lies: in the mods' folder, or for a library of an earlier version, loose in the data folder.
    /// None for a name that is no plain mod's name.
    /// </summary>
    public static string? PathOf(string? fileName)
    {
        if (!IsPlainModFile(fileName))
            return null;
        var own = Path.Combine(ModFolder, fileName!);
        var loose = Path.Combine(NPatcherController.GetPath(), fileName!);
        return !File.Exists(own) && File.Exists(loose) ? loose : own;
    }

    /// <summary>
    /// Whether a file name is a plain name that says what kind of mod it holds, or a map's: filed, as a legacy pack is,
    /// under the hash of its scene's name.
    /// </summary>
    public static bool IsPlainModFile(string? fileName) =>
        !string.IsNullOrEmpty(fileName)
        && fileName == Path.GetFileName(fileName)
        && !fileName.StartsWith('.')
        && Path.GetFileNameWithoutExtension(fileName) is var name
        && (MayBeAModName(name) || IsMapFileName(name));

    // The hash is 32 hexadecimal digits.
    private static bool IsMapFileName(string name) => name.Length == 32 && name.All(char.IsAsciiHexDigit);

    /// <summary>The library; an empty one is written first when there is none, and a damaged one reads as empty.</summary>
    public static DLCModMain Read()
    {
        if (!File.Exists(DLCFilePath))
            new DLCModMain().Save();
        try
        {
            return JsonSerializer.Deserialize<DLCModMain>(File.ReadAllText(DLCFilePath), Format) ?? new();
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            Log.Warning("[DLC] Dlc.json okunamadi: " + error.Message);
            return new();
        }
    }

    public void Save() => AtomicFile.WriteText(DLCFilePath, JsonSerializer.Serialize(this, Format));

    /// <summary>Only such names can be a mod's, so other packs never read the library.</summary>
    public static bool MayBeAModName(string name) =>
        name.Contains(DLCModData.ItemMark, StringComparison.OrdinalIgnoreCase)
        || name.Contains(DLCModData.NpcMark, StringComparison.OrdinalIgnoreCase);

    /// <summary>The file of the switched-on mod of that name, or none.</summary>
    public static string? ActiveFileOf(string modName) =>
        File.Exists(DLCFilePath)
            ? Read()
                .AllDLCDatas.Find(mod =>
                    mod.IsActive && mod.ModName.Equals(modName, StringComparison.OrdinalIgnoreCase)
                )
                ?.ModFileName
            : null;
}

/// <summary>One mod of the library.</summary>
public sealed class DLCModData
{
    public const string ItemMark = "item_";
    public const string NpcMark = "npcmod";

    /// <summary>The pack's own name, which says what kind of mod it is.</summary>
    public string ModName = "";

    /// <summary>The downloaded file in the mods' folder.</summary>
    public string ModFileName = "";

    public bool IsActive;
}
