/*
 * Collects a level range, a class and a description, and sends them to the server as a new
 * recruitment notice. The two selection boxes report approved choices through events wired in
 * OnAwake, and Create sends only when all three parts are there. The table of level ranges also
 * serves the board, whose rows turn a range id from the server back into its levels.
 */
namespace Sollum.Client;

/// <summary>A wanted level range of a recruitment notice.</summary>
public sealed class LevelRange(int id, int minLevel, int maxLevel, string text) : ISelectionBoxElement
{
    public int ID { get; } = id;
    public int MinLevel { get; } = minLevel;
    public int MaxLevel { get; } = maxLevel;
    public string Text { get; set; } = text;
}

/// <summary>Where a clan writes its recruitment notice: the wanted levels, the wanted class and a description.</summary>
public sealed class UIClanLookingCreateClanForm : Singleton<UIClanLookingCreateClanForm>
{
    /// <summary>
    /// The id is what travels to the server and comes back in notices, so a row's id must keep its
    /// meaning. Both ends of a range belong to it, and the rows join without gaps from 1 to 83.
    /// </summary>
    public static readonly IReadOnlyList<LevelRange> LevelRanges =
    [
        new(1, 1, 30, "1-30"),
        new(2, 31, 50, "31-50"),
        new(3, 51, 60, "51-60"),
        new(4, 61, 72, "61-72"),
        new(5, 73, 83, "73-83"),
    ];

    private UISelectionBox _levelBox = null!,
        _classBox = null!;
    private InputField _inputDescription = null!;

    public LevelRange? SelectedRange { get; private set; }

    public LookingClassDatas? SelectedClass { get; private set; }

    /// <summary>
    /// Gives null for an id outside the table, such as 0 or 6; a notice on the board then shows its
    /// levels as 0~0.
    /// </summary>
    public static LevelRange? GetLevelRange(int id)
    {
        foreach (var range in LevelRanges)
            if (range.ID == id)
                return range;
        return null;
    }

    protected override void OnAwake()
    {
        _levelBox.SetData(LevelRanges);
        _classBox.SetData(UILookingFormParty.LookingPartyClassDatasList);
        _levelBox.OnApprovedSelection += choice => SelectedRange = choice as LevelRange;
        _classBox.OnApprovedSelection += choice => SelectedClass = choice as LookingClassDatas;
        // Forgets the choices of the previous showing, so that Create cannot send them again
        // before new ones are approved.
        this.GetWindow()!.OnWindowOpening += _ => (SelectedRange, SelectedClass) = (null, null);
    }

    public void Create()
    {
        // When a part is missing the window stays open, so the player can complete what is already
        // entered.
        if (SelectedRange is not { } range || SelectedClass is not { } wanted || _inputDescription.Text.Length == 0)
        {
            UIMessageBoxController.Show("Error", "Please fill all fields.", MessageBoxType.Ok);
            return;
        }
        // The order of the values is part of the message: range id, class id, description. The
        // window then closes without waiting for an answer.
        GameClientController.Send(
            GameOpcodes.ClanPackets,
            CLAN_OPCODES.CLAN_ADD_FORM,
            range.ID,
            wanted.ClassID,
            _inputDescription.Text
        );
        Close();
    }

    public void Close() => this.GetWindow()!.Close();

    /// <summary>
    /// Arguments are evaluated from left to right, so the boxes assigned inside the body are
    /// already set when they are passed again as the window's last children. Moving them ahead of
    /// the body would pass null.
    /// </summary>
    [ScenePiece(WindowLayer.ClanLookingForm)]
    private Component Layout() =>
        Kit.Window(
                "ui_clan_looking_form",
                "New Notice",
                680,
                470,
                Kit.Body(
                    UISelectionBoxWithButton.Build(
                        "level",
                        "Wanted levels",
                        _levelBox = UISelectionBox.Build("selection_box_level", "Wanted Levels")
                    ),
                    UISelectionBoxWithButton.Build(
                        "class",
                        "Wanted class",
                        _classBox = UISelectionBox.Build("selection_box_class", "Wanted Class")
                    ),
                    Kit.Input("input_description", "What the clan is looking for", limit: 100)
                        .Sized(600, 64)
                        .Bind(out _inputDescription),
                    Kit.Row(
                            "buttons",
                            16,
                            Kit.Button("btn_create", "Create", ButtonLook.Gold).Sized(220, 60).OnClick(Create),
                            Kit.Button("btn_cancel", "Close", ButtonLook.Grey).Sized(220, 60).OnClick(Close)
                        )
                        .Aligned(Alignment.Center)
                ),
                _levelBox,
                _classBox
            )
            .At(Anchors.Center, 0, 40);
}
