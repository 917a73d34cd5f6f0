/*
 * Holds auto-play's state and drives its passes. The server's START packet for the main player
 * orders the slots, clears the selection and turns the client side on; from then on OnUpdate runs
 * recovery, attack and potions twice a second until STOP arrives. The slot arrays are what the
 * settings fill, whereas the passes read the ordered copies, so SiralariYenile has to follow a
 * change of the slots. The timers hold moments of Time.Scaled, not durations.
 */
namespace Sollum.Client;

/// <summary>Auto-play: fights, heals, buffs and drinks round a centre, for as long as the server allows.</summary>
public sealed partial class GenieController : Singleton<GenieController>
{
    private const float _genieUpdateSpeed = 0.5f;
    /// <summary>
    /// The seconds between two TIME_UPDATE messages to the server while auto-play runs.
    /// </summary>
    private const float KeepAliveSeconds = 120;

    /// <summary>When each skill may be tried again.</summary>
    private readonly Dictionary<int, float> _skillReUseTimer = [];
    /// <summary>
    /// The filled slots without the empty ones, as SiralariYenile last saw them.
    /// </summary>
    private SkillData[] _orderedAttackSkills = [];

    /// <summary>The heals come first.</summary>
    private SkillData[] _orderedRecoverySkills = [];
    /// <summary>
    /// Set in OnAwake, which therefore needs the main player to exist already.
    /// </summary>
    private MainPlayer _mainPlayer = null!;
    private float _genieUpdateTimer;
    private float _genieUpdatePacketTimer;

    public SkillData?[] AttackSkills { get; } = new SkillData?[GenieAyarSenkron.SALDIRI_YUVA];

    public SkillData?[] RecoverySkills { get; } = new SkillData?[GenieAyarSenkron.IYILESTIRME_YUVA];

    /// <summary>The health potion and the mana potion.</summary>
    public SkillData?[] PotionSkills { get; } = new SkillData?[GenieAyarSenkron.IKSIR_YUVA];

    public bool GenieStarted { get; private set; }

    /// <summary>The centre.</summary>
    public Vector3 GenieStartPosition { get; private set; }

    /// <summary>When the party's leader was last seen with a target.</summary>
    public float PartyLeaderSelectedTargetTime { get; set; }

    public void ReceivedGeniePackets(PacketReader pkt)
    {
        // The leading int picks the message, and the reads after it must match its layout: an int
        // for START and STOP, a short for the time, a string for the settings. Other codes are
        // ignored.
        switch (pkt.ReadInt())
        {
            case (int)GENIE_OPCODES.START:
                ReceivedState(pkt.ReadInt(), isOn: true);
                break;
            case (int)GENIE_OPCODES.STOP:
                ReceivedState(pkt.ReadInt(), isOn: false);
                break;
            case (int)GENIE_OPCODES.TIME_UPDATE:
                UIGenieRightTop.instance?.UpdateGenieTime(pkt.ReadShort());
                break;
            case GenieAyarSenkron.SubCode:
                GenieAyarSenkron.SunucudanUygula(pkt.ReadString());
                break;
        }
    }

    /// <summary>Starts or stops on this client, and tells the server nothing.</summary>
    public void ToggleGenie(bool isOn)
    {
        GenieStarted = isOn;
        // The centre is taken at the start; stopping leaves the last one in place.
        if (isOn)
            GenieStartPosition = _mainPlayer.Transform.Position.Flat;
        if (UISkillController.instance is { } bar)
        {
            bar.SkillAreaCancelled();
            foreach (var button in bar.SkillButtons)
                button.GenieLockToggle(isOn);
        }
        UIGenieRightTop.instance?.ShowRunning(isOn);
        GenieDecalController.instance?.CheckVisibility();
    }

    public void SetGenieStartPosition(Vector3 position)
    {
        GenieStartPosition = position;
        GenieDecalController.instance?.CheckVisibility();
    }

    /// <summary>Puts the slots into the order in which they are tried.</summary>
    public void SiralariYenile()
    {
        // The sort is stable, so the equal keys of in-order mode keep the order of the slots.
        // Otherwise recast times of 5, 30 and 10 are tried as 30, 10, 5, which uses the rarer
        // skills as soon as they are ready.
        _orderedAttackSkills =
        [
            .. AttackSkills.OfType<SkillData>().OrderByDescending(skill => _useInOrder ? 0 : skill.ReCastTime),
        ];
        _orderedRecoverySkills =
        [
            .. RecoverySkills.OfType<SkillData>().OrderByDescending(IsHeal).ThenByDescending(skill => skill.ReCastTime),
        ];
        // The index pointed into the array just replaced, so the rotation starts over.
        _lastAttackIndex = 0;
    }

    protected override void OnAwake()
    {
        _mainPlayer = MainPlayer._Instance!;
        _mainPlayer.MyInfoSettet += OnCharacterEntered;
    }

    /// <summary>
    /// The event belongs to the type and not to an instance, so the removal in OnDisabled is what
    /// stops a disabled controller from being called.
    /// </summary>
    protected override void OnEnabled() => UnitController.OnUnitDestroyed += Forget;

    protected override void OnDisabled() => UnitController.OnUnitDestroyed -= Forget;

    protected override void OnUpdate()
    {
        if (!GenieStarted || _genieUpdateTimer > Time.Scaled)
            return;
        _genieUpdateTimer = Time.Scaled + _genieUpdateSpeed;
        // Recovery goes first, so that a heal gets its chance before an attack; once a cast is
        // running, the attack step returns at once.
        CheckRecoverySkills();
        CheckAttackSKills();
        CheckPotions();
        KeepAlive();
    }

    private static void Cast(SkillData skill, Vector3 aim = default) =>
        SkillController.instance?.UseSkill(skill, aim, fromAutoPlay: true);

    private static bool IsCoolingDown(SkillData skill) => SkillCooldownController.instance?.IsInCooldown(skill) == true;

    private static bool IsCasting => SkillController.instance?.IsInCasting == true;

    /// <summary>
    /// A ClassID of 0 skips the check of class and lock; other skills must belong to the player's
    /// class and be unlocked. During a cast, a skill is refused if it has a cast time and is of the
    /// blocking kind. The last condition is the short wait that UseSkill sets after a buff.
    /// </summary>
    private bool CanUseSkill(SkillData skill) =>
        (skill.ClassID == 0 || skill.ClassID == _mainPlayer.bClass && !UISkillInfo.SkillLocked(skill))
        && !IsCoolingDown(skill)
        && _mainPlayer.PlayerAnimationController?.IsInSkillAnimation() != true
        && !(IsCasting && skill is { CastTime: > 0, CastingType: SkillData.BlockingCast })
        && _skillReUseTimer.GetValueOrDefault(skill.SkillID) <= Time.Scaled;

    /// <summary>
    /// Other players' states are shown as well, but the rest is for the main player. The order and
    /// the empty selection are set before ToggleGenie, so the first pass starts with both in place.
    /// </summary>
    private void ReceivedState(int playerID, bool isOn)
    {
        if (UnitController.instance?.GetPlayer(playerID) is not { } player)
            return;
        player.GenieActive = isOn;
        player.GenieActiveStateChanged(isOn);
        if (!player.IsMainPlayer)
            return;
        if (isOn)
        {
            SiralariYenile();
            PartyLeaderSelectedTargetTime = Time.Scaled;
            player.SetSelectedTarget(null);
        }
        ToggleGenie(isOn);
    }

    private void KeepAlive()
    {
        // The timer is not reset by a stop, so a restart within 120 seconds sends nothing until
        // the old moment has passed.
        if (_genieUpdatePacketTimer > Time.Scaled)
            return;
        _genieUpdatePacketTimer = Time.Scaled + KeepAliveSeconds;
        GameClientController.Send(GameOpcodes.GeniPackets, GENIE_OPCODES.TIME_UPDATE);
    }

    [ScenePiece(ServiceOrder.AutoPlay)]
    private Component Layout() => Kit.Holder("Genie");
}
