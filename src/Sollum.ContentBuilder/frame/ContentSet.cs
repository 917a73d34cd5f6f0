using System.Collections.Concurrent;

namespace Sollum.ContentBuilder;

/// <summary>All the content of one release, before it is packed. Any thread may add to it.</summary>
public sealed partial class ContentSet
{
    internal const string BuiltInPack = "builtin";

    private readonly ConcurrentDictionary<string, PackDraft> _shipped = new();
    private readonly ConcurrentDictionary<string, PackDraft> _packs = new();
    private readonly ConcurrentDictionary<string, GroupOptions> _options = new();

    /// <summary>What the game loads by path: "UI/launcher/x.png" added here is loaded as "UI/launcher/x".</summary>
    public PackDraft Resources => Shipped("kaynaklar").In("assets/resources");

    /// <summary>The game's last resort for a resource, shipped unencrypted.</summary>
    public PackDraft BuiltIn => Shipped(BuiltInPack);

    /// <summary>The pack of the content catalogue.</summary>
    public PackDraft CataloguePack => Pack("icerik_katalogu");

    /// <summary>The content catalogue, through which the game finds models, tables and skills.</summary>
    public DataDraft Catalogue => CataloguePack.Data("IcerikKatalogu.asset", "IcerikKatalogu");

    internal FileSet LooseFiles { get; } = new();

    internal FileSet WebFiles { get; } = new();

    internal IReadOnlyDictionary<string, PackDraft> ShippedPacks => _shipped;

    internal IReadOnlyDictionary<string, PackDraft> Packs => _packs;

    /// <summary>A pack that the player downloads, by its group name.</summary>
    public PackDraft Pack(string name) => _packs.GetOrAdd(name.ToLowerInvariant(), _ => new PackDraft());

    /// <summary>A protected pack that ships with the game: "kaynaklar", "sahne" or "giris".</summary>
    public PackDraft Shipped(string name) => _shipped.GetOrAdd(name.ToLowerInvariant(), _ => new PackDraft());

    /// <summary>A downloadable group that is one plain file, such as "quests.txt".</summary>
    public void AddFile(string name, byte[] bytes) => LooseFiles.Add(name, bytes);

    /// <summary>A file served as it is below the content root, such as the launcher's news.</summary>
    public void AddWebFile(string path, byte[] bytes) => WebFiles.Add(path, bytes);

    public void Configure(string group, GroupOptions options) => _options[group.ToLowerInvariant()] = options;

    internal GroupOptions OptionsOf(string group) => _options.GetValueOrDefault(group.ToLowerInvariant()) ?? new();
}
