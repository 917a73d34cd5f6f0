namespace Sollum.Client;

/// <summary>The pieces of music that one zone plays, in no fixed order.</summary>
public sealed record ZoneSoundDatas(int ZoneID, List<SoundClip?> AudioClipList)
{
    public SoundClip? GetRandomClip() => AudioClipList.RandomItem();
}
