namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>
    /// Restyles what is always on the screen during play. It runs again and again as the HUD fills up, so each of its
    /// pieces writes the same values each time.
    /// </summary>
    [Restyle(RestyleStep.Hud)]
    public static void Hud(SceneObject ig)
    {
        AttackButtons(ig);
        SkillRings(ig);
        Joysticks(ig);
        CameraKeys(ig);
        ChatTabs(ig);
    }
}
