namespace Sollum.ContentBuilder;

/// <summary>
/// The main scene, and the launcher's own small scene, which the game shows while it builds the main one. Each root is
/// built by the layout of that name in the game's code.
/// </summary>
internal sealed class MainSceneFile : IContentSource
{
    public void Build(ContentSet content)
    {
        // The light is that of the character screens' stages, where a figure faces +z.
        var light = new
        {
            type = "Light",
            color = "#FFF2E0",
            intensity = 0.8f,
            shadowStrength = 0.7f,
        };
        var sun = new
        {
            name = "Sun",
            euler = new[] { 40, 212, 0 },
            components = new[] { light },
        };
        object[] roots = [new { layout = "Controllers" }, sun];
        var scenes = content.Shipped("sahne");
        scenes.AddJson("Assets/Scenes/SampleScene_1098.scene", new { objects = roots });
        scenes.AddJson(
            "Assets/Scenes/Launcher_1098.scene",
            new { objects = new[] { new { layout = "RemoteConfig" }, new { layout = "Loader" } } }
        );
        content.Catalogue.Set("katalogSurumu", 1);
    }
}
