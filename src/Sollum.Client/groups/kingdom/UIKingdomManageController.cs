/*
 * Asks the server for the management data whenever the tab is enabled, shows the reply and sends
 * the king's orders. ReceivedManagementPackets stores the price limits and sets the slider ranges;
 * after that a slider change runs SliderRule, which takes the cost from CostAt. Starting an event
 * or sending coins shows the waiting panel, and the next management packet, or an error reported
 * while the tab is enabled, hides it again.
 */
using System.Globalization;

namespace Sollum.Client;

/// <summary>
/// The management tab, the reigning king's desk: the treasury, the kingdom's XP and WP events bought from it at a
/// price that grows with their bonus, a notice to the kingdom, and coins sent to a player by name.
/// </summary>
public sealed partial class UIKingdomManageController : Singleton<UIKingdomManageController>
{
    private const int ShortestNotice = 10;
    private const int ShortestName = 3;
    private const float SecondBoxDelay = 0.25f;

    public int MinExpEventPrice { get; private set; }

    public int MaxExpEventPrice { get; private set; }

    public int MinWPEventPrice { get; private set; }

    public int MaxWPEventPrice { get; private set; }

    public bool IsWaiting => _waitingPanel.Object.IsActiveSelf;

    protected override void OnAwake()
    {
        _expSlider.Changed.Add(OnExpSliderValueChanged);
        _wpSlider.Changed.Add(OnWpSliderValueChanged);
    }

    protected override void OnEnabled()
    {
        GameClientController.Send(GameOpcodes.KingPackets, KING_SYSTEM_OPCODES.KING_MANAGEMENT_DATA);
        // Paired with the Remove in OnDisabled, so errors reach StopWaiting only while the tab is
        // enabled and repeated openings don't add it twice.
        UIErrorMessages.OnErrorReceived.Add(StopWaiting);
    }

    protected override void OnDisabled() => UIErrorMessages.OnErrorReceived.Remove(StopWaiting);

    public void ReceivedManagementPackets(PacketReader pkt, int sub)
    {
        // Runs before the check of sub, so a reply of another kind also ends the waiting although
        // nothing else in it is read.
        StopWaiting();
        if (sub != (int)KING_SYSTEM_OPCODES.KING_MANAGEMENT_DATA)
            return;
        // The reads follow the packet's order and can't be rearranged: the treasury, then for each
        // event the seconds, a number that is dropped, the bonus limits and the price limits. The
        // bare ReadInt calls have to stay, since they move the reader on to the next field. Tuples
        // are evaluated from left to right, so each minimum is read before its maximum.
        var treasury = pkt.ReadLong();
        var expSeconds = pkt.ReadInt();
        pkt.ReadInt();
        var (expMin, expMax) = (pkt.ReadInt(), pkt.ReadInt());
        (MinExpEventPrice, MaxExpEventPrice) = (pkt.ReadInt(), pkt.ReadInt());
        var wpSeconds = pkt.ReadInt();
        pkt.ReadInt();
        var (wpMin, wpMax) = (pkt.ReadInt(), pkt.ReadInt());
        (MinWPEventPrice, MaxWPEventPrice) = (pkt.ReadInt(), pkt.ReadInt());

        ShowEvent(
            expSeconds,
            expMin,
            expMax,
            _txtExpEventTimerObject,
            _btnStartExpEvent,
            _expSlider,
            _txtExpEventRemainingTime
        );
        ShowEvent(
            wpSeconds,
            wpMin,
            wpMax,
            _txtWpEventTimerObject,
            _btnStartWPEvent,
            _wpSlider,
            _txtWpEventRemainingTime
        );
        _txtKingdomTreasury.Text = treasury.Grouped();
        (_txtExpEventCost.Text, _txtWpEventCost.Text) = ("0", "0");
        // The sliders go back to their lowest bonus, and the two handler calls below then refresh
        // the labels. They come last because they need the new ranges and prices.
        _expSlider.SetSilently(_expSlider.Min);
        _wpSlider.SetSilently(_wpSlider.Min);
        OnExpSliderValueChanged(_expSlider.Value);
        OnWpSliderValueChanged(_wpSlider.Value);
        KingSystemController.instance?.SetPrices(treasury);
    }

    /// <summary>
    /// Timer and start button are opposites: 90 seconds shows the timer and turns the button off, 0
    /// or less does the reverse.
    /// </summary>
    private static void ShowEvent(
        int seconds,
        int min,
        int max,
        SceneObject timer,
        Button start,
        Slider slider,
        Label remaining
    )
    {
        timer.SetActive(seconds > 0);
        start.Toggle(seconds <= 0);
        (slider.Max, slider.Min) = (max, min);
        remaining.Text = FormatTimeFromSeconds(seconds);
    }

    public void OnExpSliderValueChanged(float value) =>
        SliderRule(_expSlider, value, MinExpEventPrice, MaxExpEventPrice, _txtExpEventValue, _txtExpEventCost);

    public void OnWpSliderValueChanged(float value) =>
        SliderRule(_wpSlider, value, MinWPEventPrice, MaxWPEventPrice, _txtWpEventValue, _txtWpEventCost);

    private static void SliderRule(Slider slider, float value, int minPrice, int maxPrice, Label shown, Label cost)
    {
        // The cast drops any fraction, so 30 is shown as "%30".
        shown.Text = "%" + ((int)value).ToString(CultureInfo.InvariantCulture);
        cost.Text = CostAt(slider.Min, slider.Max, value, minPrice, maxPrice).Grouped();
    }

    /// <summary>An event's price at a bonus: its place between the ends, as a whole percent, between the two prices.</summary>
    public static long CostAt(float min, float max, float value, int minPrice, int maxPrice)
    {
        // A range whose maximum is not above its minimum counts as 0 percent, which gives the
        // lowest price and keeps GetPercentage from dividing by zero. The cast rounds down: 20
        // between 10 and 40 is 33.3, so 33.
        var percent = max > min ? (int)Math.Clamp(GetPercentage(min, max, value), 0, 100) : 0;
        // With prices 1000 and 4000, 33 percent costs 1000 + 3000 * 33 / 100 = 1990. The double
        // keeps the difference times the percent from overflowing an int.
        return (long)(minPrice + (maxPrice - (double)minPrice) * percent / 100);
    }

    /// <summary>
    /// The caller has to make sure the two ends differ, as CostAt does; 20 between 10 and 30 gives
    /// 50.
    /// </summary>
    public static float GetPercentage(float minimum, float maximum, float value) =>
        (value - minimum) * 100 / (maximum - minimum);

    /// <summary>
    /// The inverse of GetPercentage: 50 percent between 10 and 30 gives 20.
    /// </summary>
    public static float GetValueByPercent(float percent, float minimum, float maximum) =>
        (maximum - minimum) * percent / 100 + minimum;

    public void OnStartExpEvent() => StartEvent(KING_SYSTEM_OPCODES.KING_START_EXP_EVENT, _expSlider);

    public void OnStartWPEvent() => StartEvent(KING_SYSTEM_OPCODES.KING_START_WP_EVENT, _wpSlider);

    private void StartEvent(KING_SYSTEM_OPCODES sub, Slider slider)
    {
        GameClientController.Send(GameOpcodes.KingPackets, sub, (int)slider.Value);
        _waitingPanel.Object.SetActive(true);
    }

    public void OnSendNotice()
    {
        var text = _noticeInput.Text;
        // Nine characters are refused and stay in the field to be added to; ten are sent and the
        // field is emptied. Spaces count too.
        if (text.Length < ShortestNotice)
        {
            UIMessageBoxController.Show("Error", "Notice must be at least 10 characters long.", MessageBoxType.Ok);
            return;
        }
        GameClientController.Send(GameOpcodes.KingPackets, KING_SYSTEM_OPCODES.KING_SEND_NOTICE, text);
        _noticeInput.Text = "";
    }

    public void OnTaxRate() =>
        UIMessageBoxController.Show("Tax Rate", "Tax Rate is not active yet.", MessageBoxType.Ok);

    /// <summary>Asks for the receiver's name, then for the amount; each box is answered by its OK or by Enter.</summary>
    public void SendCoinToUser()
    {
        var box = UIMessageBoxController.Show(
            "Send Coin",
            "Enter the nickname and the amount of coin you want to send.",
            MessageBoxType.OkCancel
        );
        if (box is null)
            return;
        void Answer() => NameGiven(box.GetInputFieldValue());
        box.SetInputField("Enter Nickname", Answer).ActionOK(Answer);
    }

    private void NameGiven(string name)
    {
        // A name of two characters ends the exchange without a message; from three on, the amount
        // is asked for in a second box after the delay.
        if (name.Length >= ShortestName)
            ElAnim.Gecikme(SecondBoxDelay, () => AskAmount(name), hedef: this);
    }

    private void AskAmount(string name)
    {
        var box = UIMessageBoxController.Show(
            "Send Coin",
            "Enter the amount of coin you want to send.",
            MessageBoxType.OkCancel
        );
        if (box is null)
            return;
        // The box groups the digits as they are typed, so AmountGiven has to strip the marks again
        // before it parses the text.
        box.SetN0FormatToInputField = true;
        void Answer() => AmountGiven(name, box.GetInputFieldValue());
        box.SetInputField("Price", Answer).ActionOK(Answer);
        box.GetInputField().Content = InputContent.WholeNumber;
    }

    private void AmountGiven(string name, string text)
    {
        // Empty text, anything that is not a whole number and anything above 2147483647 ends here,
        // with nothing sent and no waiting panel shown.
        if (!int.TryParse(text.WithoutGroupMarks(), CultureInfo.InvariantCulture, out var amount))
            return;
        GameClientController.Send(GameOpcodes.KingPackets, KING_SYSTEM_OPCODES.KING_SEND_PRICE, name, amount);
        _waitingPanel.Object.SetActive(true);
    }

    private void StopWaiting() => _waitingPanel.Object.SetActive(false);

    /// <summary>Days, hours and minutes as on the vote tab; below 0 "0".</summary>
    public static string FormatTimeFromSeconds(int seconds) =>
        UIKingVotePanelController.FormatTimeFromSeconds(seconds, "0");
}
