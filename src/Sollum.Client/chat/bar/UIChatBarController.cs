using System.Collections;

namespace Sollum.Client;

/// <summary>
/// The chat of the HUD: a ring of line objects, one tab per channel, the input and the action panel of a clicked sender.
/// It keeps the last lines of all channels together and of each channel, and is where the rest of the game writes text
/// for the player to read.
/// </summary>
public sealed partial class UIChatBarController : Singleton<UIChatBarController>
{
    /// <summary>How many lines each history keeps.</summary>
    public const int HistoryLength = 50;

    /// <summary>The most that one line may carry on the wire.</summary>
    public const int MessageLength = 150;

    private const float NearTheEnd = 0.1f;
    private const float ReturnSeconds = 15;

    /// <summary>What stands for each letter of speech that the player may not understand.</summary>
    public static readonly char[] Symbols = ['#', '%', '&', '*', '@', '§', '¤', '†', '‡', '¶', '~'];

    private static readonly Color White = Color.White;

    private readonly List<UIChatBarLineElement> _chatBarLineElements = [];
    private readonly List<ReceivedMessageData> _receivedAllMessages = [];
    private readonly Dictionary<ChatNormalOpcodes, List<ReceivedMessageData>> _receivedCategorizedMessages = [];
    private readonly Random _garbler = new();
    private int lineIndex;
    private ChatNormalOpcodes _selectedOpcodes = ChatNormalOpcodes.AllChat;
    private ElAnim.Is? _delayTween;
    private bool _isMoving;

    /// <summary>The unit id of the sender whose action panel is open.</summary>
    public int SenderSocketID { get; private set; } = -1;

    public IReadOnlyList<ReceivedMessageData> AllMessages => _receivedAllMessages;

    public IReadOnlyList<UIChatBarLineElement> Lines => _chatBarLineElements;

    /// <summary>The history of one channel, empty when nothing was written to it.</summary>
    public IReadOnlyList<ReceivedMessageData> MessagesOf(ChatNormalOpcodes channel) =>
        _receivedCategorizedMessages.GetValueOrDefault(channel) ?? [];

    /// <summary>Writes a line into the chat, if the HUD has been loaded.</summary>
    public static void Write(ChatNormalOpcodes channel, string text) =>
        instance?.WriteText((int)channel, text, "", -1, isNew: true);

    /// <summary>Sends one line, cut to what the wire carries; there is no other check.</summary>
    public static void SendMessagePacket(int channel, string text)
    {
        if (text.Length > MessageLength)
            text = text[..MessageLength];
        GameClientController.Send(GameOpcodes.NormalChat, channel, text);
    }

    /// <inheritdoc cref="SendMessagePacket(int, string)"/>
    public static void SendMessagePacket(ChatNormalOpcodes channel, string text) =>
        SendMessagePacket((int)channel, text);

    /// <summary>The colour of a channel's lines, as hexadecimal digits.</summary>
    public static string ColourOf(ChatNormalOpcodes channel) =>
        channel switch
        {
            ChatNormalOpcodes.AllChat => "FEFDFB",
            ChatNormalOpcodes.Shout => "C1764C",
            ChatNormalOpcodes.Party => "4A97E5",
            ChatNormalOpcodes.Clan => "4ABC4B",
            ChatNormalOpcodes.VornVarlens => "b0e2ff",
            _ => "FFFFFF",
        };

    /// <summary>One line of game opcode 80.</summary>
    public void ReceivedChatNormal(PacketReader pkt)
    {
        var (type, text, sender, socket, nation) = (
            (ChatNormalOpcodes)pkt.ReadInt(),
            pkt.ReadString(),
            pkt.ReadString(),
            pkt.ReadInt(),
            pkt.ReadByte()
        );
        var colour = ColourOf(type);
        if (sender == "")
        {
            WriteText((int)type, text.SetColor(colour), "", -1, isNew: true);
            return;
        }
        if (PlayerManager.IsPMBlocked(sender))
            return;
        if (IsUnderstoodOnlyByItsNation(type, nation))
            text = Garbled(text);

        // What another player typed is shown as it stands: it can carry no tags, and so no link in disguise.
        var said = RichText.Literal(sender) + " : " + RichText.Literal(text);
        WriteText((int)type, said.SetColor(colour), sender, socket, isNew: true);
        if (type == ChatNormalOpcodes.AllChat)
            UnitController.instance?.GetUnit(socket)?.NamePlateBehaviour?.SetTextMessage(said, White);
    }

    /// <summary>
    /// Shows a line when the selected tab takes its channel, and keeps it in the histories when it is new. Gives the
    /// line object that shows it, or none.
    /// </summary>
    public UIChatBarLineElement? WriteText(int channel, string text, string sender, int senderSocket, bool isNew)
    {
        var opcode = (ChatNormalOpcodes)channel;
        if (isNew)
            AddNewMessages(new ReceivedMessageData(opcode, text, sender, senderSocket));
        if (!IsShownInSelectedTab(opcode) || _chatBarLineElements.Count == 0)
            return null;

        sender = NamePlateBehaviour.WithTeamNicks(sender);
        _isMoving = true;
        var line = _chatBarLineElements[lineIndex % _chatBarLineElements.Count];
        lineIndex = (lineIndex + 1) % _chatBarLineElements.Count;
        // A reused line may still be blinking for the kill it showed before.
        ElAnim.Durdur(line.Text);
        line.Text.Color = Color.White;

        line.Text.Text = MetinBaglanti.Baglantila(text, LinksEveryAddress(opcode, sender, text)).Replace("\n", "");
        (line.SenderName, line.SenderSocketID, line.Opcodes) = (sender, senderSocket, opcode);
        line.Object.MoveToFront();
        line.Toggle(true);
        SohbetGorunumu.SohbetYazildi();
        Sollum.Engine.Layout.Rebuild(line.Object.Rect);
        Sollum.Engine.Layout.Rebuild(_scrollRect.Object.Rect);
        // The chat finishes its own layout at the end of the frame. The shared end-of-frame helper lives in the active
        // scene: made there by a line written in a zone, it would keep that zone reachable after it is unloaded.
        if (Object.IsActive)
            Run(AfterWriting());
        return line;
    }

    /// <summary>Blanks every line object; the histories stay, so a tab chosen afterwards shows them again.</summary>
    public void ClearAllText()
    {
        foreach (var line in _chatBarLineElements)
        {
            line.Text.Text = "";
            (line.SenderName, line.SenderSocketID) = ("", -1);
            line.Toggle(false);
        }
    }

    /// <summary>Selects a tab and shows what its channel keeps.</summary>
    public void ChangeChatOpcode(ChatNormalOpcodes channel)
    {
        _selectedOpcodes = channel;
        HistoryOf(channel);
        var shown = channel switch
        {
            ChatNormalOpcodes.AllChat => _receivedAllMessages,
            ChatNormalOpcodes.Shout or ChatNormalOpcodes.Party or ChatNormalOpcodes.Notice => HistoryOf(channel),
            ChatNormalOpcodes.Clan => HistoryOf(ClanChannel),
            _ => null,
        };
        if (shown is null)
            return;
        ClearAllText();
        foreach (var message in shown)
            WriteText((int)message.opcode, message.text, message.sender, message.senderSocket, isNew: false);
    }

    public void MoveToBottom()
    {
        _isMoving = true;
        _scrollRect.VerticalPosition = 0;
        _isMoving = false;
    }

    /// <summary>Returns to the newest line at once, also when the player had scrolled away.</summary>
    public void MoveToBottom2()
    {
        _delayTween?.Durdur();
        _delayTween = null;
        _scrollRect.SetSilently(new Vector2(_scrollRect.HorizontalPosition, 0));
    }

    protected override void OnAwake()
    {
        _chatBarLineElements.AddRange(Object.GetAllInSubtree<UIChatBarLineElement>());
        foreach (var line in _chatBarLineElements)
        {
            line.Text.Text = "";
            line.Toggle(false);
        }
        for (var i = 0; i < _chatToggles.Count; i++)
        {
            var channel = _chatOpcodes[i];
            _chatToggles[i].Changed.Add(isOn => OnTabChanged(isOn, channel));
        }
        _inputChat.EditEnded.Add(OnEndEdit);
        _scrollRect.Changed.Add(position => OnScrolled(position.Y));
        _btnWhisper.Clicked.Add(Whisper);
        _btnSendParty.Clicked.Add(SendParty);
        _btnPmBlock.Clicked.Add(PMBlock);
        _btnClose.Clicked.Add(Close);
        UIVornVarlenControllers.instance?._txtClan = _txtClanTab;
        // What arrived while the chat was never shown.
        ChangeChatOpcode(_selectedOpcodes);
    }

    protected override void OnEnabled()
    {
        UIChatInfoSettingsController.instance?.RestoreChatInfoFontSize();
        MoveToBottom();
    }

    private static ChatNormalOpcodes ClanChannel =>
        UIVornVarlenControllers.VornVarlensActive ? ChatNormalOpcodes.VornVarlens : ChatNormalOpcodes.Clan;

    /// <summary>Speech of the other nation, where the zone keeps the two apart and the player is no administrator.</summary>
    private static bool IsUnderstoodOnlyByItsNation(ChatNormalOpcodes type, byte nation) =>
        type is ChatNormalOpcodes.AllChat or ChatNormalOpcodes.Shout
        && nation != 0
        && !ZoneSettings.CanTalkOtherNation
        && MainPlayer.Instance is { } me
        && me.bNation != nation
        && !me.IsAdmin;

    // Notices and the lines of those whom the server names in brackets may link any address; a player's, only trusted ones.
    private static bool LinksEveryAddress(ChatNormalOpcodes channel, string sender, string text) =>
        channel == ChatNormalOpcodes.Notice
        || sender.StartsWith('[')
        || (sender == "" && text.Contains("### Notice : ", StringComparison.Ordinal));

    private string Garbled(string text)
    {
        var letters = new char[text.Length];
        for (var i = 0; i < letters.Length; i++)
            letters[i] = Symbols[_garbler.Next(Symbols.Length)];
        return new string(letters);
    }

    private void AddNewMessages(ReceivedMessageData message)
    {
        Append(_receivedAllMessages, message);
        Append(HistoryOf(message.opcode), message);

        static void Append(List<ReceivedMessageData> history, ReceivedMessageData message)
        {
            history.Add(message);
            while (history.Count > HistoryLength)
                history.RemoveAt(0);
        }
    }

    private List<ReceivedMessageData> HistoryOf(ChatNormalOpcodes channel)
    {
        if (!_receivedCategorizedMessages.TryGetValue(channel, out var history))
            _receivedCategorizedMessages[channel] = history = [];
        return history;
    }

    private bool IsShownInSelectedTab(ChatNormalOpcodes channel) =>
        _selectedOpcodes == ChatNormalOpcodes.AllChat
        || channel == _selectedOpcodes
        || (
            _selectedOpcodes == ChatNormalOpcodes.Clan
            && channel == ChatNormalOpcodes.VornVarlens
            && UIVornVarlenControllers.VornVarlensActive
        );

    private IEnumerator AfterWriting()
    {
        yield return Wait.EndOfFrame;
        Sollum.Engine.Layout.Rebuild(_scrollRect.Object.Rect);
        if (_delayTween is not { IsPlaying: true })
            MoveToBottom();
        _isMoving = false;
    }

    private void OnTabChanged(bool isOn, ChatNormalOpcodes channel)
    {
        if (isOn)
            ChangeChatOpcode(channel);
    }

    private void OnEndEdit(string text)
    {
        if (MainPlayer.Instance is { IsAdmin: true } && CheckCommand(text))
            return;
        _inputChat.SetSilently("");
        var channel = _selectedOpcodes == ChatNormalOpcodes.Clan ? ClanChannel : _selectedOpcodes;
        if (text == "" || _selectedOpcodes == ChatNormalOpcodes.Notice)
            return;
        SendMessagePacket(channel, text);
    }

    /// <summary>A scroll by the player holds the list where it is for a while, unless it is back at the newest line.</summary>
    private void OnScrolled(float value)
    {
        if (_isMoving)
            return;
        _delayTween?.Durdur();
        _delayTween = null;
        if (value > NearTheEnd)
            _delayTween = ElAnim.Gecikme(ReturnSeconds, MoveToBottom, zamanBagimsiz: false, hedef: this);
    }
}
