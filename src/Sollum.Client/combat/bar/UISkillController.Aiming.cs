namespace Sollum.Client;

// The fixed aim: an area skill points straight ahead, a slider sets how far, and a button casts it.
public sealed partial class UISkillController
{
    /// <summary>The preference that holds <see cref="SkillAreaLocked"/>.</summary>
    private const string SkillAreaKilitAnahtari = "SkillAreaLocked";

    private UISkillButton? _activeSkill;

    /// <summary>Area skills take the fixed aim, and are not aimed by dragging their button.</summary>
    public bool SkillAreaLocked { get; private set; } = true;

    /// <summary>How far out the fixed aim is, as a share of the skill's radius.</summary>
    public float SkillRangeSliderValue { get; private set; } = 1;

    /// <summary>The button chosen for the fixed aim.</summary>
    public UISkillButton? ActiveSkillAreaButton { get; private set; }

    /// <summary>The button whose area skill is being aimed, in either way.</summary>
    public UISkillButton? UIActiveSkill
    {
        get => _activeSkill;
        set
        {
            _activeSkill = value;
            OnActiveSkillSettet();
        }
    }

    public void LockSkill() => SetLockedState(true);

    public void UnLockSkill() => SetLockedState(false);

    public void SetLockedState(bool isLocked)
    {
        SkillAreaLocked = isLocked;
        _btnLock.Toggle(!isLocked);
        _btnUnLock.Toggle(isLocked);
        _fixedAimControls.SetActive(isLocked);
        Preferences.SetInt(SkillAreaKilitAnahtari, isLocked ? 1 : 0);
        // Without its controls, a fixed aim could be neither used nor dropped.
        if (!isLocked)
            SkillAreaCancelled();
    }

    public void SetSkillAreaButton(UISkillButton button)
    {
        ActiveSkillAreaButton?.CloseArea();
        ActiveSkillAreaButton = button;
        AimAhead();
        if (button.SkillData is { } skill)
            SkillAreaController.instance?.ShowSkillArea(skill);
    }

    /// <summary>Points the marker straight ahead, as far as the slider says.</summary>
    public void AimAhead()
    {
        if (SkillAreaController.instance is { } marker)
            (marker.Direction, marker.Percent) = (Vector3.UnitZ, SkillRangeSliderValue);
    }

    public void SkillRangeSliderValueChanged(float share)
    {
        SkillRangeSliderValue = share;
        SkillAreaController.instance?.Percent = share;
    }

    public void UseSkillArea()
    {
        if (ActiveSkillAreaButton is null)
            return;
        UseAtMarker(ActiveSkillAreaButton);
        SkillAreaCancelled();
        ActiveSkillAreaButton = null;
    }

    public void UseAtMarker(UISkillButton button)
    {
        if (SkillAreaController.instance is { } marker)
            UseSkill(button, marker.TargetPosiiton);
    }

    /// <summary>Ends whatever aim there is, and uses nothing.</summary>
    public void SkillAreaCancelled()
    {
        UIActiveSkill?.CloseArea();
        UIActiveSkill = null;
        SkillAreaController.instance?.HideSkillArea();
    }

    private void OnActiveSkillSettet()
    {
        var isAiming = _activeSkill is { IsAreaSkill: true };
        _otherButtons.SetActive(isAiming);
        if (isAiming)
            _skillCanceller.Show();
        else
            _skillCanceller.Hide();
    }
}
