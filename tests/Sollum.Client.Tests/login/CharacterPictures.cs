/*
 * Walks a new account of each nation from the nation choice to the character list in a real window
 * and takes pictures on the way. PlayThrough holds the part both share and leaves the client at
 * the list, from where one scenario enters the world and the other opens deletion and resizes the
 * creation screen.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public class CharacterPictures
{
    [Scenario(Window = true)]
    public void A_new_account_of_aurenne_reaches_the_world_in_a_real_window()
    {
        using var game = new Game().ToGameServer();
        game.Picture("nation-select");
        PlayThrough(game, "btn_human", "WARRIOR", "HUMAN FEMALE", "aurenne");
        game.Click("btn_start");
        game.Run(1.2);
        game.Picture("character-chosen");
        game.Until(() => UILoadingScreenController.instance!.Object.IsActive);
        game.UntilInWorld();
        // The real loading screen has gone by now, so it is put up again with a fixed 0.6, which
        // does not depend on how fast the map loads.
        SceneController.YuklemeEkrani(true, 0.6f, "Loading Map Data", 0);
        game.Picture("loading");
    }

    [Scenario(Window = true)]
    public void A_new_account_of_ostrel_makes_a_character_in_windows_of_several_shapes()
    {
        using var game = new Game().ToGameServer();
        PlayThrough(game, "btn_ostrel", "MAGICIAN", "WRINKLE VESKER", "ostrel");
        game.Click("btn_delete");
        game.Run(0.5);
        game.Picture("character-delete");

        game.Click("Cancel");
        game.Run(0.5);
        game.Click("Create Character");
        game.Click("WARRIOR");
        game.Resize(1024, 768);
        game.Run(1);
        game.Picture("character-create-1024x768");
        game.Resize(2400, 1080);
        game.Run(1);
        game.Picture("character-create-2400x1080");
    }

    private static void PlayThrough(Game game, string nation, string heroClass, string race, string picture)
    {
        game.Click(nation);
        game.Click("btn_confirm");
        game.Run(1);
        // Puts a level 42 rogue into slot 1 straight in the sandbox, without the client's screens;
        // the lock keeps the change apart from the server's own work.
        game.Server.Locked(() =>
            game
                .Server.Feature<CharacterList>()
                .Create(game.Server.Accounts[0], "Shadowstep", HeroClass.Rogue, slot: 1)
                .Level = 42
        );
        game.Click("Create Character");
        game.Click(heroClass);
        game.Click(race);
        game.Type("input_name", "Maelis");
        game.Run(3);
        game.Picture($"character-create-{picture}");
        game.Click("btn_create");
        game.Run(3);
        game.Picture($"character-select-{picture}");
    }
}
