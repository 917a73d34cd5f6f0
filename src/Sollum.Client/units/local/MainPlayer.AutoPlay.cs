namespace Sollum.Client;

public partial class MainPlayer
{
    /// <summary>The seconds that auto-play waits for the party leader to choose a target.</summary>
    public static float PartyLeaderTargetSelectWaitTimer { get; set; } = 60;

    /// <summary>Selects auto-play's next target: the party leader's, or the closest to where it was started.</summary>
    public void FindClosestEnemyByPosition(Vector3 position)
    {
        var enemy = AutoPlayCandidate(position);
        if (enemy is null && _ignoredList.Count > 0)
        {
            _ignoredList.Clear();
            enemy = AutoPlayCandidate(position);
        }
        Select(enemy);
    }

    /// <summary>The closest enemy to a place, within auto-play's range of it.</summary>
    public UnitBase? EnYakinDusmanKonumdan(Vector3 position) =>
        OtherUnits.Where(unit => KonumdanDusmanSuzgeci(unit, position)).MinBy(unit => unit.Distance(position));

    /// <summary>Whether auto-play, started at a place, may attack a unit.</summary>
    public bool KonumdanDusmanSuzgeci(UnitBase unit, Vector3 position) =>
        unit is { IsAlive: true, IsPlayer: false }
        && unit.Distance(position) <= AutoPlay.AttackRange
        && IsEnemy(unit)
        && !_ignoredList.Contains(unit)
        && !IsOutOfReach(unit);

    private UnitBase? AutoPlayCandidate(Vector3 position)
    {
        if (
            GenieController.instance is { AttackToPartyLeaderTarget: true } genie
            && IsInParty()
            && !IsPartyLeader
            && UIPartyController.instance is { } party
            && !party.PartyLeaderIsDead()
        )
        {
            if (party.GetPartyLeaderTarget() is { IsPlayer: false } leaderTarget)
            {
                genie.PartyLeaderSelectedTargetTime = Time.Scaled;
                return leaderTarget;
            }
            if (Time.Scaled - genie.PartyLeaderSelectedTargetTime <= PartyLeaderTargetSelectWaitTimer)
                return null;
        }
        return EnYakinDusmanKonumdan(position);
    }
}
