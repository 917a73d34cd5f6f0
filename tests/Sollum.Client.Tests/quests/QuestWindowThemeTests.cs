/*
 * Checks that an event menu row gets its icon from a word in its text, and that a row with no
 * known word, or no text, gets null.
 */
namespace Sollum.Client.Tests;

public sealed class QuestWindowThemeTests
{
    [Theory]
    [InlineData("Close", null)]
    [InlineData("Maybe later", null)]
    [InlineData("Learn a skill", "npc_2")]
    [InlineData("Reward", "npc_7")]
    [InlineData("Buy potions", "npc_6")]
    [InlineData("What is this place?", "npc_4")]
    [InlineData("", null)]
    public void An_event_menu_row_takes_the_icon_of_the_first_group_whose_word_it_holds(string text, string? sprite) =>
        Assert.Equal(sprite, PeltaTemasi.LuaSatirSimge.Sec(text));
}
