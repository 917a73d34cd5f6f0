using System.Collections;

namespace Sollum.Client;

/// <summary>Clicks its button again and again while it is held. The release still clicks once more.</summary>
public sealed class HoldDownButton : Component, IPointerDownHandler, IPointerUpHandler
{
    private float _holdTime = 0.2f;

    /// <summary>The seconds between clicks; at 0, every frame and from the start.</summary>
    public float HoldTime
    {
        get => _holdTime;
        set => _holdTime = value;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        StopRoutines();
        Run(Repeat(Get<Button>()!));
    }

    public void OnPointerUp(PointerEvent pointer) => StopRoutines();

    private IEnumerator Repeat(Button button)
    {
        if (_holdTime > 0)
            yield return Wait.Seconds(0.5f);
        var pause = _holdTime > 0 ? Wait.Seconds(_holdTime) : Wait.EndOfFrame;
        while (true)
        {
            button.Click();
            yield return pause;
        }
    }
}
