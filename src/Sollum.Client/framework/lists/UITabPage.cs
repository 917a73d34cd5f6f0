/*
 * Pairs tabs with pages by index and keeps the page of the tab that is on visible. Toggle changes
 * drive the switch: a tab going off hides its own page, and a tab going on hides all pages, shows
 * its own and raises OnPageOpened. Enabling the widget goes through the same path for the default
 * page, unless that reset is turned off.
 */
namespace Sollum.Client;

/// <summary>Shows the page of whichever tab is on.</summary>
public sealed class UITabPage : Component
{
    /// <summary>
    /// Runs parallel to the list of pages: the tab at index 2 belongs to the page at index 2, so
    /// both must grow together.
    /// </summary>
    private readonly List<Toggle> _toggles = [];
    private readonly List<SceneObject> _pages = [];
    private int _defaultPage;
    private bool _setDefaultPageEveryOnEnable = true;

    public UITabPage() { }

    public UITabPage(params ReadOnlySpan<(Toggle Tab, Component Page)> pages)
    {
        foreach (var (tab, page) in pages)
        {
            _toggles.Add(tab);
            _pages.Add(page.Object);
        }
    }

    public event Action<int, SceneObject>? OnPageOpened;

    public int DefaultPage
    {
        get => _defaultPage;
        init => _defaultPage = value;
    }

    /// <summary>Go back to the default tab each time the widget is shown.</summary>
    public bool SetDefaultPageEveryOnEnable
    {
        get => _setDefaultPageEveryOnEnable;
        init => _setDefaultPageEveryOnEnable = value;
    }

    /// <summary>A row of equal tabs above the pages, which share the rest of the room.</summary>
    public static UITabPage Build(string name, params (string Caption, Component Page)[] pages)
    {
        var tabs = Array.ConvertAll(
            pages,
            page => (Tab: Kit.Tab("tab_" + page.Page.Name, page.Caption).GrowWide(), page.Page)
        );
        return Kit.Column(
                name,
                Kit.Gap,
                Kit.Row("tabs", 6, [.. tabs.Select(entry => entry.Tab)]).Exclusive(),
                Kit.Group("pages", [.. pages.Select(page => page.Page.Fill())]).Grow()
            )
            .Grow()
            .Add(new UITabPage(tabs));
    }

    protected override void OnCreated()
    {
        // Each handler captures its own index, which is how a toggle finds its page.
        foreach (var (index, toggle) in _toggles.Index())
            toggle.Changed.Add(isOn => OnTabChanged(index, isOn));
    }

    protected override void OnEnabled()
    {
        // Past this check the default page must be a valid index into both lists, so a widget
        // without pages needs the reset turned off.
        if (!_setDefaultPageEveryOnEnable)
            return;
        OnTabChanged(_defaultPage, isOn: true);
        // The page was already opened by the call above, so the toggle catches up without raising
        // its change.
        _toggles[_defaultPage].SetSilently(true);
        _pages[_defaultPage].SetActive(true);
        ElAnim.Gecikme(0.01f, () => _toggles[_defaultPage].IsOn = true, hedef: this);
    }

    private void OnTabChanged(int index, bool isOn)
    {
        if (!isOn)
        {
            _pages[index].SetActive(false);
            return;
        }
        // Hides all pages first, so the result does not depend on whether the previous tab has
        // reported off yet.
        _pages.ToggleAll(false);
        _pages[index].SetActive(true);
        OnPageOpened?.Invoke(index, _pages[index]);
    }
}
