using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>A character's five stats: those of its class, and the points that it has spent on them.</summary>
public readonly struct Stats(Character character)
{
    public const int Strength = 0;
    public const int Health = 1;
    public const int Dexterity = 2;
    public const int MagicPower = 3;
    public const int Intelligence = 4;
    public const int Count = 5;

    private const int FirstPoints = 10;
    private const int PointsPerLevel = 3;

    public int[] Points => [.. Starting.Zip(Spent, (start, spent) => start + spent)];

    public int Free => Math.Max(0, FirstPoints + PointsPerLevel * (character.Level - 1) - Spent.Sum());

    internal int[] Spent => character.State<SpentStatPoints>().Points;

    private int[] Starting =>
        (HeroClass)character.Class switch
        {
            HeroClass.Warrior => [65, 65, 60, 50, 50],
            HeroClass.Rogue => [60, 60, 70, 50, 50],
            HeroClass.Mage => [50, 50, 70, 50, 70],
            _ => [50, 60, 60, 50, 70],
        };

    /// <summary>Spends the points anew so that the stats come to these, if there are enough.</summary>
    internal bool TrySet(byte[] wanted)
    {
        int[] spent = [.. wanted.Zip(Starting, (value, start) => value - start)];
        if (spent.Min() < 0 || spent.Sum() > Spent.Sum() + Free)
            return false;
        spent.CopyTo(Spent, 0);
        return true;
    }

    private sealed class SpentStatPoints : ISavedState
    {
        public static string SavedName => "stat-points";

        public int[] Points { get; set; } = new int[Count];
    }
}
