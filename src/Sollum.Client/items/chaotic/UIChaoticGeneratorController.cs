namespace Sollum.Client;

/// <summary>
/// The chaotic generator: a box from the bag is broken into what the server draws for it. By hand, a slot machine
/// runs until the player stops it; on its own, requests go out at the chosen speed until the boxes are gone.
/// </summary>
public sealed partial class UIChaoticGeneratorController : Singleton<UIChaoticGeneratorController>
{
    private const string SpeedKey = "chaotic_auto_speed";

    private static readonly int[] _defaultAnimationItemIDs =
    [
        111310000,
        121410000,
        126610000,
        131210000,
        136310000,
        141210000,
        146310000,
        156310000,
        181210000,
        191210000,
        119102000,
        169302000,
        189312000,
        189102000,
        189202000,
        179102000,
        206001000,
        206002000,
        206003000,
        206004000,
        206005000,
        237001000,
        237002000,
        237003000,
        237004000,
        237005000,
        238001000,
        238002000,
        238003000,
        238004000,
        238005000,
        239001000,
        239002000,
        239003000,
        239004000,
        239005000,
    ];

    private int[] _animationItemIDs = _defaultAnimationItemIDs;

    /// <summary>The window's hint: the spin is for show, and only Stop breaks a box.</summary>
    public const string Hint =
        "Drag a box from your bag onto the box slot. Start only spins the wheel; Stop breaks the box for its prize.";

    private bool _animationStarted;
    private float _animationSpeed = 5;
    private float _animatioTimer = 1;
    private float _exchangeTimer = 1;
    private float _exchangeSpeed = 10;

    /// <summary>Whether boxes are being broken, by hand or on their own.</summary>
    public bool Running => _animationStarted;

    public void ReceivedChaoticExchangePackets(int subCode, PacketReader pkt)
    {
        if ((CHAOTIC_EXCHANGE_OPCODES)subCode == CHAOTIC_EXCHANGE_OPCODES.EXCHANGE_RESULT)
            ExchangeResult(pkt);
    }

    public void ReceivedChaoticExchangePackets(PacketReader pkt) => ReceivedChaoticExchangePackets(pkt.ReadInt(), pkt);

    /// <summary>What the banner says to a Start with no box on the slot.</summary>
    public const string NoBoxText = "Drag a box from your bag onto the box slot first.";

    public void Start()
    {
        // The window covers the info lines, so the banner above it says why nothing turns.
        if (_exchangeItem.IsEmptySlot())
            UIErrorMessages.instance?.ShowMessages(NoBoxText, "Chaotic Generator");
        else
            _animationStarted = true;
    }

    public void Stop()
    {
        if (_exchangeItem.ItemData is null or { ID: 0 })
            return;
        EmptyAnimation();
        if (!_animationStarted)
        {
            _exchangeItem.GiveBackSource();
            return;
        }
        _animationStarted = false;
        if (_toggleManuel.IsOn)
            SendExchange();
    }

    protected override void OnAwake()
    {
        _btnStart.Clicked.Add(Start);
        _btnStop.Clicked.Add(Stop);
        _btnDropList.Clicked.Add(() => UIChaoticItemDropsController.instance?.GetWindow()?.Open());
        foreach (var widget in _inventoryItems)
        {
            widget.OnItemDrag += OnDragging;
            widget.OnItemPointerUp += OnPointerUp;
        }
        foreach (var slot in _animationItems.Append(_exchangeItem))
            slot.ShowTooltipOnPointerDown();
        _autoSpeedSlider.OnValueChange += speed => _exchangeSpeed = speed;
        _autoSpeedSlider.SetData("Auto Speed", SpeedKey, 1, 15, 5);
    }

    protected override void OnEnabled()
    {
        _exchangeItem.ClearSourceItem();
        _toggleManuel.IsOn = true;
        _toggleStockInnHostes.IsOn = false;
        EmptyAnimation();
        _animationStarted = false;
        RefreshAnimationList();
    }

    protected override void OnDisabled()
    {
        _animationStarted = false;
        // A drag that the closing cut short gives its bag slot the icon back.
        _carrier.End();
        _quantityMessageBox.Object.SetActive(false);
        _exchangeItem.GiveBackSource();
    }

    protected override void OnUpdate()
    {
        if (!_animationStarted)
            return;
        if (_toggleManuel.IsOn)
            AnimationStep();
        else
            AutoStep();
    }

    // One change every fifth of a second: a random item in a random slot.
    private void AnimationStep()
    {
        _animatioTimer -= Time.Delta * _animationSpeed;
        if (_animatioTimer > 0)
            return;
        _animatioTimer = 1;
        EmptyAnimation();
        _animationItems[Dice.Range(0, _animationItems.Count)]
            .SetItemData(_animationItemIDs[Dice.Range(0, _animationItemIDs.Length)], 1);
    }

    // Requests go out at the chosen rate without waiting for their answers.
    private void AutoStep()
    {
        if (_exchangeItem.IsEmptySlot())
            return;
        _exchangeTimer -= Time.Delta * _exchangeSpeed;
        if (_exchangeTimer > 0)
            return;
        _exchangeTimer = 1;
        SendExchange();
    }

    private void SendExchange()
    {
        if (_exchangeItem.IsEmptySlot() || _exchangeItem.SourceItemBase is not { } source)
            return;
        GameClientController.Send(
            GameOpcodes.ChaoticGeneratorPackets,
            CHAOTIC_EXCHANGE_OPCODES.EXCHANGE,
            (byte)source.SlotIndex,
            _exchangeItem.ItemID,
            _toggleStockInnHostes.IsOn
        );
    }

    private void ExchangeResult(PacketReader pkt)
    {
        if (!pkt.ReadBool())
        {
            _animationStarted = false;
            _exchangeItem.GiveBackSource();
            return;
        }
        var (itemId, count, duration, flag) = (pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt());
        EmptyAnimation();
        var result = _animationItems[1];
        result.SetItemData(itemId, count, duration, flag);
        result.SetItemHour(flag);
        _exchangeItem.SetItemData(_exchangeItem.ItemID, _exchangeItem.ItemCount - 1);
        // The bag's update came before this answer, so the bag widget is the bag's count less what is still here.
        if (
            _exchangeItem.SourceItemBase is { } source
            && UIInventoryController.instance?.GetUserItem(source.SlotIndex) is { } held
            && held.ItemID == _exchangeItem.ItemID
        )
            source.SetItemData(held.ItemID, held.Count - _exchangeItem.ItemCount);
        if (_exchangeItem.IsEmptySlot())
        {
            _exchangeItem.Clear();
            _animationStarted = false;
        }
    }

    private void EmptyAnimation()
    {
        foreach (var slot in _animationItems)
            slot.SetItemData(0, 0);
    }

    private void RefreshAnimationList()
    {
        _animationItemIDs =
            !_exchangeItem.IsEmptySlot()
            && UIChaoticItemDropsController.DropItemList(_exchangeItem.ItemID) is [_, ..] drops
                ? drops
                : _defaultAnimationItemIDs;
        if (_animationItemIDs != _defaultAnimationItemIDs)
            Log.Info("Item List Güncellendi.");
    }
}
