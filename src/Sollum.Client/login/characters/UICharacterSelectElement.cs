/*
 * Draws one row of the character list and reports presses on it. Layout builds two faces in the
 * same place, one for a character and one for creating, and SetCharacterSelectData shows the one
 * that fits the entry. The row does not keep the choice itself: a change of its toggle calls the
 * controller, which looks for the row that is on, and then the row repaints itself. Layout must
 * run before the other methods, because it binds the widgets they use.
 */
namespace Sollum.Client;

/// <summary>One slot of the character list: a character to choose, or the place to create one.</summary>
public sealed class UICharacterSelectElement : Component
{
    private static readonly Color Grey = Color.Rgb(0xA6A6A6);
    private static readonly TextGradient _colorGradient = new(Color.Rgb(0xFFF6D8), Color.Rgb(0xF2C25A));

    private Label _txtCharName = null!;
    private Label _txtLevel = null!;
    private Label _txtJob = null!;
    private Toggle _btnToggle = null!;
    private SceneObject _inline = null!;
    private SceneObject _characterCreate = null!;
    private Button _btnCharacterCreate = null!;
    private Image _classIcon = null!;
    private Image _imgLine = null!;
    /// <summary>
    /// Index 0 is the picture of a chosen row, index 1 that of a row that is not chosen.
    /// </summary>
    private Sprite?[] _lineSprites = [];

    public Toggle Toggle => _btnToggle;

    /// <summary>
    /// The controller's own entry, not a copy. When it is refilled, HoldsCharacter follows at once,
    /// but the labels wait for the next SetCharacterSelectData.
    /// </summary>
    public CharacterSelectCharacterData? CharacterSelectCharacterData { get; private set; }

    /// <summary>
    /// The comparison with true makes a row that has no entry yet count as holding no character.
    /// </summary>
    public bool HoldsCharacter => CharacterSelectCharacterData?.IsCharacter == true;

    public void SetCharacterSelectData(CharacterSelectCharacterData data)
    {
        CharacterSelectCharacterData = data;
        _inline.SetActive(data.IsCharacter);
        _characterCreate.SetActive(!data.IsCharacter);
        (_txtCharName.Text, _txtLevel.Text, _txtJob.Text) = (data.strUserID, $"Lv.{data.bLevel}", data.GetClassName());
        // The look is reset by hand because the silent switch below raises no change. A raised one
        // would call OnSelectedCharacter while ShowEntries is still going through the rows.
        SetVisualByToggle(false);
        _btnToggle.SetSilently(false);
    }

    public void SetVisualByToggle(bool on)
    {
        // The class icons belong to the controller and the class to the entry, so without either
        // there is nothing to paint.
        if (CharacterSelectCharacterData is not { } data || UICharacterSelectController.instance is not { } window)
            return;
        _classIcon.Sprite = on ? window.GetClassIcon(data.bClass) : window.GetClassIconUnSelected(data.bClass);
        // This image is the panel of the whole row, so the swap changes the row's background.
        _imgLine.Sprite = _lineSprites[on ? 0 : 1];
        _txtLevel.Color = _txtJob.Color = on ? Color.White : Grey;
        _txtCharName.Gradient = _txtLevel.Gradient = _txtJob.Gradient = on ? _colorGradient : null;
    }

    /// <summary>
    /// Runs when the row goes off as well as on. The controller gets no argument, since it reads
    /// the state of the rows for itself.
    /// </summary>
    public void OnToggleChanged(bool on)
    {
        UICharacterSelectController.instance?.OnSelectedCharacter();
        SetVisualByToggle(on);
    }

    /// <summary>
    /// Passes the entry's slot to the creation screen, or 0 when the row has no entry yet.
    /// </summary>
    public void CreateCharacter() =>
        UICharacterSelectController.instance?.CreateCharacter(CharacterSelectCharacterData?.SlotIndex ?? 0);

    /// <summary>
    /// Builds the row's widgets, adds this component to the same object, and returns it so that the
    /// caller can collect it in its list of rows.
    /// </summary>
    public UICharacterSelectElement Layout(string name)
    {
        _lineSprites = [Kit.Sprite("kit/row_selected"), Kit.Sprite("kit/row")];
        Kit.Panel(
                name,
                "kit/row",
                Kit.Group(
                        "inline",
                        Kit.Icon("img_class", 84).At(Anchors.Left, 14, 0).Bind(out _classIcon),
                        Kit.Heading("txt_name", "", 32, Alignment.Left)
                            .Colored(Color.White)
                            .Set(label => label.RichText = false)
                            .At(Anchors.Left, 114, 18, 320, 44)
                            .Bind(out _txtCharName),
                        Kit.Label("txt_level").At(Anchors.Left, 114, -22, 90, 36).Bind(out _txtLevel),
                        Kit.Label("txt_job").At(Anchors.Left, 206, -22, 218, 36).Bind(out _txtJob)
                    )
                    .Fill()
                    .BindObject(out _inline),
                Kit.Group(
                        "character_create",
                        Kit.Panel(
                                "btn_create",
                                "kit/row",
                                Kit.Icon("Image", 64, "mh_arti").At(Anchors.Left, 24, 0),
                                Kit.Heading(Kit.CaptionName, "Create Character", 28, Alignment.Left)
                                    .Colored(Kit.Cyan)
                                    .At(Anchors.Left, 114, 0, 320, 46)
                            )
                            .Fill()
                            .Add<Button>()
                            .Bind(out _btnCharacterCreate)
                    )
                    .Fill()
                    .BindObject(out _characterCreate)
            )
            .Height(100)
            .Bind(out _imgLine)
            .Add<Toggle>()
            .Bind(out _btnToggle)
            .Add(this);
        // The list keeps the character that was played last chosen, so pressing that row must not leave none chosen.
        _btnToggle.StaysOnWhenPressed = true;
        _btnToggle.Changed.Author(OnToggleChanged);
        // The button fills the free slot's face, so a press anywhere on that face opens the
        // creation screen.
        _btnCharacterCreate.OnClick(CreateCharacter);
        return this;
    }
}
