/*
 * Holds the zone's merchant stands by id and changes them as the server's packets say. A stand
 * whose ground cannot be found yet is put at its received position and queued in _zeminBekleyen,
 * which OnUpdate retries. OnUpdate also finds the stand nearest the player and drives
 * UIMerchantNamePlate, while _selectedSlave remembers whose data the plate shows so that it is
 * refilled only on a change.
 */
namespace Sollum.Client;

/// <summary>
/// The offline merchant stands of the zone: made, placed on the ground, kept current and removed by the server's word.
/// Every frame it gives the stall sign to the stand nearest the local player.
/// </summary>
public sealed class SlaveController : Singleton<SlaveController>
{
    /// <summary>Nearer than this, a stand shows its sign.</summary>
    public const float SignDistance = 12;

    private const float GroundRetrySeconds = 0.5f;
    /// <summary>
    /// A height from here up means that no ground was found; the fallback of 1000, used without a
    /// UnitController, is meant to fail this test.
    /// </summary>
    private const float NoGround = 999;

    private readonly Dictionary<int, CSlave> _slaves = [];
    /// <summary>
    /// May still hold destroyed stands, which RetryGround drops on its next pass.
    /// </summary>
    private readonly List<CSlave> _zeminBekleyen = [];
    private CSlave? _selectedSlave;
    private float _zeminDenemeZamani;

    /// <summary>A stand's positions were replaced.</summary>
    public static event Action<CSlave>? OnSlaveMerchantUpdated;

    /// <summary>A single stand is about to go.</summary>
    public static event Action<CSlave>? OnSlaveDestroyed;

    public IReadOnlyCollection<CSlave> Slaves => _slaves.Values;

    public CSlave? GetSlave(int slaveId) => _slaves.GetValueOrDefault(slaveId);

    /// <summary>
    /// The stand leaves the dictionary before the event, so a handler that calls GetSlave with its
    /// id gets null, while the object it is handed has not been destroyed yet.
    /// </summary>
    public void DestroySlaveIfExist(int slaveId)
    {
        if (!_slaves.Remove(slaveId, out var slave))
            return;
        OnSlaveDestroyed?.Invoke(slave);
        slave.Object.Destroy();
    }

    /// <summary>Takes every stand away, on a zone change or a new link. No event is raised.</summary>
    public void DestroyAllSlaves()
    {
        foreach (var slave in _slaves.Values)
            slave.Object.Destroy();
        _slaves.Clear();
        _zeminBekleyen.Clear();
    }

    public void ReceivedSlavePackets(PacketReader pkt)
    {
        switch ((SLAVE_OPCODES)pkt.ReadInt())
        {
            case SLAVE_OPCODES.SLAVE_INFO:
                ReceivedSlaveInfo(pkt);
                break;
            case SLAVE_OPCODES.SLAVE_REMOVE:
                DestroySlaveIfExist(pkt.ReadInt());
                break;
            case SLAVE_OPCODES.SLAVE_MERCHANT_UPDATE:
                ReceivedMerchantInfo(pkt);
                break;
        }
    }

    public void ReceivedSlaveInfo(PacketReader pkt)
    {
        var id = pkt.ReadInt();
        // A repeated id replaces the stand. Without this, the old object would stay in the world
        // with no entry to remove it by.
        DestroySlaveIfExist(id);
        var slave = CSlave.Make();
        (slave.SlaveID, slave.strUserName) = (id, pkt.ReadString());
        var received = new Vector3(pkt.ReadFloat(), pkt.ReadFloat(), pkt.ReadFloat());
        var ground = UnitController.instance?.GetZonePosition(received) ?? new Vector3(0, 1000, 0);
        // A ground height of 12.5 is used at once; 1000 keeps the received position and queues the
        // stand for RetryGround.
        if (ground.Y < NoGround)
            slave.Transform.Position = ground;
        else
        {
            slave.Transform.Position = received;
            _zeminBekleyen.Add(slave);
        }
        // The angle follows the position in the packet, and the stall's 12 positions follow the
        // angle, so these reads must keep their order.
        slave.Transform.Angles = new Vector3(0, pkt.ReadFloat(), 0);
        slave.ReadMerchantData(pkt);
        _slaves[id] = slave;
    }

    public void ReceivedMerchantInfo(PacketReader pkt)
    {
        if (GetSlave(pkt.ReadInt()) is not { } slave)
            return;
        slave.ReadMerchantData(pkt);
        // Select refills the plate only when the nearest stand changes, so new data for the stand
        // already shown has to be pushed here.
        if (slave == _selectedSlave)
            UIMerchantNamePlate.instance?.SetMerchantData(slave);
        OnSlaveMerchantUpdated?.Invoke(slave);
    }

    protected override void OnAwake() { }

    protected override void OnUpdate()
    {
        if (_zeminBekleyen.Count > 0 && Time.Scaled >= _zeminDenemeZamani)
            RetryGround();
        if (MainPlayer.Instance is { Object.IsActive: true } player)
            Select(player.Transform.Position);
    }

    private void RetryGround()
    {
        _zeminDenemeZamani = Time.Scaled + GroundRetrySeconds;
        // Runs backwards because RemoveAt shifts the later entries down: removing index 2 of 4
        // moves only index 3, which was already visited.
        for (var i = _zeminBekleyen.Count - 1; i >= 0; i--)
        {
            var slave = _zeminBekleyen[i];
            // DestroySlaveIfExist does not touch this list, so a stand removed while it waited is
            // weeded out here.
            if (!slave.IsLive())
            {
                _zeminBekleyen.RemoveAt(i);
                continue;
            }
            // A waiting stand still has its received position, so the same spot is looked up
            // again.
            var ground = UnitController.instance?.GetZonePosition(slave.Transform.Position) ?? Vector3.UnitY * 1000;
            if (ground.Y >= NoGround)
                continue;
            slave.Transform.Position = ground;
            _zeminBekleyen.RemoveAt(i);
        }
    }

    /// <summary>
    /// The strict comparison lets the first of two equally near stands win. With no stands at all,
    /// the method leaves the plate and the selection as they are.
    /// </summary>
    private void Select(Vector3 from)
    {
        CSlave? nearest = null;
        var least = float.MaxValue;
        foreach (var slave in _slaves.Values)
        {
            var distance = Vector3.Distance(slave.Transform.Position, from);
            if (distance < least)
                (nearest, least) = (slave, distance);
        }
        if (nearest is null)
            return;
        // A stand at exactly 12 is already too far. Forgetting the selection matters: on coming
        // back to the same stand, it counts as a change and the plate is filled again.
        if (least >= SignDistance)
        {
            _selectedSlave = null;
            UIMerchantNamePlate.instance?.CloseMerchant();
        }
        else if (nearest != _selectedSlave)
        {
            UIMerchantNamePlate.instance?.SetMerchantData(nearest);
            _selectedSlave = nearest;
        }
    }

    [ScenePiece(ServiceOrder.MerchantStands)]
    private Component Layout() => Kit.Holder(nameof(SlaveController));
}
