namespace Sollum.Client;

/// <summary>The registry of the zone's units by socket id. The local player is found through it, but is not in it.</summary>
public sealed partial class UnitController : Singleton<UnitController>
{
    private const float DestroyBudget = 0.002f;

    private readonly Dictionary<int, UnitBase> _units = [];
    private readonly List<UnitBase> _stepping = [];
    private readonly List<int> _destroyableList = [];

    public static event Action<UnitBase>? OnUnitSpawned;

    public static event Action<UnitBase>? OnUnitDestroyed;

    public Dictionary<int, UnitBase> Units => _units;

    /// <summary>How many units there were at the last step.</summary>
    public int UnitCount { get; set; }

    public UnitBase? GetUnit(int socketID) =>
        MainPlayer.Instance is { } me && me.SocketID == socketID ? me : _units.GetValueOrDefault(socketID).Live();

    public PlayerBase? GetPlayer(int socketID) => GetUnit(socketID) as PlayerBase;

    public List<PlayerBase> GetPlayerList() => [.. _units.Values.OfType<PlayerBase>()];

    public void ReceivedDestroyUnit(PacketReader pkt) => DestroyUnit(pkt.ReadInt(), isOnDestroyed: false);

    public void ReceivedUnitDead(PacketReader pkt)
    {
        var socketID = pkt.ReadInt();
        if (UIPartyController.instance?.IsInParty(socketID) != true)
            _receivedInfoPackets.Remove(socketID);
        GetUnit(socketID)?.OnDead();
    }

    /// <summary>Forgets a unit, or its queued record. The local player stays.</summary>
    /// <param name="isOnDestroyed">The caller is destroying the object itself.</param>
    public void DestroyUnit(int socketID, bool isOnDestroyed)
    {
        _receivedInfoPackets.Remove(socketID);
        if (!_units.Remove(socketID, out var unit) || unit.IsDestroyed)
            return;

        OnUnitDestroyed?.Invoke(unit);
        if (isOnDestroyed)
            return;
        if (unit is PlayerBase { PlayerTargetObject: { } ring } player)
        {
            PlayerTargetPooling?.ReturnPool(ring.Object);
            player.PlayerTargetObject = null;
        }
        YokEtmeKuyrugu.Ekle(unit.Object, 0);
    }

    public void DestroyAllUnits()
    {
        _receivedInfoPackets.Clear();
        foreach (var socketID in _units.Keys.ToArray())
            DestroyUnit(socketID, isOnDestroyed: false);
    }

    protected override void OnAwake() { }

    protected override void OnUpdate()
    {
        if (_receivedInfoPackets.Count > 0)
            SpawnQueued();
        YokEtmeKuyrugu.Isle(DestroyBudget);
        UnitCount = _units.Count;

        StepUnits();
        if (MainPlayer.Instance is { Object.IsActive: true } me)
            me.UpdateManuel();
    }

    // A unit's step may add or remove units, so a copy of the list is walked.
    private void StepUnits()
    {
        foreach (var (socketID, unit) in _units)
        {
            if (unit.IsDestroyed)
                _destroyableList.Add(socketID);
            else
                _stepping.Add(unit);
        }
        foreach (var socketID in _destroyableList)
            _units.Remove(socketID);
        foreach (var unit in _stepping)
            Guard.Run(static unit => unit.UpdateManuel(), unit);
        _destroyableList.Clear();
        _stepping.Clear();
    }
}
