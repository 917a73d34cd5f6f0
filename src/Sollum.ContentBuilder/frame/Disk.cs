namespace Sollum.ContentBuilder;

/// <summary>Writes files so that a web server beside us never serves half of one.</summary>
internal static class Disk
{
    public static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path + ".part", bytes);
        File.Move(path + ".part", path, overwrite: true);
    }

    public static void WriteAll(string folder, IEnumerable<(string Path, byte[] Bytes)> files)
    {
        foreach (var (path, bytes) in files)
            Write(Path.Combine(folder, path), bytes);
    }
}
