/*
 * Lays out four sound settings rows as one page and passes their values on to the sound
 * controller. Layout builds the rows and fills the four public fields through Bind, so it has to
 * run before Initialize, which uses them. From then on a change of a row goes straight to the
 * sound controller, and is dropped if there is none at that moment.
 */
namespace Sollum.Client;

/// <summary>The settings page of the music's and the effects' volumes, and of what is muted.</summary>
public sealed class UISoundOptionPanel : Singleton<UISoundOptionPanel>
{
    public UIToggleValueChanger ToggleMuteAll = null!,
        ToggleWalkSound = null!;
    public UISliderValueChanger BackgroundSoundVolume = null!,
        SkillSoundsVolume = null!;

    private bool _initialized;

    /// <summary>Binds the rows once; each applies its stored value at once.</summary>
    public void Initialize()
    {
        // A second run would attach every handler again, so each change would reach the sound
        // controller twice.
        if (_initialized)
            return;
        _initialized = true;
        // In each pair the handler goes on before SetData, since SetData applies the stored value
        // at once and would otherwise find nobody listening.
        ToggleMuteAll.OnValueChange += mute => SoundController.instance?.PauseAllSounds(mute);
        ToggleMuteAll.SetData("Tüm Sesleri Kapat / Mute All", "MuteAll", false);
        BackgroundSoundVolume.OnValueChange += volume => SoundController.instance?.SetBackgroundVolume(volume);
        BackgroundSoundVolume.SetData("Arka Plan Sesleri / Background Sounds", "BackgroundSounds", 0, 1, 0.25f);
        SkillSoundsVolume.OnValueChange += volume => SoundController.instance?.SetOtherSoundsVolume(volume);
        SkillSoundsVolume.SetData("Beceri Sesleri / Skill Sounds", "SkillSounds", 0, 1, 0.5f);
        ToggleWalkSound.OnValueChange += mute => SoundController.instance?.MuteWalkSound = mute;
        ToggleWalkSound.SetData("Yürüme Seslerini Kapat / Mute Walk Sounds", "MuteWalkSounds", false);
    }

    protected override void OnAwake() { }

    internal Component Layout() =>
        UISettingsQualityPanel
            .Page(
                "sound_option",
                UISettingsQualityPanel.Section("hdr_sound", "Ses / Sound"),
                UIToggleValueChanger.Build("ToggleMuteAll", Audio.IsPaused).Bind(out ToggleMuteAll),
                UISliderValueChanger.Build("BackgroundSoundVolume").Bind(out BackgroundSoundVolume),
                UISliderValueChanger.Build("SkillSoundsVolume").Bind(out SkillSoundsVolume),
                UIToggleValueChanger.Build("ToggleWalkSound").Bind(out ToggleWalkSound)
            )
            .Add(this);
}
