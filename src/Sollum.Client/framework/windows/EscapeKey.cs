namespace Sollum.Client;

/// <summary>
/// Escape does what the player would press to be rid of what is in front: the Cancel of the frontmost box, or the close
/// button of the frontmost window. The movie mode and the cash store give the key uses of their own, and take it while
/// they show; a field with the focus takes it too.
/// </summary>
public sealed class EscapeKey : Component
{
    [ScenePiece(ServiceOrder.EscapeKey)]
    private Component Layout() => Kit.Holder(nameof(EscapeKey));

    private static int s_claimedIn = -1;

    /// <summary>
    /// Whether Escape went down in this frame and nothing has taken it yet; a use of the key of its own takes it so, and
    /// no other use follows in that frame.
    /// </summary>
    public static bool Claim()
    {
        if (!Input.WentDown(Key.Escape) || s_claimedIn == Time.Frame)
            return false;
        s_claimedIn = Time.Frame;
        return true;
    }

    protected override void OnUpdate()
    {
        if (HasOwnUse || !Claim())
            return;
        switch (DrawOrder.Frontmost(Dismissable))
        {
            case UIMessageBox box:
                box.PressEscape();
                break;
            case Button button:
                button.Click();
                break;
        }
    }

    private static bool HasOwnUse =>
        MovieMode.Mod != MovieMode.MOD_KAPALI || UIPowerUpStoreV2Controller.instance is { Object.IsActive: true };

    // What stands in front and can be sent away: a box, the way out of a question that a window asks over a dimmed
    // screen, or a window that the player may close. A question without a way out keeps what lies behind it; a window
    // without a close button is part of the screen.
    private static object? Dismissable(SceneObject shown)
    {
        if (shown.Get<UIMessageBox>() is { IsWaiting: true } box)
            return box;
        if (shown.Get<ScreenCover>() is not null)
            return WayOut(shown) ?? (object)shown;
        return shown.Get<UIWindow>() switch
        {
            { CloseButton: { } close } when close.Object.IsActive => close,
            _ => null,
        };
    }

    private static Button? WayOut(SceneObject question) =>
        (question.FindDeep("btn_cancel") ?? question.FindDeep("btn_close"))?.Get<Button>()
            is { Object.IsActive: true } way
            ? way
            : null;
}
