namespace Sollum.Client;

/// <summary>The scrolling list of system lines. It reuses a fixed ring of labels, the oldest first.</summary>
public sealed partial class UIInfoBarController : Singleton<UIInfoBarController>
{
    private const float NearTheEnd = 0.1f;
    private const float ReturnSeconds = 15;

    private readonly List<Label> _txtLines = [];
    private UiRect _contentRectTransform = null!;
    private ScrollView _list = null!;
    private Scrollbar _scrollBar = null!;
    private FadeGroup _box = null!;
    private ElAnim.Is? _delayTween;
    private int lineIndex;

    /// <summary>The line labels, whose size the chat's settings choose.</summary>
    public IReadOnlyList<Label> Lines => _txtLines;

    private bool IsAtTheEnd => _contentRectTransform.Height <= _list.Viewport.Height || _scrollBar.Value <= NearTheEnd;

    /// <summary>Writes a line, if the HUD has been loaded.</summary>
    public static void Write(string text) => instance?.WriteText(text);

    public void WriteText(string text)
    {
        if (UIChatInfoSettingsController.instance?.IsBlockedInfoMessage(text) == true)
            return;
        var follows = IsAtTheEnd;
        var line = _txtLines[lineIndex];
        lineIndex = (lineIndex + 1) % _txtLines.Count;
        SohbetGorunumu.BilgiYazildi();
        line.Text = NamePlateBehaviour.WithTeamNicks(text);
        line.Object.MoveToFront();
        line.Toggle(true);
        ShowBox(true);
        Layout.Rebuild(_contentRectTransform);
        if (follows)
            MoveToBottom();
    }

    /// <summary>A line from the server is a tagged message for a panel, or floats above the player, or else is listed.</summary>
    public void ReceivedPacket(PacketReader pkt)
    {
        var text = pkt.ReadString();
        if (GmKonsolu.BilgiYakala(text))
            return;
        // The GM console covers the player, above whom a line would float unseen: it goes to the list in front of it.
        if (SagSutunPaneli.BilgiYakala(text))
            return;
        if (GmKonsolu.BilgiYeri is not null || UIDamageNumberController.instance?.UyariGoster(text) != true)
            WriteText(text);
    }

    public void ClearAllText()
    {
        foreach (var line in _txtLines)
            line.Text = "";
        _txtLines.ToggleAll(false);
        ShowBox(false);
    }

    public void MoveToBottom() => _list.VerticalPosition = 0;

    protected override void OnAwake() => _list.Changed.Add(_ => ReturnLater());

    protected override void OnEnabled() => MoveToBottom();

    /// <summary>Without lines there is no box either.</summary>
    private void ShowBox(bool shown) => (_box.Alpha, _box.TakesHits) = (shown ? 1 : 0, shown);

    private void ReturnLater()
    {
        _delayTween?.Durdur();
        _delayTween = ElAnim.Gecikme(ReturnSeconds, MoveToBottom, zamanBagimsiz: false, hedef: this);
    }
}
