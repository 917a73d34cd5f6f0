/*
 * Feeds the client the messages a server would send about monsters and townsfolk, and checks what
 * the player would see, hear or be able to click. Most scenarios spawn units in a shared arena,
 * pass in messages, and let the game run up to the moments at which an effect should begin or end.
 * Times are therefore cumulative within a scenario: a changed delay shifts the checks that come
 * after it.
 */
using Sollum.ContentBuilder;
using static Sollum.Client.Tests.Arena;

namespace Sollum.Client.Tests;

public sealed class NpcTests : IDisposable
{
    private readonly Arena _arena = new();

    private Game Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

    [Scenario]
    public void Every_species_has_its_model_and_every_monster_its_voice()
    {
        _arena.Receive([
            .. Species.All.Select(s => NpcRecord(s.ProtoId, 20, model: s.Model)),
            NpcRecord(7, 20, model: (NpcModel)9999),
        ]);
        SceneObject Model(int id) => ((Npc)_arena.Registry.GetUnit(id)!).NpcAllDataController!.Object;

        Assert.Distinct(Species.All.Select(species => Model(species.ProtoId).Name));
        Assert.StartsWith("snake_purple", Model(7).Name);
        Assert.All(
            Species.All.Where(species => species.IsMonster).Select(species => species.ProtoId),
            id =>
                Assert.All(
                    [UxVurezeZodiSesler.Vurus(id), UxVurezeZodiSesler.Olum(id), UxVurezeZodiSesler.Saldiri(id)],
                    Assert.NotNull
                )
        );
    }

    [Scenario]
    public void An_attack_turns_the_monster_and_shows_on_its_target_a_moment_later()
    {
        var wolf = _arena.Spawn(7, 2);
        bool Clawed() => _arena.Me.Object.Find("FX_Hit_Claw(Clone)") is not null;

        // Only the first message is an attack of the wolf on the player. The others have the
        // player as attacker and a target that does not exist, and must not disturb it.
        _arena.Receive(
            new Outgoing(GameOp.BasicNpcAttack).I32(7).I32(MyId),
            new Outgoing(GameOp.BasicNpcAttack).I32(MyId).I32(7),
            new Outgoing(GameOp.BasicNpcAttack).I32(7).I32(99)
        );
        Game.Run(0.3);
        Assert.StartsWith("attack", wolf.Object.GetInSubtree<Animator>()!.StateOf(0)!.Value.Name);
        // The wolf stands at x = 2 and the player at 0, so facing the target means looking along
        // negative X.
        Assert.Equal(-1, wolf.Transform.Forward.X, 0.05f);
        // The claw mark must lag behind the animation: it is absent at 0.3 seconds, appears by 0.5
        // and is gone again within 2.1 more.
        Assert.False(Clawed());

        Game.Until(Clawed, 0.2);
        Game.Until(() => !Clawed(), 2.1);
    }

    [Scenario]
    public void A_hit_flashes_only_the_monster_that_took_it()
    {
        var (hit, other) = (_arena.Spawn(7, 2), _arena.Spawn(8, 4));
        static float Red(Npc npc) => npc.Object.GetInSubtree<SkinnedRenderer>()!.Material!.GetColor("_EmissionColor").R;

        hit.HitFX(WeaponFXType.FIRE);
        Game.Run(0.08);
        // The flash is caught on its way, 0.08 seconds in. The other wolf must stay dark, which
        // fails if both are tinted through one material.
        Assert.InRange(Red(hit), 0.5f, 0.774f);
        Assert.Equal(0, Red(other));
        Assert.True(hit.Object.FindDeep("FX_Hit_Fire(Clone)")!.GetInSubtree<ParticleEmitter>()!.IsAlive);

        Game.Run(3);
        Assert.Equal(0, Red(hit));
        Assert.Null(hit.Object.FindDeep("FX_Hit_Fire(Clone)"));
    }

    [Scenario]
    public void A_dead_monster_cries_out_is_let_go_fades_and_leaves()
    {
        var (near, far) = (_arena.Spawn(7, 5), _arena.Spawn(8, 25));
        List<string> heard = [];
        Audio.Played += (_, clip) => heard.Add(clip.Name);
        // Selecting the monster first gives its death a target to release.
        near.OnClicked();

        _arena.Receive(new Outgoing(GameOp.DeadUnit).I32(7), new Outgoing(GameOp.DeadUnit).I32(8));
        // Both die, but only one cry is heard: the one 25 metres away is out of earshot.
        Assert.Single(heard, name => name.StartsWith("beast_death"));
        Assert.False(near.CharacterController!.Enabled);

        Game.Run(5.5);
        // The material is fetched while the unit still exists, because its destruction is checked
        // after the unit has gone.
        var material = near.Object.GetInSubtree<SkinnedRenderer>()!.Material!;
        Assert.Null(_arena.Me.SelectedTarget);
        Assert.Equal("dead", far.Object.GetInSubtree<Animator>()!.StateOf(0)!.Value.Name);
        // The fade is half done at 5.5 seconds, and by 7.2 both units have left the registry.
        Assert.Equal(0.5f, material.Color.A, 0.05f);

        Game.Run(1.7);
        Assert.Empty(_arena.Registry.Units);
        Assert.True(near.IsDestroyed && material.IsDestroyed);
    }

    [Scenario]
    public void Sleep_shows_one_effect_for_as_long_as_it_lasts()
    {
        var wolf = _arena.Spawn(7, 5);
        int Effects() => wolf.Object.GetAllInSubtree<ParticleEmitter>().Count;
        static Outgoing Sleep(int sub, bool sleeping) =>
            new Outgoing(GameOp.NPCCustomField).I32(sub).I32(7).Bool(sleeping);

        // A repeated start must not add a second effect, and an end sent under another sub-code
        // must not stop the first.
        _arena.Receive(Sleep(0, true), Sleep(0, true), Sleep(1, false));
        Assert.Equal(1, Effects());
        _arena.Receive(Sleep(0, false));
        Assert.Equal(0, Effects());
    }

    [Scenario]
    public void Only_friendly_townsfolk_can_be_talked_to_and_only_monsters_and_keepers_selected()
    {
        (string Name, int Type, bool Talks, bool Selected)[] cases =
        [
            ("Wolf", 0, false, true),
            ("Smith", 21, true, false),
            ("Guard", 2, false, false),
            ("Stone", 63, false, false),
            ("North guard tower", 21, false, false),
            ("Keeper of the gate", 62, false, true),
        ];
        // The smith and the tower share type 21, so it is the name that keeps the tower from being
        // talked to. Likewise the guard and the stone can be neither talked to nor selected, while
        // a keeper is selected like a monster.
        foreach (var (name, type, talks, selected) in cases)
        {
            var npc = _arena.Spawn(7, 20, name, type);
            npc.OnClicked();
            var trigger = npc.Object.GetInSubtree<NpcInteractionInteractable>()!.Object;
            Assert.Equal((name, talks, selected), (name, trigger.IsActive, _arena.Me.IsSelecting(npc)));
        }
    }

    [Scenario]
    public void A_chest_is_sized_by_its_monster_outlives_it_and_opens_on_request()
    {
        NpcDropChestInteractable Drop(int id, int health)
        {
            // The chest is taken from the living monster, because the last message below removes
            // the unit while the chest must stay.
            var chest = _arena.Spawn(id, 20, health: health).NpcDropChestInteractable!;
            _arena.Receive(
                new Outgoing(GameOp.DeadUnit).I32(id),
                new Outgoing(GameOp.Drop).I32(id).Str($"{id}"),
                new Outgoing(GameOp.DestroyUnit).I32(id)
            );
            return chest;
        }
        // The healths sit on both sides of the limits: 10,000 is the first medium chest and 50,000
        // the first large one.
        NpcDropChestInteractable[] chests = [Drop(5, 9999), Drop(6, 10_000), Drop(7, 49_999), Drop(8, 50_000)];

        Assert.Equal(
            ["small", "medium", "medium", "large"],
            chests.Select(c => c.SelectedChest!.Name.Split('_', '(')[1])
        );
        Assert.Equal(GroundHeight, chests[0].Transform.Position.Y, 0.01f);
        // A fresh chest cannot be hit at once; its collider comes on within the first second.
        Assert.False(chests[3].Get<Collider>()!.Enabled);
        Game.Run(1);
        Assert.True(chests[3].Get<Collider>()!.Enabled);

        chests[2].OpenChest();
        Game.Run(0.4);
        // The request for the list waits for the lid: nothing is sent at 0.4 seconds, and one
        // message has gone out by 0.6.
        Assert.Empty(_arena.Sent(GameOp.DropItemList));
        Game.Run(0.2);
        // 37 is the character 7 in hexadecimal, the text by which the drop message named this
        // chest.
        Assert.Equal(["01 00 37 00 01"], _arena.Sent(GameOp.DropItemList));
        Assert.Equal("open", chests[2].SelectedChest!.Get<Animator>()!.StateOf(0)!.Value.Name);

        Game.Run(23.5);
        // Three of the chests were never opened, so this also shows that an untouched chest goes
        // away by itself.
        Assert.Empty(NpcDropChestInteractable.NpcDropChests);
    }
}
