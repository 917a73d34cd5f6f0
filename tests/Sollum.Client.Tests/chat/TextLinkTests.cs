/*
 * Checks which addresses in a text MetinBaglanti turns into links, and which strings are refused
 * as web addresses.
 */
namespace Sollum.Client.Tests;

public sealed class TextLinkTests
{
    /// <summary>
    /// The flag lets every address be linked; without it only the discord hosts and their
    /// subdomains are, so "notdiscord.gg" stays text. Closing punctuation remains outside the link,
    /// and a missing scheme is added to the target but not to the shown text. A bare host without a
    /// path, an address right behind "=" or a quote, and text already inside a link tag stay as
    /// they are even with the flag.
    /// </summary>
    [Theory]
    [InlineData(
        "see https://discord.gg/abc.",
        false,
        "see <link=\"https://discord.gg/abc\"><u>https://discord.gg/abc</u></link>."
    )]
    [InlineData("(www.discord.com/x)", false, "(<link=\"https://www.discord.com/x\"><u>www.discord.com/x</u></link>)")]
    [InlineData("go to https://evil.example/win", false, "go to https://evil.example/win")]
    [InlineData(
        "go to https://evil.example/win",
        true,
        "go to <link=\"https://evil.example/win\"><u>https://evil.example/win</u></link>"
    )]
    [InlineData("https://notdiscord.gg/x", false, "https://notdiscord.gg/x")]
    [InlineData(
        "https://chat.discord.gg/x",
        false,
        "<link=\"https://chat.discord.gg/x\"><u>https://chat.discord.gg/x</u></link>"
    )]
    [InlineData("discord.gg/abc", false, "<link=\"https://discord.gg/abc\"><u>discord.gg/abc</u></link>")]
    [InlineData("discord.gg", true, "discord.gg")]
    [InlineData("a=https://x.example \"https://y.example", true, "a=https://x.example \"https://y.example")]
    [InlineData("<link=1>https://z.example</link>", true, "<link=1>https://z.example</link>")]
    public void Addresses_become_links_when_the_text_may_link_them(string text, bool everyAddress, string linked) =>
        Assert.Equal(linked, MetinBaglanti.Baglantila(text, everyAddress));

    [Fact]
    public void Only_a_web_address_is_opened()
    {
        Assert.False(Links.TryParse("javascript:alert(1)", out _));
        Assert.False(MetinBaglanti.GuvenilirMi("not an address"));
    }
}
