/*
 * Builds the window that shows another character, with worn items on the left and figures on the
 * right. Layout assembles it from Figure, Section and Slots, which also register what they create:
 * single labels go into fields, groups of labels into lists, and item slots into a dictionary by
 * slot number. The list positions follow the order of the captions, so the order on screen is also
 * the order in which values must be written.
 */
namespace Sollum.Client;

public partial class UIOtherCharacterInfoController
{
    private const float SlotSize = 76;
    /// <summary>
    /// Three slots and the two gaps of 6 between them, as Slots lays them out: 3 * 76 + 12 = 240. A
    /// change to the columns or the gap there has to be made here too.
    /// </summary>
    private const float WornWidth = 3 * SlotSize + 12;
    /// <summary>
    /// Costume slots are keyed from here and equipment from 0, so equipment must stay below 42
    /// places or the two would share keys in _itemBases.
    /// </summary>
    private const int FirstCostumeSlot = 42;

    private readonly Dictionary<int, UIItemBasev2> _itemBases = [];
    /// <summary>
    /// Filled by appending while the window is built, one label per caption: in _txtStatPoints,
    /// index 0 is STR and index 4 is INT.
    /// </summary>
    private readonly List<Label> _txtSkillNames = [],
        _txtSkillPoints = [],
        _txtStatPoints = [],
        _txtResistances = [];
    private Label _txtCharacterName = null!,
        _txtLevel = null!,
        _txtLoyalty = null!,
        _txtAttack = null!,
        _txtDefence = null!,
        _txtClass = null!;

    /// <summary>
    /// The caption label's name, "caption", is what Layout searches for to collect the skill names,
    /// so renaming it would leave _txtSkillNames empty.
    /// </summary>
    private static Image Figure(string caption, out Label value) =>
        Kit.Panel(
                "row",
                "kit/row",
                Kit.Label("caption", caption, 21).Colored(Kit.Muted).Fill(new Insets(12, 0, 70, 0)),
                Kit.Label("value", "", 22, Alignment.Right).Bold().Fill(new Insets(12, 0)).Bind(out value)
            )
            .Sized(260, 40);

    /// <summary>
    /// Each caption yields one row, whose value label is added to the given list in the same order;
    /// the heading is not added.
    /// </summary>
    private static ColumnLayout Section(string heading, List<Label> values, params string[] captions) =>
        Kit.Column(
                heading,
                3,
                [
                    Kit.Heading("heading", heading, 22, Alignment.Left).Height(36),
                    .. captions.Select(caption => Figure(caption, out var value).Set(_ => values.Add(value))),
                ]
            )
            .GrowWide();

    [ScenePiece(WindowLayer.OtherCharacter)]
    private Component Layout()
    {
        // Built ahead of the window because its caption labels are gathered from the finished
        // section. The filter by name leaves out the heading and the values, so _txtSkillNames
        // lines up index by index with _txtSkillPoints.
        var skills = Section("Skills", _txtSkillPoints, "I", "II", "III", "Master");
        _txtSkillNames.AddRange(skills.Object.GetAllInSubtree<Label>().Where(label => label.Name == "caption"));
        // The points row is 252 high to hold the taller section, Stats: a heading of 36, five rows
        // of 40 and five gaps of 3 make 251.
        return Kit.Window(
                "ui_inventory_detail_info",
                "Character",
                860,
                870,
                Kit.Group(
                        "body",
                        Kit.Column(
                                "worn",
                                8,
                                Kit.Heading("heading", "Equipment", 22, Alignment.Left).Height(36),
                                Slots("equipment", UIInventoryController.EquipmentNames, 0),
                                Slots("costume", UIInventoryController.CostumeNames, FirstCostumeSlot)
                            )
                            .Along(Edge.Left, WornWidth),
                        Kit.Column(
                                "figures",
                                3,
                                Kit.Heading("txt_name", "", 32).Height(52).Bind(out _txtCharacterName),
                                Figure("Class", out _txtClass),
                                Figure("Level", out _txtLevel),
                                Figure("National Points", out _txtLoyalty),
                                Figure("Attack", out _txtAttack),
                                Figure("Defence", out _txtDefence),
                                Kit.Row(
                                        "points",
                                        Kit.Gap,
                                        Section("Stats", _txtStatPoints, "STR", "HP", "DEX", "MP", "INT"),
                                        skills
                                    )
                                    .Aligned(Alignment.Top)
                                    .Height(252),
                                Kit.Heading("heading", "Resistances", 22, Alignment.Left).Height(36),
                                Kit.Grid(
                                    "resistances",
                                    2,
                                    new Vector2(270, 40),
                                    4,
                                    [
                                        .. new[] { "Fire", "Ice", "Lightning", "Poison" }.Select(name =>
                                            Figure(name, out var value).Set(_ => _txtResistances.Add(value))
                                        ),
                                    ]
                                )
                            )
                            .Fill(new Insets(WornWidth + 20, 0, 0, 0))
                    )
                    .Fill(Kit.WindowContent)
            )
            .At(Anchors.Right, -20, 0)
            .Sliding()
            .Grouped();
    }

    /// <summary>
    /// The key is the first slot plus the place's position, so the third costume place is 42 + 2 =
    /// 44. Reordering the names therefore moves items to other slots. Each name also picks its
    /// empty sign, so it needs a matching "items/sign_" sprite.
    /// </summary>
    private GridLayout Slots(string name, IEnumerable<string> places, int firstSlot) =>
        Kit.Grid(
            name,
            3,
            new Vector2(SlotSize),
            6,
            [
                .. places.Select(
                    (place, index) =>
                        _itemBases[firstSlot + index] = Kit.Slot(place, SlotSize).WithEmptySign("items/sign_" + place)
                ),
            ]
        );
}
