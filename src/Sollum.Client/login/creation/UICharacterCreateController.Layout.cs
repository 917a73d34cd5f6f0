/*
 * Builds the creation screen, hidden, and fills the control fields that the screen's behaviour
 * works on. Layout loads the class list before anything else, because Classes makes its buttons
 * from the entries and Outfits sizes its row by the longest outfit list. Class buttons sit at the
 * left with the class card below them, outfits at the right. Portraits, outfit icons and click
 * handlers aren't set here: they follow when the screen awakes, opens or shows a class.
 */
using static Sollum.Client.CharacterScreens;

namespace Sollum.Client;

public sealed partial class UICharacterCreateController
{
    /// <summary>
    /// Race buttons are clones of a class button and look up their portrait by this name.
    /// </summary>
    private const string PortraitName = "img_portrait";
    private const float SideWidth = 440;
    /// <summary>
    /// Four rows of 92 and three gaps of 10 give the class column its height of 398.
    /// </summary>
    private const float ChoiceHeight = 92;

    private readonly List<Toggle> _toggleClasses = [];
    private readonly List<Image> _classImages = [];
    private readonly List<Toggle> _armorToggles = [];
    private readonly List<Image> _armorIcons = [];
    private Sprite?[] _orcSprites = [];
    private Sprite?[] _humanSprites = [];
    private Button _btnCreate = null!;
    private Button _btnCancel = null!;
    private Label _txtJob = null!;
    private Label _txtDescription = null!;
    private Label _txtHint = null!;
    private InputField _inputField = null!;
    private SceneObject _armorCard = null!;
    private UISlideArea _slideArea = null!;
    private UICharacterCreateClassDetailController _detail = null!;

    [ScenePiece(ScreenLayer.CharacterCreate)]
    private Component Layout()
    {
        // Has to come first, as Classes and Outfits read ClassData while the tree is built. The
        // portraits of both nations are loaded here, and OnEnabled picks one set by the nation.
        ClassData = StarterClasses.All();
        (_orcSprites, _humanSprites) = (ClassSprites("emblems/portrait_1_{0}"), ClassSprites("emblems/portrait_2_{0}"));
        return Kit.Group(
                "CharacterCreate",
                Kit.Sheet("slide_area", Color.Clear).Add<UISlideArea>().Bind(out _slideArea),
                Kit.Sheet("turntable", Color.Clear).At(Anchors.Bottom, 0, 210, 760, 110).Add<UICharacterRotator>(),
                Frame("Create Your Character"),
                Kit.Heading("txt_hint", "Choose a class", 40)
                    .Colored(Kit.Cream)
                    .Outlined()
                    .At(Anchors.Center, 0, 0, 700, 60)
                    .Bind(out _txtHint),
                Classes(),
                new UICharacterCreateClassDetailController()
                    .Layout(SideWidth, out _txtJob, out _txtDescription)
                    .At(Anchors.TopLeft, Margin, -548)
                    .Bind(out _detail),
                Outfits().At(Anchors.TopRight, -Margin, -548).BindObject(out _armorCard),
                Kit.Input("input_name", "Character name").At(Anchors.Bottom, 0, 140, 460, 64).Bind(out _inputField),
                MainButton("btn_create", "Create").Bind(out _btnCreate),
                BackButton("btn_cancel", "Cancel").Bind(out _btnCancel)
            )
            .Fill()
            .Hidden();
    }

    // Its pivot is in the middle of its width, so that the race buttons can mirror it.
    private ColumnLayout Classes() =>
        Kit.Column("classes", 10, [.. ClassData.Select(ClassButton)])
            .At(Anchors.TopLeft, Margin + SideWidth / 2, -130, SideWidth, 4 * ChoiceHeight + 30)
            .Set(column => column.Rect.Pivot = Anchors.Top)
            .Exclusive(allowNone: true);

    /// <summary>
    /// The lists _classImages and _toggleClasses grow in ClassData order, so index 0 belongs to
    /// class 1; ChangedSelectedClass depends on that.
    /// </summary>
    private Toggle ClassButton(CharacterCreateClassData data) =>
        Kit.Selectable(
                $"toggle_class_{data.ClassID}",
                "kit/row",
                "kit/row_selected",
                Kit.Icon(PortraitName, ChoiceHeight - 10).At(Anchors.Left, 12, 0).BindTo(_classImages),
                Kit.Heading(Kit.CaptionName, data.ClassName.ToUpperInvariant(), 30, Alignment.Left)
                    .Colored(Kit.Cream)
                    .Fill(new Insets(112, 8, 16, 8))
            )
            .Sized(SideWidth, ChoiceHeight)
            .BindTo(_toggleClasses);

    private ColumnLayout Outfits()
    {
        // With three outfits the toggles are 0 to 2. SelectedArmorSets starts at 3, so Math.Min(3,
        // 2) turns the last one on. That is done silently, as a starting state and not as a
        // choice.
        var count = ClassData.Max(data => data.EquipList.Count);
        var toggles = Enumerable
            .Range(0, count)
            .Select(index =>
                Kit.Selectable(
                        $"toggle_armor_{index}",
                        "mh_yuva",
                        "kit/slot_selected",
                        Kit.Icon("icon", 92).At(Anchors.Center, 0, 0).BindTo(_armorIcons)
                    )
                    .Sized(116, 116)
                    .Set(toggle => toggle.SetSilently(index == Math.Min(SelectedArmorSets, count - 1)))
                    .BindTo(_armorToggles)
            );
        return Card(
            "armor_sets",
            SideWidth,
            Kit.Heading("txt_armor", "Armour Preview", 30),
            Kit.Row("toggles", 16, [.. toggles]).Exclusive()
        );
    }
}
