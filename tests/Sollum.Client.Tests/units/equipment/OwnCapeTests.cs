/*
 * Checks that the player's own clan cape has three materials and an active symbol, and that its
 * cloth obeys the animation mode. Unlike the capes in CapeTests it hangs on MainPlayer, so the
 * game is entered as a named character instead of letting another one arrive.
 */
namespace Sollum.Client.Tests;

public sealed class OwnCapeTests
{
    [Scenario]
    public void Ones_own_clan_cape_keeps_every_layer_and_its_cloth_follows_the_animation_setting()
    {
        using var game = new Game().Still().ToWorldAs("clanTester");
        var armor = MainPlayer.Instance!.UnitArmorBehaviour;
        game.Until(() => armor.CurrentCape is not null);
        game.Step(3);
        var cape = armor.CurrentCape!;

        var materials = cape._capeSkinnedMesh!.Materials;
        Assert.Equal(3, materials.Length);
        Assert.StartsWith("Cape_fx_mat", materials[1]!.Name);
        Assert.True(cape._symbolSkinnedMesh!.Object.IsActive);
        // One's own cape moves by the plainer cloth: the hem travels at most 16 cm.
        Assert.True(cape._cloth!.Enabled);
        Assert.Equal(0.16f, cape._cloth.Coefficients.Max(limit => limit.MaxDistance), 3);
        Assert.False(game.HasLogged("[YedekKumas]"));

        // Mode 2 stops the cloth and its wind zone on a cape already worn; mode 1 starts the cloth
        // again without rebuilding the cape.
        CapeBehaviour.AnimasyonModunuAyarla(2);
        Assert.False(cape._cloth.Enabled);
        Assert.False(cape._clothWindZone!.Object.IsActiveSelf);
        CapeBehaviour.AnimasyonModunuAyarla(1);
        Assert.True(cape._cloth.Enabled);
    }
}
