/*
 * Asks for an amount of coins and sends it as a deposit into the auction balance. Layout builds
 * the box hidden, Show opens it at 0, Edited keeps the typed amount within the coins carried, and
 * OK sends it and closes the box.
 */
namespace Sollum.Client;

/// <summary>Asks how many of the coins carried to put into the auction balance.</summary>
public sealed class UIActionHouseCoinToAHInputBox : Singleton<UIActionHouseCoinToAHInputBox>
{
    private InputField _priceInput = null!;
    private Button _btnOK = null!,
        _btnCancel = null!;
    /// <summary>
    /// True while Edited rewrites the text itself, so a change raised by that does not start it
    /// again.
    /// </summary>
    private bool updatingInputFieldValue;

    public void Show()
    {
        Object.SetActive(true);
        _priceInput.Text = "0";
    }

    public void OK()
    {
        // The waiting panel goes up before the request is sent, and nothing here takes it down.
        UIActionHouseGoldExchangeController.instance?.WaitingPanel.SetActive(true);
        // Edited writes the number with group marks, which must come out before parsing.
        var amount = _priceInput.Text.WithoutGroupMarks().ToInt(-1);
        GameClientController.Send(
            GameOpcodes.AuctionHousePackets,
            AUCTION_HOUSE_OPCODES.AUCTION_HOUSE_ADD_COIN,
            (byte)2,
            amount
        );
        Object.SetActive(false);
    }

    public void Cancel() => Object.SetActive(false);

    protected override void OnAwake() => _priceInput.Changed.Add(Edited);

    private void Edited(string text)
    {
        if (updatingInputFieldValue)
            return;
        updatingInputFieldValue = true;
        long carried = MainPlayer.CarriedCoins;
        // With 5000 coins carried, 9000 becomes 5000 and -3 becomes 0.
        var value = Math.Clamp(text.WithoutGroupMarks().ToLong(carried), 0, carried);
        _priceInput.SetSilently(value.Grouped());
        updatingInputFieldValue = false;
    }

    [ScenePiece(WindowLayer.AuctionDeposit)]
    private Component Layout() =>
        AuctionQuestion.Build(
            this,
            "ui_auction_deposit",
            "Deposit Coins",
            620,
            OK,
            Cancel,
            out _btnOK,
            out _btnCancel,
            Kit.Paragraph(
                "txt_message",
                "How many of your coins go to the auction balance?",
                alignment: Alignment.Center
            ),
            Kit.AmountInput().Bind(out _priceInput)
        );
}
