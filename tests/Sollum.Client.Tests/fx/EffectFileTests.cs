/*
 * Checks how PcFx turns effect JSON into parts, textures and templates, and how a PcFxOynatici
 * then plays them over time. The constructor points the static hooks DisVeri and DisDoku at an
 * in-memory dictionary and at made-up textures, so a test stores JSON in _files and loads it by
 * name. Part wraps the JSON of a single part for the parsing tests, while Play puts a player into
 * the scene, whose time _stage then advances. Hooks and cache are static and outlive a test, so
 * Dispose resets them before it disposes the stage.
 */
namespace Sollum.Client.Tests;

public sealed class EffectFileTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly Dictionary<string, string> _files = [];

    public EffectFileTests()
    {
        // The dictionary is read at each call, so a test can add or repair an entry after
        // construction; a name it lacks gives null, which stands for an absent file.
        PcFx.DisVeri = ad => _files.GetValueOrDefault(ad);
        // Each call makes a new texture, so getting the same object twice from PcFx.Doku proves
        // that it was cached.
        PcFx.DisDoku = ad => ad == "missing" ? null : new Texture(2, 2) { Name = ad };
    }

    public void Dispose()
    {
        // Names such as "play" recur between tests, and a cached effect would otherwise be served
        // in place of the next test's JSON.
        PcFx.OnbellekTemizle();
        (PcFx.DisVeri, PcFx.DisDoku) = (null, null);
        _stage.Dispose();
    }

    private PcFx.Parca Part(string part, string effect = "{0}")
    {
        // The count gives "fx0", "fx1" and so on, a fresh name per call, so no part comes from the
        // cache of an earlier one.
        var name = "fx" + _files.Count;
        // With the default effect text this builds {"parts":[...],"life0":2}; the braces in that
        // text are only a marker for Replace, not JSON.
        _files[name] = "{\"parts\":[" + part + "]," + effect.Replace("{0}", "\"life0\":2") + "}";
        return Assert.Single(PcFx.Yukle(name)!.parcalar);
    }

    [Scenario]
    public void Values_out_of_range_are_clamped_and_keys_of_the_wrong_kind_count_as_missing()
    {
        // A life above 10 is cut to 10, while -1 passes through unchanged.
        Assert.Equal(10, Part("{\"life\":25}").omur);
        Assert.Equal(-1, Part("{\"life\":-1}").omur);
        var sheet = Part("{\"sheet\":{\"cols\":0,\"rows\":4,\"frames\":0}}");
        Assert.Equal((1, 4, 1), (sheet.kol, sheet.satir, sheet.kare));
        // Without a sheet, numTex alone gives the frame count, and columns and rows stay 1.
        var strip = Part("{\"numTex\":6}");
        Assert.Equal((1, 1, 6), (strip.kol, strip.satir, strip.kare));
        // The count of a type 2 part is held between 1 and 4.
        Assert.Equal(4, Part("{\"type\":2,\"count\":9}").bbAdet);
        Assert.Equal(1, Part("{\"type\":2,\"count\":0}").bbAdet);
        Assert.Equal(1, Part("{\"type\":1,\"numParticles\":0}").adet);
        // 2147483648 is one more than an int holds and 1e30 far more, yet both must come out as
        // the cap.
        Assert.Equal(PcFx.EN_COK_ZERRE, Part("{\"type\":1,\"numParticles\":2147483648}").adet);
        Assert.Equal(PcFx.EN_COK_URETIM, Part("{\"type\":1,\"numCreate\":1e30}").uretimAdet);
        // The number 1 is no boolean, so texLoop counts as missing; likewise an emitDir of two
        // numbers instead of three falls back to (0, 0, -1).
        Assert.False(Part("{\"texLoop\":1}").dongu);
        Assert.Equal(new Vector3(0, 0, -1), Part("{\"type\":1,\"emitDir\":[1,2]}").yayimYon);
        // "sizeX" is the width of a billboard, and of a decal, but nothing of particles.
        Assert.Equal(3, Part("{\"type\":4,\"sizeX\":3}").enX);
        Assert.Equal(1, Part("{\"type\":1,\"sizeX\":3}").enX);

        // Colours are packed as alpha, red, green, blue: 4294901760 is 0xFFFF0000, opaque red, and
        // 16777215 is 0x00FFFFFF, white with alpha 0. Without changeColor the list is ignored and
        // renkler stays null.
        var colours = Part("{\"type\":1,\"changeColor\":true,\"colors\":[4294901760,16777215]}").renkler!;
        Assert.Equal([new Color(1, 0, 0, 1), new Color(1, 1, 1, 0)], colours);
        Assert.Null(Part("{\"type\":1,\"colors\":[4294901760]}").renkler);

        var mesh = Assert.Single(
            Part("{\"type\":3,\"slot\":2,\"meshes\":[{\"v\":[0,0,0,1,1,1,9],\"uv\":[0.25,0.5],\"i\":[0,1,1]}]}").meshler
        );
        // Seven numbers make two whole vertices and the odd 9 is dropped; the single uv pair goes
        // to the first vertex and the second gets zero.
        Assert.Equal(2, mesh.VertexCount);
        Assert.Equal([new Vector2(0.25f, 0.5f), Vector2.Zero], mesh.Uvs);
        // Part named its file by the count before adding it, hence the minus one; the suffix comes
        // from slot 2.
        Assert.Equal("PcFx_fx" + (_files.Count - 1) + "_s2", mesh.Name);
    }

    [Scenario]
    public void The_effect_life_is_at_most_ten_seconds()
    {
        // Zero, a value over ten and a missing life0 all end as 10; only 3.5 lies in range and is
        // kept.
        _files["a"] = "{\"life0\":0,\"parts\":[]}";
        _files["b"] = "{\"life0\":12,\"parts\":[]}";
        _files["c"] = "{\"life0\":3.5,\"parts\":[]}";
        _files["d"] = "{\"parts\":[]}";
        Assert.Equal([10, 10, 3.5f, 10], new[] { "a", "b", "c", "d" }.Select(n => PcFx.Yukle(n)!.omur0));
    }

    [Scenario]
    public void A_missing_or_damaged_file_warns_at_every_request_and_is_read_as_soon_as_it_is_whole()
    {
        const string whole =
            "{\"life0\":2,\"parts\":[{\"type\":1,\"numParticles\":40,\"tex\":\"spark.png\",\"colors\":[1,2]},"
            + "{\"type\":3,\"meshes\":[{\"v\":[0,0,0,1,0,0,0,1,0],\"i\":[0,1,2]}]}]}";
        // Every proper prefix, the empty text included, lacks at least the closing brace, so none
        // may load. Clearing the cache makes each length stand alone.
        for (var length = 0; length < whole.Length; length++)
        {
            PcFx.OnbellekTemizle();
            _files["cut"] = whole[..length];
            Assert.Null(PcFx.Yukle("cut"));
        }

        PcFx.OnbellekTemizle();
        // This is well-formed JSON, but index 3 points past the three vertices 0 to 2, and that
        // one mesh makes the whole effect null.
        _files["cut"] = whole.Replace("[0,1,2]", "[0,1,3]");
        var warnings = _stage.Logged.Count;
        Assert.Null(PcFx.Yukle("cut"));
        Assert.Null(PcFx.Yukle("cut"));
        // Two requests give two warnings, so a failure isn't cached; that is also why the repaired
        // text loads below without clearing the cache.
        Assert.Equal(warnings + 2, _stage.Logged.Count);
        Assert.Contains("[PCFX] cut", _stage.Logged.Last().Message);
        _files["cut"] = whole;
        Assert.Equal(2, PcFx.Yukle("cut")!.parcalar.Count);

        PcFx.DisVeri = null;
        Assert.Null(PcFx.Yukle("absent"));
        Assert.Null(PcFx.Yukle("absent"));
        Assert.Equal(2, _stage.Logged.Count(line => line.Message == "[PCFX] Resources/Efektler/PcFx/absent.json yok"));
    }

    [Scenario]
    public void Textures_are_found_with_or_without_their_ending_and_templates_are_shared_by_their_settings()
    {
        Assert.Same(PcFx.Doku("spark.png"), PcFx.Doku("spark"));
        Assert.Null(PcFx.Doku("missing"));
        Assert.True(_stage.HasLogged("[PCFX] doku yok: Resources/Efektler/PcFx/missing"));

        _files["glow"] = "{\"parts\":[]}";
        var template = PcFx.Sablon("glow", 1, 1);
        Assert.NotNull(template);
        // A difference of 0.0004 still finds the same template, so the settings are compared with
        // some tolerance, whereas 0.5 against 1 makes a new one.
        Assert.Same(template, PcFx.Sablon("glow", 1, 1.0004f));
        Assert.NotSame(template, PcFx.Sablon("glow", 0.5f, 1));
        Assert.False(template!.Root.IsActive);
        Assert.Equal("PcFx_glow", template.Name);
        Assert.Null(PcFx.Sablon("absent", 1, 1));
    }

    [Scenario]
    public void Without_a_hook_a_missing_effect_warns()
    {
        PcFx.DisVeri = null;
        Assert.Null(PcFx.Yukle("nowhere"));
        Assert.True(_stage.HasLogged("[PCFX] Resources/Efektler/PcFx/nowhere.json yok"));
    }

    private PcFxOynatici Play(string parts, float life = 2, bool endless = false)
    {
        _files["play"] = "{\"life0\":" + life + ",\"parts\":[" + parts + "]}";
        var player = new SceneObject("Effect").Add(new PcFxOynatici { efekt = "play", sonsuz = endless });
        return player;
    }

    /// <summary>
    /// One flag per child of DunyaKoku, in the order of the parts that got an object.
    /// </summary>
    private static bool[] Shown(PcFxOynatici player) => [.. player.DunyaKoku!.Children.Select(part => part.IsActive)];

    [Scenario]
    public void Parts_show_and_fade_by_their_own_times_and_the_effect_ends_with_its_life()
    {
        new SceneObject("Camera") { Tag = Camera.MainTag }
            .Add<Camera>()
            .Transform.Position = new(0, 2, -6);
        var player = Play(
            "{\"type\":2,\"startTime\":0.5,\"tex\":\"a\",\"texLoop\":true},"
                + "{\"type\":3,\"life\":1,\"fadeIn\":0.2,\"fadeOut\":0.3,\"meshes\":[{\"v\":[0,0,0,1,0,0,0,1,0],\"i\":[0,1,2]}]},"
                + "{\"type\":5},"
                + "{\"type\":2,\"texFPS\":10,\"sheet\":{\"cols\":2,\"rows\":2,\"frames\":4}}",
            life: 2
        );
        var mesh = player.DunyaKoku!.Children[1].Get<MeshRenderer>()!.Material!;
        _stage.Run(0.1);
        // Four parts give three flags because type 5 gets no object. At 0.1 s the first still
        // waits for its start at 0.5, and the mesh is halfway through its 0.2 s fade-in, so its
        // alpha is near 0.5.
        Assert.Equal([false, true, true], Shown(player));
        Assert.InRange(mesh.Color.A, 0.4f, 0.6f);
        _stage.Run(0.4);
        // At 0.5 s the first part has started, and the sheet is over: 4 frames at 10 a second last
        // 0.4 s.
        Assert.Equal([true, true, false], Shown(player));
        Assert.Equal(1, mesh.Color.A);
        // The mesh lasts 0.2 + 1 + 0.3 = 1.5 s. At 1.4 s it is two thirds through its fade-out,
        // and at 1.6 s it is hidden.
        _stage.Run(0.9);
        Assert.Equal([true, true, false], Shown(player));
        Assert.InRange(mesh.Color.A, 0.01f, 0.5f);
        _stage.Run(0.2);
        Assert.Equal([true, false, false], Shown(player));
        _stage.Run(0.5);
        Assert.True(player.IsDestroyed);
        Assert.True(player.DunyaKoku is null || player.DunyaKoku.IsDestroyed);
    }

    [Scenario]
    public void Particles_never_pass_their_count_and_the_dead_ones_collapse_onto_the_origin()
    {
        var player = Play(
            "{\"type\":1,\"numParticles\":3,\"numCreate\":5,\"particleLifeMin\":0.1,\"particleLifeMax\":0.1,"
                + "\"sizeMin\":1,\"sizeMax\":1,\"particleVelocity\":2,\"life\":0.05}",
            endless: true
        );
        player.Object.Transform.Position = new(5, 0, 0);
        var mesh = player.DunyaKoku!.Children[0].Get<MeshRenderer>()!.Mesh!;
        // Five particles are asked for but only three fit, at four corners each: 12 positions. No
        // colour is zero, so all three are alive after one step.
        _stage.Step();
        Assert.Equal(12, mesh.Positions.Length);
        Assert.All(mesh.Colors, colour => Assert.NotEqual(0u, colour));
        _stage.Run(1);
        // The part stops after 0.05 s and its particles live 0.1 s, so after a second all are
        // dead. Their corners meet at the object's own place, (5, 0, 0), and cover no area; the
        // endless player stays.
        Assert.All(mesh.Positions, corner => Assert.Equal(new Vector3(5, 0, 0), corner));
        Assert.All(mesh.Colors, colour => Assert.Equal(0u, colour));
        Assert.False(player.IsDestroyed);
    }

    [Scenario]
    public void The_listed_skills_are_replaced_by_copies_that_show_the_effect_files()
    {
        _files["ability_rwcast"] = _files["ability_rw62"] = "{\"parts\":[]}";
        // One object serves as both caster and target effect, so a change made in place would show
        // in the original content, which is checked at the end.
        var hidden = new SkillFXData { HideFX = true, IsFlyFX = true };
        SkillData content = new()
        {
            SkillID = 108802,
            Name = "Wind Rend",
            CasterFX = hidden,
            TargetFX = hidden,
        };
        // The twin has the same number but isn't the object in the table, and must stay in the
        // list untouched.
        SkillData twin = new() { SkillID = 108802 };
        SkillData other = new() { SkillID = 108801 };
        List<SkillData> list = [content, twin, other];
        var table = new Dictionary<int, SkillData> { [108802] = content, [108801] = other };

        PcFxBeceri.Uygula(list, table);
        var copy = table[108802];
        Assert.NotSame(content, copy);
        Assert.Equal([copy, twin, other], list);
        Assert.Same(other, table[108801]);
        Assert.Equal("PcFx_ability_rwcast", copy.CasterFX.FX!.Name);
        Assert.Equal("PcFx_ability_rw62", copy.TargetFX.FX!.Name);
        // HideFX is cleared so that the new effect shows, while IsFlyFX is carried over.
        Assert.Equal((false, true), (copy.CasterFX.HideFX, copy.CasterFX.IsFlyFX));
        Assert.Equal(0.5f, copy.CasterFX.FX.Root.Get<PcFxOynatici>()!.dikey);
        Assert.True(content.CasterFX.HideFX);
        Assert.True(_stage.HasLogged("[PCFX] 108802 Wind Rend: okuma=ability_rwcast hedef=ability_rw62"));
    }
}
