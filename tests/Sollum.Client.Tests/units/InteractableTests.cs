/*
 * Moves the local player in and out of trigger volumes and checks which entries and exits reach
 * them. A move is a warp followed by two steps of the game, so that the volumes have noticed it
 * before anything is asserted. The last volume entered is kept in static state, which all volumes
 * share.
 */
namespace Sollum.Client.Tests;

public sealed class InteractableTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Scenario]
    public void A_one_time_volume_takes_one_entry_of_the_local_player_and_every_exit()
    {
        var volume = VolumeAt(20, new Counter { TriggerOneTime = true });
        // Another unit inside the volume must not count as an entry.
        _arena.Spawn(7, 20);
        Assert.Equal((0, 0), (volume.Entries, volume.Exits));

        GoTo(20);
        Assert.Same(volume, MainPlayerInteractable.LastEnteredInteractable);
        GoTo(0);
        GoTo(20);
        GoTo(0);

        // The second visit adds no entry, but its exit is still reported.
        Assert.Equal((1, 2), (volume.Entries, volume.Exits));
        Assert.Null(MainPlayerInteractable.LastEnteredInteractable);
    }

    [Scenario]
    public void Leaving_any_volume_forgets_the_last_one_and_a_spent_volume_is_gone()
    {
        var first = VolumeAt(20, new Counter());
        var second = VolumeAt(22, new Counter());
        var spent = VolumeAt(40, new Counter { DestroyOnTrigger = true });

        // The volumes overlap: the first spans 18 to 22 and the second 20 to 24. So 19 is in the
        // first alone, 21 in both and 23 in the second alone. The last step leaves the first
        // volume and clears the shared reference, although the player still stands in the second.
        GoTo(19);
        GoTo(21);
        Assert.Same(second, MainPlayerInteractable.LastEnteredInteractable);
        GoTo(23);
        Assert.Equal((1, 1, 0), (first.Exits, second.Entries, second.Exits));
        Assert.Null(MainPlayerInteractable.LastEnteredInteractable);

        GoTo(40);
        _arena.Game.Until(() => spent.Object.IsDestroyed);
        Assert.Equal(1, spent.Entries);
    }

    [Scenario]
    public void A_jump_pad_throws_the_player_to_its_landing_point()
    {
        var landing = new SceneObject("Landing").Transform;
        landing.Position = new(60, Arena.GroundHeight, 0);
        VolumeAt(20, new JumpInteractable { TargetTransform = landing });
        var me = _arena.Me;

        GoTo(20);
        // The pad is at 20 and the landing point at 60, so after 1.1 seconds the player is still
        // in the air, ten metres up.
        _arena.Game.Run(1.1);
        Assert.True(me.IsJumping);
        Assert.Equal(Arena.GroundHeight + 10, me.Transform.Position.Y, 0.2f);

        _arena.Game.Until(() => !me.IsJumping, 1.2);
        Assert.Equal(60, me.Transform.Position.X, 0.01f);
        Assert.True(me.CharacterController!.Enabled);
    }

    private static T VolumeAt<T>(float x, T volume)
        where T : Component
    {
        // The holder is not moved; the collider's centre carries the place, so x reads as a world
        // coordinate.
        var holder = new SceneObject("Volume") { Layer = GameLayers.Interactable };
        holder.Add(
            new SphereCollider
            {
                Center = new(x, Arena.GroundHeight, 0),
                Radius = 2,
                IsTrigger = true,
            }
        );
        return holder.Add(volume);
    }

    private void GoTo(float x)
    {
        _arena.Me.Warp(new(x, 0, 0));
        _arena.Game.Step(2);
    }

    /// <summary>
    /// Counts only the calls that the base class lets through, which is how the one-time rule
    /// becomes visible.
    /// </summary>
    private sealed class Counter : MainPlayerInteractable
    {
        public int Entries { get; private set; }
        public int Exits { get; private set; }

        public override void TriggerEnter(MainPlayer visitor) => Entries++;

        public override void TriggerExit(MainPlayer visitor) => Exits++;
    }
}
