/*
 * Checks the JSON tables that give monsters their effects, and the timing by which effects, clip
 * events and moving parts play. The table tests hand JSON text straight to the readers of RbmEfekt
 * and CanavarBuyusu and examine what comes back. The timing tests either pass spans of time to an
 * RbmOlayOynatici by hand or let _stage run a MovingAndRotation. Only the test of effect lengths
 * goes through PcFx, whose static hook and cache Dispose resets.
 */
namespace Sollum.Client.Tests;

public sealed class MonsterEffectTableTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose()
    {
        PcFx.OnbellekTemizle();
        PcFx.DisVeri = null;
        _stage.Dispose();
    }

    [Scenario]
    public void The_attack_table_skips_bad_keys_takes_single_names_and_clamps_its_scales()
    {
        // A key that is no number, such as "wolf", is skipped. A single value becomes a list of
        // one, and the number 7 is taken as the text "7".
        var (pools, scales) = RbmEfekt.TabloOku(
            """
            {"saldiri": {"103": ["a", "b"], "105": "c", "wolf": ["d"], "106": 7},
             "olcekler": {"low": 0, "high": 7, "Even": 1.0005}}
            """
        );
        Assert.Equal([103, 105, 106], pools.Keys.Order());
        Assert.Equal(["a", "b"], pools[103]);
        Assert.Equal(["c"], pools[105]);
        Assert.Equal(["7"], pools[106]);
        // Scales are held between 0.05 and 5, so 0 and 7 end at the limits, and their names are
        // found in any case.
        Assert.Equal((0.05f, 5f, 1.0005f), (scales["LOW"], scales["high"], scales["even"]));

        // A section of the wrong kind gives an empty table instead of an exception.
        var (none, noScales) = RbmEfekt.TabloOku("""{"saldiri": [], "olcekler": 3}""");
        Assert.Empty(none);
        Assert.Empty(noScales);
    }

    [Scenario]
    public void A_model_table_keeps_the_models_read_before_a_damage_and_reads_clip_names_in_any_case()
    {
        // The caller owns the dictionary and the reader fills it model by model, which is why the
        // drake survives the exception below. Its comparer makes model names match in any case.
        var models = new Dictionary<string, RbmModelKaydi>(StringComparer.OrdinalIgnoreCase);
        const string table = """
            {"modeller": {
              "npc_drake": {"klipler": {"Attack0": [{"t": 0.5, "tur": "Effect", "efekt": "flare", "takili": false, "z": 2}, 4],
                                        "idle": 5},
                            "siniflar": {"beceri": ["attack3"], "Beceri": ["idle"]}},
              "broken": 3,
              "npc_wolf": {"klipler": {"attack0": [{"t": "x"}]}},
              "npc_late": {}
            }}
            """;
        Assert.ThrowsAny<FormatException>(() => RbmEfekt.ModelleriOku(table, models));

        var drake = models["NPC_DRAKE"];
        // The stray 4 in the list is no event and is dropped; likewise "idle": 5 leaves the clip
        // with an empty list, not without an entry.
        var flare = Assert.Single(drake.klipler["attack0"]);
        Assert.Equal(
            (0.5f, "Effect", "flare", false, 2f),
            (flare.t, flare.tur, flare.efekt, flare.takili, flare.kaydirma.Z)
        );
        Assert.Empty(drake.klipler["IDLE"]);
        // Unlike clip names, class names keep their case, so "beceri" and "Beceri" are two
        // entries.
        Assert.Equal(["attack3"], drake.siniflar["beceri"]);
        Assert.Equal(["idle"], drake.siniflar["Beceri"]);
        Assert.Equal(["npc_drake"], models.Keys);
    }

    [Scenario]
    public void The_spell_table_clamps_its_scales_and_wants_an_id_for_every_spell()
    {
        var (spells, scales, overall) = CanavarBuyusu.Oku(
            """
            {"buyuler": [{"id": 7, "mermi": "bolt"}, {"id": 8, "rbm_hedef": "burst", "rbm_klip": "cast"},
                         {"id": 7, "hedef": "hit"}],
             "olcekler": {"bolt": 5, "tiny": 0}, "genelOlcek": 0}
            """
        );
        // The second entry with id 7 replaces the first whole, so "bolt" is gone and mermi is the
        // empty text given for a missing key.
        Assert.Equal(("", "hit"), (spells[7].mermi, spells[7].hedef));
        Assert.Equal(("burst", "cast", ""), (spells[8].rbmHedef, spells[8].rbmKlip, spells[8].ses));
        // Spell scales end at 3, not at 5 as in the attack table; the lower limit of 0.05 holds
        // for the overall scale too, which is 1 when left out.
        Assert.Equal((3f, 0.05f, 0.05f), (scales["bolt"], scales["tiny"], overall));
        Assert.Equal(1, CanavarBuyusu.Oku("""{"buyuler": []}""").Item3);
        Assert.ThrowsAny<KeyNotFoundException>(() => CanavarBuyusu.Oku("""{"buyuler": [{"mermi": "bolt"}]}"""));
    }

    [Scenario]
    public void An_effects_length_counts_its_longest_part_with_its_particles_and_stays_within_bounds()
    {
        Dictionary<string, string> files = new()
        {
            ["two"] = """
                {"parts": [{"type": 3, "startTime": 0.2, "fadeIn": 0.1, "life": 1, "fadeOut": 0.3},
                           {"type": 1, "life": 2, "particleLifeMax": 1.5}]}
                """,
            ["endless"] = """{"parts": [{"type": 2, "life": 0}, {"type": 2, "life": 0.1}]}""",
            ["long"] = """{"parts": [{"type": 2, "life": 9, "fadeOut": 4}]}""",
            ["none"] = """{"parts": []}""",
        };
        PcFx.DisVeri = name => files.GetValueOrDefault(name);

        // The first part takes 0.2 + 0.1 + 1 + 0.3 = 1.6 s and the second 2 s plus 1.5 s for its
        // last particles; the longer, 3.5, counts.
        Assert.Equal(3.5f, CanavarBuyusu.Sure("two"), 0.001f);
        // A life of 0 has no end of its own and yields 3 here. 9 + 4 = 13 is cut to 6, an effect
        // without parts gets 0.6, and one that can't be loaded 2.
        Assert.Equal(3, CanavarBuyusu.Sure("endless"));
        Assert.Equal(6, CanavarBuyusu.Sure("long"));
        Assert.Equal(0.6f, CanavarBuyusu.Sure("none"));
        Assert.Equal(2, CanavarBuyusu.Sure("missing"));
    }

    [Scenario]
    public void Events_fire_once_as_their_moment_is_passed_and_a_skill_clip_goes_by_the_skill_number()
    {
        var record = new RbmModelKaydi("m");
        record.klipler["swing"] = [Sound(0), Sound(0.5f), Sound(1)];
        record.siniflar["beceri"] = ["one", "two", "three"];
        var player = new SceneObject("m").Add<RbmOlayOynatici>();
        player.kayit = record;
        var heard = new List<string>();
        // The sounds are named after their times and have no clips, so the warnings in the log
        // tell which events fired and in what order.
        Log.Written += entry => heard.Add(entry.Message);

        // A span leaves out its start and includes its end: starting at -1 lets the event at 0
        // fire, and the next span, from 0 to 0.5, doesn't repeat it.
        player.Oynat("SWING", -1, 0);
        player.Oynat("swing", 0, 0.5f);
        player.Oynat("swing", 0.5f, 1.01f);
        player.Oynat("none", -1, 1);
        Assert.Equal(
            ["0", "0.5", "1"],
            heard.Where(line => line.StartsWith("[RBM FX] ses klibi yok: ")).Select(line => line[24..])
        );
        // The clip is the number's absolute value modulo the clip count: 7 % 3 = 1 gives "two",
        // and a multiple of 3 gives "one".
        Assert.Equal("two", CanavarBuyusu.BeceriKlibi(player, -7));
        Assert.Equal("one", CanavarBuyusu.BeceriKlibi(player, 900102 * 3));
        Assert.Empty(player.Sinif("Beceri"));

        static RbmOlay Sound(float t) =>
            new()
            {
                t = t,
                tur = "Sound",
                ses = $"{t}",
            };
    }

    [Scenario]
    public void A_moving_part_rises_and_returns_while_an_incremental_turn_goes_on_round()
    {
        var part = new SceneObject("part");
        var mover = part.Add<MovingAndRotation>();
        (mover._targetPos, mover._moveSpeed, mover._moveEase) = (new Vector3(0, 1, 0), 2, 1);
        (mover._targetRot, mover._rotSpeed, mover._rotEase, mover._loopType) = (new Vector3(0, 360, 0), 4, 1, 2);

        // The part rises one unit in 2 s and returns in the next 2, so it is at 0.5 after 1, 3 and
        // 5 s. The turn makes 90 degrees a second without going back: 270 after 3 s, and 450,
        // which reads as 90, after 5.
        _stage.Run(1);
        Assert.Equal(0.5f, part.Transform.LocalPosition.Y, 0.02f);
        Assert.Equal(90, part.Transform.LocalAngles.Y, 1);
        _stage.Run(1);
        Assert.Equal(1, part.Transform.LocalPosition.Y, 0.02f);
        _stage.Run(1);
        Assert.Equal(0.5f, part.Transform.LocalPosition.Y, 0.02f);
        Assert.Equal(270, part.Transform.LocalAngles.Y, 1);
        _stage.Run(1);
        Assert.Equal(0, part.Transform.LocalPosition.Y, 0.02f);
        _stage.Run(1);
        Assert.Equal(0.5f, part.Transform.LocalPosition.Y, 0.02f);
        Assert.Equal(90, part.Transform.LocalAngles.Y, 1);

        // Five seconds of a four-second pass are one whole pass and a quarter. Restart gives 0.25,
        // while Yoyo runs the odd pass backwards and gives 0.75; the second value counts whole
        // passes. A duration of 0 gives the end position, with no division.
        Assert.Equal((0.25f, 1), MovingAndRotation.DonguOrani(5, 4, DonguTuru.Restart));
        Assert.Equal((0.75f, 1), MovingAndRotation.DonguOrani(5, 4, DonguTuru.Yoyo));
        Assert.Equal((1f, 0), MovingAndRotation.DonguOrani(5, 0, DonguTuru.Yoyo));
        // At the halfway point 0.75 is 1 - 0.5², and 0.125 is 0.5³; 42 gives the same result as 6.
        Assert.Equal(0.75f, MovingAndRotation.Egri(6, 0.5f));
        Assert.Equal(0.75f, MovingAndRotation.Egri(42, 0.5f));
        Assert.Equal(0.125f, MovingAndRotation.Egri(8, 0.5f));
    }
}
