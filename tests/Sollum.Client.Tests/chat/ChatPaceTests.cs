namespace Sollum.Client.Tests;

/// <summary>The stand-in relays a burst of chat at once, and after it as many lines as the time since allows.</summary>
public sealed class ChatPaceTests
{
    [Fact]
    public void A_burst_is_heard_a_flood_is_refused_and_time_gives_lines_back()
    {
        using var cast = new GmCast();
        var (ada, bea) = (cast.Enter("ada", "Ada"), cast.Enter("bea", "Bea"));
        int Heard() => bea.Received(GameOp.NormalChat).Count;

        var said = new List<string>();
        for (var line = 0; line < Chat.MostLinesAtOnce + 3; line++)
            said.AddRange(cast.Answers(ada, $"Line {line}"));
        Assert.Equal(Chat.MostLinesAtOnce, Heard());
        Assert.Equal(Enumerable.Repeat(Chat.TooFast, 3), said);

        cast.Wait(1 / Chat.LinesPerSecond);
        cast.Say(ada, "One more");
        cast.Say(ada, "And another");
        Assert.Equal(Chat.MostLinesAtOnce + 1, Heard());

        // A long silence gives back a burst, never more.
        cast.Wait(60);
        for (var line = 0; line < Chat.MostLinesAtOnce + 1; line++)
            cast.Say(ada, $"Again {line}");
        Assert.Equal(2 * Chat.MostLinesAtOnce + 1, Heard());
        Assert.Equal(Chat.TooFast, GmCast.LastInfo(ada));
    }
}
