using System.Diagnostics.CodeAnalysis;

namespace Sollum.Engine;

/// <summary>The one place that opens links. They come from servers and players, so only web addresses pass.</summary>
public static class Links
{
    /// <summary>Hands an address to the browser, never through a shell. Set by the desktop.</summary>
    public static Action<Uri>? Browser { get; set; }

    /// <summary>Opens an http or https address; anything else is refused with a warning, and gives false.</summary>
    public static bool Open(string? address)
    {
        if (!TryParse(address, out var uri))
        {
            if (!string.IsNullOrWhiteSpace(address))
                Log.Warning("[Links] only http and https addresses are opened");
            return false;
        }
        Browser?.Invoke(uri);
        return true;
    }

    /// <summary>Whether a text is an absolute http or https address.</summary>
    public static bool TryParse(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";
}
