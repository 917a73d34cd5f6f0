/*
 * Decides which listings the pager gets and in what order. Search and the class filters pick rows
 * from the whole download into _searchedAllItems, each replacing what the other picked, and
 * RepeatSortOrShow then passes them on, through the last used sort button if there is one. Sort
 * orders those picked rows into a new list, so they keep their own order for the next sort.
 */
using System.Globalization;

namespace Sollum.Client;

// Search, filters and sorts all start from the download and give the pager a new list; the download keeps its order.
public sealed partial class UIActionHouseController
{
    /// <summary>Keeps the listings whose item's name holds every word of the text.</summary>
    public void Search(string text)
    {
        // RepeatSortOrShow may click the last sort button, and Sort would then flip its direction.
        // With the flag off, a new search keeps the direction the player chose; it is turned on
        // again below for real clicks.
        _toggleSort = false;
        if (text == "")
            _searchedAllItems = [.. _allItems];
        else
        {
            // The conditions only pile up in the loop and run when the list is built after it.
            IEnumerable<ActionHouseItemData> rows = _allItems;
            // Double spaces yield empty pieces, which every name contains, so they drop nothing.
            foreach (var piece in text.ToLower(CultureInfo.CurrentCulture).Split(' '))
                rows = rows.Where(row =>
                    row.GetItemData() is { } item
                    && item.Name.ToLower(CultureInfo.CurrentCulture).Contains(piece, StringComparison.Ordinal)
                );
            _searchedAllItems = [.. rows];
        }
        RepeatSortOrShow();
        _toggleSort = true;
    }

    /// <summary>Armour of one class: 0 warrior, 1 rogue, 2 magician, 3 priest.</summary>
    public void FilterArmor(int index) => Filter(item => item.IsArmor() && item.GetClass() == index + 1);

    /// <summary>Weapons of one class, by their kinds: 0 warrior, 1 rogue, 2 magician, 3 priest.</summary>
    public void FilterWeapon(int index) =>
        Filter(
            index switch
            {
                0 => item => item.IsWeapon() && item.Kind is (>= 20 and <= 69) or (>= 180 and <= 189),
                1 => item => item.Kind is (>= 10 and <= 19) or (>= 60 and <= 89),
                2 => item => item.Kind is (>= 60 and <= 69) or (>= 110 and <= 119),
                _ => item =>
                    item.IsWeapon() && item.Kind is (>= 20 and <= 49) or (>= 60 and <= 69) or (>= 180 and <= 189),
            }
        );

    public void SortByPrice() =>
        Sort(_btnSortItemPrice, ref _sortedByPriceAsc, _sortByPriceIcons, rows => By(rows, row => row.Price));

    public void SortByRemaining() =>
        Sort(
            _btnSortItemRemaining,
            ref _sortedByRemainingTime,
            _sortByPriceIcons,
            rows => By(rows, row => row.RemainingSeconds)
        );

    public void SortByCount() =>
        Sort(_btnSortItemCount, ref _sortedByItemCountTime, _sortByPriceIcons, rows => By(rows, row => row.ItemCount));

    public void SortByName() =>
        Sort(
            _btnSortItemName,
            ref _sortedByItemNameTime,
            _sortByNameIcons,
            rows => By(rows, row => row.ItemData!.Name, StringComparer.CurrentCulture)
        );

    private void Filter(Func<ItemData, bool> keeps)
    {
        _searchedAllItems = _allItems.FindAll(row => row.GetItemData() is { } item && keeps(item));
        RepeatSortOrShow();
    }

    private void RepeatSortOrShow()
    {
        if (_lastSortButton is null)
            Show(_searchedAllItems);
        else
            _lastSortButton.Click();
    }

    // The order is stable, so that equal keys keep the order of the search.
    private void Sort(
        Button button,
        ref bool ascending,
        Sprite?[] arrows,
        Func<IEnumerable<ActionHouseItemData>, Ordering> order
    )
    {
        if (_toggleSort)
            ascending = !ascending;
        // Rows with no item data are left out of a sort; the key of SortByName reads ItemData
        // without a check.
        var ordering = order(_searchedAllItems.Where(row => row.GetItemData() is not null));
        // Only the chosen direction is sorted, because OrderBy does no work until its rows are
        // read.
        Show([.. ascending ? ordering.Ascending : ordering.Descending]);
        button.Object.Children[0].Get<Image>()!.Sprite = arrows[ascending ? 0 : 1];
        _lastSortButton = button;
    }

    private readonly record struct Ordering(
        IEnumerable<ActionHouseItemData> Ascending,
        IEnumerable<ActionHouseItemData> Descending
    );

    /// <summary>
    /// A null comparer means the key type's default order, which every key but the name uses.
    /// </summary>
    private static Ordering By<TKey>(
        IEnumerable<ActionHouseItemData> rows,
        Func<ActionHouseItemData, TKey> key,
        IComparer<TKey>? comparer = null
    ) => new(rows.OrderBy(key, comparer), rows.OrderByDescending(key, comparer));
}
