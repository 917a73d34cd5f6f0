/*
 * Builds the registration card as a hidden tree of named parts and binds the labels and buttons
 * that the packet handlers later fill and toggle. The part names are a contract: the restyle looks
 * them up as plain strings, so renaming one here silently drops it from the restyle. Join and
 * Cancel lie on the same spot, and Cancel starts hidden, so just one can be clicked. The fade
 * group is stored in _gate before the controller itself is added, because the controller's enable
 * and update steps use it to hold back clicks.
 */
namespace Sollum.Client;

public sealed partial class UIEventRegisterController
{
    public const string RootName = "ui_joinevent";

    // The card of the classic look; its restyle finds every part by name.
    [ScenePiece(HudLayer.EventRegister)]
    private Component Layout() =>
        Kit.Group(
                RootName,
                Kit.Panel("Image (3)", "mh_govde").At(Anchors.Center, 0, 0, 320, 250),
                Kit.Image("titlebg", "mh_baslik").At(Anchors.Center, 0, 96, 304, 42),
                Kit.Label("txt_eventname", "", 18, Alignment.Center)
                    .Bold()
                    .Colored(Kit.Gold)
                    .At(Anchors.Center, 0, 96, 224, 36)
                    .Bind(out _txtEventName),
                Kit.Label("txt_joinmembers", "Registration ends in", 14, Alignment.Center)
                    .Bold()
                    .Colored(Kit.Muted)
                    .At(Anchors.Center, -40, 56, 160, 30),
                Kit.Image("Image (5)", "etkinlik/ev_saat").At(Anchors.Center, 40, 56, 16, 16),
                Kit.Label("txt_remaining", "00:00", 25, Alignment.Center)
                    .Bold()
                    .Colored(Kit.Cyan)
                    .At(Anchors.Center, 90, 56, 100, 30)
                    .Bind(out _txtRemaining),
                Kit.Image("Image (4)", "mh_ayrac").At(Anchors.Center, 0, 33, 276, 6),
                Kit.Label("txtLoyalty", "", 15, Alignment.Center)
                    .Bold()
                    .Set(label => (label.RichText, label.LineSpacing) = (true, 0))
                    .At(Anchors.Center, 0, 2, 290, 52)
                    .Bind(out _txtNeedLoyalty),
                Kit.IconButton("btn_close", "etkinlik/ev_kucult", 30)
                    .At(Anchors.Center, 131, 96)
                    .OnClick(EtkinlikKucultme.Kucult),
                EventButton("btn_register", "Join", "pus_sekme_secili", Color.White)
                    .OnClick(Register)
                    .Bind(out _btnRegister),
                EventButton("btn_unregister", "Cancel", "mh_tus", Kit.Cyan)
                    .OnClick(UnRegister)
                    .Hidden()
                    .Bind(out _btnUnRegister)
            )
            .Set(card => card.Pin(Anchors.TopLeft, new Vector2(960, -260), new Vector2(320, 250), Anchors.Center))
            .With(new UIInitializer())
            .With(_gate = new FadeGroup())
            .Hidden()
            .Add(this);

    /// <summary>
    /// Builds a panel with a caption filling it and adds the Button last, so that the click handler
    /// and the binding chain onto the button. The caption must be called txt, since the restyle
    /// finds it by that name. The fixed place is shared by both buttons.
    /// </summary>
    private static Button EventButton(string name, string caption, string sprite, Color color) =>
        Kit.Panel(name, sprite, Kit.Label("txt", caption, 20, Alignment.Center).Bold().Colored(color).Fill())
            .At(Anchors.Center, 0, -78, 180, 46)
            .Add<Button>();
}
