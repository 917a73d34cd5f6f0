/*
 * Checks that a mount lifts its rider, runs and stands with him and leaves no trace when taken
 * off, and that a cloak and a mount can be put on from the bag. The first test dresses and walks
 * another character through the server and watches the client's figure follow; the second clicks
 * in the player's own inventory. Both wait for Kuruldu before they look at the mount.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class MountTests : IDisposable
{
    private const int MountSlot = 42;

    private readonly Game _game = new Game().Still().ToWorld(nation: 1);

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void A_rider_sits_high_on_a_mount_that_runs_with_him_and_stands_again_when_it_is_taken_off()
    {
        var (script, rider) = _game.Arrive("Wren", nation: 1, offset: 2, clan: false);
        var body = rider.UnitArmorBehaviour.PlayerClassDatas!.Transform;
        // Taken before mounting, as the heights on the mount are measured from these and the
        // figure must return to them.
        var (rest, plate) = (body.LocalPosition, rider.NamePlateTransform!.LocalPosition);

        _game.Dress(script, (MountSlot, ItemIds.Warg));
        _game.Until(() => rider.Object.GetInSubtree<BinekDenetleyici>() is { Kuruldu: true });
        var mount = rider.Object.GetInSubtree<BinekDenetleyici>()!;
        _game.Step(2);
        Assert.True(mount.Object.Parent == rider.UnitArmorBehaviour.Object);
        Assert.Equal(rest.Y + 1.45f, body.LocalPosition.Y, 0.05f);
        Assert.Equal(plate.Y + 0.45f, rider.NamePlateTransform!.LocalPosition.Y, 0.01f);
        var animation = rider.PlayerAnimationController!;
        Assert.True(animation.BinekteOturuyor);
        Assert.True(animation.Animator!.GetBool("Sitdown"));
        var steed = mount.Object.GetInSubtree<Animator>()!;
        Assert.Equal("idle", steed.StateOf(0)?.Name);

        // The walk is made on the server under its lock, six units along X, so the client learns
        // of it only from what the server sends.
        _game.Server.Locked(() =>
            World.Walk(script.Session.Avatar, script.Session.Avatar.Position + new Vector3(6, 0, 0))
        );
        _game.Until(() => rider.IsMoving);
        _game.Step(2);
        Assert.Equal("run", steed.StateOf(0)?.Name);
        // Only the steed runs: the rider's own animator stays at IDLE while he is carried.
        Assert.Equal((int)AnimationState.IDLE, animation.Animator.GetInt("State"));
        _game.Until(() => !rider.IsMoving);
        _game.Step(2);
        Assert.Equal("idle", steed.StateOf(0)?.Name);

        _game.Dress(script, (MountSlot, 0));
        _game.Until(() => mount.IsDestroyed);
        // Compared without a tolerance, so dismounting has to restore the stored position and not
        // merely subtract the lift.
        Assert.Equal(rest, rider.UnitArmorBehaviour.PlayerClassDatas!.Transform.LocalPosition);
        Assert.Equal(plate, rider.NamePlateTransform!.LocalPosition);
        Assert.False(animation.BinekteOturuyor);
    }

    [Scenario]
    public void A_cloak_and_a_mount_in_the_bag_are_put_on_by_double_click()
    {
        var (cloak, warg) = (_game.Give(ItemIds.TravellersCloak), _game.Give(ItemIds.Warg));
        _game.OpenInventory();
        _game.DoubleClick(_game.Slot(cloak));
        _game.Run(0.6);
        _game.DoubleClick(_game.Slot(warg));
        _game.Run(0.6);

        var armor = MainPlayer.Instance!.UnitArmorBehaviour;
        _game.Until(() =>
            armor.EquippedCape is not null && armor.Object.GetInSubtree<BinekDenetleyici>() is { Kuruldu: true }
        );
        Assert.True(armor.EquippedCape!.GetInSubtree<Cloth>()!.Enabled);
    }
}
