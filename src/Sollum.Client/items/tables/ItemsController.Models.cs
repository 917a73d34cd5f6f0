namespace Sollum.Client;

public sealed partial class ItemsController
{
    private const string CharacterPack = "karakterler";
    private const string WeaponPack = "weapons";

    private readonly Dictionary<string, Template> _itemModelsDic = [];
    private bool _katalogEkKatildi;
    private bool _weaponsYedekDenendi;

    public IReadOnlyDictionary<string, Template> ItemModelsDictionary => _itemModelsDic;

    /// <summary>Takes a pack's models and attach positions: beside the present ones with <paramref name="keep"/>, else in their place.</summary>
    public void LoadItemModel(ItemPacks? pack, bool keep = false)
    {
        if (pack.Live()?.Items is not { } models)
            return;
        if (!keep)
            ForgetModels();
        foreach (var model in models)
            ModeliSozlugeEkle(model);
        _katalogEkKatildi = false;
        LoadAttachPositions(pack!);
    }

    /// <summary>Gathers the models from the downloaded content, unless some are there already.</summary>
    public void IcerikPaketleriniTazele()
    {
        if (_itemModelsDic.Count > 0)
        {
            Log.Info($"[ItemsController] icerik zaten kurulu ({_itemModelsDic.Count} model); tazeleme atlandi.");
            return;
        }
        IkonlariUnut();
        ForgetModels();
        LoadModelsOf(CharacterPack, IcerikKatalogu.Instance?.esyaPaketi);
    }

    /// <summary>A model by name. The catalogue's extras and the weapon pack are opened only on a miss, and only once.</summary>
    internal Template? FindModel(string key) =>
        _itemModelsDic.ContainsKey(key) || KatalogEkModelleriniKat(key) || WeaponsYedektenYukle(key)
            ? _itemModelsDic[key]
            : null;

    private void LoadModelsOf(string packName, ItemPacks? fallback = null)
    {
        var loader = NewBundleLoader.instance;
        foreach (var pack in (loader?.GetDatas<ItemPacks>(packName) ?? []).DefaultIfEmpty(fallback))
            LoadItemModel(pack, keep: true);
        foreach (var model in loader?.GetTemplates(packName) ?? [])
            ModeliSozlugeEkle(model);
    }

    private void ForgetModels()
    {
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
