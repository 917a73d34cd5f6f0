namespace Sollum.Client;

public sealed partial class UICollectionRaceController
{
    // A bar of the right column; its panel hangs to its left, as the camp list does.
    [ScenePiece(UIRightColumn.Piece.CollectionRace)]
    private Component Layout() =>
        UIRightColumn
            .Bar("btn_collectionrace", "CR : 00:00:00")
            .Set(bar => _txtCRTime = bar.Caption())
            .OnClick(CollectionRacePanelToggle)
            .Bind(out _btnCollectionRace)
            .Holding(
                Kit.Panel(
                        "Cr_detail",
                        "mh_govde",
                        Kit.Image(
                                "Image",
                                "mh_baslik",
                                Kit.Label(Kit.CaptionName, "", 26, Alignment.Center)
                                    .Bold()
                                    .Colored(Kit.Cyan)
                                    .At(Anchors.Center, -3, 0, 226, 40)
                                    .Bind(out _txtEventName)
                            )
                            .Set(image => image.TakesHits = true)
                            .At(Anchors.TopLeft, 165, -30, 318, 48)
                            .Set(image => image.Rect.Pivot = Anchors.Center),
                        Kit.Column(
                                "Panel",
                                0,
                                new UICollectionRaceKillLine().Layout().Hidden().Bind(out _killLinePrefab),
                                new UICollectionRaceRewardLine().Layout().Bind(out _rewardLine)
                            )
                            .Set(column => column.SizesHeight = false)
                            .Aligned(Alignment.Top)
                            .Set(column =>
                                column.Rect.Pin(
                                    Anchors.TopLeft,
                                    new Vector2(165, -66),
                                    new Vector2(330, 300),
                                    new Vector2(0.5f, 1)
                                )
                            )
                    )
                    .Set(panel =>
                        panel.Rect.Pin(
                            Anchors.TopLeft,
                            new Vector2(-128, -9.1825f),
                            new Vector2(330, 420),
                            new Vector2(0.5f, 1)
                        )
                    )
                    .Scaled(0.740741f)
                    .Hidden()
                    .BindObject(out _collectionRacePanel)
            )
            .With(new UIInitializer())
            .Hidden();
}
