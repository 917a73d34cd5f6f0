using System.IO.Compression;
using System.Text;

namespace Sollum.Engine.Tests;

/// <summary>Makes a pack in memory.</summary>
internal static class TestPack
{
    /// <summary>A pack of texts. A picture's text is ignored: it is a blank of 8 by 8.</summary>
    public static AssetPack Open(params (string Path, string Text)[] files) =>
        OpenBytes([
            .. files.Select(file =>
                (
                    file.Path,
                    file.Path.EndsWith(".png") ? new Texture(8, 8).EncodePng() : Encoding.UTF8.GetBytes(file.Text)
                )
            ),
        ]);

    public static AssetPack OpenBytes(params (string Path, byte[] Bytes)[] files)
    {
        var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (path, bytes) in files)
            {
                using var entry = zip.CreateEntry(path).Open();
                entry.Write(bytes);
            }
        }
        return AssetPack.Open(stream, "pack")!;
    }
}
