namespace Sollum.ContentBuilder;

/// <summary>What the item table gives as the <c>ModelID</c> of each piece of equipment that has a model.</summary>
public static class ModelIds
{
    /// <summary>Every kind of weapon comes in grades from 1 up to this, and every class has as many armour sets.</summary>
    public const int Grades = 3;

    public static string Weapon(WeaponKind kind, int grade) => $"1_{(int)kind:000}{grade}_00_0";

    /// <summary>A cape worn as an item, by its number.</summary>
    public static string Cape(int number) => $"4_{number:0000}_00_0";

    /// <summary>A mount, by its number.</summary>
    public static string Mount(int number) => $"5_{number:0000}_00_0";

    /// <summary>The game puts the wearer's race in place of "{raceID}". Only races that can take the class have the model.</summary>
    public static string Armour(HeroClass heroClass, int set, ArmourPiece piece) =>
        $"2_{(int)heroClass}{set}{{raceID}}_{(int)piece + 1}0_0";

    internal static string Armour(Hero hero, int set, ArmourPiece piece) =>
        Armour(hero.Class, set, piece).Replace("{raceID}", $"{hero.Body.ModelRace:00}");
}

/// <summary>The five pieces of an armour set.</summary>
public enum ArmourPiece
{
    Pauldron,
    Pads,
    Helmet,
    Gauntlets,
    Boots,
}
