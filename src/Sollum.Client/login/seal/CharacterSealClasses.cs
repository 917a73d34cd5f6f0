/*
 * Maps a class code to the name shown for it; a code outside the listed ones keeps its number, so
 * 5 gives "Unkown->5".
 */
namespace Sollum.Client;

/// <summary>The class names that the seal windows show.</summary>
public static class CharacterSealClasses
{
    public static string Name(int characterClass) =>
        characterClass switch
        {
            1 => "Warrior",
            2 => "Rogue",
            3 => "Magician",
            4 => "Priest",
            6 => "Master Warrior",
            8 => "Master Rogue",
            10 => "Master Magician",
            12 => "Master Priest",
            _ => "Unkown->" + characterClass,
        };
}
