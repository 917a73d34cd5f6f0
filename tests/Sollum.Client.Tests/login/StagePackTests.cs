/*
 * Checks where a scene's stage comes from when the theme's pack lacks it. The publisher serves a
 * theme pack holding a text file and a base pack holding the template; `StagePacks.Open` falls
 * back to the base and reports that name through `pack`, which `Close` then needs to release the
 * right one.
 */
namespace Sollum.Client.Tests;

public sealed class StagePackTests : IDisposable
{
    private const string BasePack = "characterselectscene";
    private const string Stage = "CharacterSelectSceneOstrel";

    private readonly Publisher _server = new();

    public void Dispose() => _server.Dispose();

    [Scenario]
    public void A_theme_pack_without_the_stage_lends_it_from_the_base_pack_which_is_then_the_one_put_away()
    {
        _server.Publish(content =>
        {
            content.Pack(BasePack + "_1098").AddText("readme.txt", "this theme brings no stage");
            content
                .Pack(BasePack)
                .AddJson(
                    Stage + ".template",
                    new { components = new[] { new { type = nameof(UICharacterCreateSceneController) } } }
                );
        });
        _server.Update();
        var window = new SceneObject("window", new SceneObject("canvas")).Add<Window>();

        var stage = StagePacks.Open<UICharacterCreateSceneController>(window, BasePack, Stage, "secim", out var pack);

        Assert.NotNull(stage);
        Assert.Equal(BasePack, pack);
        Assert.True(_server.Game.HasLogged($"[Window] '{BasePack}_1098' yok; bizim secim sahnesi kullaniliyor."));
        // Fetched before closing, because the test needs a reference on which it can still see the
        // destruction.
        var template = _server.Loader.GetIn<Template>(BasePack, Stage)!;
        StagePacks.Close(stage, pack);
        Assert.True(template.IsDestroyed);
    }

    /// <summary>
    /// A bare component to own the stage; its type name is the prefix of the expected log line.
    /// </summary>
    private sealed class Window : Component;
}
