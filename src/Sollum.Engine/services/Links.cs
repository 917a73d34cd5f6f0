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

    /// <summary>Opens an http or https address; anything else is refused with a warning, and gives false.</summary>
    public static bool Open(string? address)
    {
        if (!TryParse(address, out var uri))
        {
            if (string.IsNullOrWhiteSpace(address))
                return false;
            Log.Warning("[Links] only http and https addresses are opened");
            Unopened?.Invoke(null);
            return false;
        }
        if (Browser?.Invoke(uri) == false)
        {
            Unopened?.Invoke(uri);
            return false;
        }
        return true;
    }

    /// <summary>Whether a text is an absolute http or https address.</summary>
    public static bool TryParse(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";
}
