namespace Sollum.Client;

// Where the bar and its buttons are: aside while a window is open, and wherever the player has dragged them.
public sealed partial class UISkillController
{
    private static readonly Vector2 _defaultSkillBarPosition = Vector2.Zero;

    // Aside, the bar stands just left of the open right-hand window, above the task bar, and is drawn smaller, so
    // that it leaves the player in the middle of the screen in sight: beside a wide window, smaller still.
    private const float WindowOpenSkillBarHeight = 130;
    private const float WindowOpenSkillBarGap = 16;
    private const float WindowOpenSkillBarScale = 0.7f;
    private const float NarrowestSkillBarScale = 0.5f;

    /// <summary>Half the width of the player's figure, who stands in the middle of the screen.</summary>
    private const float PlayerHalfWidth = 70;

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
        var (offset, scale) = isAside
            ? Beside(_rightSideWindowsBehaviour!.ActiveWindow!)
            : (_defaultSkillBarPosition, 1);
        (Object.Rect.Offset, Object.Rect.LocalScale) = (offset, Vector3.One * scale);
        if (isAside)
            SetMoveRectButtonsDefaultPos(save: false);
        else
            SetMoveRectButtonsLastPos();
        ToggleAllNumbers(isAside, !isAside);
        HideBehind(isAside ? _rightSideWindowsBehaviour!.ActiveWindow : null);
    }

    // The bar hangs from the screen's right edge; its right edge goes to the left edge of the window at rest, which
    // may still be sliding in, and it is drawn small enough to end short of the player.
    private (Vector2 Offset, float Scale) Beside(UIWindow window)
    {
        Sollum.Engine.Layout.Flush();
        var (frame, screen) = (window.Object.Rect, Object.Parent!.Rect);
        var unitsPerPixel = screen.Width / Math.Max(screen.WorldRect.Width, 1);
        var slid = frame.Offset.X - (window.AnimatedPanel?.OpenPosition.X ?? frame.Offset.X);
        var right = MathF.Min(
            (frame.WorldRect.X - screen.WorldRect.Right) * unitsPerPixel - slid - WindowOpenSkillBarGap,
            0
        );
        var room = screen.Width / 2 - PlayerHalfWidth + right;
        // A window that reaches past the player, such as one in the middle, leaves the bar in its own corner.
        if (room <= 0)
            return (new(0, WindowOpenSkillBarHeight), WindowOpenSkillBarScale);
        var scale = Math.Clamp(room / ClusterWidth(), NarrowestSkillBarScale, WindowOpenSkillBarScale);
        return (new(right, WindowOpenSkillBarHeight), scale);
    }

    /// <summary>How far the buttons reach left of the bar's right edge, at full size.</summary>
    private float ClusterWidth()
    {
        var bar = Object.Rect.WorldRect;
        var left = bar.Right;
        foreach (var button in _skillButtons)
            if (button.Object.IsActive)
                left = MathF.Min(left, button.Object.Rect.WorldRect.X);
        return MathF.Max((bar.Right - left) * Object.Rect.Width / Math.Max(bar.Width, 1), 1);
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
