namespace Sollum.Client;

internal static class SkillBarPlacing
{
    /// <summary>Centres a part of the skill bar on a point, measured from the bar's bottom right corner.</summary>
    public static T Around<T>(this T part, float left, float up)
        where T : Component =>
        part.At(Anchors.BottomRight, -left, up).Set(_ => part.Object.Rect.Pivot = Anchors.Center);
}
