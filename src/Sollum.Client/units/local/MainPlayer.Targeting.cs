/*
 * Chooses the local player's target and keeps the server informed of it. Searches filter the live
 * units through IsFairGame and take the closest, while _ignoredList remembers visited units so
 * that repeated calls move on to the next. Enemy cycling, party cycling and auto-play's abandoned
 * walks share that list, so clearing it affects them all.
 */
namespace Sollum.Client;

public partial class MainPlayer
{
    private const float TargetInfoSeconds = 1;

    /// <summary>The targets already visited while cycling.</summary>
    private readonly List<UnitBase> _ignoredList = [];
    /// <summary>
    /// The ID last sent to the server, with -1 for no target.
    /// </summary>
    private int _currentTargetID = -1;
    private float _reqTargetTimer;

    /// <summary>A search for a target takes any player before the closest monster.</summary>
    public static bool TargetPriorityPlayer { get; set; } = true;

    /// <summary>The target button always takes the closest enemy, and does not cycle.</summary>
    public static bool ZFix { get; set; } = true;

    private static IEnumerable<UnitBase> OtherUnits => Registry?.Units.Values.Where(unit => unit.IsLive()) ?? [];

    public void ChangeTarget() => FindClosestEnemy();

    /// <summary>
    /// With ZFix off, enemies A and B are taken in turn; the next call finds none left, clears the
    /// list and starts again at A. The selection is dropped before the search repeats, because
    /// MarkVisited would otherwise put the old target straight back on the list. The repeated
    /// search ends even without enemies, as the list is then empty.
    /// </summary>
    public void FindClosestEnemy()
    {
        if (AutoPlay.StartPosition is { } start)
        {
            FindClosestEnemyByPosition(start);
            return;
        }
        if (!ZFix)
            MarkVisited();

        var enemies = OtherUnits.Where(unit => IsFairGame(unit) && (ZFix || !_ignoredList.Contains(unit))).ToList();
        // A player wins over a closer monster here; monsters get their turn only when no player
        // qualifies.
        var player = TargetPriorityPlayer ? Closest(enemies.OfType<PlayerBase>()) : null;
        var enemy = player ?? Closest(enemies);
        if (enemy is not null || _ignoredList.Count == 0)
        {
            Select(enemy);
            return;
        }
        Select(null);
        _ignoredList.Clear();
        FindClosestEnemy();
    }

    /// <summary>
    /// Keeps the current target when no monster qualifies.
    /// </summary>
    public void FindClosestMonster()
    {
        if (OtherUnits.Where(unit => unit.IsMonster && IsFairGame(unit)).MinBy(StraightDistance) is { } monster)
            SetSelectedTarget(monster);
    }

    /// <summary>Selects the party's members in turn, from the closest outwards.</summary>
    public void ChangePartyTarget()
    {
        MarkVisited();
        FindClosestPartyPlayer();
    }

    public void FindClosestPartyPlayer()
    {
        var party = UIPartyController.instance?.GetPartyPlayerList() ?? [];
        // TrueForAll holds for an empty list, so without the count a player with no party would
        // wipe the visited enemies.
        if (party.Count > 0 && party.TrueForAll(_ignoredList.Contains))
            _ignoredList.Clear();
        SetSelectedTarget(Closest(party.Except(_ignoredList)));
    }

    /// <summary>
    /// Forgetting the visited units lets the next search choose the dropped target again.
    /// </summary>
    public void RemoveTarget()
    {
        if (!SelectedTarget.IsLive())
            return;
        _ignoredList.Clear();
        SetSelectedTarget(null);
        BasicAttackToggle(false);
    }

    /// <summary>Asks the server for the target's details: once a second, or at once when forced.</summary>
    public void CheckReqTargetInfo(bool force)
    {
        if (SelectedTarget.Live() is not { } target || !force && Time.Scaled < _reqTargetTimer)
            return;
        _reqTargetTimer = Time.Scaled + TargetInfoSeconds;
        GameClientController.Send(GameOpcodes.TargetInfo, target.SocketID);
    }

    /// <summary>
    /// Compares IDs so that only a change is sent. A target that is no longer live counts as -1, so
    /// its loss is reported too.
    /// </summary>
    private void CheckTarget()
    {
        var id = SelectedTarget.Live()?.SocketID ?? -1;
        if (id == _currentTargetID)
            return;
        _currentTargetID = id;
        GameClientController.Send(GameOpcodes.SelectedTarget, id);
    }

    private bool IsFairGame(UnitBase unit) =>
        unit.IsAlive && OtomatikSecilebilir(unit) && IsEnemy(unit) && IsVisibleEnemy(unit);

    private UnitBase? Closest(IEnumerable<UnitBase> units) => units.MinBy(unit => Distance(unit));

    private void Select(UnitBase? unit)
    {
        if (unit != SelectedTarget)
            SetSelectedTarget(unit);
    }

    private void MarkVisited()
    {
        if (SelectedTarget.Live() is { } target && !_ignoredList.Contains(target))
            _ignoredList.Add(target);
    }
}
