namespace Sollum.Client;

internal static class UnitAnchors
{
    /// <summary>Where an effect hangs on a unit: the model's anchor of that kind, or else the unit itself.</summary>
    public static Transform AnchorOf(this UnitBase unit, FXTransformData kind) =>
        unit.UnitFXTransformBehaviour?.GetFXTransform(kind).Live() ?? unit.Transform;
}
