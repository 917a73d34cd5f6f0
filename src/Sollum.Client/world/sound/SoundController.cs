/*
 * Plays music on one source and effects on another. SetZoneSounds looks up a zone's row and starts
 * PlayNext, which plays a random piece through PlayBackgroudSounds and sets a timer to call itself
 * when the clip's length has passed. Both public music methods stop that timer first, so one chain
 * runs at a time. The effect methods end in PlayAudioClip, which is silent while the effects
 * source is muted. Layout must have made both sources before use.
 */
namespace Sollum.Client;

/// <summary>The game's music and its sound effects, each on one source with its own volume.</summary>
public sealed partial class SoundController : Singleton<SoundController>
{
    private readonly List<ZoneSoundDatas> _zoneSounds = [];
    private SoundSource _backgroundAudioSource = null!;
    private SoundSource _otherSoundsAudioSource = null!;
    private SoundClip? _walkClip,
        _hitClip,
        _warpStart,
        _warpEnd,
        _itemMoveAudioClip,
        _itemReleaseAudioClip,
        _itemEquipAudioClip,
        _itemUnEquipAudioClip;
    /// <summary>
    /// The timer for the next piece. Left running, it would replace a clip that another caller has
    /// just started.
    /// </summary>
    private ElAnim.Is? _soundTryTween;

    public enum ItemMoveAudioClips
    {
        ITEM_MOVE,
        ITEM_RELEASE,
        ITEM_EQUIP,
        ITEM_UNEQUIP,
    }

    public SoundClip? BlowClip { get; private set; }
    public SoundClip? BlowClip2 { get; private set; }
    public bool MuteWalkSound { get; set; }

    /// <summary>Loops a clip as the music; none silences it. Either ends the zone's chain of clips.</summary>
    public void PlayBackgroudSounds(SoundClip? clip)
    {
        _soundTryTween?.Durdur();
        _backgroundAudioSource.Stop();
        _backgroundAudioSource.Clip = clip;
        _backgroundAudioSource.Loops = true;
        _backgroundAudioSource.Play();
    }

    /// <summary>Starts a zone's music, unless the player has turned music off.</summary>
    public void SetZoneSounds(int zoneID)
    {
        // The old chain ends even if nothing new starts; the clip on the source then keeps
        // looping, since it isn't stopped here. A volume of 0 or a global pause counts as off, but
        // a muted source doesn't, so its chain runs on unheard.
        _soundTryTween?.Durdur();
        if (
            _zoneSounds.Find(row => row.ZoneID == zoneID) is { } music
            && _backgroundAudioSource.Volume > 0
            && !Audio.IsPaused
        )
            PlayNext(music);
    }

    public void SetBackgroundVolume(float volume) => _backgroundAudioSource.Volume = volume;

    public void ToggleMuteBackground(bool mute) => _backgroundAudioSource.IsMuted = mute;

    public void SetOtherSoundsVolume(float volume) => _otherSoundsAudioSource.Volume = volume;

    public void ToggleMuteOtherSounds(bool mute) => _otherSoundsAudioSource.IsMuted = mute;

    public void PauseAllSounds(bool pause) => Audio.IsPaused = pause;

    /// <summary>Plays an effect over the others. All sound alike, whatever their position and multiplier.</summary>
    public void PlayAudioClip(Vector3 position, SoundClip? clip, float volumeMultiplier = 1)
    {
        if (!_otherSoundsAudioSource.IsMuted)
            _otherSoundsAudioSource.PlayOnce(clip);
    }

    public void PlayWalkSound(Vector3 position) => PlayAudioClip(position, MuteWalkSound ? null : _walkClip);

    public void PlayHitSound(Vector3 position) => PlayAudioClip(position, _hitClip);

    public void PlayWarpStart() => PlayAudioClip(Vector3.Zero, _warpStart);

    public void PlayWarpEnd() => PlayAudioClip(Vector3.Zero, _warpEnd);

    public void PlayItemClips(ItemMoveAudioClips kind) =>
        PlayAudioClip(
            Vector3.Zero,
            kind switch
            {
                ItemMoveAudioClips.ITEM_MOVE => _itemMoveAudioClip,
                ItemMoveAudioClips.ITEM_RELEASE => _itemReleaseAudioClip,
                ItemMoveAudioClips.ITEM_EQUIP => _itemEquipAudioClip,
                ItemMoveAudioClips.ITEM_UNEQUIP => _itemUnEquipAudioClip,
                _ => null,
            }
        );

    protected override void OnAwake()
    {
        Audio.Volume = 1;
        Audio.IsPaused = false;
        _backgroundAudioSource.IsMuted = false;
    }

    private void PlayNext(ZoneSoundDatas music)
    {
        var clip = music.GetRandomClip();
        PlayBackgroudSounds(clip);
        // Set after PlayBackgroudSounds, which stops the timer held until then. A clip of 90
        // seconds brings the next draw 90 seconds later; with no clip the music falls silent and
        // the chain ends.
        if (clip is not null)
            _soundTryTween = ElAnim.Gecikme(clip.Length, () => PlayNext(music), hedef: this);
    }
}
