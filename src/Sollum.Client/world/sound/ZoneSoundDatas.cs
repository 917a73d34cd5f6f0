namespace Sollum.Client;

/// <summary>
/// The pieces of music that one zone plays, in no fixed order. Each is loaded when it is chosen, so that the music of
/// zones that the player is not in is not held.
/// </summary>
public sealed record ZoneSoundDatas(int ZoneID, List<string> Pieces)
{
    public SoundClip? GetRandomClip() =>
        Pieces.RandomItem() is { } piece ? KorumaliKaynak.Load<SoundClip>("Sounds/Music/" + piece) : null;
}
