namespace Sollum.Client;

/// <summary>Two actions for the buttons of the first screens.</summary>
public sealed class UILauncherController : Singleton<UILauncherController>
{
    public static void OpenURL(string? address)
    {
        if (!string.IsNullOrEmpty(address))
            Links.Open(address);
    }

    public static void CloseGame() => Host.Quit();

    protected override void OnAwake() { }
}
