/*
 * Folds a section by changing the preferred height of a masked wrapper around its content column.
 * A header click closes an open section; on a closed one it first tells the accordion, which may
 * close the others, and then opens this one. The wrapper's preferred height is the only record of
 * the state: 0 means closed, and anything else counts as open, even partway through a fold.
 */
namespace Sollum.Client;

/// <summary>One section of an accordion: a header, and content that folds out below it.</summary>
public sealed class UIAccordionElement : Component
{
    private readonly float _openCloseDuration = 0.25f;
    private Label _txtTitle = null!;
    private Button _btnOpen = null!;
    private UiRect _content = null!;
    private LayoutHints _layoutElement = null!;

    public UIAccordionBehaviour AccordionBehaviour { get; init; } = null!;

    /// <summary>The column that the section's rows go into.</summary>
    public SceneObject Content => _content.Object;

    private float ShownHeight => _layoutElement.PreferredHeight ?? 0;

    public void SetTitle(string title) => _txtTitle.Text = title;

    public void Open()
    {
        // Rows may have been added since the last layout pass, and the height read below must
        // include them.
        Engine.Layout.Rebuild(_content);
        if (ShownHeight != _content.Height)
            Fold(0, _content.Height);
    }

    public void Close()
    {
        if (ShownHeight != 0)
            Fold(_content.Height, 0);
    }

    internal UIAccordionElement Layout() =>
        Kit.Column(
                "section",
                0,
                Kit.Button("btn_open", "", ButtonLook.Grey)
                    .Bind(out _btnOpen)
                    .Set(button => _txtTitle = button.Caption()),
                Kit.Group(
                        "fold",
                        Kit.Column("content", 6)
                            .Padded(Kit.Gap)
                            .Along(Edge.Top, 0)
                            .With(new ContentFitter { Vertical = ContentFit.Preferred })
                            .Rect.Bind(out _content)
                    )
                    .With(new RectMask())
                    .Add(new LayoutHints { PreferredHeight = 0 })
                    .Bind(out _layoutElement)
            )
            .Add(this);

    protected override void OnCreated() => _btnOpen.Clicked.Add(OnHeaderClicked);

    private void OnHeaderClicked()
    {
        if (ShownHeight != 0)
        {
            Close();
            return;
        }
        // The accordion leaves out the section it is given, so this call can only close the
        // others.
        AccordionBehaviour.AccordionOpen(this);
        Open();
    }

    /// <summary>
    /// Sets the start height at once and animates from there: for content 180 high, opening runs
    /// from 0 to 180 and closing from 180 to 0.
    /// </summary>
    private void Fold(float from, float to)
    {
        ElAnim.Durdur(_layoutElement);
        _layoutElement.PreferredHeight = from;
        ElAnim.TercihBoyut(_layoutElement, new Vector2(0, to), _openCloseDuration);
    }
}
