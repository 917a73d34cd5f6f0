using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class SealKeptTests
{
    private const string Second = "Brenna";
    private const int Elixir = 810594000;

    [Scenario]
    public void A_sealed_character_a_new_race_and_the_bag_are_kept_for_the_next_login()
    {
        var folder = Directory.CreateTempSubdirectory("sollum-seal-").FullName;
        var (data, save) = (Path.Combine(folder, "data"), Path.Combine(folder, "world.json"));
        Directory.CreateDirectory(data);
        try
        {
            var race = FirstStart(data, save);
            // The second start is a new process as far as the game can tell: a fresh copy of every static.
            FreshCopy
                .Run(((Action<string, string, string>)SecondStart).Method, data, save, race.ToString())
                .GetAwaiter()
                .GetResult();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Game Open(string data, string save) =>
        new(data, sandbox: options => options with { SaveFile = save });

    private static byte FirstStart(string data, string save)
    {
        using var game = Open(data, save).Still();
        var second = game.AddCharacter(Second, HeroClass.Rogue);
        game.ToWorld();
        game.Server.Locked(() => game.Me.Account.State<SealActivation>().Activated = true);
        game.Give(CharacterSeals.SealScroll);
        game.Give(Elixir);
        GameClientController.Send(GameOpcodes.CSSPackets, CHARACTER_SEAL_OPCODES.SEAL, second.Id);
        game.Until(() => game.Inventory.GetItemCount(CharacterSeals.SealedItem) == 1);
        var other = UIGenderChangeController.Secenekler.First(option => option.istemci != Game.Hero.bRace);
        GameClientController.Send(GameOpcodes.GenderChange, GENDER_OPCODES.CHANGE, IrkSecimi.Goreli(2, other.uxIrk));
        game.Until(() => Game.Hero.bRace == other.istemci);
        game.Settle();
        return other.istemci;
    }

    private static void SecondStart(string data, string save, string race)
    {
        using var game = Open(data, save).Still();
        game.ToSelection();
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
