using System.Buffers.Binary;
using System.Text.Json;
using SharpGLTF.Schema2;
using SharpGLTF.Validation;

namespace Sollum.Engine;

/// <summary>Opens a glTF file, after making sure that nothing in it asks for more than the file can hold.</summary>
internal static class ModelFile
{
    private const int MaxNodes = 50_000;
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
