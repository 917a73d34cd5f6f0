/*
 * Fills a SavedWorld from the JSON file of the former save, which WorldStore.Open asks for only
 * when the database gave no accounts. Accounts and characters are deserialized at once, while
 * states go into their owners' bags as raw JSON. The accounts are not noted as stored, so the next
 * commit writes them whole.
 */
using System.Text.Json;

namespace Sollum.Sandbox;

/// <summary>Reads the one JSON file in which the sandbox kept everything before it had a database.</summary>
internal static class FormerSave
{
    public static void Read(string path, SavedWorld into)
    {
        using var file = JsonDocument.Parse(File.ReadAllBytes(path));
        var root = file.RootElement;
        if (root.TryGetProperty("LastCharacterId", out var lastId))
            into.States.Get<CharacterIds>().Last = lastId.GetInt32();
        ReadStates(into.States, root, "World");
        foreach (var entry in Array(root, "Accounts"))
        {
            var account = entry.Deserialize<Account>(SavedJson.Options)!;
            ReadStates(account.Saved, entry, "Saved");
            foreach (var row in Array(entry, "Characters"))
            {
                var character = row.Deserialize<Character>(SavedJson.Options)!;
                ReadStates(character.Saved, row, "Saved");
                account.Characters.Add(character);
            }
            into.Accounts.Add(account);
        }
    }

    /// <summary>
    /// A missing property counts as an empty list.
    /// </summary>
    private static IEnumerable<JsonElement> Array(JsonElement holder, string name) =>
        holder.TryGetProperty(name, out var array) ? array.EnumerateArray() : [];

    // A state was kept under its type's short name.
    private static void ReadStates(StateBag bag, JsonElement holder, string name)
    {
        if (!holder.TryGetProperty(name, out var states))
            return;
        // SavedNames.ClaimAll must have run before this, or the short name is kept and Get misses
        // a state whose chosen name differs.
        foreach (var state in states.EnumerateObject())
            bag.Load(SavedNames.FromFormer(state.Name), state.Value.GetRawText());
    }
}
