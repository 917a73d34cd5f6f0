using System.Buffers.Binary;
using System.Text.Json;
using SharpGLTF.Schema2;
using SharpGLTF.Validation;

namespace Sollum.Engine;

/// <summary>Opens a glTF file, after making sure that nothing in it asks for more than the file can hold.</summary>
internal static class ModelFile
{
    private const int MaxNodes = 50_000;
    private const int MaxJsonBytes = 64 << 20;
    private const int MaxDepth = 128;
    private const int HeaderSize = 12,
        ChunkHeaderSize = 8;

    public static ModelRoot Open(AssetSource source)
    {
        var bytes = source.ReadBytes();
        var isBinary = bytes.AsSpan().StartsWith("glTF"u8);
        // Read as a stream: a parsed document would rent its index from the shared pool, which keeps the largest
        // for as long as models keep coming, megabytes that come and go with the time between zone loads.
        CheckHierarchy(isBinary ? CheckChunks(bytes).Span : bytes);

        // Full validation turns down much that tools export, such as normals a little off unit length, and walks
        // whatever counts the file claims. What we read, we check.
        var context = ReadContext.Create(uri => ReadNeighbour(source, uri));
        context.Validation = ValidationMode.Skip;
        using var stream = new MemoryStream(bytes);
        var model = isBinary ? context.ReadBinarySchema2(stream) : context.ReadTextSchema2(stream);
        foreach (var accessor in model.LogicalAccessors)
            CheckExtent(accessor);
        return model;
    }

    /// <summary>
    /// The file of one picture of a model that was opened before, read again. One kept inside a binary model is read
    /// out of it as it streams past, without the rest of the model being held or decoded.
    /// </summary>
    public static byte[]? PictureAgain(AssetSource source, int image)
    {
        using (var stream = source.Pack.OpenRead(source.Path))
        {
            if (stream is null)
                return null;
            try
            {
                if (PictureInside(stream, image) is { } picture)
                    return picture;
            }
            // Whatever does not read as before is read the whole way, which reports it.
            catch (Exception error)
                when (error
                        is JsonException
                            or KeyNotFoundException
                            or InvalidOperationException
                            or IndexOutOfRangeException
                ) { }
        }
        return Open(source).LogicalImages[image].Content.Content.ToArray();
    }

    // None when the picture is not in the file's own binary chunk, as for one that it names by path.
    private static byte[]? PictureInside(Stream stream, int image)
    {
        Span<byte> head = stackalloc byte[HeaderSize + ChunkHeaderSize];
        stream.ReadExactly(head);
        if (!head.StartsWith("glTF"u8))
            return null;
        var length = BinaryPrimitives.ReadUInt32LittleEndian(head[HeaderSize..]);
        if (length > MaxJsonBytes)
            return null;
        var json = new byte[length];
        stream.ReadExactly(json);
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        if (!root.GetProperty("images")[image].TryGetProperty("bufferView", out var viewIndex))
            return null;
        var view = root.GetProperty("bufferViews")[viewIndex.GetInt32()];
        if (view.TryGetProperty("buffer", out var buffer) && buffer.GetInt32() != 0)
            return null;
        var offset = view.TryGetProperty("byteOffset", out var start) ? start.GetInt64() : 0;
        Skip(stream, ChunkHeaderSize + offset);
        var picture = new byte[view.GetProperty("byteLength").GetInt32()];
        stream.ReadExactly(picture);
        return picture;
    }

    private static void Skip(Stream stream, long count)
    {
        Span<byte> scratch = stackalloc byte[4096];
        for (; count > 0; count -= scratch.Length)
            stream.ReadExactly(scratch[..(int)Math.Min(count, scratch.Length)]);
    }

    /// <summary>The first chunk, which is the JSON, once all chunks are known to lie within the file.</summary>
    private static ReadOnlyMemory<byte> CheckChunks(byte[] bytes)
    {
        if (bytes.Length < HeaderSize + ChunkHeaderSize || LengthAt(8) != bytes.Length)
            throw new InvalidDataException("it is cut short");
        for (long at = HeaderSize; at < bytes.Length; at += ChunkHeaderSize + LengthAt(at))
        {
            if (at + ChunkHeaderSize > bytes.Length || at + ChunkHeaderSize + LengthAt(at) > bytes.Length)
                throw new InvalidDataException("a chunk runs past its end");
        }
        return bytes.AsMemory(HeaderSize + ChunkHeaderSize, (int)LengthAt(HeaderSize));

        long LengthAt(long offset) => BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan((int)offset));
    }

    // Trees are walked by recursion, here and in the library, and a stack overflow cannot be caught.
    private static void CheckHierarchy(ReadOnlySpan<byte> file)
    {
        var reader = new Utf8JsonReader(file);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new InvalidDataException("it is not an object");
        List<(int Parent, int Child)> links = [];
        var count = 0;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var isNodes = reader.ValueTextEquals("nodes"u8);
            reader.Read();
            if (!isNodes)
            {
                reader.Skip();
                continue;
            }
            if (reader.TokenType != JsonTokenType.StartArray)
                throw new InvalidDataException("its nodes are not a list");
            (links, count) = ([], 0);
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                if (++count > MaxNodes)
                    throw new InvalidDataException($"it has more than {MaxNodes} nodes");
                if (reader.TokenType != JsonTokenType.StartObject)
                    throw new InvalidDataException($"node {count - 1} is not an object");
                ReadChildren(ref reader, count - 1, links);
            }
        }
        // What follows the file's object, if anything, is not JSON.
        reader.Read();

        var parents = new int?[count];
        foreach (var (parent, child) in links)
        {
            if ((uint)child >= parents.Length || parents[child] is not null)
                throw new InvalidDataException($"node {child} is missing or has two parents");
            parents[child] = parent;
        }
        foreach (var parent in parents)
        {
            for (var (above, depth) = (parent, 0); above is { } index; above = parents[index])
            {
                if (++depth > MaxDepth)
                    throw new InvalidDataException("its nodes nest too deeply, or in a circle");
            }
        }
    }

    // The children of the node whose object the reader has just begun, read to the object's end.
    private static void ReadChildren(ref Utf8JsonReader reader, int node, List<(int Parent, int Child)> links)
    {
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var isChildren = reader.ValueTextEquals("children"u8);
            reader.Read();
            if (!isChildren)
            {
                reader.Skip();
                continue;
            }
            if (reader.TokenType != JsonTokenType.StartArray)
                throw new InvalidDataException($"the children of node {node} are not a list");
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                links.Add((node, reader.GetInt32()));
        }
    }

    private static void CheckExtent(Accessor accessor)
    {
        if (accessor.Count is < 0 or > ModelReader.MaxElements)
            throw new InvalidDataException($"accessor {accessor.LogicalIndex} claims {accessor.Count} elements");
        if (accessor.SourceBufferView is not { } view || accessor.Count == 0)
            return;
        var size = accessor.Format.ByteSize;
        var end = accessor.ByteOffset + (accessor.Count - 1L) * Math.Max(view.ByteStride, size) + size;
        if (accessor.ByteOffset < 0 || end > view.Content.Count)
            throw new InvalidDataException($"accessor {accessor.LogicalIndex} runs past its data");
    }

    /// <summary>A buffer or picture that the model names by a relative path. It must be in the same pack.</summary>
    private static ArraySegment<byte> ReadNeighbour(AssetSource source, string uri)
    {
        var steps = source.Path.Split('/').SkipLast(1).ToList();
        foreach (var step in Uri.UnescapeDataString(uri).Split('/', '\\'))
        {
            if (step == "" || step.Contains(':') || (step == ".." && steps.Count == 0))
                throw new InvalidDataException($"it refers to '{uri}', which is outside its pack");
            if (step == "..")
                steps.RemoveAt(steps.Count - 1);
            else if (step != ".")
                steps.Add(step);
        }
        return source.Pack.Read(string.Join('/', steps))
            ?? throw new InvalidDataException($"it refers to '{uri}', which is missing");
    }
}
