namespace Sollum.Client;

/// <summary>Splits a window's list into pages, and hands the window the records of the page in view.</summary>
[Authored]
public sealed class PageViewer<T>
{
    private int _currentPage;
    private int _maxPage;
    private int _pageItemsCount = 5;
    private Button _btnPageUp = null!;
    private Button _btnPageDown = null!;
    private Label _txtPage = null!;
    private List<T>? _currentElements;

    /// <summary>Raised with a new list each time, which the listener may keep.</summary>
    public event Action<List<T>>? OnPageUpdated;

    /// <summary>Counted from 0.</summary>
    public int CurrentPage => _currentPage;

    /// <summary>The number of pages; 0 for an empty list.</summary>
    public int MaxPage => _maxPage;

    public int PageItemsCount
    {
        get => _pageItemsCount;
        init => _pageItemsCount = value;
    }

    /// <summary>The usual controls: an arrow on each side of the page text.</summary>
    public RowLayout Layout(string name = "pager") =>
        Kit.Row(
            name,
            Kit.Gap,
            Kit.IconButton("btn_page_down", "mh_ok_sol", 52).Bind(out _btnPageDown),
            Kit.Label("txt_page", "0/0", alignment: Alignment.Center).Sized(120, 52).Bind(out _txtPage),
            Kit.IconButton("btn_page_up", "mh_ok_sag", 52).Bind(out _btnPageUp)
        );

    /// <summary>Connects the buttons and shows a first list. The window calls it once.</summary>
    public void Awake(List<T>? currentElements)
    {
        _btnPageUp.Clicked.Add(PageUp);
        _btnPageDown.Clicked.Add(PageDown);
        ChangeList(currentElements);
    }

    /// <summary>Shows a list from its first page.</summary>
    public void ChangeList(List<T>? currentElements)
    {
        _currentElements = currentElements;
        _maxPage = ((currentElements?.Count ?? 0) + _pageItemsCount - 1) / _pageItemsCount;
        PageReset();
    }

    public void PageReset() => Publish(0);

    /// <summary>Shows the page in view again, or the last one when the list has grown shorter.</summary>
    public void PageRefresh()
    {
        _maxPage = ((_currentElements?.Count ?? 0) + _pageItemsCount - 1) / _pageItemsCount;
        Publish(Math.Min(_currentPage, _maxPage - 1));
    }

    public void PageUp() => Publish(Math.Min(_currentPage + 1, _maxPage - 1));

    public void PageDown() => Publish(_currentPage - 1);

    private void Publish(int page)
    {
        _currentPage = Math.Max(page, 0);
        _txtPage.Text = _currentElements is null or [] ? "0/0" : $"{_currentPage + 1}/{_maxPage}";
        OnPageUpdated?.Invoke([.. (_currentElements ?? []).Skip(_currentPage * _pageItemsCount).Take(_pageItemsCount)]);
    }
}
