/*
 * Runs the coin traffic between the player and the auction balance. The buttons open the boxes for
 * a deposit or a withdrawal, while a press on a bar slot sends its request straight from here. The
 * waiting panel stays up until UIActionHouseController announces a balance change or an error
 * message arrives. Both are listened to only while the window is open, so OnDisabled clears the
 * panel and closes the boxes as well.
 */
namespace Sollum.Client;

/// <summary>
/// Moves coins between the player and the auction balance: carried coins go in through the deposit box, a bar of the bag
/// goes in by a press while bar mode is on, and the withdrawal box takes coins back out.
/// </summary>
public sealed class UIActionHouseGoldExchangeController : Singleton<UIActionHouseGoldExchangeController>
{
    /// <summary>The two bars whose worth the auction balance takes.</summary>
    public static readonly int[] BarItemIds = [380002464, 379985504];

    private Toggle _togglePlatbarAdd = null!;
    private UIInventoryItemsLoader _inventoryItemsLoader = null!;
    private Label _txtAhCoins = null!;
    private SceneObject _txtPlatbarDescription = null!;
    private Sprite? _selectedSprite,
        _blackSprite;
    private SceneObject _waitingPanel = null!;
    private Button _btnSendToInventory = null!,
        _btnSendToAHCoin = null!;

    /// <summary>Shown from a request of this window or its boxes until the server answers.</summary>
    public SceneObject WaitingPanel => _waitingPanel;

    protected override void OnAwake()
    {
        _togglePlatbarAdd.Changed.Add(ToggleChanged);
        // A changed slot may hold another item now, so all the marks are worked out again with the
        // toggle as it stands.
        _inventoryItemsLoader.OnItemSlotUpdated += _ => ToggleChanged(_togglePlatbarAdd.IsOn);
        // The slots are subscribed once, here, so the loader has to have its slots by now.
        foreach (var slot in _inventoryItemsLoader.ItemList)
            slot.OnItemPointerDown += SlotPressed;
    }

    protected override void OnEnabled()
    {
        _txtAhCoins.Text = UIActionHouseController.CoinText(UIActionHouseController.instance?.CoinPrice ?? 0);
        _togglePlatbarAdd.IsOn = false;
        _inventoryItemsLoader.UpdateInventoryItems();
        // Called outright, so that the marks and the text are right for the bag just loaded even
        // if the toggle was off already.
        ToggleChanged(false);
        _txtPlatbarDescription.SetActive(false);
        // An error also ends the waiting, since a refused request brings no balance change that
        // would do it.
        UIErrorMessages.OnErrorReceived.Add(StopWaiting);
        UIActionHouseController.instance?.OnCoinChanged += CoinChanged;
    }

    protected override void OnDisabled()
    {
        UIErrorMessages.OnErrorReceived.Remove(StopWaiting);
        UIActionHouseController.instance?.OnCoinChanged -= CoinChanged;
        // With both listeners gone nothing else would take the panel down, and it would still be
        // up at the next opening.
        _waitingPanel.SetActive(false);
        UIActionHouseCoinToAHInputBox.instance?.Cancel();
        UIActionHouseCoinToInventoryController.instance?.Cancel();
    }

    public void OpenWithdrawal() => UIActionHouseCoinToInventoryController.instance!.Show();

    public void OpenDeposit() => UIActionHouseCoinToAHInputBox.instance!.Show();

    /// <summary>
    /// An empty slot has no item data and counts as no bar.
    /// </summary>
    private static bool IsBar(UIItemBasev2 slot) => slot.ItemData is { } item && BarItemIds.Contains(item.ID);

    private void StopWaiting() => _waitingPanel.SetActive(false);

    // The new balance is the answer that a deposit or a withdrawal waits for.
    private void CoinChanged()
    {
        // Read from the controller, which stores the new balance before it raises the event.
        _txtAhCoins.Text = (UIActionHouseController.instance?.CoinPrice ?? 0).Grouped();
        _waitingPanel.SetActive(false);
    }

    private void ToggleChanged(bool isOn)
    {
        foreach (var slot in _inventoryItemsLoader.ItemList)
        {
            // A bar gets the chosen sprite but with the image turned off, while every other slot
            // gets the disabled sprite.
            if (IsBar(slot))
            {
                slot.SetExtraImageSprite(_selectedSprite);
                slot.ExtraImage.Object.SetActive(false);
            }
            else
                slot.SetExtraImageSprite(_blackSprite);
        }
        _txtPlatbarDescription.SetActive(isOn);
    }

    private void SlotPressed(UIItemBasev2 slot)
    {
        if (!_togglePlatbarAdd.IsOn || !IsBar(slot))
            return;
        // Put up before the request goes out, so that it is there when the answer comes to take it
        // down.
        _waitingPanel.SetActive(true);
        // The message names the slot and the item but no amount of coins. The slot index goes as a
        // byte, so it has to stay below 256.
        GameClientController.Send(
            GameOpcodes.AuctionHousePackets,
            AUCTION_HOUSE_OPCODES.AUCTION_HOUSE_ADD_COIN,
            (byte)1,
            (byte)slot.SlotIndex,
            slot.ItemID
        );
    }

    [ScenePiece(WindowLayer.AuctionGoldExchange)]
    private Component Layout()
    {
        (_selectedSprite, _blackSprite) = (Kit.Sprite("kit/slot_chosen"), Kit.Sprite("kit/slot_disabled"));
        // Built before the window, because the bag row below takes the loader's rectangle.
        _inventoryItemsLoader = UIInventoryItemsLoader.Build();
        return Kit.Window(
                "ui_auction_gold_exchange",
                "Auction Balance",
                860,
                920,
                Kit.Body(
                    Kit.Row(
                        "balance",
                        12,
                        Kit.Label("txt_balance", "Auction balance", 26).Colored(Kit.Gold).Width(240),
                        Kit.CoinBox("ah_coins", out _txtAhCoins).Width(440)
                    ),
                    Kit.Row(
                        "buttons",
                        20,
                        Kit.Button("btn_send_to_ah", "Deposit Coins", ButtonLook.Gold)
                            .Width(300)
                            .Bind(out _btnSendToAHCoin)
                            .OnClick(OpenDeposit),
                        Kit.Button("btn_send_to_inventory", "Take Coins")
                            .Width(300)
                            .Bind(out _btnSendToInventory)
                            .OnClick(OpenWithdrawal)
                    ),
                    Kit.CheckBox("toggle_platbar", "Deposit bars from the bag").Width(520).Bind(out _togglePlatbarAdd),
                    Kit.Paragraph(
                            "txt_platbar_description",
                            "Press a Gold Bar or a Platinum Bar of your bag: its worth goes to your auction balance.",
                            22,
                            Alignment.Center
                        )
                        .Colored(Kit.Muted)
                        .Height(60)
                        .BindObject(out _txtPlatbarDescription),
                    Kit.Row("bag", 0, _inventoryItemsLoader.Object.Rect)
                ),
                UIWaitingPanel.Build().BindObject(out _waitingPanel)
            )
            .At(Anchors.Center, 0, 20);
    }
}
