/*
 * Lays out the two buff rows and stocks them with hidden icons that GetBuffElement later hands
 * out.
 */
namespace Sollum.Client;

public partial class UIBuffLineController
{
    /// <summary>
    /// Also the most buffs a row can show: with ten taken, GetBuffElement finds no free icon and an
    /// eleventh stays unseen.
    /// </summary>
    private const int IconsInRow = 10;
    private const float IconGap = 6;

    [ScenePiece(HudLayer.BuffLine)]
    private Component Layout() =>
        Kit.Column("ui_buffline", IconGap, Line("skills", _otherBuffLines), Line("scrolls", _scrollBuffLines))
            .At(
                Anchors.TopRight,
                -240,
                -140,
                IconsInRow * (UIBuffElement.Size + IconGap),
                2 * UIBuffElement.Size + IconGap
            );

    private static RowLayout Line(string name, List<UIBuffElement> icons)
    {
        while (icons.Count < IconsInRow)
            icons.Add(new UIBuffElement().Layout());
        return Kit.Row(name, IconGap, [.. icons]).Aligned(Alignment.Right).Height(UIBuffElement.Size);
    }
}
