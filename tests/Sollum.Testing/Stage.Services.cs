namespace Sollum.Testing;

public partial class Stage
{
    /// <summary>
    /// Says which HTTP calls the server has stopped answering. The clock runs on for those, so that their time-outs
    /// can pass; for every other call it waits.
    /// </summary>
    public Func<HttpCall, bool> IsUnanswered { get; set; } = _ => false;

    private readonly List<string> _openedLinks = ListenToLinks();

    /// <summary>The links that the game has opened in the browser, once those being handed over have arrived.</summary>
    public List<string> OpenedLinks
    {
        get
        {
            Settle();
            return _openedLinks;
        }
    }

    private static List<string> ListenToLinks()
    {
        var opened = new List<string>();
        Links.Browser = link =>
        {
            opened.Add(link.OriginalString);
            return true;
        };
        return opened;
    }

    private bool JobsHaveSettled() =>
        Jobs.InFlight is var running && (running == 0 || running <= HttpCall.Waiting.Count(IsUnanswered));
}
