/*
 * Saves a content set as a folder tree and loads it again. Packs go to "shipped" and "packs" with
 * one subfolder each, single files to "files" and "web", and the group options to groups.json.
 * ReadFolder and WriteFolder must agree on these names.
 */
using System.Text.Json;

namespace Sollum.ContentBuilder;

// The same content as a folder that people can edit; docs/publishing.md describes the layout.
public sealed partial class ContentSet
{
    private const string OptionsFile = "groups.json";

    /// <summary>
    /// Only the root must exist. A missing subfolder or options file is skipped, so a folder may
    /// hold just part of the content.
    /// </summary>
    public static ContentSet ReadFolder(string root)
    {
        if (!Directory.Exists(root))
            throw new DirectoryNotFoundException($"There is no folder {root}.");

        var content = new ContentSet();
        ReadPacks(Path.Combine(root, "shipped"), content.Shipped);
        ReadPacks(Path.Combine(root, "packs"), content.Pack);
        ReadFiles(Path.Combine(root, "files"), content.AddFile);
        ReadFiles(Path.Combine(root, "web"), content.AddWebFile);
        content.ReadOptions(Path.Combine(root, OptionsFile));
        return content;
    }

    /// <summary>
    /// Files with the same path are replaced and others stay, so a later ReadFolder picks those up
    /// too. Data assets are written as finished JSON and come back as plain files, no longer open
    /// to Set or AddRow.
    /// </summary>
    public void WriteFolder(string root)
    {
        foreach (var (name, pack) in _shipped)
            Disk.WriteAll(Path.Combine(root, "shipped", name), pack.Files());
        foreach (var (name, pack) in _packs)
            Disk.WriteAll(Path.Combine(root, "packs", name), pack.Files());
        Disk.WriteAll(Path.Combine(root, "files"), LooseFiles.Sorted());
        Disk.WriteAll(Path.Combine(root, "web"), WebFiles.Sorted());

        // Sorted by group name, so equal options give equal bytes whichever source came first.
        var options = new SortedDictionary<string, GroupOptions>(_options, StringComparer.Ordinal);
        Disk.Write(Path.Combine(root, OptionsFile), JsonSerializer.SerializeToUtf8Bytes(options, ContentJson.Readable));
    }

    private void ReadOptions(string path)
    {
        if (!File.Exists(path))
            return;
        var text = File.ReadAllText(path);
        var groups = JsonSerializer.Deserialize<Dictionary<string, GroupOptions>>(text, ContentJson.Readable);
        foreach (var (group, options) in groups ?? [])
            Configure(group, options);
    }

    private static void ReadPacks(string folder, Func<string, PackDraft> packNamed)
    {
        if (!Directory.Exists(folder))
            return;
        foreach (var packFolder in Directory.EnumerateDirectories(folder))
        {
            // Asking for the pack creates it, so even an empty folder yields a pack. Its name is
            // lowered on the way.
            var pack = packNamed(Path.GetFileName(packFolder));
            ReadFiles(packFolder, (path, bytes) => pack.Add(path, bytes));
        }
    }

    private static void ReadFiles(string folder, Action<string, byte[]> add)
    {
        if (!Directory.Exists(folder))
            return;
        // Paths become relative with forward slashes, so "ui\a.png" is added as "ui/a.png". Two
        // paths that differ only in case make FileSet throw.
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            add(Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllBytes(file));
    }
}
