/*
 * Loads the effect clips, fills the zone music table and creates the two sound sources that the
 * rest of the class plays through. Music is listed here by name only.
 */
namespace Sollum.Client;

public partial class SoundController
{
    /// <summary>
    /// Each row becomes a list of one, so the random choice for zone 21 gives "town", loaded from
    /// Sounds/Music/town. Zones 23 and 30 share a piece.
    /// </summary>
    private static readonly (int Zone, string Piece)[] ZoneMusic =
    [
        (21, "town"),
        (22, "field"),
        (23, "wilds"),
        (30, "wilds"),
    ];

    private static SoundClip? Clip(string name) => KorumaliKaynak.Load<SoundClip>("Sounds/" + name);

    [ScenePiece(ServiceOrder.Sound)]
    private Component Layout()
    {
        (_walkClip, _hitClip, BlowClip, BlowClip2) = (Clip("walk"), Clip("hit"), Clip("blow"), Clip("blow2"));
        (_warpStart, _warpEnd) = (Clip("warp_start"), Clip("warp_end"));
        (_itemMoveAudioClip, _itemReleaseAudioClip) = (Clip("item_move"), Clip("item_release"));
        (_itemEquipAudioClip, _itemUnEquipAudioClip) = (Clip("item_equip"), Clip("item_unequip"));
        foreach (var (zone, piece) in ZoneMusic)
            _zoneSounds.Add(new(zone, [piece]));
        return Kit.Holder("SoundController")
            .With(_backgroundAudioSource = new SoundSource { Volume = 0.5f })
            .With(_otherSoundsAudioSource = new SoundSource());
    }
}
