using System.Security.Cryptography;
using System.Text;

namespace Sollum.ContentBuilder;

/// <summary>The downloadable mods, as the web side serves them.</summary>
public static class ModFiles
{
    public const string Folder = "mods/";
    public const string NpcMod = "npcmod_goblintown";
    public const string ItemMod = "item_finestarms";

    /// <summary>A map: Highmere under snow, a scene that stands in for the town's until the next zone change.</summary>
    public const string SceneMod = "Highmere_Winter";

    /// <summary>A mod's file under the web side's root. A map's is filed under the hash of its scene's name, as the game looks for it.</summary>
    public static string FileOf(string mod) => Folder + (mod == SceneMod ? NameHash(mod) : mod) + ".n";

    /// <summary>The MD5 of the lower-cased name, in upper-case hexadecimal: the name of a legacy pack's file.</summary>
    public static string NameHash(string name) =>
        Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(name.ToLowerInvariant())));
}

/// <summary>
/// Three mods that players can download from the web side: townsfolk who are goblins, an item pack in which every
/// weapon looks like the finest of its kind, and Highmere under snow. Each is a pack stored through the legacy
/// substitution.
/// </summary>
internal sealed class ModContent : IContentSource
{
    private const string ItemMod = ModFiles.ItemMod;
    private const string CharacterPack = "karakterler";

    // Snow on the ground and the roofs' yards, ice on the lake, and a low, pale sun.
    private static readonly ZoneLook Winter = new()
    {
        Lush = Palette.Snow.Mix(Palette.Slate, 0.22f),
        Turf = Palette.Snow.Mix(Palette.Slate, 0.08f),
        Dry = Palette.Snow.Mix(Palette.Straw, 0.18f),
        Shore = Palette.Sand.Mix(Palette.Snow, 0.55f),
        Track = Palette.Earth.Mix(Palette.Snow, 0.4f),
        Paving = Palette.Stone.Mix(Palette.Snow, 0.45f),
        Water = Palette.Water.Mix(Palette.Snow, 0.45f),
        Sun = Tint.Hex(0xF6F0E4),
        SunHeight = 26,
        Ambient = Tint.Hex(0xA9B8D4),
        Zenith = Tint.Hex(0x8AA6CC),
        Haze = Tint.Hex(0xE2EAF1),
        Clouds = Tint.Hex(0xF3F5F8),
        Mountains = Tint.Hex(0xB7C4D6),
        HazeDensity = 0.011f,
    };

    private static readonly NpcModel[] Townsfolk =
    [
        .. Enum.GetValues<NpcModel>().Where(model => (int)model is >= 200 and < 230),
    ];

    public void Build(ContentSet content)
    {
        var townsfolk = new PackDraft();
        NpcContent.AddModels(townsfolk, Townsfolk.Select(model => (model, Creature.Of(NpcModel.Goblin))));
        Publish(content, ModFiles.NpcMod, townsfolk);
        Publish(content, ItemMod, FinestArms());
        var map = new PackDraft();
        new TownArt(Winter).Draw(map, ModFiles.SceneMod, map: false);
        Publish(content, ModFiles.SceneMod, map);
    }

    private static void Publish(ContentSet content, string name, PackDraft pack) =>
        content.AddWebFile(ModFiles.FileOf(name), LegacySubstitution.Encode(Packer.Zip(pack)));

    // The bodies and armour stay those of the character pack; only the weapons are the mod's own.
    private static PackDraft FinestArms()
    {
        var pack = new PackDraft();
        var items = pack.Data(ItemMod + ".asset", "ItemPacks").Set("PackName", ItemMod);
        foreach (var (order, hero) in Hero.All.Index())
        {
            items.AddRow("PlayerClassDatasPrefabs", $"{CharacterPack}:bodies/{hero.Name}.glb", order);
            for (var set = 1; set <= ModelIds.Grades; set++)
            {
                foreach (var piece in Enum.GetValues<ArmourPiece>())
                    items.AddRow("Items", $"{CharacterPack}:armour/{ModelIds.Armour(hero, set, piece)}.glb");
            }
        }
        var glows = new WeaponGlows(new EffectKit(pack.In("weaponfx")));
        for (var grade = 1; grade <= ModelIds.Grades; grade++)
        {
            foreach (var kind in Enum.GetValues<WeaponKind>())
            {
                var finest = new Node(ModelIds.Weapon(kind, grade), new Armoury(ModelIds.Grades).Make(kind));
                items.AddRow("Items", pack.AddModel("weapons", glows.AddTo(finest, kind)));
            }
        }
        items.AddRow("Items", $"{CharacterPack}:capes/{ModelIds.Cape(1)}.glb");
        items.AddRow("Items", $"{CharacterPack}:capes/{ModelIds.Cape(2)}.glb");
        items.AddRow("Items", $"{CharacterPack}:mounts/{ModelIds.Mount(1)}.glb");
        items.Set("DefaultPlayerClassDatasPrefab", $"{CharacterPack}:bodies/HumanWarrior.glb");
        items.Set("EquipmentRotPosDatas", $"{CharacterPack}:EquipmentRotPos.json");
        return pack;
    }
}
