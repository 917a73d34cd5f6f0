namespace Sollum.Icerik;

/// <summary>Notices a download whose byte count has not moved for too long, in real time.</summary>
internal sealed class StallWatch(float seconds)
{
    private long _bytes = -1;
    private float _deadline;

    /// <summary>Call it every frame. It is true once for each stall.</summary>
    public bool HasJustStalled(long bytes)
    {
        if (bytes != _bytes)
            (_bytes, _deadline) = (bytes, Time.Real + seconds);
        if (Time.Real <= _deadline)
            return false;
        _deadline = float.PositiveInfinity;
        return true;
    }
}
