/*
 * Puts monsters' spells and blows in front of a live client and checks which effects appear, what
 * they hang on and when they go. A test summons a monster, then triggers it either through Cast,
 * which uses the server's own casting, or by handing a packet to the client with Hear. It then
 * polls the scene through Playing, Catalogued and IsBolt, which skip destroyed objects, so a stage
 * counts only while it is live. HideThem and FindThemHidden are two halves of one test and share
 * nothing but a folder.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class MonsterSpellTests
{
    [Scenario(Window = true)]
    public void A_goblin_casts_an_ember_bolt_that_flies_to_the_player_and_bursts_on_him()
    {
        using var game = new Game().Still().ToWorld();
        var goblin = game.Summon(NpcModel.Goblin, east: 5, north: 4);
        var caster = Game.Shown(goblin)!;
        game.Run(0.5);

        Cast(game, goblin);
        game.Until(() => Playing("mfx_kor_okuma") is not null);
        game.Run(0.5);
        game.Picture("monster-cast");

        game.Until(() => Scenes.AllRoots().Any(IsBolt));
        // The bolt is held here because IsBolt no longer finds it once it is destroyed, and the
        // burst check below needs it.
        var bolt = Scenes.AllRoots().First(IsBolt);
        Assert.Equal(caster.Transform.Position.Y + 1, bolt.Transform.Position.Y, 0.3f);
        game.Run(0.1);
        game.Picture("monster-bolt");

        game.Until(() => Playing("mfx_kor_vurus") is not null);
        Assert.True(bolt.IsDestroyed);
        // The burst is a child of the player, not left at the point of impact.
        Assert.Same(MainPlayer.Instance!.Object, Playing("mfx_kor_vurus")!.Object.Parent);
        game.Run(0.1);
        game.Picture("monster-hit");
    }

    [Scenario(Window = true)]
    public void Restless_bones_throw_a_spinning_shard_from_the_catalogue_and_their_blows_shed_dust()
    {
        using var game = new Game().Still().ToWorld();
        var skeleton = game.Summon(NpcModel.Skeleton, east: -5, north: 4);
        game.Run(0.5);

        Cast(game, skeleton);
        game.Until(() => Catalogued("rbm_kemik_okuma") is not null);
        game.Until(() => Catalogued("rbm_kemik_mermi") is not null);
        var shard = Catalogued("rbm_kemik_mermi")!;
        var flight = shard.Get<CanavarBuyuMermisi>()!;
        Assert.True(flight.rbm);
        // The arc's height must fall within this range, so a flat flight fails as well as one that
        // is too high.
        Assert.InRange(flight.yay, 1.5f, 3);
        var spin = shard.GetInSubtree<MovingAndRotation>()!;
        // A rotation sampled now and compared 0.1 seconds later shows that the part below the
        // shard turns on its own, apart from the flight.
        var turned = spin.Transform.LocalRotation;
        game.Run(0.1);
        Assert.NotEqual(turned, spin.Transform.LocalRotation);
        game.Picture("monster-shard");

        game.Until(() => Catalogued("rbm_kemik_vurus") is not null);
        Assert.True(shard.IsDestroyed);
        game.Run(0.1);
        game.Picture("monster-shard-hit");

        // The packet names the attacker first and the target second. Nothing runs between it and
        // the assertion, so the dust must exist as soon as Hear returns.
        game.Hear(new Outgoing(GameOp.BasicNpcAttack).I32(skeleton.Id).I32(game.Me.Avatar.Id));
        Assert.NotNull(Catalogued("rbm_kemik_toz"));
    }

    [Scenario]
    public void A_drakes_bite_flares_by_its_models_events_and_not_by_the_attack_table()
    {
        using var game = new Game().Still().ToWorld();
        var drake = game.Summon(NpcModel.Drake, east: 0, north: 8);
        var player = RbmEfekt.Oynatici(Game.Shown(drake))!;
        Assert.Equal("npc_drake", player.kayit!.ad);

        game.Hear(new Outgoing(GameOp.BasicNpcAttack).I32(drake.Id).I32(game.Me.Avatar.Id));
        // Unlike the skeleton's dust, the flare is waited for, since it comes from an event during
        // the bite and not from the packet itself.
        game.Until(() => Catalogued("rbm_alev_nefes") is not null);
        Assert.Null(Catalogued("rbm_alev_nefes")!.Parent);
        game.Run(0.3);
        // Exactly one flare may be live: if the attack table answered the same blow too, a second
        // root would show up here.
        Assert.Single(Scenes.AllRoots(), root => root.Name.StartsWith("rbm_alev_nefes") && !root.IsDestroyed);
    }

    [Scenario]
    public void A_drakes_flame_burst_swings_its_skill_clip_and_bursts_on_the_target_without_flying()
    {
        using var game = new Game().Still().ToWorld();
        var drake = game.Summon(NpcModel.Drake, east: 0, north: 8);
        var model = Game.Shown(drake)!.Object.GetInSubtree<Animator>()!;

        Cast(game, drake);
        // The skill's clip is played by overriding one in the animator's set, so a non-empty
        // override list marks the start of the swing.
        game.Until(() => model.Set is OverrideSet { Overrides.Count: > 0 });
        Assert.Equal("attack3", model.StateOf(0)!.Value.Clip!.Name);
        game.Until(() => Catalogued("rbm_alev_patlama") is not null);
        Assert.Same(MainPlayer.Instance!.Object, Catalogued("rbm_alev_patlama")!.Parent);
        Assert.DoesNotContain(Scenes.AllRoots(), root => root.Get<CanavarBuyuMermisi>() is not null);
        // Once the swing is over the override must be gone, or later attacks would keep playing
        // the skill's clip.
        game.Run(1.5);
        Assert.Empty(((OverrideSet)model.Set!).Overrides);
    }

    [Scenario]
    public void A_spell_report_flies_its_bolt_to_another_target_with_or_without_a_cast_before_it_and_from_afar()
    {
        using var game = new Game().Still().ToWorld();
        var (near, far) = (game.Summon(NpcModel.Goblin, east: 3, north: 9), game.Summon(NpcModel.Goblin, -3, 38));
        var me = game.Me.Avatar;
        // A local function, so that each call searches the scene afresh.
        SceneObject[] Bolts() => [.. Scenes.AllRoots().Where(IsBolt)];

        // Step 1 launches the bolt. No step 0 came before it, so the client must manage without a
        // cast effect to follow on from.
        game.Hear(Report(1, near, me));
        Assert.Single(Bolts());
        Assert.Null(Playing("mfx_kor_vurus"));
        game.Until(() => Playing("mfx_kor_vurus") is not null);

        game.Hear(Report(0, far, me));
        Assert.Same(Game.Shown(far)!.Object, Playing("mfx_kor_okuma")!.Object.Parent);
        // The wait also lets the first bolt's effects pass, so that the single bolt found below is
        // the far goblin's.
        game.Run(2.4);
        game.Hear(Report(1, far, me));
        var bolt = Assert.Single(Bolts());
        // The bolt must start near its caster, 38 to the north, and not somewhere closer to the
        // player.
        Assert.Equal(Game.Shown(far)!.Transform.Position.Z, bolt.Transform.Position.Z, 1.5f);
        Assert.Equal([], game.Server.Faults);
    }

    [Fact]
    public async Task Hidden_monster_effects_stay_hidden_after_a_restart_and_come_back_when_shown()
    {
        var folder = Directory.CreateTempSubdirectory("sollum-").FullName;
        // The cast to a delegate is only a way to get the method's MethodInfo. The order matters:
        // the second run reads the setting that the first one stored in the folder.
        await FreshCopy.Run(((Action<string>)HideThem).Method, folder);
        await FreshCopy.Run(((Action<string>)FindThemHidden).Method, folder);
        Directory.Delete(folder, recursive: true);
    }

    private static void HideThem(string folder)
    {
        using var game = new Game(folder).Still().ToWorld();
        var goblin = game.Summon(NpcModel.Goblin, east: 3, north: 9);
        // The settings are opened before the cast, so that the click can land while the cast
        // effect is still playing.
        game.OpenSettings("tab_effects").ShowSetting("MonsterFXHide");
        Cast(game, goblin);
        game.Until(() => Playing("mfx_kor_okuma") is not null);
        var cast = Playing("mfx_kor_okuma")!;

        game.ClickSetting("MonsterFXHide");
        Assert.True(MonsterFxBehaviour.HideMonsterFX);
        Assert.False(cast.Object.IsActiveSelf);
        // An effect may keep a second root in the world beside its own object, and both have to be
        // hidden.
        Assert.False(cast.DunyaKoku!.IsActiveSelf);
    }

    private static void FindThemHidden(string folder)
    {
        using var game = new Game(folder).Still().ToWorld();
        Assert.True(MonsterFxBehaviour.HideMonsterFX);
        var skeleton = game.Summon(NpcModel.Skeleton, east: -3, north: 9);
        Cast(game, skeleton);
        game.Until(() => Catalogued("rbm_kemik_mermi") is not null);
        var shard = Catalogued("rbm_kemik_mermi")!;
        // Hiding switches off the shard's children and not its flight: the root still moves within
        // a single step below.
        Assert.All(shard.Children, part => Assert.False(part.IsActiveSelf));
        var start = shard.Transform.Position;
        game.Step();
        Assert.NotEqual(start, shard.Transform.Position);

        game.OpenSettings("tab_effects").ClickSetting("MonsterFXHide");
        Assert.False(MonsterFxBehaviour.HideMonsterFX);
        // Showing the effects again must also reach those already in the scene, not just the ones
        // created later.
        Assert.All(
            Scenes.AllRoots().Where(root => root.Name.StartsWith("rbm_kemik") && !root.IsDestroyed),
            effect => Assert.All(effect.Children, part => Assert.True(part.IsActiveSelf))
        );
    }

    /// <summary>
    /// The spell is looked up by the monster's model, so this works only for a model that has one.
    /// </summary>
    private static void Cast(Game game, NpcUnit monster) =>
        game.With<MonsterCasting>(casting =>
            casting.Cast(monster, MonsterSpell.Of(monster.Species.Model)!, game.Me.Avatar)
        );

    /// <summary>
    /// Builds the spell packet in the order the client reads it: step, spell, caster, target,
    /// position. Step 0 starts the cast and step 1 sends the bolt.
    /// </summary>
    private static Outgoing Report(int step, NpcUnit monster, Unit target) =>
        new Outgoing(GameOp.Magic)
            .I32(step)
            .I32(MonsterSpell.Of(monster.Species.Model)!.Id)
            .I32(monster.Id)
            .I32(target.Id)
            .Vec3(target.Position);

    /// <summary>
    /// Looks at the root's own components only, so a bolt parented to something else would not
    /// count.
    /// </summary>
    private static bool IsBolt(SceneObject root) => root.Get<CanavarBuyuMermisi>() is not null && !root.IsDestroyed;

    /// <summary>The live player of an effect file's effect, wherever it plays.</summary>
    internal static PcFxOynatici? Playing(string effect) =>
        Scenes
            .AllRoots()
            .SelectMany(root => root.GetAllInSubtree<PcFxOynatici>())
            .FirstOrDefault(player => player.efekt == effect && !player.Object.IsDestroyed);

    /// <summary>
    /// Searches whole subtrees, so it finds effects parented to a unit as well as free ones.
    /// Including "(Clone)" in the prefix ends the name there: "rbm_kemik_toz" does not match
    /// "rbm_kemik_toz2(Clone)".
    /// </summary>
    private static SceneObject? Catalogued(string effect) =>
        Scenes
            .AllRoots()
            .SelectMany(root => root.Subtree())
            .FirstOrDefault(o => o.Name.StartsWith(effect + "(Clone)", StringComparison.Ordinal) && !o.IsDestroyed);
}
