/*
 * Builds the gallery's widgets out of plain rects. Most Make methods dress a rect they are given:
 * they add panels, captions and child rects, and add the widget component with references to those
 * parts. Inside and AlongTop place the children, while Panel and Caption give them their look.
 * DrawDisc paints the two sprites that the widgets share, so changing either one changes them all.
 */
namespace Sollum.Engine.Tests;

internal sealed partial class Gallery
{
    private static readonly Vector2 Middle = new(0.5f);
    private static readonly Color Night = Color.Rgb(0x10151F);
    private static readonly Color Slate = Color.Rgb(0x263147);
    private static readonly Color Steel = Color.Rgb(0x3F6BB0);
    private static readonly Color Gold = Color.Rgb(0xE8B84A);
    private static readonly Sprite Rounded = DrawDisc(radius: 10);
    private static readonly Sprite Disc = DrawDisc(radius: 128);

    /// <summary>
    /// The only maker that needs an instance, since each click adds the caption to Clicks. Buttons
    /// with equal captions cannot be told apart there.
    /// </summary>
    private Button MakeButton(UiRect rect, string text)
    {
        Panel(rect, Steel);
        Caption(Inside(rect, "Text"), text).Alignment = Alignment.Center;
        var button = rect.Object.Add<Button>();
        button.Clicked.Add(() => Clicks.Add(text));
        return button;
    }

    private static Toggle MakeToggle(UiRect rect, string text, ToggleGroup? group = null)
    {
        var box = Panel(UiRect.Create("Box", rect.Object).Pin(new(0, 0.5f), default, new(44)), Night);
        var mark = Panel(Inside(box.Rect, "Mark", 9), Gold);
        // A toggle in a group gets round shapes in place of rounded squares. Simple mode draws the
        // large disc scaled as a whole instead of in slices.
        if (group is not null)
            (box.Sprite, box.Mode, mark.Sprite, mark.Mode) = (Disc, ImageMode.Simple, Disc, ImageMode.Simple);
        // Captions let hits through by default. This one takes them, so that a click on the text
        // reaches the toggle on the parent and not just one on the box.
        Caption(Inside(rect, "Text", new Insets(60, 0, 0, 0)), text).TakesHits = true;
        return rect.Object.Add(
            new Toggle
            {
                TargetGraphic = box,
                Mark = mark,
                Group = group,
            }
        );
    }

    private static Slider MakeSlider(UiRect rect)
    {
        var groove = Panel(Inside(rect, "Groove", new Insets(0, 12)), Night).Rect;
        var fill = Panel(Inside(groove, "Fill"), Gold).Rect;
        // The handle reaches 14 units past its anchors on either side, and the track is 14 shorter
        // at both ends. The two cancel out, so the handle stays within the slider at its limits.
        var handle = Panel(Inside(Inside(rect, "Track", new Insets(14, 0)), "Handle", new Insets(-14, 0)), Color.White);
        return rect.Object.Add(
            new Slider
            {
                Max = 100,
                WholeNumbers = true,
                Fill = fill,
                Handle = handle.Rect,
                TargetGraphic = handle,
            }
        );
    }

    private static InputField MakeField(UiRect rect, string hint, InputContent content = InputContent.Text)
    {
        Panel(rect, Night);
        var area = Inside(rect, "Text Area", new Insets(16, 10));
        // Clips text that is longer than the field. Placeholder and text both lie inside it and
        // share the same place.
        area.Object.Add<RectMask>();
        var placeholder = Caption(Inside(area, "Placeholder"), hint);
        placeholder.Alpha = 0.4f;
        return rect.Object.Add(
            new InputField
            {
                TextLabel = Caption(Inside(area, "Text"), ""),
                Placeholder = placeholder,
                Content = content,
            }
        );
    }

    private static ScrollView MakeScrollView(UiRect rect)
    {
        Panel(rect, Night);
        var viewport = Inside(rect, "Viewport", new Insets(10, 10, 40, 10));
        viewport.Object.Add<RectMask>();
        // Starts without height, so it scrolls only once its owner has sized it to what it holds.
        var content = AlongTop(UiRect.Create("Content", viewport.Object), height: 0);

        // Turns the width into a left inset, which leaves a bar 20 wide. At a width of 400 the
        // viewport spans 10 to 360 and the bar 370 to 390. The width is read just once, so the
        // rect needs its final size before this call.
        var track = Panel(Inside(rect, "Scrollbar", new Insets(rect.Width - 30, 10, 10, 10)), Slate);
        var handle = Panel(Inside(track.Rect, "Handle"), Gold);
        var bar = track.Object.Add(
            new Scrollbar
            {
                Handle = handle.Rect,
                TargetGraphic = handle,
                Direction = TrackDirection.BottomToTop,
            }
        );
        return rect.Object.Add(
            new ScrollView
            {
                Viewport = viewport,
                Content = content,
                Horizontal = false,
                VerticalBar = bar,
            }
        );
    }

    private static Dropdown MakeDropdown(UiRect rect, string[] options)
    {
        Panel(rect, Steel);
        Caption(Inside(rect, "Arrow", 16), "▼").Alignment = Alignment.Right;
        // The list hangs 4 units below the button, with its top edge as pivot. Pin has to set the
        // width first, because MakeScrollView reads it. Of the 280 units 260 are left inside, room
        // for about four and a half rows of 56.
        var list = MakeScrollView(
            UiRect
                .Create("Template", rect.Object)
                .Pin(new(0.5f, 0), new(0, -4), new(rect.Width, 280), pivot: new(0.5f, 1))
        );
        // A single row with an empty caption is the pattern for the options. The template is
        // switched off once built, so it does not show by itself.
        var row = Panel(AlongTop(UiRect.Create("Item", list.Content!.Object), height: 56), Night).Rect;
        MakeToggle(row, "");
        list.Object.SetActive(false);
        return rect.Object.Add(
            new Dropdown
            {
                Caption = Caption(Inside(rect, "Label", new Insets(16, 0)), ""),
                ListTemplate = list.Rect,
                Options = options,
            }
        );
    }

    private static Joystick MakeJoystick(UiRect parent, string name, int side, JoystickFeed feed)
    {
        // Side is 0 for the left corner and 1 for the right. The offset follows it, 60 or 60 - 120
        // = -60, so the stick keeps the same distance from either edge.
        var rect = UiRect.Create(name, parent.Object).Pin(new(side, 0), new(60 - 120 * side, 30), new(210));
        rect.Object.Add(new Image { Sprite = Disc, Color = Slate });
        var knob = UiRect.Create("Handle", rect.Object).Pin(Middle, default, new(90));
        knob.Object.Add(new Image { Sprite = Disc, Color = Gold });
        return rect.Object.Add(
            new Joystick
            {
                Handle = knob,
                HandleRange = 0.6f,
                Feed = feed,
            }
        );
    }

    private static UiRect Inside(UiRect parent, string name, Insets insets = default) =>
        UiRect.Create(name, parent.Object).Stretch(insets);

    /// <summary>
    /// The anchors span the parent's top edge and the pivot lies on it, so a growing height extends
    /// the rect downwards.
    /// </summary>
    private static UiRect AlongTop(UiRect rect, float height)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Size) = (new(0, 1), new(1, 1), new(0.5f, 1), new(0, height));
        return rect;
    }

    private static Image Panel(UiRect rect, Color color) =>
        rect.Object.Add(
            new Image
            {
                Sprite = Rounded,
                Mode = ImageMode.Sliced,
                Color = color,
            }
        );

    /// <summary>
    /// Takes no hits by default, so that presses go to the panel behind the text.
    /// </summary>
    private static Label Caption(UiRect rect, string text, float size = 30) =>
        rect.Object.Add(
            new Label
            {
                Text = text,
                FontSize = size,
                Alignment = Alignment.Left,
                TakesHits = false,
            }
        );

    /// <summary>
    /// The disc's middle is at radius + 0.5, and alpha falls from 1 to 0 between radius + 0.5 and
    /// radius + 1.5. For a radius of 10 the texture is 22 wide and the disc reaches its sides, with
    /// only the corners clear.
    /// </summary>
    private static Sprite DrawDisc(int radius)
    {
        var texture = new Texture(2 * radius + 2, 2 * radius + 2);
        for (var y = 0; y < texture.Height; y++)
        for (var x = 0; x < texture.Width; x++)
            texture.SetPixel(
                x,
                y,
                Color.White.WithAlpha(radius + 1.5f - Vector2.Distance(new(x, y), new(radius + 0.5f)))
            );
        // The border keeps the round corners unstretched when sliced, leaving the 2 pixels in the
        // middle to fill the rest.
        return new Sprite(texture) { Border = new Vector4(radius) };
    }
}
