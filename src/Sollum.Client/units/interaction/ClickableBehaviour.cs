namespace Sollum.Client;

/// <summary>Passes a tap on one of a unit's further colliders to the unit.</summary>
public sealed class ClickableBehaviour : Component, IClickable
{
    private UnitBase? _unitBase;

    public void OnClicked() => _unitBase.Live()?.OnClicked();

    protected override void OnStarted() => _unitBase = Object.GetInAncestors<UnitBase>();
}
