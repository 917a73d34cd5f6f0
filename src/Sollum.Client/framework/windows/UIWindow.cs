namespace Sollum.Client;

/// <summary>Opens and closes the window on whose root it sits. A window is open exactly while its object is shown.</summary>
public sealed class UIWindow : Component
{
    private UIAnimatedPanel? _animatedPanel;
    private Button? _btnClose;
    private bool _useToggle;
    private bool _hideCustomButtonOnVisible;

    private static readonly HashSet<UIWindow> s_puttingButtonAway = [];

    /// <summary>Raised as the window begins to open; it does not wait for a slide.</summary>
    public event Action<UIWindow>? OnWindowOpening;

    public event Action<UIWindow>? OnWindowClosing;

    /// <summary>Raised as any window comes into view, however it was opened.</summary>
    public static event Action<UIWindow>? Appeared;

    /// <summary>Without a panel the window is simply shown and hidden.</summary>
    public UIAnimatedPanel? AnimatedPanel
    {
        get => _animatedPanel;
        set => _animatedPanel = value;
    }

    public Button? CloseButton
    {
        get => _btnClose;
        set => _btnClose = value;
    }

    /// <summary>Opening the open window closes it.</summary>
    public bool UseToggle
    {
        get => _useToggle;
        set => _useToggle = value;
    }

    /// <summary>The world's interaction button is hidden while the window shows.</summary>
    public bool HideCustomButtonOnVisible
    {
        get => _hideCustomButtonOnVisible;
        set => _hideCustomButtonOnVisible = value;
    }

    /// <summary>Whether a window that hides the world's interaction button is shown, and so keeps it away.</summary>
    public static bool KeepsCustomButtonAway
    {
        get
        {
            s_puttingButtonAway.RemoveWhere(static window => window.Live()?.Object.IsActive != true);
            return s_puttingButtonAway.Count > 0;
        }
    }

    /// <summary>While this is open, its group opens no other window.</summary>
    public bool OnlyManuelClose { get; set; }

    public UIWindowsBehaviour? CurrentWindowsBehaviour { get; set; }

    public bool IsAniming => _animatedPanel is { IsAniming: true };

    public void Open()
    {
        if (CurrentWindowsBehaviour.Live()?.CanOpen(this) == false || IsAniming)
            return;
        if (Object.IsActive)
        {
            if (_useToggle)
                Close();
            return;
        }

        if (_animatedPanel is null)
            Object.SetActive(true);
        else
            _animatedPanel.Open();
        OnWindowOpening?.Invoke(this);
    }

    /// <param name="onClosed">Runs once the window is hidden, which for one that is not shown is at once.</param>
    public void Close(Action? onClosed = null)
    {
        if (!Object.IsActive)
        {
            onClosed?.Invoke();
            return;
        }

        if (_animatedPanel is null)
        {
            Object.SetActive(false);
            onClosed?.Invoke();
        }
        else
        {
            _animatedPanel.Close(setVisible: true, onClosed);
        }
        OnWindowClosing?.Invoke(this);
    }

    protected override void OnCreated() => _btnClose?.Clicked.Add(() => Close());

    protected override void OnEnabled()
    {
        Appeared?.Invoke(this);
        if (!_hideCustomButtonOnVisible)
            return;
        s_puttingButtonAway.Add(this);
        Log.Info("Hided");
        UICustomButtonController.instance?.Hide();
    }

    protected override void OnDisabled()
    {
        // Hidden by whatever means, it is no longer open: its group, and the skill bar that stands aside for it, learn so.
        CurrentWindowsBehaviour.Live()?.MemberHidden(this);
        // One window can open as another closes (the warehouse from its keeper's menu): the button waits for both.
        if (s_puttingButtonAway.Remove(this))
            MainPlayerInteractable.CheckInteractable();
    }
}
