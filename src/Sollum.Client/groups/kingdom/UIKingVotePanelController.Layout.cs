/*
 * Builds the vote tab and binds the parts that the controller fills: the text for the time and
 * conditions, the class icons and the template row. The classic theme finds this tab through Path
 * and its children by name, so names such as panel_vote, btnClose and txtRemaining are a contract
 * with it.
 */
namespace Sollum.Client;

public partial class UIKingVotePanelController
{
    /// <summary>The tab, below the in-game panel; the classic theme gives it a frame of its own.</summary>
    public const string Path = KingSystemController.WindowName + "/body/panels/" + TabName;

    /// <summary>
    /// Names the group and ends Path, so the two cannot drift apart.
    /// </summary>
    private const string TabName = "ui_king_selection_vote";

    /// <summary>
    /// The hidden row in panel_vote; each candidate's row is a clone of it under the same parent.
    /// </summary>
    private UIKingVotePanelLineElement _prefab = null!;
    private Label _txtRemainingTime = null!;
    /// <summary>
    /// GetClassSprite reads these at the class number minus 1, so class 1 is at index 0.
    /// </summary>
    private Sprite?[] _classSpritesOstrel = [],
        _classSpritesHuman = [];

    internal UiRect Layout()
    {
        (_classSpritesOstrel, _classSpritesHuman) = (
            CharacterScreens.ClassSprites("emblems/class_{0}"),
            CharacterScreens.ClassSprites("emblems/class_{0}")
        );
        var row = new UIKingVotePanelLineElement();
        return Kit.Group(
                TabName,
                Kit.Panel("bg", "mh_kutu").Fill(),
                Kit.Image(
                        "bg_title",
                        "mh_baslik",
                        Kit.Heading(Kit.CaptionName, "Kral Seçimi / King Election", 32).Fill(new Insets(24, 4))
                    )
                    .At(Anchors.Top, 0, -8, 600, 72),
                Kit.IconButton("btnClose", "mh_x", 56).At(Anchors.TopRight, -12, -16).OnClick(CloseKingPanel),
                Kit.Label("Text (SDF) candidate", "Aday / Candidate", 22)
                    .Colored(Kit.Muted)
                    .At(Anchors.Top, -90, -96, 200, 30),
                Kit.Label("Text (SDF) clan", "Klan / Clan", 22).Colored(Kit.Muted).At(Anchors.Top, 110, -96, 160, 30),
                Kit.Column("panel_vote", 6, row.Layout().Hidden())
                    .Aligned(Alignment.Top)
                    .At(Anchors.Top, 0, -134, 600, 520),
                Kit.Paragraph("txtRemaining", "", 22, Alignment.Center)
                    .Colored(Kit.Cream)
                    .At(Anchors.Bottom, 0, 24, 820, 110)
                    .Bind(out _txtRemainingTime)
            )
            // The classic frame is a little taller than the room under the tabs: it takes from the window's lower margin.
            .At(Anchors.Center, 0, -6, 880, 790)
            .Hidden()
            .Set(panel =>
            {
                // Added after the text was bound, because enabling the controller runs CheckTime,
                // which writes to it.
                panel.Object.Add(this);
                _prefab = row;
            });
    }

    /// <summary>
    /// Does nothing when the king window or its controller does not exist.
    /// </summary>
    private static void CloseKingPanel() => KingSystemController.instance?.GetWindow()?.Close();
}
