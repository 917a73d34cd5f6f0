using System.Text.RegularExpressions;

namespace Sollum.Client;

/// <summary>
/// Turns the web addresses in a line into underlined links. A player's line links only addresses on trusted hosts; a
/// notice from the server links every address.
/// </summary>
public static class MetinBaglanti
{
    private const string Tail = ".,;:!?)";

    /// <summary>The community, shortening, messaging and store hosts that a player's line may link, beside the game's own.</summary>
    private static readonly string[] Others =
    [
        "discord.gg",
        "discord.com",
        "bit.ly",
        "whatsapp.com",
        "apple.com",
        "google.com",
    ];

    // Hosts that are recognised even when written without a scheme.
    private static readonly string[] Bare =
    [
        "discord.gg",
        "discord.com",
        "bit.ly",
        "chat.whatsapp.com",
        "testflight.apple.com",
    ];

    private static Regex? _adres;
    private static string[]? _guvenilir;

    /// <summary>The address pattern; it takes none that sits inside a tag, an attribute or a longer word.</summary>
    public static Regex Adres => _adres ??= Pattern([GameHost, .. Bare]);

    /// <summary>The hosts whose addresses a player's line may link, with their subdomains.</summary>
    public static IReadOnlyList<string> Guvenilir => _guvenilir ??= [GameHost, .. Others];

    private static string GameHost =>
        Uri.TryCreate(ClientConfig.Current.Web.Site, UriKind.Absolute, out var site) && site.Host != ""
            ? site.Host.ToLowerInvariant()
            : "sollum.game";

    /// <summary>The text with its addresses linked; one that holds a link already is left as it is.</summary>
    public static string Baglantila(string? text, bool everyAddress)
    {
        if (string.IsNullOrEmpty(text) || text.Contains("<link", StringComparison.OrdinalIgnoreCase))
            return text ?? "";
        return Adres.Replace(text, match => Link(match.Value, everyAddress));
    }

    public static bool GuvenilirMi(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
            return false;
        var host = uri.Host.ToLowerInvariant();
        foreach (var trusted in Guvenilir)
        {
            if (host == trusted || host.EndsWith("." + trusted, StringComparison.Ordinal))
                return true;
        }
        return false;
    }

    /// <summary>Lets the text's links be tapped.</summary>
    public static void TiklamaEkle(Label? text)
    {
        if (text.Live() is not { } label)
            return;
        label.TakesHits = true;
        if (label.Get<MetinBaglantiTikla>() is null)
            label.Object.Add<MetinBaglantiTikla>();
    }

    private static string Link(string found, bool everyAddress)
    {
        var address = found.TrimEnd(Tail.ToCharArray());
        var tail = found[address.Length..];
        var target = address.StartsWith("http", StringComparison.OrdinalIgnoreCase) ? address : "https://" + address;
        if (!everyAddress && !GuvenilirMi(target))
            return found;
        return $"<link=\"{target}\"><u>{address}</u></link>{tail}";
    }

    private static Regex Pattern(IEnumerable<string> bareHosts)
    {
        var hosts = string.Join('|', bareHosts.Select(Regex.Escape));
        return new Regex(
            $"""(?<![="'/\w])(?:(?:https?://|www\.)[^\s<>"]+|(?:{hosts})/[^\s<>"]*)""",
            RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.Compiled
        );
    }
}
