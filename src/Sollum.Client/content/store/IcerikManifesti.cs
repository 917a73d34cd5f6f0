using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sollum.Icerik;

/// <summary>The content manifest: the signed list of everything that can be downloaded.</summary>
public sealed class IcerikManifesti
{
    internal static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        TypeInfoResolver = ManifestJson.Default,
    };

    public int contentVersion;
    public int manifestVersion;
    public string? platform;
    public string? builtUtc;

    /// <summary>A document without it counts as no manifest.</summary>
    public IcerikPaketi[]? bundles;

    internal IcerikPaketi[] Entries => bundles ?? [];

    /// <exception cref="JsonException">The text is no manifest.</exception>
    public static IcerikManifesti Parse(string json)
    {
        var manifest = JsonSerializer.Deserialize<IcerikManifesti>(json, Format) ?? new();
        manifest.bundles = manifest.bundles?.OfType<IcerikPaketi>().ToArray();
        foreach (var entry in manifest.Entries)
            entry.FillNulls();
        return manifest;
    }

    /// <summary>Finds a group by name, ignoring case.</summary>
    public IcerikPaketi? Bul(string? ad) =>
        string.IsNullOrEmpty(ad)
            ? null
            : Array.Find(Entries, entry => entry.name.Equals(ad, StringComparison.OrdinalIgnoreCase));

    public string ToJson() => JsonSerializer.Serialize(this, Format);
}

/// <summary>The manifest's reading and writing code, made as the game is built rather than by reflection at each start.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(IcerikManifesti))]
internal sealed partial class ManifestJson : JsonSerializerContext;
