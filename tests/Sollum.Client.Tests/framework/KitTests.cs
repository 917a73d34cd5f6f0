/*
 * Drives the window kit as a player would: a layout is built inside Display, then clicks, holds
 * and typed keys are sent to parts found by name, path or caption. Time moves only when a scenario
 * asks for it with Step, Run or Until, so animations and repeats are checked at known moments. The
 * widgets a scenario needs later are captured in locals while the layout is being built. xUnit
 * makes a new instance for a test, so the scenarios share no Game, and Dispose ends the one used.
 */
namespace Sollum.Client.Tests;

public sealed class KitTests : IDisposable
{
    private readonly Game _game = new();

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void Grouped_windows_slide_and_close_one_another()
    {
        // Assigned inside the Display lambda, where the compiler can't follow the assignment,
        // hence the null! start values.
        UIWindow first = null!,
            second = null!;
        var group = new UIWindowsBehaviour();
        // Both Side calls are arguments of Kit.Group, so first and second are bound before Set
        // hands them to Include.
        _game.Display(() =>
            Kit.Group("windows", Side("first").Bind(out first), Side("second").Bind(out second))
                .Fill()
                .With(group)
                .Set(_ => group.Include(first, second))
        );
        var changes = 0;
        // Attached after the layout is built, so whatever Include raises during the setup isn't in
        // the count.
        group.OnWindowsStateChanged += () => changes++;

        // Checked before any time passes: a sliding window starts with its left edge at or beyond
        // the right border of the screen, and only then travels to its resting place, 20 units
        // short of that border.
        first.Open();
        Assert.True(first.Object.Rect.WorldRect.X >= Screen.Width);
        _game.Until(() => !first.IsAniming);
        Assert.Equal(Screen.Width - 20, first.Object.Rect.WorldRect.Right, 0.5);
        // Set before opening, so that first, opened afterwards, can't push second out. The refused
        // opening leaves first inactive, second active and the count at 3.
        second.OnlyManuelClose = true;
        second.Open();
        _game.Run(0.3);
        first.Open();
        Assert.Equal((false, second, 3), (first.Object.IsActive, group.ActiveWindow, changes));

        // The window's own button still closes it in spite of OnlyManuelClose, and the group is
        // then left with no active window.
        _game.Click("second/btn_close");
        _game.Run(0.3);
        Assert.Equal((false, null), (second.Object.IsActive, group.ActiveWindow));

        // The -20 from the right anchor is the gap that the resting position above is checked
        // against.
        static UIWindow Side(string name) => Kit.Window(name, name, 600, 800).At(Anchors.Right, -20, 0).Sliding();
    }

    [Scenario(Window = true)]
    public void Tabs_pages_accordions_and_boxes_work_by_mouse()
    {
        var (pager, rows) = (new PageViewer<int>(), new UIListManager<Toggle>());
        UIAccordionBehaviour accordion = null!;
        // Filled in by assignments within the argument list. C# evaluates arguments from left to
        // right, so choices is already built for the cape button when it is passed again as a
        // child of the window.
        UISelectionBox choices = null!;
        UIQuantityMessageBox amount = null!;
        _game.Display(() =>
            Kit.Window(
                    "ui_sample",
                    "Şölen Çadırı",
                    820,
                    860,
                    Kit.Body(
                        UITabPage.Build(
                            "book",
                            (
                                "List",
                                Kit.Column(
                                    "list",
                                    Kit.Gap,
                                    Kit.ScrollList(
                                            6,
                                            rows.Pattern(Kit.ListRow("row", Kit.Label("txt").Fill(new Insets(18, 0))))
                                        )
                                        .Exclusive(allowNone: true),
                                    pager.Layout()
                                )
                            ),
                            ("Guide", UIAccordionBehaviour.Build().Bind(out accordion)),
                            (
                                "Form",
                                Kit.Column(
                                    "form",
                                    Kit.Gap,
                                    UISelectionBoxWithButton.Build("cape", "Cape", choices = UISelectionBox.Build()),
                                    Kit.Input(placeholder: "Name"),
                                    Kit.Dropdown("size", "Small", "Large"),
                                    Kit.Divider(),
                                    UISliderValueChanger
                                        .Build("volume")
                                        .Set(row => row.SetData("Volume", "volume", 0, 1, 0.6f)),
                                    UIToggleValueChanger
                                        .Build("shadows")
                                        .Set(row => row.SetData("Shadows", "shadows", true)),
                                    UINextPrevValueChanger
                                        .Build("quality")
                                        .Set(row => row.SetData("Quality", "quality", ["Low", "High"])),
                                    Kit.Row("radios", 0, Kit.Radio("a", "Warrior", true), Kit.Radio("b", "Mage"))
                                        .Exclusive(),
                                    Kit.Row(
                                        "actions",
                                        Kit.Gap,
                                        Kit.SignButton("find", "search"),
                                        Kit.Spacer(),
                                        Kit.Button("a", "Leave", ButtonLook.Red),
                                        Kit.Button("b", "Buy", ButtonLook.Gold)
                                    )
                                )
                            )
                        )
                    ),
                    choices,
                    amount = UIQuantityMessageBox.Build()
                )
                .Shown()
        );

        // Must be attached before Awake, which brings up the first page; otherwise the rows of
        // that page would not be spawned.
        pager.OnPageUpdated += page => rows.Spawn(page.Count, (i, row) => row.Caption().Text = $"Record {page[i]}");
        pager.Awake([.. Enumerable.Range(1, 12)]);
        _game.Click("Record 2");
        _game.Picture("kit-list");
        // Twelve records make pages of 5, 5 and 2. Two clicks reach the last page, and the third
        // must leave the pager there.
        for (var i = 0; i < 3; i++)
            _game.Click("btn_page_up");
        // The filter also catches leftovers: the fifth row read "Record 10" on page two, so if it
        // stayed visible on the two-row last page it would appear in this list.
        Assert.Equal(
            ["Record 11", "Record 12", "3/3"],
            _game.Texts.Where(text => text.Contains('1') || text.Contains('/'))
        );

        _game.Click("Guide");
        // The sections are added once their tab is open, so the accordion has to take in content
        // while it is on display.
        foreach (var title in (string[])["Moving", "Fighting"])
            Kit.Paragraph(
                    "text",
                    $"All about {title.ToLower()}, at a length that needs more than one line of this window to be told."
                )
                .In(accordion.AddNewAccordion(title).Content);
        // Opening the second section must fold the first. The run after each click gives the
        // folding time to finish before the heights are read.
        foreach (var title in (string[])["Moving", "Fighting"])
        {
            _game.Click(title);
            _game.Run(0.3);
        }
        _game.Picture("kit-accordion");
        // A folded section stays active in the tree, so its state is read from the height of the
        // content's parent: zero for Moving, above zero for Fighting.
        Assert.Equal(
            [false, true],
            accordion
                .Object.GetAllInSubtree<UIAccordionElement>(activeOnly: true)
                .Select(section => section.Content.Parent!.Rect.Height > 0)
        );

        _game.Click("Form");
        _game.Picture("kit-form");
        // The box was built empty and gets its choices only now, before the button opens it.
        choices.SetData([new Choice("Red"), new Choice("Blue")]);
        _game.Click("cape/btn_open");
        // Nothing is chosen yet, so OK can't be pressed. Choosing Blue enables it, and only OK
        // carries the choice over to the caption of the cape button.
        Assert.False(_game.Find<Button>("OK").Interactable);
        _game.Click("Blue");
        _game.Picture("kit-selection");
        _game.Click("OK");
        Assert.Equal("Blue", _game.Find<Button>("cape/btn_open").Caption().Text);

        var taken = 0;
        // The callback fires on OK with the final count. 1500 is the upper limit: the 7500 typed
        // below is cut to it and shown as "1,500".
        amount.Show("How many potions?", 1, 1, 1500, chosen => taken = chosen);
        // Lets the box take one step after Show before keys are sent to it.
        _game.Step();
        // An emptied count stays empty, so that the digit typed next is the count; a click selects what is there.
        var field = amount.Object.GetInSubtree<InputField>()!;
        _game.Press(Key.Backspace);
        _game.Type("5");
        Assert.Equal("5", field.Text);
        _game.Click(field);
        _game.Type("7500");
        _game.Picture("kit-amount");
        Assert.True(_game.Shows("1,500"));
        // Asked from inside a window, the question still dims the whole screen.
        var dimmed = amount.Object.Rect.WorldRect;
        // Rounded to whole units, since layout arithmetic in floats may miss the exact edges by a
        // fraction.
        Assert.Equal((0, 0, 1920, 1080), (Whole(dimmed.X), Whole(dimmed.Y), Whole(dimmed.Width), Whole(dimmed.Height)));
        _game.Click("OK");
        Assert.Equal((1500, false), (taken, amount.Object.IsActive));
    }

    [Scenario]
    public void Held_buttons_repeat_and_a_tap_counts_once()
    {
        var (clicks, repeats) = (0, 0);
        // Two ways to repeat are compared: HoldDownButton raises the button's own OnClick again
        // and again, while Bagla calls a separate callback.
        _game.Display(
            () =>
                Kit.Button("held", "Held").At(Anchors.Left, 100, 0).With(new HoldDownButton()).OnClick(() => clicks++),
            () => Kit.Button("repeated", "Repeated").Set(button => BasiliTutmaTekrari.Bagla(button, () => repeats++))
        );
        _game.Hold("held", 1);
        _game.Hold("repeated", 0.2);
        // A full second on held gives four clicks; 0.2 seconds on repeated is still a tap and
        // counts once.
        Assert.Equal((4, 1), (clicks, repeats));
        _game.Hold("repeated", 0.5);
        // repeats isn't reset in between, so the half-second hold adds two to the one from the
        // tap.
        Assert.Equal(3, repeats);
    }

    [Scenario]
    public void Only_web_links_in_a_text_are_opened()
    {
        _game.Display(() => Link("file", "file:///etc/passwd", 100), () => Link("web", "https://example.org/", -100));
        _game.Click("file");
        _game.Click("web");
        // Compares the whole list, so a file link that got through would show up as an extra entry
        // before the web address.
        Assert.Equal(["https://example.org/"], _game.OpenedLinks);

        // Centred text keeps the link under the middle of its label, and the different heights
        // keep the two labels apart.
        static Label Link(string name, string address, float y) =>
            Kit.Label(name, $"<link={address}>a rather long link</link>", alignment: Alignment.Center)
                .At(Anchors.Center, 0, y)
                .With(new UITextLinkClickable());
    }

    /// <summary>
    /// The least a selection box can list: Text starts as Name and may be changed later without
    /// touching Name.
    /// </summary>
    private sealed record Choice(string Name) : ISelectionBoxElement
    {
        public string Text { get; set; } = Name;
    }

    /// <summary>
    /// MathF.Round comes before the cast because a bare cast cuts off the fraction, turning
    /// 1079.9996 into 1079.
    /// </summary>
    private static int Whole(float value) => (int)MathF.Round(value);
}
