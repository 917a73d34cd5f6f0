using System.Diagnostics.CodeAnalysis;

namespace Sollum.Engine;

/// <summary>The one place that opens links. They come from servers and players, so only web addresses pass.</summary>
public static class Links
{
    /// <summary>Hands an address to the browser, never through a shell, and says whether it opened. Set by the desktop.</summary>
    public static Func<Uri, bool>? Browser { get; set; }

    /// <summary>
    /// Told of each link that did not open, so that the game can say so: the address when the browser failed, none
    /// when the address itself was refused.
    /// </summary>
    public static Action<Uri?>? Unopened { get; set; }

    /// <summary>
    /// How soon a browser must refuse a link for the player to be told: later, the window that asked has most likely
    /// given way to another, and the refusal is only logged.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(4);

    /// <summary>
    /// Hands an http or https address to the browser and says that it did; anything else is refused with a warning,
    /// and gives false. The browser is asked beside the game, as a desktop's opener may wait for as long as the browser
    /// it starts stays open, or most of a minute before it gives up; a refusal within <see cref="Patience"/> is told on
    /// the main thread.
    /// </summary>
    public static bool Open(string? address) => Open(address, opened: null);

    /// <summary>The same, and runs <paramref name="opened"/> on the main thread once the browser has taken the link.</summary>
    public static bool Open(string? address, Action? opened)
    {
        if (!TryParse(address, out var uri))
        {
            if (string.IsNullOrWhiteSpace(address))
                return false;
            Log.Warning("[Links] only http and https addresses are opened");
            Unopened?.Invoke(null);
            return false;
        }
        if (Browser is { } browser)
            HandOver(browser, uri, Time.RealPrecise, opened);
        else
            opened?.Invoke();
        return true;
    }

    private static void HandOver(Func<Uri, bool> browser, Uri uri, double asked, Action? opened) =>
        Jobs.Run(() =>
        {
            if (!browser(uri))
                Jobs.Post(() => Refused(uri, asked));
            else if (opened is not null)
                Jobs.Post(opened);
        });

    private static void Refused(Uri uri, double asked)
    {
        if (Time.RealPrecise - asked <= Patience.TotalSeconds)
            Unopened?.Invoke(uri);
        else
            Log.Warning("[Links] the browser gave a link up too late to tell the player");
    }

    /// <summary>Whether a text is an absolute http or https address.</summary>
    public static bool TryParse(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";
}
