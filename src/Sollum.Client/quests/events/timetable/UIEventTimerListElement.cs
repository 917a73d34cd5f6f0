/*
 * Holds one event and shows its start and name. The timetable's controller creates a fixed set of
 * these rows and calls SetData for each entry of a page, so one row stands for different events
 * over time. A tap hands the event it holds now to the detail window.
 */
namespace Sollum.Client;

/// <summary>One row of the timetable: an event's start and name. A tap opens its description.</summary>
public sealed class UIEventTimerListElement : Component
{
    private Label _txtEventName = null!;
    private Label _txtEventTime = null!;
    private EventTimerDatas _timerDatas;

    public EventTimerDatas Data => _timerDatas;

    public void SetData(EventTimerDatas data)
    {
        _timerDatas = data;
        _txtEventName.Text = data.EventName;
        // Both parts are padded to two digits: hour 9 and minute 5 give "09:05".
        _txtEventTime.Text = data.EventHour.ToString("00") + ":" + data.EventMinute.ToString("00");
        Object.SetActive(true);
    }

    public void OnClick() => UIEventTimerDetailController.instance?.SetEventDetail(_timerDatas);

    internal UIEventTimerListElement Layout() =>
        Kit.Panel(
                "event",
                "mh_tus",
                Kit.Label("txt_time", "", 26, Alignment.Center)
                    .Bold()
                    .Colored(Kit.Gold)
                    .At(Anchors.Left, 16, 0, 100, 44)
                    .Bind(out _txtEventTime),
                Kit.Label("txt_name", "", 24).Fill(new Insets(130, 4, 20, 4)).Bind(out _txtEventName)
            )
            .Sized(640, 64)
            .Add<Button>()
            .OnClick(OnClick)
            .Add(this);
}
