/*
 * Collects JSON texts from the server and from the opened packs, each with the type and the
 * serializer options that the game's code uses for it, and deserializes each one twice. One pass
 * uses the options as they are, the other a copy that resolves types by reflection. Both results
 * are written out with the same options and compared as text, so the types need no equality of
 * their own. A new kind of JSON file is covered once ServedFiles or PackedFiles yields it.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Sollum.Icerik;
using Sollum.Sandbox;

namespace Sollum.Client.Tests;

// The game reads its JSON files with code generated as it is built. Every file that it is shipped or served must read
// to the same values that reading it by reflection gives, as it was read before.
public sealed class ShippedJsonTests
{
    /// <summary>
    /// Fields are skipped by default when serializing, so without IncludeFields a difference in a
    /// public field would go unnoticed.
    /// </summary>
    private static readonly JsonSerializerOptions Everything = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    [Scenario]
    public void Every_shipped_and_served_file_reads_to_the_same_values_as_by_reflection()
    {
        using var game = new Game().WithContentOnly();
        // Names with an extension, such as quests.txt, are loose files and not packs. The packs
        // are opened before PackedFiles searches for their contents.
        foreach (var group in IcerikDeposu.Manifest!.Entries.Where(entry => !Path.HasExtension(entry.name)))
            NewBundleLoader.instance!.PaketAc(group.name);
        // The two sources are lazy iterators, and ToList runs them once for all the checks below.
        var files = ServedFiles(game.Server).Concat(PackedFiles()).ToList();

        // Assert.All passes on an empty list, so these two checks make sure that the packs gave
        // files of both kinds.
        Assert.Contains(files, file => file.Name.EndsWith(".animator", StringComparison.Ordinal));
        Assert.Contains(files, file => file.Name.EndsWith("equipmentrotpos.json", StringComparison.Ordinal));
        Assert.All(
            files,
            file =>
            {
                // The copy keeps converters, naming and the other settings, so the two reads
                // differ only in where the type information comes from.
                var byReflection = new JsonSerializerOptions(file.Options)
                {
                    TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
                };
                var expected = JsonSerializer.Serialize(
                    JsonSerializer.Deserialize(file.Json, file.Type, byReflection),
                    Everything
                );
                var read = JsonSerializer.Serialize(
                    JsonSerializer.Deserialize(file.Json, file.Type, file.Options),
                    Everything
                );
                Assert.True(expected == read, $"{file.Name} reads differently: {read}, not {expected}");
            }
        );
    }

    private static IEnumerable<ShippedFile> ServedFiles(SandboxServer server)
    {
        yield return new(
            "the manifest",
            typeof(IcerikManifesti),
            IcerikManifesti.Format,
            File.ReadAllText(Game.Content.ManifestFile)
        );
        yield return new(
            "the quest table",
            typeof(List<V2QuestMainDatas?>),
            V2QuestSystemController.TableFormat,
            IcerikDeposu.MetinOku("quests.txt")!
        );
        // Turned into text under the server's lock, so that the parsing below works on a fixed
        // snapshot.
        var remote = server.Locked(() => server.Feature<RemoteConfiguration>().Values.ToJsonString());
        yield return new("the remote document", typeof(Dictionary<string, JsonElement>), RemoteValues.Format, remote);
        var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(remote)!;
        // A key that is absent is skipped. ToString gives the content of a JSON string without its
        // quotes, and the raw JSON of an object or array, so a nested document can be read in
        // either form.
        foreach (
            var (key, type) in ((string, Type)[])
                [
                    ("GameURLDatas", typeof(GameURLDatas)),
                    ("RemoteServerDataOthers", typeof(RemoteServerData)),
                    ("EpinSiteDatas", typeof(List<UIEpinSiteData>)),
                    ("DefaultChatInfoBlockTextDatas", typeof(List<ChatInfoBlockTextData>)),
                ]
        )
            if (values.TryGetValue(key, out var value))
                yield return new($"the remote {key}", type, RemoteValues.Format, value.ToString());
    }

    private static IEnumerable<ShippedFile> PackedFiles()
    {
        foreach (var (name, bytes) in PackFiles.EndingIn("equipmentrotpos.json"))
            yield return new(name, typeof(UserEquipmentRotPos?[]), ItemsController.PositionJson, Text(bytes));
        var (set, parameter, options) = PackFiles.AnimationSetFormat;
        foreach (var (name, bytes) in PackFiles.EndingIn(".animator"))
        {
            yield return new(name, set, options, Text(bytes));
            // Without the property this stays a default element, whose kind is Undefined, and the
            // check below moves on to the next file.
            var parameters = JsonDocument.Parse(bytes).RootElement.TryGetProperty("parameters", out var found)
                ? found
                : default;
            if (parameters.ValueKind != JsonValueKind.Object)
                continue;
            // Each object among the parameters is also read on its own as the parameter type.
            // Values of other kinds are only covered by the read of the whole set.
            foreach (
                var entry in parameters.EnumerateObject().Where(entry => entry.Value.ValueKind == JsonValueKind.Object)
            )
                yield return new($"{name} {entry.Name}", parameter, options, entry.Value.GetRawText());
        }
    }

    private static string Text(byte[] bytes) => System.Text.Encoding.UTF8.GetString(bytes);

    private sealed record ShippedFile(string Name, Type Type, JsonSerializerOptions Options, string Json);
}
