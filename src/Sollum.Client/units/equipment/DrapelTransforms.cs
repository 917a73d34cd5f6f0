namespace Sollum.Client;

/// <summary>The anchors of costume pieces. Each value is the inventory slot whose item hangs there.</summary>
public enum DrapelTransforms
{
    WingTransfrom = 42,
    GrelmLeftTransform = 44,
    GrelmRightTransform = 45,
    FairyTransform = 47,
    TattoTransform = 48,
}
