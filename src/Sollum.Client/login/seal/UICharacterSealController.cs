/*
 * Carries the exchange with the server from opening to sealing. Open sends a request, and its
 * answer sets IsActivated and CodeSended, from which ShowGroups picks the group to show. An
 * account that is not activated goes through SendMail and ActivateCode first; an activated one
 * gets its list, from which SealCharacter sends the chosen id. ReceivedCSSPackets is also the way
 * in for the packets of the info and unseal windows.
 */
namespace Sollum.Client;

/// <summary>
/// Seals a character of the account into an item. The account must first be activated for it with a code that the
/// server mails; then the window lists the account's characters, of which any but the one in play may be sealed.
/// </summary>
public sealed partial class UICharacterSealController : Singleton<UICharacterSealController>
{
    /// <summary>
    /// Must agree with the limit of the code field in Layout: with a lower limit there,
    /// ActivateCode would turn down whatever the player types.
    /// </summary>
    private const int CodeLength = 6;

    public bool IsActivated { get; private set; }

    /// <summary>
    /// Matters only before activation, where it chooses between asking for a code and entering one.
    /// </summary>
    public bool CodeSended { get; private set; }

    /// <summary>Hands each answer to the window that it belongs to.</summary>
    public static void ReceivedCSSPackets(PacketReader pkt)
    {
        // The leading int names the kind of answer and the handler reads the rest. A value without
        // a case is ignored.
        var sub = (CHARACTER_SEAL_OPCODES)pkt.ReadInt();
        switch (sub)
        {
            case CHARACTER_SEAL_OPCODES.REQ_OPEN:
                instance?.ReceivedOpen(pkt);
                break;
            case CHARACTER_SEAL_OPCODES.CHARACTER_LISTS:
                instance?.ReceivedCharacterLists(pkt);
                break;
            case CHARACTER_SEAL_OPCODES.CODE_ACTIVATION:
                instance?.CodeActivation(pkt);
                break;
            case CHARACTER_SEAL_OPCODES.REQ_CODE_ACTIVATION:
                instance?.ReqCodeActivation(pkt);
                break;
            case CHARACTER_SEAL_OPCODES.CHARACTER_INFO:
                UICharacterSealInfo.instance?.ReceivedCharacterSealInfoPacket(pkt);
                break;
            case CHARACTER_SEAL_OPCODES.CHARACTER_LIST_FOR_UNSEAL:
                UICharacterUnSealController.instance?.ReceivedPackets(pkt);
                break;
        }
    }

    /// <summary>Asks whether the account may seal; the window opens with the answer.</summary>
    public static void Open() => GameClientController.Send(GameOpcodes.CSSPackets, CHARACTER_SEAL_OPCODES.REQ_OPEN);

    public void SendMail() =>
        GameClientController.Send(GameOpcodes.CSSPackets, CHARACTER_SEAL_OPCODES.REQ_CODE_ACTIVATION);

    public void ActivateCode()
    {
        // Only the length is checked here; whether the code is right comes back in the
        // CODE_ACTIVATION answer.
        if (_inputCode.Text.Length != CodeLength)
        {
            UIInfoBarController.Write("Check Your Activation Code.");
            return;
        }
        GameClientController.Send(GameOpcodes.CSSPackets, CHARACTER_SEAL_OPCODES.CODE_ACTIVATION, _inputCode.Text);
    }

    public void SealCharacter()
    {
        // A hidden row keeps the data and toggle of an earlier list, so a row must also be active
        // to count as chosen.
        if (
            _characterSealCharacterLines.Find(line =>
                line.Object.IsActiveSelf && line.Toggle.Interactable && line.Toggle.IsOn
            )
            is not { } line
        )
            return;
        var box = UIMessageBoxController.Show(
            "Character Seal",
            $"{line.strUserID}\nLevel:{line.bLevel}\nClass:{GameDatas.GetFullClassNameOrCode(line.bClass)}\nDo you want to seal this character?",
            MessageBoxType.OkCancel
        );
        // Nothing is sent until the player presses OK; the window then closes without waiting for
        // an answer.
        box?.ActionOK(() =>
        {
            GameClientController.Send(GameOpcodes.CSSPackets, CHARACTER_SEAL_OPCODES.SEAL, line.UserID);
            this.GetWindow()?.Close();
        });
    }

    protected override void OnAwake()
    {
        _btnClose.Clicked.Add(() => this.GetWindow()?.Close());
        _btnActivate.Clicked.Add(ActivateCode);
        _btnSendMail.Clicked.Add(SendMail);
        _btnSealCharacter.Clicked.Add(SealCharacter);
    }

    private void ReceivedOpen(PacketReader pkt)
    {
        (IsActivated, CodeSended) = (pkt.ReadBool(), pkt.ReadBool());
        ShowGroups();
        this.GetWindow()?.Open();
    }

    private void ReqCodeActivation(PacketReader pkt)
    {
        CodeSended = pkt.ReadBool();
        // After a refusal the request group stays, so the player can press Send Code again.
        if (!CodeSended)
            return;
        _sendActivateCodePanel.SetActive(false);
        _activatePanel.SetActive(true);
    }

    private void CodeActivation(PacketReader pkt)
    {
        // If the code is refused after one was sent, ShowGroups brings back the code entry; if
        // accepted, it shows the list and asks for its contents.
        IsActivated = pkt.ReadBool();
        ShowGroups();
    }

    private void ShowGroups()
    {
        _charactersPanel.SetActive(IsActivated);
        _sendActivateCodePanel.SetActive(!IsActivated && !CodeSended);
        _activatePanel.SetActive(!IsActivated && CodeSended);
        if (!IsActivated)
            return;
        // Hides the old rows until the answer arrives, so that no earlier list is shown in the
        // meantime.
        _characterSealCharacterLines.ForEach(line => line.Object.SetActive(false));
        GameClientController.Send(GameOpcodes.CSSPackets, CHARACTER_SEAL_OPCODES.CHARACTER_LISTS);
    }

    private void ReceivedCharacterLists(PacketReader pkt)
    {
        _characterSealCharacterLines.ForEach(line => line.Object.SetActive(false));
        for (int index = 0, count = pkt.ReadByte(); index < count; index++)
        {
            // Each record is read in full even when no row is left for it, because the next one
            // starts where it ends. Of five records, the fifth is read and then skipped below.
            var (id, name, level, characterClass, main) = (
                pkt.ReadInt(),
                pkt.ReadString(),
                pkt.ReadByte(),
                pkt.ReadByte(),
                pkt.ReadBool()
            );
            if (_characterSealCharacterLines.ElementAtOrDefault(index) is not { } line)
                continue;
            line.SetData(id, name, level, characterClass, main);
            line.Object.SetActive(true);
        }
    }
}
