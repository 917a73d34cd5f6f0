namespace Sollum.Sandbox;

/// <summary>Which races each nation's classes can take, by the numbers that creation sends.</summary>
public static class Races
{
    private const int WrinkleVesker = 3;
    private const int WrinkleVeskerBody = 5;

    /// <summary>Aurenne's races are numbered from 11, but a nation change counts them from 1.</summary>
    public static int FirstOf(int nation) => nation == 2 ? 11 : 1;

    /// <summary>The default comes first; an unknown class has none.</summary>
    public static int[] Of(int nation, int heroClass) =>
        (nation, heroClass) switch
        {
            (1, 1) => [1],
            (1, 2) => [2],
            (1, 3) => [4, WrinkleVesker],
            (1, 4) => [4, 2],
            (2, 1) => [12, 11, 13],
            (2, 2) => [12, 13],
            (2, 3 or 4) => [13, 12],
            _ => [],
        };

    /// <summary>The number that is kept and reported. The client knows one body only under another number than it sent.</summary>
    public static byte Reported(int race) => (byte)(race == WrinkleVesker ? WrinkleVeskerBody : race);
}
