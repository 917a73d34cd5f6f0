/*
 * Builds the character page's objects and fills the fields that the drawing methods write to.
 * Layout puts the page together out of Header, Line, Lines and Pairs, which hand back their labels
 * through out parameters or a list. Labels in a list are matched to the player's values by
 * position alone. Layout has to run before the page is bound, because binding draws into these
 * labels at once.
 */
namespace Sollum.Client;

public sealed partial class UICharacterInfoPanelController
{
    /// <summary>
    /// The position of a name is the stat index that its button sends, so reordering these would
    /// raise the wrong stat.
    /// </summary>
    private static readonly string[] StatNames = ["STR", "HP", "DEX", "MP", "INT"];
    /// <summary>
    /// Runs in the order of the player's Stats and BonusStats, which are zipped with the labels
    /// made from it; "Health" has index 1, as "HP" does above.
    /// </summary>
    private static readonly string[] StatCaptions = ["Strength", "Health", "Dexterity", "Magic Power", "Intelligence"];
    /// <summary>
    /// Has to keep the order of the Resistances property, as label and value are paired by
    /// position.
    /// </summary>
    private static readonly string[] ResistanceCaptions = ["Fire", "Ice", "Lightning", "Poison"];

    /// <summary>
    /// Layout adds to the three lists and does not clear them, so a second run on the same instance
    /// would leave the first run's entries in front.
    /// </summary>
    private readonly List<Label> _txtStats = [];
    private readonly List<Label> _txtResistances = [];
    private readonly List<Button> _btnStatUPs = [];
    private Label _txtName = null!,
        _txtLevel = null!,
        _txtJob = null!,
        _txtNation = null!,
        _txtHitPoint = null!,
        _txtManaPoint = null!,
        _txtExp = null!,
        _txtNationalPoint = null!,
        _txtAttack = null!,
        _txtDefence = null!,
        _txtMannger = null!,
        _txtStatPoints = null!;
    private Image _imgNation = null!,
        _imgProfile = null!;
    private SceneObject _statsPanel = null!;
    private Button _btnStatReset = null!,
        _btnSaveStatPanelToggle = null!;

    // Indexed by nation - 1, and the portraits by class - 1.
    private Sprite?[] _nationSprite = [],
        _orcSprites = [],
        _humanSprites = [];

    /// <summary>The buttons that raise each stat by one.</summary>
    public IReadOnlyList<Button> StatButtons => _btnStatUPs;

    [ScenePiece(UIVariousController.PageTab.Character)]
    private Component Layout()
    {
        // The arrays start out empty and MyInfoSettet indexes them as soon as the page is bound,
        // so they are filled here first.
        _nationSprite = [Kit.Sprite(Emblems.Nation(1)), Kit.Sprite(Emblems.Nation(2))];
        (_orcSprites, _humanSprites) = (Portraits(1), Portraits(2));
        return UIVariousController.Page(
            "page_state",
            UIVariousController.PageTab.Character,
            "Character",
            Kit.Column(
                    "lines",
                    6,
                    Header(),
                    Line("HP", out _txtHitPoint),
                    Line("MP", out _txtManaPoint),
                    Line("EXP", out _txtExp),
                    Line("National Points", out _txtNationalPoint),
                    Pairs(
                        "ratings",
                        Line("Level", out _txtLevel),
                        Line("Manner", out _txtMannger),
                        Line("Attack", out _txtAttack),
                        Line("Defence", out _txtDefence)
                    ),
                    Kit.Heading("txt_stats", "Stats", 24),
                    Pairs("stats", [.. Lines(StatCaptions, _txtStats), Line("Stat Points", out _txtStatPoints)]),
                    Kit.Heading("txt_resistances", "Resistances", 24),
                    Pairs("resistances", [.. Lines(ResistanceCaptions, _txtResistances)]),
                    Kit.Row(
                            "buttons",
                            20,
                            Kit.Button("btn_stat_presets", "Presets").Height(52).Bind(out _btnSaveStatPanelToggle),
                            Kit.Button("btn_stat_reset", "Reset Stats", ButtonLook.Red)
                                .Height(52)
                                .Bind(out _btnStatReset)
                        )
                        .Grow()
                        .Aligned(Alignment.Bottom)
                )
                .Fill(),
            // The theme turns these into its point panel, which hangs from the top left corner.
            Kit.Column(
                    "statButtons",
                    8,
                    [.. StatNames.Select(name => Kit.Button("btn_" + name, name).BindTo(_btnStatUPs))]
                )
                .At(Anchors.BottomRight, 34 + 235, 20, 235, 346)
                .BindObject(out _statsPanel)
        );
    }

    private UiRect Header() =>
        Kit.Group(
                "header",
                Kit.Icon("img_profile", 104).At(Anchors.Left, 0, 0).Bind(out _imgProfile),
                Kit.Heading("txt_name", size: 34, alignment: Alignment.Left)
                    .At(Anchors.TopLeft, 122, -4, 390, 50)
                    .Bind(out _txtName),
                Kit.Label("txt_job").At(Anchors.BottomLeft, 122, 10, 190, 38).Bind(out _txtJob),
                Kit.Label("txt_nation", alignment: Alignment.Right)
                    .Colored(Kit.Muted)
                    .At(Anchors.BottomRight, -106, 10, 180, 38)
                    .Bind(out _txtNation),
                Kit.Icon("img_nation", 96).At(Anchors.Right, 0, 0).Bind(out _imgNation)
            )
            .Height(108);

    /// <summary>
    /// Portraits(2) loads emblems/portrait_2_1 up to emblems/portrait_2_4, so class 1 lies at index
    /// 0. A class outside 1 to 4 has no entry, which is why MyInfoSettet clamps it.
    /// </summary>
    private static Sprite?[] Portraits(int nation) =>
        [.. Enumerable.Range(1, 4).Select(job => Kit.Sprite($"emblems/portrait_{nation}_{job}"))];

    /// <summary>
    /// The cell height of 39 is the one Line gives itself; change both together.
    /// </summary>
    private static GridLayout Pairs(string name, params ReadOnlySpan<Component> lines) =>
        Kit.Grid(name, 2, new Vector2(307, 39), 6, lines);

    /// <summary>
    /// The sequence is lazy: a label joins the list only when its line is built, in caption order.
    /// Layout spreads it once; walking it again would build new lines and add their labels as well.
    /// </summary>
    private static IEnumerable<Image> Lines(string[] captions, List<Label> values) =>
        captions.Select(caption => Line(caption, out var value).Set(_ => values.Add(value)));

    private static Image Line(string caption, out Label value) =>
        Kit.Image(
                caption,
                "mh_kutu",
                Kit.Label("caption", caption, 23).Colored(Kit.Cyan).Fill(new Insets(14, 0)),
                Kit.Label("value", "", 23, Alignment.Right).Bold().Fill(new Insets(14, 0)).Bind(out value)
            )
            .Height(39);
}
