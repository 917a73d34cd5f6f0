/*
 * Bots are put at stops on a ring round the town's fountain when the feature starts, and a tick
 * may send any of them on to a neighbouring stop. _stops ties each to the stop where it stands or
 * to which it is walking, which keeps two from heading for the same one. Add is the way in for a
 * bot: it builds the unit, dresses it and spawns it.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// A few made-up players who stroll round the town's fountain, so that nobody is alone, and those that game masters
/// make, which hunt, stroll or stand where they were made until their time is up.
/// </summary>
public sealed partial class Bots : Feature
{
    private const int Stops = 12;
    private const float Radius = 9.8f;
    private const double WalksPerSecond = 0.15;

    private static readonly (string Name, byte Nation, byte Race, HeroClass Class, byte Level)[] Cast =
    [
        ("Brannoc", 1, 1, HeroClass.Warrior, 42),
        ("Nyx", 1, 4, HeroClass.Mage, 27),
        ("Corwin", 2, 2, HeroClass.Rogue, 18),
        ("Seraphine", 2, 3, HeroClass.Priest, 35),
    ];

    private readonly Dictionary<Avatar, int> _stops = [];

    public IEnumerable<Avatar> All => _stops.Keys;

    /// <summary>
    /// Puts a player that no client controls into a zone, dressed for its class and level, in its nation's clan unless
    /// told otherwise.
    /// </summary>
    public Avatar Add(Character character, byte nation, int zone, Vector3 position, bool inClan = true)
    {
        var bot = new Avatar(character, session: null)
        {
            Nation = nation,
            Clan = inClan ? StandingClans.Of(nation) : null,
        };
        Dress(character);
        return Server.Feature<World>().Spawn(bot, zone, position);
    }

    protected internal override void OnStart()
    {
        foreach (var (index, (name, nation, race, heroClass, level)) in Cast.Index())
        {
            var character = new Character
            {
                Name = name,
                Race = race,
                Class = (byte)heroClass,
                Level = level,
            };
            // Stops 0, 3, 6 and 9 set four bots a quarter turn apart. A fifth would get 12, which
            // PlaceOf lays on the spot of stop 0 while _stops takes it for another.
            _stops[Add(character, nation, StarterZones.Town.Id, PlaceOf(3 * index))] = 3 * index;
        }
    }

    protected internal override void OnTick(float seconds)
    {
        ActSpawned(seconds, still: Server.Feature<World>().IsStill);
        if (Server.Feature<World>().IsStill)
            return;
        foreach (
            var bot in All.Where(bot => bot is { Destination: null, IsAlive: true, Watchers.Count: > 0 }).ToArray()
        )
        {
            // Adding 1 or 11 modulo 12 gives the stop on either side: from 0 that is 1 or 11.
            var next = (_stops[bot] + Server.Dice.GetItems([1, Stops - 1], 1)[0]) % Stops;
            // The chance grows with the tick's length, 0.15 × 0.1 = 1.5% for a tenth of a second,
            // so the pace does not hang on the tick rate.
            if (Server.Dice.NextDouble() < WalksPerSecond * seconds && !_stops.ContainsValue(next))
                World.Walk(bot, PlaceOf(_stops[bot] = next));
        }
    }

    private static void Dress(Character character)
    {
        // Level 18 gives grade 1, 27 and 35 grade 2, and 42 grade 3, as far as ModelIds.Grades
        // allows.
        var (heroClass, grade) = ((HeroClass)character.Class, Math.Min(1 + character.Level / 20, ModelIds.Grades));
        var weapon = heroClass switch
        {
            HeroClass.Warrior => WeaponKind.GreatAxe,
            HeroClass.Rogue => WeaponKind.Bow,
            HeroClass.Mage => WeaponKind.Staff,
            _ => WeaponKind.Mace,
        };
        var armour = Enum.GetValues<ArmourPiece>().Select(piece => ItemIds.Armour(heroClass, grade, piece));
        foreach (var itemId in armour.Append(ItemIds.Weapon(weapon, grade)))
            character.Bag.Slots[Wearing.SlotsOf(ItemTable.Find(itemId)!)[0]] = new(itemId, 1, 0);
    }

    private static Vector3 PlaceOf(int stop)
    {
        var fountain = StarterZones.Town.Plots.First(plot => plot.Structure == Structure.Fountain).Spot;
        // Stops lie 30 degrees apart, beginning at 15 degrees for stop 0.
        var spot = (fountain with { Yaw = 360f * (stop + 0.5f) / Stops }).Step(0, Radius);
        return StarterZones.Town.Ground(spot.X, spot.Z);
    }
}
