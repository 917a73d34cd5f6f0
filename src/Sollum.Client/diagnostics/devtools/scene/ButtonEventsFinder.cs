namespace Sollum.Client;

/// <summary>Lists the buttons below an object, hidden ones too, whose click has a listener stored with the scene.</summary>
public sealed class ButtonEventsFinder : Component
{
    public List<Button> _findedButtons = [];
    public SceneObject? _parent;

    public void Find() =>
        _findedButtons = _parent?.GetAllInSubtree<Button>().FindAll(button => button.Clicked.AuthoredCount > 0) ?? [];
}
