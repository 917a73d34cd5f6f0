/*
 * Builds the widgets of the character selection screen and binds those that the rest of the
 * controller drives to fields. Layout joins the shared frame, the name plate, the buttons and the
 * card of slots into one tree that starts hidden. The bound fields are null until it has run, so
 * nothing may use them earlier. The rows enter _elements in slot order, and ShowEntries relies on
 * that to pair each row with its entry.
 */
using static Sollum.Client.CharacterScreens;

namespace Sollum.Client;

public sealed partial class UICharacterSelectController
{
    private Button _btnStartCreate = null!;
    /// <summary>
    /// The caption inside _btnStartCreate, which OnSelectedCharacter switches between Start and
    /// Create.
    /// </summary>
    private Label _txtStartCreate = null!;
    private Button _btnDelete = null!;
    private Button _btnPrevius = null!;
    private Button _btnExit = null!;
    private Label _txtCharacterName = null!;
    private Label _txtCharacterInfo = null!;
    private SceneObject _namePlate = null!;
    private Image _imgNation = null!;
    /// <summary>
    /// Covers the screen on the way into the world: its alpha runs from 0 to 1 over FadeSeconds, or
    /// is 1 at once during a reconnect. OnEnabled hides it again.
    /// </summary>
    private Image _imgBlackScreen = null!;
    private SceneObject _allButtons = null!;
    /// <summary>
    /// Up from the sending of a delete request until its answer; OnDisabled hides it too, in case
    /// the screen closes first.
    /// </summary>
    private UIWaitingPanel _waitingPanel = null!;
    private UISlideArea _slideArea = null!;
    /// <summary>
    /// Indexed by class number minus one, so class 1 is at index 0.
    /// </summary>
    private Sprite?[] _classIcons = [];
    private Sprite?[] _classIconsUnSelected = [];

    [ScenePiece(ScreenLayer.CharacterSelect)]
    private Component Layout()
    {
        (_classIcons, _classIconsUnSelected) = (
            ClassSprites("emblems/class_{0}"),
            ClassSprites("emblems/class_{0}_off")
        );
        return Kit.Group(
                "character_select",
                Kit.Sheet("slide_area", Color.Clear).Add<UISlideArea>().Bind(out _slideArea),
                Frame("Select Your Character"),
                Kit.Icon("img_nation", 190).At(Anchors.TopLeft, Margin, -Margin + 12).Bind(out _imgNation),
                NamePlate().At(Anchors.Bottom, 0, 132).BindObject(out _namePlate),
                Buttons().BindObject(out _allButtons),
                UIWaitingPanel.Build().Bind(out _waitingPanel),
                Kit.Sheet("img_black_screen", Color.Black).Hidden().Bind(out _imgBlackScreen)
            )
            .Fill()
            .Hidden();
    }

    /// <summary>
    /// The name is shown as plain text, so that markup characters in it appear as typed. The aspect
    /// is released to let the fade picture stretch to 720 by 88.
    /// </summary>
    private Image NamePlate() =>
        Kit.Image(
                "name_plate",
                "kit/fade_sides",
                Kit.Heading("txt_character_name", "", 38)
                    .Set(label => label.RichText = false)
                    .At(Anchors.Top, 0, -2, 460, 50)
                    .Bind(out _txtCharacterName),
                Kit.Label("txt_character_info", "", 24, Alignment.Center)
                    .At(Anchors.Bottom, 0, 4, 460, 34)
                    .Bind(out _txtCharacterInfo)
            )
            .Sized(720, 88)
            .Colored(Color.Black.WithAlpha(0.62f))
            .Set(plate => plate.KeepAspect = false);

    /// <summary>
    /// Exit reuses BackButton and is then moved 216 to the right: the first button spans 48 to 248,
    /// so Exit starts at 264 and leaves a gap of 16.
    /// </summary>
    private UiRect Buttons() =>
        Kit.Group(
                "all_buttons",
                Slots(),
                MainButton("btn_start", "Start")
                    .Bind(out _btnStartCreate)
                    .Set(button => _txtStartCreate = button.Caption()),
                Kit.Button("btn_delete", "Delete", ButtonLook.Red)
                    .At(Anchors.BottomRight, -Margin, Margin, 200, 64)
                    .Bind(out _btnDelete),
                BackButton("btn_previous").Bind(out _btnPrevius),
                BackButton("btn_exit", "Exit").At(Anchors.BottomLeft, Margin + 216, Margin).Bind(out _btnExit)
            )
            .Fill();

    // All eight slots still end above the Delete button.
    private ColumnLayout Slots() =>
        Card(
                "slots",
                490,
                Kit.Heading("txt_slots", "Characters", 30),
                [
                    .. Enumerable
                        .Range(0, SlotCount)
                        .Select(slot => new UICharacterSelectElement().Layout($"slot_{slot}").BindTo(_elements)),
                ]
            )
            .Set(card => card.Spacing = 6)
            .At(Anchors.Right, -Margin, 44)
            .Exclusive(allowNone: true);
}
