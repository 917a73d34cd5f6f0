/*
 * Builds the launcher's notices in English and Turkish and publishes them twice in one shape.
 * Notice makes each entry and Document wraps them with the banner. A copy with the welcome notice
 * alone goes into the game's resources, and one with three notices goes to the web files.
 */
using System.Text.Json;

namespace Sollum.ContentBuilder;

/// <summary>The launcher's news, as the built-in sample and on the content server, and an empty remote configuration.</summary>
internal sealed class LauncherNews : IContentSource
{
    public void Build(ContentSet content)
    {
        var welcome = Notice(
            "01.06",
            ("Welcome to Sollum", "Sollum'a hoş geldin"),
            ("Press START, log in and choose your nation.", "START'a bas, giriş yap ve ulusunu seç.")
        );
        var sandbox = Notice(
            "01.06",
            ("A world of your own", "Sana ait bir dünya"),
            ("These servers run on your own machine.", "Bu sunucular kendi bilgisayarında çalışıyor.")
        );
        var keys = Notice(
            "01.06",
            ("Finding your feet", "İlk adımlar"),
            (
                "W A S D move; the right mouse button turns the camera.",
                "W A S D yürütür; sağ fare tuşu kamerayı çevirir."
            )
        );

        // AddJson writes compact JSON, while the web copy is indented with camel-case keys. The
        // keys match because the member names below already start in lower case.
        content.Resources.AddJson("UI/launcher/duyuru_ornek.json", Document(welcome));
        content.AddWebFile(
            "launcher/duyuru.json",
            JsonSerializer.SerializeToUtf8Bytes(Document(welcome, sandbox, keys), ContentJson.Readable)
        );
        content.AddWebFile("remote-config.json", "{}\n"u8.ToArray());
    }

    /// <summary>
    /// The member names become the JSON keys, so renaming one changes the file's format.
    /// </summary>
    private static object Document(params object[] notices) =>
        new
        {
            banner = new
            {
                baslik = "Sollum",
                alt = new { en = "Two nations, one world", tr = "İki ulus, tek dünya" },
                resim = "res:banner",
            },
            duyurular = notices,
        };

    /// <summary>
    /// The date is written as given, without parsing. In both pairs English comes first, and the
    /// compiler won't notice a swap.
    /// </summary>
    private static object Notice(string date, (string En, string Tr) title, (string En, string Tr) text) =>
        new
        {
            tarih = date,
            baslik = new { en = title.En, tr = title.Tr },
            metin = new { en = text.En, tr = text.Tr },
        };
}
