/*
 * Keeps the whole week's events in _eventTimerDatas and shows one day of them. Enabling the window
 * clears the list and sends a request; the reply refills it and calls SetCategory, which filters
 * and sorts a day's events and hands them to the page viewer. The viewer's OnPageUpdated then
 * fills the rows.
 */
namespace Sollum.Client;

/// <summary>
/// The server's scheduled events for one weekday at a time, in the order of their start, paged through the week; a
/// row opens the event's description. The list is asked for each time the window is shown.
/// </summary>
public sealed partial class UIEventTimerListController : Singleton<UIEventTimerListController>
{
    private static readonly Color Today = new(1, 0.92156863f, 0.007843138f, 1);
    private static readonly Color OtherDay = new(1, 0, 0, 1);

    private readonly PageViewer<EventTimerDatas> _pageViewer = new() { PageItemsCount = RowsPerPage };
    private readonly List<UIEventTimerListElement> _eventTimerListElements = [];
    private Label _txtDayName = null!;
    private readonly List<EventTimerDatas> _eventTimerDatas = [];
    private sbyte _currentDay;

    public void ReceivedEventTimerListPackets(PacketReader pkt)
    {
        if (pkt.ReadInt() == (int)EVENT_TIMER_LIST_OPCODES.REQUEST_LIST)
            RequestedList(pkt);
    }

    private void RequestedList(PacketReader pkt)
    {
        _eventTimerDatas.Clear();
        int count = pkt.ReadByte();
        for (var i = 0; i < count; i++)
            _eventTimerDatas.Add(EventTimerDatas.Read(pkt));
        // The reply goes back to today, even if the player has moved to another day while waiting.
        SetCategory(TodayNumber);
    }

    public void RequestEventList()
    {
        _eventTimerListElements.ForEach(row => row.Toggle(false));
        _eventTimerDatas.Clear();
        GameClientController.Send(GameOpcodes.EventListPackets, [EVENT_TIMER_LIST_OPCODES.REQUEST_LIST]);
    }

    public void SetCategory(byte day)
    {
        // An event marked EveryDay (99) is listed under each weekday beside that day's own.
        var entries = _eventTimerDatas.Where(entry =>
            entry.EventDay == day || entry.EventDay == EventTimerDatas.EveryDay
        );
        _pageViewer.ChangeList([.. entries.OrderBy(entry => entry.EventHour).ThenBy(entry => entry.EventMinute)]);
        _txtDayName.Text = ((DayOfWeek)day).ToString();
        _txtDayName.Color = day == TodayNumber ? Today : OtherDay;
        _currentDay = (sbyte)day;
    }

    /// <summary>
    /// Days follow DayOfWeek, from Sunday 0 to Saturday 6, so 6 + 1 wraps to 0.
    /// </summary>
    public void DayUP() => SetCategory((byte)((_currentDay + 1) % 7));

    /// <summary>
    /// Adding 6 steps back one day without a negative remainder: from 0 it gives 6, from 3 it gives
    /// 2.
    /// </summary>
    public void DayDown() => SetCategory((byte)((_currentDay + 6) % 7));

    public void Open() => this.GetWindow()?.Open();

    private static byte TodayNumber => (byte)Time.LocalNow.DayOfWeek;

    protected override void OnAwake()
    {
        _pageViewer.OnPageUpdated += _pageViewer_OnPageUpdated;
        _pageViewer.Awake(_eventTimerDatas);
    }

    protected override void OnEnabled()
    {
        UIEventTimerDetailController.instance?.GetWindow()?.Object.SetActive(false);
        _eventTimerListElements.ForEach(row => row.Toggle(false));
        RequestEventList();
        // The list is empty at this point, so this sets today's name and an empty page until the
        // reply comes.
        SetCategory(TodayNumber);
    }

    private void _pageViewer_OnPageUpdated(List<EventTimerDatas> page)
    {
        // The last page may be short, and rows left from the page before must not show.
        _eventTimerListElements.ForEach(row => row.Toggle(false));
        for (var i = 0; i < page.Count && i < _eventTimerListElements.Count; i++)
            _eventTimerListElements[i].SetData(page[i]);
    }
}
