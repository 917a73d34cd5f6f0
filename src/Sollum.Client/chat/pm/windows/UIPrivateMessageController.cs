namespace Sollum.Client;

/// <summary>
/// The HUD's private messages: the list of conversations, one open conversation, and the collapsed button that stays
/// while any conversation exists. Opcode 83 comes here; what the newer half of it carries goes on to the service.
/// </summary>
public sealed partial class UIPrivateMessageController : Singleton<UIPrivateMessageController>
{
    private const string BlockTr = " Engelini Kaldırmak İstiyorsanız Option Ayarlar Kısmından Yapabilirsiniz.";
    private const string BlockEn =
        " If you want to unblock the person, you can do it from the Option Settings section.";

    private readonly Dictionary<string, UIPrivateMessageHeader> _pmMessages = new(StringComparer.Ordinal);
    private UIPrivateMessageHeader _pmMessageHeaderPrefab = null!;
    private UIPrivateMessageContentController _contentController = null!;
    private SceneObject _allMessagesPanel = null!,
        _messageBase = null!;
    private Label _txtMessagePM = null!,
        _txtPMBlock = null!;
    private Button _btnOpenMessages = null!,
        _btnMinimize = null!,
        _btnRemoveAllPMs = null!;
    private UiRect _allPmsContentRectTransform = null!;
    private Image _imgNewMessage = null!;
    private Toggle _togglePMBlock = null!;
    private bool _isNewMessage;
    private float _imgNewMessageTimer;

    /// <summary>Headers made since the list was last emptied; each new one shows its number.</summary>
    public int ReceivedPMCounts { get; set; }

    /// <summary>The conversation panel.</summary>
    public UIPrivateMessageContentController Content => _contentController;

    /// <summary>The list panel's rows' parent.</summary>
    public UiRect ListContent => _allPmsContentRectTransform;

    public SceneObject ListPanel => _allMessagesPanel;

    protected override void OnAwake()
    {
        _togglePMBlock.Changed.Add(PmSwitched);
        PmSwitched(_togglePMBlock.IsOn, send: false);
        _imgNewMessage.Toggle(false);
        PmArayuzu.Kur(this);
        KeepsOrder();
        PmServisi.AdDegisti += PartnerRenamed;
        PmServisi.KonusmaGitti += PartnerGone;
    }

    // The header and the open conversation follow the partner to the new name.
    private void PartnerRenamed(string former, string name)
    {
        if (!_pmMessages.Remove(former, out var header))
            return;
        header.SetData(
            name,
            header.SocketID,
            header.bNation,
            header.IsGM,
            header.IsClanMember,
            header.IsFriend,
            header.Level
        );
        header.Object.Name = "MessageElement_" + name;
        _pmMessages[name] = header;
        _contentController.Renamed(header);
    }

    // The server has dropped the conversation already, so the header goes without asking it to.
    private void PartnerGone(string name)
    {
        if (!_pmMessages.Remove(name, out var header))
            return;
        if (_contentController.CurrentHeader == header)
        {
            PmArayuzu.KonusmaKapat();
            _contentController.Forget();
            if (_pmMessages.Count > 0)
                ShowAllMessages();
        }
        header.Object.Destroy();
        AfterRemoval();
    }

    private void PmSwitched(bool on) => PmSwitched(on, send: true);

    private void PmSwitched(bool on, bool send)
    {
        if (send)
            GameClientController.Send(GameOpcodes.PrivateChatOff, on);
        _txtPMBlock.Text = on ? "PM PASSIVE" : "PM ACTIVE";
    }

    /// <summary>Reads opcode 83 from its sub-code on.</summary>
    public void ReceivedPrivateMessagesPackets(PacketReader pkt)
    {
        var altKod = pkt.ReadInt();
        switch (altKod)
        {
            case >= 20:
                PmServisi.PaketAl(altKod, pkt);
                break;
            case (int)PRIVATECHAT_OPCODES.SEEN:
                (_, _) = (pkt.ReadString(), pkt.ReadInt());
                break;
            case (int)PRIVATECHAT_OPCODES.MESSAGE:
                ReceivedMessage(pkt);
                break;
            case (int)PRIVATECHAT_OPCODES.REQUEST_PM:
                ReceivedOpenRequest(pkt);
                break;
        }
    }

    private void ReceivedOpenRequest(PacketReader pkt)
    {
        var name = pkt.ReadString();
        if (PlayerManager.IsPMBlocked(name))
        {
            WriteBlockLines(name);
            return;
        }
        var (socketId, nation, gm, clan, friend, level) = ReadSender(pkt);
        var header = PmAl(name);
        header.SetData(name, socketId, nation, gm, clan, friend, level);
        ShowContent(header);
        CheckNewMessage();
    }

    // Nothing of a blocked sender's message is read past the name.
    private void ReceivedMessage(PacketReader pkt)
    {
        var name = pkt.ReadString();
        if (PlayerManager.IsPMBlocked(name))
        {
            WriteBlockLines(name);
            return;
        }
        var text = pkt.ReadString();
        var (socketId, nation, gm, clan, friend, level) = ReadSender(pkt);
        PmServisi.CanliMesaj(pkt, name, text, socketId, nation, gm, clan, friend, level);
        PmAl(name).SetData(name, socketId, nation, gm, clan, friend, level);
    }

    // What the server says of the other player, after the name, in an offer and in a message alike.
    private static (int SocketId, byte Nation, bool Gm, bool Clan, bool Friend, byte Level) ReadSender(
        PacketReader pkt
    ) => (pkt.ReadInt(), pkt.ReadByte(), pkt.ReadBool(), pkt.ReadBool(), pkt.ReadBool(), pkt.ReadByte());

    /// <summary>Asks the server to open a conversation with a player in the world; it answers with the offer.</summary>
    public static void RequestPM(int socketID) =>
        GameClientController.Send(GameOpcodes.PrivateChat, PRIVATECHAT_OPCODES.REQUEST_PM, socketID);

    /// <summary>Writes the two lines that tell the player how to lift a block.</summary>
    public static void WriteBlockLines(string name)
    {
        UIInfoBarController.Write("[PM Block]" + RichText.Literal(name) + BlockTr);
        UIInfoBarController.Write("[PM Block]" + RichText.Literal(name) + BlockEn);
    }

    /// <summary>Posts a line of the game's own into a conversation, making it when it is new.</summary>
    public void WritePmMessage(string name, string text, bool isAdmin, bool isClanMember, bool isFriend, byte level)
    {
        var nation = MainPlayer.Instance?.bNation ?? 0;
        PmAl(name).SetData(name, -1, nation, isAdmin, isClanMember, isFriend, level);
        var konusma = PmServisi.Konusma(name, true)!;
        (konusma.Seviye, konusma.Gm, konusma.Klan, konusma.Arkadas, konusma.Cevrimici) = (
            level,
            isAdmin,
            isClanMember,
            isFriend,
            true
        );
        PmArayuzu.YerelMesaj(name, text);
    }

    public UIPrivateMessageHeader? GetPM(string name, bool create)
    {
        if (_pmMessages.TryGetValue(name, out var header) || !create)
            return header;
        header = _pmMessageHeaderPrefab.Clone(_pmMessageHeaderPrefab.Object.Parent);
        header.Object.Name = "MessageElement_" + name;
        _pmMessages[name] = header;
        header.Object.SetActive(true);
        _messageBase.SetActive(true);
        WriteCount();
        return header;
    }

    public UIPrivateMessageHeader PmAl(string name) => GetPM(name, true)!;

    public IReadOnlyCollection<UIPrivateMessageHeader> PmListesi() => _pmMessages.Values;

    public void RemovePM(UIPrivateMessageHeader header)
    {
        _pmMessages.Remove(header.strName);
        header.Object.Destroy();
        PmServisi.KonusmaSil(header.strName);
        AfterRemoval();
    }

    private void RemoveAll()
    {
        foreach (var header in _pmMessages.Values.ToList())
            RemovePM(header);
        ReceivedPMCounts = 0;
    }

    private void AfterRemoval()
    {
        if (_pmMessages.Count == 0)
        {
            ReceivedPMCounts = 0;
            _allMessagesPanel.SetActive(false);
            _contentController.Object.SetActive(false);
            _messageBase.SetActive(false);
        }
        WriteCount();
        CheckNewMessage();
    }

    private void WriteCount() => _txtMessagePM.Text = $"PM : {_pmMessages.Count}";

    public void ShowAllMessages()
    {
        if (_allMessagesPanel.IsActiveSelf)
        {
            Minimize();
            return;
        }
        // Back from a conversation the list keeps its place among the windows; opened anew it comes in front.
        if (!_contentController.Object.IsActiveSelf)
            ComeForward();
        _allMessagesPanel.SetActive(true);
        _contentController.Object.SetActive(false);
        ElAnim.Gecikme(0.1f, () => ElAnim.AnchorKonum(_allPmsContentRectTransform, Vector2.Zero, 0.05f), true, this);
    }

    public void Minimize()
    {
        _messageBase.SetActive(_pmMessages.Count > 0);
        _allMessagesPanel.SetActive(false);
        _contentController.Object.SetActive(false);
    }

    public void ShowContent(UIPrivateMessageHeader header)
    {
        ComeForward();
        _allMessagesPanel.SetActive(false);
        _contentController.Object.SetActive(true);
        _contentController.ShowContent(header);
    }

    /// <summary>Makes the messages button pulse, or not, whatever the conversations hold: for the interface tour.</summary>
    internal void YeniMesajGoster(bool acik) => _isNewMessage = acik;

    public void CheckNewMessage()
    {
        _imgNewMessage.Toggle(false);
        _isNewMessage = false;
        foreach (var header in _pmMessages.Values)
            if (header.HasNewMessage)
                _isNewMessage = true;
    }

    /// <summary>The reset after a lost connection or a server change: the server's conversations stay with it.</summary>
    public void ClearAllMessages()
    {
        foreach (var header in _pmMessages.Values)
        {
            PmServisi.Konusmalar.Remove(header.strName);
            header.Object.Destroy();
        }
        _pmMessages.Clear();
        PmArayuzu.KonusmaKapat();
        AfterRemoval();
        ReceivedPMCounts = 0;
    }

    protected override void OnUpdate()
    {
        if (!_isNewMessage || Time.Scaled < _imgNewMessageTimer)
            return;
        _imgNewMessageTimer = Time.Scaled + 0.5f;
        _imgNewMessage.Toggle(!_imgNewMessage.Object.IsActiveSelf);
    }
}
