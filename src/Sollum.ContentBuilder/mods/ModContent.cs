namespace Sollum.ContentBuilder;

/// <summary>The downloadable mods, as the web side serves them.</summary>
public static class ModFiles
{
    public const string Folder = "mods/";
    public const string NpcMod = "npcmod_goblintown";
    public const string ItemMod = "item_finestarms";

    /// <summary>A mod's file under the web side's root.</summary>
    public static string FileOf(string mod) => Folder + mod + ".n";
}

/// <summary>
/// Two mods that players can download from the web side: townsfolk who are goblins, and an item pack in which every
/// weapon looks like the finest of its kind. Each is a pack stored through the legacy substitution.
/// </summary>
internal sealed class ModContent : IContentSource
{
    private const string ItemMod = ModFiles.ItemMod;
    private const string CharacterPack = "karakterler";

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
