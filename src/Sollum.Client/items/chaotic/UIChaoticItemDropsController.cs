using System.Globalization;
using System.Text.Json;

namespace Sollum.Client;

/// <summary>
/// Lists every box of the chaotic generator with what it may give. The list is the server's once it has sent one, and
/// until then the content's table.
/// </summary>
public sealed partial class UIChaoticItemDropsController : Singleton<UIChaoticItemDropsController>
{
    private const string TableName = "chaotic_items";
    private static readonly JsonSerializerOptions Json = new() { PropertyNameCaseInsensitive = true };

    private bool _isInitialized;

    public List<ChaoticItemData> ChaoticItemDatas { get; private set; } = [];

    public List<ChaoticItemDropDatas> AllDropItems { get; private set; } = [];

    /// <summary>Fills the list from the server's copy or, without one, from the content's table.</summary>
    public static void LoadItems()
    {
        if (_sunucuListesi is not null)
        {
            instance?.SunucuListesiniUygula();
            return;
        }
        if (instance is not { } window || ReadTable() is not { } boxes)
            return;
        window.ChaoticItemDatas = boxes;
        window.Resolve();
    }

    /// <summary>Whether the list knows a box of that item.</summary>
    public static bool HasDrop(int itemId) => instance?.ChaoticItemDatas.Exists(box => box.ItemID == itemId) ?? false;

    /// <summary>The ids of what a box may give, in the list's order, or none for an item that is no box.</summary>
    public static int[]? DropItemList(int itemId) =>
        instance?.ChaoticItemDatas.Find(box => box.ItemID == itemId) is { } box
            ? [.. box.DropItemsRate.Select(drop => drop.ItemID)]
            : null;

    /// <summary>Opens the list on the page of that box, with its drops shown.</summary>
    public static void ShowDrop(int itemId)
    {
        if (!HasDrop(itemId) || instance is not { } window)
            return;
        window.GetWindow()!.Open();
        window._pageViewerChaoticItems.ChangeList(window.ChaoticItemDatas);
        for (var page = 0; page < Math.Max(window._pageViewerChaoticItems.MaxPage, 1); page++)
        {
            if (
                window._chaoticItems.Find(row => row.Object.IsActiveSelf && row.ChaoticItemData?.ItemID == itemId) is
                { } row
            )
            {
                row.Toggle.IsOn = true;
                return;
            }
            window._pageViewerChaoticItems.PageUp();
        }
        window.GetWindow()!.Close();
    }

    /// <summary>A chance in hundredths of a percent, as the list writes it.</summary>
    public static string PercentText(int percent) =>
        "%" + (percent / 10000f * 100).ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>Shows a box's drops, each item once at its best chance, the likeliest first; none hides them.</summary>
    public void Select(ChaoticItemData? box)
    {
        if (box is null)
        {
            HideDrops();
            return;
        }
        AllDropItems =
        [
            .. box
                .DropItemsRate.GroupBy(drop => drop.ItemID)
                .Select(same => same.MaxBy(drop => drop.Percent)!)
                .OrderByDescending(drop => drop.Percent),
        ];
        _pageViewerItemDrops.ChangeList(AllDropItems);
    }

    protected override void OnAwake()
    {
        KurulumuYap();
        LoadItems();
    }

    protected override void OnEnabled()
    {
        HideDrops();
        foreach (var row in _chaoticItems)
            row.Toggle.SetSilently(false);
        _pageViewerChaoticItems.ChangeList(ChaoticItemDatas);
        _inputSearch.Text = "";
    }

    // Once, whether the window or the first list comes first.
    private void KurulumuYap()
    {
        if (_isInitialized)
            return;
        _isInitialized = true;
        _pageViewerChaoticItems.OnPageUpdated += ShowBoxes;
        _pageViewerItemDrops.OnPageUpdated += ShowDrops;
        _pageViewerChaoticItems.Awake(ChaoticItemDatas);
        _pageViewerItemDrops.Awake(AllDropItems);
        _btnClose.Clicked.Add(() => this.GetWindow()!.Close());
        _inputSearch.Changed.Add(Search);
    }

    private void Resolve()
    {
        foreach (var box in ChaoticItemDatas)
        {
            box.chaoticItem = ItemsController.Find(box.ItemID);
            foreach (var drop in box.DropItemsRate)
                drop.ItemBase = ItemsController.Find(drop.ItemID);
            box.DropItemsRate.RemoveAll(drop => drop.ItemBase is not { ID: > 0 } || drop.Percent <= 0);
        }
        ChaoticItemDatas.RemoveAll(box => box.chaoticItem is not { ID: > 0 });
        KurulumuYap();
    }

    private void Search(string text)
    {
        var typed = text.ToLowerInvariant();
        _pageViewerChaoticItems.ChangeList([
            .. ChaoticItemDatas.Where(box => (box.chaoticItem?.Name ?? "").ToLowerInvariant().Contains(typed)),
        ]);
    }

    private void ShowBoxes(List<ChaoticItemData> page)
    {
        _chaoticItems.ForEach(row => row.Object.SetActive(false));
        for (var index = 0; index < page.Count && index < _chaoticItems.Count; index++)
            _chaoticItems[index].Show(page[index]);
    }

    private void ShowDrops(List<ChaoticItemDropDatas> page)
    {
        _itemDropDatas.ForEach(row => row.Object.SetActive(false));
        for (var index = 0; index < page.Count && index < _itemDropDatas.Count; index++)
            _itemDropDatas[index].Show(page[index]);
    }

    private void HideDrops()
    {
        AllDropItems = [];
        _pageViewerItemDrops.ChangeList(AllDropItems);
    }

    private static List<ChaoticItemData>? ReadTable()
    {
        if (NewBundleLoader.instance?.GetIn<TextAsset>(ItemsController.TablePack, TableName) is not { } table)
            return null;
        try
        {
            return JsonSerializer.Deserialize<List<ChaoticItemData>>(table.Bytes, Json);
        }
        catch (JsonException error)
        {
            Log.Error($"[CHAOTIC LISTE] The table {TableName} is damaged: {error.Message}");
            return null;
        }
    }
}
