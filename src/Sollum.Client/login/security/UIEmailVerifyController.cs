/*
 * Leads the player through the server's e-mail check. SHOW opens the address page, a granted
 * SEND_CODE turns to the code page, and a granted VERYFY_CODE hides the dialog. Submit puts up the
 * waiting panel with each request and the next packet takes it down, so a refusal leaves the same
 * page ready for another try.
 */
namespace Sollum.Client;

/// <summary>
/// Packets carry these as ints counted from 0, so an entry added in the middle would change the
/// meaning of those after it.
/// </summary>
public enum EMAIL_VERIFY_OPCODES
{
    SHOW,
    SEND_CODE,
    VERYFY_CODE,
}

/// <summary>The dialog in which the game server has the player confirm an e-mail address with a mailed code.</summary>
public sealed partial class UIEmailVerifyController : Singleton<UIEmailVerifyController>
{
    private const int LockedSeconds = 15;
    private const int ShortestCode = 4;

    public void ReceivedEmailVerifyPackets(PacketReader pkt)
    {
        // Done before the switch, so that a refusal lifts the waiting panel too.
        _processPage.SetActive(false);
        switch ((EMAIL_VERIFY_OPCODES)pkt.ReadInt())
        {
            case EMAIL_VERIFY_OPCODES.SHOW:
                // Arguments are evaluated as written, so the flag is read before the address, as
                // the packet has them.
                Show(editable: pkt.ReadBool(), address: pkt.ReadString());
                break;
            // The flag is read only when the opcode matches; if it is false, no case applies and
            // the page stays.
            case EMAIL_VERIFY_OPCODES.SEND_CODE when pkt.ReadBool():
                TurnPage(toCode: true);
                break;
            case EMAIL_VERIFY_OPCODES.VERYFY_CODE when pkt.ReadBool():
                Object.SetActive(false);
                break;
        }
    }

    public void SendCode()
    {
        if (_inpEmail.Text.Contains('@') && _inpEmail.Text.Contains('.'))
            Submit(EMAIL_VERIFY_OPCODES.SEND_CODE, _inpEmail.Text);
        else
            UIMessageBoxController.Show(
                "Error",
                "Lütfen Gecerli bir mail adresi giriniz.\nPlease enter a valid email address.",
                MessageBoxType.Ok
            );
    }

    public void VerifyCode()
    {
        if (_inpVerifyCode.Text.Length >= ShortestCode)
            Submit(EMAIL_VERIFY_OPCODES.VERYFY_CODE, _inpVerifyCode.Text);
        else
            UIMessageBoxController.Show(
                "Error",
                "Lütfen Geçerli Bir Kod Girin.\nPlease Enter a Valid Code.",
                MessageBoxType.Ok
            );
    }

    protected override void OnAwake()
    {
        _btnSendCode.Clicked.Add(SendCode);
        _btnVerifyCode.Clicked.Add(VerifyCode);
        _btnClose.Clicked.Add(() => Object.SetActive(false));
    }

    /// <summary>
    /// An editable address starts blank. Otherwise the given address is shown locked, and SendCode
    /// submits it as it stands.
    /// </summary>
    private void Show(bool editable, string address)
    {
        Object.SetActive(true);
        TurnPage(toCode: false);
        (_inpEmail.Text, _inpEmail.Interactable) = (editable ? "" : address, editable);

        _btnClose.Interactable = false;
        // Ends a countdown from an earlier SHOW, which could otherwise unlock the close button
        // before the new one is over.
        ElAnim.Durdur(this);
        ShowCountdown(LockedSeconds);
        ElAnim
            .Deger(LockedSeconds, 0, LockedSeconds, ShowCountdown, this)
            .SetEase(EgriTuru.Linear)
            .OnComplete(() => _btnClose.Interactable = true);
    }

    /// <summary>
    /// Rounds to the nearest second, so 14.6 shows as 15, and the title reads 0 shortly before the
    /// button unlocks.
    /// </summary>
    private void ShowCountdown(float seconds) => _txtTittle.Text = $"Email confirmation({MathF.Round(seconds)})";

    private void TurnPage(bool toCode)
    {
        // Cleared on each turn, so a code typed earlier is not left in the field.
        _inpVerifyCode.Text = "";
        _emailPage.SetActive(!toCode);
        _verifyPage.SetActive(toCode);
    }

    private void Submit(EMAIL_VERIFY_OPCODES request, string text)
    {
        GameClientController.Send(GameOpcodes.EmailVerifyPackets, request, text);
        _processPage.SetActive(true);
    }
}
