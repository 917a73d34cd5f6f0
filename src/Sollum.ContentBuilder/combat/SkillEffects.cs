/*
 * Describes what a skill shows on its target, on its caster, in the hands and in flight, and
 * writes the effect files that those descriptions point to. The four public methods choose a
 * recipe of particles by the skill's kind and school, and then Set, AreaSet or Arrows names it and
 * writes it through Once. The name is the key to sharing: whoever asks first writes the file, and
 * later callers get the same path. Everything that alters a recipe must therefore be part of its
 * name. Calls may come from several threads at once.
 */
using System.Collections.Concurrent;
using static Sollum.ContentBuilder.Particles;

namespace Sollum.ContentBuilder;

/// <summary>The effect sets of skills. Each effect is written once, for all skills of a school that use it.</summary>
internal sealed class SkillEffects(PackDraft folder, PackDraft resources)
{
    /// <summary>
    /// The angle between neighbouring arrows, not that of the whole volley.
    /// </summary>
    private const float VolleySpreadDegrees = 5;
    private const uint White = 0xFFFFFF;

    private readonly EffectKit _kit = new(folder);
    /// <summary>
    /// Threads that race for a name may each make a Lazy, but only the stored one is ever
    /// evaluated, so a file is written once. A write that throws is remembered too, and throws
    /// again for each later user of that name.
    /// </summary>
    private readonly ConcurrentDictionary<string, Lazy<string>> _written = new();

    /// <summary>
    /// The ground case stands before the hostile one, so a hostile skill aimed at the ground gets
    /// an area effect and not a hit.
    /// </summary>
    public object? OnTarget(SkillLine skill) =>
        skill switch
        {
            { IsPassive: true } => null,
            { IsOnGround: true } => AreaSet(skill),
            { IsHostile: true } => Set("hit", skill, Hit(skill.School), "MIDDLE", skill.School.Sound),
            _ => Set("aura", skill, Aura(skill.School), "DEFAULT", skill.School.Sound),
        };

    /// <summary>
    /// The circle lasts as long as the cast, so the time goes into the name in tenths of a second:
    /// 1.5 seconds in the school "fire" gives "cast_15_fire". Times that round to the same tenth
    /// share one effect.
    /// </summary>
    public object? OnCaster(SkillLine skill) =>
        IsSpell(skill)
            ? Set($"cast_{skill.CastTime * 10:0}", skill, Circle(skill.School, skill.CastTime), "DEFAULT", "cast")
            : null;

    /// <summary>
    /// A skill without an animation gets no glimmer. The glimmer depends on the school alone, so
    /// the name needs nothing more.
    /// </summary>
    public object? InHands(SkillLine skill) =>
        skill.Animation == "" ? null : Set("hand", skill, Glimmer(skill.School), "DEFAULT", sound: null);

    /// <summary>Never hidden on its caster, nor replaced by a lighter one: without a projectile the skill does not land.</summary>
    public object? Projectile(SkillLine skill)
    {
        if (skill.Projectiles == 0)
            return null;
        // An arrow template holds the whole volley and so depends on the count, while a ball is a
        // single effect for its school. Only the bow has a launch sound here.
        var isArrow = skill.Weapon == SkillWeapon.OnlyBow;
        var template = isArrow
            ? Arrows(skill.School, skill.Projectiles)
            : Effect($"ball_{skill.School.Name}", Ball(skill.School));
        return new
        {
            FX = template,
            OptimizedFX = template,
            spawnTransform = "MIDDLE",
            AudioClip = SoundPath(isArrow ? "bow" : null),
            AllwaysShowOnMainPlayer = true,
        };
    }

    /// <summary>
    /// Bow skills are left out even if they take time to cast, so they show no rune circle.
    /// </summary>
    private static bool IsSpell(SkillLine skill) => skill.CastTime > 0 && skill.Weapon != SkillWeapon.OnlyBow;

    /// <summary>
    /// In each of these recipes the first part has a second job, as Set and AreaSet use it alone
    /// for the lighter form. Reordering the parts changes what that form shows.
    /// </summary>
    private static Particles[] Hit(School school) =>
        [
            new(school.Mark, school.Rgb, 2.3f, 0.35f) { Growth = (0.5f, 1.2f), Tilt = 50 },
            Flash(school.Rgb, 2.8f, 0.3f),
            Debris(school.Bits, school.Rgb, 12, 0.5f, 4),
            Debris(Mote.Dot, White, 8, 0.13f, 6),
        ];

    private static Particles[] Aura(School school) =>
        [
            Wave(school.Rgb, 3.6f),
            new(Mote.Column, school.Rgb, 3.2f, 0.9f)
            {
                At = new(0, 1.5f, 0),
                Tilt = 0,
                Opacity = 0.55f,
                Shines = true,
            },
            Rising(school.Bits, school.Rgb, 30, 0.7f, 0.8f) with
            {
                Size = 0.42f,
                Tilt = 20,
            },
        ];

    /// <summary>
    /// Sizes, spread and amounts grow with the radius, while lifetimes and tilts do not. With a
    /// radius of 5 the wave gets a size of 11.5 and the rising bits an amount of 110.
    /// </summary>
    private static Particles[] Area(School school, float radius) =>
        [
            Wave(school.Rgb, 2.3f * radius, 0.6f),
            Flash(school.Rgb, 2.6f * radius, 0.9f) with
            {
                LiesFlat = true,
                At = new(0, 0.2f, 0),
            },
            Rising(school.Bits, school.Rgb, 22 * radius, 0.7f, 0.85f * radius) with
            {
                Size = school.Bits == Mote.Dot ? 0.4f : 1.3f,
                Life = 0.7f,
                Tilt = 20,
                At = new(0, 0.4f, 0),
            },
            new(school.Mark, school.Rgb, 1.2f * radius, 0.4f)
            {
                At = new(0, 1, 0),
                Growth = (0.4f, 1.2f),
                Tilt = 30,
            },
            Debris(Mote.Dot, White, 24, 0.18f, 2.5f * radius) with
            {
                At = new(0, 0.5f, 0),
            },
        ];

    /// <summary>
    /// The runes are given half a second more than the cast, so that they do not vanish before it
    /// ends.
    /// </summary>
    private static Particles[] Circle(School school, float seconds) =>
        [
            new(Mote.Runes, school.Rgb, 3, seconds + 0.5f)
            {
                LiesFlat = true,
                At = new(0, 0.15f, 0),
                Spin = 70,
                Growth = (0.7f, 1),
            },
            Rising(Mote.Dot, school.Rgb, 18, seconds, 1.1f) with
            {
                Size = 0.16f,
                Speed = 1.8f,
            },
        ];

    private static Particles[] Glimmer(School school) =>
        [
            new(Mote.Glow, school.Rgb, 0.55f, 0.3f)
            {
                Rate = 45,
                Seconds = 0.9f,
                Trails = true,
                Growth = (1, 0.3f),
            },
        ];

    /// <summary>
    /// The bits and their trails carry the look of the school; the glow and the white core differ
    /// between schools in the glow's colour at most.
    /// </summary>
    private static Particles[] Ball(School school) =>
        [
            new(Mote.Glow, school.Rgb, 1.7f, 0.15f) { Count = 1, Rate = 30 },
            new(school.Bits, school.Rgb, 0.8f, 0.35f)
            {
                Rate = 70,
                Trails = true,
                Spray = Spray.Ball(0.18f),
                Speed = 0.8f,
                Growth = (1, 0.2f),
            },
            new(Mote.Dot, White, 0.6f, 0.15f)
            {
                Count = 1,
                Rate = 30,
                Shines = true,
            },
        ];

    /// <summary>Along z, and thicker than life so that it is seen in flight.</summary>
    private static Shape ArrowShape()
    {
        Shape upright =
        [
            Shapes.Cylinder(0.025f, 1, Palette.Wood, 5),
            Shapes.Cone(0.07f, 0.22f, Palette.Silver, 4).At(0, 1, 0),
            Shapes.Cone(0.1f, 0.3f, Palette.Crimson, 3),
        ];
        // The parts are stacked upright along y, with the head on top of the shaft at 1, so the
        // finished arrow has to be tipped over by 90 degrees to lie along z.
        return upright.Turned(90, 0, 0);
    }

    /// <summary>
    /// Model and trail are written first, because the template refers to both by the paths they
    /// return. The model is the same for all schools, the trail is shared within a school, and the
    /// volley's name holds both count and school.
    /// </summary>
    private string Arrows(School school, int count)
    {
        var model = Once(
            "arrow",
            () => folder.AddModel("models", new Node("arrow", ArrowShape()) { CastsShadows = false })
        );
        var trail = Effect(
            $"trail_{school.Name}",
            new Particles(Mote.Glow, school.Rgb, 0.5f, 0.22f)
            {
                Rate = 90,
                Trails = true,
                Growth = (1, 0.2f),
            }
        );
        var name = $"arrows_{count}_{school.Name}";
        // The arrows fan out evenly about straight ahead: three get -5, 0 and 5 degrees, two get
        // -2.5 and 2.5, and a single one gets 0 and no MultipleArrowBehaviour.
        return Once(
            name,
            () =>
                folder.AddJson(
                    name + ".template",
                    new
                    {
                        name,
                        components = count > 1 ? new[] { new { type = "MultipleArrowBehaviour" } } : [],
                        children = Enumerable
                            .Range(0, count)
                            .Select(place => new
                            {
                                source = model,
                                euler = new[] { 0, (place - (count - 1) / 2f) * VolleySpreadDegrees, 0 },
                                children = new[] { new { source = trail } },
                            }),
                    }
                )
        );
    }

    /// <summary>An area's effect marks the ground that it covers; its lighter form does not.</summary>
    private object AreaSet(SkillLine skill)
    {
        // The area goes into the name in tenths, since the recipe scales with it: 2.5 in the
        // school "ice" gives "area_25_ice". The ground mark is given twice the area's radius,
        // which is its full width.
        var (kind, parts) = ($"area_{skill.Area * 10:0}_{skill.School.Name}", Area(skill.School, skill.Area));
        return new
        {
            FX = Once(kind, () => _kit.AddOnGround(kind, parts, Mote.Runes, skill.School.Rgb, 2 * skill.Area)),
            OptimizedFX = Effect($"{kind}_light", parts[0]),
            spawnTransform = "DEFAULT",
            AudioClip = SoundPath(skill.School.Sound),
        };
    }

    /// <summary>The lighter form of an effect is its first part alone.</summary>
    private object Set(string kind, SkillLine skill, Particles[] parts, string anchor, string? sound) =>
        new
        {
            FX = Effect($"{kind}_{skill.School.Name}", parts),
            OptimizedFX = Effect($"{kind}_{skill.School.Name}_light", parts[0]),
            spawnTransform = anchor,
            AudioClip = SoundPath(sound),
        };

    /// <summary>
    /// Sounds lie in the resources and not in the effects folder, so the path is looked up there
    /// and prefixed. No name means no clip.
    /// </summary>
    private string? SoundPath(string? name) =>
        name is null ? null : "kaynaklar:" + resources.PathOf($"Sounds/{name}.wav");

    /// <summary>
    /// The parts are built by the caller even when the name is already taken, and are then dropped
    /// unused.
    /// </summary>
    private string Effect(string name, params Particles[] parts) => Once(name, () => _kit.Add(name, parts));

    private string Once(string name, Func<string> write) => _written.GetOrAdd(name, new Lazy<string>(write)).Value;
}
