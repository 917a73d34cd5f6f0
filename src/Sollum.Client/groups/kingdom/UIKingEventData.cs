/*
 * Counts down one kingdom event on its row and covers the row while the event is not running.
 * SetEventData turns the seconds left into an end time, and Runs compares that with the game
 * clock. OnUpdate then rewrites the text about once a second, or puts the cover back when the time
 * is up.
 */
namespace Sollum.Client;

/// <summary>One of the kingdom's events on the king panel: its bonus and time left, under a cover while it is not running.</summary>
public sealed class UIKingEventData : Component
{
    private const float TickSeconds = 1;

    // Over the row's own texts, so that a stopped event reads as its name alone.
    private static readonly Color Passive = Color.FromBytes(12, 16, 23);

    private Label _txtEventValue = null!,
        _txtEventElapsedTime = null!,
        _txtPassiveName = null!;
    private SceneObject _onPassiveObject = null!;
    /// <summary>
    /// The game time at which the event ends, not a duration. Before any data it is 0, which counts
    /// as not running.
    /// </summary>
    private float _remainingTime;
    /// <summary>
    /// The game time of the next text refresh.
    /// </summary>
    private float _timer;

    private bool Runs => _remainingTime > Time.Scaled;

    internal Image Layout(string name) =>
        Kit.Panel(
                name,
                "mh_kutu",
                Kit.Label("txt_value", "", 28)
                    .Bold()
                    .Colored(Kit.Gold)
                    .At(Anchors.Left, 24, 0, 420, 44)
                    .Bind(out _txtEventValue),
                Kit.Label("txt_time", "", 24, Alignment.Right)
                    .At(Anchors.Right, -24, 0, 380, 40)
                    .Bind(out _txtEventElapsedTime),
                Kit.Sheet(
                        "passive",
                        Passive,
                        Kit.Label("txt_passive", "", 28, Alignment.Center)
                            .Colored(Kit.Muted)
                            .Fill()
                            .Bind(out _txtPassiveName)
                    )
                    .Fill()
                    .BindObject(out _onPassiveObject)
            )
            .Height(72)
            .Set(row => row.Object.Add(this));

    /// <summary>Starts the row's count down from the seconds left, with its texts.</summary>
    public void SetEventData(int seconds, string value, string passiveName)
    {
        _remainingTime = Time.Scaled + seconds;
        _timer = Time.Scaled + TickSeconds;
        _txtEventValue.Text = value;
        _txtPassiveName.Text = passiveName;
        // Needs the end time set above. With 0 seconds the end equals the present, Runs is false
        // and the cover shows.
        _onPassiveObject.SetActive(!Runs);
        _txtEventElapsedTime.Text = "Remaining " + UIKingVotePanelController.FormatTimeFromSeconds(seconds, "0");
    }

    protected override void OnEnabled()
    {
        // The event may have ended while the row was disabled, so the cover is worked out afresh;
        // the text stays empty until the next refresh.
        _onPassiveObject.SetActive(!Runs);
        _txtEventElapsedTime.Text = "";
    }

    protected override void OnUpdate()
    {
        if (Time.Scaled < _timer)
            return;
        // Returns without moving the timer, so a stopped row only sets its cover again until new
        // data comes.
        if (!Runs)
        {
            _onPassiveObject.SetActive(true);
            return;
        }
        _timer = Time.Scaled + TickSeconds;
        // The cast drops the fraction: 3600.7 seconds left gives 3600 and reads "1 Hour(s) 00
        // Minute(s)", while 59.9 gives 59 and reads "0 Minute(s)".
        var left = (int)(_remainingTime - Time.Scaled);
        _txtEventElapsedTime.Text = "Remaining " + UIKingVotePanelController.FormatTimeFromSeconds(left, "0");
    }
}
