namespace Sollum.Client;

/// <summary>Has the follow camera keep its object turned as the camera is.</summary>
public sealed class LookCam : Component
{
    protected override void OnStarted() => SmoothLookAt.m_LookCams.Add(Object);

    protected override void OnDestroyed() => SmoothLookAt.m_LookCams.Remove(Object);
}
