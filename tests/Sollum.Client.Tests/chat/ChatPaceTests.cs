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

        const string tooFast = "You are speaking too fast. Wait a moment.";

        // Five lines at once are heard, and the eighth is refused like the sixth.
        var said = new List<string>();
        for (var line = 0; line < 8; line++)
            said.AddRange(cast.Answers(ada, $"Line {line}"));
        Assert.Equal(5, Heard());
        Assert.Equal([tooFast, tooFast, tooFast], said);

        // A second gives back one line, not two.
        cast.Wait(1);
        cast.Say(ada, "One more");
        cast.Say(ada, "And another");
        Assert.Equal(6, Heard());

        // A long silence gives back a burst, never more.
        cast.Wait(60);
        for (var line = 0; line < 6; line++)
            cast.Say(ada, $"Again {line}");
        Assert.Equal(11, Heard());
        Assert.Equal(tooFast, GmCast.LastInfo(ada));
    }
}
