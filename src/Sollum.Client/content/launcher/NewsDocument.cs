/*
 * Reads the launcher's news from JSON into plain strings. Parse checks the root, then takes the
 * banner and the notices apart through Member, which answers a missing key with a default element,
 * and Metin, which turns an element into text. That default renders as an empty string, so a
 * partly filled document still yields a whole record.
 */
using System.Text.Json;

namespace Sollum.Client;

/// <summary>The launcher's news: the banner's fields and the notices. Every key of the document is optional.</summary>
internal sealed record NewsDocument(
    string Link,
    string Title,
    string Subtitle,
    string Picture,
    NewsDocument.Notice[] Notices
)
{
    private const int EN_FAZLA_DUYURU = 30;

    /// <exception cref="JsonException">The text is no JSON object.</exception>
    public static NewsDocument Parse(string json)
    {
        var root = JsonSerializer.Deserialize<JsonElement>(json);
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("The document is not an object.");

        var banner = Member(root, "banner");
        var list = Member(root, "duyurular");
        // Entries that are no objects drop out before the limit applies, so they use up none of
        // the 30 places.
        var notices = (list.ValueKind == JsonValueKind.Array ? list.EnumerateArray().ToArray() : [])
            .Where(item => item.ValueKind == JsonValueKind.Object)
            .Take(EN_FAZLA_DUYURU)
            .Select(item => new Notice(
                Metin(item, "tarih"),
                Metin(item, "baslik"),
                Metin(item, "metin"),
                Metin(item, "link")
            ));
        return new(
            Metin(banner, "link"),
            Metin(banner, "baslik"),
            Metin(banner, "alt"),
            Metin(banner, "resim"),
            [.. notices]
        );
    }

    /// <summary>
    /// TryGetProperty throws on anything but an object, hence the kind check first.
    /// </summary>
    private static JsonElement Member(JsonElement owner, string key) =>
        owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(key, out var value) ? value : default;

    /// <summary>A text, which may be an object of translations by language code.</summary>
    private static string Metin(JsonElement owner, string key)
    {
        var value = Member(owner, key);
        if (value.ValueKind != JsonValueKind.Object)
            return value.ToString();
        // On a device set to "de", {"fr":"a","tr":"b"} is tried for en, en, tr and gives "b".
        foreach (var language in (string[])[Device.Language == "tr" ? "tr" : "en", "en", "tr"])
        {
            if (value.TryGetProperty(language, out var text))
                return text.ToString();
        }
        // No known language: the first translation listed, or empty text for {}.
        return value.EnumerateObject().FirstOrDefault().Value.ToString();
    }

    public sealed record Notice(string Date, string Title, string Text, string Link);
}
