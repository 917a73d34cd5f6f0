using System.Collections;

namespace Sollum.Client;

/// <summary>
/// Whether the game may use the microphone, and the host of the voice join's retries, which outlives scene loads. A
/// desktop asks no permission before a program opens the microphone, so there it is always granted.
/// </summary>
public sealed class VoicePermissionManager : Component
{
    private static VoicePermissionManager? _instance;

    /// <summary>The one manager, made on first use.</summary>
    public static VoicePermissionManager Instance
    {
        get
        {
            if (_instance.Live() is { } live)
                return live;
            var host = new SceneObject(nameof(VoicePermissionManager));
            return host.Add<VoicePermissionManager>();
        }
    }

    public static bool HasRequiredPermissions() => true;

    public static void RequestPermissions() => Instance.Run(Request());

    protected override void OnCreated()
    {
        if (_instance.Live() is not null && _instance != this)
        {
            Object.Destroy();
            return;
        }
        _instance = this;
        Object.KeepAcrossScenes();
    }

    private static IEnumerator Request()
    {
        if (!HasRequiredPermissions())
            yield return Wait.Seconds(0.1f);
        yield return null;
    }
}
