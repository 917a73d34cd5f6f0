namespace Sollum.Client;

/// <summary>The one button that floats over whatever the player can use here: an NPC, a chest, a gate.</summary>
public sealed class UICustomButtonController : Singleton<UICustomButtonController>
{
    /// <summary>How high above its object the button floats.</summary>
    public const float YUKSEKLIK_OFSETI = 1.6f;

    /// <summary>The distance from the player beyond which the button goes away.</summary>
    public const float GIZLENME_MENZILI = 6;

    private Label _txtButtonName = null!;
    private Image _imgCustomImage = null!;
    private Button _btn = null!;
    private FadeGroup _gorunum = null!;
    private Action? _action;
    private bool _hideOnClick = true;
    private SceneObject? _target;

    /// <summary>Who showed the button, and so may hide it again.</summary>
    public object? Source { get; private set; }

    /// <summary>What the button floats over while it is offered.</summary>
    public SceneObject? Anchor => _target;

    public void Show(Action? ok, SceneObject target, string caption, Sprite? icon, bool hideOnClick, object? source)
    {
        (_action, _target, Source, _hideOnClick) = (ok, target, source, hideOnClick);
        _txtButtonName.Text = caption;
        _imgCustomImage.Sprite = icon;
        _imgCustomImage.Toggle(icon is not null);
        Place();
    }

    public void Hide()
    {
        (_action, _target, Source) = (null, null, null);
        Object.SetActive(false);
    }

    protected override void OnAwake() => _btn.Clicked.Add(Click);

    protected override void OnLateUpdate() => Place();

    private void Click()
    {
        var action = _action;
        if (_hideOnClick)
            Hide();
        action?.Invoke();
    }

    private void Place()
    {
        if (_target.Live()?.Transform.Position is not { } position || IsOutOfReach(position))
        {
            Hide();
            return;
        }
        Object.SetActive(true);
        if (Camera.Main is not { } camera)
            return;
        var point = camera.WorldToScreen(position.WithAddY(YUKSEKLIK_OFSETI));
        var isInFront = point.Z > 0;
        (_gorunum.Alpha, _gorunum.Interactable, _gorunum.TakesHits) = (isInFront ? 1 : 0, isInFront, isInFront);
        if (isInFront)
        {
            Transform.Position = point.WithZ(0);
            ClearOwnPlate();
        }
    }

    // The player stands before what they use, so the button would cover their own name: it is lifted over the plate.
    private void ClearOwnPlate()
    {
        if (MainPlayer.Instance?.NamePlateBehaviour.Live() is not { Object.IsActive: true } plate)
            return;
        var own = Object.Rect.WorldRect;
        var lift = 0f;
        foreach (var line in plate.Object.GetAllInSubtree<Label>(activeOnly: true))
            if (line.Text != "" && line.Rect.WorldRect is var rect && rect.Overlaps(own))
                lift = Math.Max(lift, rect.Top - own.Y);
        if (lift > 0)
            Transform.Position = Transform.Position.WithAddY(lift);
    }

    private bool IsOutOfReach(Vector3 position) =>
        Source is not IOfferedFromAfar
        && MainPlayer.Instance is { } player
        && Vector3.Distance(player.Transform.Position, position) > GIZLENME_MENZILI;

    [ScenePiece(HudLayer.ContextButton)]
    private Component Layout() =>
        Kit.Button("ui_custombutton", "", ButtonLook.Gold)
            .Set(button => _txtButtonName = button.Object.GetInSubtree<Label>()!)
            .Holding(Kit.Icon("img_icon", 64).At(Anchors.Top, 0, 68).Bind(out _imgCustomImage))
            .Sized(210, 64)
            .With(_gorunum = new FadeGroup())
            .Bind(out _btn)
            .Hidden();
}
