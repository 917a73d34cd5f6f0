/*
 * Plays the pressed animation of the animator on buttonRoot at each click, and does nothing when
 * either is missing.
 */
namespace Sollum.Client;

/// <summary>Plays a pressed animation when its button is clicked.</summary>
public sealed class ClickButton : Component
{
    public Button? yourButton;
    public SceneObject? buttonRoot;

    public void TaskOnClick()
    {
        if (buttonRoot.Live()?.Get<Animator>() is not { } animator)
            return;
        animator.Enabled = true;
        animator.CrossFade("ButtonPressed", 0);
    }

    /// <summary>
    /// Without an assigned button, the one on its own object is used.
    /// </summary>
    protected override void OnStarted() => (yourButton ?? Get<Button>())?.Clicked.Add(TaskOnClick);
}
