namespace Sollum.Engine;

/// <summary>Keeps at most one of its toggles on, whether they are shown or hidden.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _members = [];

    /// <summary>The toggle that is on may be switched off without another going on.</summary>
    public bool AllowNone { get; set; }

    /// <summary>The toggle that is on, if any.</summary>
    public Toggle? Current => _members.Find(static toggle => toggle is { IsDestroyed: false, IsOn: true });

    internal void Add(Toggle toggle)
    {
        _members.RemoveAll(member => member.Group != this || member.IsDestroyed);
        if (!_members.Contains(toggle))
            _members.Add(toggle);
    }

    internal void Remove(Toggle toggle) => _members.Remove(toggle);

    internal void SwitchOffAllBut(Toggle kept, bool notify)
    {
        foreach (
            var toggle in _members.FindAll(member => member != kept && member is { IsDestroyed: false, IsOn: true })
        )
            toggle.Force(false, notify);
    }
}
