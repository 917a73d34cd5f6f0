/*
 * Turns queued unit records into live units within a time budget per frame. AddInfoPackets keeps
 * one record per socket id, and OnUpdate calls SpawnQueued while any wait. That walks the ids from
 * NearestFirst, and SpawnTimed passes each record through ExecuteOtherInfo to the player or the
 * NPC path; both end in Spawn, which fills _units and raises OnUnitSpawned. DestroyUnit removes
 * from the same _receivedInfoPackets, so a unit that leaves before its turn is not made.
 */
namespace Sollum.Client;

// The spawn queue. Making a unit is slow, so records wait here and the nearest are made first, a few in each frame.
public sealed partial class UnitController
{
    private const float BudgetWhileLoading = 0.025f;
    private const float BudgetNear = 0.008f;
    private const float BudgetFar = 0.003f;
    private const float NearSquared = 40 * 40;
    private const float SlowSpawn = 0.03f;

    private static readonly Comparison<(float Squared, int Id)> _dogurmaKarsilastir = (a, b) =>
        a.Squared.CompareTo(b.Squared);

    private readonly Dictionary<int, UnitInfoData> _receivedInfoPackets = [];
    private readonly List<(float Squared, int Id)> _dogurmaSirasi = new(256);
    /// <summary>
    /// A moving average of the seconds one spawn takes, by which SpawnQueued guesses whether the
    /// next still fits.
    /// </summary>
    private float _ortDogurmaSn = 0.004f;

    /// <summary>The number of records that wait to become units.</summary>
    public int BekleyenBirimSayisi => _receivedInfoPackets.Count;

    public void ReceivedOtherInfo(PacketReader pkt) => AddInfoPackets(UnitInfoData.Read(pkt));

    /// <summary>Queues a record, in place of any that waits under the same id.</summary>
    public void AddInfoPackets(UnitInfoData info) => _receivedInfoPackets[info.SocketID] = info;

    public void ExecuteOtherInfo(UnitInfoData info)
    {
        if (info.IsPlayer)
            ReceivedPlayerInfo(info.pkt, info.SocketID);
        else
            ReceivedNPCInfo(info.pkt, info.SocketID);
    }

    public PlayerBase ReceivedPlayerInfo(PacketReader pkt, int socketID)
    {
        var player = Spawn(
            PlayerBase.Layout().Get<PlayerBase>()!,
            player =>
            {
                player.ReceivedPlayerInfo(pkt, socketID);
                player.UpdateSkins();
            }
        );
        UIClanPanelController.instance?.SetUserClanData(player);
        return player;
    }

    public void ReceivedNPCInfo(PacketReader pkt, int socketID)
    {
        // Spawn overwrites the entry in _units, so a unit already under this id has to go first,
        // or its object would stay with no entry to find it by.
        DestroyUnit(socketID, isOnDestroyed: false);
        Spawn(
            Npc.Layout(),
            npc =>
            {
                npc.SocketID = socketID;
                npc.ReadRecord(pkt);
                npc.UpdateSkins();
                MateryalOnarici.Onar(npc.Object);
                SinirDondurucu.Ekle(npc.Object);
                npc.SleepStateChanged(npc.IsSleeping);
            }
        );
    }

    private T Spawn<T>(T unit, Action<T> build)
        where T : UnitBase
    {
        try
        {
            build(unit);
        }
        catch
        {
            unit.Object.DestroyNow();
            throw;
        }

        // Reached only after a complete build, which must have set SocketID and strName; a build
        // that throws leaves no entry in _units and raises no event.
        unit.Name = unit.strName;
        _units[unit.SocketID] = unit;
        OnUnitSpawned?.Invoke(unit);
        return unit;
    }

    private void SpawnQueued()
    {
        var started = Time.RealPrecise;
        var loading = SceneController.DunyaKuruluyor;
        var spawned = 0;
        foreach (var (squared, id) in NearestFirst())
        {
            var budget =
                loading ? BudgetWhileLoading
                : squared <= NearSquared ? BudgetNear
                : BudgetFar;
            // The first record is tried whatever it costs, so the queue moves on even when one
            // spawn exceeds the budget. Later ones must fit by estimate: for a near record, with 5
            // ms gone and an average of 4 ms, 9 exceeds 8 and the rest wait.
            if (spawned > 0 && Time.RealPrecise - started + _ortDogurmaSn > budget)
                return;
            // The ids are a snapshot, and a spawn's handlers may have dropped a record since.
            // Taking it out before the attempt also means that a record that fails is not tried
            // again.
            if (!_receivedInfoPackets.Remove(id, out var info))
                continue;

            SpawnTimed(info, loading);
            spawned++;
            if (Time.RealPrecise - started >= budget)
                return;
        }
    }

    // Without a local player everything counts as far, and keeps its order.
    private List<(float Squared, int Id)> NearestFirst()
    {
        var here = MainPlayer.Instance?.Transform.Position;
        _dogurmaSirasi.Clear();
        foreach (var (id, info) in _receivedInfoPackets)
            _dogurmaSirasi.Add(
                (here is { } point ? Vector3.DistanceSquared(info.CurrentPos, point) : float.MaxValue, id)
            );
        if (here is not null)
            _dogurmaSirasi.Sort(_dogurmaKarsilastir);
        return _dogurmaSirasi;
    }

    private void SpawnTimed(UnitInfoData info, bool loading)
    {
        var started = Time.RealPrecise;
        try
        {
            ExecuteOtherInfo(info);
        }
        // A record that cannot be read makes no unit, and the queue goes on.
        catch (Exception error) when (PacketReader.IsRefusal(error))
        {
            Log.Warning($"[DOGURMA] soket={info.SocketID} dropped: {error.Message}");
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        var seconds = (float)(Time.RealPrecise - started);

        if (seconds > SlowSpawn)
        {
            var name = _units.GetValueOrDefault(info.SocketID).Live()?.Name ?? "?";
            Log.Warning(
                $"[DOGURMA] {seconds * 1000:F0} ms tip={info.UnitType} soket={info.SocketID} ad={name}"
                    + $" kuyruk={BekleyenBirimSayisi}{(loading ? " (yukleme)" : "")}"
            );
        }
        // Each sample moves the average by a fifth of the difference, and the cap limits what one
        // hitch can do: from 4 ms, a spawn of 100 ms counts as 30 and gives 9.2 ms.
        _ortDogurmaSn += (Math.Min(seconds, SlowSpawn) - _ortDogurmaSn) * 0.2f;
    }
}
