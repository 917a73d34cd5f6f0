namespace Sollum.Client;

public sealed partial class ItemsController
{
    private const string IconPack = "itemicons";

    private Dictionary<string, Sprite>? _itemIconsDic;

    public Sprite? GetItemIcon(string? iconId)
    {
        if (string.IsNullOrEmpty(iconId))
            return null;
        if (_itemIconsDic is null)
            IkonlariYukle();
        return _itemIconsDic!.GetValueOrDefault(iconId);
    }

    /// <summary>Gathers the icons anew from their packs, or else from the catalogue. The first of a name wins.</summary>
    public void IkonlariYukle()
    {
        var packs = IcerikDeposu.Gruplar(IconPack).DefaultIfEmpty(IconPack);
        Sprite[] sprites = [.. packs.SelectMany(pack => NewBundleLoader.instance?.GetDatas<Sprite>(pack) ?? [])];
        _itemIconsDic = [];
        foreach (var sprite in sprites.Length > 0 ? sprites : IcerikKatalogu.Instance?.esyaIkonlari ?? [])
            if (sprite.Live() is { Name.Length: > 0 })
                _itemIconsDic.TryAdd(sprite.Name, sprite);
        if (_itemIconsDic.Count == 0 && !IcerikIndirici.IsContentOnItsWay())
            Log.Warning("[ESYA] hicbir esya ikonu yuklenemedi; yuvalar bos gorunecek. " + CatalogueHint);
    }

    /// <summary>Forgets the icons, which are gathered again at their next use.</summary>
    public void IkonlariUnut() => _itemIconsDic = null;
}
