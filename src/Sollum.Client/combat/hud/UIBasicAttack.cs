namespace Sollum.Client;

/// <summary>The attack button, and the buttons that choose and drop a target.</summary>
public sealed partial class UIBasicAttack : Singleton<UIBasicAttack>
{
    /// <summary>The attack button's picture for each nation.</summary>
    private readonly Sprite?[] _basicAttakSprites = new Sprite?[2];
    private Sprite? _spChangeTarget;
    private Button _btnCancelTarget = null!;
    private Button _btnChangeTarget = null!;
    private Button _btnChangePartyTarget = null!;
    private Image _basicAttackImage = null!;
    private Image _changeTargetImage = null!;

    /// <summary>The party panel shows this while there is a party.</summary>
    public Button ChangePartyTargetButton => _btnChangePartyTarget;

    /// <summary>The player's option that swaps the pictures of the attack and target buttons.</summary>
    public bool ChangedBasicAttackSlot { get; private set; }

    public void ChangeBasicAttackSlot(bool swapped)
    {
        ChangedBasicAttackSlot = swapped;
        var attack = _basicAttakSprites[MainPlayer.Instance?.bNation > 1 ? 1 : 0];
        (_basicAttackImage.Sprite, _changeTargetImage.Sprite) = swapped
            ? (_spChangeTarget, attack)
            : (attack, _spChangeTarget);
    }

    public void ChangeTargetSize(float scale) => _btnChangeTarget.Scaled(scale);

    /// <summary>Takes a theme's pictures for the attack and target buttons.</summary>
    public void KitSpriteleri(Sprite? saldiri, Sprite? hedef)
    {
        if (saldiri is not null)
            Array.Fill(_basicAttakSprites, saldiri);
        _spChangeTarget = hedef ?? _spChangeTarget;
        _basicAttackImage.KeepAspect = _changeTargetImage.KeepAspect = true;
        ChangeBasicAttackSlot(ChangedBasicAttackSlot);
    }

    protected override void OnAwake() => MainPlayer._Instance?.TargetSelected += TargetSelected;

    protected override void OnEnabled() => ChangeBasicAttackSlot(ChangedBasicAttackSlot);

    private void TargetSelected(UnitBase? target) => _btnCancelTarget.Toggle(target is not null);

    private void Attack() => MainPlayer.Instance?.BasicAttack();

    private void ChangeTarget() => MainPlayer.Instance?.FindClosestEnemy();

    private void ChangeTargetMonster() => MainPlayer.Instance?.FindClosestMonster();

    private void CancelTarget() => MainPlayer.Instance?.SetSelectedTarget(null);

    private void ChangePartyTarget()
    {
        if (!AutoPlay.IsRunning)
            MainPlayer.Instance?.ChangePartyTarget();
    }
}
