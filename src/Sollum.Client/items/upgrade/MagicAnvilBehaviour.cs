namespace Sollum.Client;

/// <summary>The anvil of a zone, which bursts with light after an upgrade: gold for a success, red for a failure.</summary>
public sealed class MagicAnvilBehaviour : Component
{
    /// <summary>How long one burst lasts before its copy is destroyed.</summary>
    public const float FxSeconds = 4;

    /// <summary>The burst of a success, kept inactive below the anvil.</summary>
    public SceneObject? SuccessFx { get; set; }

    /// <summary>The burst of a failure, kept inactive below the anvil.</summary>
    public SceneObject? FailFx { get; set; }

    public void PlaySuccessFX() => Play(SuccessFx);

    public void PlayFailFX() => Play(FailFx);

    // Each outcome plays a copy of its own, so that bursts in quick succession overlap.
    private static void Play(SceneObject? template)
    {
        if (template.Live() is not { } fx)
            return;
        var copy = fx.Clone(fx.Parent);
        copy.SetActive(true);
        copy.Destroy(FxSeconds);
    }
}
