/*
 * Builds the window for a sealed character: the name on top, then values, points and worn items
 * side by side, then a row for skill icons. Values, Points, SkillLine and Line make the rows of
 * caption and value. Each value label goes to a field or into a list, and
 * ReceivedCharacterSealInfoPacket fills the lists by index, so the order in which the rows are
 * built has to match the order of the bytes in the packet.
 */
namespace Sollum.Client;

public sealed partial class UICharacterSealInfo
{
    /// <summary>
    /// The number of item widgets. ReadItems drops records past it and empties the widgets that got
    /// no record.
    /// </summary>
    private const int ItemSlots = 14;

    /// <summary>
    /// Name n captions bStats[n], so the order must follow the packet. There may be no more names
    /// than bytes in bStats, since the loop that fills the labels runs over the labels and would
    /// index past the array.
    /// </summary>
    private static readonly string[] StatNames = ["STR", "HP", "DEX", "MP", "INT"];

    private readonly List<UIItemBasev2> _items = [];
    private Label _txtName = null!,
        _txt70QuestState = null!,
        _txt80QuestState = null!,
        _txtJob = null!,
        _txtLevel = null!,
        _txtWarPoints = null!,
        _txtCoins = null!;
    private readonly List<Label> _txtStats = [];
    private readonly List<Label> _txtSkills = [];
    /// <summary>
    /// These captions start empty because the names depend on the class, which is known only when a
    /// packet arrives.
    /// </summary>
    private readonly List<Label> _txtSkillNames = [];
    /// <summary>
    /// A hidden pattern that AddUnlockedSkill copies into the same row. The level text goes to the
    /// first label below the icon, so a label added before it would take that text instead.
    /// </summary>
    private Image _unlockedSkillsPrefab = null!;
    private Button _btnClose = null!;

    [ScenePiece(WindowLayer.CharacterSealInfo)]
    private Component Layout() =>
        Kit.Window(
                "ui_character_seal_info",
                "Sealed Character",
                1100,
                760,
                Kit.Body(
                    Kit.Heading("txt_name", "", 32).Colored(Kit.Gold).Height(44).Bind(out _txtName),
                    Kit.Row("values", 30, Values(), Points(), Kit.SlotGrid("items", _items, ItemSlots, 4))
                        .Aligned(Alignment.Top),
                    Kit.Row(
                            "skills",
                            8,
                            Kit.Icon("unlocked_skill", 64)
                                .Set(icon =>
                                    Kit.Label("txt_level", "", 18, Alignment.Center)
                                        .Fill()
                                        .Object.SetParent(icon.Object)
                                )
                                .Hidden()
                                .Bind(out _unlockedSkillsPrefab)
                        )
                        .Height(70),
                    Kit.Row(
                            "buttons",
                            Kit.Gap,
                            Kit.Button("btn_close", "Close", ButtonLook.Grey).Sized(180, 60).Bind(out _btnClose)
                        )
                        .Aligned(Alignment.Center)
                )
            )
            .At(Anchors.Center, 0, 0);

    private ColumnLayout Values() =>
        Kit.Column(
                "left",
                4,
                Line("job", "Class", out _txtJob),
                Line("level", "Level", out _txtLevel),
                Line("war_points", "War Points", out _txtWarPoints),
                Line("coins", "Coins", out _txtCoins),
                Kit.Label("txt_70_quest", "", 22).Height(34).Bind(out _txt70QuestState),
                Kit.Label("txt_80_quest", "", 22).Height(34).Bind(out _txt80QuestState)
            )
            .Width(360);

    /// <summary>
    /// Stat lines discard the out value because their labels are reached through _txtStats. Both
    /// sequences run upward from 0, which keeps each list in step with its byte array.
    /// </summary>
    private ColumnLayout Points() =>
        Kit.Column(
                "points",
                4,
                [
                    .. StatNames.Select((name, index) => Line("stat" + index, name, out _, _txtStats, valueWidth: 80)),
                    .. Enumerable.Range(0, 4).Select(index => SkillLine(index)),
                ]
            )
            .Width(260);

    /// <summary>
    /// Adds to two lists at once, so caption and points of one category share the same index.
    /// </summary>
    private RowLayout SkillLine(int index)
    {
        var name = Kit.Label("txt_skill_name" + index, "", 22).GrowWide().BindTo(_txtSkillNames);
        return Kit.Row(
                "skill" + index,
                8,
                name,
                Kit.Label("txt_skill" + index, "", 22, Alignment.Right)
                    .Colored(Kit.Gold)
                    .Sized(60, 34)
                    .BindTo(_txtSkills)
            )
            .Height(34);
    }

    /// <summary>
    /// Hands the value label out in two ways: through value for a caller with a field of its own,
    /// and through into for one that collects labels in a list.
    /// </summary>
    private static RowLayout Line(
        string name,
        string caption,
        out Label value,
        List<Label>? into = null,
        float valueWidth = 150
    )
    {
        var label = Kit.Label("txt_" + name, "", 22, Alignment.Right).Colored(Kit.Gold).Sized(valueWidth, 34);
        value = label;
        into?.Add(label);
        return Kit.Row(name, 8, Kit.Label("txt_caption", caption, 22).GrowWide(), label).Height(34);
    }
}
