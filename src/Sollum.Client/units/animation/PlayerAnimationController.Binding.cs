namespace Sollum.Client;

// Tying the animator to its model and its player.
public sealed partial class PlayerAnimationController
{
    private const string BaseAnimations = "PlayerAnimatorBase";

    /// <summary>Binds an animator to its model's skeleton. Clips find bones by name, so any skeleton will do.</summary>
    public static void AvatarKur(Animator? animator)
    {
        if (animator is { Object.Children.Count: > 0 })
            animator.FindBones();
        else if (animator is not null)
            Log.Warning(
                $"[PLAYER ANIM] generic avatar uretilemedi: {animator.Name} (kokDugum='', {Summary(animator)})"
            );
    }

    // Clips move bones by their names, so none asks for a human skeleton, and a model without bones has nothing to bind.
    private static string Summary(Animator animator) =>
        $"klip='{animator.Set?.Clips.FirstOrDefault()?.Name ?? "yok"}' humanoidKlip=False avatar='yok' gecerli=False insan=False";

    public void SetPlayer(PlayerBase? player)
    {
        _playerBase = player;
        if (player is null)
            return;
        if (Animator is null)
            AvatarKur(_animator = Object.GetInSubtree<Animator>());
        _unitArmorBehaviour = player.UnitArmorBehaviour;
        SetAnimationBehaviours();
        OnRightHandWeaponChanged();
    }

    /// <summary>Takes over an animator, and gives it the base animations if it has none.</summary>
    public void BindRecoveredAnimator(Animator? animator)
    {
        if (animator is null)
            return;
        _animator = animator;
        animator.Enabled = true;
        animator.Set ??= LoadBaseAnimations(animator.Name);
        AvatarKur(animator);
        if (animator.Object.IsActive)
            animator.Advance(0);
        SetAnimationBehaviours();
    }

    /// <summary>Changes the animations, and sets them up after a moment's pause.</summary>
    public void SetAnimator(AnimationSet? set)
    {
        if (Animator is not { } animator)
            return;
        (animator.Set, animator.Enabled) = (set, false);
        ElAnim.Gecikme(0.01f, Resume, hedef: this);

        void Resume()
        {
            animator.Enabled = true;
            SetAnimationBehaviours();
            Initialize();
            OnRightHandWeaponChanged();
        }
    }

    public void ChangeAnimationController(AnimationSet? set) => Animator?.Set = set;

    public void Initialize()
    {
        HandsKatmaniniKapat();
        SetNewLayer(IndexOf(WeaponLayers.NoWeapon));
        _playerBase?.TargetSelected -= TargetSelected;
        _playerBase?.TargetSelected += TargetSelected;
        Animator?.HoldsStateWhileInactive = true;
    }

    public void SetAnimationBehaviours()
    {
        if (Animator is not { Set: not null } animator)
            return;
        HandsKatmaniniKapat();
        foreach (var cast in animator.Behaviours<CastAnimation>())
            cast.PlayerBase = _playerBase;
    }

    protected override void OnEnabled()
    {
        SetAnimationBehaviours();
        OnRightHandWeaponChanged();
    }

    protected override void OnStarted()
    {
        Initialize();
        OnRightHandWeaponChanged();
        _unitArmorBehaviour?.OnWeaponChanged += OnRightHandWeaponChanged;
    }

    protected override void OnDestroyed()
    {
        _playerBase?.TargetSelected -= TargetSelected;
        _unitArmorBehaviour?.OnWeaponChanged -= OnRightHandWeaponChanged;
    }

    private static AnimationSet? LoadBaseAnimations(string model)
    {
        var set = NewBundleLoader.instance?.PaketAc(UnitController.CharacterPack)?.Load<AnimationSet>(BaseAnimations);
        if (set is null)
            Log.Warning(
                $"[PLAYER ANIM] Animator controllersiz: {model} - prefab GUID'i kopuk, karakter paketi (754406E3) da yuklu degil."
            );
        else
            Log.Info($"[PLAYER ANIM] controller paketten baglandi: PlayerAnimatorBase -> {model}");
        return set;
    }
}
