namespace Sollum.ContentBuilder;

/// <summary>The glow that the game lays over a reborn piece of armour, or over a body in a whole reborn set.</summary>
public static class RebirthGlow
{
    /// <summary>Dim, as the game multiplies it by the grade's strength, 1.5 to 6.</summary>
    public const string Armour = "#22180A";

    public const string Body = "#120D05";

    /// <summary>The fields of the component that carries the glow.</summary>
    public static object Of(string colour) =>
        new { _rebirthMaterial = new { shader = "Sollum/Glow", properties = new { _Color = colour } } };
}
