using SkiaSharp;
using static Sollum.ContentBuilder.Carpentry;
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>
/// The smithy's forge at work: a trip hammer on the hearth that strikes a bar of iron every two seconds. Each blow
/// throws sparks and, while somebody stands at the anvil, rings; the wheel that lifts the hammer also works the
/// bellows, so the fire-back flares as it falls. The bar glows from the first blow on.
/// </summary>
public static class Forge
{
    /// <summary>The object that works the forge, found by the anvil, which lets its blows be heard.</summary>
    public const string Name = "smithy_forge";

    private const string Sparks = "forge sparks";
    private const string Hammer = "forge hammer";
    private const string Animator = "clips/forge.animator";
    private const string Dark = "zone/forge_dark.png";
    private const string Bright = "zone/forge_bright.png";
    private const string FireBack = "zone/forge_fireback.material";
    private const string IronMaterial = "zone/forge_iron.material";
    private const string Strike = "zone/forge_strike";
    private const float Seconds = 2;

    // Where the hammer pivots and where its head lands, from the middle of the hearth's fire.
    private static readonly Vector3 Pivot = new(1.05f, 0.35f, -0.45f);
    private static readonly Vector3 Blow = new(1.05f, 0.08f, 0.55f);

    /// <summary>The hammer lies on the bar at a blow, and rests raised between them.</summary>
    public static Clip Forging =>
        new Clip(
            "forging",
            Seconds,
            t => new Pose().Turn(Hammer, -24 * Clip.Curve(t, (0, 1), (0.4f, 1), (0.5f, 0), (0.62f, 0), (0.95f, 1)))
        )
        {
            Loop = true,
        }
            .Calling(0.5f, "PlayForgingFX")
            .Calling(0.5f, "bright_bg")
            .Calling(0.5f, "Change")
            .Calling(0.8f, "dark_bg");

    /// <summary>What the forge's fittings refer to, written into the zone's pack.</summary>
    public static void AddAssets(PackDraft pack)
    {
        pack.Add(Dark, FireBackPicture(0.35f));
        pack.Add(Bright, FireBackPicture(1));
        pack.AddJson(FireBack, new { shader = "Unlit/Texture", properties = new { _MainTex = Dark } });
        using var hot = Bitmaps.Of(8, 8, at => Ember.Mix(Flame, at.X * 0.6f));
        pack.AddJson(
            IronMaterial,
            new
            {
                shader = ShaderNames.Lit,
                properties = new { _BaseMap = pack.Add("zone/forge_iron.png", hot.Bytes(SKEncodedImageFormat.Png)) },
            }
        );
        pack.AddSound(
            Strike,
            new Sound(0.6f) { Peak = 0.5f }
                .Clang(0, 0.35f, 1650)
                .Clang(0.02f, 0.3f, 2480, 0.5f)
        );
        pack.AddJson(
            Animator,
            new
            {
                models = new[] { pack.AddClips("forge", [Forging], new Node(Hammer).At(Pivot)) },
                parameters = new { },
                layers = new[]
                {
                    new
                    {
                        name = "Base Layer",
                        states = new[] { new AnimatorState("forging", "forging") },
                        transitions = Array.Empty<AnimatorTransition>(),
                    },
                },
            }
        );
    }

    /// <param name="fire">The middle of the hearth's fire, in the smithy's space.</param>
    public static Node Fittings(Vector3 fire)
    {
        Shape hammer =
        [
            Rod(Vector3.Zero, new(0, -0.04f, Blow.Z - Pivot.Z), 0.07f, Timber),
            Block(0.22f, 0.3f, 0.22f, Iron.Shade(0.8f)).At(0, -0.22f, Blow.Z - Pivot.Z),
        ];
        Shape frame =
        [
            Block(0.2f, 0.5f, 0.2f, Timber).At(Pivot with { Y = 0 }),
            Block(0.42f, 0.16f, 0.34f, Iron.Shade(0.6f)).At(Blow with { Y = -0.08f }),
        ];
        return new Node(Name, new Geometry("forge fireback", Quad(1.7f, 0.9f, White).Turned(0, 180, 0)))
        {
            Materials = [FireBack],
            CastsShadows = false,
        }
            .At(fire + new Vector3(0, 0.55f, -0.55f))
            .With("Animator", new { Set = Animator })
            .With(
                "BlacksmithBehaviour",
                new
                {
                    _forgingFx = "#" + Sparks,
                    _audioClip = Strike + ".wav",
                    PlaySound = false,
                }
            )
            .With(
                "SwitchBackground",
                new
                {
                    dark = Dark,
                    bright = Bright,
                    meshRenderer = "#" + Name,
                }
            )
            .With("ShaderChanger", new { materials = new[] { IronMaterial }, _targetShader = ShaderNames.Additive })
            .Add(
                new Node("forge frame", frame).At(0, -0.55f, 0.55f),
                new Node(Hammer, hammer).At(Pivot + new Vector3(0, -0.55f, 0.55f)),
                new Node("forge iron", Box(0.12f, 0.05f, 0.7f, White)) { Materials = [IronMaterial] }.At(
                    Blow + new Vector3(0, -0.55f + 0.025f, 0.55f)
                ),
                Fires.Sparks(Sparks, Blow + new Vector3(0, -0.5f, 0.55f))
            );
    }

    // Bricks behind the fire, lit from below by the coals: dim between blows, white-hot as the bellows blow.
    private static byte[] FireBackPicture(float heat)
    {
        using var picture = Bitmaps.Of(
            64,
            32,
            at =>
            {
                var course = (int)(at.Y * 4);
                var mortar = at.Y * 4 - course < 0.1f || ((at.X * 6 + (course % 2) * 0.5f) % 1) < 0.06f ? 0.55f : 1f;
                var glow = Math.Clamp((at.Y - 0.1f) * 1.3f, 0, 1) * heat;
                return Charcoal.Mix(Ember, glow).Mix(Flame.Mix(White, heat * 0.4f), glow * glow).Shade(mortar);
            }
        );
        return picture.Bytes(SKEncodedImageFormat.Png);
    }
}
