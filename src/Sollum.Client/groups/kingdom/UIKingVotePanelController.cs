using System.Globalization;

namespace Sollum.Client;

/// <summary>
/// The vote tab: the candidates for king with their clans and classes, the conditions and time of the voting, and
/// after a vote each candidate's share of the votes. Rows stand in the order of their share.
/// </summary>
public sealed partial class UIKingVotePanelController : Singleton<UIKingVotePanelController>
{
    private const string Highlight = "FFEB04FF";
    private const float TickSeconds = 1;
    private const int MostCandidates = 1000;

    private readonly List<UIKingVotePanelLineElement> _elements = [];
    private float _updateTimer;

    /// <summary>The election that a vote is cast in; it lasts while the game runs.</summary>
    public static int ElectionID { get; private set; }

    /// <summary>The candidate the player voted for; −1 before a vote.</summary>
    public int VotedCandidateID { get; private set; } = -1;

    public bool VotingIsOver { get; private set; }

    public int NeedWarPoint { get; private set; }

    public int NeedMonthlyWarPoint { get; private set; }

    public bool NeedPremium { get; private set; } = true;

    public string voteCondition { get; private set; } = "None";

    /// <summary>The game time at which the voting ends.</summary>
    public float RemainingTime { get; private set; }

    /// <summary>The rows, highest share first.</summary>
    public IReadOnlyList<UIKingVotePanelLineElement> Elements => _elements;

    protected override void OnAwake() { }

    protected override void OnEnabled()
    {
        _updateTimer = 0;
        CheckTime();
        GameClientController.Send(GameOpcodes.KingPackets, KING_SYSTEM_OPCODES.KING_CANDIDATES_LIST);
    }

    protected override void OnUpdate() => CheckTime();

    public void ReceivedCandidatesPacket(PacketReader pkt)
    {
        foreach (var row in _elements)
            row.Object.DestroyNow();
        _elements.Clear();
        VotedCandidateID = -1;
        var count = pkt.ReadInt();
        if (count is <= 0 or > MostCandidates)
            return;
        if (pkt.ReadBool())
            VotedCandidateID = pkt.ReadInt();
        ElectionID = pkt.ReadInt();
        VotingIsOver = pkt.ReadBool();
        (NeedWarPoint, NeedMonthlyWarPoint, NeedPremium) = (pkt.ReadInt(), pkt.ReadInt(), pkt.ReadBool());
        RemainingTime = Time.Scaled + pkt.ReadInt();
        voteCondition = Condition(NeedWarPoint, NeedMonthlyWarPoint, NeedPremium);
        _updateTimer = 0;
        for (var i = 0; i < count; i++)
        {
            var data = KingVoteCandidatesData.Read(pkt);
            var row = _prefab.Clone(_prefab.Object.Parent);
            row.SetData(i + 1, data, VotedCandidateID, VotingIsOver);
            row.Object.SetActive(true);
            _elements.Add(row);
        }
        // A stable sort: equal shares keep the order in which they came.
        var ordered = _elements.OrderByDescending(row => row.KingVoteCandidatesData!.VoteRate).ToList();
        _elements.Clear();
        _elements.AddRange(ordered);
        foreach (var row in _elements)
            row.Object.MoveToFront();
        if (VotingIsOver)
            _txtRemainingTime.Text = "The voting has concluded, we congratulate our winning player.".SetColor(
                Highlight
            );
    }

    /// <summary>Says what a player needs to vote.</summary>
    public static string Condition(int warPoints, int monthlyWarPoints, bool premium)
    {
        var condition = "None";
        if (warPoints > 0)
            condition = warPoints.Grouped().SetColor(Highlight) + " Loyalty Points";
        if (monthlyWarPoints > 0)
            condition += ", " + monthlyWarPoints.Grouped().SetColor(Highlight) + " Loyalty Monthly Points";
        if (premium)
            condition += ", Premium Account".SetColor(Highlight);
        return condition + " to vote for a candidate.";
    }

    /// <summary>Writes the time left and the conditions, at most once a second, and never once the voting is over.</summary>
    public void CheckTime()
    {
        if (VotingIsOver || Time.Scaled < _updateTimer)
            return;
        _updateTimer = Time.Scaled + TickSeconds;
        var left = FormatTimeFromSeconds((int)(RemainingTime - Time.Scaled), " - ");
        _txtRemainingTime.Text =
            "Voting period ends on "
            + left.SetColor("00FF00FF")
            + ". You can only vote for one candidate for king. Voting Conditions: "
            + voteCondition;
    }

    /// <summary>The class's icon in the local player's nation, or none with an error for a class without one.</summary>
    public Sprite? GetClassSprite(int classNumber)
    {
        if (classNumber < 1 || classNumber > _classSpritesOstrel.Length)
        {
            Log.Error($"Invalid class index: {classNumber}");
            return null;
        }
        var icons = MainPlayer.Instance?.bNation == 2 ? _classSpritesHuman : _classSpritesOstrel;
        return icons.ElementAtOrDefault(classNumber - 1);
    }

    /// <summary>Days, hours and minutes, never seconds; below 0 the text for expired.</summary>
    public static string FormatTimeFromSeconds(int seconds, string expired)
    {
        if (seconds < 0)
            return expired;
        var (days, hours, minutes) = (seconds / 86400, seconds % 86400 / 3600, seconds % 3600 / 60);
        return seconds switch
        {
            < 3600 => string.Format(CultureInfo.InvariantCulture, "{0} Minute(s)", minutes),
            < 86400 => string.Format(CultureInfo.InvariantCulture, "{0} Hour(s) {1:D2} Minute(s)", hours, minutes),
            _ => string.Format(
                CultureInfo.InvariantCulture,
                "{0} Day(s) {1:D2} Hour(s) {2:D2} Minute(s)",
                days,
                hours,
                minutes
            ),
        };
    }
}
