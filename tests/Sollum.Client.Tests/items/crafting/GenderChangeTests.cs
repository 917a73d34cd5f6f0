/*
 * Plays the window that gives the hero another body, from the elixir's tooltip to the changed race
 * on client and server. The first scenario steps through the options with btn_prev and btn_next,
 * confirms one and checks the request and its effects; the second sends the request without an
 * elixir and expects a refusal. An option carries two race numbers: istemci is compared with the
 * client's hero, uxIrk with the character on the server.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class GenderChangeTests : IDisposable
{
    private const int Elixir = 810594000;

    private readonly Game _game = new Game().Still().ToWorld(HeroClass.Warrior, nation: 2);

    private static UIGenderChangeController Window => UIGenderChangeController.instance!;

    private static string Name => Window.Object.FindDeep("txt_class_name")!.Get<Label>()!.Text;

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void A_human_warrior_drinks_the_elixir_and_comes_back_in_another_body()
    {
        var before = Game.Hero.bRace;
        var elixir = _game.Give(Elixir);
        _game.OpenInventory();
        _game.Inspect(elixir);
        _game.Click(UIItemTooltipController.instance!.Object.FindDeep("btn_exchange")!);
        _game.Until(() => Window.Object.IsActive);
        _game.Run(0.5);
        var options = UIGenderChangeController.Secenekler;
        // The label shows the name in capitals, so each option's name is raised the same way
        // before they are compared.
        var shown = options.FindIndex(option => option.ad.ToUpperInvariant() == Name);
        // The window opens on the option after the present body and wraps at the end: with the
        // last of n options, (n - 1 + 1) % n gives 0.
        Assert.Equal((options.FindIndex(option => option.istemci == before) + 1) % options.Count, shown);
        _game.Picture("gender-change");

        Press("btn_prev");
        Press("btn_prev");
        Press("btn_prev");
        Assert.Equal(options[0].ad.ToUpperInvariant(), Name);
        Press("btn_next");
        var chosen = options[1];
        Press("btn_ok");
        // The request is the number 0 in four bytes and then one byte, which Goreli works out from
        // nation 2 and the option's uxIrk.
        Assert.Equal(
            $"00 00 00 00 {IrkSecimi.Goreli(2, chosen.uxIrk):X2}",
            _game.Sent(GameOp.GenderChange).Single().Hex
        );
        _game.Until(() => Game.Hero.bRace == chosen.istemci);
        Assert.False(Window.Object.IsActive);
        Assert.Equal(0, _game.Inventory.GetItemCount(Elixir));
        Assert.True(Game.Hero.UnitArmorBehaviour.PlayerClassDatas!.Is(2, 1, chosen.istemci));
        Assert.Equal(chosen.uxIrk, _game.Server.Locked(() => (int)_game.Me.Character.Race));
        _game.Picture("gender-changed");
    }

    [Scenario]
    public void Without_the_elixir_the_server_refuses_and_the_body_stays()
    {
        var before = Game.Hero.bRace;
        // The request goes out directly, with no window in between, so it is the server's own
        // check that refuses it.
        GameClientController.Send(GameOpcodes.GenderChange, GENDER_OPCODES.CHANGE, (byte)3);
        _game.UntilShown("You need an Elixir of Change");
        Assert.Equal(before, Game.Hero.bRace);
    }

    private void Press(string button)
    {
        _game.Click(Window.Object.FindDeep(button)!);
        _game.Run(0.3);
    }
}
