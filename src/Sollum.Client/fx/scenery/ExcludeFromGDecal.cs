namespace Sollum.Client;

/// <summary>Has a renderer's material drawn after the ground decals, which then leave it unmarked.</summary>
public sealed class ExcludeFromGDecal : Component
{
    public int customRenderQueue { get; set; } = 2101;

    protected override void OnStarted()
    {
        Get<Renderer>()?.Material?.Queue = customRenderQueue;
        Destroy();
    }
}
