/*
 * Writes two packs, one for character selection and one for creation, each with a template for
 * every stage set. Build makes a nation's scenery once and hands it to AddStage for both packs,
 * with a different eye and controller. AddStage lists the template's children, and the small
 * methods below it return anonymous objects whose property names become the JSON's names. The
 * controllers refer to children by name, so "Spawn", "Player" and "Camera" must stay the same in
 * both places.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sollum.ContentBuilder;

/// <summary>The packs with the stages of character selection and creation, one stage in each for each nation.</summary>
internal sealed class StageContent : IContentSource
{
    /// <summary>
    /// An array of object, because At is an int in some entries and a float in others, which makes
    /// them different anonymous types.
    /// </summary>
    public static readonly object[] FadeInAndOut =
    [
        new { At = 0, Color = "#FFFFFF00" },
        new { At = 0.2f, Color = "#FFFFFF" },
        new { At = 0.7f, Color = "#FFFFFF" },
        new { At = 1, Color = "#FFFFFF00" },
    ];

    /// <summary>
    /// Pack writes the material under this name and Sparks refers to it, so each pack needs its own
    /// copy.
    /// </summary>
    private const string Spark = "spark.material";

    /// <summary>The height that every body is brought towards, so that short and tall ones both fill the picture.</summary>
    private const float IdealHeight = 2.1f;

    private static readonly Vector3 Eye = new(0, 1.5f, 5.6f);
    /// <summary>
    /// Closer by 2.3 and higher by 0.35 than Eye; SelectController passes it on for the chosen
    /// character.
    /// </summary>
    private static readonly Vector3 EyeWhenSelected = new(0, 1.85f, 3.3f);

    // Creation shows bodies at their true size, and the tallest wears horns.
    private static readonly Vector3 CreationEye = new(0, 1.66f, 6.2f);

    public void Build(ContentSet content)
    {
        var (selection, creation) = (
            Pack(content, "characterselectscene_1098"),
            Pack(content, "charactercreatescene_1098")
        );
        foreach (var set in StageSet.All)
        {
            var scenery = Scenery(set);
            AddStage(selection, $"CharacterSelectScene{set.Name}", set, scenery, Eye, SelectController(set));
            AddStage(
                creation,
                $"CharacterCreateScene_{set.Name}",
                set,
                scenery,
                CreationEye,
                new
                {
                    type = "UICharacterCreateSceneController",
                    characterSpawnTransform = "Spawn",
                    playerBase = "Player",
                }
            );
        }
    }

    private static PackDraft Pack(ContentSet content, string name)
    {
        var pack = content.Pack(name);
        // The sprite has to be added first, as the material needs the reference that this returns.
        var picture = pack.AddSprite(
            new SpriteArt(
                "spark_dot",
                64,
                64,
                p => p.FillRound(Outline.Box(p.Area), 32, 32, 31, Inks.White, Inks.White.At(0.45f), Inks.White.At(0))
            )
        );
        pack.AddJson(Spark, new { shader = ShaderNames.Additive, properties = new { _BaseMap = picture } });
        return pack;
    }

    /// <summary>
    /// Near is left to the game's lights. Far carries its shading in its colours, so it is unlit,
    /// and it casts no shadows, which would otherwise fall from hills and sky.
    /// </summary>
    private static Node Scenery(StageSet set) =>
        new Node($"scenery_{set.Nation}").Add(
            new Node("Near", set.Near()),
            new Node("Far", set.Far(), Finish.Unlit) { CastsShadows = false }
        );

    private static object SelectController(StageSet set) =>
        new
        {
            type = "UICharacterSelectSceneController",
            characterSpawnTransform = "Spawn",
            playerBase = "Player",
            cameraTransform = "Camera",
            CameraSelectedTransform = EyeWhenSelected.Numbers(),
            animationControllers = from hero in Hero.All
            where hero.Body.Nation == set.Nation
            select new
            {
                // The key joins nation, class and race, the same three parts as in the portraits'
                // names.
                key = $"{set.Nation}_{(int)hero.Class}_{hero.Body.Race}",
                OverrideScale = MathF.Sqrt(IdealHeight / hero.Body.Height),
            },
        };

    private static void AddStage(
        PackDraft pack,
        string name,
        StageSet set,
        Node scenery,
        Vector3 eye,
        object controller
    )
    {
        // The eye is on the +z side, hence the camera's turn of 180. The rim light is at negative
        // z, behind the character. The fires use StageSet.Fire and its mirror image, the same spot
        // round which the bowls and coals are modelled.
        object[] children =
        [
            new { source = pack.AddModel("scenery", scenery) },
            new { name = "Spawn", euler = new[] { 0, 12, 0 } },
            new { layout = "Player", active = false },
            new
            {
                name = "Camera",
                position = eye.Numbers(),
                euler = new[] { 5.2f, 180, 0 },
                components = new[] { Camera() },
            },
            Thing("Rim", new(-1.2f, 2.6f, -1.6f), Lamp(set.RimLight, 1.1f, 5.5f)),
            Thing("Weather", new(0, 2, -2), Emitter(set.Weather()), Sparks()),
            Brazier(StageSet.Fire),
            Brazier(StageSet.Fire.Mirrored()),
        ];
        // The controller is a component of the template's root, above the children that it names.
        pack.AddJson(name + ".template", new { components = new[] { controller }, children });
    }

    // It draws after the world's camera, and covers whatever that drew.
    private static object Camera() =>
        new
        {
            type = "Camera",
            FieldOfView = 36,
            Far = 500,
            Order = 10,
            Background = "Color",
        };

    /// <summary>
    /// Light, flames and renderer in one object, so that the glow stays with its fire.
    /// </summary>
    private static object Brazier(Vector3 place) =>
        Thing("Fire", place, Lamp(Palette.Ember, 1.1f, 4), Emitter(Flames()), Sparks());

    /// <summary>
    /// Colours end in two digits for opacity: the flame thickens slightly from B0 to C0, then fades
    /// to 00 as it turns red and shrinks to a quarter.
    /// </summary>
    private static object Flames() =>
        new
        {
            Rate = 46,
            Burst = 4,
            Lifetime = new[] { 0.5f, 0.9f },
            Speed = new[] { 0.4f, 0.8f },
            Size = new[] { 0.3f, 0.46f },
            Gravity = -0.05f,
            Shape = new
            {
                Kind = "Cone",
                Radius = 0.15f,
                Angle = 4,
            },
            ColorOverLife = new[]
            {
                new { At = 0f, Color = "#FFC24AB0" },
                new { At = 0.45f, Color = "#FF6A14C0" },
                new { At = 1f, Color = "#C0200000" },
            },
            SizeOverLife = new[] { new { At = 0, Size = 1f }, new { At = 1, Size = 0.25f } },
        };

    private static object Thing(string name, Vector3 place, params object[] components) =>
        new
        {
            name,
            position = place.Numbers(),
            components,
        };

    private static object Lamp(Tint tint, float intensity, float range) =>
        new
        {
            type = "Light",
            Kind = "Point",
            Color = new[] { tint.R, tint.G, tint.B },
            intensity,
            range,
        };

    private static object Sparks() => new { type = "ParticleRenderer", Material = Spark };

    /// <summary>
    /// Goes through a JSON node because an anonymous object can't be given another property. That
    /// lets Weather and Flames leave out the type. The fields must serialize to a JSON object, as
    /// AsObject throws on anything else.
    /// </summary>
    private static JsonObject Emitter(object fields)
    {
        var emitter = JsonSerializer.SerializeToNode(fields)!.AsObject();
        emitter["type"] = "ParticleEmitter";
        return emitter;
    }
}
