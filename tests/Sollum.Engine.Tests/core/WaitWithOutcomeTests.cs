/*
 * Checks waits that yield a result to the routine waiting on them. Answer polls a function once a
 * frame until it returns text, then stores that as its Outcome. Each test runs a Flow routine on a
 * Probe's object, yields an Answer in it and steps the stage, recording text or frame numbers to
 * show when the routine resumed.
 */
using System.Collections;

namespace Sollum.Engine.Tests;

public sealed class WaitWithOutcomeTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Scenario]
    public void A_routine_reads_the_outcome_of_a_wait_on_the_line_after_its_yield()
    {
        string? reply = null;
        var trail = "";
        var answer = new Answer(() => reply);
        new SceneObject("h").Add<Probe>().Run(Flow());
        Assert.Equal("asked", trail);

        _stage.Step(3);
        Assert.False(answer.IsDone);
        // Reading the outcome early throws, so a missing reply cannot be mistaken for a null
        // result.
        Assert.Throws<InvalidOperationException>(() => answer.Outcome);

        reply = "yes";
        _stage.Step();
        // One step is enough for both: the wait finds its reply and ends, and the routine
        // continues in that frame.
        Assert.Equal("asked, heard yes", trail);
        Assert.Equal("yes", answer.Outcome);

        IEnumerator Flow()
        {
            trail += "asked";
            yield return answer;
            trail += ", heard " + answer.Outcome;
        }
    }

    [Scenario]
    public void A_wait_costs_no_frame_beyond_its_own_steps()
    {
        var frames = new List<int>();
        new SceneObject("h").Add<Probe>().Run(Flow());
        _stage.Step(3);
        // The first wait ends without yielding, the second costs its one frame, and yielding the
        // finished first wait again costs none: 0, 0, 1, 1.
        Assert.Equal([0, 0, 1, 1], frames.Select(frame => frame - frames[0]));

        IEnumerator Flow()
        {
            frames.Add(Time.Frame);
            var now = new Answer(() => "at once");
            yield return now;
            frames.Add(Time.Frame);
            var next = new Answer(() => "at once", framesFirst: 1);
            yield return next;
            frames.Add(Time.Frame);
            yield return now;
            frames.Add(Time.Frame);
        }
    }

    /// <summary>Ends when a reply has come, as a server's answer would, after waiting some frames first.</summary>
    private sealed class Answer(Func<string?> reply, int framesFirst = 0) : Wait<string>
    {
        protected override IEnumerator Steps()
        {
            for (var frame = 0; frame < framesFirst; frame++)
                yield return null;
            string? text;
            // The reply is kept in a local, so the text stored is the very one that was tested,
            // without asking twice.
            while ((text = reply()) is null)
                yield return null;
            Outcome = text;
        }
    }
}
