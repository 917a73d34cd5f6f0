using System.Text.Json;

namespace Sollum.ContentBuilder;

/// <summary>The monsters and townsfolk of the pack "npcbase", and the catalogue rows that give them their numbers.</summary>
internal sealed class NpcContent : IContentSource
{
    /// <summary>The pack of every NPC's and prop's model.</summary>
    public const string ModelPack = "npcbase";

    // Townsfolk of a trade, who wear a glowing badge over their heads; the game puts one of the trade in its place.
    private static readonly HashSet<NpcModel> Traders =
    [
        NpcModel.Merchant,
        NpcModel.Blacksmith,
        NpcModel.Alchemist,
        NpcModel.Innkeeper,
        NpcModel.WarehouseKeeper,
        NpcModel.Armourer,
        NpcModel.Jeweller,
    ];

    private const string BadgeMaterial = "badges/glow.material";

    public void Build(ContentSet content) =>
        AddModels(
            content.Pack(ModelPack),
            Enum.GetValues<NpcModel>().Select(model => (model, Creature.Of(model))),
            content.Catalogue
        );

    /// <summary>Puts models into a pack under the names of the NPCs that they stand for, with their clips.</summary>
    /// <param name="catalogue">Given the rows that number the models, when the pack is the game's own.</param>
    internal static void AddModels(
        PackDraft pack,
        IEnumerable<(NpcModel Model, Creature Creature)> creatures,
        DataDraft? catalogue = null
    )
    {
        pack.AddJson(
            BadgeMaterial,
            new
            {
                shader = ShaderNames.Additive,
                properties = new { _BaseMap = pack.In("badges").AddSprite(Mote.Glow.Sprite("glow")), _Cull = 0 },
            }
        );
        Parallel.ForEach(
            creatures.GroupBy(entry => entry.Creature.Repertoire.Name),
            kin =>
            {
                var first = kin.First().Creature;
                var clips = pack.AddClips(
                    kin.Key,
                    first.Repertoire.Clips,
                    new Node("BoneBase").Add(first.Rig.Skeleton())
                );
                var animator = pack.AddJson($"clips/{kin.Key}.animator", first.Repertoire.Animator(clips));
                foreach (var (model, creature) in kin)
                {
                    pack.AddModel("npcs", Model(NameOf(model), creature, animator, clips, Traders.Contains(model)));
                    catalogue?.AddRow("npcModelleri", new { spid = (int)model, modelAdi = NameOf(model) });
                }
            }
        );
    }

    // The game shows "snake_purple" for a model number that it does not know.
    private static string NameOf(NpcModel model) =>
        model == NpcModel.Snake ? "snake_purple" : $"npc_{model}".ToLowerInvariant();

    private const int GroundShadowQueue = 2950;

    // A soft patch under its feet shows at every quality, and spares drawing the body a second time.
    private static Node Shadow(Creature creature)
    {
        var (min, max) = creature.Shape.Keep(p => p.Y < 0.4f).Scaled(creature.Scale).Bounds;
        var reach = (max - min) / 2 + new Vector3(0.4f);
        var patch = Shapes
            .Disc(1, Palette.Ink.Alpha(0.7f), Palette.Ink.Alpha(0), sides: 10)
            .Scaled(reach.X, 1, reach.Z);
        // In the game's place for shadows on the ground, before what stands above it, and drawn joined with the
        // other creatures' patches.
        var finish = new Finish("shadow", ShaderNames.Particle) { Blended = true, Queue = GroundShadowQueue };
        return new Node("Shadow", patch, finish) { CastsShadows = false, DrawsJoined = true }.At(
            0,
            0.07f,
            (min.Z + max.Z) / 2
        );
    }

    // The glow over a trader's head, well above the plate with its name.
    private static Node Badge(float height) =>
        new Node("SundriesFx")
            .At(0, height + 1.3f, 0)
            .Add(
                new Node("img")
                    .With("ParticleEmitter", BadgeGlow())
                    .With("ParticleRenderer", new { Material = BadgeMaterial })
            );

    private static Dictionary<string, object?> BadgeGlow()
    {
        var emitter = JsonSerializer
            .SerializeToNode(
                new Particles(Mote.Glow, 0xFFD870, 0.45f, 1.2f) { Rate = 1.5f, Count = 1 }.Emitter(),
                ContentJson.Compact
            )!
            .AsObject();
        emitter.Remove("type");
        return emitter.ToDictionary(field => field.Key, field => (object?)field.Value?.DeepClone());
    }

    private static Node Model(string name, Creature creature, string animator, string clips, bool isTrader)
    {
        var hips = creature.Rig.Skeleton();
        var (min, max) = creature.Shape.Scaled(creature.Scale).Bounds;
        var height =
            creature.Shape.Corners.Where(c => c.Binding.Bone is not ("Hand_R" or "Hand_L")).Max(c => c.Position.Y)
            * creature.Scale;
        return new Node(name)
            .Add(
                new Node("BoneBase").Scaled(creature.Scale).Add(hips),
                Body(creature, hips),
                Shadow(creature),
                new Node("NamePlate").At(0, height + 0.35f, 0),
                new Node("Middle").At(0, height * 0.55f, 0)
            )
            .Add(isTrader ? [Badge(height)] : [])
            .With("Animator", new { Set = animator })
            .With("NpcAnimationController")
            .With(
                "NpcAllDataController",
                new
                {
                    NamePlateTransform = "NamePlate",
                    ShadowPlane = "Shadow",
                    FXScaleMultiplier = Math.Max(1, (max - min).Length() / 4),
                }
            )
            .With(
                "UnitFXTransformBehaviour",
                new { defaultTransform = "", fxTransfromDatas = new { MIDDLE = "Middle" } }
            )
            .With("RbmKlipler", SkillSwings(name, creature, clips));
    }

    private static Node Body(Creature creature, Node hips)
    {
        var body = new Node("Body", creature.Shape) { Skeleton = hips, CastsShadows = false };
        return body.WithLevels(body.Geometry!.CoarserLevels());
    }

    // A monster's skill swings may play any of its own attacks; its record of events goes by its model's name.
    private static object SkillSwings(string name, Creature creature, string clips) =>
        new
        {
            modelAd = name,
            klipler = creature
                .Repertoire.Clips.Where(clip => clip.Name.StartsWith("attack", StringComparison.Ordinal))
                .Select(clip => $"{clips}#{clip.Name}"),
        };
}
