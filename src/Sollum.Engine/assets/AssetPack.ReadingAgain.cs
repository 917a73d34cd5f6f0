namespace Sollum.Engine;

/// <summary>
/// An asset that lets go of what it decoded, or of its file, and reads its file again from its pack when it needs it.
/// </summary>
internal interface IReadsAgain
{
    /// <summary>Takes, while the pack is still open, what it will need once the pack has closed.</summary>
    void BeforePackCloses();
}

// A pack's assets outlive it when they go with a scene, or when nothing closes them with it, so whatever reads its file
// again is told before the pack closes.
public partial class AssetPack
{
    private readonly List<WeakReference<IReadsAgain>> _readers = [];

    // Set once the readers have been told, as the pack closes: no file can be read after it.
    private bool _closed;

    /// <summary>Whether its files can still be read.</summary>
    internal bool CanRead => !_closed;

    /// <summary>Notes an asset that will read its file again, to be told before the pack closes.</summary>
    internal void Backs(IReadsAgain asset)
    {
        // Forgotten assets are dropped whenever the list has doubled, so that it stays as long as what lives.
        if (_readers.Count >= 64 && _readers.Count == _readers.Capacity)
            _readers.RemoveAll(reader => !reader.TryGetTarget(out _));
        _readers.Add(new WeakReference<IReadsAgain>(asset));
    }

    private void TellReaders()
    {
        foreach (var reader in _readers)
        {
            if (!reader.TryGetTarget(out var asset))
                continue;
            try
            {
                asset.BeforePackCloses();
            }
            catch (Exception error) when (error is InvalidDataException or IOException)
            {
                Log.Error($"An asset of the pack '{Name}' could not be read before it closed: {error.Message}");
            }
        }
        _readers.Clear();
    }
}
