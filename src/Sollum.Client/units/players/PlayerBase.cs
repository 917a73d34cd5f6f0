namespace Sollum.Client;

/// <summary>A player's unit: another player's as it stands, and the base of the local player's.</summary>
public partial class PlayerBase : UnitBase
{
    private const string GameMasterTitle = "Game Master";

    /// <summary>The speed at which the running clip keeps its feet on the ground.</summary>
    private const float ClipRunSpeed = 4.5f;

    protected bool _basicAttackStarted;
    protected Camera? _camera;
    private UnitBase? _selectedTarget;
    private bool _basicAttackReceived;
    private float _basicAttackTimerOther;
    private float _moveSpeedTimer;

    /// <summary>Raised with the newly selected unit, or with none.</summary>
    public event Action<UnitBase?>? TargetSelected;

    public PlayerBaseDataController? PlayerBaseDataController { get; private set; }
    public UnitArmorBehaviour UnitArmorBehaviour { get; set; } = null!;
    public PlayerAnimationController? PlayerAnimationController =>
        UnitArmorBehaviour.PlayerClassDatas?.PlayerAnimationController;
    public bool IsMainPlayer => this is MainPlayer;

    /// <summary>Whether the local player's automatic attack is on.</summary>
    public bool BasicAttacStarted => _basicAttackStarted;

    /// <summary>How long the skill being cast takes, which its animation is stretched to.</summary>
    public float SkillCastTime { get; set; }

    /// <summary>The ring that an enemy of the local player carries.</summary>
    public PlayerTargetSelectBehaviour? PlayerTargetObject
    {
        get => field.Live();
        set;
    }

    public UnitBase? SelectedTarget => _selectedTarget.Live();

    /// <summary>Holds for a unit that is being destroyed too, which <see cref="SelectedTarget"/> may no longer give.</summary>
    public bool IsSelecting(UnitBase unit) => _selectedTarget == unit;

    /// <summary>Only a game master can select a game master.</summary>
    public void SetSelectedTarget(UnitBase? unit)
    {
        if (
            unit is PlayerBase player
            && player.strTitle.Contains(GameMasterTitle)
            && !(IsMainPlayer && strTitle.Contains(GameMasterTitle))
        )
            return;
        _selectedTarget = unit;
        TargetSelected?.Invoke(unit);
        OnTargetChanged();
    }

    /// <summary>Shows another player attacking, for two seconds or until the next attack.</summary>
    public void BasicAttackReceived()
    {
        if (IsMainPlayer)
            return;
        (_basicAttackReceived, _basicAttackTimerOther) = (true, Time.Scaled + 2);
        PlayerAnimationController?.SetAnimationState(IsMoving ? AnimationState.RUN : AnimationState.BASIC_ATTACK);
    }

    public void SitToggle(bool sit) => PlayerAnimationController?.SetSitdown(sit);

    public void ToggleCharacterController(bool enabled) => _characterController?.Enabled = enabled;

    public override void UpdateManuel()
    {
        base.UpdateManuel();
        CheckMainPlayerDistance();
        HoldAttack();
        CheckDamageArea();
        CheckLOD(force: false, newLodForce: -1);
        if (PlayerTargetObject is { } ring && (_camera = _camera.Live() ?? Camera.Main) is { } camera)
            ring.Transform.Rotation = camera.Transform.Rotation;
        if (Time.Scaled >= _moveSpeedTimer)
            UpdateSpeedMultiplier();
    }

    public override void OnDead()
    {
        base.OnDead();
        PlayerAnimationController?.SetAnimationState(AnimationState.DEAD);
        PlayerAnimationController?.PlayAnimation(PlayerAnimationController.DeadState);
        ToggleCharacterController(false);
        _basicAttackReceived = false;
        if (MainPlayer.Instance is { } me && me.IsSelecting(this))
            me.SetSelectedTarget(null);
        PlayerTargetObject?.HideAll();
    }

    public override void OnRevive()
    {
        PlayerAnimationController?.SetAnimationState(IsMoving ? AnimationState.RUN : AnimationState.IDLE);
        ToggleCharacterController(true);
        PlayerTargetObject?.ChangeSelectTarget(leader: false);
    }

    public virtual void OnTeamIDChanged() { }

    /// <summary>Where the local player asks the server about a new target.</summary>
    protected virtual void OnTargetChanged() { }

    protected override void StartMove() => PlayerAnimationController?.PlayAnimation("run");

    protected override void OnMovingStateChanged()
    {
        if (PlayerAnimationController is not { } animation)
            return;
        animation.SetAnimationState(IsMoving ? AnimationState.RUN : AnimationState.IDLE);
        if (!IsMoving || !IsSitdown)
            return;
        animation.SitToMoveTrigger();
        animation.SetSitdown(false);
    }

    protected override void OnCreated()
    {
        _lastChangedlod = Time.Scaled + LodCheckSeconds;
        MoveSpeed.OnValueChangedWithoutParameters += UpdateSpeedMultiplier;
        bLevel.OnValueChanged += (old, level) => SeviyeEfekti.SeviyeDegisti(this, old, level);
        UnitArmorBehaviour.ShadowObject?.SetActive(!HidePlayerShadowPlane);
    }

    protected override void OnEnabled()
    {
        if (IsMainPlayer)
            SetLod(0);
    }

    protected override void OnDisabled() => NamePlateObject.Live()?.SetActive(false);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        TargetSelected = null;
    }

    private void HoldAttack()
    {
        if (
            !_basicAttackReceived
            || Time.Scaled <= _basicAttackTimerOther
            || PlayerAnimationController is not { CurrentState: AnimationState.BASIC_ATTACK } animation
        )
            return;
        animation.SetAnimationState(AnimationState.IDLE);
        _basicAttackReceived = false;
    }

    private void UpdateSpeedMultiplier()
    {
        _moveSpeedTimer = Time.Scaled + 2;
        PlayerAnimationController?.UpdateSpeedMultiplier(MoveSpeed.Value / ClipRunSpeed);
    }
}
