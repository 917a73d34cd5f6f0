/*
 * Lists the kinds of monster, townsperson and fixture with their fighting numbers, behaviour and
 * greeting. Each entry stores only level, health, attack and flags; defence, experience, the
 * monster test and the numeric id are worked out from those and the model. Of turns a model into
 * its entry, and the quest table uses it to name the target of a kill objective, with the model's
 * number as the object id.
 */
namespace Sollum.ContentBuilder;

/// <summary>A kind of monster or townsperson, as the sandbox and the game's tables know it.</summary>
public sealed record Species(NpcModel Model, string Name, byte Level = 50, int Health = 1000, int Attack = 0)
{
    /// <summary>
    /// Townspeople give only a model, a name and mostly a greeting, so they take the defaults:
    /// level 50, 1000 health and no attack. An entry that leaves out Attack therefore does not
    /// count as a monster.
    /// </summary>
    public static readonly IReadOnlyList<Species> All =
    [
        new(NpcModel.Snake, "Meadow Adder", 1, 45, 5) { Voice = "small" },
        new(NpcModel.Mushroom, "Sporeling", 2, 60, 7) { Voice = "small" },
        new(NpcModel.Boar, "Wild Boar", 4, 110, 11) { Voice = "beast" },
        new(NpcModel.Wolf, "Grey Wolf", 6, 150, 15) { Voice = "beast", IsAggressive = true },
        new(NpcModel.Goblin, "Goblin Raider", 8, 210, 19) { Voice = "small", IsAggressive = true },
        new(NpcModel.Spider, "Gloam Spider", 11, 300, 26) { Voice = "small" },
        new(NpcModel.Skeleton, "Restless Bones", 14, 420, 33) { Voice = "undead", IsAggressive = true },
        new(NpcModel.Golem, "Stone Golem", 18, 800, 45) { Voice = "brute", Sleeps = true },
        new(NpcModel.Drake, "Ember Drake", 25, 10_000, 80) { Voice = "brute", IsAggressive = true },
        new(NpcModel.CenterArtifact, "Center Artifact", 30, 3_000, 1) { Voice = "brute", IsFixture = true },
        new(NpcModel.Merchant, "Tobin [Tüccar / Merchant]")
        {
            Greeting = "Fair prices, traveller. Fair for me, at least.",
        },
        new(NpcModel.Blacksmith, "Harrok [Demirci / Blacksmith]")
        {
            Greeting = "Keep your blade sharp and your mail dry.",
        },
        new(NpcModel.Alchemist, "Yselle [İksirci / Potion Seller]") { Greeting = "Never go hunting without a potion." },
        new(NpcModel.Innkeeper, "Marta [Hancı / Innkeeper]")
        {
            Greeting = "Sit down a while, and your wounds mend faster.",
        },
        new(NpcModel.WarehouseKeeper, "Brann [Depocu / Warehouse Keeper]")
        {
            Greeting = "Whatever you leave with me, you find again. Every last coin.",
        },
        new(NpcModel.Elder, "Elder Oswin") { Greeting = "The gate on the east road leads to the meadows." },
        new(NpcModel.Priestess, "Sister Lumen") { Greeting = "May the light go with you." },
        new(NpcModel.Hunter, "Wren the Hunter") { Greeting = "Start with the adders. The wolves bite first." },
        new(NpcModel.Combiner, "Ismene [Tovaşçı / Combiner]")
        {
            Greeting = "Two lesser things can make one better thing.",
        },
        new(NpcModel.Generator, "Oriel [Kaos Üreteci / Chaotic Generator]")
        {
            Greeting = "Bring me a box, and let chance decide what is inside.",
        },
        new(NpcModel.Armourer, "Dara [Zırhçı / Armourer]") { Greeting = "Mail that fits is mail that saves you." },
        new(NpcModel.Jeweller, "Cora [Kuyumcu / Jeweller]")
        {
            Greeting = "A ring for every finger, and a stone for every ring.",
        },
        new(NpcModel.ChaosStone, "Chaos Stone", 60, 50_000),
        new(NpcModel.OstrelGuard, "Ostrel Guard"),
        new(NpcModel.AurenneGuard, "Aurenne Guard"),
    ];

    /// <summary>The number by which sounds, quests and drops name it.</summary>
    public int ProtoId => (int)Model;

    /// <summary>
    /// Decided by attack alone. The Center Artifact has 1 and so counts as a monster although it is
    /// a fixture; the Chaos Stone, with 50,000 health and no attack, does not.
    /// </summary>
    public bool IsMonster => Attack > 0;

    /// <summary>Which family of monster sounds it has.</summary>
    public string Voice { get; init; } = "";

    /// <summary>Attacks whoever comes near.</summary>
    public bool IsAggressive { get; init; }

    /// <summary>Stands where it is put and never strikes back, as the castle's artifact does.</summary>
    public bool IsFixture { get; init; }

    /// <summary>Lies asleep until it is hit.</summary>
    public bool Sleeps { get; init; }

    /// <summary>What it says when it has nothing to offer. Without one, it cannot be talked to.</summary>
    public string Greeting { get; init; } = "";

    public int Defence => Level * 2;

    /// <summary>
    /// Grows with health and level, and the cast drops the fraction: the adder gives 45 × (0.4 +
    /// 0.05 × 1) = 20.25, so 20. It is computed for townspeople too, so a value above 0 does not
    /// mean a monster.
    /// </summary>
    public int Experience => (int)(Health * (0.4 + 0.05 * Level));

    /// <summary>
    /// Throws when the model has no entry in All. QuestTable calls it while building its static
    /// list, so a kill quest needs its monster listed here.
    /// </summary>
    public static Species Of(NpcModel model) => All.First(species => species.Model == model);
}
