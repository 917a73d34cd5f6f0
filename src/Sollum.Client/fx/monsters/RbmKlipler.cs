namespace Sollum.Client;

/// <summary>Names a monster model's record of events, and offers the clips that its skill swings may play.</summary>
public sealed class RbmKlipler : Component
{
    public string modelAd = "";
    public MotionClip[] klipler = [];

    /// <summary>The first offered clip of that name, letter case aside; none for an empty name.</summary>
    public MotionClip? Bul(string? ad)
    {
        if (string.IsNullOrEmpty(ad))
            return null;
        foreach (var klip in klipler)
        {
            if (klip.Live() is { } canli && string.Equals(canli.Name, ad, StringComparison.OrdinalIgnoreCase))
                return canli;
        }
        return null;
    }
}
