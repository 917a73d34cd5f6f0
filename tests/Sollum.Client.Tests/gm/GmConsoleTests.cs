using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class GmConsoleTests
{
    [Scenario(Window = true)]
    public void A_game_master_finds_a_command_fills_its_form_and_the_server_answers_in_the_info_bar()
    {
        using var game = new Game().Still().ToWorldAs("gmAldric");
        game.Run(15); // the notices across the top pass
        var at = game.Me.Avatar.Position;
        var brenna = game.Join(arrange: character => character.Position = at + new Vector3(2, 0, 3));
        game.Until(() => Game.Shown(brenna.Session.Avatar) is PlayerBase);
        MainPlayer.Instance!.SetSelectedTarget(Game.Shown(brenna.Session.Avatar));

        int Potions() => game.Server.Locked(() => brenna.Session.Character.Bag.CountOf(ItemIds.SmallHealthPotion));
        var before = Potions();
        OpenTheConsoleOnTheTarget(game);
        SearchForAndFillTheItemCommand(game);
        game.Picture("gm-console-form");
        SendItAndReadTheAnswer(game);
        Assert.Equal(before + 5, Potions());
    }

    private static void OpenTheConsoleOnTheTarget(Game game)
    {
        game.Click("btn_gm");
        game.UntilShown("GM Konsolu");
        Assert.Equal("Brenna", game.Find<InputField>("gm_konsol/hedef_satiri/hedef").Text);
        game.Picture("gm-console");
        Assert.NotNull(UIGmPaneli.GecerliHedef);
        game.Until(() => game.Shows("çevrimiçi · selected"));
    }

    private static void SearchForAndFillTheItemCommand(Game game)
    {
        game.Type("gm_konsol/ara", "eşya ver");
        game.Click("karo_give");
        game.UntilShown("Eşya ver");
        game.Type("form/giris_esya", $"{ItemIds.SmallHealthPotion}");
        game.Click("5");
    }

    private static void SendItAndReadTheAnswer(Game game)
    {
        game.Click("Gönder");
        game.UntilShown($"+give Brenna {ItemIds.SmallHealthPotion} 5");
        game.Picture("gm-console-confirm");
        game.Click("btn_ok");
        game.UntilShown("verildi / given");
    }
}
