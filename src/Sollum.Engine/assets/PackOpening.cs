using System.IO.Compression;

namespace Sollum.Engine;

/// <summary>
/// A pack on its way open: its directory is read on a worker, and the pack is made on the main thread at the start of
/// a later frame, never the one that asked. A routine can yield it.
/// </summary>
public sealed class PackOpening : Wait
{
    private readonly string _name;
    private readonly Task<ZipArchive?> _reading;
    private bool _done;

    internal PackOpening(Stream stream, string name)
    {
        _name = name;
        _reading = Jobs.Run(() => Read(stream, name));
        Jobs.Post(Collect);
    }

    public override bool IsDone => _done;

    /// <summary>0 while the directory is read, 1 once the pack is made or has failed.</summary>
    public float Progress => _done ? 1 : 0;

    /// <summary>The open pack, once done; none when the stream held no pack.</summary>
    public AssetPack? Pack { get; private set; }

    private void Collect()
    {
        if (!_reading.IsCompleted)
        {
            Jobs.Post(Collect);
            return;
        }
        if (Jobs.ResultOf(_reading) is { } zip)
            Pack = AssetPack.Adopt(zip, _name);
        _done = true;
    }

    // The stream stays the caller's, as with AssetPack.Open.
    private static ZipArchive? Read(Stream stream, string name)
    {
        try
        {
            return new ZipArchive(stream, ZipArchiveMode.Read, leaveOpen: true);
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Log.Warning($"The pack '{name}' did not open: {error.Message}");
            return null;
        }
    }
}
