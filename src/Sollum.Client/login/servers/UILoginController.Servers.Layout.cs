/*
 * Builds the server panel: groups, connect button and last server on the left, channels and
 * announcements on the right, a hidden news column and the footer buttons. One group row and one
 * channel row are made here as hidden templates, which are cloned later for the records of a
 * received list. The bound fields are filled while the tree is built, so nothing may use them
 * earlier.
 */
namespace Sollum.Client;

public sealed partial class UILoginController
{
    private UIAnimatedPanel _serverListPanel = null!;
    private SceneObject _allServerListParent = null!;
    /// <summary>
    /// Hidden template: KurSunucuListesiUI clones it under the same parent, once for each group.
    /// </summary>
    private UIServerListElement _serverListElementsPrefab = null!;
    private Label _txtLastSelectedServerName = null!;
    /// <summary>
    /// Starts disabled; OnSelectedServerChanged enables it when the chosen channel has an address.
    /// </summary>
    private Button _btnConnect = null!;
    private Button _btnBackFromServerList = null!;
    private SceneObject _newsParent = null!;
    private Image _imgNewsPrefab = null!;

    // The theme sets the heights of "serverList", "serverselect" and "btn_connect", and counts on these anchors and pivots.
    private UiRect ServerListLayout()
    {
        // Horizontal centre of the left panel, shared by the title, groups, button and last-server
        // labels so that they stay in line. At 399 wide the panel ends at -113.5, and the cards,
        // centred at 206 and 612 wide, begin at -100; moving either side eats into that gap of
        // 13.5.
        const float groupsX = -313;
        // Made before the tree because it is used twice: the group row keeps it as the template to
        // clone, and the scroll list in the channels card holds it, which makes that list the
        // parent of the clones.
        var channelRow = new UIServerNameElement().Layout();
        return Kit.Group(
            "serverlist_panel",
            Kit.Image("logo", "login/logo").At(Anchors.Center, 0, 440, 480, 160),
            Kit.Group(
                    "ServerListAll",
                    Kit.Panel("serverbg (3)", "mh_govde").At(Anchors.Center, groupsX, 4, 399, 681),
                    Kit.Heading("serverList", "Servers")
                        .At(Anchors.Center, groupsX, 0, 340, 153)
                        .Set(title => title.Rect.Pivot = Anchors.Top),
                    Kit.Column(
                            "serverselect",
                            4,
                            new UIServerListElement().Layout(channelRow).Bind(out _serverListElementsPrefab)
                        )
                        .At(Anchors.Center, groupsX, 0, 350, 370)
                        .Exclusive(),
                    Kit.Button("btn_connect", "CONNECT", ButtonLook.Gold)
                        .At(Anchors.Bottom, groupsX, 0, 320, 72)
                        .Set(button => (button.Rect.Pivot, button.Interactable) = (Anchors.Center, false))
                        .OnClick(Connect)
                        .Bind(out _btnConnect),
                    Kit.Label("txt_last", "Last server", 20, Alignment.Center)
                        .Colored(Kit.Muted)
                        .At(Anchors.Center, groupsX, -260, 320, 28),
                    Kit.Label("txt_last_server", "-", 24, Alignment.Center)
                        .At(Anchors.Center, groupsX, -292, 320, 34)
                        .Bind(out _txtLastSelectedServerName),
                    Card("channels", "Channels", Kit.ScrollList(6, channelRow).Exclusive())
                        .At(Anchors.Center, 206, 190, 612, 309),
                    Card("showcase", "Announcements", new GirisVitrini().Layout())
                        .At(Anchors.Center, 206, -157, 612, 359)
                )
                .At(Anchors.Center, 0, 0, 1920, 1080)
                .BindObject(out _allServerListParent),
            Kit.Column(
                    "news",
                    Kit.Gap,
                    Kit.Panel("img_news")
                        .Set(image => image.Mode = ImageMode.Simple)
                        .Height(180)
                        .With(new Button())
                        .Hidden()
                        .Bind(out _imgNewsPrefab)
                )
                .At(Anchors.Center, 700, 4, 340, 681)
                .Hidden()
                .BindObject(out _newsParent),
            // The second place is the pattern button's.
            FooterButton(0, "btn_back", "BACK", ButtonLook.Grey)
                .OnClick(BackFromServerList)
                .Bind(out _btnBackFromServerList),
            FooterButton(2, "btn_password", "PASSWORD", ButtonLook.Grey).OnClick(() => ShowPasswordPanel(true)),
            FooterButton(3, "btn_delete_account", "DELETE ACCOUNT", ButtonLook.Red).OnClick(RemoveAccount)
        );
    }

    /// <summary>
    /// A framed card with a title strip along its top edge. The content's top inset of 82 keeps it
    /// below that strip, which is 60 high.
    /// </summary>
    private static Image Card(string name, string title, Component content) =>
        Kit.Panel(
            name,
            "mh_govde",
            Kit.Image("title", "mh_baslik", Kit.Heading(Kit.CaptionName, title).Fill(4))
                .Along(Edge.Top, 60, margin: 12),
            content.Fill(new Insets(26, 82, 22, 22))
        );

    /// <summary>
    /// Spreads four equal places evenly about the centre, 1.5 being the middle of 0 to 3. Place 0
    /// lies one and a half steps to the left and place 3 as far to the right, a step being 244 plus
    /// the gap.
    /// </summary>
    private static Button FooterButton(int place, string name, string caption, ButtonLook look) =>
        Kit.Button(name, caption, look).At(Anchors.Center, (place - 1.5f) * (244 + PatternButtonGap), -388, 244, 60);
}
