namespace Sollum.Client;

/// <summary>How the selection stage shows one body: its animations, place and size.</summary>
[Authored]
public sealed class PlayerAnimatorData
{
    /// <summary>Nation, class and race, as in "1_2_2".</summary>
    public string key = "";
    public AnimationSet? animationController;
    public Vector3 OverridePos;
    public float OverrideScale = 1;
}
