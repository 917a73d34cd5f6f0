namespace Sollum.Client;

/// <summary>Moves a part of an effect to where the effect hangs, such as the casting hand, once.</summary>
public sealed class EfektiEleTasi : Component
{
    protected override void OnStarted()
    {
        if (Transform.Parent?.Parent is { } grandparent)
            Transform.Position = grandparent.Position;
    }
}
