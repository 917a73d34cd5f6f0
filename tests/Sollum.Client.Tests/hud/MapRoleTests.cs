namespace Sollum.Client.Tests;

/// <summary>The map's role icons, read from an NPC's name without a game.</summary>
public sealed class MapRoleTests
{
    [Theory]
    [InlineData("Quest Master", "npc_3")]
    [InlineData("Harrok [BLACKSMITH]", "npc_5")]
    [InlineData("Brann [Depocu / Warehouse Keeper]", "npc_7")]
    [InlineData("Guard", null)]
    [InlineData(null, null)]
    public void A_role_is_read_from_the_name(string? name, string? sprite) =>
        Assert.Equal(sprite, PeltaTemasi.NpcRolSprite(name));
}
