namespace Sollum.Client;

/// <summary>
/// The nomination tab: the members of the player's clan, one of whom the clan may nominate for king, and the time left
/// to do it. Once the clan has nominated, the list shows whom and can no longer be changed.
/// </summary>
public sealed partial class UIKingCandidacySelectionController : Singleton<UIKingCandidacySelectionController>
{
    private const float TickSeconds = 1;

    private readonly List<UIKingCandidacyLineElement> _list = [];
    private float _updaTimer;

    public int ElectionID { get; private set; }

    /// <summary>The clan has nominated already, and the list is read-only.</summary>
    public bool alreadyCandidancy { get; private set; }

    public int SelectedCandidacyUserID { get; private set; } = -1;

    public string SelectedCandidacystrUserID { get; private set; } = "";

    /// <summary>How many members the list holds; the king panel opens the tab only when there are any.</summary>
    public int NominateUserCount { get; private set; }

    /// <summary>The game time at which the stage ends.</summary>
    public float RemainingTime { get; private set; }

    public IReadOnlyList<UIKingCandidacyLineElement> Rows => _list;

    protected override void OnAwake() { }

    public void ReceivedClanCandidancyList(PacketReader pkt)
    {
        foreach (var row in _list)
            row.Object.DestroyNow();
        _list.Clear();
        RemainingTime = Time.Scaled + pkt.ReadInt();
        ElectionID = pkt.ReadInt();
        alreadyCandidancy = pkt.ReadBool();
        (SelectedCandidacyUserID, SelectedCandidacystrUserID) = alreadyCandidancy
            ? (pkt.ReadInt(), pkt.ReadString())
            : (-1, "");
        NominateUserCount = pkt.ReadByte();
        for (var i = 0; i < NominateUserCount; i++)
        {
            var (userId, fame, name) = (pkt.ReadInt(), pkt.ReadByte(), pkt.ReadString());
            var row = _prefab.Clone(_prefab.Object.Parent).Shown();
            _list.Add(row);
            row.SetData(userId, fame, name, SelectedCandidacyUserID);
            row.SiraYaz(i + 1);
            row.Toggle.Interactable = !alreadyCandidancy;
        }
        _updaTimer = 0;
    }

    protected override void OnUpdate()
    {
        if (Time.Scaled < _updaTimer)
            return;
        _updaTimer = Time.Scaled + TickSeconds;
        var left = (int)(RemainingTime - Time.Scaled);
        if (left > 0)
            _txtTime.Text = left.FormatTimeFromSeconds("0");
    }
}
