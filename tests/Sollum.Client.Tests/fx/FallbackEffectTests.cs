/*
 * Checks the effects built in code for a new level, a hit and a skill, and the flip-book glow of
 * weapons. The first test leaves the switches of EfektOrtak as built and expects no KodEfekti in
 * the scene; the second turns all three on and follows the effects to their end. The last two
 * cover SilahParlamaKareleri, first on a bare quad with frames set by hand, then on a staff from
 * the content.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class FallbackEffectTests
{
    [Scenario]
    public void As_built_a_hit_a_new_level_and_a_skill_without_effects_show_only_their_authored_effects()
    {
        using var game = new Game().Still().ToWorld();
        var me = MainPlayer.Instance!;
        bool Shows(string prefix) => me.Object.Subtree().Any(o => o.Name.StartsWith(prefix));
        var skill = SkillController.instance!.GetSkill(SkillTable.Lines.First(line => line.Class == 1).Id)!;

        // The level is set through the Experience feature and its effect needs some steps to
        // appear, hence the wait; HitFX is called on the player itself and shows at once.
        game.With<Experience>(experience => experience.SetLevel(game.Me.Avatar, 2));
        game.Until(() => Shows("FX_LevelUp_"));
        me.HitFX(WeaponFXType.FIRE);
        Assert.True(Shows("FX_Hit_Fire"));
        Assert.Null(YetenekYedekEfekti.Okuma(me, skill));
        YetenekYedekEfekti.Hedef(me, skill);
        game.Step();

        Assert.Null(Scenes.Find<KodEfekti>());
    }

    [Scenario(Window = true)]
    public void A_new_level_a_hit_and_a_skill_without_effects_of_its_own_show_the_effects_built_in_code_and_end()
    {
        EfektOrtak.VURUS_ACIK = EfektOrtak.SEVIYE_ACIK = EfektOrtak.YETENEK_ACIK = true;
        using var game = new Game().Still().ToWorld();
        game.Run(15); // the notices across the top pass
        var me = MainPlayer.Instance!;
        var camera = SmoothLookAt.instance!;
        (camera.minDistance, camera.maxDistance, camera.yDeg) = (9, 9, 14);

        game.With<Experience>(experience => experience.SetLevel(game.Me.Avatar, 2));
        // The level effect starts first and is given 0.6 s, so that it is well under way when the
        // shorter ones join it for the picture.
        game.Until(() => me.Object.GetInSubtree<SeviyeEfekti>() is { Gecen: > 0.6f });
        var level = me.Object.GetInSubtree<SeviyeEfekti>()!;
        var skill = SkillController.instance!.GetSkill(SkillTable.Lines.First(line => line.Class == 1).Id)!;
        var cast = YetenekYedekEfekti.Okuma(me, skill)!;
        me.AddCastingFX(cast);
        var hit = VurusEfekti.Ekle(me.Transform, WeaponFXType.FIRE, 1.5f, new(1.2f, 1.4f, 0))!;
        YetenekYedekEfekti.Hedef(me, skill);
        game.Run(0.15);
        game.Picture("fallback-effects");

        game.Run(0.5);
        Assert.True(hit.Object.IsDestroyed);
        game.Run(1.5);
        Assert.True(level.Object.IsDestroyed);
        // The hit and the level effect end on their own. The cast, handed to the player with
        // AddCastingFX, outlasts them and goes only after DestroyAllCastingFX.
        Assert.False(cast.IsDestroyed);
        me.DestroyAllCastingFX();
        game.Run(0.3);
        Assert.Null(Scenes.Find<YetenekYedekEfekti>());
    }

    [Scenario]
    public void A_weapons_flip_book_of_fifteen_frames_in_four_by_four_cycles_and_never_shows_the_sixteenth_cell()
    {
        var part = MeshRenderer.Create("glow", Mesh.Quad, null);
        var book = part.Object.Add<SilahParlamaKareleri>();
        Vector4 Cell(int frame)
        {
            book.KareAyarla(frame);
            Assert.True(part.Overrides.TryGetVector(SilahParlamaKareleri.ST, out var st));
            return st;
        }

        // Scale comes first, then offset, with v counted from the bottom: frame 0 is the top left
        // cell, and frame 14, in column 2 of the last row, sits at (0.5, 0).
        Assert.Equal(new Vector4(0.25f, 0.25f, 0, 0.75f), Cell(0));
        Assert.Equal(new Vector4(0.25f, 0.25f, 0.5f, 0), Cell(14));
        // Frames wrap at 15, not 16. Frame -1 must give 14, which the % operator alone would not,
        // as it leaves -1.
        Assert.Equal(Cell(0), Cell(15));
        Assert.Equal(Cell(14), Cell(-1));
    }

    [Scenario(Window = true)]
    public void The_finest_staffs_jewel_glows_with_its_flip_book()
    {
        using var game = new Game().WithContentOnly();
        GameShaders.Register();
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        camera.Transform.Position = new(0, 1, -1.6f);
        camera.Transform.LookAt(new(0, 0.8f, 0));
        var name = ModelIds.Weapon(WeaponKind.Staff, ModelIds.Grades);
        var staff = NewBundleLoader.instance!.PaketAc("karakterler")!.LoadAll<Template>().Single(t => t.Name == name);
        var copy = staff.Clone(Vector3.Zero, Quaternion.Identity);
        var book = copy.GetInSubtree<SilahParlamaKareleri>()!;
        game.Run(0.1);
        // The test sets no frame here, so an override on the renderer shows that the book has
        // written one by itself.
        Assert.True(book.Get<Renderer>()!.Overrides.TryGetVector(SilahParlamaKareleri.ST, out _));
        game.Picture("weapon-glow");
    }
}
