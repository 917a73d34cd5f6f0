namespace Sollum.Client;

/// <summary>The root of the HUD. It wakes its windows at start-up, then hides until the game starts.</summary>
public sealed partial class UIInGameController : Singleton<UIInGameController>
{
    private readonly List<SceneObject> _initializerUIList = [];
    private ElAnim.Is? _delayedHiding;

    /// <summary>The caption of the right column's first bar.</summary>
    public Label _txtServerName = null!;

    /// <summary>Where the local player's death box goes.</summary>
    public UiRect DeadMessageBoxParentTransform = null!;

    /// <summary>Shows the HUD, for good also within the first second.</summary>
    public void Show()
    {
        _delayedHiding?.Durdur();
        Object.SetActive(true);
    }

    protected override void OnAwake()
    {
        foreach (var window in _initializerUIList)
            Wake(window);
        SagSutunKatlayici.Kur(_txtServerName);
        _delayedHiding = ElAnim.Gecikme(1, () => Object.SetActive(false), hedef: this);
    }

    protected override void OnEnabled() => _txtServerName.Text = UILoginController.ConnectedServerData.ShownName;

    private static void Wake(SceneObject window)
    {
        window.SetActive(true);
        if (window.Get<UIAnimatedPanel>() is not { } panel)
            return;
        // A panel closes as it is created, before the rest of its window has had its turn.
        window.SetActive(true);
        panel.AwakeKapanisiniUygula();
    }
}
