/*
 * Fills the canavar_fx pack with three JSON tables, the goblin's effect files and the catalogue
 * effects, and puts the spell sounds among the general resources. Build does it all; the other
 * methods only return data for it. The tables refer to effects and sounds by name, so a name in
 * Spells, AttackEffects or ModelEvents has to match one in CatalogueEffects, Sounds or
 * MonsterEffectFiles. The spell ids are the ones that MonsterSpell.All declares, and the two lists
 * must be kept in step by hand.
 */
using static Sollum.ContentBuilder.Particles;

namespace Sollum.ContentBuilder;

/// <summary>
/// The monster effect package: the spell table, the attack and model event tables, the effect files and the
/// catalogue effects that they name, and the sounds of the spells.
/// </summary>
internal sealed class MonsterEffects : IContentSource
{
    /// <summary>The content group that the game reads monster effects from.</summary>
    public const string PackName = "canavar_fx";

    /// <summary>
    /// These colours are red, green, blue with no alpha byte, unlike the ember list in
    /// MonsterEffectFiles; a part sets its transparency through Opacity instead.
    /// </summary>
    private const uint Ember = 0xFF7A1A;
    private const uint Bone = 0xD8F0C0;
    private const uint Soul = 0x70E8A0;
    private const uint Flame = 0xFF5010;

    /// <summary>
    /// Build writes the tables before the effects they name. That order does no harm, since the
    /// tables hold plain strings and nothing here looks them up.
    /// </summary>
    public void Build(ContentSet content)
    {
        var pack = content.Pack(PackName);
        pack.AddJson("canavar_buyuleri.json", Spells());
        pack.AddJson("rbm_efektler.json", AttackEffects());
        pack.AddJson("rbm_modeller.json", ModelEvents());
        // The goblin's bolt goes to a folder of its own because it is described by JSON files,
        // while the effects below are built by the kit and listed in the catalogue.
        MonsterEffectFiles.Add(pack.In("pcfx"));

        var kit = new EffectKit(pack.In("rbm"));
        foreach (var (name, components, parts) in CatalogueEffects())
        {
            // Only the parts pass through Hideable; the root's components go in unchanged, so its
            // lifetime and its flight do not depend on what the player hides.
            var path = kit.Add(name, components, parts.Select(Hideable));
            // The row ties the short name used by the tables to the place of the effect: the
            // pack's name, a colon, then the path that the kit returned. An effect without a row
            // would have no such link.
            content.Catalogue.AddRow("efektPrefablari", new { ad = name, prefab = $"{PackName}:{path}" });
        }
        // Sounds go to the shared resources and not into the pack, under the name that a spell's
        // ses gives.
        foreach (var (name, sound) in Sounds())
            content.Resources.AddSound("UxVurezeZodi/Ses/" + name, sound);
    }

    /// <summary>
    /// A spell names its cast, projectile and hit effects. The first uses the plain keys for files
    /// from MonsterEffectFiles; the others use the rbm_ keys for catalogue effects. The third has
    /// no rbm_mermi, which agrees with Flies being false for Flame Burst in MonsterSpell. Changing
    /// whether a spell flies therefore means changing both places.
    /// </summary>
    private static object Spells() =>
        new
        {
            buyuler = new object[]
            {
                new
                {
                    // The same id as Ember Bolt in MonsterSpell.All, as 900102 is Bone Shard and
                    // 900103 is Flame Burst.
                    id = 900101,
                    okuma = "mfx_kor_okuma",
                    mermi = "mfx_kor_mermi",
                    hedef = "mfx_kor_vurus",
                    ses = "rbm_kor",
                },
                new
                {
                    id = 900102,
                    rbm_okuma = "rbm_kemik_okuma",
                    rbm_mermi = "rbm_kemik_mermi",
                    rbm_hedef = "rbm_kemik_vurus",
                    ses = "rbm_kemik",
                },
                new
                {
                    id = 900103,
                    rbm_okuma = "rbm_alev_okuma",
                    rbm_hedef = "rbm_alev_patlama",
                    ses = "rbm_alev",
                    rbm_klip = "attack3",
                },
            },
            olcekler = new Dictionary<string, float> { ["mfx_kor_vurus"] = 1.2f },
            genelOlcek = 1,
        };

    // The wolf's claws flash; the restless bones shed dust.
    private static object AttackEffects() =>
        new
        {
            saldiri = new Dictionary<string, string[]>
            {
                [$"{(int)NpcModel.Wolf}"] = ["rbm_pence"],
                [$"{(int)NpcModel.Skeleton}"] = ["rbm_kemik_toz"],
            },
            olcekler = new Dictionary<string, float> { ["rbm_pence"] = 1.2f },
        };

    // The drake's jaws flare as each bite lands, with a breath of sound before it.
    private static object ModelEvents()
    {
        // Builds the two events of one bite from the moment it lands. Bite(0.5f) gives a sound at
        // 0.3 and the flame at 0.5; Bite(0.55f) gives 0.35 and 0.55. A value under 0.2 would put
        // the sound before the clip's start.
        object[] Bite(float at) =>
            [
                new
                {
                    t = at - 0.2f,
                    tur = "Sound",
                    ses = "alev",
                },
                new
                {
                    t = at,
                    tur = "Effect",
                    efekt = "rbm_alev_nefes",
                    kemik = "Middle",
                    z = 0.9f,
                    takili = false,
                },
            ];
        // The clip names recur: each clip with a bite is also listed under durum_klip, and attack3
        // stands under siniflar as well and as rbm_klip in the third spell. Renaming or adding a
        // clip means going through all of these.
        return new
        {
            modeller = new Dictionary<string, object>
            {
                ["npc_drake"] = new
                {
                    klipler = new Dictionary<string, object[]>
                    {
                        ["attack0"] = Bite(0.5f),
                        ["attack2"] = Bite(0.5f),
                        ["attack3"] = Bite(0.55f),
                    },
                    siniflar = new { beceri = new[] { "attack3" } },
                    durum_klip = new { saldiri = new[] { "attack0", "attack2", "attack3" } },
                },
            },
        };
    }

    // Every part of a monster effect can be hidden by the player; the root goes on living and flying.
    private static Particles Hideable(Particles part) =>
        part with
        {
            Components = [.. part.Components, new { type = "MonsterFxBehaviour" }],
        };

    /// <summary>
    /// The root component that carries an effect's duration in seconds. Zero is in use too, for the
    /// bone bolt, the bone dust, the claws and the drake's breath, so code that reads or checks
    /// this value must accept it.
    /// </summary>
    private static object Life(float seconds) => new { type = "RbmFxOmur", sure = seconds };

    /// <summary>
    /// Each entry holds the effect's name, the components of its root and its visible parts. Most
    /// parts start from a factory of Particles, such as Wave or Flash, and a with expression then
    /// replaces single values, so anything not listed keeps what the factory set. Life(...) in the
    /// second place is the method above, whereas Life = 0.8f inside a with sets a property of the
    /// part. Timed roots outlast their waves: the bone cast lives 1.4 seconds and its wave 1.1.
    /// </summary>
    private static IEnumerable<(string, object[], Particles[])> CatalogueEffects() =>
        [
            (
                "rbm_kemik_okuma",
                [Life(1.4f)],
                [
                    Wave(Soul, 3.2f, 1.1f) with
                    {
                        Mote = Mote.Runes,
                        Growth = (0.7f, 1),
                        Spin = 90,
                        Shines = true,
                    },
                    Rising(Mote.Smoke, Soul, 18, 0.9f, 0.7f) with
                    {
                        Opacity = 0.55f,
                        Size = 0.5f,
                        Speed = 1.6f,
                    },
                ]
            ),
            (
                "rbm_kemik_mermi",
                [
                    Life(0),
                    new
                    {
                        type = "RbmFxYayTop",
                        yukseklikMin = 1.5f,
                        yukseklikMax = 3f,
                    },
                ],
                [
                    new Particles(Mote.Shard, Bone, 1.2f, 5)
                    {
                        // The shard brings a component of its own. Hideable appends to this list
                        // and does not replace it, so the finished part has both the motion below
                        // and MonsterFxBehaviour.
                        Tilt = 0,
                        Components =
                        [
                            new
                            {
                                // The turn is a full 360 degrees, so the shard ends each one
                                // facing as it began and a repeat shows no jump; another angle
                                // would make it snap. The move lifts it by only 0.12, on top of
                                // the arc that the root flies.
                                type = "MovingAndRotation",
                                targetPos = new[] { 0, 0.12f, 0 },
                                moveSpeed = 0.18f,
                                moveEase = 4,
                                targetRot = new[] { 0, 0, 360f },
                                rotSpeed = 0.35f,
                                loopType = 2,
                            },
                        ],
                    },
                    Flash(Soul, 1.7f, 5) with
                    {
                        Growth = (1, 1),
                    },
                    new Particles(Mote.Dot, Soul, 0.32f, 0.4f)
                    {
                        Rate = 60,
                        Trails = true,
                        Growth = (1, 0.2f),
                        Shines = true,
                    },
                ]
            ),
            (
                "rbm_kemik_vurus",
                [Life(1.2f)],
                [
                    Flash(Soul, 3, 0.35f) with
                    {
                        At = new(0, 1, 0),
                    },
                    Debris(Mote.Shard, Bone, 14, 0.36f, 4.2f) with
                    {
                        At = new(0, 1, 0),
                    },
                ]
            ),
            (
                "rbm_kemik_toz",
                [Life(0)],
                [Debris(Mote.Smoke, 0xB8B0A0, 6, 0.6f, 1.2f) with { Opacity = 0.5f, Gravity = -0.1f }]
            ),
            (
                "rbm_pence",
                [Life(0)],
                [
                    Flash(0xFFE0B0, 1.2f) with
                    {
                        At = new(0, 0.8f, 0.8f),
                    },
                    new Particles(Mote.Claws, 0xFFF0E0, 1.3f, 0.25f)
                    {
                        At = new(0, 0.8f, 0.8f),
                        Tilt = 30,
                        Growth = (0.5f, 1),
                        Shines = true,
                    },
                ]
            ),
            (
                "rbm_alev_okuma",
                [Life(1.5f)],
                [
                    Rising(Mote.Flame, Flame, 40, 1.1f, 1.4f) with
                    {
                        Size = 0.8f,
                        Speed = 3.2f,
                        Shines = true,
                    },
                    Wave(Ember, 5, 1) with
                    {
                        Shines = true,
                    },
                ]
            ),
            (
                "rbm_alev_patlama",
                [Life(1.6f)],
                [
                    Flash(0xFFB040, 4.5f, 0.45f) with
                    {
                        At = new(0, 1, 0),
                    },
                    Debris(Mote.Flame, Flame, 22, 0.9f, 5) with
                    {
                        At = new(0, 0.8f, 0),
                        Gravity = -0.4f,
                        Life = 0.8f,
                        Shines = true,
                    },
                    Wave(Ember, 6, 0.8f) with
                    {
                        Shines = true,
                    },
                ]
            ),
            (
                "rbm_alev_nefes",
                [Life(0)],
                [
                    Debris(Mote.Flame, Flame, 12, 0.6f, 3) with
                    {
                        Gravity = -0.3f,
                        Spray = Spray.Upwards(0.2f, 25),
                        Shines = true,
                    },
                ]
            ),
        ];

    /// <summary>
    /// One sound for each spell, under the name in that spell's ses. A sound is built by chaining
    /// layers onto a new Sound, whose argument is its length, and Peak is set before any layer is
    /// added. A new spell sound needs an entry here and its name in Spells; a mismatch goes
    /// unnoticed when building.
    /// </summary>
    private static (string, Sound)[] Sounds() =>
        [
            (
                "rbm_kor",
                new Sound(0.6f) { Peak = 0.5f }
                    .Noise(0, 0.5f, 600, 2600, attack: 0.25f)
                    .Tone(0, 0.3f, 180, 420, 0.4f)
            ),
            (
                "rbm_kemik",
                new Sound(0.5f) { Peak = 0.5f }
                    .Crackle(0, 0.4f, 9, 1800)
                    .Tone(0, 0.35f, 320, 140, 0.3f)
            ),
            (
                "rbm_alev",
                new Sound(0.9f) { Peak = 0.55f }
                    .Noise(0, 0.8f, 300, 1400, attack: 0.15f)
                    .Growl(0, 0.6f, 90, 60, 480, 0.6f)
            ),
        ];
}
