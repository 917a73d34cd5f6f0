namespace Sollum.Client;

/// <summary>Uses the skills of the bar's first nine buttons by the digit keys. A key that is typed into a field does not count.</summary>
public sealed class UISkillBarWindowsController : Component
{
    private const int KeyCount = 9;

    /// <summary>The button whose area skill waits for its key to be released.</summary>
    private UISkillButton? _areaSkill;

    public UISkillController Bar { get; init; } = null!;

    protected override void OnUpdate()
    {
        for (var i = 0; i < KeyCount; i++)
            if (Input.WentDown(Key.Digit1 + i) && !AutoPlay.IsRunning)
                Press(Bar.SkillButtons[i]);

        if (_areaSkill is not { } button || !Input.WentUp(Key.Digit1 + button.SkillButtonIndex))
            return;
        _areaSkill = null;
        if (button.IsAreaSkill)
            Bar.UseAtMarker(button);
        Bar.SkillAreaCancelled();
    }

    private void Press(UISkillButton button)
    {
        if (button is not { SkillData: { } skill, UserSkillCooldownData: { } cooldown })
            return;
        if (cooldown.Remaining > 0)
        {
            cooldown.ToggleOn ^= skill.IsToggle;
        }
        else if (button.IsAreaSkill)
        {
            // Left hidden, the marker would still lie where the last aim ended, however far away that is by now.
            _areaSkill = button;
            button.BeginAim();
        }
        else
        {
            Bar.UseSkill(button);
        }
    }
}
