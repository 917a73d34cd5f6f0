/*
 * Pins down that a name loses only a closing bracket with a slash inside it, and only if something
 * stands before it.
 */
namespace Sollum.Client.Tests;

public sealed class NpcNameTests
{
    [Theory]
    [InlineData("Ayla [Tüccar / Merchant]", "Ayla")]
    [InlineData("Boss [Elite]", "Boss [Elite]")]
    [InlineData("A / B [Elite]", "A / B [Elite]")]
    [InlineData("[A / B]", "[A / B]")]
    public void Only_a_role_in_two_languages_is_cut_from_a_name(string name, string key) =>
        Assert.Equal(key, Npc.BaseName(name));
}
