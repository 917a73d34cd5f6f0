/*
 * Builds the state bar's panel and binds the images, labels and buttons that the rest of the class
 * writes to. Layout first loads the sprites that are swapped in later, for the health fill and the
 * portraits, then composes the panel from small helpers. Texts start empty or with a placeholder,
 * and are filled once the player's values and the zone arrive.
 */
namespace Sollum.Client;

public partial class UIStateBar
{
    /// <summary>
    /// Must end in the name that Layout gives the panel, since the latency label is attached to the
    /// bar by this path.
    /// </summary>
    public const string Path = MainScene.Hud + "/ui_statebar";

    private const float BarsLeft = 126;
    /// <summary>
    /// The bars reach to 126 + 282 = 408 of the panel's 420 units. The experience bar is 28
    /// narrower and ends at 380, which leaves room for the lock button, 26 wide, at its right.
    /// </summary>
    private const float BarWidth = 282;

    /// <summary>
    /// SetHpBarState picks from the health sprites by index: 0 is red, 1 green and 2 violet. The
    /// two portrait lists are indexed by class less one. All are empty until Layout runs.
    /// </summary>
    private List<Sprite?> _hpSprites = [],
        _orcSprites = [],
        _humanSprites = [];
    private Image _imgHpFill = null!,
        _imgHpFillFx = null!,
        _imgMpFill = null!,
        _imgMpFillFx = null!,
        _imgExpFill = null!;
    private Image _imgChargeFill = null!,
        _classProfile = null!;
    private Label _txtHP = null!,
        _txtMp = null!,
        _txtExp = null!,
        _txtLevel = null!,
        _txtCharacterName = null!;
    private Label _txtPosition = null!,
        _txtMapName = null!,
        _txtTime = null!;
    /// <summary>
    /// The first shows while experience is locked and asks to turn it on; the second shows while it
    /// is earned and asks to turn it off.
    /// </summary>
    private Button _btnExpLock = null!,
        _btnExpUnlock = null!;

    /// <summary>
    /// Takes classes 1 to 4 in order, so that class 3 lands at index 2, where GetClassIcon looks
    /// for it.
    /// </summary>
    private static List<Sprite?> Portraits(int nation) =>
        [.. Enumerable.Range(1, BaseClasses).Select(job => Kit.Sprite($"emblems/portrait_{nation}_{job}"))];

    private static Label Figures(string name, float size) =>
        Kit.Label(name, "", size, Alignment.Center).Bold().Outlined().Colored(Color.White).Fill();

    /// <summary>
    /// Fills from the left, as ShowBar gives the sheen and the bar below it the same share.
    /// </summary>
    private static Image Sheen() => Kit.Filled("FillFx", "hud/sheen", ImageFill.FromLeft).Fill(4);

    /// <summary>
    /// Both lock buttons take the same spot, so just one of them may be visible at a time;
    /// ChangedExpLock sees to that.
    /// </summary>
    private static Button LockButton(string name, string sign) =>
        Kit.SignButton(name, sign, 26).At(Anchors.TopRight, -12, -97);

    [ScenePiece(HudLayer.StateBar)]
    private Component Layout()
    {
        _hpSprites = [Kit.Sprite("kit/bar_red"), Kit.Sprite("kit/bar_green"), Kit.Sprite("hud/bar_violet")];
        (_orcSprites, _humanSprites) = (Portraits(1), Portraits(HumanNation));
        return Kit.Panel(
                "ui_statebar",
                "hud/plate",
                Kit.Icon("img_class", 110, "emblems/portrait_2_1").At(Anchors.TopLeft, 10, -10).Bind(out _classProfile),
                Kit.Icon("level", 44, "kit/round_button")
                    .At(Anchors.TopLeft, 8, -82)
                    .Holding(Figures("txt_level", 21).Colored(Kit.Gold).Bind(out _txtLevel)),
                Kit.Heading("txt_name", "", 22, Alignment.Left)
                    .At(Anchors.TopLeft, BarsLeft + 4, -6, 190, 32)
                    .Bind(out _txtCharacterName),
                Kit.Label("txt_time", "00:00", 18, Alignment.Right)
                    .At(Anchors.TopRight, -46, -9, 54, 26)
                    .Bind(out _txtTime),
                Kit.Image(
                        "battery",
                        "hud/battery",
                        Kit.Filled("Fill", "kit/bar_green", ImageFill.FromLeft)
                            .Fill(new Insets(3, 3, 6, 3))
                            .Bind(out _imgChargeFill)
                    )
                    .At(Anchors.TopRight, -14, -15, 26, 14),
                Kit.Bar("hp", "kit/bar_red", out _imgHpFill)
                    .At(Anchors.TopLeft, BarsLeft, -38, BarWidth, 30)
                    .Holding(Sheen().Bind(out _imgHpFillFx), Figures("txt_hp", 19).Bind(out _txtHP)),
                Kit.Bar("mp", "kit/bar_blue", out _imgMpFill)
                    .At(Anchors.TopLeft, BarsLeft, -69, BarWidth, 28)
                    .Holding(Sheen().Bind(out _imgMpFillFx), Figures("txt_mp", 18).Bind(out _txtMp)),
                Kit.Bar("exp", "kit/bar_gold", out _imgExpFill)
                    .At(Anchors.TopLeft, BarsLeft, -98, BarWidth - 28, 24)
                    .Holding(Figures("txt_exp", 15).Bind(out _txtExp)),
                LockButton("btn_explock", "lock").OnClick(ExpKilidiAcSorusu).Hidden().Bind(out _btnExpLock),
                LockButton("btn_expunlock", "unlocked").OnClick(ExpKilidiKapatSorusu).Bind(out _btnExpUnlock),
                Kit.Label("txt_mapname", size: 18).At(Anchors.BottomLeft, 16, 6, 236, 26).Bind(out _txtMapName),
                Kit.Label("txt_position", size: 18, alignment: Alignment.Right)
                    .At(Anchors.BottomLeft, 254, 6, 76, 26)
                    .Bind(out _txtPosition)
            )
            .At(Anchors.TopLeft, 8, -8, 420, 160);
    }
}
