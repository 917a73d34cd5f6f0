namespace Sollum.Engine;

/// <summary>A widget that is clicked.</summary>
public class Button : Widget, IPointerClickHandler
{
    /// <summary>Raising it from code runs the listeners whether or not the button is usable.</summary>
    public Signal Clicked { get; } = new();

    /// <summary>Clicks it as the player would: nothing happens unless it is usable.</summary>
    public void Click()
    {
        if (IsUsable)
            Clicked.Raise();
    }

    public void OnPointerClick(PointerEvent pointer) => Click();
}
