namespace Sollum.Client;

/// <summary>Sets the settings window up when the login screen opens, and holds the camera rig that it adjusts.</summary>
public sealed partial class SettingsController : Singleton<SettingsController>
{
    /// <summary>The game camera's rig, which the settings window and the movie mode adjust.</summary>
    public SceneObject? GameVCam;

    protected override void OnAwake() => UICheckAPKUpdate.OnSampleSceneLoading += InitializeSettings;

    protected override void OnDestroyed() => UICheckAPKUpdate.OnSampleSceneLoading -= InitializeSettings;

    private void InitializeSettings() => UISettingsController.instance?.InitializeSettings();
}
