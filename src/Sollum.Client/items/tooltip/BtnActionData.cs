namespace Sollum.Client;

/// <summary>A button of the tooltip, with the action that it has for the present item.</summary>
public sealed class BtnActionData(Button button)
{
    private readonly Button _btn = button;
    private Action? _action;

    public void SetInitialize() => AddEventListener(() => _action?.Invoke());

    public void AddEventListener(Action onClick) => _btn.Clicked.Add(onClick);

    public void SetAction(Action? action, bool show = true)
    {
        _action = action;
        Toggle(show);
    }

    public void Toggle(bool show) => _btn.Toggle(show);
}
