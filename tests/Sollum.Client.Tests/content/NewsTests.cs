using Microsoft.AspNetCore.Http;

namespace Sollum.Client.Tests;

/// <summary>The news panel belongs to the plain look, so these load the launcher outside the classic scene.</summary>
public sealed class NewsTests : IDisposable
{
    private readonly Game _game = new Game().WithContentOnly();

    private static string Cache => Path.Combine(Host.DataFolder, "launcher_duyuru.json");

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void The_servers_news_replace_the_sample_and_are_kept()
    {
        OpenLauncher();
        Assert.True(_game.Shows("Welcome to Sollum"));
        _game.UntilShown("A world of your own");
        Assert.Contains("A world of your own", File.ReadAllText(Cache));
        _game.UntilShown("press START");
        _game.Picture("launcher-plain");
    }

    [Scenarios]
    [InlineData(500, "{}")]
    [InlineData(200, "[]")]
    [InlineData(200, "")]
    public void A_bad_answer_leaves_the_kept_news_on_show(int status, string body)
    {
        File.WriteAllText(Cache, """{"duyurular":[{"baslik":"Kept"}]}""");
        Serve(body, status);
        OpenLauncher();
        _game.Step(5);
        Assert.True(_game.Shows("Kept") && File.ReadAllText(Cache).Contains("Kept"));
    }

    [Scenario]
    public void Thirty_notices_show_in_the_devices_language_and_only_web_links_open()
    {
        Device.Language = "tr";
        var banner = _game.Server.Web.Root + "banner.png";
        Serve(
            $$"""
            {"banner":{"resim":"{{banner}}","link":"https://example.org/banner"},"duyurular":[
              {"baslik":{"en":"English","tr":"Türkçe"},"link":"https://example.org/a"}, 7,
              {"baslik":{"de":"Deutsch","en":"Fallback"},"link":"file:///etc/passwd"}
              {{string.Concat(Enumerable.Repeat(",{}", 40))}}]}
            """
        );
        OpenLauncher();
        _game.UntilShown("Türkçe");
        _game.Step(2);
        Assert.True(_game.Shows("Fallback"));
        Assert.Equal(30, _game.Find<UiRect>("Icerik").Object.Children.Count);

        foreach (var target in new[] { "Satir0", "Satir1", "Resim" })
            _game.Click(target);
        Assert.Equal(["https://example.org/a", "https://example.org/banner"], _game.OpenedLinks);
        Assert.Single(Directory.GetFiles(Host.DataFolder, "launcher_banner_*.png"));
    }

    private void Serve(string news, int status = 200) =>
        _game.Server.Web.Intercept = (context, next) =>
            Path.GetFileName(context.Request.Path.Value) switch
            {
                "duyuru.json" => Send(context, status, news),
                "banner.png" => context.Response.Body.WriteAsync(new Texture(4, 4).EncodePng()).AsTask(),
                _ => next(context),
            };

    private static Task Send(HttpContext context, int status, string text)
    {
        context.Response.StatusCode = status;
        return context.Response.WriteAsync(text);
    }

    private void OpenLauncher()
    {
        Kit.LoadFonts();
        ServerConfig.OverrideEnvironment(ServerEnvironment.Local);
        Scenes.Load(ArayuzTemasi.SAHNE_1453, SceneLoadMode.Additive, () => [UICheckAPKUpdate.Build()]);
        _game.Step();
    }
}
