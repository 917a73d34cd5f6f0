namespace Sollum.Client;

// Where the bar and its buttons are: aside while a window is open, and wherever the player has dragged them.
public sealed partial class UISkillController
{
    private static readonly Vector2 _defaultSkillBarPosition = Vector2.Zero;

    // Aside, the bar stands just left of the widest right-hand window and above the task bar, and is drawn
    // smaller, so that it leaves the player in the middle of the screen in sight.
    private static readonly Vector2 _windowOpenSkillBarPosition = new(-690, 130);
    private const float WindowOpenSkillBarScale = 0.7f;

    private readonly List<UIMoveRectTransform> moveRectTransforms = [];

    /// <summary>Whether each button under the bar could be used before the move mode began.</summary>
    private readonly Dictionary<Button, bool> _tasimaOncesiEtkilesim = [];
    private UIWindowsBehaviour? _rightSideWindowsBehaviour;

    /// <summary>Shows the first few of the buttons that the player can do without.</summary>
    public void ShowExtraSkillCounts(int count)
    {
        foreach (var (index, button) in _skillButtons.Skip(PermanentButtons).Index())
            button.Toggle(index < count);
    }

    /// <summary>Begins the move mode, in which buttons are dragged and not pressed.</summary>
    public void ShowAllMoveRects()
    {
        UIMoveRectTransform.TasimaModu = true;
        foreach (var button in Object.GetAllInSubtree<Button>().Where(button => button != _btnSaveSkillPos))
        {
            _tasimaOncesiEtkilesim.TryAdd(button, button.Interactable);
            button.Interactable = false;
        }
        _skillButtons.ForEach(button => button.Enabled = false);
        ToggleAllNumbers(true, true);
    }

    /// <summary>Ends the move mode.</summary>
    public void HideAllMoveRects()
    {
        UIMoveRectTransform.TasimaModu = false;
        foreach (var (button, wasInteractable) in _tasimaOncesiEtkilesim)
            button.Interactable = wasInteractable;
        _tasimaOncesiEtkilesim.Clear();
        _skillButtons.ForEach(button => button.Enabled = true);
        ToggleMoveRectButtons(false);
        OnWindowsStateChanged();
    }

    /// <summary>Shows or hides the handles, and the button that ends the move mode.</summary>
    public void ToggleMoveRectButtons(bool visible)
    {
        moveRectTransforms.ToggleAll(visible);
        _btnSaveSkillPos.Toggle(visible);
    }

    public void SetMoveRectButtonsDefaultPos(bool save) =>
        moveRectTransforms.ForEach(handle => handle.SetDefaultPos(save));

    public void SetMoveRectButtonsLastPos() => moveRectTransforms.ForEach(handle => handle.SetLastPos());

    public void ToggleAllNumbers(bool visible, bool backgroundVisible) =>
        _skillButtons.ForEach(button => button.ToggleBarNumber(visible, backgroundVisible));

    private void SetUpMoving()
    {
        _rightSideWindowsBehaviour = Object.Parent?.GetInSubtree<UIWindowsBehaviour>();
        _rightSideWindowsBehaviour?.OnWindowsStateChanged += OnWindowsStateChanged;
        OnWindowsStateChanged();
    }

    private void OnWindowsStateChanged()
    {
        var isAside = _rightSideWindowsBehaviour?.ActiveWindow is not null;
        if (isAside && UIMoveRectTransform.TasimaModu)
            HideAllMoveRects();
        Object.Rect.Offset = isAside ? _windowOpenSkillBarPosition : _defaultSkillBarPosition;
        Object.Rect.LocalScale = Vector3.One * (isAside ? WindowOpenSkillBarScale : 1);
        if (isAside)
            SetMoveRectButtonsDefaultPos(save: false);
        else
            SetMoveRectButtonsLastPos();
        ToggleAllNumbers(isAside, !isAside);
        HideBehind(isAside ? _rightSideWindowsBehaviour!.ActiveWindow : null);
    }

    // A window too wide to leave the bar beside it, such as a shop's, takes the bar away while it is open: drawn
    // behind it, the bar would show only its lower end below the window's edge.
    private void HideBehind(UIWindow? window)
    {
        var fade = Object.Get<FadeGroup>() ?? Object.Add(new FadeGroup());
        var covered = false;
        if (window?.Object.Rect is { } frame)
        {
            Sollum.Engine.Layout.Flush();
            var (left, right) = (frame.WorldRect.X, frame.WorldRect.Right);
            covered = _skillButtons.Any(button =>
                button.Object.IsActive
                && button.Object.Rect.WorldRect is var place
                && place.Right > left
                && place.X < right
            );
        }
        (fade.Alpha, fade.TakesHits, fade.Interactable) = covered ? (0f, false, false) : (1f, true, true);
    }
}
