/*
 * Builds the widget tree of the management tab and binds its widgets to the fields that the rest
 * of the class reads and writes. Layout stacks the treasury row, two event panels, the notice row
 * and the coin button in one column, and puts the waiting panel after it. Event makes both event
 * panels from one template and returns their widgets through out parameters. The tab starts
 * hidden, and the component itself is attached as the last step, when the fields are bound.
 */
namespace Sollum.Client;

public partial class UIKingdomManageController
{
    private InputField _noticeInput = null!;
    /// <summary>
    /// ShowEvent turns the two start buttons on and off as the opposite of their event's timer, so
    /// a running event can't be started again from here.
    /// </summary>
    private Button _btnSendNotice = null!,
        _btnStartExpEvent = null!,
        _btnStartWPEvent = null!,
        _btnTaxRate = null!,
        _btnSendCoinToUser = null!;
    /// <summary>
    /// Both start with the range 0 to 100 given in Event; ShowEvent replaces it with the server's
    /// limits whenever management data arrives.
    /// </summary>
    private Slider _expSlider = null!,
        _wpSlider = null!;
    /// <summary>
    /// SliderRule rewrites the value and cost labels on each slider change, while the remaining
    /// times and the treasury change only when management data arrives.
    /// </summary>
    private Label _txtExpEventCost = null!,
        _txtExpEventValue = null!,
        _txtExpEventRemainingTime = null!,
        _txtWpEventCost = null!,
        _txtWpEventValue = null!,
        _txtWpEventRemainingTime = null!,
        _txtKingdomTreasury = null!;
    /// <summary>
    /// Held as whole objects because ShowEvent shows or hides the caption and the time together.
    /// </summary>
    private SceneObject _txtExpEventTimerObject = null!,
        _txtWpEventTimerObject = null!;
    /// <summary>
    /// Its active state is the waiting flag itself: IsWaiting reads it, StartEvent and AmountGiven
    /// set it, and StopWaiting clears it.
    /// </summary>
    private UIWaitingPanel _waitingPanel = null!;

    /// <summary>
    /// The arguments are evaluated from the inside out, so the Bind calls and out arguments have
    /// filled the fields by the time the closing Set adds this component. OnAwake subscribes to
    /// both sliders and would fail on a null field if the component woke before that.
    /// </summary>
    internal UiRect Layout() =>
        Kit.Group(
                "panel_manage",
                Kit.Column(
                        "desk",
                        16,
                        Kit.Row(
                                "treasury",
                                Kit.Gap,
                                Kit.Label("txt_caption", "Hazine / Treasury", 28).Colored(Kit.Muted).Sized(260, 48),
                                Kit.Label("txt_treasury", "0", 32)
                                    .Bold()
                                    .Colored(Kit.Gold)
                                    .Sized(360, 48)
                                    .Bind(out _txtKingdomTreasury),
                                Kit.Button("btn_tax", "Vergi / Tax Rate").OnClick(OnTaxRate).Bind(out _btnTaxRate)
                            )
                            .Height(60),
                        Event(
                            "event_xp",
                            "XP Etkinliği / XP Event",
                            out _expSlider,
                            out _txtExpEventValue,
                            out _txtExpEventCost,
                            out _txtExpEventTimerObject,
                            out _txtExpEventRemainingTime,
                            Kit.Button("btn_start_xp", "Başlat / Start", ButtonLook.Gold)
                                .OnClick(OnStartExpEvent)
                                .Bind(out _btnStartExpEvent)
                        ),
                        Event(
                            "event_wp",
                            "WP Etkinliği / WP Event",
                            out _wpSlider,
                            out _txtWpEventValue,
                            out _txtWpEventCost,
                            out _txtWpEventTimerObject,
                            out _txtWpEventRemainingTime,
                            Kit.Button("btn_start_wp", "Başlat / Start", ButtonLook.Gold)
                                .OnClick(OnStartWPEvent)
                                .Bind(out _btnStartWPEvent)
                        ),
                        Kit.Heading("txt_notice", "Duyuru / Notice", 28).Height(36),
                        Kit.Row(
                                "notice",
                                Kit.Gap,
                                Kit.Input("input_notice", "Krallığa duyuru / A notice to the kingdom", limit: 200)
                                    .Sized(600, Kit.ControlHeight)
                                    .Bind(out _noticeInput),
                                Kit.Button("btn_send_notice", "Gönder / Send", ButtonLook.Blue)
                                    .OnClick(OnSendNotice)
                                    .Bind(out _btnSendNotice)
                            )
                            .Height(Kit.ControlHeight),
                        Kit.Button("btn_send_coin", "Coin Gönder / Send Coin", ButtonLook.Green)
                            .Sized(320, Kit.ControlHeight)
                            .OnClick(SendCoinToUser)
                            .Bind(out _btnSendCoinToUser)
                    )
                    .Fill(),
                UIWaitingPanel.Build().Bind(out _waitingPanel)
            )
            .Fill()
            .Hidden()
            .Set(panel => panel.Object.Add(this));

    /// <summary>
    /// The start button comes in ready made, because its handler and its field differ between the
    /// two events; only its place is set here. The slider moves in whole numbers, which fits
    /// StartEvent sending its value as an int. The timer group stays hidden until ShowEvent gets
    /// more than 0 seconds.
    /// </summary>
    private static Image Event(
        string name,
        string title,
        out Slider slider,
        out Label value,
        out Label cost,
        out SceneObject timer,
        out Label remaining,
        Button start
    ) =>
        Kit.Panel(
                name,
                "mh_kutu",
                Kit.Heading("txt_title", title, 28, Alignment.Left).At(Anchors.TopLeft, 24, -14, 420, 36),
                Kit.Slider("slider", 0, 100, wholeNumbers: true).At(Anchors.Left, 24, -18, 380, 44).Bind(out slider),
                Kit.Label("txt_value", "%0", 28)
                    .Bold()
                    .Colored(Kit.Cyan)
                    .At(Anchors.Left, 416, -18, 100, 44)
                    .Bind(out value),
                Kit.Image("coin", "kit/coin").At(Anchors.Left, 524, -18, 32, 32),
                Kit.Label("txt_cost", "0", 26).Colored(Kit.Gold).At(Anchors.Left, 562, -18, 200, 44).Bind(out cost),
                start.At(Anchors.Right, -20, -18, 180, 56),
                Kit.Group(
                        "timer",
                        Kit.Label("txt_running", "Sürüyor / Running", 22)
                            .Colored(Kit.Muted)
                            .At(Anchors.Left, 0, 0, 180, 32),
                        Kit.Label("txt_time", "", 22, Alignment.Right)
                            .Colored(Kit.Cyan)
                            .At(Anchors.Right, 0, 0, 250, 32)
                            .Bind(out remaining)
                    )
                    .At(Anchors.TopRight, -20, -16, 440, 32)
                    .BindObject(out timer)
                    .Hidden()
            )
            .Height(150);
}
