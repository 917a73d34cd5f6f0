/*
 * Keeps a dictionary of boxed ints, floats and strings as a JSON file with one section for each
 * type. Read merges the sections into one dictionary, and Write splits it by type again and
 * replaces the file whole. File errors end in a log line, not an exception. Read should come
 * before the first Write: it moves an unreadable file aside, or clears _mayReplace if that fails,
 * and Write obeys that flag.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sollum.Engine;

/// <summary>The stored form of the preferences: one JSON object for each kind of value.</summary>
internal sealed partial class PreferenceFile(string path)
{
    /// <summary>
    /// Named literals let NaN and the infinities be stored as strings; without them serializing
    /// such a float throws an exception that Write does not catch.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = SectionsJson.Default,
    };

    // False while the file holds something that we could neither read nor set aside.
    private bool _mayReplace = true;

    public Dictionary<string, object> Read()
    {
        if (!File.Exists(path))
            return [];
        try
        {
            // A file that holds just the JSON word null gives no object, so it is treated like
            // malformed JSON.
            var stored =
                JsonSerializer.Deserialize<Sections>(File.ReadAllBytes(path), Format) ?? throw new JsonException();
            var values = new Dictionary<string, object>();
            // A key found in several sections keeps the last one copied: 3 in Ints and 0.5 in
            // Floats gives 0.5.
            CopyInto(values, stored.Ints);
            CopyInto(values, stored.Floats);
            CopyInto(values, stored.Strings);
            return values;
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            SetAside();
            return [];
        }
    }

    public void Write(Dictionary<string, object> values)
    {
        if (!_mayReplace)
            return;
        var sections = new Sections(Select<int>(values), Select<float>(values), Select<string>(values));
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(sections, Format), ownerOnly: true);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"[Preferences] could not be saved: {error.Message}");
        }
    }

    private void SetAside()
    {
        var aside = $"{path}.damaged";
        // Earlier damaged files are kept: with .damaged and .damaged2 present, the next becomes
        // .damaged3.
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        try
        {
            File.Move(path, aside);
            Log.Warning($"[Preferences] the file could not be read and was kept as {aside}");
        }
        catch (Exception error) when (error.IsFileError())
        {
            _mayReplace = false;
            Log.Warning($"[Preferences] the file could not be read, so nothing is saved in this run: {error.Message}");
        }
    }

    private static void CopyInto<T>(Dictionary<string, object> values, SortedDictionary<string, T>? section)
    {
        foreach (var (key, value) in section ?? [])
        {
            // JSON can hold null for a string; skipping it keeps nulls out of the dictionary.
            if (value is not null)
                values[key] = value;
        }
    }

    /// <summary>
    /// A boxed value matches its exact type alone, so 1f goes to Floats and comes back as a float
    /// although JSON writes it as 1.
    /// </summary>
    private static SortedDictionary<string, T> Select<T>(Dictionary<string, object> values) =>
        new(
            values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value),
            StringComparer.Ordinal
        );

    private sealed record Sections(
        SortedDictionary<string, int>? Ints,
        SortedDictionary<string, float>? Floats,
        SortedDictionary<string, string>? Strings
    );

    /// <summary>The file's reading and writing code, made as the game is built rather than by reflection at each start.</summary>
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals
    )]
    [JsonSerializable(typeof(Sections))]
    private sealed partial class SectionsJson : JsonSerializerContext;
}
