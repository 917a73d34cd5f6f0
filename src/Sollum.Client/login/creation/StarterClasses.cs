/*
 * Builds the fixed list of four classes that the creation screen offers, with their texts, skill
 * lines and outfits. All calls Class for an entry, and Class turns its pairs of hand items into
 * outfits through Outfit. Nothing is cached: the outfit icons follow the nation at the moment of
 * the call, so the screen asks for a new list whenever it opens.
 */
namespace Sollum.Client;

/// <summary>What the creation screen says and shows of the four classes of the starter content, in the colours of the account's nation.</summary>
internal static class StarterClasses
{
    /// <summary>
    /// The ids must run from 1 upwards in list order, because the screen finds a class's button at
    /// index ClassID - 1 and its stats under the same id. In a line, the first number is the skill
    /// whose icon marks the line's button; the list after it fills the skill row, which has six
    /// places.
    /// </summary>
    public static List<CharacterCreateClassData> All() =>
        [
            Class(
                1,
                "First into the fight and last out of it. A warrior trusts in heavy plate and a heavier blade.",
                [(102_110_001, 0), (103_120_001, 106_020_001), (102_230_001, 0)],
                new(
                    "Attack",
                    "Mighty blows that break one foe, or sweep through many.",
                    106510,
                    [106501, 106505, 106510, 106515]
                ),
                new("Defence", "Shield and resolve, to outlast whatever comes.", 106610, [106601, 106605, 106610]),
                new("Fervor", "War cries that turn fury into strength.", 106701, [106701, 106705, 106710])
            ),
            Class(
                2,
                "Quick, quiet and deadly. A rogue strikes from afar with the bow, or from the shadows with the dagger.",
                [(101_110_001, 0), (101_120_001, 101_120_001), (0, 107_030_001)],
                new(
                    "Archery",
                    "Arrows that find their mark before the foe draws near.",
                    108501,
                    [108501, 108505, 108510]
                ),
                new(
                    "Assassinate",
                    "Swift stabs and poison at close quarters.",
                    108615,
                    [108601, 108605, 108610, 108615]
                ),
                new(
                    "Explore",
                    "The speed and stealth to choose one's fights.",
                    108701,
                    [108701, 108703, 108705, 108710]
                )
            ),
            Class(
                3,
                "Frail in body and terrible in power. A magician commands fire, ice and storm from a safe distance.",
                [(111_010_001, 0), (111_020_001, 0), (111_030_001, 0)],
                new("Fire", "Fire that bursts on a foe and burns on.", 110501, [110501, 110505, 110510]),
                new("Ice", "Frost that wounds and slows.", 110610, [110601, 110605, 110610]),
                new("Lightning", "Bolts that strike at once, and stun.", 110701, [110701, 110705, 110710])
            ),
            Class(
                4,
                "The heart of every party. A priest mends wounds, shields allies and lays curses on their enemies.",
                [(104_110_001, 0), (104_120_001, 106_020_001), (104_130_001, 106_030_001)],
                new("Heal", "Prayers that restore one ally, or all of them.", 112501, [112501, 112505, 112510, 112515]),
                new("Buff", "Blessings of health and armour.", 112601, [112601, 112605, 112610]),
                new(
                    "DeBuff",
                    "Curses that weaken the foe, and the power to raise the fallen.",
                    112701,
                    [112701, 112705, 112710, 112715]
                )
            ),
        ];

    /// <summary>
    /// The position of a pair in hands gives the outfit its number, counted from 1, and thereby its
    /// armour and icon. Swapping two pairs therefore moves the hand items to other armour.
    /// </summary>
    private static CharacterCreateClassData Class(
        byte id,
        string description,
        (int Right, int Left)[] hands,
        params CharacterClassJobSkills[] lines
    ) =>
        new(
            id,
            GameDatas.GetClassName(id),
            description,
            [.. hands.Select((held, index) => Outfit(id, index + 1, held))],
            new(lines)
        );

    /// <summary>
    /// The pauldron id is worked out from class and set: class 1, set 2 gives 200001001 + 10000000
    /// + 2000000 = 212001001, and the other pieces follow in steps of 1000, up to 212005001 for the
    /// feet. The icon path takes nation 1 as it is and counts any other value as 2.
    /// </summary>
    private static CharacterCreateEquipData Outfit(byte classId, int set, (int Right, int Left) held) =>
        new()
        {
            Icon = Kit.Sprite($"nations/outfit_{(UINationSelectController.bNation == 1 ? 1 : 2)}_{classId}_{set}"),
            ArmorID = 200_001_001 + classId * 10_000_000 + set * 1_000_000,
            RightHandItemID = held.Right,
            LeftHandItemID = held.Left,
        };
}
