/*
 * Gives fifteen combinations of nation, class and race one enum key each, which serves as the key
 * type of tables such as RaceDefaultArmors and RaceModelData.
 */
namespace Sollum.Client;

/// <summary>A nation, class and race in one key.</summary>
public enum ClassRaceData
{
    /// <summary>
    /// The numbers follow from the order, 0 here to 14 for the last, so a member inserted in
    /// between renumbers those after it.
    /// </summary>
    OSTREL_WARRIOR,
    OSTREL_ROGUE,
    OSTREL_MAGE_DWARF,
    OSTREL_MAGE_NIMBE,
    OSTREL_PRIEST_NIMBE,
    OSTREL_PRIEST_VESKER,
    AURENNE_WARRIOR_BARBAR,
    AURENNE_WARRIOR_MALE,
    AURENNE_ROGUE_MALE,
    AURENNE_MAGE_MALE,
    AURENNE_PRIEST_MALE,
    AURENNE_WARRIOR_FEMALE,
    AURENNE_ROGUE_FEMALE,
    AURENNE_MAGE_FEMALE,
    AURENNE_PRIEST_FEMALE,
}

/// <summary>Finds the key of a nation, class and race.</summary>
public static class ClassRaces
{
    /// <summary>
    /// Only an exact triple matches: (2, 3, 3) gives AURENNE_MAGE_FEMALE, while (1, 2, 3) is not
    /// listed and gives null, which the caller has to handle. A race number does not fix a class.
    /// </summary>
    public static ClassRaceData? Of(int nation, int bClass, int race) =>
        (nation, bClass, race) switch
        {
            (1, 1, 1) => ClassRaceData.OSTREL_WARRIOR,
            (1, 2, 2) => ClassRaceData.OSTREL_ROGUE,
            (1, 3, 3) => ClassRaceData.OSTREL_MAGE_DWARF,
            (1, 3, 4) => ClassRaceData.OSTREL_MAGE_NIMBE,
            (1, 4, 4) => ClassRaceData.OSTREL_PRIEST_NIMBE,
            (1, 4, 2) => ClassRaceData.OSTREL_PRIEST_VESKER,
            (2, 1, 1) => ClassRaceData.AURENNE_WARRIOR_BARBAR,
            (2, 1, 2) => ClassRaceData.AURENNE_WARRIOR_MALE,
            (2, 2, 2) => ClassRaceData.AURENNE_ROGUE_MALE,
            (2, 3, 2) => ClassRaceData.AURENNE_MAGE_MALE,
            (2, 4, 2) => ClassRaceData.AURENNE_PRIEST_MALE,
            (2, 1, 3) => ClassRaceData.AURENNE_WARRIOR_FEMALE,
            (2, 2, 3) => ClassRaceData.AURENNE_ROGUE_FEMALE,
            (2, 3, 3) => ClassRaceData.AURENNE_MAGE_FEMALE,
            (2, 4, 3) => ClassRaceData.AURENNE_PRIEST_FEMALE,
            _ => null,
        };
}
