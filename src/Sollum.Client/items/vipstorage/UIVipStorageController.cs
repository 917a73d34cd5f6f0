namespace Sollum.Client;

public enum VIPSTORAGE_OPCODES
{
    OPEN,
    CLOSE,
    ITEM_LIST,
    ITEM_SWAP,
    ITEM_SLOT_UPDATE,
}

/// <summary>
/// The storage of a player who holds the VIP storage right: a second store of items beside the bag, with no coins,
/// and two buttons that move up to three whole stacks at a time. The party panel makes way while it shows.
/// </summary>
public sealed partial class UIVipStorageController : UIStorageWindow<UIVipStorageController>
{
    private const int StacksAPress = 3;

    protected override ushort Opcode => GameOpcodes.VipStoragePackets;

    protected override Enum ItemSwap => VIPSTORAGE_OPCODES.ITEM_SWAP;

    protected override string StorageFullText => "VIP Storage is full";

    protected override int SealedCharacterItem => 800112000;

    protected override bool HidesTooltipOnQuickMove => false;

    public void ReceivedVipStoragePackets(PacketReader pkt)
    {
        switch ((VIPSTORAGE_OPCODES)pkt.ReadInt())
        {
            case VIPSTORAGE_OPCODES.OPEN:
                ReceivedOpen(pkt);
                break;
            case VIPSTORAGE_OPCODES.CLOSE:
                Object.Live()?.SetActive(false);
                break;
            case VIPSTORAGE_OPCODES.ITEM_LIST:
                ReceivedItemList(pkt);
                break;
            case VIPSTORAGE_OPCODES.ITEM_SLOT_UPDATE:
                ReceivedItemSlotUpdate(pkt);
                break;
        }
    }

    /// <summary>Asks the server to open the storage; the party panel makes way while it shows.</summary>
    public void Open() => SendOpen();

    /// <summary>Shows whether the right is held, and for how many whole hours more.</summary>
    public void OnVipMagicBagTimeChanged()
    {
        var player = MainPlayer.Instance;
        var held = player?.HasVipHouse == true;
        _imgVipKey.Toggle(held);
        _txtVipRemaining.Text = held
            ? $"Vip Bag ({HoursLeft(player!.VipHouseExpireTime - Time.LocalNow)} Hour(s))"
            : "Vip Bag (Don't Have)";
    }

    /// <summary>
    /// The whole hours left, counted from the nearest minute: a right of an hour that began a moment ago has an hour
    /// left, one with five hours and fifty-nine minutes five.
    /// </summary>
    public static int HoursLeft(TimeSpan left) =>
        (int)Math.Round(left.TotalMinutes, MidpointRounding.AwayFromZero) / 60;

    protected override void OnAwake()
    {
        base.OnAwake();
        MainPlayer.Instance?.OnVipMagicBagTimeChanged += OnVipMagicBagTimeChanged;
    }

    protected override void OnEnabled()
    {
        OnVipMagicBagTimeChanged();
        UIPartyController.SetCovered(covered: true);
        SendOpen();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        UIPartyController.SetCovered(covered: false);
    }

    protected override void OnDestroyed() => MainPlayer.Instance?.OnVipMagicBagTimeChanged -= OnVipMagicBagTimeChanged;

    // Every widget is emptied first, so that a short last page shows no stale items.
    protected override void FillPage(List<UserItemData> records)
    {
        foreach (var slot in _storageItems)
            slot.SetItemData(0, 0);
        base.FillPage(records);
    }

    private void ReceivedOpen(PacketReader pkt)
    {
        // Opened as a window, so that the bag it was opened from makes way.
        if (pkt.ReadBool())
            this.GetWindow()!.Open();
        else
            Object.SetActive(false);
        ResetPage();
    }

    private static void SendOpen() => GameClientController.Send(GameOpcodes.VipStoragePackets, VIPSTORAGE_OPCODES.OPEN);
}
