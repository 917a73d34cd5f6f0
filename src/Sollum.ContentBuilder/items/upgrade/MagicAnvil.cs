using System.Numerics;

namespace Sollum.ContentBuilder;

/// <summary>The town's anvil: the volume in which the upgrade windows are offered, and its bursts after an upgrade.</summary>
public static class MagicAnvil
{
    /// <summary>How near the player must come for the anvil's button.</summary>
    public const float Reach = 2.5f;

    private const int InteractableLayer = 14;

    public static readonly Prop Prop = Furnishings.Anvil with { Fittings = Fittings };

    private static Node[] Fittings() =>
        [
            new Node("magic_anvil")
                .With("MagicAnvilBehaviour", new { SuccessFx = "#anvil_fx_success", FailFx = "#anvil_fx_fail" })
                .Add(
                    Burst("anvil_fx_success", 0xFFD860, 0xFFF6C8, 0xFFD860, rising: true),
                    Burst("anvil_fx_fail", 0xE04030, 0xFFB080, 0x5A5450, rising: false)
                ),
            new Node("anvil_trigger") { Layer = InteractableLayer }
                .At(0, 1, 0)
                .With("SphereCollider", new { Radius = Reach, IsTrigger = true })
                .With("MagicAnvilInteractable", new { BlacksmithBehaviour = "#" + Forge.Name }),
        ];

    // A burst of sparks over the anvil's face, then a drift of motes that rise for a success or sink for a failure.
    private static Node Burst(string name, uint color, uint core, uint drift, bool rising) =>
        new Node(name) { Active = false }
            .At(0, 1.2f, 0)
            .Add(
                Emitter(
                    "sparks",
                    "zone/bright.material",
                    new
                    {
                        Duration = 0.6f,
                        Loops = false,
                        PlaysWhenEnabled = true,
                        Rate = 0,
                        Burst = 40,
                        Shape = new { Kind = "Sphere", Radius = 0.25f },
                        Lifetime = new[] { 0.5f, 1.1f },
                        Speed = new[] { 2.5f, 4.5f },
                        Size = new[] { 0.1f, 0.2f },
                        Gravity = 0.9f,
                        ColorOverLife = Fading(core, color, 0xE0),
                    }
                ),
                Emitter(
                    "motes",
                    rising ? "zone/bright.material" : "zone/soft.material",
                    new
                    {
                        Duration = 2,
                        Loops = false,
                        PlaysWhenEnabled = true,
                        Rate = 24,
                        Shape = new
                        {
                            Kind = "Cone",
                            Radius = 0.5f,
                            Angle = 10,
                        },
                        Lifetime = new[] { 1f, 1.6f },
                        Speed = new[] { rising ? 1f : 0.4f, rising ? 1.8f : 0.8f },
                        Size = new[] { rising ? 0.15f : 0.35f, rising ? 0.3f : 0.6f },
                        Gravity = rising ? -0.05f : 0.1f,
                        ColorOverLife = Fading(drift, drift, rising ? 0xE0 : 0x70),
                    }
                )
            );

    private static object[] Fading(uint birth, uint prime, int opacity) =>
        [
            new { At = 0, Color = Code(birth, 0xFF) },
            new { At = 0.4f, Color = Code(prime, opacity) },
            new { At = 1, Color = Code(prime, 0) },
        ];

    private static string Code(uint rgb, int alpha) => $"#{rgb:X6}{alpha:X2}";

    private static Node Emitter(string name, string material, object settings) =>
        new Node(name).With("ParticleEmitter", settings).With("ParticleRenderer", new { Material = material });
}
