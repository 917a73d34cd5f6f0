/*
 * Shows how the client draws and tracks other players, with the tests sending from the server's
 * side and reading the client's units. Arrive gives a pair: the script that acts for the player on
 * the server, and the unit that stands for it in the client. Tell sends hand-made packets to the
 * local player and steps the client, so assertions can follow it directly, while fades and clips
 * need a Run.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class OtherPlayerTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();

    private static MainPlayer Me => MainPlayer.Instance!;

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void Another_player_arrives_dressed_changes_gear_attacks_and_leaves()
    {
        var (script, other) = _game.Arrive("Brenna", nation: 2, offset: 2);

        _game.Dress(script, Parade.Holding(WeaponKind.GreatAxe));
        _game.Until(() => other.UnitArmorBehaviour.RightHandWeaponData?.is2HAxe() == true);
        // A weapon model left in the hand from before the change would make two children.
        Assert.Single(other.UnitArmorBehaviour.PlayerClassDatas!.RightHand!.Object.Children);

        // The attacker comes first, then its victim. The test sends no target beforehand, so the
        // client must take it from the attack.
        Tell(new Outgoing(GameOp.BasicAttack).I32(other.SocketID).I32(Me.SocketID));
        Assert.Same(Me, other.SelectedTarget);
        Assert.Equal("heavy_attack", PlayingClip(other));
        _game.Run(2.2);
        Assert.Equal(AnimationState.IDLE, other.PlayerAnimationController!.CurrentState);

        Tell(
            new Outgoing(GameOp.SelectedTarget).I32(other.SocketID).I32(-1),
            new Outgoing(GameOp.TeamIDPacket).I32(other.SocketID).I32(7)
        );
        Assert.Equal((null, 7), (other.SelectedTarget, other.TeamID));

        script.Leave();
        _game.Until(() => other.IsDestroyed);
    }

    [Scenario]
    public void An_enemy_carries_a_ring_and_vanishes_in_stealth_unless_detected_while_a_friend_only_pales()
    {
        ZoneSettings.CanAttackOtherNation = true;
        // The settings hide the leader's ring unless the player asks for it.
        PlayerTargetSelectBehaviour.HidePartyLeaderTargetMark = false;
        var (friend, enemy) = (
            _game.Arrive("Brenna", 2, -2, HeroClass.Rogue).Unit,
            _game.Arrive("Grum", 1, 2, HeroClass.Rogue).Unit
        );
        Assert.Null(friend.PlayerTargetObject);
        Assert.Equal("Target", ShownRing());
        // Both marks turn their rings and bob their tips.
        var marks = enemy.PlayerTargetObject!.Object;
        // LeaderTarget is inactive at this point, yet its pieces must move as well.
        var pieces = (string[])["Target/Halka", "Target/Uc", "LeaderTarget/Halka", "LeaderTarget/Uc"];
        (Vector3, Vector3) Placed(string piece) =>
            (marks.Find(piece)!.Transform.LocalAngles, marks.Find(piece)!.Transform.LocalPosition);
        // ToArray reads the poses now. Left lazy, the query would run after the 0.3 s and compare
        // the later poses with themselves.
        var before = pieces.Select(Placed).ToArray();
        _game.Run(0.3);
        Assert.All(pieces.Zip(before), piece => Assert.NotEqual(piece.Second, Placed(piece.First)));
        Tell(new Outgoing(GameOp.SelectedTargetParty).I32(enemy.SocketID));
        Assert.Equal("LeaderTarget", ShownRing());
        Tell(new Outgoing(GameOp.SelectedTargetParty).I32(-1));
        Assert.Equal("Target", ShownRing());

        // The enemy is selected first so that its stealth can be seen to drop the selection.
        Me.SetSelectedTarget(enemy);
        Tell(
            new Outgoing(GameOp.StealthChange).I32(friend.SocketID).Bool(true),
            new Outgoing(GameOp.StealthChange).I32(enemy.SocketID).Bool(true)
        );
        _game.Run(0.6);
        Assert.Equal(0.2f, friend.UnitArmorBehaviour.CurrentFadeValue);
        Assert.Equal((true, null, null), (enemy.UnitArmorBehaviour.TamGizliMi, ShownRing(), Me.SelectedTarget));

        // Detection brings the enemy back into view, but no stronger than the 0.2 at which a
        // stealthed friend is drawn.
        Me.LupState(true);
        _game.Run(1.5);
        Assert.Equal((false, 0.2f), (enemy.UnitArmorBehaviour.TamGizliMi, enemy.UnitArmorBehaviour.CurrentFadeValue));

        Tell(new Outgoing(GameOp.StealthChange).I32(enemy.SocketID).Bool(false));
        Assert.Equal("Target", ShownRing());

        // SingleOrDefault gives null when no ring is shown and throws when two are, so a call also
        // checks that the marks exclude one another.
        string? ShownRing() => enemy.PlayerTargetObject!.Object.Children.SingleOrDefault(ring => ring.IsActive)?.Name;
    }

    [Scenario(Window = true)]
    public void A_king_a_stealthed_friend_and_an_enemy_are_drawn_in_town()
    {
        ZoneSettings.CanAttackOtherNation = true;
        var (king, rogue, enemy) = (
            _game.Arrive("Brenna", 2, -4),
            _game.Arrive("Wren", 2, -2, HeroClass.Rogue),
            _game.Arrive("Grum", 1, 3, HeroClass.Mage)
        );
        _game.Dress(king.Script, [.. Parade.Set(HeroClass.Warrior, 3), Parade.Holding(WeaponKind.GreatSword, 3)]);
        _game.Dress(enemy.Script, [.. Parade.Set(HeroClass.Mage, 2), Parade.Holding(WeaponKind.Staff, 2)]);
        _game.Server.Locked(() =>
        {
            king.Script.Session.Avatar.IsKing = true;
            World.Redraw(king.Script.Session.Avatar);
        });
        Tell(
            new Outgoing(GameOp.StealthChange).I32(rogue.Unit.SocketID).Bool(true),
            new Outgoing(GameOp.LevelUPFx).I32(enemy.Unit.SocketID)
        );
        _game.Run(1.5);

        // The lookup by id finds the unit registered now, whether or not the redraw replaced the
        // one that Arrive returned.
        Assert.NotNull(UnitController.instance!.GetPlayer(king.Unit.SocketID)!.Object.FindDeep("kingfx(Clone)"));
        _game.Picture("other-players");
    }

    /// <summary>
    /// The layer to look at is the one the animator itself names in CurrentLayer. Without an
    /// animator, a state or a clip the result is null.
    /// </summary>
    private static string? PlayingClip(PlayerBase player) =>
        player.PlayerAnimationController!.Animator is { } animator
            ? animator.StateOf(animator.GetInt("CurrentLayer"))?.Clip?.Name
            : null;

    /// <summary>
    /// The packets go out in order under one hold of the server's lock. The three frames run after
    /// its release.
    /// </summary>
    private void Tell(params Outgoing[] packets)
    {
        _game.Server.Locked(() => Array.ForEach(packets, packet => _game.Me.Send(packet)));
        _game.Step(3);
    }
}
