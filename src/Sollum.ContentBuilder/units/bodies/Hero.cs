using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Physique;

namespace Sollum.ContentBuilder;

/// <summary>A body that players can have: one for every nation, class and race.</summary>
public sealed record Hero(string Name, HeroClass Class, Physique Body, Hairdo Hairdo)
{
    /// <summary>The plain names are those that the game falls back on for a nation and class.</summary>
    public static readonly IReadOnlyList<Hero> All =
    [
        new("OstrelWarrior", HeroClass.Warrior, ArchVesker, new(HairCut.Topknot, Charcoal)),
        new("OstrelRogue", HeroClass.Rogue, Vesker, new(HairCut.Mohawk, Crimson)),
        new("OstrelMage", HeroClass.Mage, DuskNimbe, new(HairCut.Long, Snow)),
        new("OstrelMageWrinkle", HeroClass.Mage, WrinkleVesker, new(HairCut.Balding, Snow, 0.2f)),
        new("OstrelPriest", HeroClass.Priest, GroveNimbe, new(HairCut.Buns, Plum)),
        new("OstrelPriestVesker", HeroClass.Priest, Vesker, new(HairCut.Topknot, Silver, 0.1f)),
        new("HumanWarrior", HeroClass.Warrior, HumanMale, new(HairCut.Tousled, Leather)),
        new("HumanWarriorBarbarian", HeroClass.Warrior, Barbarian, new(HairCut.Long, Rust, 0.16f)),
        new("HumanWarriorFemale", HeroClass.Warrior, HumanFemale, new(HairCut.Ponytail, Straw)),
        new("HumanRogue", HeroClass.Rogue, HumanMale, new(HairCut.Ponytail, Charcoal)),
        new("HumanRogueFemale", HeroClass.Rogue, HumanFemale, new(HairCut.Bob, Rust)),
        new("HumanMage", HeroClass.Mage, HumanFemale, new(HairCut.Long, Wine)),
        new("HumanMageMale", HeroClass.Mage, HumanMale, new(HairCut.Long, Silver, 0.18f)),
        new("HumanPriest", HeroClass.Priest, HumanFemale, new(HairCut.Buns, Leather)),
        new("HumanPriestMale", HeroClass.Priest, HumanMale, new(HairCut.Tousled, Straw, 0.03f)),
    ];

    /// <summary>The hero in an armour set of its class, from 1 to 3, or in plain clothes for 0.</summary>
    public Figure Wearing(int set) => new(Body, Hairdo, Wardrobe.Of(Class, set, Body));
}

/// <summary>The classes, by the game's numbers.</summary>
public enum HeroClass
{
    Warrior = 1,
    Rogue,
    Mage,
    Priest,
}
