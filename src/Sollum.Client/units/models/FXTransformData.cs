namespace Sollum.Client;

/// <summary>A place on a model for an effect. The server sends these numbers.</summary>
public enum FXTransformData
{
    DEFAULT,
    MIDDLE,
    UPPER,
    RightHand,
    LeftHand,
    Hips,
    Head,
    RandomBones,
    BothHand,
}
