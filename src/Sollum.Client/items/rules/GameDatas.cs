using System.Globalization;

namespace Sollum.Client;

/// <summary>The fixed rules that the client knows before any content is loaded.</summary>
public static partial class GameDatas
{
    private const string UnknownName = "Unkown";

    public static readonly CultureInfo DefaultCultureInfo = new("en-US");

    /// <summary>The five starting stats of each class.</summary>
    public static readonly Dictionary<int, byte[]> DefaultStats = new()
    {
        [1] = [65, 65, 60, 50, 50],
        [2] = [60, 60, 70, 50, 50],
        [3] = [50, 50, 70, 50, 70],
        [4] = [50, 60, 60, 50, 70],
    };

    public static readonly Dictionary<int, RaceData> RaceValidClassesOstrel = new()
    {
        [1] = new("Arch Vesker", [1]),
        [2] = new("Vesker", [2, 4]),
        [3] = new("Wrinkle Vesker", [3]),
        [4] = new("Nimbe Vesker", [3, 4]),
    };

    public static readonly Dictionary<int, RaceData> RaceValidClassesHuman = new()
    {
        [1] = new("Barbarian", [1]),
        [2] = new("Aurenne Male", [1, 2, 3, 4]),
        [3] = new("Aurenne Female", [1, 2, 3, 4]),
    };

    public static bool IsValidRace(byte nation, byte race) => nation is 1 or 2 && Race(nation, race) is not null;

    public static bool IsValidClass(byte nation, byte race, byte classId) =>
        nation != 0 && Race(nation, race)?.Classes.Contains(classId) == true;

    public static string GetRaceName(byte nation, byte race) => Race(nation, race)?.RaceName ?? UnknownName;

    public static string GetClassName(byte classId) =>
        classId switch
        {
            1 => "Warrior",
            2 => "Rogue",
            3 => "Magician",
            4 => "Priest",
            _ => UnknownName,
        };

    /// <summary>A class's name, the masters' (6, 8, 10, 12) included, or null for a code that names no class.</summary>
    public static string? GetFullClassName(int classId) =>
        classId switch
        {
            >= 1 and <= 4 => GetClassName((byte)classId),
            6 => "Master Warrior",
            8 => "Master Rogue",
            10 => "Master Magician",
            12 => "Master Priest",
            _ => null,
        };

    /// <summary>A class's name, the masters' included; a code that names no class is shown as it came.</summary>
    public static string GetFullClassNameOrCode(int classId) => GetFullClassName(classId) ?? "Unkown->" + classId;

    private static RaceData? Race(byte nation, byte race) =>
        (nation == 1 ? RaceValidClassesOstrel : RaceValidClassesHuman).GetValueOrDefault(race);
}
