namespace Sollum.Client;

/// <summary>The registry of the zone's units by socket id. The local player is found through it, but is not in it.</summary>
public sealed partial class UnitController : Singleton<UnitController>
{
    private readonly Dictionary<int, UnitBase> _units = [];

    public Dictionary<int, UnitBase> Units => _units;

    /// <summary>How many units there were at the last step.</summary>
    public int UnitCount { get; set; }

    /// <summary>The marks that enemy players carry over their heads.</summary>
    public ObjectPoolingBehaviour? PlayerTargetPooling { get; set; }

    public UnitBase? GetUnit(int socketID) =>
        MainPlayer.Instance is { } me && me.SocketID == socketID ? me : _units.GetValueOrDefault(socketID).Live();

    public PlayerBase? GetPlayer(int socketID) => GetUnit(socketID) as PlayerBase;

    public List<PlayerBase> GetPlayerList() => [.. _units.Values.OfType<PlayerBase>()];

    protected override void OnAwake() { }
}
