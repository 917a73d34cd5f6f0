namespace Sollum.Client;

/// <summary>One participant of the party's voice channel in the settings: a volume and a mute of this client's own.</summary>
public sealed class UIPartyVoiceElement : Component
{
    private Label _txtNick = null!;
    private UISliderValueChanger _sliderChanger = null!;
    private Toggle _toggleMute = null!;
    private Image _voiceIcon = null!;
    private VoiceChatParticipant? _participant;

    public VoiceChatParticipant? Participant => _participant;

    public void SetData(VoiceChatParticipant participant)
    {
        if (_participant is { } former)
            former.AudioEnergyChanged -= ShowEnergy;
        _participant = participant;
        _txtNick.Text = participant.DisplayName;
        // The stored -50 to 50 is an offset from the voice as it comes: read as a share of that, the middle is 100%
        // and the left end silence, where the bare number would call the middle 0.
        _sliderChanger.Reading = value => $"{((int)value + 50) * 2}%";
        _sliderChanger.SetData("", participant.DisplayName + "_volume", -50, 50);
        _toggleMute.SetSilently(PlayerManager.GetInt(participant.DisplayName + "_mute") == 1);
        _voiceIcon.Enabled = false;
        participant.AudioEnergyChanged += ShowEnergy;
    }

    protected override void OnCreated()
    {
        _sliderChanger.OnValueChange += value => _participant?.SetLocalVolume((int)value);
        _toggleMute.Changed.Add(Muted);
    }

    protected override void OnDestroyed()
    {
        if (_participant is { } participant)
            participant.AudioEnergyChanged -= ShowEnergy;
    }

    // Only the picture goes: the icon keeps its place, so that every row's name and slider stay in one column.
    private void ShowEnergy() => _voiceIcon.Enabled = _participant?.AudioEnergy > 0;

    private void Muted(bool muted)
    {
        if (_participant is not { } participant)
            return;
        PlayerManager.SetInt(participant.DisplayName + "_mute", muted ? 1 : 0);
        if (muted)
            participant.MuteLocally();
        else
            participant.UnmuteLocally();
    }

    public Component Layout(int index) =>
        Kit.Row(
                "voice_row_" + index,
                Kit.Gap,
                Kit.Icon("img_voice", 36, "kit/speaker").Set(icon => icon.Enabled = false).Bind(out _voiceIcon),
                Kit.Label("txt_nick", "", 26).Sized(200, 44).Bind(out _txtNick),
                UISliderValueChanger.Build("slider_volume", wholeNumbers: true).Sized(420, 60).Bind(out _sliderChanger),
                Kit.CheckBox("toggle_mute", "Mute").Sized(140, 56).Bind(out _toggleMute)
            )
            .Sized(840, 64)
            .Add(this);
}
