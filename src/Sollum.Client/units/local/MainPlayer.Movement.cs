namespace Sollum.Client;

public partial class MainPlayer
{
    /// <summary>How far ahead there must be ground.</summary>
    public const float HaritaKenariPayi = 4;

    /// <summary>How far ahead there must be no sea.</summary>
    public const float KenarSuyuPayi = 4;

    /// <summary>The deepest drop that the player walks off.</summary>
    public const float EnFazlaInis = 8;

    private const float FallSpeed = 9.81f;
    private const float ArrivalDistance = 2;
    private const float SharpTurnDegrees = 30;
    private const float ShortestProbe = 0.6f;
    private const float NegligibleStepSquared = 1e-8f;

    private const float WayCheckSeconds = 1;
    private const float LeastWayPerCheck = 0.5f;

    /// <summary>What the player is told when a walk to the target is blocked.</summary>
    public const string OutOfReach = "The target is out of reach.";

    private Joystick? _joystick;

    /// <summary>The stick that walks the player, which the filming camera flies with.</summary>
    public Joystick? HareketKolu => _joystick;
    private float _wayCheckAt;

    /// <summary>The units that auto-play gave up as out of reach, and where the player stood then.</summary>
    private readonly List<(UnitBase Unit, Vector3 From)> _outOfReach = [];
    private Vector3 _wayCheckFrom;
    private float _movePacketTimer;
    private bool _moveToTarget;
    private bool _isMovingByJoystick;

    /// <summary>The seconds between two movement packets while nothing changes.</summary>
    public static float MOVE_PACKET_SPEED { get; set; } = 0.35f;

    /// <summary>Whether the joystick moved the player in this frame.</summary>
    public bool IsMovingByJoystick => _isMovingByJoystick;

    public void SetMoveToTarget(bool walk) => _moveToTarget = walk;

    public void StopMove()
    {
        Animate(AnimationState.IDLE);
        _moveToTarget = false;
    }

    /// <summary>Tells the server where the player is, and where it will be in a second.</summary>
    public void SendMove(bool force)
    {
        if (!force && Time.Scaled < _movePacketTimer)
            return;
        var (stale, fitting) = _isMoving
            ? (AnimationState.IDLE, AnimationState.RUN)
            : (AnimationState.RUN, AnimationState.IDLE);
        if (PlayerAnimationController?.CurrentState == stale)
            Animate(fitting);
        var position = Transform.Position;
        GameClientController.Send(GameOpcodes.Move, _isMoving, position, _isMoving ? Destination() : position);
        _movePacketTimer = Time.Scaled + MOVE_PACKET_SPEED;
    }

    /// <summary>Whether a step leads neither off a cliff, nor off the map, nor out to sea.</summary>
    public bool AdimAtilabilir(Vector3 step)
    {
        if (Registry is not { } ground || step.LengthSquared() < NegligibleStepSquared)
            return true;
        var (here, way) = (Transform.Position, step.Normalized);
        var probe = here + way * Math.Max(step.Length(), ShortestProbe);
        return ground.AdimGuvenli(here, probe, EnFazlaInis, Object.Layer)
            && ground.ZeminVar(here + way * HaritaKenariPayi)
            && (ground.KenarSuyu(here) || !ground.KenarSuyu(here + way * KenarSuyuPayi));
    }

    /// <summary>Moves the collider, which does nothing while it is switched off.</summary>
    public void KontrollerAdim(Vector3 motion) => CharacterController.Live()?.Move(motion);

    protected override void Move()
    {
        // A game master's steps follow the ground by themselves, and a fall would push them out of every wall.
        if (!IsAdmin || !_isMovingByJoystick)
            KontrollerAdim(Vector3.Down * FallSpeed * Time.Delta);
        _isMovingByJoystick = false;
        if (IsDead)
            return;
        // The keys always take over from a walk to the target, which they end (the steering stops the attack too).
        // While the filming camera flies freely, the stick flies it and the character stays where it is.
        var push = MovieMode.Mod == MovieMode.MOD_SERBEST ? Vector2.Zero : _joystick?.Direction ?? Vector2.Zero;
        var isPushed = push.Length() >= 1e-5f;
        if (_moveToTarget && !isPushed)
            return;
        if (IsCasting)
        {
            if (_isMoving)
                Halt();
            return;
        }

        _moveToTarget = false;
        var speed = IsAdmin ? GameMasterSpeed(push) : MoveSpeed.Value;
        if (isPushed)
            Steer(push, speed);
        else if (_isMoving && !_basicAttackMove && !_basicAttackStarted)
            Halt(AnimationState.IDLE);
    }

    private void Steer(Vector2 push, float speed)
    {
        if (IsSitdown)
        {
            PlayerAnimationController?.SitToMoveTrigger();
            PlayerAnimationController?.SetSitdown(false, force: false);
        }
        _isMovingByJoystick = true;
        BasicAttackToggle(false);
        if (Camera.Main is not { } camera)
            return;

        var facedBefore = Transform.Forward;
        Face(Rotation.Look(camera.Transform.Forward.Flat).Rotate(new Vector3(push.X, 0, push.Y)));
        if (IsAdmin)
            GmEngelsizAdim(StepAhead(speed));
        else
            TakeSafeStep();
        Stride();
        // The margin keeps rounding from swallowing a turn of exactly the sharp angle.
        SendMove(force: facedBefore.AngleTo(Transform.Forward) > SharpTurnDegrees - 0.01f);
    }

    private void MoveToTarget()
    {
        if (!_moveToTarget)
        {
            // A bow's attack walks the player within its range by itself, and keeps its own count of the way.
            if (!_basicAttackMove)
                _wayCheckAt = 0;
            return;
        }
        if (SelectedTarget.Live() is not { } target || IsDead || _isMovingByJoystick)
        {
            _moveToTarget = false;
            Halt();
        }
        else if (StraightDistance(target) < ArrivalDistance)
        {
            Halt();
            StopMove();
        }
        else if (MakesNoWay())
            GiveUpTheWalk(target);
        else
        {
            Face(target.Transform.Position - Transform.Position);
            TakeSafeStep();
            Stride();
            SendMove(force: false);
        }
    }

    /// <summary>
    /// Whether the walk to the target has come less than a little way in the last second: a fence, a tent or a
    /// campfire stands between, and the player would run on against it for good.
    /// </summary>
    private bool MakesNoWay()
    {
        var here = Transform.Position;
        if (_wayCheckAt == 0 || Time.Scaled < _wayCheckAt)
        {
            if (_wayCheckAt == 0)
                (_wayCheckAt, _wayCheckFrom) = (Time.Scaled + WayCheckSeconds, here);
            return false;
        }
        var madeWay = Vector3.Distance(here.Flat, _wayCheckFrom.Flat) >= LeastWayPerCheck;
        (_wayCheckAt, _wayCheckFrom) = (Time.Scaled + WayCheckSeconds, here);
        return !madeWay;
    }

    /// <summary>Stops at what is in the way and says so. Auto-play leaves that target for another.</summary>
    private void GiveUpTheWalk(UnitBase target)
    {
        (_moveToTarget, _wayCheckAt) = (false, 0);
        BasicAttackToggle(false);
        Halt(AnimationState.IDLE);
        UIInfoBarController.Write(OutOfReach);
        if (!AutoPlay.IsRunning)
            return;
        _ignoredList.Add(target);
        _outOfReach.RemoveAll(given => !given.Unit.IsLive() || given.Unit == target);
        _outOfReach.Add((target, Transform.Position));
        SetSelectedTarget(null);
    }

    /// <summary>
    /// Whether auto-play gave up a walk to the unit from about where the player stands. It does not run at the same
    /// campfire again, even when no other enemy is left, until the player has gone elsewhere.
    /// </summary>
    public bool IsOutOfReach(UnitBase unit) =>
        _outOfReach.Exists(given =>
            given.Unit == unit && Vector3.Distance(given.From.Flat, Transform.Position.Flat) < ArrivalDistance
        );

    private float StraightDistance(UnitBase unit) => Vector3.Distance(Transform.Position, unit.Transform.Position);

    private void Face(Vector3 way)
    {
        if (way.Flat.Normalized != Vector3.Zero)
            Transform.Rotation = Rotation.Look(way.Flat);
        _targetRotationForward = Transform.Forward;
    }

    private Vector3 StepAhead(float speed) => Transform.Forward * speed * Time.Delta;

    private void TakeSafeStep()
    {
        var step = StepAhead(MoveSpeed.Value);
        if (AdimAtilabilir(step))
            KontrollerAdim(step);
    }

    /// <summary>Starts the run, or keeps it up.</summary>
    private void Stride()
    {
        if (!_isMoving)
            PlayerAnimationController?.PlayAnimation("run");
        _isMoving = true;
        Animate(AnimationState.RUN);
    }

    /// <summary>Stops, and tells the server so at once.</summary>
    private void Halt(AnimationState? pose = null)
    {
        _isMoving = false;
        if (pose is { } state)
            Animate(state);
        SendMove(force: true);
    }

    private void Animate(AnimationState state) => PlayerAnimationController?.SetAnimationState(state);

    private Vector3 Destination()
    {
        var (position, ahead, reach) = (Transform.Position, Transform.Forward, MoveSpeed.Value);
        var walls = GameController.Instance?.UnitObstacleLayersWithoutUnitNpc ?? Layers.All;
        var isBlocked = Physics.CastRay(
            position + Transform.Up / 2,
            ahead,
            out var wall,
            reach,
            walls,
            triggers: false
        );
        return position + ahead * (isBlocked ? wall.Distance : reach);
    }
}
