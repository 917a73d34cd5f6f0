namespace Sollum.Client;

/// <summary>The colour of a button says what it does.</summary>
public enum ButtonLook
{
    Plain,

    /// <summary>The one thing that the window is for.</summary>
    Gold,

    /// <summary>Something that cannot be undone.</summary>
    Red,
    Green,
    Blue,

    /// <summary>Cancel, back and the like.</summary>
    Grey,
}

public static partial class Kit
{
    public static Button Button(string name, string caption, ButtonLook look = ButtonLook.Plain)
    {
        var label = Caption(caption).Colored(look == ButtonLook.Plain ? Cyan : Color.White);
        var sprite = look == ButtonLook.Plain ? "mh_tus" : "kit/button_" + look.ToString().ToLowerInvariant();
        return Panel(name, sprite, label).Sized(220, ControlHeight).Add<Button>();
    }

    /// <summary>A button that is its picture.</summary>
    public static Button IconButton(
        string name,
        string sprite,
        float size = ControlHeight,
        params ReadOnlySpan<Component> children
    ) => Image(name, sprite, children).Sized(size, size).Set(image => image.TakesHits = true).Add<Button>();

    /// <summary>A square button with one of the kit's signs on it: "plus", "search", "refresh".</summary>
    public static Button SignButton(string name, string sign, float size = ControlHeight) =>
        IconButton(name, "mh_tus", size, Image("Image", "kit/" + sign).Fill(size * 0.2f));

    public static Button CloseButton(float size = 60) => IconButton("btn_close", "mh_x", size);

    /// <summary>A check box with its caption. The whole row takes the click.</summary>
    public static Toggle CheckBox(string name, string caption, bool isOn = false) =>
        Check(name, caption, "mh_kare", "kit/check_mark", isOn);

    /// <summary>One of several choices: put them in a container that is <c>Exclusive</c>.</summary>
    public static Toggle Radio(string name, string caption, bool isOn = false) =>
        Check(name, caption, "kit/radio", "kit/radio_mark", isOn);

    /// <summary>A tab: put them in a container that is <c>Exclusive</c>.</summary>
    public static Toggle Tab(string name, string caption, bool isOn = false) =>
        Selectable(name, "kit/tab_off", "kit/tab_on", Caption(caption))
            .Sized(200, ControlHeight)
            .Set(tab => tab.SetSilently(isOn));

    /// <summary>A row of a list that lights up when it is chosen.</summary>
    public static Toggle ListRow(string name, params ReadOnlySpan<Component> children) =>
        Selectable(name, "kit/row", "kit/row_selected", children).Sized(400, ControlHeight);

    /// <summary>A toggle with one background when off and another laid over it when on.</summary>
    public static Toggle Selectable(
        string name,
        string offSprite,
        string onSprite,
        params ReadOnlySpan<Component> children
    )
    {
        var mark = Backdrop("Checkmark", onSprite);
        return Panel(name, offSprite, [mark, .. children]).Add(new Toggle { Mark = mark });
    }

    public static Slider Slider(string name, float min = 0, float max = 1, bool wholeNumbers = false)
    {
        var fill = Backdrop("Fill", "gn_dolgu_menzil");
        var knob = Image("Handle", "gn_topuz_menzil")
            .Set(image => (image.TakesHits, image.Rect.Size) = (true, new Vector2(34, 0)));
        return Sheet(
                name,
                Color.Clear,
                Image("Background", "gn_oluk").Across(16),
                Group("Fill Area", fill).Across(10, 3),
                Group("Handle Slide Area", knob).Fill(new Insets(17, 0))
            )
            .At(Anchors.Center, 0, 0, 360, 44)
            .Add(
                new Slider
                {
                    Max = max,
                    Min = min,
                    WholeNumbers = wholeNumbers,
                    Fill = fill.Rect,
                    Handle = knob.Rect,
                    TargetGraphic = knob,
                }
            );
    }

    public static InputField Input(
        string name = "InputField (SDF)",
        string placeholder = "",
        InputContent content = default,
        int limit = 0
    )
    {
        var hint = Label("Placeholder", placeholder).Fill().Colored(Muted.WithAlpha(0.7f));
        var text = Label("Text")
            .Fill()
            .Colored(Color.White)
            .Set(label => (label.AutoSize, label.Overflow) = (false, default));
        return Panel(name, "mh_ad_kutusu", Group("Text Area", hint, text).Fill(new Insets(16, 6)).With(new RectMask()))
            .Sized(400, ControlHeight)
            .Add(
                new InputField
                {
                    TextLabel = text,
                    Placeholder = hint,
                    Content = content,
                    Limit = limit,
                }
            );
    }

    /// <summary>An input field for a number, which stands in its middle; a click selects it, so that typing replaces it.</summary>
    public static InputField AmountInput() =>
        Input().Set(field => (field.TextLabel!.Alignment, field.SelectsAllOnClick) = (Alignment.Center, true));

    /// <summary>The two buttons at the foot of a question.</summary>
    public static RowLayout OkCancel(out Button ok, out Button cancel) =>
        Row(
            "buttons",
            20,
            Button("btn_ok", "OK").Bind(out ok),
            Button("btn_cancel", "Cancel", ButtonLook.Grey).Bind(out cancel)
        );

    /// <summary>The line under a form's input that says what is wrong with it, empty until something is.</summary>
    public static Label ErrorLine() =>
        Label("txt_error", size: 22, alignment: Alignment.Center).Colored(Error).Height(24);

    /// <summary>A question that asks for a count or a price over a dimmed screen; one of the two questions shows.</summary>
    public static Image AmountQuestion(string name, string title, string priceQuestion, out AmountForm form)
    {
        var shade = QuestionShade(
            name,
            Dialog(
                "panel",
                Heading("txt_title", title),
                540,
                Label("txt_item_count", "How many?", alignment: Alignment.Center).Bind(out var forCount),
                Label("txt_price", priceQuestion, alignment: Alignment.Center).Bind(out var forPrice),
                AmountInput().Bind(out var input),
                ErrorLine().Bind(out var error),
                OkCancel(out var ok, out var cancel)
            )
        );
        form = new AmountForm(forCount, forPrice, input, error, ok, cancel);
        return shade;
    }

    public static Dropdown Dropdown(string name, params string[] options)
    {
        var caption = Label("Label").Fill(new Insets(16, 0, 52, 0));
        var row = ListRow("Item", Label("Item Label").Fill(new Insets(14, 0))).Along(Edge.Top, 52);
        var content = Group("Content", row).Along(Edge.Top, 52);
        var viewport = Group("Viewport", content).Fill(6).With(new RectMask());
        var list = Panel("Template", "mh_ad_kutusu", viewport)
            .Along(Edge.Bottom, 376)
            .With(
                new ScrollView
                {
                    Content = content,
                    Viewport = viewport,
                    Horizontal = false,
                }
            )
            .Hidden();
        list.Rect.Pivot = Anchors.Top;
        return Panel(
                name,
                "mh_ad_kutusu",
                caption,
                Image("Arrow", "mh_ok_asagi").At(Anchors.Right, -12, 0, 32, 32),
                list
            )
            .Sized(320, ControlHeight)
            .Add(
                new Dropdown
                {
                    Caption = caption,
                    ListTemplate = list.Rect,
                    Options = options,
                }
            );
    }

    /// <summary>The caption that fills a button or tab.</summary>
    public static Label Caption(string text, float size = TextSize) =>
        Label(CaptionName, text, size, Alignment.Center).Fill(new Insets(12, 4)).Bold();

    private static Toggle Check(string name, string caption, string boxSprite, string markSprite, bool isOn)
    {
        var mark = Image("Checkmark", markSprite).Fill();
        var box = Image("Background", boxSprite, mark).At(Anchors.Left, 0, 0, 40, 40);
        return Sheet(name, Color.Clear, box, Label("Label", caption).Fill(new Insets(52, 0, 0, 0)))
            .At(Anchors.Center, 0, 0, 320, 48)
            .Add(new Toggle { Mark = mark, TargetGraphic = box })
            .Set(toggle => toggle.SetSilently(isOn));
    }
}

/// <summary>The parts of <see cref="Kit.AmountQuestion"/> that its controller works with.</summary>
public sealed record AmountForm(
    Label ForCount,
    Label ForPrice,
    InputField Input,
    Label Error,
    Button Ok,
    Button Cancel
);
