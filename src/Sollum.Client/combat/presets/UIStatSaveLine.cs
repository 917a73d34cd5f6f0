/*
 * Keeps one preset of the five stats, which it takes from the player, has the controller store,
 * and sends to the server when applied.
 */
namespace Sollum.Client;

/// <summary>The five stats of a character.</summary>
public sealed class StatData
{
    /// <summary>
    /// Always five long: an array of three from the file gets two zeros, and Describe then shows
    /// the line as empty.
    /// </summary>
    public byte[] StatPoints
    {
        get;
        init => field = PresetFile.Fitted(value, field.Length);
    } = new byte[5];
}

public sealed class UIStatSaveLine : PresetLine<StatData>
{
    public void SaveCurrentStats()
    {
        if (MainPlayer.Instance is not { } me)
            return;
        Preset = new() { StatPoints = [.. me.Stats.Select(stat => stat.Value)] };
        UISkillStatSaveController.instance?.SaveAllStats();
    }

    public void ActivateStats() => GameClientController.Send(GameOpcodes.StatPreset, [.. Preset.StatPoints]);

    public Image Layout(string name) => Layout(name, SaveCurrentStats, ActivateStats);

    /// <summary>
    /// One zero is enough to count as empty, so 80, 60, 0, 50, 50 is not listed.
    /// </summary>
    protected override string Describe() =>
        Preset.StatPoints is [> 0, > 0, > 0, > 0, > 0] and var stats
            ? $"STR:{stats[0]} - HP:{stats[1]} - DEX:{stats[2]} - MP:{stats[3]} - INT:{stats[4]}"
            : Empty;
}
