using System.Collections.Concurrent;

namespace Sollum.ContentBuilder;

/// <summary>Files by relative path. Any thread may add to it; it lists them by path, whoever came first.</summary>
public sealed class FileSet
{
    private readonly ConcurrentDictionary<string, byte[]> _files = new(StringComparer.OrdinalIgnoreCase);

    public void Add(string path, byte[] bytes)
    {
        if (!_files.TryAdd(path, bytes))
            throw new InvalidDataException($"The file {path} is added twice.");
    }

    public IEnumerable<(string Path, byte[] Bytes)> Sorted() =>
        _files.OrderBy(file => file.Key, StringComparer.Ordinal).Select(file => (file.Key, file.Value));
}
