/*
 * Asks how many coins to withdraw from the auction balance and sends the amount to the server. An
 * edit, typed or made through Up and Down, goes through Check, which bounds it and stores it in
 * _takeCoinValue; OK sends that stored value, not the text. Show has to come first on each
 * opening, since it clears what the last visit left. The answer is awaited by the gold exchange
 * window, whose waiting panel OK puts up.
 */
namespace Sollum.Client;

/// <summary>
/// Takes coins out of the auction balance. What the bag's coins cannot hold comes as Platinum Bars, one to a free slot,
/// so the amount is held to what the bag has room for.
/// </summary>
public sealed class UIActionHouseCoinToInventoryController : Singleton<UIActionHouseCoinToInventoryController>
{
    private const long BarWorth = 1_000_000_000;
    private const long MostCarried = 2_100_000_000;

    private InputField _takeCoinInput = null!;
    private Button _btnUp = null!,
        _btnDown = null!,
        _btnOK = null!,
        _btnCancel = null!;
    private Label _txtCount = null!;
    private byte _count;
    private long _takeCoinValue;
    private bool _textChangeCheck;

    /// <summary>The amount that OK takes out.</summary>
    public long TakeCoinValue => _takeCoinValue;

    public void Show()
    {
        Object.SetActive(true);
        _takeCoinValue = 0;
        _takeCoinInput.SetSilently("0");
        _count = 0;
        _txtCount.Text = "0";
    }

    public void Up() => Step(BarWorth);

    public void Down() => Step(-BarWorth);

    public void OK()
    {
        UIActionHouseGoldExchangeController.instance?.WaitingPanel.SetActive(true);
        GameClientController.Send(
            GameOpcodes.AuctionHousePackets,
            AUCTION_HOUSE_OPCODES.AUCTION_HOUSE_TAKE_COIN,
            _takeCoinValue
        );
        Object.SetActive(false);
    }

    public void Cancel() => Object.SetActive(false);

    protected override void OnAwake() => _takeCoinInput.Changed.Add(Check);

    /// <summary>
    /// The text is set openly, not silently, so that Check bounds the sum: Down at 500,000,000
    /// gives -500,000,000, which Check turns into 0.
    /// </summary>
    private void Step(long by) =>
        _takeCoinInput.Text = (Number(_takeCoinInput.Text) + by).ToString(
            System.Globalization.CultureInfo.InvariantCulture
        );

    // What is no number counts as nothing to take.
    private static long Number(string text) => text.WithoutGroupMarks().ToLong(0);

    private void Check(string text)
    {
        if (_textChangeCheck)
            return;
        _textChangeCheck = true;
        long free = UIInventoryController.instance?.GetEmptyCount() ?? 0;
        long carried = MainPlayer.CarriedCoins;
        // With 2 free slots and 500,000,000 carried this gives 2,000,000,000 - 500,000,000 +
        // 2,100,000,000 = 3,600,000,000. With no free slot, only the room between the coins
        // carried and MostCarried is left.
        var limit = free * BarWorth - carried + MostCarried;
        var value = Math.Min(
            Math.Min(Math.Max(Number(text), 0), limit),
            UIActionHouseController.instance?.CoinPrice ?? 0
        );
        // The limit falls below zero when the coins carried exceed MostCarried plus the worth of
        // the free slots, and nothing may be taken then.
        value = Math.Max(value, 0);
        // Capped before the cast, which would otherwise wrap: 300 whole billions show as 255, not
        // as 44. The count feeds only the label.
        _count = (byte)Math.Min(value / BarWorth, byte.MaxValue);
        _txtCount.Text = _count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _takeCoinInput.SetSilently(value.Grouped());
        _takeCoinValue = value;
        _textChangeCheck = false;
    }

    [ScenePiece(WindowLayer.AuctionWithdraw)]
    private Component Layout() =>
        AuctionQuestion.Build(
            this,
            "ui_auction_withdraw",
            "Take Coins",
            680,
            OK,
            Cancel,
            out _btnOK,
            out _btnCancel,
            Kit.Paragraph(
                "txt_message",
                "How many coins come out of the auction balance?",
                alignment: Alignment.Center
            ),
            Kit.Row(
                "amount",
                12,
                Kit.SignButton("btn_down", "minus", 60).Bind(out _btnDown).OnClick(Down),
                Kit.AmountInput().Width(420).Bind(out _takeCoinInput),
                Kit.SignButton("btn_up", "plus", 60).Bind(out _btnUp).OnClick(Up)
            ),
            Kit.Row(
                "bars",
                8,
                Kit.Label("txt_bars", "Whole billions:", 24).Colored(Kit.Muted).Width(200),
                Kit.Label("txt_count", "0", 24).Colored(Kit.Gold).Width(80).Bind(out _txtCount)
            )
        );
}
