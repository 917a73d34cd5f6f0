namespace Sollum.Client.Tests;

public sealed class TicketRulesTests
{
    [Theory]
    [InlineData("Rapor ve Hatalar / Reports & Bugs", 1)]
    [InlineData("Hile / Cheating", 4)]
    [InlineData("Diğer / Other", 6)]
    [InlineData("Cheating", 1)]
    [InlineData("", 1)]
    public void A_group_is_numbered_by_its_text_and_an_unknown_one_is_the_first(string text, int number) =>
        Assert.Equal(number, UITicketCreateController.GetGroupID(text));

    [Theory]
    [InlineData("wait", "<color=#96E664>Açık / Open")]
    [InlineData("reply", "<color=#FFD43C>Cevaplandı / Answered")]
    [InlineData("closed", "<color=#AA9E84>Kapalı / Closed")]
    [InlineData("Closed", "Closed")]
    [InlineData("<b>odd", "<\u2060b>odd")]
    public void A_status_without_a_label_shows_as_it_came_and_never_as_markup(string status, string label) =>
        Assert.Equal(label, UITicketLine.GetStatusStr(status));

    [Theory]
    [InlineData("http://h/support/", "/uploads/a.png", "http://h/support/uploads/a.png")]
    [InlineData("http://h/support", "uploads/a.png", "http://h/support/uploads/a.png")]
    [InlineData("http://h/support//", "//uploads/a.png", "http://h/support/uploads/a.png")]
    [InlineData("http://h/support", "https://cdn/b.png", "https://cdn/b.png")]
    [InlineData("http://h/support", "", null)]
    [InlineData("", "uploads/a.png", null)]
    public void A_relative_picture_hangs_below_the_ticket_api_with_one_slash(
        string root,
        string address,
        string? whole
    ) => Assert.Equal(whole, UITicketImage.Resolve(root, address));
}
