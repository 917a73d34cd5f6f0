namespace Sollum.Client;

/// <summary>Slides a panel between an open and a closed position. An interrupted slide never runs its callback.</summary>
public sealed class UIAnimatedPanel : Component
{
    private readonly UiRect? _panelRect;
    private Vector2 _openPosition;
    private Vector2 _closePosition;
    private float _openSpeed = 0.25f;
    private float _closeSpeed = 0.25f;
    private EgriTuru _openEase = EgriTuru.OutBack;
    private EgriTuru _closeEase = EgriTuru.InBack;
    private bool _closeOnAwake = true;

    public UIAnimatedPanel() { }

    public UIAnimatedPanel(UiRect panelRect, Vector2 openPosition, Vector2 closePosition) =>
        (_panelRect, _openPosition, _closePosition) = (panelRect, openPosition, closePosition);

    /// <summary>Where the panel rests when closed; a restyle that moves the panel moves this too.</summary>
    public Vector2 ClosePosition
    {
        get => _closePosition;
        set => _closePosition = value;
    }

    public (float Seconds, EgriTuru Ease) Opening
    {
        get => (_openSpeed, _openEase);
        set => (_openSpeed, _openEase) = value;
    }

    public (float Seconds, EgriTuru Ease) Closing
    {
        get => (_closeSpeed, _closeEase);
        set => (_closeSpeed, _closeEase) = value;
    }

    public bool CloseOnAwake
    {
        get => _closeOnAwake;
        set => _closeOnAwake = value;
    }

    public bool IsAniming { get; set; }

    /// <summary>Where the panel rests while it is open, wherever its slide has taken it now.</summary>
    public Vector2 OpenPosition => _openPosition;

    /// <summary>Slides in from the closed position, also when it is open already.</summary>
    public void Open(Action? onOpened = null)
    {
        if (!_panelRect.IsLive())
        {
            onOpened?.Invoke();
            return;
        }
        Activate();
        ElAnim.Durdur(_panelRect);
        _panelRect.Offset = _closePosition;
        Slide(_panelRect, _openPosition, Opening, onOpened);
    }

    /// <param name="setVisible">Slide out; otherwise close at once.</param>
    public void Close(bool setVisible, Action? onClosed = null)
    {
        if (!_panelRect.IsLive())
        {
            onClosed?.Invoke();
            return;
        }
        ElAnim.Durdur(_panelRect);
        if (setVisible)
        {
            Activate();
            Slide(_panelRect, _closePosition, Closing, Hide);
            return;
        }
        _panelRect.Offset = _closePosition;
        IsAniming = false;
        Hide();

        void Hide()
        {
            Object.SetActive(false);
            onClosed?.Invoke();
        }
    }

    /// <summary>Closes at once if the panel is one that starts closed.</summary>
    public void AwakeKapanisiniUygula()
    {
        if (_closeOnAwake)
            Close(setVisible: false);
    }

    /// <summary>Takes the present position as the open one.</summary>
    public void SetOpenPosition() => _openPosition = _panelRect?.Offset ?? _openPosition;

    /// <summary>Takes the present position as the closed one.</summary>
    public void SetClosePosition() => _closePosition = _panelRect?.Offset ?? _closePosition;

    public void UpdatePositionOPEN() => _panelRect?.Offset = _openPosition;

    public void UpdatePositionClose() => _panelRect?.Offset = _closePosition;

    protected override void OnCreated() => AwakeKapanisiniUygula();

    // The first activation creates the panel, which closes it again; the second holds.
    private void Activate()
    {
        Object.SetActive(true);
        Object.SetActive(true);
    }

    private void Slide(UiRect rect, Vector2 to, (float Seconds, EgriTuru Ease) motion, Action? onArrived)
    {
        IsAniming = true;
        ElAnim
            .AnchorKonum(rect, to, motion.Seconds)
            .SetEase(motion.Ease)
            .OnComplete(() =>
            {
                IsAniming = false;
                onArrived?.Invoke();
            });
    }
}
