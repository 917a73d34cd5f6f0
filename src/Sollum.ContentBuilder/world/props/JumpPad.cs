using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>A rune stone that throws whoever steps on it over to its landing stone.</summary>
public static class JumpPad
{
    private const int InteractableLayer = 14;

    private static readonly Prop Pad = new(
        "jump_pad",
        [Cylinder(1.3f, 0.18f, Stone, 12), Cylinder(1.05f, 0.26f, Stone.Mix(Snow, 0.25f), 12)]
    )
    {
        Glow = [Torus(0.78f, 0.06f, Cyan, 16).At(0, 0.27f, 0), Gem(0.16f, 0.5f, Cyan, 4).At(0, 0.3f, 0)],
        Footing = 0.3f,
    };

    private static readonly Prop Landing = new("jump_pad_landing_stone", [Cylinder(1.1f, 0.12f, Stone, 10)])
    {
        Glow = Torus(0.7f, 0.05f, Cyan, 14).At(0, 0.13f, 0),
        Footing = 0.3f,
    };

    /// <summary>The name of the landing point of the pad with that number, unique in its zone.</summary>
    public static string LandingName(int number) => $"jump_landing_{number}";

    internal static void Put(Scenery scenery, JumpPadSpot jump, int number)
    {
        scenery.Put(Landing, jump.Landing).Add(new Node(LandingName(number)).At(0, 0.12f, 0));
        scenery.Put(Pad with { Fittings = () => [Trigger(number)] }, jump.Pad);
        // Nothing is scattered on either stone, so that the way on and off stays clear.
        scenery.Reserve(jump.Pad.Place, 2.5f);
        scenery.Reserve(jump.Landing.Place, 2.5f);
    }

    private static Node Trigger(int number) =>
        new Node("jump_trigger") { Layer = InteractableLayer }
            .At(0, 0.8f, 0)
            .With("SphereCollider", new { Radius = 1.1f, IsTrigger = true })
            .With("JumpInteractable", new { TargetTransform = "#" + LandingName(number), JumpPower = 6 });
}
