namespace Sollum.Client;

// Following the unit on the screen.
public partial class NamePlateBehaviour
{
    private const float FarOffScreen = 10000;
    private const float OwnJumpSquared = 1000;
    private const float OwnFollowSpeed = 5;
    private const float LeastMoveSquared = 0.25f;

    private Refresh _recalculate = Refresh.Idle;
    private Transform? _targetTransform;
    private Camera? _cam;
    private bool _arkada;

    /// <summary>After a change the row is off for a frame, and comes back only if the options allow it.</summary>
    private enum Refresh : byte
    {
        Pending,
        Hide,
        Show,
        Idle,
    }

    /// <summary>A plate that stands in a window, and follows nobody.</summary>
    public bool IsCustom { get; set; }

    public void RebuildLayout() => _recalculate = Refresh.Pending;

    public void UpdatePosition()
    {
        // A unit's model, and its anchor with it, may be replaced while it keeps its plate.
        _targetTransform = _unitBase?.NamePlateTransform;
        _cam = _cam.Live() ?? NamePlatesController.MainCamera.Live() ?? Camera.Main;
        if (IsCustom || _targetTransform is null || _cam is null)
            return;

        var projected = _cam.WorldToScreen(_targetTransform.Position);
        var isBehind = projected.Z < 0;
        // A point on the screen's edge would stay there however far it were scaled, so it is thrown from a corner.
        var point = isBehind ? new Vector3(-FarOffScreen, -FarOffScreen, 0) : projected.WithZ(0);
        var present = _rectTransform.Position;
        var apart = Vector3.DistanceSquared(present, point);
        if (apart >= LeastMoveSquared && !(isBehind && _arkada))
        {
            var glides = _isMainPlayer && apart <= OwnJumpSquared;
            _rectTransform.Position = glides
                ? Vector3.Lerp(present, point, Maths.Clamp01(Time.Delta * OwnFollowSpeed))
                : point;
        }
        _arkada = isBehind;
    }

    protected override void OnCreated() => PlakaYaziTipi.PlakayaUygula(this);

    protected override void OnEnabled()
    {
        MesajSuresiniDenetle();
        StartTitleLoop(_titleLoop);
        _arkada = false;
        UpdatePosition();
    }

    protected override void OnLateUpdate()
    {
        MesajSuresiniDenetle();
        CheckRecalculate();
        UpdatePosition();
    }

    private void CheckRecalculate()
    {
        if (_recalculate == Refresh.Idle || MainPlayer.Instance is not { } me)
            return;
        if (_recalculate != Refresh.Pending)
            _inline.SetActive(_recalculate == Refresh.Show && me.CanShowNamePlate(_unitBase));
        _recalculate++;
    }
}
