namespace Sollum.Client;

// Walking to where the server says, and turning.
public abstract partial class UnitBase
{
    /// <summary>A player that has strayed further than this from the server's position is put back.</summary>
    public static float SERVER_POSITION_FIX_DISTANCE { get; set; } = 5;

    private const int ZEMIN_ISIN_SEYREK_KARE = 4;
    private const float ZEMIN_ISIN_YAKIN_MESAFE_KARE = 900;
    private const float ArrivalDistance = 0.5f;

    // The zero vector means "none" for both targets.
    protected Vector3 _targetPosition;
    protected Vector3 _targetRotationForward = Vector3.UnitZ;
    protected Vector3 _serverCurrentPosition;
    protected bool _isMoving;
    protected float _rotationSpeed = 25;
    private int _zeminIsinKareSayaci = ZEMIN_ISIN_SEYREK_KARE;

    public Float MoveSpeed { get; } = new();

    /// <summary>Added to <see cref="MoveSpeed"/> while walking.</summary>
    public float MoveDiffSpeed { get; set; }
    public bool IsMoving => _isMoving;
    public Vector3 TargetPosition => _targetPosition;

    public Vector3 GetPosition() => Transform.Position.Flat;

    /// <summary>The distance over the ground.</summary>
    public float Distance(UnitBase? other) => other.IsLive() ? Distance(other.Transform.Position) : float.MaxValue;

    public float Distance(Vector3 point) => Transform.Position.DistanceXZ(point);

    public void SetTargetPostion(Vector3 position) => _targetPosition = position;

    public void SetTargetRotation(Vector3 forward) => _targetRotationForward = forward;

    public void SetServerPosition(Vector3 position)
    {
        if (IsPlayer && Distance(position) > SERVER_POSITION_FIX_DISTANCE)
            Warp(position);
        _serverCurrentPosition = position;
    }

    /// <summary>Puts the unit on the ground at a point.</summary>
    public void Warp(Vector3 position)
    {
        _characterController?.Enabled = false;
        Transform.Position = OnGround(position);
        _characterController?.Enabled = true;
    }

    public void LookTarget(UnitBase? target)
    {
        if (target.IsLive())
            LookTarget(target.GetPosition(), force: false);
    }

    /// <param name="force">Turns at once.</param>
    public void LookTarget(Vector3 position, bool force)
    {
        _targetRotationForward = (position - Transform.Position).Flat.Normalized;
        if (force && _targetRotationForward != Vector3.Zero)
            Transform.Forward = _targetRotationForward;
    }

    protected void UpdateRotation()
    {
        var wanted = _targetRotationForward.Flat;
        if (wanted.LengthSquared() < 1e-10f || IsDead)
            return;
        var forward = Transform.Forward;
        if (Vector3.DistanceSquared(wanted, forward) < 1e-6f)
            return;
        // A blend of opposite directions never leaves their line, so the turn starts to the right.
        if (Vector3.Dot(wanted.Normalized, forward) < -0.999f)
            wanted = Transform.Right;
        Transform.Forward = Vector3.LerpClamped(forward, wanted, Time.Delta * _rotationSpeed);
    }

    protected virtual void Move()
    {
        if (IsDead || (_targetPosition == Vector3.Zero && !_isMoving))
            return;
        var position = Transform.Position;
        var way = (_targetPosition - position).Flat;
        var diff = way.Length();
        if (_targetPosition == Vector3.Zero || diff <= ArrivalDistance)
        {
            (_isMoving, _targetPosition) = (false, Vector3.Zero);
            OnMovingStateChanged();
            return;
        }

        _targetRotationForward = way / diff;
        // In a long frame a full step would carry the unit past its target, and back again in the next.
        position += _targetRotationForward * Math.Min((MoveSpeed.Value + MoveDiffSpeed) * Time.Delta, diff);
        Transform.Position = isMainPlayer || ZeminIsiniAtmaliMi() ? OnGround(position) : position;
        if (_isMoving)
            return;
        _isMoving = true;
        OnMovingStateChanged();
        StartMove();
    }

    protected virtual void OnMovingStateChanged() { }

    protected virtual void StartMove() { }

    private static Vector3 OnGround(Vector3 position) => UnitController.instance?.GetZonePosition(position) ?? position;

    /// <summary>Whether this step probes the ground: never when hidden, always when near, and seldom when far.</summary>
    private bool ZeminIsiniAtmaliMi()
    {
        var isHidden =
            this is PlayerBase player && (UnitArmorBehaviour.OthersAreHidden || player.UnitArmorBehaviour.TamGizliMi);
        if (
            isHidden
            || MainPlayer.Instance is not { } me
            || (GetPosition() - me.GetPosition()).LengthSquared() <= ZEMIN_ISIN_YAKIN_MESAFE_KARE
        )
        {
            _zeminIsinKareSayaci = ZEMIN_ISIN_SEYREK_KARE;
            return !isHidden;
        }
        if (++_zeminIsinKareSayaci < ZEMIN_ISIN_SEYREK_KARE)
            return false;
        _zeminIsinKareSayaci = 0;
        return true;
    }
}
