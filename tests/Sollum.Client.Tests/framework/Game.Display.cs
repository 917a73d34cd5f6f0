namespace Sollum.Client.Tests;

public partial class Game
{
    /// <summary>Puts pieces of interface on a canvas of their own, with the real sprites and fonts but no main scene.</summary>
    public SceneObject Display(params Func<Component>[] layouts)
    {
        WithContentOnly();
        Kit.LoadFonts();
        var canvas = Kit.Canvas(
            "Canvas",
            0,
            [Kit.Sheet("ground", Color.Rgb(0x3A4A3E)), .. layouts.Select(layout => layout())]
        ).Object;
        canvas.MoveToScene(Scenes.Active);
        Step();
        return canvas;
    }
}
