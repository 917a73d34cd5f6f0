/*
 * Ties one row of widgets to one voice participant. Setting the participant moves the energy
 * subscription from the former one to the new, and each energy event refreshes the speaking mark.
 * The mute box and the slider act on whichever participant is set at that moment, and do nothing
 * when there is none.
 */
namespace Sollum.Client;

/// <summary>One participant of the voice test window: the name, a speaking mark, a volume and a local mute.</summary>
public sealed class UIVoiceChatLineElement : Component
{
    private Label _txtName = null!;
    private Slider _volume = null!;
    private Image _speakingImage = null!;
    private Toggle _muteToggle = null!;
    private VoiceChatParticipant? _participant;

    public VoiceChatParticipant? Participant
    {
        get => _participant;
        set
        {
            // Otherwise the former participant would go on refreshing this line and keep it
            // referenced.
            if (_participant is { } former)
                former.AudioEnergyChanged -= ShowSpeaking;
            _participant = value;
            _txtName.Text = value?.DisplayName ?? "";
            // Clears what the former participant left; the next energy event sets the mark again.
            _speakingImage.Toggle(false);
            if (value is not null)
                value.AudioEnergyChanged += ShowSpeaking;
        }
    }

    protected override void OnCreated()
    {
        _muteToggle.Changed.Add(muted =>
        {
            if (muted)
                _participant?.MuteLocally();
            else
                _participant?.UnmuteLocally();
        });
        // The slider is this client's own volume of the voice, as in the party's settings.
        _volume.Changed.Add(value => _participant?.SetLocalVolume((int)value));
    }

    /// <summary>
    /// Goes through the setter to drop the energy subscription.
    /// </summary>
    protected override void OnDestroyed() => Participant = null;

    /// <summary>
    /// With no participant the comparison is false, so the mark goes off.
    /// </summary>
    private void ShowSpeaking() => _speakingImage.Toggle(_participant?.SpeechDetected == true);

    /// <summary>
    /// Binds the widgets that the setter uses, so it comes before any participant is set.
    /// </summary>
    public Component Layout() =>
        Kit.Row(
                "voice_line",
                Kit.Gap,
                Kit.Icon("img_speaking", 36, "kit/speaker").Hidden().Bind(out _speakingImage),
                Kit.Label("txt_name", "", 26).Sized(220, 44).Bind(out _txtName),
                Kit.Slider("slider_volume", -50, 50, wholeNumbers: true).Sized(300, 44).Bind(out _volume),
                Kit.CheckBox("toggle_mute", "Mute").Sized(140, 56).Bind(out _muteToggle)
            )
            .Sized(760, 64)
            .Add(this);
}
