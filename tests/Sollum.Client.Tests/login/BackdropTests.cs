/*
 * Covers what the player meets before the game: the login backdrop with its disk cache, its
 * animated and screen-dependent variants, the leaves and sounds, the intro and the privacy
 * consent. Each test owns a Stage or a whole Game and disposes it at its end. Nothing waits on a
 * fixed delay: tests step the stage, or run the game until a condition holds.
 */
using Microsoft.AspNetCore.Http;

namespace Sollum.Client.Tests;

public class BackdropTests
{
    /// <summary>
    /// Widths tell the pictures apart: 96 is the cached one, and a served width of 0 means a reply
    /// without a picture. A picture of 128 replaces the cache, one of 4097 is refused, 304 and 500
    /// keep the cache, and 404 gives it up for a picture 1920 wide.
    /// </summary>
    [Scenarios]
    [InlineData(200, 128, 128)]
    [InlineData(200, 4097, 96)]
    [InlineData(304, 0, 96)]
    [InlineData(500, 0, 96)]
    [InlineData(404, 0, 1920)]
    public void The_published_picture_replaces_the_cached_one_only_when_it_is_usable(
        int status,
        int servedWidth,
        int shownWidth
    )
    {
        using var game = new Game().WithContentOnly();
        var cached = Path.Combine(
            Directory.CreateDirectory(Path.Combine(Host.DataFolder, "uzak_giris")).FullName,
            "giris_16x9.png"
        );
        File.WriteAllBytes(cached, new Texture(96, 64).EncodePng());
        // The tag file ends in a newline, yet the request must carry the tag without it.
        File.WriteAllText(cached + ".etag", "\"old\"\n");
        var (served, askedWith) = (servedWidth == 0 ? null : new Texture(servedWidth, 64).EncodePng(), "");
        game.Server.Web.Intercept = (http, next) =>
        {
            if (http.Request.Path != "/banner/giris_16x9.png")
                return next(http);
            (askedWith, http.Response.StatusCode) = (http.Request.Headers.IfNoneMatch.ToString(), status);
            return served is null ? Task.CompletedTask : http.Response.Body.WriteAsync(served).AsTask();
        };

        var image = UiRect.Create("picture").Object.Add<Image>();
        UzakGirisArkaPlan.Bagla(image);
        // The cached picture shows at once, before the server's answer is awaited.
        Assert.Equal(96, image.Sprite!.Size.X);
        game.Until(() => game.HasLogged("[UzakGirisArkaPlan]"));

        Assert.Equal(("\"old\"", shownWidth), (askedWith, image.Sprite!.Size.X));
        // The old tag stays only with the old picture. The 128 reply carries no tag, so none is
        // left beside it.
        Assert.Equal(shownWidth == 96, File.Exists(cached + ".etag"));
    }

    [Scenarios]
    [InlineData(true, "01232101")]
    [InlineData(false, "01230123")]
    public void Frames_run_back_and_forth_or_loop(bool backAndForth, string expected)
    {
        // At 8 frames a second, a step of 0.125 seconds moves on by exactly one frame. Back and
        // forth, the end frames are not doubled: 0 1 2 3 2 1 0 1.
        using var stage = new Stage { FrameLength = TimeSpan.FromSeconds(0.125) };
        Sprite[] frames = [.. Enumerable.Range(0, 4).Select(i => new Sprite(new Texture(1, 1)) { Name = $"{i}" })];
        var image = UiRect
            .Create("picture")
            .Object.Add<Image>()
            .With(new LoginArkaPlanAnimasyonu(frames, 8, backAndForth));
        foreach (var frame in expected)
        {
            Assert.Equal($"{frame}", image.Sprite!.Name);
            stage.Step();
        }
    }

    [Scenario]
    public void A_picture_gives_way_to_its_twin_when_the_screen_changes()
    {
        using var stage = new Stage();
        var (wide, narrow) = (new Sprite(new Texture(5, 2)), new Sprite(new Texture(3, 2)));
        var image = UiRect
            .Create("picture")
            .Object.Add(new Image { Sprite = wide })
            .With(new EkranOraniArkaPlan([wide], [narrow]));
        Assert.Same(narrow, image.Sprite);
        stage.Resize(2000, 1000);
        // The new size takes effect on the picture with the next step.
        stage.Step();
        Assert.Same(wide, image.Sprite);
    }

    [Scenario]
    public void Leaves_stay_few_and_are_replaced_and_the_creature_is_heard()
    {
        using var game = new Game().ToLogin();
        var heard = new HashSet<string>();
        Audio.Played += (_, clip) => heard.Add(clip.Name);
        game.Until(() => Scenes.Find<UIFallingLeaf>(activeOnly: true) is not null);
        var first = Scenes.Find<UIFallingLeaf>(activeOnly: true)!;
        // Waiting for one leaf's end first makes the count below prove that leaves are replaced.
        game.Until(() => first.IsDestroyed, seconds: 60);
        game.Run(5);

        Assert.InRange(Scenes.FindAll<UIFallingLeaf>(activeOnly: true).Count, 10, 15);
        Assert.Superset(new HashSet<string> { "roar1", "breath", "roar2" }, heard);
    }

    [Scenario]
    public void The_intro_scene_makes_way_for_the_main_scene()
    {
        using var game = new Game().WithContentOnly();
        Kit.LoadFonts();
        KorumaliKaynak.GirisSahnesiniYukle();
        // Held before the wait, since the test watches this very object being destroyed.
        var intro = UIIntroController.instance!;
        game.Until(() => intro.IsDestroyed);
        Assert.NotNull(UILoginController.instance);
    }

    [Scenario]
    public void Consent_to_the_privacy_policy_is_asked_once()
    {
        using var game = new Game().ToLauncher();
        var runs = 0;
        UIPrivacyController.instance!.CheckPrivacy(() => runs++);
        game.UntilShown("Privacy policy");
        Assert.Equal(0, runs);
        game.Click("btn_agree");
        // The second call runs its action at once, without the box, which brings the count to 2.
        UIPrivacyController.instance.CheckPrivacy(() => runs++);
        Assert.Equal((2, false), (runs, game.Shows("Privacy policy")));
    }
}
