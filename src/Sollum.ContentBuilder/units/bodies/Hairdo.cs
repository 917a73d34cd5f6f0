namespace Sollum.ContentBuilder;

/// <summary>A figure's hair, and the length of its beard (0 for none).</summary>
public sealed record Hairdo(HairCut Cut, Tint Tint, float Beard = 0);

public enum HairCut
{
    Balding,
    Tousled,
    Long,
    Bob,
    Ponytail,
    Buns,
    Mohawk,
    Topknot,
}
