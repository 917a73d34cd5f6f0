namespace Sollum.Client;

/// <summary>One question or notice. Its setters return it, so that they chain.</summary>
public sealed partial class UIMessageBox : Component
{
    private const float RemovalDelay = 0.25f;

    private Label _txtTittle = null!;
    private Label _txtMessage = null!;
    private Button _btnConfirm = null!;
    private Button _btnOK = null!;
    private Button _btnCancel = null!;
    private Button _btnRaycastTarget = null!;
    private SceneObject _timerObjectsParent = null!;
    private Image _imgTimerFill = null!;
    private Label _txtTimer = null!;
    private InputField _inputField = null!;

    private Action? _actionOK;
    private Action? _actionCancel;
    private Action? _actionConfirm;
    private Action? _onEndEditAction;
    private Action? _onTimerEnded;
    private bool _closeOnRaycastTargetClick;
    private bool _destroyAnyAction = true;
    private bool _isClosing;
    private float _startTime;
    private float _currentTime;
    private int _shownSeconds;

    /// <summary>The number shown when the input is no number.</summary>
    public int DefaultInputIntValue { get; set; }

    /// <summary>Keeps the input a whole number with thousands separators, selected by a click as a count's is.</summary>
    public bool SetN0FormatToInputField
    {
        get;
        set
        {
            field = value;
            _inputField.SelectsAllOnClick = value;
        }
    }

    public string MessageBoxID { get; set; } = "";

    public UIMessageBox Initialize(
        string? title,
        string? message,
        MessageBoxType messageBoxType,
        Action? ok,
        Action? confirm,
        Action? cancel
    )
    {
        (_actionOK, _actionConfirm, _actionCancel) = (ok, confirm, cancel);
        _txtTittle.Text = title ?? "";
        _btnOK.Toggle(messageBoxType is MessageBoxType.Ok or MessageBoxType.OkCancel or MessageBoxType.OkConfirmCancel);
        _btnConfirm.Toggle(
            messageBoxType is MessageBoxType.Confirm or MessageBoxType.ConfirmCancel or MessageBoxType.OkConfirmCancel
        );
        _btnCancel.Toggle(
            messageBoxType
                is MessageBoxType.Cancel
                    or MessageBoxType.OkCancel
                    or MessageBoxType.ConfirmCancel
                    or MessageBoxType.OkConfirmCancel
        );
        // A box with a button waits for it to be pressed: the blocker behind it keeps every other press, a second one on
        // what opened it too, from reaching what lies below, so that no second box stacks on the first.
        ToggleRaycastTarget(messageBoxType != MessageBoxType.None, closeOnClick: false);
        return SetMessage(message).Shown();
    }

    public UIMessageBox ActionOK(Action? action) => this.Set(_ => _actionOK = action);

    public UIMessageBox ActionConfirm(Action? action) => this.Set(_ => _actionConfirm = action);

    public UIMessageBox ActionCancel(Action? action) => this.Set(_ => _actionCancel = action);

    /// <summary>Shows or hides the blocker behind the box, and says whether a click on it closes the box.</summary>
    public UIMessageBox ToggleRaycastTarget(bool toggle, bool closeOnClick)
    {
        _btnRaycastTarget.Toggle(toggle);
        _closeOnRaycastTargetClick = closeOnClick;
        return this;
    }

    /// <summary>With false the buttons only run their actions, and the owner closes the box with <see cref="Destroy"/>.</summary>
    public UIMessageBox ToggleDestroyAnyAction(bool destroy) => this.Set(_ => _destroyAnyAction = destroy);

    /// <summary>Shows the input. The action answers the box when the player ends the editing with Enter.</summary>
    public UIMessageBox SetInputField(string? placeHolder, Action? onEndEdit)
    {
        _inputField.Toggle(true);
        _inputField.Placeholder!.Text = placeHolder ?? "";
        _onEndEditAction = onEndEdit;
        return this;
    }

    public InputField GetInputField() => _inputField;

    public string GetInputFieldValue() => _inputField.Text;

    public UIMessageBox SetMessage(string? msg) => this.Set(_ => _txtMessage.Text = msg ?? "");

    /// <summary>Counts down, then runs the callback and closes. A countdown of 0 never ends.</summary>
    public UIMessageBox SetTimer(int second, Action? onTimerEnded)
    {
        _timerObjectsParent.SetActive(true);
        _onTimerEnded = onTimerEnded;
        _startTime = _currentTime = second;
        _imgTimerFill.FillAmount = 1;
        ShowSeconds(second);
        return this;
    }

    /// <summary>Shown, and not yet answered.</summary>
    public bool IsWaiting => Object.IsActive && !_isClosing;

    /// <summary>
    /// Escape presses Cancel, or an OK that runs nothing, as the box's only button; a box whose buttons all do something
    /// keeps waiting for one of them.
    /// </summary>
    public void PressEscape()
    {
        if (_btnCancel.Object.IsActiveSelf)
            _btnCancel.Click();
        else if (_btnOK.Object.IsActiveSelf && !_btnConfirm.Object.IsActiveSelf && _actionOK is null)
            _btnOK.Click();
    }

    /// <summary>Frees the box's id at once, and removes the box shortly.</summary>
    public void Destroy()
    {
        UIMessageBoxController.instance?.OnDestroyedMessageBox(this);
        BeginClosing();
    }

    protected override void OnCreated()
    {
        Transform.LocalScale = Vector3.One;
        _btnOK.Clicked.Add(() => Answer(_actionOK));
        _btnConfirm.Clicked.Add(() => Answer(_actionConfirm));
        _btnCancel.Clicked.Add(() => Answer(_actionCancel));
        _btnRaycastTarget.Clicked.Add(OnBlockerClicked);
        _inputField.Changed.Add(OnInputChanged);
        _inputField.Submitted.Add(OnSubmitted);
    }

    protected override void OnUpdate()
    {
        if (_currentTime <= 0 || _isClosing)
            return;
        _currentTime -= Time.Delta;
        _imgTimerFill.FillAmount = _currentTime / _startTime;
        if ((int)_currentTime != _shownSeconds)
            ShowSeconds((int)_currentTime);
        if (_currentTime > 0)
            return;
        BeginClosing();
        _onTimerEnded?.Invoke();
    }

    protected override void OnDestroyed() => UIMessageBoxController.instance?.OnDestroyedMessageBox(this);

    private void ShowSeconds(int seconds) => (_shownSeconds, _txtTimer.Text) = (seconds, $"{seconds}");

    private void Answer(Action? action)
    {
        if (_isClosing)
            return;
        Guard.Run(() => action?.Invoke());
        if (_destroyAnyAction)
            BeginClosing();
    }

    private void OnBlockerClicked()
    {
        if (_closeOnRaycastTargetClick)
            BeginClosing();
    }

    // Only Enter answers from the field. Cancel, Escape, a press elsewhere and the box's own removal end the editing
    // too, and none of them is an answer.
    private void OnSubmitted(string text)
    {
        if (_onEndEditAction is not null && Object.IsActive)
            Answer(_onEndEditAction);
    }

    // A number too long to send stops at the largest that can be, rather than falling back to the default.
    private void OnInputChanged(string text)
    {
        if (SetN0FormatToInputField)
            _inputField.SetSilently(text.UngroupedWithin(int.MinValue, int.MaxValue, DefaultInputIntValue).Grouped());
    }

    // The box stays on screen for a moment, in which a second click must not buy the same thing again.
    private void BeginClosing()
    {
        _isClosing = true;
        _inputField.ReadOnly = true;
        // Answered, it no longer keeps what lies below from the next press; its own buttons take no second one.
        _btnRaycastTarget.Toggle(false);
        this.DestroyByScaleAnimation(RemovalDelay);
    }
}
