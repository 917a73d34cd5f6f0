using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>What a character has learnt. It is saved with the character.</summary>
public sealed class Training : ISavedState
{
    public static string SavedName => "training";

    /// <summary>The points spent on the categories 1 to 4.</summary>
    public int[] Points { get; set; } = new int[4];

    /// <summary>The unlocks bought.</summary>
    public SortedSet<int> Unlocks { get; set; } = [];

    /// <summary>Two points for each level from the tenth, less those spent.</summary>
    public static int FreePoints(Character character) =>
        Math.Max(0, 2 * character.Level - 18 - character.State<Training>().Points.Sum());

    public static bool Knows(Character character, SkillLine skill)
    {
        var training = character.State<Training>();
        return (skill.Class == 0 || skill.Class == character.Class)
            && (skill.Category == 0 ? character.Level : training.Points[skill.Category - 1]) >= skill.NeedLevel
            && (skill.Unlock == 0 || training.Unlocks.Contains(skill.Unlock));
    }
}
