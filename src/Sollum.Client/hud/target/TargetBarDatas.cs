namespace Sollum.Client;

/// <summary>One look of the target bar.</summary>
public sealed class TargetBarDatas
{
    public SceneObject Parent = null!;
    public Label TxtName = null!;
    public Label TxtHealth = null!;
    public Label TxtLevel = null!;
    public Image ImgFill = null!;
    public Image ImgFillFX = null!;
}
