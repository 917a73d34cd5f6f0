namespace Sollum.Client;

/// <summary>The column of bars in the HUD's top right corner. Features hang their own into it as scene pieces.</summary>
public static class UIRightColumn
{
    public const string Path = MainScene.Hud + "/ui_righttopbar";
    public const float Width = 211;
    public const float BarHeight = 42;

    /// <summary>The bars of the column, top to bottom.</summary>
    [SceneLayers(Path)]
    public enum Piece
    {
        AutoPlayStrip,
        CameraPanel,
        ServerName,
        Premium,
        MilitaryCamp,
        CollectionRace,
    }

    /// <summary>A bar of the column. One whose name begins with "btn_" folds away with the others.</summary>
    public static Button Bar(string name, string caption) =>
        Kit.Panel(name, "hud/plate", Kit.Caption(caption, 20).Fill(new Insets(30, 2)))
            .Sized(Width, BarHeight)
            .Add<Button>();

    // The bars keep their own heights, which the fold changes.
    [ScenePiece(HudLayer.RightColumn)]
    private static Component Layout() =>
        Kit.Column("ui_righttopbar", 0)
            .Set(column => column.SizesHeight = false)
            .Padded(new Insets(0, 4, 0, 0))
            .At(Anchors.TopRight, -8, -4, Width, 300);
}
