namespace Sollum.ContentBuilder;

/// <summary>An item, or a group of which one item drops, with its chance in hundredths of a percent.</summary>
public readonly record struct Drop(int Id, int Rate);

/// <summary>What one kind of monster may leave. The coins vary round their amount.</summary>
public sealed record Spoils(int Coins, Drop[] Drops);

/// <summary>What the starter monsters drop.</summary>
public static class DropTable
{
    private const int Weapons = 10;
    private const int Armour = 20;
    private const int Accessories = 30;

    /// <summary>The items of each group: all weapons, all armour or all accessories of one grade.</summary>
    public static IReadOnlyDictionary<int, int[]> Groups { get; } =
        Enumerable.Range(1, ModelIds.Grades).SelectMany(GroupsOf).ToDictionary();

    /// <summary>Every monster with each zone in which it has a camp.</summary>
    public static IEnumerable<(Species Monster, ZonePlan Zone)> Habitats =>
        StarterZones.All.SelectMany(
            zone => zone.Camps.Select(camp => camp.Model).Distinct(),
            (zone, model) => (Species.Of(model), zone)
        );

    public static Spoils Of(Species monster)
    {
        // What stands fixed, as the castle's artifact, leaves nothing behind.
        if (monster.IsFixture)
            return new(0, []);
        var grade = monster.Level switch
        {
            < 6 => 1,
            < 14 => 2,
            _ => 3,
        };
        var luck = monster.Model == NpcModel.Drake ? 8 : 1;
        return new(
            (10 + 12 * monster.Level) * luck,
            [
                new(ItemIds.SnakeSkin + 1000 * (monster.Model - NpcModel.Snake), 6000),
                new(ItemIds.SmallHealthPotion + 1000 * (grade - 1), 2000),
                new(ItemIds.SmallManaPotion + 1000 * (grade - 1), 1500),
                new(
                    grade switch
                    {
                        1 => ItemIds.Herb,
                        2 => ItemIds.IronOre,
                        _ => ItemIds.Ruby,
                    },
                    800 * luck
                ),
                new(ItemIds.UpgradeScroll, 200 * grade * luck),
                new(ItemIds.Fairy, 50 * grade * luck),
                new(Weapons + grade, 700 * luck),
                new(Armour + grade, 1200 * luck),
                new(Accessories + grade, 300 * luck),
            ]
        );
    }

    private static (int, int[])[] GroupsOf(int grade) =>
        [
            (Weapons + grade, [.. Enum.GetValues<WeaponKind>().Select(kind => ItemIds.Weapon(kind, grade))]),
            (
                Armour + grade,
                [
                    .. from heroClass in Enum.GetValues<HeroClass>()
                    from piece in Enum.GetValues<ArmourPiece>()
                    select ItemIds.Armour(heroClass, grade, piece),
                ]
            ),
            (Accessories + grade, [.. Enum.GetValues<AccessoryKind>().Select(kind => ItemIds.Accessory(kind, grade))]),
        ];
}
