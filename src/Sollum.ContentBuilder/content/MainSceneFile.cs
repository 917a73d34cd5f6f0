namespace Sollum.ContentBuilder;

/// <summary>The main scene: two roots, each built by the layout of that name in the game's code.</summary>
internal sealed class MainSceneFile : IContentSource
{
    public void Build(ContentSet content)
    {
        var roots = new[] { new { layout = "Controllers" }, new { layout = "Loader" } };
        content.Shipped("sahne").AddJson("Assets/Scenes/SampleScene_1098.scene", new { objects = roots });
        content.Catalogue.Set("katalogSurumu", 1);
    }
}
