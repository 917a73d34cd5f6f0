/*
 * Checks the marks shown over units and around the player: quest marks, trade badges, the chaos
 * stone's aura, the game master's aura with the auto-play emblem, and the attack range ring. The
 * tests act through the server or the user interface and wait until the client shows the result.
 * LookAt places player and camera, HuntTheAdders brings a quest to completion, and Glyph and
 * ShownAuras read the marks back from the scene. Camera angles are set after LookAt, because it
 * sets its own.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class MarkerTests
{
    [Scenario(Window = true)]
    public void The_hunter_carries_his_quest_mark_and_townsfolk_of_a_trade_its_badge()
    {
        using var game = new Game().Still().ToWorld();
        game.Run(15); // the notices across the top pass
        var hunter = (Npc)LookAt(game, NpcModel.Hunter);
        // Gecen over 0.3 means the mark has been up for a moment, so the picture doesn't catch it
        // just appearing.
        game.Until(() => hunter.Object.GetInSubtree<GorevIsareti>() is { Gecen: > 0.3f });
        Assert.Null(hunter.Object.GetInSubtree<NpcRozetGorunum>());
        game.Picture("marker-quest");
        HuntTheAdders(game);
        game.Until(() => Glyph(hunter) == "gorev_glif_unlem");
        game.Run(6); // the lines of the hunt fade
        LookAt(game, NpcModel.Hunter);
        game.Picture("marker-quest-done");

        foreach (
            var (model, icon) in new[]
            {
                (NpcModel.Blacksmith, "npc_5"),
                (NpcModel.Merchant, "npc_7"),
                (NpcModel.Alchemist, "npc_6"),
                (NpcModel.Armourer, "npc_8"),
                (NpcModel.Jeweller, "npc_1"),
            }
        )
        {
            var npc = (Npc)LookAt(game, model);
            var badge = Assert.Single(npc.Object.GetAllInSubtree<NpcRozetGorunum>());
            Assert.Equal(icon, badge.Object.Find<WorldSprite>("Ikon")!.Sprite!.Name);
            // The badge takes the place of older particle marks under the same parent; one left
            // enabled would show along with it.
            Assert.All(
                badge.Transform.Parent!.Object.GetAllInSubtree<ParticleRenderer>(),
                old => Assert.False(old.Enabled)
            );
            game.Picture($"marker-badge-{model}".ToLowerInvariant());
        }

        var stone = (Npc)LookAt(game, NpcModel.ChaosStone, distance: 6);
        // Must follow LookAt, which has just set this angle to 6.
        SmoothLookAt.instance!.yDeg = 16;
        var aura = stone.Object.Get<ChaosStoneEfekti>()!;
        // The height in Boy is read only once the time in OLCUM_SURESI has passed.
        game.Until(() => aura.Gecen > ChaosStoneEfekti.OLCUM_SURESI);
        Assert.InRange(aura.Boy, 3.2f, 12);
        game.Picture("marker-chaos-stone");
    }

    [Scenario(Window = true)]
    public void A_game_masters_aura_shows_with_the_auto_play_emblem_above_its_badge_and_gmfx_hides_every_aura()
    {
        using var game = new Game().Still().ToWorldAs("gmAldric");
        game.Run(15); // the notices across the top pass
        var me = MainPlayer.Instance!;
        Assert.True(me.IsAdmin);
        var at = game.Me.Avatar.Position;
        // The second game master is placed before she joins, a little aside and 4 units away, so
        // that both auras fit in view.
        var orla = game.Join(
            "gmOrla",
            HeroClass.Mage,
            arrange: character => character.Position = at + new Vector3(1.5f, 0, 4)
        );
        game.Until(() => Game.Shown(orla.Session.Avatar) is PlayerBase);
        var other = (PlayerBase)Game.Shown(orla.Session.Avatar)!;
        orla.Send(new Outgoing(GameOp.GeniPackets).I32(0));
        game.Until(() => other.Object.GetInSubtree<GenieBasEfekti>() is not null);
        // The pattern fails while there is no aura and also while the badge's edge is NaN, as no
        // comparison with NaN holds; so it waits until the badge has a place on screen.
        game.Until(() => GmEfekti.Bul(me) is not null && GmEfekti.Bul(other) is { RozetUstEkranY: > 0 });
        var companion = other.Object.GetInSubtree<GenieKonum>()!;
        SmoothLookAt.instance!.yDeg = 8;
        game.Run(1.5);

        // The companion stands clear of the badge, which stands clear of the plate.
        var camera = IsimPlakasiUstu.Kamera!;
        var emblem = other.Object.GetInSubtree<GenieBasEfekti>()!;
        // A greater EkranY is higher on the screen: the emblem must stand above the badge's top
        // edge.
        Assert.True(IsimPlakasiUstu.EkranY(camera, emblem.Transform.Position) > GmEfekti.Bul(other)!.RozetUstEkranY);
        Assert.True(emblem.Oynatici.DunyaKoku!.IsActive);
        game.Picture("marker-gm-aura");
        // Kept to show later that the companion sinks once the badge below it is gone.
        var raised = companion.Yukseklik;

        // Stealth hides the other's emblem and aura and turns her badge edge into NaN, which
        // leaves only the player's own aura to count. Leaving stealth brings both back a step
        // later.
        other.CurrentStealthState = true;
        game.Step();
        Assert.False(emblem.Oynatici.DunyaKoku!.IsActiveSelf);
        Assert.True(float.IsNaN(GmEfekti.Bul(other)!.RozetUstEkranY));
        Assert.Equal(1, ShownAuras());
        other.CurrentStealthState = false;
        game.Step();
        Assert.True(emblem.Oynatici.DunyaKoku!.IsActiveSelf);
        Assert.Equal(2, ShownAuras());

        // The same command toggles: the first use hides every aura and stores 1, the second shows
        // them again and stores 0.
        game.Type("chatInput", "/gmfx");
        game.Press(Key.Enter);
        game.UntilShown("GM efekti kapatıldı / GM effect hidden (tekrar /gmfx açar)");
        Assert.Null(GmEfekti.Bul(me));
        Assert.Null(GmEfekti.Bul(other));
        Assert.Equal(1, Preferences.GetInt(GmEfekti.KAPALI_ANAHTAR));
        // The companion comes down over time, so the lower height is checked after 1.5 s.
        game.Run(1.5);
        Assert.True(companion.Yukseklik < raised - 0.1f);
        game.Picture("marker-gm-hidden");

        game.Type("chatInput", "/gmfx");
        game.Press(Key.Enter);
        game.UntilShown("GM efekti açıldı / GM effect shown");
        Assert.NotNull(GmEfekti.Bul(me));
        Assert.NotNull(GmEfekti.Bul(other));
        Assert.Equal(0, Preferences.GetInt(GmEfekti.KAPALI_ANAHTAR));
    }

    [Scenario(Window = true)]
    public void Dragging_the_range_slider_opens_and_pulses_the_ring_with_its_label_and_it_fades_when_its_time_ends()
    {
        using var game = new Game().Still().ToWorld(HeroClass.Priest);
        game.Run(15); // the notices across the top pass
        // A distance of 18 and a steep angle look down on the ring.
        var camera = SmoothLookAt.instance!;
        (camera.minDistance, camera.maxDistance, camera.yDeg) = (18, 18, 68);
        game.Click("btn_detail");
        game.Run(1);
        game.Click("ui_page_skill/btn_close");
        var slider = UIGenieDetail.instance!.AttackRangeSlider.Object.GetInSubtree<Slider>()!;
        game.DragBy(slider, new(-70, 0));
        var ring = Scenes.Find<GenieMenzilAnimasyonu>()!;
        Assert.True(ring.Object.IsActive);
        game.Run(0.2);
        // AttackRange is a radius and Cap spans the whole ring. With a range of 6, full is 12, and
        // Cap must lie between 6.6 and 11.88 after 0.2 s: still opening.
        var full = 2 * GenieController.instance!.AttackRange;
        Assert.InRange(ring.Cap, 0.55f * full, 0.99f * full);
        // Donus is above 0 while the ring opens or pulses and 0 once it has settled.
        Assert.True(ring.Donus > 0);
        game.Picture("marker-range-opening");
        game.Run(1);
        Assert.Equal(0, ring.Donus);
        Assert.True(ring.Yazi!.Object.IsActive);
        game.Picture("marker-range");

        // A second drag while the ring is open sets off a new pulse, which is over 0.8 s later.
        game.DragBy(slider, new(25, 0));
        game.Run(0.2);
        Assert.True(ring.Donus > 0);
        game.Run(0.6);
        Assert.Equal(0, ring.Donus);

        // AyarGorunurBitis is the moment on the scaled clock at which the ring's time ends. About
        // 0.3 s later its brightness is near half, and at the end of the fade the object goes
        // inactive.
        game.Until(() => Time.Scaled > GenieDecalController.AyarGorunurBitis + 0.3f, seconds: 12);
        Assert.InRange(ring.Parlaklik, 0.4f, 0.6f);
        game.Until(() => !ring.Object.IsActive);
    }

    // Takes the hunter's first quest and kills what it asks for, so that he has a quest to hand in.
    private static void HuntTheAdders(Game game)
    {
        game.TalkTo(NpcModel.Hunter);
        var list = UIV2QuestListController.instance!;
        // Searched anew at each call, as the line may not exist yet when the list opens; inactive
        // lines are passed over.
        UIV2QuestListLineElement? Line() =>
            list
                .Object.GetAllInSubtree<UIV2QuestListLineElement>()
                .FirstOrDefault(line =>
                    line.Object.IsActive && line.QuestMainData?.strQuestName == "Adders in the Grass"
                );
        game.Until(() => Line() is not null);
        game.Click(Line()!);
        game.Until(() => UIV2QuestDetailController.instance!.Object.IsActive);
        game.Run(0.2);
        game.Click("Accept");
        game.Until(() => V2QuestSystemController.instance!.IsQuestAccepted(QuestTable.Adders));
        for (var kill = 0; kill < 5; kill++)
        {
            var adder = game.Summon(NpcModel.Snake, 4);
            // The kill is made directly through Fights and credited to the player's avatar, so no
            // combat has to be played out.
            game.With<Fights>(fights => fights.Kill(adder, game.Me.Avatar));
        }
        // The client learns of the fifth kill only after some steps, so its own view of the quest
        // is awaited.
        game.Until(() => V2QuestSystemController.instance!.IsQuestCompleted(QuestTable.Adders));
        game.Click("V2QuestList/UpSide/btnClose");
    }

    /// <summary>
    /// Takes the last mark that isn't destroyed, since a mark and its successor can be in the tree
    /// together. A missing link anywhere gives null, so callers can poll it.
    /// </summary>
    private static string? Glyph(Npc npc) =>
        npc
            .Object.GetAllInSubtree<GorevIsareti>()
            .LastOrDefault(mark => !mark.Object.IsDestroyed)
            ?.Object.Find<WorldSprite>("Gorunum/Glif")
            ?.Sprite?.Name;

    /// <summary>
    /// The visible part of such an effect is a root object of its own rather than a child of the
    /// unit, so the scene's roots are counted, without inactive or destroyed ones.
    /// </summary>
    private static int ShownAuras() =>
        Scenes
            .AllRoots()
            .Count(root => root.Name == "PcFxDunya_" + GmEfekti.PC_FX && root.IsActive && !root.IsDestroyed);

    // Stands the player between a townsperson and the square's middle, a little aside, and turns the camera to it.
    private static UnitBase LookAt(Game game, NpcModel model, float distance = 7)
    {
        // The units belong to the server and are read under its lock. The zone is compared too, so
        // that a unit of the same model elsewhere isn't picked.
        var npc = game.Server.Locked(() =>
            game
                .Server.Feature<World>()
                .Units.OfType<NpcUnit>()
                .First(unit => unit.Species.Model == model && unit.Zone == game.Me.Avatar.Zone)
        );
        // Points from the middle (112, 112) to the townsperson, on the flat. For one at (122, 112)
        // it is (1, 0, 0), so the player stands at (115, 110.4) and the camera turns to 90
        // degrees. The unit must not stand on the middle itself, where there is no direction to
        // normalize.
        var towards = Vector3.Normalize((npc.Position - new Vector3(112, npc.Position.Y, 112)) with { Y = 0 });
        var spot = npc.Position - towards * distance + new Vector3(towards.Z, 0, -towards.X) * 1.6f;
        game.StandAt(spot.X, spot.Z);
        var camera = SmoothLookAt.instance!;
        camera.xDeg = MathF.Atan2(towards.X, towards.Z) * 180 / MathF.PI;
        (camera.minDistance, camera.maxDistance, camera.yDeg) = (5, 5, 6);
        game.Run(1.5);
        return Game.Shown(npc)!;
    }
}
