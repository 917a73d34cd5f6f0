using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed partial class Game
{
    public static SkillData Skill(int id) => SkillController.instance!.GetSkill(id)!;

    /// <summary>Enters a quiet town as a character who knows every skill of its class.</summary>
    public Game ToWorldAsMaster(HeroClass heroClass)
    {
        Still();
        ToWorld(heroClass, arrange: MakeMaster);
        return this;
    }

    /// <summary>Enters a quiet town as a character of the class at the level, with anything else changed first.</summary>
    public Game ToWorldAtLevel(HeroClass heroClass, byte level, Action<Character>? arrange = null)
    {
        Still();
        ToWorld(
            heroClass,
            arrange: character =>
            {
                character.Level = level;
                arrange?.Invoke(character);
            }
        );
        return this;
    }

    /// <summary>Enters a quiet town as a priest of level 60 with points in each of the four trees.</summary>
    public Game ToWorldAsTrainedPriest() =>
        ToWorldAtLevel(HeroClass.Priest, 60, character => character.State<Training>().Points = [12, 10, 5, 5]);

    public static void MakeMaster(Character character)
    {
        OnTheRoad(character);
        character.Level = 50;
        character.State<Training>().Points = [20, 20, 20, 20];
        character.State<Training>().Unlocks.Add(character.Class);
    }

    /// <summary>Puts a weapon of the first grade into the player's hands.</summary>
    public void Wield(WeaponKind kind)
    {
        var (hand, other) = kind == WeaponKind.Bow ? (Bag.LeftHand, Bag.RightHand) : (Bag.RightHand, Bag.LeftHand);
        With<Bags>(bags =>
        {
            bags.Put(Me.Character, other, default);
            bags.Put(Me.Character, hand, bags.Make(ItemIds.Weapon(kind, 1)));
        });
        Run(0.2);
    }

    /// <summary>Uses a skill as its button would, and lets the server answer.</summary>
    public void Use(int skillId, Vector3 aim = default)
    {
        SkillController.instance!.UseSkill(Skill(skillId), aim);
        Step(2);
    }
}
