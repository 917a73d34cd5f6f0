/*
 * Links a captioned button to a selection box that is built and placed elsewhere. A click shows
 * the box, and an approved choice comes back through the box's event and becomes the button's
 * caption. Nothing is kept beyond that caption, so code that needs the choice itself must listen
 * to the box.
 */
namespace Sollum.Client;

/// <summary>A titled button that shows a choice, and opens a <see cref="UISelectionBox"/> to change it.</summary>
public sealed class UISelectionBoxWithButton : Component
{
    private Button _btnOpenSlectionBox = null!;
    private Label _txtTitle = null!;
    private Label _txtSelectedText = null!;

    public UISelectionBox SelectionBox { get; private set; } = null!;
    public string DefaultTitle { get; set; } = "Select";
    public string DefaultSelectedText { get; set; } = "Select";

    /// <param name="box">Placed by the window, in front of its other content.</param>
    public static UISelectionBoxWithButton Build(string name, string title, UISelectionBox box) =>
        new UISelectionBoxWithButton { SelectionBox = box, DefaultTitle = title }.Layout(name);

    protected override void OnCreated()
    {
        _btnOpenSlectionBox.Clicked.Add(() => SelectionBox.Toggle(true));
        SelectionBox.OnApprovedSelection += choice => _txtSelectedText.Text = choice.Text;
    }

    /// <summary>
    /// Each showing starts afresh, with the rows off and the default texts back. Changes to the
    /// defaults are therefore seen only from the next time it is enabled.
    /// </summary>
    protected override void OnEnabled()
    {
        SelectionBox.ClearIsOn();
        _txtTitle.Text = DefaultTitle;
        _txtSelectedText.Text = DefaultSelectedText;
    }

    private UISelectionBoxWithButton Layout(string name) =>
        Kit.Row(
                name,
                Kit.Gap,
                Kit.Label("txt_title").GrowWide().Bind(out _txtTitle),
                Kit.Button("btn_open", "")
                    .Width(300)
                    .Bind(out _btnOpenSlectionBox)
                    .Set(button => _txtSelectedText = button.Caption())
            )
            .Add(this);
}
