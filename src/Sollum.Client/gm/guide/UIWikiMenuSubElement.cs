/*
 * Shows the sub-links of one menu entry as a scrolled column of buttons over the guide. The
 * entry's SetData fills it through AddButton, one call for each usable line, and its Clicked shows
 * it after hiding the list opened before. The entry also moves it under the guide's popup layer
 * and destroys it with itself.
 */
namespace Sollum.Client;

/// <summary>The list of sub-links of a guide menu entry, each a picture button with its title.</summary>
public sealed class UIWikiMenuSubElement : Component
{
    private readonly List<Button> _buttons = [];
    /// <summary>
    /// Stays hidden in the column; AddButton clones it beside itself, so the copies land in the
    /// same scrolled content.
    /// </summary>
    private Button _btnPrefab = null!;
    private Button _btnClose = null!;

    public IReadOnlyList<Button> Buttons => _buttons;

    protected override void OnCreated() => _btnClose.Clicked.Add(Close);

    /// <summary>
    /// The three values come from one line split at '|', in this order: title, link, picture.
    /// </summary>
    public void AddButton(string title, string link, string picture)
    {
        var button = _btnPrefab.Clone(_btnPrefab.Object.Parent);
        // The title comes from the guide's answer, so it is shown literally and any markup in it
        // stays plain text.
        button.Object.GetInSubtree<Label>()!.Text = RichText.Literal(title);
        button.Clicked.Add(() => Links.Open(link));
        button.Object.SetActive(true);
        _buttons.Add(button);
        // No callback is needed, since the button is already shown and usable before its picture
        // comes.
        UIWikiController.instance!.LoadImageMain(button.Object.GetInSubtree<Image>()!, picture, null);
    }

    /// <summary>
    /// Only hides the list; its buttons stay for the next click on the entry.
    /// </summary>
    public void Close() => Object.SetActive(false);

    internal UIWikiMenuSubElement Layout() =>
        Kit.Group(
                "sub_links",
                Kit.Shade("shade"),
                Kit.Panel("frame", "mh_govde").At(Anchors.Center, 0, 0, 760, 600),
                Kit.Scroll(
                        Kit.Column(
                            "Content",
                            12,
                            // The picture is the button's own, drawn behind the title.
                            Kit.Panel(
                                    "btn_link",
                                    "mh_tus",
                                    Kit.Label("txt_link", "", 26).Bold().Fill(new Insets(110, 0, 16, 0))
                                )
                                .Height(90)
                                .Add<Button>()
                                .Bind(out _btnPrefab)
                                .Hidden()
                        )
                    )
                    .At(Anchors.Center, 0, -10, 680, 500),
                Kit.CloseButton().At(Anchors.Center, 340, 260).Bind(out _btnClose)
            )
            .Fill()
            .Add(this)
            .Hidden();
}
