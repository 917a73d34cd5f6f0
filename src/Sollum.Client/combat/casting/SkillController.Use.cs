/*
 * Decides whether the player may use a skill, finds its target and sends it. UseSkill is the way
 * in: IsAble makes the checks, a blink then leaves by its own path, the distances are measured,
 * and either UseAtOnce sends the skill or BeginCast starts a cast. The target is not handed from
 * step to step but read from the player's SelectedTarget, which IsAble and GetTargetID may change,
 * so the checks must run before the target is read. The shared state is small: a message timer for
 * each skill, and one routine that brings back the basic attack.
 */
using System.Collections;

namespace Sollum.Client;

// Whether a skill may be used now, and on whom.
public partial class SkillController
{
    /// <summary>The skill that is used on the friend selected in the friends window.</summary>
    private const int FriendSkill = 500038;
    private const int AutoPlayMagic = 100;
    /// <summary>
    /// An aim may lie a tenth beyond the radius: with a radius of 10, a point 10.9 away passes and
    /// one 11.1 away is refused.
    /// </summary>
    private const float AimTolerance = 1.1f;
    private const float ComboDelay = 0.5f;
    private const string TooFar = "Skill Failed - Too far";

    /// <summary>
    /// For each skill id, the game time up to which RefuseForItem stays quiet.
    /// </summary>
    private readonly Dictionary<int, float> _skillErrorMessageTimer = [];
    /// <summary>
    /// Set while the basic attack waits to be restarted; KomboYardimcisi clears it as its last
    /// step.
    /// </summary>
    private Routine? _skillRTween;

    /// <summary>The player's option: an instant attack skill flows back into the basic attack.</summary>
    public static bool ComboHelperActivate { get; set; }

    /// <summary>Writes a yellow line into the info bar.</summary>
    public static void BilgiYaz(string text) => UIInfoBarController.Write(text.SetColor(Color.Yellow));

    public static void SendSkill(SkillData? skill, MagicOpCodes step, int targetID, Vector3 aim, string? key)
    {
        if (skill is null)
            return;
        // While auto play runs, the same fields travel under another opcode, with AutoPlayMagic
        // ahead of them.
        if (AutoPlay.IsRunning)
            GameClientController.Send(
                GameOpcodes.GeniPackets,
                AutoPlayMagic,
                step,
                skill.SkillID,
                targetID,
                aim,
                key ?? ""
            );
        else
            GameClientController.Send(GameOpcodes.Magic, step, skill.SkillID, targetID, aim, key ?? "");
    }

    public static bool HasValidWeapon(SkillData? skill)
    {
        var hands = MainPlayer.Instance?.UnitArmorBehaviour;
        var right = hands?.RightHandWeaponData;
        // A null skill or one without a group passes, and an unlisted group fails. Comparing with
        // true makes a missing player or weapon count as a failure.
        return skill?.ItemGroupType switch
        {
            null or ItemGroupTypes.NONE => true,
            ItemGroupTypes.OnlyDagger => right?.isDagger() == true,
            ItemGroupTypes.OnlyWarriorItems => right is not null
                && !right.isDagger()
                && !right.isStaff()
                && !right.isBow(),
            ItemGroupTypes.OnlyStaff => right?.isStaff() == true,
            ItemGroupTypes.OnlyBow => MainPlayer.Instance?.IsRangeWeapon() == true,
            _ => false,
        };
    }

    /// <summary>The id of the unit that a skill would be used on, or -1. An attack picks an enemy if none is selected.</summary>
    public static int GetTargetID(SkillData? skill)
    {
        if (skill is null || MainPlayer.Instance is not { } me)
            return -1;
        // This changes the player's selection, so asking for an attack's target is not a mere
        // read.
        if (skill.TargetType == TargetType.Enemy && !me.IsEnemy(me.SelectedTarget))
            me.FindClosestEnemy();
        // Read only after the search above, so that a newly found enemy counts.
        var selected = me.SelectedTarget;
        // SelfOrFriend falls back on the player if nothing or an enemy is selected. PartyFriend
        // falls back on the party panel's choice if the selected unit is not a party member.
        return skill.TargetType switch
        {
            TargetType.Self => me.SocketID,
            TargetType.SelfOrFriend => selected is null || me.IsEnemy(selected) ? me.SocketID : selected.SocketID,
            TargetType.Enemy or TargetType.Friend => selected?.SocketID ?? -1,
            TargetType.PartyFriend => selected is PlayerBase player
            && UIPartyController.instance?.IsInParty(player.SocketID) == true
                ? player.SocketID
                : UIPartyElement.CurrentSelectedPartyPlayer,
            _ => -1,
        };
    }

    public static UnitBase? GetTarget(SkillData? skill) => UnitController.instance?.GetUnit(GetTargetID(skill));

    /// <summary>Uses a skill if the player can. The caller has made sure that it is not cooling down.</summary>
    /// <param name="aim">The point on the ground for an area skill, else zero.</param>
    public void UseSkill(SkillData? skill, Vector3 aim = default, bool fromAutoPlay = false)
    {
        if (skill is null || MainPlayer.Instance is not { } me || !IsAble(me, skill, fromAutoPlay))
            return;
        if (skill.SpecialActionType == SkillData.Blink)
        {
            UseBlink(skill);
            return;
        }
        // Only an area skill with both radii is measured by its aim; a zero aim means that none
        // was given.
        if (
            IsAimed(aim)
            && skill is { EffectRadius: > 0, Radius: > 0 }
            && me.Distance(aim) > skill.Radius * AimTolerance
        )
        {
            BilgiYaz(TooFar);
            return;
        }

        // IsAble has already secured a living enemy for an attack, so this finds the unit it
        // settled on.
        var target = GetTarget(skill);
        if (IsOutOfRange(me, skill, target))
        {
            BilgiYaz(TooFar);
            CloseIn(me, skill);
            return;
        }
        if (skill.CastTime <= 0)
            UseAtOnce(me, skill, aim);
        else
            BeginCast(me, skill, aim, target);
    }

    /// <summary>Asks to be moved ahead, as far as the skill's range or to just before a wall.</summary>
    public static void UseBlink(SkillData skill)
    {
        const float lookAhead = 20;
        const float shortestBlink = 7;
        const float roomBeforeWall = 2;
        if (MainPlayer.Instance?.Transform is not { } body)
            return;

        var walls = GameController.Instance?.UnitObstacleLayers ?? 0;
        // The ray starts 2 above the body's position, not at the feet.
        var isBlocked = Physics.CastRay(
            body.Position + body.Up * 2,
            body.Forward,
            out var wall,
            lookAhead,
            walls,
            triggers: false
        );
        // Refused before the cooldown starts, so a failed blink costs nothing.
        if (isBlocked && wall.Distance <= shortestBlink)
        {
            UIInfoBarController.Write("Not valid blink position.");
            return;
        }
        StartCooldown(skill);
        // A wall 10 away gives a landing 8 ahead; with no wall inside lookAhead the full range is
        // used.
        var landing = body.Position + body.Forward * (isBlocked ? wall.Distance - roomBeforeWall : skill.Range);
        SendSkill(skill, MagicOpCodes.MAGIC_EFFECTING, -1, landing, NewKey());
    }

    /// <summary>Says that a use goes out: only once nothing can refuse it any more, as a refusal past this point is silent.</summary>
    private static void TellUsing(SkillData skill) => BilgiYaz("Using - " + skill.Name);

    /// <summary>
    /// The squared length saves a root: 1e-10 stands for a length of 0.00001.
    /// </summary>
    private static bool IsAimed(Vector3 aim) => aim.LengthSquared() >= 1e-10f;

    private static string NewKey() => Guid.NewGuid().ToString("N");

    private static void StartCooldown(SkillData skill) => SkillCooldownController.instance?.StartCooldown(skill);

    /// <summary>
    /// A range of 0 or less means no limit, and a missing target is not too far. Self and party
    /// skills are not measured here.
    /// </summary>
    private static bool IsOutOfRange(MainPlayer me, SkillData skill, UnitBase? target) =>
        skill is { Range: > 0, TargetType: TargetType.Enemy or TargetType.Friend or TargetType.SelfOrFriend }
        && target is not null
        && me.Distance(target) > skill.Range;

    private static void CloseIn(MainPlayer me, SkillData skill)
    {
        if (me.IsRangeWeapon() || !AutoPlay.AllowsClosingIn)
            return;
        // An attack, or the attack toggle skill, turns the basic attack on unless the joystick is
        // in use; a skill for a friend walks to the target instead.
        if (skill.TargetType != TargetType.Enemy && skill.SkillID != MainPlayer.ATTACK_TOGGLE_SKILL_ID)
            me.SetMoveToTarget(true);
        else if (!me.IsMovingByJoystick)
            me.BasicAttackToggle(true);
    }

    /// <summary>Makes sure that a living enemy is selected, if there is one.</summary>
    private static bool TakeEnemy(MainPlayer me, bool fromAutoPlay)
    {
        // A selection that already fits is kept, so the player's own choice of enemy stands.
        if (Fits())
            return true;
        if (fromAutoPlay && AutoPlay.StartPosition is { } start)
            me.FindClosestEnemyByPosition(start);
        else
            me.FindClosestEnemy();
        // Tested again, as the search may have found nobody, or a player, whom auto play does not
        // accept.
        return Fits();

        bool Fits() =>
            me.SelectedTarget is { IsAlive: true } target && me.IsEnemy(target) && !(fromAutoPlay && target.IsPlayer);
    }

    /// <summary>
    /// The enemy is looked for last, so a skill refused for any earlier reason leaves the selection
    /// as it was.
    /// </summary>
    private bool IsAble(MainPlayer me, SkillData skill, bool fromAutoPlay)
    {
        if (!HasValidWeapon(skill) || me.IsDead && !skill.CanUseWhileDead)
            return false;
        if (skill.EsyaEngeli != SkillData.NoObstacle)
        {
            RefuseForItem(skill, silently: fromAutoPlay);
            return false;
        }
        // A skill without an animation of its own may be used during another skill's animation.
        if (skill.AnimationName != "" && me.PlayerAnimationController?.IsInSkillAnimation() == true)
            return false;
        if (skill.NeedMana > me.iCurrentMana.Value)
        {
            BilgiYaz("Skill Failed - Not enough SP");
            return false;
        }
        return skill.TargetType != TargetType.Enemy || TakeEnemy(me, fromAutoPlay);
    }

    /// <summary>Says what is wrong with the needed item, once a second at most.</summary>
    private void RefuseForItem(SkillData skill, bool silently)
    {
        // A refusal at 12.0 keeps this skill quiet up to and including 13.0. An id without a
        // record reads as 0.
        if (_skillErrorMessageTimer.GetValueOrDefault(skill.SkillID) >= Time.Scaled)
            return;
        // Set before the silent return, so a refusal in auto play also uses up the second.
        _skillErrorMessageTimer[skill.SkillID] = Time.Scaled + 1;
        if (silently)
            return;
        var reason =
            skill.EsyaEngeli == SkillData.LevelTooLow
                ? "This item requires level " + skill.EsyaEnAzSeviye
                : "You do not have the required item";
        if (UIErrorMessages.instance is { } banner)
            banner.ShowMessages(reason, "Error", 0, skill.Icon);
        else
            BilgiYaz(reason);
    }

    private void UseAtOnce(MainPlayer me, SkillData skill, Vector3 aim)
    {
        if (IsInCasting)
            return;
        var targetID = GetTargetID(skill);
        me.LookTarget(me.SelectedTarget);
        if (skill.SkillID == FriendSkill)
        {
            // This skill ignores the selected target; the check comes before TellUsing, so no use
            // is announced without a friend.
            targetID = UIFriendsController.LastSelectedSocketID;
            if (targetID < 0)
            {
                BilgiYaz("Select a friend first");
                return;
            }
        }
        TellUsing(skill);
        SendSkill(skill, MagicOpCodes.MAGIC_EFFECTING, targetID, aim, "");
        StartCooldown(skill);

        // A player as target always suits; an Npc does so only where the zone allows it.
        var suitsCombo = me.SelectedTarget is PlayerBase || me.SelectedTarget is Npc && ZoneSettings.ComboHelperActive;
        // One wait at a time: skills used at 0 and 0.3 seconds lead to a single restart at 0.5, as
        // the second neither adds nor delays one.
        if (ComboHelperActivate && suitsCombo && skill is { TargetType: TargetType.Enemy, ReCastTime: > 0 })
            _skillRTween ??= Run(KomboYardimcisi(me, ComboDelay));
    }

    /// <summary>Starts the basic attack afresh after a skill, whether it was running or not.</summary>
    private IEnumerator KomboYardimcisi(MainPlayer me, float delay)
    {
        yield return Wait.Seconds(delay);
        me.BasicAttackToIdle = false;
        me.BasicAttack();
        // If the attack was running, the first call switches it off and this one starts it again;
        // otherwise the first call was enough.
        if (!me.BasicAttacStarted)
            me.BasicAttack();
        me.BasicAttackToIdle = true;
        _skillRTween = null;
    }
}
