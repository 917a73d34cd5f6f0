namespace Sollum.Client;

public abstract partial class UIStorageWindow<T>
{
    /// <summary>Six columns of four rows: one page of the store.</summary>
    protected const int StoragePageSize = 24;

    /// <summary>
    /// The store's page with its pager and whatever goes below it, beside the bag with its own, in a framed window that
    /// a quantity box covers when it asks.
    /// </summary>
    protected UIWindow StorageWindow(
        string name,
        string title,
        string heading,
        Component[] belowStorage,
        Component[] belowBag,
        Label? bagCoins = null
    )
    {
        _storageItemPage = new PageViewer<UserItemData> { PageItemsCount = StoragePageSize };
        var bag = Kit.SlotGrid("Item_base", _inventoryItems, UIInventoryController.BagSize, 7);
        bag.Add(UIInventoryItemsLoader.Of(_inventoryItems, bagCoins));
        return Kit.Window(
            name,
            title,
            1290,
            720,
            Kit.BesideBag(
                Kit.Column(
                    "storage",
                    10,
                    [
                        Kit.Heading("txt_storage", heading, 28).Height(40),
                        Kit.SlotGrid("Item_storage", _storageItems, StoragePageSize, 6),
                        _storageItemPage.Layout(),
                        .. belowStorage,
                    ]
                ),
                bag,
                "inventory",
                belowBag
            ),
            UIQuantityMessageBox.Build().Bind(out _quantityMessageBox),
            Kit.Carrier("imgDraggingIcon").Bind(out _carrier)
        );
    }
}
