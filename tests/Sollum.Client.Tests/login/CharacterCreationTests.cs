/*
 * Plays character creation through the client's own screens against a sandbox server. The first
 * scenario starts from an account with no nation and goes on into the world and a second sandbox;
 * the others enter through AtCreation, which gives the account a character and so a nation.
 * Results are checked on three sides: the text on screen, the bytes the server's script recorded,
 * and the selection that UICharacterCreateController and the preview model hold.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public class CharacterCreationTests
{
    /// <summary>
    /// Single throws unless exactly one PlayerBase hangs under the spawn point, so reading this
    /// also checks that an earlier preview is gone.
    /// </summary>
    private static PlayerBase Model =>
        UICharacterCreateSceneController
            .instance!.CharacterSpawnTransform.Object.GetAllInSubtree<PlayerBase>()
            .Single();

    [Scenario]
    public void A_new_account_picks_a_nation_and_a_character_which_outlasts_the_sandbox()
    {
        var save = Path.Combine(Directory.CreateTempSubdirectory().FullName, "save.json");
        using var game = new Game(sandbox: options => options with { SaveFile = save }).ToGameServer();
        game.Click("btn_ostrel");
        game.UntilShown("Nation Select - ORC");
        game.Click("btn_confirm");
        game.Run(1);
        Assert.False(game.Shows("Nation Selecting...."));

        game.Click("Create Character");
        game.Click("MAGICIAN");
        game.Click("WRINKLE VESKER");
        game.Type("input_name", "Orm");
        game.Press(Key.Enter);
        game.UntilShown("Lv.1 Magician");

        Assert.Equal("01 00 00 00", game.Server.Script.Received(Service.Game, GameOp.NationSelect).Single().Hex);
        // The name goes as a 16-bit length and UTF-16 little-endian text: 03 00, then 4F 00 72 00
        // 6D 00 for Orm. The last five bytes are 50, 50, 70, 60 and 70.
        Assert.Equal(
            "03 00 4F 00 72 00 6D 00 00 00 00 00 03 00 00 00 03 00 00 00 32 32 46 3C 46",
            game.Server.Script.Received(Service.Game, GameOp.CharacterCreate).Single().Hex
        );
        game.StartAs("Orm");
        Assert.Equal((1, 3, 5), (MainPlayer.Instance!.bNation, MainPlayer.Instance.bClass, MainPlayer.Instance.bRace));

        game.Server.Link(Service.Game).Cut();
        // The second sandbox opens the save while the first is still undisposed, so the account
        // must have been written by the time the link is cut.
        using (var restarted = new SandboxServer(new SandboxOptions { SaveFile = save }))
            Assert.Equal(1, restarted.AccountOf(restarted.FindCharacter("Orm")!).Nation);
        game.Server.Dispose();
        Directory.Delete(Path.GetDirectoryName(save)!, recursive: true);
    }

    [Scenario]
    public void Every_refusal_shows_its_text_and_keeps_the_choices()
    {
        using var game = AtCreation(nation: 2);
        game.Click("btn_create");
        game.Dismiss("Select a Class");

        game.Click("ROGUE");
        // Lengths 2 and 22 lie just outside the allowed 3 to 21, and the empty list below proves
        // that neither name reached the server.
        foreach (var name in new[] { "Al", new string('a', 22) })
        {
            game.Type("input_name", name);
            game.Click("btn_create");
            game.Dismiss("Character Name Lenght must be 3-21 characters");
        }
        Assert.Empty(game.Server.Script.Received(Service.Game, GameOp.CharacterCreate));

        // The taken name in capitals, with a Cyrillic "А", in full-width letters and with a dotless "ı".
        foreach (var name in new[] { "ALDRIC", "\u0410ldric", "\uFF21\uFF4C\uFF44\uFF52\uFF49\uFF43", "Aldr\u0131c" })
        {
            game.Type("input_name", name);
            game.Click("btn_create");
            game.Dismiss("Database Error Code=-5 \nInvalid CharacterName\nBu Nick Kullanımda");
        }

        // Five letters and sixteen more make 21, the longest length allowed, with letters outside
        // ASCII among them.
        game.Type("input_name", "Çağrı" + new string('a', 16));
        game.Click("btn_create");
        game.UntilShown("Lv.1 Rogue");
        // Refused and accepted requests alike must end in 60, 60, 80, 50, 50, so no refusal reset
        // the choices.
        Assert.All(
            game.Server.Script.Received(Service.Game, GameOp.CharacterCreate),
            request => Assert.EndsWith("3C 3C 50 32 32", request.Hex)
        );
    }

    [Scenario]
    public void The_race_outlasts_a_change_of_armour_but_not_of_class_and_the_armour_outlasts_the_window()
    {
        using var game = AtCreation(nation: 2);
        game.Click("WARRIOR");
        game.Click("BARBARIAN");
        game.Click("toggle_armor_0");
        game.Step();
        // The screen and the model number the same race differently: 11 is the button's number, 1
        // the model's.
        Assert.Equal((11, 1), (UICharacterCreateController.SecilenUxIrk, Model.bRace));
        Assert.True(game.Find<Toggle>("Irk_11").IsOn);
        Assert.Equal(ItemIds.Armour(HeroClass.Warrior, 1, ArmourPiece.Boots), Model.EquippedItems[GameDatas.FOOT]);

        game.Click("PRIEST");
        Assert.Equal(13, UICharacterCreateController.SecilenUxIrk);
        game.DragBy("CharacterCreate/slide_area", new Vector2(40, 0));
        Assert.InRange(Model.Transform.LocalAngles.Y, 200, 350);

        game.Click("btn_cancel");
        game.Click("Create Character");
        Assert.Equal(
            (0, 0),
            (UICharacterCreateController.SelectedClass, UICharacterCreateController.SelectedArmorSets)
        );
        Assert.False(game.Shows("HUMAN FEMALE"));
    }

    [Scenario]
    public void A_class_with_one_race_offers_no_choice_and_every_outfit_is_in_the_item_table()
    {
        using var game = AtCreation(nation: 1);
        game.Click("WARRIOR");
        Assert.False(game.Shows("ARCH VESKER"));
        Assert.Equal(1, UICharacterCreateController.SecilenUxIrk);

        var items = UICharacterCreateController
            .instance!.ClassData.SelectMany(data => data.EquipList)
            .SelectMany(set => set.Items());
        Assert.All(items.Where(item => item.ItemID != 0), item => Assert.NotNull(ItemsController.Find(item.ItemID)));
    }

    [Scenario]
    public void Each_line_of_a_class_shows_its_skills()
    {
        using var game = AtCreation(nation: 2);
        game.Click("PRIEST");
        game.Click("toggle_job_1");
        Assert.Equal("Buff", game.Find<Label>("jobs/txt_job").Text);
        Assert.Equal(3, game.Find<RowLayout>("class_detail/skills").Object.Children.Count(icon => icon.IsActive));
        game.Click("WARRIOR");
        // No line is pressed after the change of class, so the Priest's Buff line must not carry
        // over.
        Assert.Equal("Attack", game.Find<Label>("jobs/txt_job").Text);

        var lines = UICharacterCreateController.instance!.ClassData.SelectMany(data =>
            data.CharacterClassJobData.CharacterClassJobSkills
        );
        Assert.All(
            lines.SelectMany(line => line.SkillIDs.Append(line.MainSkillID)),
            id => Assert.NotNull(SkillController.instance!.GetSkill(id)?.Icon)
        );
    }

    /// <summary>
    /// The character has to exist before logging in: AddCharacter sets the account's nation, and
    /// ToSelection waits for the list that follows. The caller disposes the game.
    /// </summary>
    private static Game AtCreation(int nation)
    {
        var game = new Game();
        game.AddCharacter(nation: nation);
        game.ToSelection().Click("Create Character");
        return game;
    }
}
