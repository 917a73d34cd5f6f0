/*
 * Reacts to changes of the local player's health and runs the question about respawning.
 * CurrentHealthChanged sorts each change into Die, which stops walking and casting and schedules
 * the question, or Live, which closes it. Confirming sends the request and schedules the question
 * again, and this repeats until ShowRespawnMessageBox finds the player alive.
 */
namespace Sollum.Client;

public partial class MainPlayer
{
    /// <summary>The toggle skill that goes with the basic attack. Death switches it off.</summary>
    public const int ATTACK_TOGGLE_SKILL_ID = 108705;
    private const float SecondsUntilQuestion = 1.5f;
    private const float SecondsUntilAskedAgain = 3;

    private UIMessageBox? _respawnMessageBox;

    /// <summary>When the health last changed, in game time.</summary>
    public float LastHpChangedTime { get; private set; }

    /// <summary>Asks a dead player to respawn.</summary>
    public void ShowRespawnMessageBox()
    {
        CloseRespawnMessageBox();
        if (!IsDead)
            return;
        _respawnMessageBox = UIMessageBoxController
            .Show("Respawn", "Press OK to teleport back to there re-spawn point.", MessageBoxType.Confirm)
            ?.ActionConfirm(YenidenDogmayiOnayla);
        // Without the HUD the box still counts as open and can be closed later; it is only not
        // placed.
        if (_respawnMessageBox is not { } box || UIInGameController.instance is not { } hud)
            return;
        box.In(hud.DeadMessageBoxParentTransform.Object);
        box.Object.Rect.Pin(Anchors.BottomRight, Vector2.Zero, new Vector2(860, 300), new Vector2(1, -0.5f));
    }

    /// <summary>Asks the server for the respawn, and the player again if none comes.</summary>
    public void YenidenDogmayiOnayla()
    {
        // Only forgets the box, so a later CloseRespawnMessageBox no longer reaches it.
        _respawnMessageBox = null;
        GameClientController.Send(GameOpcodes.Respawn);
        AskToRespawnIn(SecondsUntilAskedAgain);
    }

    private void CurrentHealthChanged(int before, int now)
    {
        LastHpChangedTime = Time.Scaled;
        // Health of 0 or less is death. A change from 0 to 50 revives, while one from 80 to 50
        // only closes a box left open.
        if (now < 1)
            Die();
        else
            Live(wasDead: before < 1);
    }

    private void Die()
    {
        AskToRespawnIn(SecondsUntilQuestion);
        _moveToTarget = false;
        if (_isMoving)
            Halt();
        Animate(AnimationState.DEAD);
        PlayerAnimationController?.PlayAnimation(PlayerAnimationController.DeadState);
        Skills?.CancelIfCasting(send: true);
        if (Skills?.GetSkill(ATTACK_TOGGLE_SKILL_ID) is { } toggle)
            SkillCooldownController.instance?.GetUserSkillCooldownData(toggle).ToggleOn = false;
    }

    private void Live(bool wasDead)
    {
        CloseRespawnMessageBox();
        if (wasDead)
            OnRevive();
    }

    /// <summary>
    /// A delay still pending at revival does no harm, because ShowRespawnMessageBox checks IsDead
    /// when it fires.
    /// </summary>
    private void AskToRespawnIn(float seconds) => ElAnim.Gecikme(seconds, ShowRespawnMessageBox, hedef: this);

    private void CloseRespawnMessageBox()
    {
        _respawnMessageBox.Live()?.Destroy();
        _respawnMessageBox = null;
    }
}
