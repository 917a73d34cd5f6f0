namespace Sollum.Client;

/// <summary>
/// The ranking of the zone's players, one list for each nation, with the player's own row and rank and the countdown
/// to the ranking's reset, after which it asks for a fresh list. It asks at most once in 2 s.
/// </summary>
public sealed partial class UIZoneRankController : Singleton<UIZoneRankController>
{
    public const int Rows = 10;

    private Label _txtCurrentRank = null!;
    private Label _txtRival = null!;
    private readonly List<UIZoneRankLineElement> _ostrelLineElements = [];
    private readonly List<UIZoneRankLineElement> _humanLineElements = [];
    private UIZoneRankLineElement _selfOstrelRank = null!;
    private UIZoneRankLineElement _selfHumanRank = null!;
    private float _requestZoneRankTimer;
    private GeriSayim _sifirlama;
    private int _sonYazilanSn = -1;

    public IReadOnlyList<UIZoneRankLineElement> OstrelRows => _ostrelLineElements;

    public IReadOnlyList<UIZoneRankLineElement> HumanRows => _humanLineElements;

    public void ReceivedZoneRankPackets(PacketReader pkt)
    {
        switch (pkt.ReadInt())
        {
            case (int)ZONE_RANK_OPCODES.ZONE_RANK_LIST:
                ReceivedRankList(pkt, isLong: false);
                break;
            case (int)ZONE_RANK_OPCODES.ZONE_RANK_MY_RANK:
                ReceivedMyRank(pkt);
                break;
            case 2:
                _sifirlama.Kur(pkt.ReadInt());
                _sonYazilanSn = -1;
                _txtRival.Toggle(true);
                break;
            case 3:
                SiralamaDuzeni.TurAyarla(pkt.ReadByte());
                ReceivedRankList(pkt, isLong: true);
                break;
        }
    }

    /// <summary>Asks for a typed list, at most once in 2 s of the game's clock, and empties the rows meanwhile.</summary>
    public void SendRankUpdate()
    {
        if (Time.Scaled < _requestZoneRankTimer)
            return;
        _requestZoneRankTimer = Time.Scaled + 2;
        _ostrelLineElements.ForEach(row => row.ResetRank());
        _humanLineElements.ForEach(row => row.ResetRank());
        GameClientController.Send(GameOpcodes.ZoneRankPackets, [3]);
    }

    /// <summary>Opens the ranking in a zone that ranks its players, or closes it.</summary>
    public static void Toggle()
    {
        if (instance?.GetWindow() is not { } window)
            return;
        if (window.Object.IsActiveSelf || !ZoneSettings.RankableZone)
            window.Close();
        else
            window.Open();
    }

    protected override void OnAwake() => SiralamaDuzeni.Uygula(Object);

    protected override void OnEnabled() => SendRankUpdate();

    protected override void OnUpdate()
    {
        if (!_sifirlama.Kurulu)
            return;
        var s = (int)MathF.Max(0, _sifirlama.Kalan);
        if (s == _sonYazilanSn)
            return;
        _sonYazilanSn = s;
        _txtRival.Text = string.Format("Reset: {0:D2}:{1:D2}", s / 60, s % 60);
        if (s == 0)
            SendRankUpdate();
    }

    private void ReceivedRankList(PacketReader pkt, bool isLong)
    {
        if (!isLong)
            SiralamaDuzeni.TurAyarla(0);
        _ostrelLineElements.ForEach(row => row.ResetRank());
        _humanLineElements.ForEach(row => row.ResetRank());
        Fill(pkt, _ostrelLineElements, isLong);
        Fill(pkt, _humanLineElements, isLong);
        _selfOstrelRank.Toggle(false);
        _selfHumanRank.Toggle(false);
    }

    // Rows beyond those of the window are read and dropped, so that the next nation's list is read where it is.
    private static void Fill(PacketReader pkt, List<UIZoneRankLineElement> rows, bool isLong)
    {
        int count = pkt.ReadByte();
        for (var i = 0; i < count; i++)
        {
            if (i < rows.Count)
                rows[i].Read(pkt, isLong);
            else
                UIZoneRankLineElement.Skip(pkt, isLong);
        }
    }

    private void ReceivedMyRank(PacketReader pkt)
    {
        _selfOstrelRank.Toggle(false);
        _selfHumanRank.Toggle(false);
        (MainPlayer.Instance?.IsOstrel() != false ? _selfOstrelRank : _selfHumanRank).ReadSelf(pkt);
        _txtCurrentRank.Text = UIZoneRankLineElement.CurrentMyRank.ToString("N0", GameDatas.DefaultCultureInfo);
    }
}
