namespace Sollum.Client;

/// <summary>A button with a dot that says there is something new behind it.</summary>
public sealed class NotificationButton : Component
{
    private Image _imgNotification = null!;
    private Button _btn = null!;

    public Signal onClick { get; } = new();

    /// <summary>Gives a button its dot, hidden at first.</summary>
    public static NotificationButton On(Button button)
    {
        var dot = Kit.Image("img_notification", "kit/badge")
            .At(Anchors.TopRight, 2, 2, 26, 26)
            .Hidden()
            .In(button.Object);
        return button.Add(new NotificationButton { _btn = button, _imgNotification = dot });
    }

    public void SetNotification(bool value)
    {
        _imgNotification.Toggle(value);
        if (value)
            TusTepsisi.Bildir(Object.Name, Object.Rect);
    }

    protected override void OnCreated() => _btn.Clicked.Add(onClick.Raise);
}
