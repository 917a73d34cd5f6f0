namespace Sollum.Client.Tests;

/// <summary>
/// The string contracts of the game, one row each: what the compiler cannot see, because a name is a string. Each row
/// reads the source, the built assemblies or the built starter content, and a miss names the file and line.
/// </summary>
public sealed class LintTable
{
    public enum Row
    {
        WaitingMarks,
        OpcodeHandlers,
        SpriteNames,
        PathsResolve,
        ButtonsAct,
        OrderTies,
        WindowAnswers,
    }

    [Scenarios]
    [InlineData(Row.WaitingMarks)]
    [InlineData(Row.OpcodeHandlers)]
    [InlineData(Row.SpriteNames)]
    [InlineData(Row.PathsResolve)]
    [InlineData(Row.ButtonsAct)]
    [InlineData(Row.OrderTies)]
    [InlineData(Row.WindowAnswers)]
    public void A_string_contract_holds_everywhere(Row row)
    {
        var misses = Pass(row).Select(miss => miss.ToString()).ToList();
        Assert.True(misses.Count == 0, $"{row}: {misses.Count} misses\n{string.Join('\n', misses)}");
    }

    private static IEnumerable<Miss> Pass(Row row) =>
        row switch
        {
            Row.WaitingMarks => WaitingMarks.Find(),
            Row.OpcodeHandlers => OpcodeHandlers.Find(),
            Row.SpriteNames => SpriteNames.Find(),
            Row.PathsResolve => PathsResolve.Find(),
            Row.ButtonsAct => ButtonsAct.Find(),
            Row.OrderTies => OrderTies.Find(),
            Row.WindowAnswers => WindowAnswers.Find(),
            _ => throw new ArgumentOutOfRangeException(nameof(row)),
        };
}
