namespace Sollum.Client;

/// <summary>Lists its object with the camera, along with the scales between which it may be sized.</summary>
public sealed class SizeByCameraDistance : Component
{
    public float m_MinScaleBilboard = 0.0001f;
    public float m_MaxScaleBilboard = 0.007f;

    protected override void OnStarted() => SmoothLookAt.m_SizeByCameraDistance.Add(this);

    protected override void OnDestroyed() => SmoothLookAt.m_SizeByCameraDistance.Remove(this);
}
