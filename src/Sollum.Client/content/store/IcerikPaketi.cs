namespace Sollum.Icerik;

/// <summary>One group of the content manifest. The field names are the document's keys.</summary>
public sealed class IcerikPaketi
{
    public string name = "";

    /// <summary>The file's name in the store and on the server, and the name that its key is derived from.</summary>
    public string file = "";

    /// <summary>The stored file's SHA-256, in hexadecimal.</summary>
    public string hash = "";
    public uint crc;
    public long size;
    public string[] dependencies = [];
    public bool preload;
    public string encoding = "";
    public int[] zoneIds = [];
    public int chunkSize;

    /// <summary>The chunk digests, in Base64.</summary>
    public string chunks = "";

    internal bool HasDigest(string? digest) => hash.Equals(digest, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The manifest gives no digest, so the file is taken at its stated size. Only a signed manifest is ever used, so
    /// only its signer can waive the check.
    /// </summary>
    internal bool Unhashed => hash == "";

    /// <summary>A key that the document sets to null means the same as one that it leaves out.</summary>
    internal void FillNulls()
    {
        name ??= "";
        file ??= "";
        hash ??= "";
        dependencies ??= [];
        encoding ??= "";
        zoneIds ??= [];
        chunks ??= "";
    }
}
