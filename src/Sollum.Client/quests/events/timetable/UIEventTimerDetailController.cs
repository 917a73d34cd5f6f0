namespace Sollum.Client;

/// <summary>One event of the timetable: its description, a picture from the web, and a button to its web page.</summary>
public sealed partial class UIEventTimerDetailController : Singleton<UIEventTimerDetailController>
{
    private Label _txtEventName = null!;
    private Label _txtDescription = null!;
    private Image _img = null!;
    private Sprite? _defaultSprite;
    private EventTimerDatas evetTimerData;

    public EventTimerDatas Shown => evetTimerData;

    public void SetEventDetail(EventTimerDatas data)
    {
        evetTimerData = data;
        _txtEventName.Text = data.EventName;
        _txtDescription.Text = data.EventDescription;
        _img.Sprite = _defaultSprite;
        _img.Object.SetActive(true);
        ImageDownloadController.instance?.LoadImageMain(_img, data.ImageURL, () => { });
        this.GetWindow()?.Open();
    }

    /// <summary>Opens the event's page in the browser, which takes only web addresses.</summary>
    public void EventDetail() => UILauncherController.OpenURL(evetTimerData.EventDetailURL);

    protected override void OnAwake() { }
}
