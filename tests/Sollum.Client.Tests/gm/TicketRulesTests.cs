/*
 * Checks the pure rules of the ticket window without a running game: group numbers, status labels,
 * picture addresses and dates. The theories call one static method per row, and the last test
 * parses a whole thread to show how one bad date affects its neighbours.
 */
namespace Sollum.Client.Tests;

public sealed class TicketRulesTests
{
    /// <summary>
    /// The whole text has to match: "Hile / Cheating" gives 4, while "Cheating" alone is unknown
    /// and falls back to 1, as empty text does.
    /// </summary>
    [Theory]
    [InlineData("Rapor ve Hatalar / Reports & Bugs", 1)]
    [InlineData("Hile / Cheating", 4)]
    [InlineData("Diğer / Other", 6)]
    [InlineData("Cheating", 1)]
    [InlineData("", 1)]
    public void A_group_is_numbered_by_its_text_and_an_unknown_one_is_the_first(string text, int number) =>
        Assert.Equal(number, UITicketCreateController.GetGroupID(text));

    /// <summary>
    /// Matching is case-sensitive, so "Closed" misses its label and is shown as it came. In unknown
    /// text a word joiner (U+2060) goes in after "&lt;", which keeps "&lt;b&gt;" from being read as
    /// a tag.
    /// </summary>
    [Theory]
    [InlineData("wait", "<color=#96E664>Açık / Open")]
    [InlineData("reply", "<color=#FFD43C>Cevaplandı / Answered")]
    [InlineData("closed", "<color=#AA9E84>Kapalı / Closed")]
    [InlineData("Closed", "Closed")]
    [InlineData("<b>odd", "<\u2060b>odd")]
    public void A_status_without_a_label_shows_as_it_came_and_never_as_markup(string status, string label) =>
        Assert.Equal(label, UITicketLine.GetStatusStr(status));

    /// <summary>
    /// Slashes at the joint are trimmed from both sides and one is put back. An address with its
    /// own scheme ignores the root, and an empty root or address gives null.
    /// </summary>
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

    /// <summary>
    /// The "s" format prints whole seconds, so .250 vanishes. Missing seconds or a missing time
    /// become zero, and 01.06.2030 is read day first, as 1 June.
    /// </summary>
    [Theory]
    [InlineData("2030-06-01 10:00:00", "2030-06-01T10:00:00")]
    [InlineData("2030-06-01T10:00:00", "2030-06-01T10:00:00")]
    [InlineData("2030-06-01T10:00:00.250", "2030-06-01T10:00:00")]
    [InlineData("2030-06-01 10:00", "2030-06-01T10:00:00")]
    [InlineData("2030-06-01", "2030-06-01T00:00:00")]
    [InlineData("01.06.2030 10:00", "2030-06-01T10:00:00")]
    [InlineData("2030/06/01 10:00:00", "2030-06-01T10:00:00")]
    public void A_ticket_date_is_read_in_the_forms_that_ticket_services_send(string text, string date) =>
        Assert.Equal(date, TicketDate.Of(text)?.ToString("s"));

    /// <summary>
    /// The three rows name one instant: 12:00 at +02:00 is 10:00 UTC, and 1906538400 is the same
    /// moment in Unix seconds. Converting the expected value to local time lets the test hold in
    /// any time zone.
    /// </summary>
    [Theory]
    [InlineData("2030-06-01T10:00:00Z")]
    [InlineData("2030-06-01 12:00:00+02:00")]
    [InlineData("1906538400")]
    public void A_ticket_date_with_a_zone_is_shown_in_the_players_own_time(string text) =>
        Assert.Equal(new DateTime(2030, 6, 1, 10, 0, 0, DateTimeKind.Utc).ToLocalTime(), TicketDate.Of(text));

    /// <summary>
    /// The second message is dropped for its created_at although its updated_at is readable. The
    /// third carries a bare JSON number, which is accepted too. A date without a zone keeps its
    /// clock time.
    /// </summary>
    [Scenario]
    public void One_unreadable_date_costs_only_its_own_line_of_a_thread()
    {
        var thread = UITicketsController.Parse(
            """
            {"type":"success","results":[
              {"id":1,"content":"first","created_at":"2030-06-01 10:00:00","updated_at":"2030-06-01 10:00:00"},
              {"id":2,"content":"odd","created_at":"next tuesday","updated_at":"2030-06-01 10:01:00"},
              {"id":3,"content":"third","created_at":1906538460,"updated_at":"2030-06-01T10:02:00Z"}
            ]}
            """
        )!;
        Assert.Equal(["first", "third"], thread.Results!.Select(message => message.Content));
        Assert.Equal(new DateTime(2030, 6, 1, 10, 0, 0), thread.Results![0].Created_At);
    }
}
