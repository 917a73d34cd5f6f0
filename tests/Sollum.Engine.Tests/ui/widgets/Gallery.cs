/*
 * Builds one canvas in the constructor: two joysticks straight on it, and a window whose widgets
 * stand in three columns. The properties hand the finished widgets to the tests, which drive them
 * and read their state. Window has to be set before the first call of Place, which parents to it,
 * and List before AddRow, which fills its content.
 */
namespace Sollum.Engine.Tests;

/// <summary>A screen with every widget on it, laid out for 1920 by 1080 and needing no content.</summary>
internal sealed partial class Gallery
{
    public Gallery()
    {
        var canvas = UiRect.Create("Gallery").Object.Add(new Canvas { ReferenceSize = new Vector2(1920, 1080) });
        UiRect
            .Create("Backdrop", canvas.Object)
            .Stretch()
            .Object.Add(new Image { Color = Color.Rgb(0x55607A), TakesHits = false });
        // The sticks are children of the canvas, not of Window, so they stay active when a test
        // hides the window.
        Move = MakeJoystick(canvas.Rect, "Move", side: 0, JoystickFeed.Keys);
        Look = MakeJoystick(canvas.Rect, "Look", side: 1, JoystickFeed.RightDrag);

        Window = Panel(UiRect.Create("Window", canvas.Object).Pin(Middle, new(0, 110), new(1560, 760)), Slate).Rect;
        Caption(
            Place("Title", 40, 20, 1480, 70),
            "<b>Arayüz öğeleri</b>  —  <color=#E8B84A>ğüşıöç ĞÜŞİÖÇ</color>  ✓ ✕ ▲ ▼ →",
            40
        );

        Start = MakeButton(Place("Start", 40, 110, 220, 64), "Başla");
        MakeButton(Place("Locked", 280, 110, 220, 64), "Kilitli").Interactable = false;
        Remember = MakeToggle(Place("Remember", 40, 200, 460, 48), "Beni hatırla");
        // The class toggles get this group, so that one of them excludes the others. Remember is
        // made without it and stays independent.
        var group = Window.Object.Add<ToggleGroup>();
        Classes =
        [
            .. new[] { "Savaşçı", "Büyücü", "Okçu" }.Select(
                (text, i) => MakeToggle(Place($"Class{i}", 40, 280 + 60 * i, 460, 48), text, group)
            ),
        ];
        // Set once the three toggles are in the group, so that tests start with Class0 on.
        Classes[0].IsOn = true;
        Volume = MakeSlider(Place("Volume", 40, 490, 460, 44));
        Topic = MakeDropdown(Place("Topic", 40, 570, 460, 60), ["Genel", "Ödeme", "Hile", "Şikâyet", "Öneri", "Diğer"]);

        Name = MakeField(Place("Name", 550, 110, 460, 64), "Kullanıcı adı");
        Password = MakeField(Place("Password", 550, 194, 460, 64), "Şifre", InputContent.Password);
        Amount = MakeField(Place("Amount", 550, 278, 460, 64), "Miktar", InputContent.WholeNumber);
        Message = MakeField(Place("Message", 550, 362, 460, 200), "Mesajınızı yazın…");
        Message.MultiLine = true;
        Message.TextLabel!.Alignment = Message.Placeholder!.Alignment = Alignment.TopLeft;

        List = MakeScrollView(Place("List", 1060, 110, 460, 600));
        // SizesHeight is off, so a row keeps the height of 64 that AddRow gives it. With the
        // spacing of 8 a row starts every 72, and 30 rows take 30 * 64 + 29 * 8 = 2152, far more
        // than the 600 of the view, which gives the list something to scroll.
        List.Content!.Object.Add(
            new ColumnLayout
            {
                Spacing = 8,
                SizesWidth = true,
                ExpandsWidth = true,
                SizesHeight = false,
                ExpandsHeight = false,
            }
        );
        List.Content.Object.Add(new ContentFitter { Vertical = ContentFit.Preferred });
        for (var i = 1; i <= 30; i++)
            AddRow($"Satır {i}");
    }

    public UiRect Window { get; }
    public Button Start { get; }
    public Toggle Remember { get; }
    public Toggle[] Classes { get; }
    public Slider Volume { get; }
    public Dropdown Topic { get; }
    public InputField Name { get; }
    public InputField Password { get; }
    public InputField Amount { get; }
    public InputField Message { get; }
    public ScrollView List { get; }
    public Joystick Move { get; }
    public Joystick Look { get; }

    /// <summary>The captions of the buttons that were clicked.</summary>
    public List<string> Clicks { get; } = [];

    /// <summary>
    /// The width of 0 is left for the column layout to fill. Rows share the name "Row", and a test
    /// counts on that name being ambiguous.
    /// </summary>
    public Button AddRow(string text) =>
        MakeButton(UiRect.Create("Row", List.Content!.Object).Pin(Middle, default, new(0, 64)), text);

    /// <summary>
    /// Takes distances from the window's top left corner. Y points up, so top is negated: 40, 110
    /// becomes the offset (40, -110).
    /// </summary>
    private UiRect Place(string name, float left, float top, float width, float height) =>
        UiRect.Create(name, Window.Object).Pin(new(0, 1), new(left, -top), new(width, height));
}
