/*
 * Decides how finely a player is drawn, whether its name plate shows and how transparent stealth
 * makes it. UpdateManuel drives CheckLOD and CheckMainPlayerDistance, which keep their own timers,
 * and stealth packets call ApplyStealth directly. The results go to the registered LodBehaviour
 * parts, to the plate and to UnitArmorBehaviour. Nearly everything is measured from
 * MainPlayer.Instance, so the code has to cope with there being none.
 */
namespace Sollum.Client;

// How much of a player is shown, by distance, crowd and stealth.
public partial class PlayerBase
{
    private const float LodCheckSeconds = 3;
    private const float StealthAlpha = 0.2f;

    [Transient]
    private readonly List<LodBehaviour> _lodBehaviours = [];
    private int _currentLod = 1;
    /// <summary>
    /// Holds the time at which the next unforced check is due, not the time of the last change.
    /// </summary>
    private float _lastChangedlod;
    private float _playerDistanceCheckTimer;

    /// <summary>With more units than this, no other player is drawn finer than level 2.</summary>
    public static int UnitCountForLod2 { get; set; } = 20;

    private static bool IsShortOfMemory => Cihaz2GBKoruyucu.OrtaAltBellekCihaziMi;

    private static int UnitCount => UnitController.instance?.UnitCount ?? 0;

    public static void RecievedStealthState(PacketReader pkt)
    {
        var (socketID, isStealthed) = (pkt.ReadInt(), pkt.ReadBool());
        if (UnitController.instance?.GetPlayer(socketID) is not { } player)
            return;
        player.CurrentStealthState = isStealthed;
        player.ApplyStealth();
    }

    /// <summary>Fades the character to what the local player may see of it.</summary>
    public void ApplyStealth() => ApplyStealth(Distance(MainPlayer.Instance));

    public void AddLod(LodBehaviour part)
    {
        if (!_lodBehaviours.Contains(part))
            _lodBehaviours.Add(part);
        // SetLod skips a level that is already current, so a part that joins late has to be given
        // it here.
        part.SetLod(_currentLod);
    }

    public void RemoveLod(LodBehaviour part) => _lodBehaviours.Remove(part);

    /// <param name="newLodForce">The level to show; below 0 it is worked out.</param>
    public void CheckLOD(bool force, int newLodForce)
    {
        if (!force && Time.Scaled < _lastChangedlod)
            return;
        _lastChangedlod = Time.Scaled + LodCheckSeconds;
        // The crowd sets a floor under the distance level. At 10 units away among 25 units,
        // distance gives 0 and the crowd 2, so level 2 is shown. In a small crowd the floor is 1,
        // so another player gets level 0 only through newLodForce.
        if (!IsMainPlayer)
            SetLod(newLodForce >= 0 ? newLodForce : Math.Max(LodByDistance(), UnitCount > UnitCountForLod2 ? 2 : 1));
    }

    protected override void CheckNamePlateVisibility()
    {
        if (PlateDueForCheck() is not { } plate || MainPlayer.Instance is not { } me)
            return;
        // During a trade only the partner's plate is shown among the other players; the local
        // player's own plate is left as it is.
        if (UITradeController.TradeTargetName is not "" and var partner)
        {
            if (!IsMainPlayer)
                plate.SetActive(strName == partner);
            return;
        }
        // The limit is wider for a plate already shown: at 32 units a visible plate stays and a
        // hidden one stays hidden, so it does not flicker at the border. Party members count as
        // near at any distance.
        var isNear = NamePlateBehaviour is { IsInParty: true } || Distance(me) <= (plate.IsActiveSelf ? 35 : 30);
        var show = isNear && (!CurrentStealthState || !me.IsEnemy(this) || IsDetected(me, Distance(me)));
        plate.SetActive(show && (IsMainPlayer || !UnitArmorBehaviour.TamGizliMi));
    }

    private static bool IsDetected(MainPlayer me, float distance) => me.LupOn && distance < MainPlayer.LupViewRange;

    private void ApplyStealth(float distance)
    {
        // A stealthed player vanishes only for a local player who is its enemy, is no admin and
        // does not detect it. In other cases it is drawn at StealthAlpha.
        var isUnseen = MainPlayer.Instance is { IsAdmin: false } me && me.IsEnemy(this) && !IsDetected(me, distance);
        UnitArmorBehaviour.SetAllArmorAlpha(
            !CurrentStealthState ? 1
            : isUnseen ? 0
            : StealthAlpha
        );
    }

    private int LodByDistance()
    {
        // On the character screens the local player is nowhere, and the one on the stage is near.
        if (MainPlayer.Instance is not { Object.IsActive: true } me)
            return 0;
        var distance = Vector3.Distance(Transform.Position, me.Transform.Position);
        var (near, middle, far) = IsShortOfMemory ? (8, 16, 30) : (15, 30, 50);
        return distance < near ? 0
            : distance < middle ? 1
            : distance < far ? 2
            : 3;
    }

    private void SetLod(int level)
    {
        if (level == _currentLod)
            return;
        _currentLod = level;
        foreach (var part in _lodBehaviours)
            part.SetLod(level);
    }

    private void CheckMainPlayerDistance()
    {
        if (Time.Scaled < _playerDistanceCheckTimer || IsMainPlayer || MainPlayer.Instance is not { } me)
            return;
        // A random interval spreads a crowd's checks over the frames.
        _playerDistanceCheckTimer = Time.Scaled + Dice.Range(0.55f, 0.85f);
        var distance = Vector3.Distance(Transform.Position, me.Transform.Position);
        var isTarget = me.IsSelecting(this);
        // Distance beyond which EnableDisableObjects gets true. At 25 units away with 50 units
        // about, the limit is 20 and it gets true; with 40 or fewer it is 35 and it gets false.
        // The selected target keeps 35 whatever the crowd or memory.
        var (sparse, crowded) =
            isTarget ? (35, 35)
            : IsShortOfMemory ? (25, 15)
            : (35, 20);
        UnitArmorBehaviour.EnableDisableObjects(distance > (UnitCount > 40 ? crowded : sparse));
        PlayerAnimationController?.Animator?.PosesOnlyWhenSeen = !isTarget && distance > 8 && IsBehindCamera();
        // Detection depends on distance, so the alpha has to follow as either player moves.
        if (CurrentStealthState)
            ApplyStealth(distance);
    }

    /// <summary>
    /// Without a camera the answer is false, so the animator is not limited on a guess.
    /// </summary>
    private bool IsBehindCamera() =>
        (_camera = _camera.Live() ?? Camera.Main) is { Transform: var eye }
        && Vector3.Dot(Transform.Position - eye.Position, eye.Forward) < -0.15f;
}
