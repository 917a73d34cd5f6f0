/*
 * Keeps one animator layer in step with the weapons in hand, and turns the events of its clips
 * into hit effects and sounds. A weapon change picks a layer by name, and SetNewLayer moves the
 * weight to it and records it in _currentLayer. Strikes then read that field to decide whether a
 * blow lands and which effect it makes. Effects appear for any player with a target, but sounds
 * are played only for the main player.
 */
namespace Sollum.Client;

// The weapon's layer, and the strikes and steps that its clips report.
public sealed partial class PlayerAnimationController
{
    // Short of 1, so that the events of the weapon's layer can be told from all others by their weight.
    private const float WeaponWeight = 0.99f;

    /// <summary>
    /// Static, so the message is logged once for all controllers together, not once for each model.
    /// </summary>
    private static bool _handsLayerDisabledLogged;

    /// <summary>
    /// Is -1 until a layer is accepted, and until then IsOn is false for every name.
    /// </summary>
    private int _currentLayer = -1;

    /// <summary>The sound with which the local player's current skill lands.</summary>
    public SoundClip? CurrentHitClip { get; set; }

    /// <summary>
    /// Without armour behaviour both weapons count as null. A layer that the animator lacks gives a
    /// negative index, which SetNewLayer ignores, so the previous layer stays.
    /// </summary>
    public void OnRightHandWeaponChanged() =>
        SetNewLayer(
            IndexOf(WeaponLayers.For(_unitArmorBehaviour?.RightHandWeaponData, _unitArmorBehaviour?.LeftHandWeaponData))
        );

    /// <summary>
    /// Lowers the old weapon layer and raises the new one. Going from 3 to 5 sets layer 3 to 0 and
    /// layer 5 to 0.99; going from 3 to 0 only lowers layer 3. An index out of range changes
    /// nothing.
    /// </summary>
    public void SetNewLayer(int layer)
    {
        if (Animator is not { } animator || layer < 0 || layer >= animator.LayerCount)
            return;
        // The base layer keeps its own weight, whichever layer is the weapon's.
        if (_currentLayer >= 1 && _currentLayer != layer)
            animator.SetLayerWeight(_currentLayer, 0);
        if (layer >= 1)
            animator.SetLayerWeight(layer, WeaponWeight);
        animator.SetInt("CurrentLayer", _currentLayer = layer);
    }

    /// <summary>Switches off the hands and hit layers, which without their masks would cover the whole body.</summary>
    public void HandsKatmaniniKapat()
    {
        // Leaves an animator alone if its set is an OverrideSet or if it has no hands layer.
        if (Animator is not { Set: not OverrideSet } animator || IndexOf(WeaponLayers.Hands) < 0)
            return;
        animator.SetLayerWeight(IndexOf(WeaponLayers.Hands), 0);
        animator.SetLayerWeight(IndexOf("HitLayer"), 0);
        if (!_handsLayerDisabledLogged)
            Log.Info("[PLAYER ANIM] Maskesiz (rip) Hands + HitLayer katmanlari runtime'da kapatildi.");
        _handsLayerDisabledLogged = true;
    }

    /// <summary>The kind of hit effect that the weapon makes: 0 cuts, 1 crushes, 2 pierces, 3 is blunt.</summary>
    public int UxVurezeZodiSilahTipi() =>
        IsOn(WeaponLayers.Axe, WeaponLayers.Club, WeaponLayers.TwoAxe, WeaponLayers.TwoClub) ? 1
        : IsOn(WeaponLayers.Spear, WeaponLayers.LongSpear) ? 2
        : IsOn(WeaponLayers.Staff, WeaponLayers.NoWeapon, WeaponLayers.Hands) ? 3
        : 0;

    /// <summary>
    /// The clips' first and second strikes differ only in the sound that a basic attack makes:
    /// BlowClip here, BlowClip2 in Strike1.
    /// </summary>
    public void Strike0(ClipEvent strike) => Strike(strike, isFirst: true);

    public void Strike1(ClipEvent strike) => Strike(strike, isFirst: false);

    public void Sound0(string name) => PlayClipSound(name);

    public void Sound1(string name) => PlayClipSound(name);

    private static bool Mentions(string name, string word) => name.Contains(word, StringComparison.OrdinalIgnoreCase);

    private int IndexOf(string layer) => Animator?.LayerIndex(layer) ?? -1;

    private bool IsOn(params ReadOnlySpan<string> layers)
    {
        foreach (var layer in layers)
        {
            // A missing layer has index -1, the same as an unset _currentLayer, so without the
            // first test the two would match.
            if (_currentLayer >= 0 && IndexOf(layer) == _currentLayer)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Tells whether a clip's strike is a blow in close combat. Bows and crossbows never land here,
    /// a staff only with one named clip, and "magic" clips never. "Punch" clips count only with
    /// bare hands, so "attack_Punch" does nothing with a sword.
    /// </summary>
    private bool Lands(string name) =>
        !IsOn(WeaponLayers.Bow, WeaponLayers.CrossBow)
        && (!IsOn(WeaponLayers.Staff) || name == "attack_Dagger0_B")
        && (IsOn(WeaponLayers.NoWeapon) || !Mentions(name, "punch"))
        && !Mentions(name, "magic");

    private void Strike(ClipEvent strike, bool isFirst)
    {
        // The weight is compared exactly with the constant that SetNewLayer assigns, so events
        // from the base layer at 1, or from a layer at 0, are dropped.
        if (
            strike.Weight != WeaponWeight
            || _playerBase?.SelectedTarget is not { } target
            || _unitArmorBehaviour is null
            || !Lands(strike.Text)
        )
            return;
        target.HitFX(_unitArmorBehaviour.CurrentWeaponFX);
        UxVurezeZodiFx.Oynat(UxVurezeZodiFx.Vurus(UxVurezeZodiSilahTipi()), target.Transform, Vector3.Up, 1.5f);
        if (!_playerBase.IsMainPlayer || SoundController.instance is not { } sounds)
            return;
        var blow = isFirst ? sounds.BlowClip : sounds.BlowClip2;
        // Clips whose name starts with "attack" are basic attacks and use the blow sound; others
        // are skills and use CurrentHitClip.
        var isBasic = strike.Text.StartsWith("attack", StringComparison.OrdinalIgnoreCase);
        sounds.PlayAudioClip(target.Transform.Position, isBasic ? blow : CurrentHitClip);
        if (target is Npc npc)
            sounds.PlayAudioClip(target.Transform.Position, UxVurezeZodiSesler.Vurus(npc.ProtoID), 0.9f);
    }

    /// <summary>
    /// Names that mention bow, magic, quarrel or breath make no sound here; "bow" also covers
    /// "crossbow".
    /// </summary>
    private void PlayClipSound(string name)
    {
        if (
            _playerBase is not { IsMainPlayer: true }
            || name == ""
            || Mentions(name, "breath")
            || Mentions(name, "bow")
            || Mentions(name, "magic")
            || Mentions(name, "quarrel")
        )
            return;
        // The whole name must match, in any case: "Run" is a step, but "run_fast" would play the
        // hit sound.
        var isStep = name.ToLowerInvariant() is "run" or "walk";
        // A step goes either to SuEtkilesimi or to the ordinary walking sound, never to both.
        if (isStep && SuEtkilesimi.SudaMi(_playerBase))
            SuEtkilesimi.AdimOlayi(_playerBase);
        else if (isStep)
            SoundController.instance?.PlayWalkSound(Transform.Position);
        else
            SoundController.instance?.PlayHitSound(Transform.Position);
    }
}
