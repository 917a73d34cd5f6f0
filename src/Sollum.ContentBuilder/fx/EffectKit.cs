/*
 * Turns Particles records into template files, and adds the materials, pictures and model that
 * those templates refer to by path. The two Add methods and AddOnGround pass each record through
 * Part, which asks Material for a path; Material in turn asks Picture, so a file comes into being
 * the first time something refers to it. The caches belong to one kit, so effects that should
 * share files must be added through the same instance. Emitter builds the same pair of components
 * for a model's node instead of a template.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Sollum.ContentBuilder;

/// <summary>Writes effects into one folder of a pack, and beside them the pictures and materials that they use.</summary>
public sealed class EffectKit(PackDraft folder)
{
    /// <summary>
    /// GetOrAdd may create several Lazy values for one key when threads race, but it hands them all
    /// the one it stored, so each picture is added once. A Lazy made this way also keeps an
    /// exception and throws it again at each later use.
    /// </summary>
    private readonly ConcurrentDictionary<Mote, Lazy<string>> _pictures = new();
    /// <summary>
    /// The colour is no part of this key, because the emitter carries it; effects of different
    /// colours share a material.
    /// </summary>
    private readonly ConcurrentDictionary<(Mote, bool), Lazy<string>> _materials = new();
    /// <summary>
    /// Here the colour is part of the key, since it is written into the material itself.
    /// </summary>
    private readonly ConcurrentDictionary<(Mote, uint), Lazy<string>> _groundMaterials = new();
    /// <summary>
    /// Lazy, so a kit without ground marks adds no model. GroundMark refers to the geometry by its
    /// name, "ground box", which must match.
    /// </summary>
    private readonly Lazy<string> _box = new(() =>
        folder.AddModel("motes", new Node("ground_box", new Geometry("ground box", Shapes.Box(1, 1, 1, Palette.White))))
    );

    /// <summary>Adds a template of that name, and returns its path in the pack.</summary>
    public string Add(string name, params IEnumerable<Particles> parts) => Add(name, [], parts);

    /// <summary>Adds a template whose root carries some components of its own.</summary>
    public string Add(string name, object[] components, IEnumerable<Particles> parts) =>
        folder.AddJson(
            name + ".template",
            new
            {
                name,
                layer = "Effects",
                components = components.Length > 0 ? components : null,
                children = parts.Select(Part),
            }
        );

    /// <summary>
    /// A template of particles over a ring of marks projected on the ground, which grows as it appears, spins, and fades
    /// after two seconds.
    /// </summary>
    public string AddOnGround(string name, IEnumerable<Particles> parts, Mote mark, uint rgb, float width) =>
        folder.AddJson(
            name + ".template",
            new
            {
                name,
                layer = "Effects",
                children = parts.Select(Part).Append(GroundMark(mark, rgb, width)),
            }
        );

    /// <summary>
    /// The turn of 90 degrees about X stands the box's Z axis upright. Only X and Y grow, so the
    /// depth of the projection stays constant: a width of 5 goes from 2 by 2 by 5 to 5 by 5 by 5 in
    /// 0.4 seconds, with OutBack overshooting a little before it settles. _decalRenderer finds this
    /// object by its name, so both strings must agree.
    /// </summary>
    private object GroundMark(Mote mark, uint rgb, float width)
    {
        var material = _groundMaterials
            .GetOrAdd((mark, rgb), new Lazy<string>(() => AddGroundMaterial(mark, rgb)))
            .Value;
        return new
        {
            name = "ground mark",
            layer = "Effects",
            euler = new[] { 90, 0, 0 },
            components = new object[]
            {
                new
                {
                    type = "MeshRenderer",
                    Mesh = _box.Value + "#ground box",
                    Materials = new[] { material },
                    CastsShadows = false,
                    ReceivesShadows = false,
                },
                new
                {
                    type = "RotationForDecal",
                    _rotationSpeed = 0.1f,
                    _decalRenderer = "#ground mark",
                    _playScaleAnimation = true,
                    _startScale = new[] { width * 0.4f, width * 0.4f, width },
                    _targetScale = new[] { width, width, width },
                    _scaleDuration = 0.4f,
                    _scaleEase = "OutBack",
                },
            },
        };
    }

    /// <summary>
    /// The file name holds mark and colour, as the cache key does, so no two keys write to the same
    /// path: Ring with 0x00FF80 gives motes/Ring_00FF80_ground.material.
    /// </summary>
    private string AddGroundMaterial(Mote mark, uint rgb) =>
        folder.AddJson(
            $"motes/{mark}_{rgb:X6}_ground.material",
            new
            {
                shader = "Sollum/Screen Space Decal",
                properties = new
                {
                    _MainTex = Picture(mark),
                    _Color = $"#{rgb:X6}",
                    _DecalDstBlend = 1,
                },
            }
        );

    /// <summary>One emitter as an object of a model, for effects that a model carries with it.</summary>
    public Node Emitter(string name, Particles part)
    {
        var node = new Node(name).At(part.At);
        // The node holds its components as JSON objects, so the anonymous object is converted
        // first.
        node.Components.Add(JsonSerializer.SerializeToNode(part.Emitter(), ContentJson.Compact)!.AsObject());
        return node.With("ParticleRenderer", new { Material = Material(part.Mote, part.Shines), part.LiesFlat });
    }

    /// <summary>
    /// Select is lazy, so this runs, and adds any material still lacking, only while the template's
    /// children are being enumerated.
    /// </summary>
    private object Part(Particles part) =>
        new
        {
            name = $"{part.Mote}",
            layer = "Effects",
            position = new[] { part.At.X, part.At.Y, part.At.Z },
            components = new[]
            {
                part.Emitter(),
                new
                {
                    type = "ParticleRenderer",
                    Material = Material(part.Mote, part.Shines),
                    part.LiesFlat,
                },
            }.Concat(part.Components),
        };

    private string Picture(Mote mote) =>
        _pictures
            .GetOrAdd(mote, new Lazy<string>(() => folder.In("motes").AddSprite(mote.Sprite($"mote_{mote}"))))
            .Value;

    private string Material(Mote mote, bool shines) =>
        _materials.GetOrAdd((mote, shines), new Lazy<string>(() => AddMaterial(mote, shines))).Value;

    private string AddMaterial(Mote mote, bool shines) =>
        folder.AddJson(
            $"motes/{mote}_{(shines ? "shining" : "plain")}.material",
            new
            {
                shader = shines ? ShaderNames.Additive : ShaderNames.Particle,
                properties = new { _BaseMap = Picture(mote), _Cull = 0 },
            }
        );
}
