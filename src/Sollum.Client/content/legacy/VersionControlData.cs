using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sollum.Client;

/// <summary>The legacy patcher's list of loose files with their hashes, as kept locally and as the version server sends it.</summary>
public sealed class VersionControlData
{
    public int CurrentVersion = 1;
    public List<VersionDatas> VersionDatas = [];

    internal static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        TypeInfoResolver = VersionDataJson.Default,
    };

    public static VersionControlData Parse(string json) =>
        JsonSerializer.Deserialize<VersionControlData>(json, Format)
        ?? throw new JsonException("The version data is empty");

    public string ToJson() => JsonSerializer.Serialize(this, Format);
}

/// <summary>One file of the version data.</summary>
public sealed class VersionDatas
{
    public string FileName = "";
    public string Hash = "";
    public int FileSize;
    public bool IsChunked;
    public List<ChunkFileData> ChunkedFiles = [];
}

/// <summary>A piece of a chunked file; carried, not read.</summary>
public sealed class ChunkFileData
{
    public string FileName = "";
    public int ChunkIndex;
    public int ChunkSize;
    public string ChunkHash = "";
}

public enum PatcherState
{
    NONE = 0,
    LADING_VERSION = 1,
    CHECKING_VERSION = 2,
    DOWNLOADING_FILES = 3,
}

/// <summary>The version data's reading and writing code, made as the game is built rather than by reflection at each start.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(VersionControlData))]
internal sealed partial class VersionDataJson : JsonSerializerContext;
