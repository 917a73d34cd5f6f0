/*
 * Takes pictures of capes in the running game, with a few waits in place of detailed checks. The
 * first scenario shows clan capes beside an item cape and a mount, standing and then running. The
 * second shows the cape row of the settings.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class CapePictures
{
    [Scenario(Window = true)]
    public void Clan_capes_an_item_cape_and_a_mount_are_drawn_in_town()
    {
        using var game = new Game().Still().ToWorldAs("clanWarden");
        var mate = game.Arrive("Brenna", nation: 2, offset: -2.5f, clan: true);
        var rider = game.Arrive("Wren", nation: 2, offset: 2.5f, clan: false);
        game.Dress(rider.Script, (43, ItemIds.RoyalMantle), (42, ItemIds.Warg));
        // The worn id arrives before the model is sure to be there, so each is waited for before
        // the picture.
        game.Until(() => rider.Unit.EquippedItems.GetValueOrDefault(43) == ItemIds.RoyalMantle);
        game.Until(() => rider.Unit.UnitArmorBehaviour.EquippedCape is not null);
        CapeTests.UntilCape(game, mate.Unit);
        game.Until(() => MainPlayer.Instance!.UnitArmorBehaviour.CurrentCape is not null);
        game.Run(1.5);
        game.Picture("capes-town");

        // Across the view, so that the capes trail behind and the mount runs.
        var across = Camera.Main!.Transform.Right;
        // Both are set walking under one lock, 8 units towards the left of the view, so that they
        // start together.
        game.Server.Locked(() =>
        {
            foreach (var walker in new[] { mate, rider })
                World.Walk(walker.Script.Session.Avatar, walker.Script.Session.Avatar.Position - across * 8);
        });
        // Both must be under way on the client before time is given for the capes to spread.
        game.Until(() => rider.Unit.IsMoving && mate.Unit.IsMoving);
        game.Run(0.8);
        game.Picture("capes-running");
    }

    [Scenario(Window = true)]
    public void The_cape_effect_row_of_the_settings()
    {
        using var game = new Game().Still().ToWorld();
        game.OpenSettings("tab_effects").ShowSetting("CapeFXHide", "txt_title");
        game.Step(2);
        game.Picture("settings_effects_cape");
    }
}
