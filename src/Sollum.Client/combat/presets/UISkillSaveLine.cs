/*
 * Keeps one preset of skill points together with a skill bar, and applies it. Saving copies the
 * player's points and the bar into a new preset and has the controller write all lines to disk.
 * Applying sends the points to the server and puts the bar back on this side.
 */
namespace Sollum.Client;

/// <summary>The points of the four skill categories, with a whole skill bar.</summary>
public sealed class SkillPointBarData
{
    /// <summary>
    /// The initializer runs first, so field.Length is 4 here. A null or short array from the file
    /// is filled up with zeros, and a longer one is cut.
    /// </summary>
    public byte[] SkillPoints
    {
        get;
        init => field = PresetFile.Fitted(value, field.Length);
    } = new byte[4];

    public int[] SkillBars
    {
        get;
        init => field = PresetFile.Fitted(value, field.Length);
    } = new int[UISkillController.ShortcutCount];
}

public sealed class UISkillSaveLine : PresetLine<SkillPointBarData>
{
    private const float SecondsForPointsToArrive = 0.5f;

    public void SaveSkillPoints()
    {
        if (MainPlayer.Instance is not { } me || UISkillController.instance is not { } bar)
            return;
        Preset = new()
        {
            SkillPoints = [.. me.SkillPoints.Select(points => points.Value)],
            SkillBars = [.. bar.SkillIDArray],
        };
        // Comes after the assignment, because the file is written from the presets that the lines
        // hold.
        UISkillStatSaveController.instance?.SaveAllSkillPointsAndBar();
    }

    public void ActivateSkillPoints()
    {
        GameClientController.Send(GameOpcodes.SkillPreset, [.. Preset.SkillPoints]);
        PutOnBar();
        // A server that resets the points before it spends them has the bar drop its locked skills meanwhile.
        ElAnim.Gecikme(SecondsForPointsToArrive, PutOnBar, hedef: this);
    }

    public Image Layout(string name) => Layout(name, SaveSkillPoints, ActivateSkillPoints);

    protected override string Describe()
    {
        // Categories count from 1 and the array from 0, hence the - 1 in Of.
        return Preset.SkillPoints.Any(points => points > 0) ? $"{Of(1)} - {Of(2)} \n{Of(3)} - {Of(4)} " : Empty;

        string Of(int category) => $"{UISkillTreeController.CategoryName(category)}:{Preset.SkillPoints[category - 1]}";
    }

    private void PutOnBar()
    {
        // Puts a copy on the bar, so that later changes there do not reach the preset.
        UISkillController.instance?.SkillIDArray = [.. Preset.SkillBars];
        UISkillController.instance?.UpdatePage();
    }
}
