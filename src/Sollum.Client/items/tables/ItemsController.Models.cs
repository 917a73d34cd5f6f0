namespace Sollum.Client;

public sealed partial class ItemsController
{
    private const string CharacterPack = "karakterler";
    private const string WeaponPack = "weapons";

    private readonly Dictionary<string, Template> _itemModelsDic = [];
    private bool _katalogEkKatildi;
    private bool _weaponsYedekDenendi;

    // The content has changed, and the character pack's models are gathered when the first one is wanted.
    private bool _toplanacak;

    public IReadOnlyDictionary<string, Template> ItemModelsDictionary
    {
        get
        {
            BekleyenleriTopla();
            return _itemModelsDic;
        }
    }

    /// <summary>Takes a pack's models and attach positions: beside the present ones with <paramref name="keep"/>, else in their place.</summary>
    public void LoadItemModel(ItemPacks? pack, bool keep = false)
    {
        if (pack.Live()?.Items is not { } models)
            return;
        // Beside the gathered models, this pack's come after them, as they did when the gathering was not put off.
        if (keep)
            BekleyenleriTopla();
        else
            ForgetModels();
        foreach (var model in models)
            ModeliSozlugeEkle(model);
        _katalogEkKatildi = false;
        LoadAttachPositions(pack!);
    }

    /// <summary>
    /// Forgets the models and icons for those of the downloaded content, unless some are there already. Reading the
    /// character pack's table of models and the catalogue holds the frames for a while, and the update ends just
    /// before START is offered, so they are gathered when the first model or attach position is wanted.
    /// </summary>
    public void IcerikPaketleriniTazele()
    {
        if (_itemModelsDic.Count > 0)
        {
            Log.Info($"[ItemsController] icerik zaten kurulu ({_itemModelsDic.Count} model); tazeleme atlandi.");
            return;
        }
        IkonlariUnut();
        ForgetModels();
        _toplanacak = true;
    }

    /// <summary>A model by name. The catalogue's extras and the weapon pack are opened only on a miss, and only once.</summary>
    internal Template? FindModel(string key)
    {
        BekleyenleriTopla();
        return _itemModelsDic.ContainsKey(key) || KatalogEkModelleriniKat(key) || WeaponsYedektenYukle(key)
            ? _itemModelsDic[key]
            : null;
    }

    /// <summary>Gathers the character pack's models, if the content has changed since they were last gathered.</summary>
    private void BekleyenleriTopla()
    {
        if (!_toplanacak)
            return;
        _toplanacak = false;
        LoadModelsOf(CharacterPack, fallbackToCatalogue: true);
    }

    private void LoadModelsOf(string packName, bool fallbackToCatalogue = false)
    {
        var loader = NewBundleLoader.instance;
        ItemPacks?[] packs = loader?.GetDatas<ItemPacks>(packName) ?? [];
        // The catalogue is read only when the pack has no table of its own.
        if (packs is [] && fallbackToCatalogue)
            packs = [IcerikKatalogu.Instance.esyaPaketi];
        foreach (var pack in packs)
            LoadItemModel(pack, keep: true);
        foreach (var model in loader?.GetTemplates(packName) ?? [])
            ModeliSozlugeEkle(model);
    }

    private void ForgetModels()
    {
        _toplanacak = false;
        _itemModelsDic.Clear();
        EquipmentRotPosDatas.Clear();
        EquipmentRotPosKeyMaskData.Clear();
    }

    private void ModeliSozlugeEkle(Template? model)
    {
        if (model.Live() is not { Name: { Length: > 0 } name })
            return;
        _itemModelsDic.TryAdd(name, model!);
        // Some modelling tools put an underscore before a name that begins with a digit.
        if (name is ['_', >= '0' and <= '9', ..])
            _itemModelsDic.TryAdd(name[1..], model!);
    }

    private bool KatalogEkModelleriniKat(string key)
    {
        if (_katalogEkKatildi)
            return false;
        _katalogEkKatildi = true;
        foreach (var model in IcerikKatalogu.Instance?.ekEsyaModelleri ?? [])
            if (model.IsLive())
                _itemModelsDic.TryAdd(model.Name, model);
        return _itemModelsDic.ContainsKey(key);
    }

    private bool WeaponsYedektenYukle(string key)
    {
        if (_weaponsYedekDenendi)
            return false;
        _weaponsYedekDenendi = true;
        if (IcerikDeposu.Manifest?.Bul(WeaponPack) is null || NewBundleLoader.instance is null)
            return false;
        LoadModelsOf(WeaponPack);
        Log.Info("[ItemsController] weapons paketi yedek olarak acildi; istenen model: " + key);
        return _itemModelsDic.ContainsKey(key);
    }
}
