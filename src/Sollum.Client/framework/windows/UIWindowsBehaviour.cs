namespace Sollum.Client;

/// <summary>A group of windows of which at most one is open.</summary>
public sealed class UIWindowsBehaviour : Component
{
    private readonly List<UIWindow> _windows = [];
    private UIWindow? _currentActiveWindow;

    public event Action? OnWindowsStateChanged;

    /// <summary>The member opened last, until it is closed or hidden.</summary>
    public UIWindow? ActiveWindow => _currentActiveWindow.Live();

    /// <summary>Adds members, before the group is created.</summary>
    public void Include(params IEnumerable<UIWindow> windows) => _windows.AddRange(windows);

    public bool CanOpen(UIWindow window) => ActiveWindow is not { OnlyManuelClose: true } open || open == window;

    protected override void OnCreated()
    {
        foreach (var window in _windows)
        {
            window.CurrentWindowsBehaviour = this;
            window.OnWindowClosing += OnMemberClosing;
            window.OnWindowOpening += OnMemberOpening;
        }
    }

    private void OnMemberOpening(UIWindow window)
    {
        if (!CanOpen(window))
            return;
        if (ActiveWindow != window)
            ActiveWindow?.Close();
        _currentActiveWindow = window;
        OnWindowsStateChanged?.Invoke();
    }

    /// <summary>A member was hidden without being closed, as a reset or a window of its own may do.</summary>
    internal void MemberHidden(UIWindow window)
    {
        if (_currentActiveWindow != window)
            return;
        _currentActiveWindow = null;
        OnWindowsStateChanged?.Invoke();
    }

    private void OnMemberClosing(UIWindow window)
    {
        if (_currentActiveWindow == window)
            _currentActiveWindow = null;
        OnWindowsStateChanged?.Invoke();
    }
}
