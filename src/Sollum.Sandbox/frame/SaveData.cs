/*
 * Turns accounts, world state and the last character id into JSON and back, with the same
 * serializer options both ways.
 */
using System.Text.Json;

namespace Sollum.Sandbox;

/// <summary>All that outlasts a run of the sandbox, in one JSON file.</summary>
internal sealed class SaveData
{
    public static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
    };

    public int LastCharacterId { get; set; }

    public List<Account> Accounts { get; init; } = [];

    public StateBag World { get; init; } = [];

    /// <summary>
    /// A null path, missing file or JSON null gives an empty save; malformed JSON throws.
    /// </summary>
    public static SaveData Load(string? path) =>
        File.Exists(path) ? JsonSerializer.Deserialize<SaveData>(File.ReadAllBytes(path), Json) ?? new() : new();

    public void Write(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // Written beside the target first, so a write that fails halfway leaves the former save
        // whole.
        File.WriteAllBytes(path + ".part", JsonSerializer.SerializeToUtf8Bytes(this, Json));
        File.Move(path + ".part", path, overwrite: true);
    }
}
