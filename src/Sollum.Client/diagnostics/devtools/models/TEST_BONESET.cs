namespace Sollum.Client;

/// <summary>Gives every target the skeleton of a reference: its root bone and its bone array.</summary>
public sealed class TEST_BONESET : Component
{
    public SkinnedRenderer? _ref;
    public SkinnedRenderer[] _targets = [];

    public void Set()
    {
        if (_ref is null)
            return;
        foreach (var target in _targets)
            (target.RootBone, target.Bones) = (_ref.RootBone, _ref.Bones);
    }
}
