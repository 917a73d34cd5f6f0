using System.Text;

namespace Sollum.Engine;

/// <summary>Replaces a file whole: whenever the process dies, the file holds either its old or its new bytes.</summary>
public static class AtomicFile
{
    public static void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes beside the file as "name.part", then renames. Missing folders are made.</summary>
    /// <param name="durable">Waits for the disk, so that the file also survives a power cut.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false, bool durable = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // A leftover would keep its own permissions.
        var temporary = path + ".part";
        File.Delete(temporary);
        using (var file = new FileStream(temporary, options))
        {
            file.Write(bytes);
            file.Flush(durable);
        }
        File.Move(temporary, path, overwrite: true);
    }
}
