/*
 * Fills the three shelves of the start page with cards cloned from the templates that Layout made.
 * Enabling the page runs LoadAllItems, which first destroys the cards of the last showing, then
 * reads the entries from the store controller and passes them to Fill shelf by shelf.
 * _allSpawnedItems holds the cards of all three shelves together, so that one loop can clear them.
 */
namespace Sollum.Client;

/// <summary>The store's start page: featured entries, nine at random and the discounted ones, made anew each time it shows.</summary>
public sealed partial class UIPowerUpStoreV2StartPageController : Singleton<UIPowerUpStoreV2StartPageController>
{
    private const int RandomCount = 9;

    /// <summary>The items featured while the server names no best sellers.</summary>
    public static readonly int[] YEDEK_ONE_CIKAN =
    [
        810926000,
        810672000,
        810511000,
        900775000,
        700191000,
        800825000,
        800442000,
        399295859,
    ];

    private readonly List<UIPowerupStoreItemDataV2> _allSpawnedItems = [];

    public IReadOnlyList<UIPowerupStoreItemDataV2> Tiles => _allSpawnedItems;

    protected override void OnAwake() { }

    protected override void OnEnabled() => LoadAllItems();

    public void LoadAllItems()
    {
        foreach (var tile in _allSpawnedItems)
            tile.Live()?.Hidden().Object.Destroy();
        _allSpawnedItems.Clear();
        // The templates lie in the same rows as the cards, so one left active would show as an
        // extra, empty card.
        SablonuKapat(_bestSellingTemplate);
        SablonuKapat(_randomTemplate);
        SablonuKapat(_discountedTemplate);
        // The old cards are gone by now, so without a store the page stays empty.
        if (UIPowerUpStoreV2Controller.instance is not { } store)
            return;
        Fill(_bestSellingTemplate, _bestSellingContent, OneCikanlar(store));
        // ToList makes a copy because Shuffle reorders in place. Shuffling the store's own list
        // would change which entry OneCikanlar finds first for an item. With fewer than nine
        // entries, Take gives them all.
        var random = store.AllPusItemDatas.ToList();
        random.Shuffle();
        Fill(_randomTemplate, _randomItemsContent, random.Take(RandomCount));
        // The highest discount comes first, and equal rates fall back to the higher SortOrder. An
        // entry may also stand on the other shelves, as nothing removes duplicates between them.
        Fill(
            _discountedTemplate,
            _discountedItemsContent,
            store
                .AllPusItemDatas.Where(entry => entry.DiscountRate > 0)
                .OrderByDescending(entry => entry.DiscountRate)
                .ThenByDescending(entry => entry.SortOrder)
        );
    }

    private void Fill(
        UIPowerupStoreItemDataV2 template,
        SceneObject content,
        IEnumerable<PowerUpStoreItemDataV2> entries
    )
    {
        foreach (var entry in entries)
        {
            // A clone of a hidden template is hidden too, hence Shown.
            var tile = template.Clone(content).Shown();
            tile.SetPusItemData(entry);
            _allSpawnedItems.Add(tile);
        }
    }

    /// <summary>The featured entries: the best sellers, or else the first entry of each fallback item.</summary>
    public static List<PowerUpStoreItemDataV2> OneCikanlar(UIPowerUpStoreV2Controller store)
    {
        if (store.BestSellingItems.Count > 0)
            return [.. store.BestSellingItems.OrderByDescending(entry => entry.SortOrder)];
        var featured = new List<PowerUpStoreItemDataV2>();
        // Keeps the order of the fallback array and skips an item that the store does not sell, so
        // the result has at most eight entries and may be empty.
        foreach (var id in YEDEK_ONE_CIKAN)
        {
            var index = store.AllPusItemDatas.FindIndex(entry => entry.ItemID == id);
            if (index >= 0)
                featured.Add(store.AllPusItemDatas[index]);
        }
        return featured;
    }

    /// <summary>Hides a template that lies shown in a scene.</summary>
    public static void SablonuKapat(Component? template)
    {
        if (template.Live() is { } live && live.Object.Scene is not null && live.Object.IsActiveSelf)
            live.Object.SetActive(false);
    }
}
