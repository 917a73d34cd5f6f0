namespace Sollum.Client.Tests;

public sealed partial class Game
{
    public UISkillController Bar => UISkillController.instance!;

    /// <summary>A button of the skill bar, by the digit that presses it.</summary>
    public UISkillButton Shortcut(int number) => Bar.SkillButtons[number - 1];

    /// <summary>The tile of a skill on the open page of the skill window.</summary>
    public static UISkillInfo Tile(int skillId) =>
        UISkillTreeController
            .instance!.Object.GetAllInSubtree<UISkillInfo>(activeOnly: true)
            .Single(tile => tile.SkillData!.SkillID == skillId);

    /// <summary>Opens the skill window, or closes it.</summary>
    public void ToggleSkillWindow()
    {
        UISkillTreeController.instance!.GetWindow()!.Open();
        Run(0.5);
    }

    /// <summary>Clicks a slot, and then the entry of a name in the picker.</summary>
    public void Pick(Target slot, string name, string? tab = null)
    {
        Click(slot);
        if (tab is not null)
            Click(InPicker(tab));
        Click(InPicker(name, entry => entry.Parent!.Find("cerceve"))!);
    }

    /// <summary>The first shown label of the picker with that text, or what the choice makes of it. A tab may bear the name of a skill.</summary>
    private static SceneObject InPicker(string text, Func<SceneObject, SceneObject?>? choice = null) =>
        Scenes
            .Find<YuvaSecici>()!
            .Object.GetAllInSubtree<Label>(activeOnly: true)
            .Where(label => label.Text == text)
            .Select(label => choice is null ? label.Object : choice(label.Object))
            .First(found => found is not null)!;
}
