namespace Sollum.Client;

public enum MILITARY_CAMP_OPCODES
{
    MILITARY_CAMP_LIST,
    MILITARY_CAMP_CHANGE,
}

/// <summary>Names the copy of the zone that the player is in, and lists the others. It shows only where there are others.</summary>
public sealed class UIMilitaryCampController : Singleton<UIMilitaryCampController>
{
    private const string FirstChannel = "Channel 1";
    private const float RequestSeconds = 6;

    private readonly UIListManager<UIMilitaryCampElement> _spawnedList = new();
    private SceneObject _campPanel = null!;
    private Label _txtCurrentCamp = null!;
    private string? _istenenAd;
    private int _istenenZone;
    private float _istekZamani = -100;

    public SceneObject CampPanel => _campPanel;

    public int CurrentZoneID { get; private set; } = -1;

    public void CampPanelToggle() => _campPanel.SetActive(!_campPanel.IsActiveSelf);

    public void ReceivedMilitaryCampPackets(PacketReader pkt)
    {
        if ((MILITARY_CAMP_OPCODES)pkt.ReadInt() == MILITARY_CAMP_OPCODES.MILITARY_CAMP_LIST)
            ReceivedMilitaryCampList(pkt);
    }

    public void ReceivedMilitaryCampList(PacketReader pkt)
    {
        // A list knows better than a request that is still under way.
        _istenenAd = null;
        _spawnedList.Clear();
        CurrentZoneID = pkt.ReadInt();
        var others = pkt.ReadByte();
        AddChannel(0, FirstChannel, CurrentZoneID);
        for (var i = 0; i < others; i++)
            AddChannel(pkt.ReadInt(), pkt.ReadString(), pkt.ReadInt());
        Object.SetActive(others > 0);
        _campPanel.SetActive(false);
    }

    /// <summary>Notes which channel was asked for.</summary>
    public void KanalIstendi(string ad, int zone) => (_istenenAd, _istenenZone, _istekZamani) = (ad, zone, Time.Real);

    /// <summary>A zone move has ended: if it followed a request closely, that channel is now the current one.</summary>
    public void GecisTamamlandi()
    {
        if (!string.IsNullOrEmpty(_istenenAd) && Time.Real - _istekZamani <= RequestSeconds)
            (CurrentZoneID, _txtCurrentCamp.Text) = (_istenenZone, _istenenAd);
        _istenenAd = null;
    }

    protected override void OnAwake() { }

    private void AddChannel(int id, string name, int zone)
    {
        _spawnedList.SpawnOne().Shown().SetData(id, name, zone);
        if (zone == CurrentZoneID)
            _txtCurrentCamp.Text = name;
    }

    [ScenePiece(UIRightColumn.Piece.MilitaryCamp)]
    private Component Layout() =>
        UIRightColumn
            .Bar("btn_camp", FirstChannel)
            .Set(bar => _txtCurrentCamp = bar.Caption())
            .OnClick(CampPanelToggle)
            .Holding(
                Kit.Column("camp_panel", 0, _spawnedList.Pattern(new UIMilitaryCampElement().Layout()))
                    .With(new ContentFitter { Vertical = ContentFit.Preferred })
                    .At(Anchors.TopRight, -UIRightColumn.Width - 4, -12)
                    .Width(UIRightColumn.Width)
                    .Hidden()
                    .BindObject(out _campPanel)
            )
            .Hidden();
}
