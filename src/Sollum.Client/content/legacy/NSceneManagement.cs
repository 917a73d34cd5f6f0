namespace Sollum.Client;

/// <summary>
/// Opens the legacy packs: loose files of the persistent data folder whose bytes are stored substituted. A file that
/// is missing or does not open is marked in the local version file, so that the patcher lists it again.
/// </summary>
public sealed partial class NSceneManagement : Singleton<NSceneManagement>
{
    public const string _versionFileName = NPatcherController._versionFileName;

    /// <summary>A substituting stream on a file of the persistent data folder; none for an empty name or a missing file.</summary>
    public static ETest? GetSceneStream(string? fileName)
    {
        if (PathOf(fileName) is not { } path)
            return null;
        if (File.Exists(path))
            return new ETest(path);
        Log.Error("[NSceneManagement] bundle bulunamadi: " + path);
        return null;
    }

    /// <summary>A whole file, read back through the substitution.</summary>
    public static byte[]? GetSceneBytes(string? fileName)
    {
        if (PathOf(fileName) is not { } path || !File.Exists(path))
            return null;
        var bytes = File.ReadAllBytes(path);
        CryptDecryptController.PXC(bytes);
        return bytes;
    }

    /// <summary>Opens a legacy pack, whose stream closes when it is unloaded; none marks the file.</summary>
    public static AssetPack? LoadResources(string? fileName)
    {
        if (PathOf(fileName) is { } path && File.Exists(path) && OpenPack(path, fileName!) is { } pack)
            return pack;
        FixDistortedFile(fileName);
        return null;
    }

    /// <summary>Opens a mod's file from the mods' folder as a legacy pack, or none. A mod is marked nowhere.</summary>
    public static AssetPack? LoadMod(string? fileName) =>
        DLCModMain.PathOf(fileName) is { } path && File.Exists(path) ? OpenPack(path, fileName!) : null;

    /// <summary>Opens a file as the legacy pack of a mod of that file name, or none.</summary>
    public static AssetPack? OpenMod(string path, string fileName) => OpenPack(path, fileName);

    /// <summary>Every asset of a type in a legacy pack, or none.</summary>
    public static List<T>? LoadResources<T>(string? fileName)
        where T : Asset
    {
        if (LoadResources(fileName) is { } pack)
            return [.. pack.LoadAll<T>()];
        FixDistortedFile(fileName);
        return null;
    }

    /// <summary>Sets the file's hash in the local version file to the broken mark. Without a version file nothing is marked.</summary>
    public static void FixDistortedFile(string? fileName)
    {
        if (string.IsNullOrEmpty(fileName) || !File.Exists(NPatcherController.VersionFilePath))
            return;
        try
        {
            var local = NPatcherController.ReadLocal();
            var wanted = fileName.ToLower(System.Globalization.CultureInfo.CurrentCulture);
            if (
                local.VersionDatas.Find(entry =>
                    entry.FileName.ToLower(System.Globalization.CultureInfo.CurrentCulture) == wanted
                ) is
                { } entry
            )
                entry.Hash = NPatcherController.BrokenHash;
            NPatcherController.WriteLocal(local);
        }
        catch (Exception error) when (error is System.Text.Json.JsonException || error.IsFileError())
        {
            Log.Warning($"[NSceneManagement] {fileName} isaretlenemedi: {error.Message}");
        }
    }

    public static void FixDistortedScene(string? fileName) => FixDistortedFile(fileName);

    private static string? PathOf(string? fileName) => NPatcherController.StoredPath(fileName);

    private static AssetPack? OpenPack(string path, string fileName)
    {
        try
        {
            return AssetPack.OpenOwning(new ETest(path), Path.GetFileNameWithoutExtension(fileName).ToLowerInvariant());
        }
        catch (Exception error) when (error is InvalidDataException || error.IsFileError())
        {
            Log.Warning($"[NSceneManagement] {fileName} acilamadi: {error.Message}");
            return null;
        }
    }

    /// <summary>A read-only file stream that passes every byte it reads through the legacy substitution.</summary>
    public sealed class ETest(string path) : Stream
    {
        private readonly FileStream _file = new(path, FileMode.Open, FileAccess.Read, FileShare.Read);

        public override bool CanRead => _file.CanRead;
        public override bool CanSeek => _file.CanSeek;
        public override bool CanWrite => false;
        public override long Length => _file.Length;

        public override long Position
        {
            get => _file.Position;
            set => _file.Position = value;
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            var count = _file.Read(buffer);
            CryptDecryptController.PXC(buffer[..count]);
            return count;
        }

        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default)
        {
            var count = await _file.ReadAsync(buffer, cancel);
            CryptDecryptController.PXC(buffer.Span[..count]);
            return count;
        }

        public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
            ReadAsync(buffer.AsMemory(offset, count), cancel).AsTask();

        public override long Seek(long offset, SeekOrigin origin) => _file.Seek(offset, origin);

        public override void Flush() { }

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                _file.Dispose();
            base.Dispose(disposing);
        }
    }
}
