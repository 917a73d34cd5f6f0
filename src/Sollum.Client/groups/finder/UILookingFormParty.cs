namespace Sollum.Client;

/// <summary>The form with which a party's leader publishes a listing for one wanted class.</summary>
public sealed class UILookingFormParty : Singleton<UILookingFormParty>
{
    /// <summary>The classes that a listing, or a clan's recruitment, can ask for.</summary>
    public static readonly IReadOnlyList<LookingClassDatas> LookingPartyClassDatasList =
    [
        new(0, 0, "All Classes"),
        new(1, 1, "Warrior"),
        new(21, 2, "Archery"),
        new(22, 2, "Assasin"),
        new(41, 4, "Healer"),
        new(42, 4, "Buffer"),
        new(43, 4, "Debuffer"),
        new(31, 3, "Fire Magician"),
        new(32, 3, "Ice Magician"),
        new(33, 3, "Lightning Magician"),
        new(34, 3, "Teleport Magician"),
    ];

    private Button _btnClassSelectionBoxOpen = null!,
        _btnCreate = null!;
    private UISelectionBox _selectionBoxClass = null!;
    private Label _txtSelectedClass = null!;

    public LookingClassDatas? selectedClass { get; private set; }

    public static void Open() => instance?.GetWindow()?.Open();

    public static LookingClassDatas? GetLookingPartyClassDatas(int classID) =>
        LookingPartyClassDatasList.FirstOrDefault(option => option.ClassID == classID);

    /// <summary>Whether the local player is of the class; a specialisation asks for a strictly leading skill tree.</summary>
    public static bool CheckCharacterStats(LookingClassDatas option)
    {
        if (MainPlayer.Instance is not { } me)
            return false;
        var (p0, p1, p2) = (me.SkillPoints[0].Value, me.SkillPoints[1].Value, me.SkillPoints[2].Value);
        return option.ClassID switch
        {
            0 => true,
            1 => me.IsWarrior(),
            2 => me.IsRogue(),
            3 or 34 => me.IsMage(),
            4 => me.IsPriest(),
            21 => me.IsRogue() && p0 > p1,
            22 => me.IsRogue() && p1 > p0,
            31 => me.IsMage() && p0 > p1 && p0 > p2,
            32 => me.IsMage() && p1 > p0 && p1 > p2,
            33 => me.IsMage() && p2 > p0 && p2 > p1,
            41 => me.IsPriest() && p0 > p1 && p0 > p2,
            42 => me.IsPriest() && p1 > p0 && p1 > p2,
            43 => me.IsPriest() && p2 > p0 && p2 > p1,
            _ => false,
        };
    }

    protected override void OnAwake()
    {
        _selectionBoxClass.SetData(LookingPartyClassDatasList);
        _selectionBoxClass.OnApprovedSelection += choice =>
        {
            selectedClass = (LookingClassDatas)choice;
            _txtSelectedClass.Text = selectedClass.ClassName;
        };
        _btnClassSelectionBoxOpen.Clicked.Add(OnClassSelectionBoxOpen);
        _btnCreate.Clicked.Add(OnCreate);
        this.GetWindow()!.OnWindowOpening += _ => Shown();
    }

    private void Shown()
    {
        _selectionBoxClass.ClearIsOn();
        _txtSelectedClass.Text = "Select Class";
        _selectionBoxClass.OnClose();
    }

    public void OnClose() => this.GetWindow()?.Close();

    public void OnClassSelectionBoxOpen() => _selectionBoxClass.Object.SetActive(true);

    /// <summary>Publishes the last approved class; the server sets the listing's level. The form closes either way.</summary>
    public void OnCreate()
    {
        if (selectedClass is { } wanted)
            UIPartyController.Send(PARTY_OPCODES.PARTY_LOOOKING_ADD, wanted.ClassID);
        OnClose();
    }

    [ScenePiece(WindowLayer.LookingPartyForm)]
    private Component Layout() =>
        Kit.Window(
            "ui_lookingform",
            "Publish a Listing",
            640,
            520,
            Kit.Body(
                Kit.Label("txt_wanted", "Wanted class", 26).Colored(Kit.Gold).Height(40),
                Kit.Button("btn_class", "", ButtonLook.Plain)
                    .Sized(520, Kit.ControlHeight)
                    .Bind(out _btnClassSelectionBoxOpen)
                    .Set(button => _txtSelectedClass = button.Object.GetInSubtree<Label>()!),
                Kit.Spacer().Set(spacer => spacer.Object.Add(new UILookingFormLevelRange())),
                Kit.Button("btn_create", "Create", ButtonLook.Gold).Bind(out _btnCreate)
            ),
            UISelectionBox.Build("selection_box_class", "Wanted Class").Bind(out _selectionBoxClass)
        );
}

/// <summary>The form's level range part, which has no behaviour of its own: the server sets a listing's level.</summary>
public sealed class UILookingFormLevelRange : Component;
