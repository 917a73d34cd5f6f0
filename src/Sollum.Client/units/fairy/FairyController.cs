/*
 * Runs a queue that loots chests one at a time. ReqFairyLootList asks the server for a chest's
 * content; the reply reaches ReceivedFairyDropList, which stores the loot on the chest and queues
 * it. GoNextFairy then takes the oldest chest, waits, claims its entries and calls itself again
 * until the queue is empty. Initialize has to run before the worn model can be tracked, though
 * PeriVar also accepts a fairy listed among the equipped items.
 */
namespace Sollum.Client;

/// <summary>Loots each new chest for a player who wears a fairy, one chest every half second.</summary>
public sealed class FairyController : Singleton<FairyController>
{
    private const float SecondsPerChest = 0.5f;

    private FairyBehaviour? _fairy;
    private UnitArmorBehaviour? _wearer;

    /// <summary>The queue is running.</summary>
    private bool _fairyIsMoving;

    /// <summary>The chests that wait for their turn, oldest first.</summary>
    public List<NpcDropChestInteractable> Interactables { get; } = [];

    /// <summary>Whether a fairy is worn.</summary>
    public bool PeriVar() =>
        _fairy.IsLive() || MainPlayer.Instance?.EquippedItems.GetValueOrDefault(VisibleSlots.Fairy) > 0;

    /// <summary>Starts to watch what the player wears. Calling it again does no harm.</summary>
    public void Initialize()
    {
        if (_wearer.IsLive() || Object.GetInSubtree<UnitArmorBehaviour>() is not { } wearer)
            return;
        _wearer = wearer;
        wearer.OnItemEquipped += OnItemEquipped;
        wearer.OnItemUnEquipped += OnItemUnEquipped;
    }

    public void ReqFairyLootList(NpcDropChestInteractable chest)
    {
        if (PeriVar())
            GameClientController.Send(GameOpcodes.DropItemListFairy, chest.DropKey, true);
    }

    public void ReceivedFairyDropList(PacketReader pkt)
    {
        var (key, coins, count) = (pkt.ReadString(), pkt.ReadInt(), pkt.ReadInt());
        if (NpcDropChestInteractable.NpcDropChests.Find(chest => chest.DropKey == key) is not { } chest)
            return;
        List<LootItemData> loot = [];
        // Each entry takes five integers from the packet; a count of zero leaves the list empty.
        while (loot.Count < count)
            loot.Add(LootItemData.Read(pkt));
        chest.LootItemDatas = loot;
        // A chest with coins but no items is still queued, because Loot claims the coins by a
        // message of their own.
        if (coins != 0 || count != 0)
            Add(chest);
    }

    public void Add(NpcDropChestInteractable chest)
    {
        if (!PeriVar())
            return;
        Interactables.Add(chest);
        // While the queue runs, the pending delay will reach this chest by itself; another call
        // here would start a second chain beside it.
        if (!_fairyIsMoving)
            GoNextFairy();
    }

    public void Remove(NpcDropChestInteractable chest) => Interactables.Remove(chest);

    /// <summary>
    /// Drops only the waiting chests. One already taken out is still looted when its delay ends,
    /// and the empty queue then clears the running flag.
    /// </summary>
    public void ResetFairy() => Interactables.Clear();

    public void GoNextFairy()
    {
        _fairyIsMoving = Interactables.Count > 0;
        if (!_fairyIsMoving)
            return;
        var chest = Interactables[0];
        Interactables.RemoveAt(0);
        ElAnim.Gecikme(
            SecondsPerChest,
            () =>
            {
                Loot(chest);
                GoNextFairy();
            }
        );
    }

    protected override void OnAwake() { }

    private static void Loot(NpcDropChestInteractable chest)
    {
        // The chest can disappear during the half second of waiting, so it is checked again here.
        if (chest.Live()?.LootItemDatas is not { } loot)
            return;
        GameClientController.Send(GameOpcodes.DropItemLoot, chest.DropKey, LootItemData.CoinsIndex);
        var filter = UISettingsLootingPanel.instance;
        // Only a plain false from the filter skips a known item: without a looting panel the
        // answer is null, which differs from false, so the item is claimed. Entries with no known
        // item are left.
        foreach (var entry in loot.Where(entry => entry.ItemData is { } item && filter?.CanClaimItem(item) != false))
            GameClientController.Send(GameOpcodes.DropItemLoot, chest.DropKey, entry.Index);
    }

    /// <summary>
    /// The first fairy found is kept for as long as it lives; equipping other models does not
    /// replace it.
    /// </summary>
    private void OnItemEquipped(SceneObject model, ItemData? item) =>
        _fairy = _fairy.Live() ?? model.GetInSubtree<FairyBehaviour>();

    private void OnItemUnEquipped(SceneObject model)
    {
        if (model.GetInSubtree<FairyBehaviour>() == _fairy)
            _fairy = null;
    }
}
