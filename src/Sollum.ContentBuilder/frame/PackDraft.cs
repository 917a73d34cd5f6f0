using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;

namespace Sollum.ContentBuilder;

/// <summary>A pack being filled. Any thread may add to it. The game finds its paths whatever their case.</summary>
public sealed class PackDraft
{
    private readonly FileSet _files;
    private readonly ConcurrentDictionary<string, DataDraft> _data;
    private readonly string _prefix;

    internal PackDraft()
        : this(new FileSet(), new(StringComparer.OrdinalIgnoreCase), "") { }

    private PackDraft(FileSet files, ConcurrentDictionary<string, DataDraft> data, string prefix) =>
        (_files, _data, _prefix) = (files, data, prefix);

    /// <summary>The same pack, with every path taken as relative to a folder of it.</summary>
    public PackDraft In(string folder) => new(_files, _data, PathOf(folder).TrimEnd('/') + "/");

    /// <summary>The full path inside the pack that a relative path gets.</summary>
    public string PathOf(string path) => _prefix + path.Replace('\\', '/');

    /// <summary>Adds a file and returns its full path inside the pack.</summary>
    public string Add(string path, byte[] bytes)
    {
        _files.Add(PathOf(path), bytes);
        return PathOf(path);
    }

    public string AddText(string path, string text) => Add(path, Encoding.UTF8.GetBytes(text));

    public string AddJson(string path, object value) =>
        Add(path, JsonSerializer.SerializeToUtf8Bytes(value, ContentJson.Compact));

    /// <summary>A data asset of this pack, which several sources may fill together.</summary>
    public DataDraft Data(string path, string typeName) => _data.GetOrAdd(PathOf(path), _ => new DataDraft(typeName));

    /// <summary>Every file of the pack in path order, the data assets among them.</summary>
    public IEnumerable<(string Path, byte[] Bytes)> Files() =>
        _files
            .Sorted()
            .Concat(_data.Select(data => (Path: data.Key, Bytes: data.Value.ToBytes())))
            .OrderBy(file => file.Path.ToLowerInvariant(), StringComparer.Ordinal);
}
