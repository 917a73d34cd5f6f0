using Sollum.Engine.Desktop;

namespace Sollum.Engine.Tests;

public sealed class LinkTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<Uri?> _told = [];

    public LinkTests() => Links.Unopened = _told.Add;

    public void Dispose()
    {
        (Links.Browser, Links.Unopened) = (null, null);
        _stage.Dispose();
    }

    [Scenario]
    public void A_link_is_handed_over_beside_the_game_and_a_refusal_is_told_only_while_it_is_news()
    {
        using var asked = new SemaphoreSlim(0);
        var (refuse, slowly) = (true, false);
        Links.Browser = _ =>
        {
            asked.Wait(TimeSpan.FromSeconds(10));
            if (slowly)
                _stage.Clock.Advance(TimeSpan.FromSeconds(4.5));
            return !refuse;
        };

        // The call comes back while the browser is still being asked (it would wait ten seconds for this thread, and then
        // let the link open); a quick refusal is told on the main thread.
        Assert.True(Links.Open("https://example.com/formulas"));
        Assert.Empty(_told);
        asked.Release();
        _stage.Until(() => _told.Count == 1);
        Assert.Equal(new Uri("https://example.com/formulas"), _told[0]);

        // One that takes more than four seconds is only logged, as the player has moved on.
        slowly = true;
        Assert.True(Links.Open("https://example.com/late"));
        asked.Release();
        _stage.Until(() => _stage.Logged.Any(line => line.Message.Contains("too late to tell the player")));
        Assert.Single(_told);

        // An address that is not a web page is refused at once; an accepted link is not told, and what waited for it
        // goes on, on the main thread.
        Assert.False(Links.Open("file:///etc/passwd", opened: () => Assert.Fail("A refused link went on.")));
        (refuse, slowly) = (false, false);
        var wentOn = new List<int>();
        Assert.True(Links.Open("http://example.com/", opened: () => wentOn.Add(Environment.CurrentManagedThreadId)));
        asked.Release();
        _stage.Until(() => wentOn.Count == 1);
        _stage.Run(1);
        Assert.Equal([Environment.CurrentManagedThreadId], wentOn);
        Assert.Equal([new Uri("https://example.com/formulas"), null], _told);
    }

    [Scenario]
    public void A_desktop_shows_web_pages_only_with_its_opener_and_a_browser_or_a_handler_of_web_addresses()
    {
        var root = Directory.CreateTempSubdirectory().FullName;
        var (bin, share) = (Path.Combine(root, "bin"), Path.Combine(root, "share"));
        Directory.CreateDirectory(Path.Combine(share, "applications"));
        Directory.CreateDirectory(bin);
        var browser = "";
        Dictionary<string, string> variables = new()
        {
            ["PATH"] = bin,
            ["HOME"] = Path.Combine(root, "home"),
            ["XDG_CONFIG_DIRS"] = Path.Combine(root, "etc"),
            ["XDG_DATA_DIRS"] = share,
        };
        bool Shows() => WebPageViewers.Any(name => name == "BROWSER" ? browser : variables.GetValueOrDefault(name));
        void Write(string file, string text = "") => File.WriteAllText(Path.Combine(root, file), text);

        Write("bin/lynx");
        Assert.False(Shows());
        Write("bin/xdg-open");
        Assert.True(Shows());

        File.Delete(Path.Combine(bin, "lynx"));
        Write(
            "share/applications/mimeinfo.cache",
            "[MIME Cache]\nx-scheme-handler/https=\ntext/html=viewer.desktop;\n"
        );
        Assert.False(Shows());
        browser = "my-browser";
        Assert.True(Shows());
        browser = "";
        Write(
            "share/applications/mimeinfo.cache",
            "[MIME Cache]\nx-scheme-handler/https=org.example.Browser.desktop;\n"
        );
        Assert.True(Shows());
        Directory.Delete(root, recursive: true);
    }
}
