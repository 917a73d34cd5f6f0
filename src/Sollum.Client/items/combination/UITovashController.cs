using System.Globalization;

namespace Sollum.Client;

public enum TOVASH_EXCHANGE_OPCODES
{
    EXCHANGE,
    EXCHANGE_RESULT,
    PREWIEW,
    PREWIEW_RESULT,
    FORMULA_LIST,
}

/// <summary>
/// The combination NPC's window: bag items are staged in its slots on screen only, the server says what they would
/// make and how likely, and makes it on request. The bag changes only by the server's slot updates.
/// </summary>
public sealed partial class UITovashController : Singleton<UITovashController>
{
    /// <summary>What a preview that names no real item shows.</summary>
    public const int UnknownResultItem = 900000928;

    private const int LowestItemId = 99_999_999;
    private const float BarSeconds = 0.35f;

    /// <summary>The combination slots, in screen order.</summary>
    public IReadOnlyList<UIItemBasev2> Yuvalar => _combinationItems;

    /// <summary>The parent of the rate line, where the panel's additions go.</summary>
    public SceneObject? PanelKoku => _txtRate.Live()?.Object.Parent;

    public void ReceivedTovashPackets(PacketReader pkt)
    {
        switch ((TOVASH_EXCHANGE_OPCODES)pkt.ReadInt())
        {
            case TOVASH_EXCHANGE_OPCODES.PREWIEW_RESULT:
                PrewiewResult(pkt);
                break;
            case TOVASH_EXCHANGE_OPCODES.EXCHANGE_RESULT:
                CombinationResult(pkt);
                break;
        }
    }

    public void Preview() => Send(TOVASH_EXCHANGE_OPCODES.PREWIEW);

    public void Combination()
    {
        _imgSuccessFail.FillAmount = 0;
        Send(TOVASH_EXCHANGE_OPCODES.EXCHANGE);
    }

    /// <summary>Gives everything back and empties the window.</summary>
    public void Cancel()
    {
        _imgSuccessFail.FillAmount = 0;
        foreach (var slot in _combinationItems)
            slot.GiveBackAndClear();
        _resultItem.Clear();
        _quantityMessageBox.Object.SetActive(false);
        _carrier.End();
        ClearPreview();
    }

    // The address comes from the remote configuration, so the platform's opener decides whether it is a web page.
    public void Formula() => Links.Open(UILoginController.GameURLDatas.FormulaURL);

    public void ClearPreview()
    {
        _imgSuccessFail.FillAmount = 0;
        _txtRate.Text = "Rate : --";
        _previewItem.Clear();
    }

    /// <summary>Stages a count of a bag widget's item; a countable one merges with what is staged from it.</summary>
    public void AddCombinationItem(UIItemBasev2 source, int count, bool merge)
    {
        _imgSuccessFail.FillAmount = 0;
        ClearPreview();
        UIItemBasev2? empty = null;
        foreach (var slot in _combinationItems)
        {
            if (slot.SourceItemBase == source)
            {
                if (!merge)
                    return;
                slot.SetItemData(source.ItemID, slot.ItemCount + count);
                source.SetItemData(source.ItemID, source.ItemCount - count);
                Preview();
                return;
            }
            if (empty is null && slot.SourceItemBase is null)
                empty = slot;
        }
        if (empty is null)
            return;
        empty.SetFromSource(source, count);
        Preview();
    }

    /// <summary>Stages a tapped bag item, asking how many of a countable one.</summary>
    public void DokunarakEkle(UIItemBasev2 source)
    {
        if (source.ItemData is null || source.ItemID == 0 || source.ItemCount < 1)
            return;
        if (!_combinationItems.Exists(slot => slot.SourceItemBase is null || slot.SourceItemBase == source))
            return;
        SoundController.instance?.PlayItemClips(SoundController.ItemMoveAudioClips.ITEM_RELEASE);
        Stage(source);
    }

    /// <summary>Gives one slot back, and asks again for what the rest would make.</summary>
    public void YuvayiBosalt(UIItemBasev2 slot)
    {
        if (slot.SourceItemBase is null)
            return;
        _imgSuccessFail.FillAmount = 0;
        slot.GiveBackAndClear();
        _resultItem.Clear();
        if (_combinationItems.Exists(staged => staged.SourceItemBase is not null))
            Preview();
        else
            ClearPreview();
    }

    protected override void OnAwake()
    {
        foreach (var widget in _inventoryItems)
        {
            widget.OnItemDrag += OnDragging;
            widget.OnItemPointerUp += OnPointerUp;
        }
        foreach (var slot in _combinationItems.Append(_previewItem).Append(_resultItem))
            slot.ShowTooltipOnPointerDown();
        TovashPaneli.Kur(this);
    }

    protected override void OnEnabled() => Cancel();

    protected override void OnDisabled() => Cancel();

    private void Stage(UIItemBasev2 source)
    {
        // A stack that is all staged already has nothing left to give.
        if (source.ItemCount < 1)
            return;
        if (source.ItemData is { IsCountable: true })
            _quantityMessageBox.Show(
                "Enter Item Quantity",
                1,
                1,
                source.ItemCount,
                amount => AddCombinationItem(source, amount, merge: true)
            );
        else
            AddCombinationItem(source, 1, merge: false);
    }

    // Entries go by item id, and those of one id in their slots' order, as the server expects.
    private void Send(TOVASH_EXCHANGE_OPCODES opcode)
    {
        var staged = _combinationItems
            .Where(slot => slot.SourceItemBase is not null)
            .OrderBy(slot => slot.ItemID)
            .ToList();
        var packet = new PacketWriter(GameOpcodes.TovashPackets, opcode);
        packet.WriteByte((byte)staged.Count);
        foreach (var slot in staged)
        {
            packet.WriteByte((byte)slot.SourceItemBase!.SlotIndex);
            packet.WriteInt(slot.ItemID);
            packet.WriteShort((short)slot.ItemCount);
        }
        GameClientController.Send(packet);
    }

    private void PrewiewResult(PacketReader pkt)
    {
        if (!pkt.ReadBool())
        {
            ClearPreview();
            return;
        }
        var (itemId, rate) = (pkt.ReadInt(), pkt.ReadInt());
        _previewItem.SetItemData(itemId > LowestItemId ? itemId : UnknownResultItem, 1);
        _txtRate.Text = "Rate : %" + (rate / 10000f * 100).ToString("0.00", CultureInfo.CurrentCulture);
    }

    private void CombinationResult(PacketReader pkt)
    {
        var success = pkt.ReadBool();
        ClearPreview();
        if (!success)
        {
            Cancel();
            return;
        }
        foreach (var slot in _combinationItems)
            slot.ClearSourceItem();
        var resultId = pkt.ReadInt();
        if (resultId >= 1 && ItemsController.Find(resultId) is not null)
            _resultItem.SetItemData(resultId, 1);
        ElAnim.Durdur(_imgSuccessFail);
        _imgSuccessFail.Color = resultId >= 1 ? new Color(0, 1, 0, 1) : new Color(1, 0, 0, 1);
        _imgSuccessFail.FillAmount = 0;
        ElAnim.Doluluk(_imgSuccessFail, 1, BarSeconds);
    }
}
