/*
 * Builds the effect templates common to units, along with some shared textures and a table of
 * monster sounds. Build makes one EffectKit and passes it to the Add methods, which combine the
 * ready-made emitters of Particles with the local Mark and Pillar and adjust them using with
 * expressions. Those copy the record, so changing one effect leaves the others alone. The textures
 * and the table go straight to the resources and not through the kit.
 */
using static Sollum.ContentBuilder.Particles;

namespace Sollum.ContentBuilder;

/// <summary>What shows on units whatever their skills: hits, level-ups, death, arrival and sleep.</summary>
internal sealed class UnitEffects : IContentSource
{
    private const uint Ember = 0xFFB040;
    private const uint Pale = 0xFFF4D0;

    public void Build(ContentSet content)
    {
        // One kit for all the templates, so that those showing the same mote share its picture and
        // materials.
        var kit = new EffectKit(content.Resources.In("UxVurezeZodi/Fx"));
        AddElementHits(kit);
        AddWeaponSparks(kit, variant: 1, Pale);
        AddWeaponSparks(kit, variant: 2, 0xFFD890);
        kit.Add("FX_LevelUp_Ostrel", LevelUp(0x58C8FF));
        kit.Add("FX_LevelUp_Aurenne", LevelUp(0xFFC83C));
        AddStates(kit);
        AddSharedTextures(content.Resources.In("Efektler/Ortak"));
        content.Resources.AddText("UxVurezeZodi/canavar_ses.txt", MonsterSounds());
    }

    private static void AddElementHits(EffectKit kit)
    {
        kit.Add("FX_Hit", Flash(Ember, 1.8f), Debris(Mote.Dot, Ember, 12, 0.16f));
        kit.Add(
            "FX_Hit_Claw",
            Flash(0xC02818, 1.8f),
            Mark(Mote.Claws, 0xFF4838, 1.7f) with
            {
                Tilt = 40,
            },
            Debris(Mote.Dot, 0xD02020, 9, 0.14f, 3.5f)
        );
        // The negative gravity replaces Debris's 0.6, so the flames rise while the dots beside
        // them still fall.
        kit.Add(
            "FX_Hit_Fire",
            Flash(0xFF6010, 2.6f, 0.35f),
            Debris(Mote.Flame, 0xFF7A1A, 10, 0.7f, 2) with
            {
                Gravity = -0.5f,
                Tilt = 20,
            },
            Debris(Mote.Dot, 0xFFE070, 10, 0.14f)
        );
        kit.Add("FX_Hit_Ice", Flash(0x40A0FF, 2.4f, 0.3f), Debris(Mote.Shard, 0xB0F0FF, 14, 0.5f, 3.8f));
        // Two bolts come at once and about six more over 0.3 seconds. As each lasts only 0.12,
        // they flicker and do not pile up. Without a Speed, their size and life are not varied.
        kit.Add(
            "FX_Hit_Lightning",
            Flash(0x8070FF, 2.6f),
            new Particles(Mote.Bolt, 0xE8E4FF, 1.9f, 0.12f)
            {
                Count = 2,
                Rate = 20,
                Seconds = 0.3f,
                Tilt = 30,
                Spray = Spray.Ball(0.3f),
            },
            Debris(Mote.Spark, 0xC0B8FF, 8)
        );
        kit.Add(
            "FX_Hit_Poison",
            Debris(Mote.Smoke, 0x68C830, 7, 1, 1.1f) with
            {
                Life = 0.9f,
                Gravity = -0.05f,
                Growth = (0.5f, 1.3f),
                Opacity = 0.6f,
            },
            Debris(Mote.Dot, 0xB8FF40, 10, 0.17f, 3)
        );
    }

    // By weapon type: blades cut, axes and clubs crush, spears pierce, staves and fists thump.
    private static void AddWeaponSparks(EffectKit kit, int variant, uint rgb)
    {
        // Variant 1 has 6 sparks and variant 2 has 8. The slash for type 0 likewise uses the
        // variant as its count, so the second variant shows two cuts, each at its own random
        // angle.
        var sparks = Debris(Mote.Spark, rgb, 4 + 2 * variant, 0.32f);
        kit.Add($"FX_Damage0_{variant}", Mark(Mote.Slash, rgb, 2.4f) with { Count = variant }, sparks);
        kit.Add($"FX_Damage1_{variant}", Mark(Mote.Burst, rgb, 2), Debris(Mote.Shard, Ember, 8, 0.3f));
        kit.Add($"FX_Damage2_{variant}", Mark(Mote.Spark, rgb, 2.3f), sparks with { Speed = 7, Gravity = 0 });
        kit.Add($"FX_Damage3_{variant}", Mark(Mote.Ring, rgb, 1.6f), sparks with { Speed = 3 });
    }

    /// <summary>
    /// With Count and Rate left at 0, the emitter still bursts once with a single particle, and
    /// with no Speed it keeps exactly the size given.
    /// </summary>
    private static Particles Mark(Mote mote, uint rgb, float size) =>
        new(mote, rgb, size, 0.26f) { Growth = (0.45f, 1) };

    /// <summary>
    /// Size is the height, and the picture is centred on At. For a height of 6.5 the centre is at
    /// 2.73, which puts the brightest part of the column, 85% of the way down, about 0.46 above the
    /// ground and the soft end below it. Tilt is 0 because the default would turn the column at
    /// random.
    /// </summary>
    private static Particles Pillar(uint rgb, float height, float life) =>
        new(Mote.Column, rgb, height, life)
        {
            At = new(0, 0.42f * height, 0),
            Tilt = 0,
            Shines = true,
        };

    /// <summary>
    /// The first Wave swaps its ring for runes but stays flat on the ground, and barely grows, from
    /// 0.8 to 1. The second sends one ring at once and then 2.5 a second for one second.
    /// </summary>
    private static Particles[] LevelUp(uint rgb) =>
        [
            Wave(rgb, 4.2f, 2.4f) with
            {
                Mote = Mote.Runes,
                Growth = (0.8f, 1),
                Spin = 50,
            },
            Wave(rgb, 7) with
            {
                Rate = 2.5f,
                Count = 1,
                Seconds = 1,
            },
            Pillar(rgb, 6.5f, 2.2f) with
            {
                Opacity = 0.55f,
            },
            Rising(Mote.Spark, rgb, 45, 1.8f, 1.3f) with
            {
                Size = 0.45f,
                Speed = 3.5f,
            },
            Debris(Mote.Spark, 0xFFFFFF, 24, 0.4f, 5) with
            {
                At = new(0, 1.6f, 0),
                Life = 1,
                Gravity = 0.3f,
            },
        ];

    private static void AddStates(EffectKit kit)
    {
        kit.Add(
            "FX_PlayerDead",
            Wave(0xC01828, 5),
            Rising(Mote.Smoke, 0x28101C, 16, 0.6f, 0.6f) with
            {
                Size = 1.3f,
                Speed = 1.6f,
                Growth = (0.5f, 1.3f),
                Opacity = 0.7f,
            },
            Rising(Mote.Flame, 0xFF3040, 26, 0.6f) with
            {
                Size = 0.45f,
                Tilt = 10,
            }
        );
        kit.Add(
            "FX_PlayerAppear",
            Wave(0xFF5040, 4),
            Pillar(0xFF4030, 4.5f, 0.8f),
            Rising(Mote.Dot, 0xFF8060, 40, 0.5f) with
            {
                Size = 0.18f,
            }
        );
        // A Rate without Seconds makes this loop until the effect is destroyed, as FX_Genie does;
        // death and arrival end by themselves. Its Speed is above 0, so the life of 1.8 varies
        // between 1.17 and 2.16 seconds.
        kit.Add(
            "FX_Sleep",
            new Particles(Mote.Snore, 0xD8E8FF, 0.5f, 1.8f)
            {
                Rate = 1.3f,
                Count = 1,
                Speed = 0.6f,
                Spray = Spray.Upwards(0.1f, 25),
                Growth = (0.3f, 1),
                Tilt = 18,
            }
        );
        kit.Add(
            "FX_Genie",
            new Particles(Mote.Runes, 0x70E0FF, 0.7f, 2)
            {
                Rate = 1,
                Count = 1,
                Spin = 60,
                At = new(0, 0.9f, 0),
            }
        );
    }

    private static void AddSharedTextures(PackDraft folder) =>
        folder.AddSprites([
            Mote.Ring.Sprite("ortak_halka"),
            Mote.Column.Sprite("ortak_sutun"),
            Mote.Glow.Sprite("ortak_flash"),
            Mote.Dot.Sprite("ortak_nokta"),
            Mote.Spark.Sprite("ortak_kivilcim"),
            Mote.Runes.Sprite("ortak_okuma"),
            new("seviye_yazi", 512, 128, p => p.Caption("LEVEL UP", 256, 64, 88, Ramp.Gold, 490)),
        ]);

    private static string MonsterSounds()
    {
        string[] columns = ["hit1", "hit2", "death1", "death2", "attack1", "attack2"];
        // One row of eight fields for each monster: id, name, and six sound names made from its
        // voice, so a voice of "wolf" would give wolf_hit1 to wolf_attack2. The header uses the
        // same columns array and stays in step. Nothing is escaped, so a name must not hold a tab
        // or a line break.
        var rows = Species
            .All.Where(species => species.IsMonster)
            .Select(species =>
                string.Join('\t', [$"{species.ProtoId}", species.Name, .. columns.Select(c => $"{species.Voice}_{c}")])
            );
        return string.Join('\n', ["# id\tname\t" + string.Join('\t', columns), .. rows]);
    }
}
