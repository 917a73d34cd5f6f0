/*
 * Checks that what happens to a character in one run of the game is still there in the next.
 * `FirstStart` seals a second character, changes the hero's race and returns the new body;
 * `SecondStart` opens the same data and save folders and compares. The body travels between them
 * as text, which is why `SecondStart` takes strings and parses the number back.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class SealKeptTests
{
    private const string Second = "Brenna";
    private const int Elixir = 810594000;

    [Scenario]
    public void A_sealed_character_a_new_race_and_the_bag_are_kept_for_the_next_login()
    {
        using var starts = new TwoStarts("seal");
        var race = FirstStart(starts.Data, starts.Save);
        starts.Again(((Action<string, string, string>)SecondStart).Method, race.ToString());
    }

    private static byte FirstStart(string data, string save)
    {
        using var game = TwoStarts.Open(data, save).Still();
        var second = game.AddCharacter(Second, HeroClass.Rogue);
        game.ToWorld();
        // The server's state is changed under its lock, and before the seal request that follows.
        game.Server.Locked(() => game.Me.Account.State<SealActivation>().Activated = true);
        game.Give(CharacterSeals.SealScroll);
        game.Give(Elixir);
        GameClientController.Send(GameOpcodes.CSSPackets, CHARACTER_SEAL_OPCODES.SEAL, second.Id);
        game.Until(() => game.Inventory.GetItemCount(CharacterSeals.SealedItem) == 1);
        // `First` throws if the hero's body is the sole option, so the content must offer at least
        // two.
        var other = UIGenderChangeController.Secenekler.First(option => option.istemci != Game.Hero.bRace);
        GameClientController.Send(GameOpcodes.GenderChange, GENDER_OPCODES.CHANGE, IrkSecimi.Goreli(2, other.uxIrk));
        game.Until(() => Game.Hero.bRace == other.istemci);
        // Settling comes before the game is disposed, so that the change is complete when the
        // second start opens the save.
        game.Settle();
        return other.istemci;
    }

    private static void SecondStart(string data, string save, string race)
    {
        using var game = TwoStarts.Open(data, save).Still();
        game.ToSelection();
        // The sealed rogue must be missing from the list, since she now exists as the item counted
        // below.
        Assert.Equal(
            [Game.HeroName],
            Scenes
                .FindAll<UICharacterSelectElement>()
                .Select(element => element.CharacterSelectCharacterData)
                .Where(entry => entry is { IsCharacter: true })
                .Select(entry => entry!.strUserID)
        );
        game.StartAs(Game.HeroName);
        Assert.Equal(byte.Parse(race), Game.Hero.bRace);
        Assert.Equal(1, game.Inventory.GetItemCount(CharacterSeals.SealedItem));
        Assert.Equal(0, game.Inventory.GetItemCount(Elixir));
        game.BagIsAsTheServerSays();
    }
}
