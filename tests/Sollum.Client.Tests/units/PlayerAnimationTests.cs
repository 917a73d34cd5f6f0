/*
 * Checks how a player's animation controller turns weapons, actions and states into what the
 * Animator plays. One human warrior from Parade is the subject of every test; the tests call the
 * player or its controller directly and let time pass through the parade's game. Results are read
 * back from the Animator: the state on layer 0, the weights of the weapon layers above it, the
 * speed and the parameters.
 */
using Sollum.ContentBuilder;
using static Sollum.Client.Tests.Parade;

namespace Sollum.Client.Tests;

public sealed class PlayerAnimationTests : IDisposable
{
    private readonly Parade _parade = new();
    private readonly PlayerBase _player;

    public PlayerAnimationTests()
    {
        _player = _parade.Add(Named("HumanWarrior"));
        _parade.Game.Step(2);
    }

    /// <summary>
    /// Driver, Animator and State are looked up anew at each use, so they follow the player to the
    /// animator it has after UpdateSkins.
    /// </summary>
    private PlayerAnimationController Driver => _player.PlayerAnimationController!;
    private Animator Animator => Driver.Animator!;
    private string? State => Animator.StateOf(0)?.Name;

    public void Dispose() => _parade.Dispose();

    [Scenario]
    public void The_weapon_in_hand_chooses_the_one_layer_that_plays_and_never_blocks_attacks()
    {
        (WeaponKind? Right, WeaponKind? Left, string Layer)[] rows =
        [
            (WeaponKind.Sword, WeaponKind.Shield, "Sword"),
            (null, WeaponKind.Shield, "Shield"),
            (null, WeaponKind.Dagger, "Dagger"),
            (WeaponKind.GreatSword, null, "TwoSword"),
            (WeaponKind.Maul, null, "TwoClub"),
            (WeaponKind.Halberd, null, "LongSpear"),
            (WeaponKind.Staff, null, "Staff"),
            (null, WeaponKind.Bow, "Bow-Normal"),
            (null, WeaponKind.Crossbow, "CrossBow"),
            (null, null, "NoWeapon"),
        ];
        // The rows share one player, so each also proves that the layer of the row before has been
        // let go.
        foreach (var (right, left, layer) in rows)
        {
            Hold(VisibleSlots.RightHand, right);
            Hold(VisibleSlots.LeftHand, left);
            // Layer 0 is left out: the range covers 1 to LayerCount - 1, and exactly one of those
            // may have weight.
            Assert.Equal(
                [Animator.LayerIndex(layer)],
                Enumerable.Range(1, Animator.LayerCount - 1).Where(i => Animator.LayerWeight(i) > 0)
            );
            foreach (
                var state in new[] { "idle", "guard", "run", "BasicAttack", PlayerAnimator.Chop, PlayerAnimator.Hurl }
            )
            {
                Driver.PlayAnimation(state);
                // Hurl comes last, so the next row's idle must also clear the skill flag that it
                // raised.
                Assert.Equal(state is PlayerAnimator.Chop or PlayerAnimator.Hurl, Driver.IsInSkillAnimation());
            }
        }
    }

    [Scenarios]
    [InlineData(null, 2)]
    [InlineData(21, 2)]
    [InlineData(110, 2)]
    [InlineData(70, 0)]
    public void Each_blow_of_a_basic_attack_lands_once_but_a_shot_does_not(int? weapon, int hits)
    {
        var target = _parade.Add(Named("OstrelWarrior"));
        // Copies of this template are named Sparks(Clone), and nothing on them removes them, so
        // counting them under the target counts the hits.
        _parade.Registry.HitFX = Template.Build(() => new SceneObject("Sparks"));
        Hold(VisibleSlots.RightHand, (WeaponKind?)weapon);

        _player.SetSelectedTarget(target);
        _player.BasicAttackReceived();
        _parade.Game.Run(1.9);

        Assert.Equal(hits, target.Object.Subtree().Count(node => node.Name == "Sparks(Clone)"));
    }

    [Scenarios]
    [InlineData(0.6f, 2)]
    [InlineData(2.4f, 0.5f)]
    [InlineData(0, 1)]
    public void A_spell_lasts_its_cast_time(float castTime, float speed)
    {
        _player.SkillCastTime = castTime;
        // Left over from a skill that had already ended.
        Driver.SkillCancelled();
        Driver.PlayAnimation(PlayerAnimator.Hurl);
        _parade.Game.Run(0.2);
        // The rows fit a clip of 1.2 s played at 1.2 / castTime: 0.6 s gives 2 and 2.4 s gives
        // 0.5. A cast time of 0 keeps the normal speed of 1.
        Assert.Equal(speed, Animator.Speed, 0.001f);

        // This is the clip's full length at that speed. The 0.2 s already run are the margin for
        // returning to idle.
        _parade.Game.Run(1.2 / speed);
        Assert.Equal(("idle", 1), (State, Animator.Speed));
    }

    [Scenario]
    public void The_dead_stay_down_until_they_are_revived()
    {
        _player.OnDead();
        // Neither a change of state nor a skill may lift a dead player out of Dead.
        Driver.SetAnimationState(AnimationState.RUN);
        Driver.PlayAnimation(PlayerAnimator.Chop);
        _parade.Game.Run(2);
        Assert.Equal("Dead", State);
        // The state's name alone would not show a body still upright, so the head must lie within
        // half a metre of the ground.
        Assert.InRange(_player.UnitArmorBehaviour.PlayerClassDatas!.HeadBone!.Position.Y, 0, 0.5f);

        // Field 6 is health, here raised to 25, and health above zero is what revives the player.
        _player.ReceivedUnitStats(new PacketReader(Bytes.Of("06000000 19000000"), setOpcode: false));
        _parade.Game.Run(0.5);
        Assert.Equal(("idle", true), (State, _player.CharacterController!.Enabled));
    }

    [Scenario]
    public void A_new_model_sits_as_the_old_one_did()
    {
        _player.SitToggle(true);
        _player.UpdateSkins();
        _parade.Game.Run(0.5);

        Assert.Equal("Sit", State);
    }

    [Scenario]
    public void The_hair_swings_back_on_the_run_but_a_seated_rider_shows_no_running()
    {
        var tail = _player.Object.Subtree().Single(node => node.Name == "Tail").Transform;
        Driver.SetAnimationState(AnimationState.RUN);
        Assert.Equal(1, Animator.GetInt("State"));
        Assert.Equal(25f, tail.LocalAngles.X, 0.01f);

        Driver.SetAnimationState(AnimationState.IDLE);
        // When seated on a mount, CurrentState still records RUN, but the animator's State stays
        // at 0.
        Driver.BinekteOturuyor = true;
        Driver.SetAnimationState(AnimationState.RUN);
        Assert.Equal((0, AnimationState.RUN), (Animator.GetInt("State"), Driver.CurrentState));
        Driver.SetAnimationState(AnimationState.IDLE);
        Assert.Equal(10f, tail.LocalAngles.X, 0.01f);
    }

    [Scenario]
    public void Sitting_again_writes_nothing_unless_forced()
    {
        var raised = new List<bool>();
        Driver.OnToggleSitDownAnimation += raised.Add;

        Driver.SetSitdown(true);
        // The flag is cleared behind the controller's back, so a second write would show as true
        // again.
        Animator.SetBool("Sitdown", false);
        Driver.SetSitdown(true);
        Assert.Equal([true], raised);
        Assert.False(Animator.GetBool("Sitdown"));

        Driver.SetSitdown(true, force: true);
        Assert.Equal([true, true], raised);
        Assert.True(Animator.GetBool("Sitdown"));
    }

    /// <summary>
    /// No kind becomes item 0, which empties the slot.
    /// </summary>
    private void Hold(int slot, WeaponKind? kind) =>
        _player.ShowEquipment(slot, kind is null ? 0 : ItemIds.Weapon(kind.Value, 1));
}
