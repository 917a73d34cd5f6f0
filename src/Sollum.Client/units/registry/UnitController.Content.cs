/*
 * Picks the content that a unit is shown with, falling back step by step when something is
 * missing. Player bodies come from the current item pack, which is chosen on first read and
 * supplies models by nation, class and race. NPC models come from a chain of mods, the catalogue
 * and the base pack, and the result is cached by model number. Effects and icons are plain lookups
 * in tables that other code fills. Callers must expect null, since many of the fallbacks can run
 * out.
 */
namespace Sollum.Client;

// Which model, effect or icon a unit gets.
public sealed partial class UnitController
{
    /// <summary>The pack of bodies, armour and weapons.</summary>
    public const string CharacterPack = "karakterler";

    /// <summary>The pack of NPCs, chests and gates.</summary>
    public const string NpcPack = "npcbase";

    private const string ItemPackKey = "CurrentitemPacks";
    private const string DefaultItemPack = "defaultitempack";
    private const string UnknownNpcModel = "snake_purple";

    private readonly Dictionary<int, Template> _npcModelOnbellek = [];
    private readonly NpcSpidDataNew _npcSpidDatasNew = [];
    private readonly List<Template> _npcDefaultModels = [];
    private readonly RaceDefaultArmors _raceDefaultArmors = [];

    /// <summary>Chosen at first need, since on a first run the content arrives only after the registry has started.</summary>
    public ItemPacks? CurrentItemPacks
    {
        // A pack that is no longer live is chosen again. A null result is not remembered either,
        // so each read retries until some content is there.
        get => field = field.Live() ?? ChooseItemPack();
        set;
    }

    /// <summary>Whether the player has chosen an item pack other than the default one, which the server is told of.</summary>
    public static bool UsesAModdedItemPack => PlayerManager.GetString(ItemPackKey, DefaultItemPack) != DefaultItemPack;

    public Template? HitFX { get; set; }
    public Template? FireHitFX { get; set; }
    public Template? IceHitFX { get; set; }
    public Template? LightningHitFX { get; set; }
    public Template? PoisonHitFX { get; set; }
    public Template? NpcHitFXDefault { get; set; }
    public Template? LevelUpFX { get; set; }
    public Template? GenieFX { get; set; }
    public Dictionary<string, Template> NpcHitFXDatas { get; } = [];

    /// <summary>The effects that the server asks for by name.</summary>
    public Dictionary<string, Template> UserFXs { get; } = [];
    public Dictionary<int, Sprite> KingdomIcons { get; } = [];
    public Dictionary<int, Sprite> KingdomIconsPassives { get; } = [];

    public PlayerClassDatas? GetPlayerClassData(int nation, int bClass, int race)
    {
        if (CurrentItemPacks is not { } pack)
            return null;
        // The first match wins. An unmatched combination is logged and gets the pack's default
        // body, while a missing pack gives null without a log entry.
        if (pack.PlayerClassDatasPrefabs.Find(model => model.Is(nation, bClass, race)) is { } found)
            return found;
        Log.Error($"Error Race {nation}_{bClass}_{race}");
        return pack.DefaultPlayerClassDatasPrefab;
    }

    public PlayerClassDatas? GetPlayerTransformClassData(string key, int nation, int bClass, int race)
    {
        // The catalogue's template comes first, whatever the nation, class and race. If its root
        // has no PlayerClassDatas, the search goes on in the item pack, where those three must
        // match too; there is no default body here.
        if (IcerikKatalogu.Instance.DonusumBul(key) is { } template)
        {
            if (template.Root.Get<PlayerClassDatas>() is { } model)
                return model;
            Log.Warning("[DONUSUM] PlayerClassDatas yok: " + template.Name);
        }
        var transformation = CurrentItemPacks?.PlayerTransformData.Find(data => data.transformName == key);
        return transformation?.transformationDatas.FirstOrDefault(model => model.Is(nation, bClass, race));
    }

    public RaceDefaultArmorDatas? GetRaceDefaultArmorDatas(int nation, int bClass, int race) =>
        ClassRaces.Of(nation, bClass, race) is { } key ? _raceDefaultArmors.GetValueOrDefault(key) : null;

    public Template? GetNpcSpidModel(int spid)
    {
        if (_npcModelOnbellek.GetValueOrDefault(spid).Live() is { } cached)
            return cached;
        // Drops an entry whose template is no longer live; for a number not yet cached this does
        // nothing.
        _npcModelOnbellek.Remove(spid);

        var catalogue = IcerikKatalogu.Instance;
        // A number known only to the catalogue leaves name null, so the steps below go by
        // listedName or the number itself. One that neither the table nor the catalogue's records
        // know becomes snake_purple.
        var (name, listedName) = (_npcSpidDatasNew.GetValueOrDefault(spid), catalogue.NpcModelAdiBul(spid));
        // The stand-in is only for a number that nobody knows, or it would hide all of the catalogue's models.
        name ??= catalogue.NpcKaydiBul(spid) is null ? UnknownNpcModel : null;
        // A switched-on NPC mod stands in for every model that it has.
        var model =
            ModdedNpcModel(name)
            ?? ModdedNpcModel(listedName)
            ?? catalogue.NpcModelDegisimiBul(name)
            ?? catalogue.NpcModelDegisimiBul(listedName)
            ?? PackedNpcModel(name)
            ?? PackedNpcModel(listedName)
            ?? catalogue.NpcPrefabiBul(spid)
            ?? _npcDefaultModels.FirstOrDefault();
        // Whatever the chain gave is kept, even a fallback, and is served while it stays live. A
        // miss is not kept, so the next call searches again.
        return model is null ? null : _npcModelOnbellek[spid] = model;
    }

    /// <summary>
    /// Asks only the name table, so a model that just the catalogue lists still gets the default
    /// name.
    /// </summary>
    public string GetNpcSpidName(int spid) => _npcSpidDatasNew.GetValueOrDefault(spid, "default_snake_purple");

    public Template? GetNpcHitFx(string name) => NpcHitFXDatas.GetValueOrDefault(name) ?? NpcHitFXDefault;

    public Template? GetWeaponFx(WeaponFXType type) =>
        type switch
        {
            WeaponFXType.FIRE => FireHitFX,
            WeaponFXType.ICE => IceHitFX,
            WeaponFXType.LIGHTNING => LightningHitFX,
            WeaponFXType.POISON => PoisonHitFX,
            _ => HitFX,
        };

    public Template? GetFX(string name) => UserFXs.GetValueOrDefault(name);

    public Sprite? GetKingdomSprite(int roleId) => KingdomIcons.GetValueOrDefault(roleId);

    public Sprite? GetKingdomPassiveSprite(int roleId) => KingdomIconsPassives.GetValueOrDefault(roleId);

    private static Template? PackedNpcModel(string? name) =>
        string.IsNullOrEmpty(name) ? null : NewBundleLoader.instance?.GetIn<Template>(NpcPack, name + ".glb");

    private static Template? ModdedNpcModel(string? name)
    {
        // With no mod on, the key is the base pack's own. Stopping here matters: otherwise the
        // base model would be found at this early step and hide the catalogue's replacements,
        // which rank above it.
        var pack = NewBundleLoader.GetNpcBaseKey();
        if (string.IsNullOrEmpty(name) || pack == NpcPack || NewBundleLoader.instance is not { } loader)
            return null;
        // A mod need not have every model: a missing path gives null, and the caller tries the
        // next source.
        return loader.PaketAc(pack) is { } mod && NewBundleLoader.YolBul(mod, name + ".glb") is { } path
            ? mod.Load<Template>(path)
            : null;
    }

    private static ItemPacks? ChooseItemPack()
    {
        var loader = NewBundleLoader.instance;
        loader?.PaketAc(CharacterPack);
        var name = PlayerManager.GetString(ItemPackKey, DefaultItemPack);
        var pack = loader?.GetData<ItemPacks>(name);
        // A saved pack that can't be had is replaced by the default in the settings too, so
        // UsesAModdedItemPack turns false and later starts don't ask for it again.
        if (pack is null && name != DefaultItemPack)
        {
            PlayerManager.SetString(ItemPackKey, DefaultItemPack);
            pack = loader?.GetData<ItemPacks>(DefaultItemPack);
        }
        // The catalogue's own pack is the last resort. The item models are then loaded from the
        // same pack as the bodies, so the two stay matched.
        pack ??= IcerikKatalogu.Instance.esyaPaketi;
        ItemsController.instance?.LoadItemModel(pack, keep: false);
        return pack;
    }
}
