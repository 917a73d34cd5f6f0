/*
 * Keeps the server's account of one quest for the local player and answers questions about it by
 * joining it with the quest's definition. Read fills a record from a packet; the quest service
 * then stores it under QuestID and changes single values in ProgressData as updates come in.
 * IsCompleted and RemainingSeconds are worked out at each call from that data, the definition and
 * the clock, so nothing needs refreshing when one of them changes.
 */
namespace Sollum.Client;

/// <summary>The value that the server reported for one objective.</summary>
public sealed class V2QuestProgressData
{
    public int ObjectiveID { get; set; }
    public int CurrentValue { get; set; }
}

/// <summary>The local player's progress in one quest, as the server sends it.</summary>
public sealed class V2QuestUserDatas
{
    private const int MaxProgressEntries = 256;

    /// <summary>The server's number of the record.</summary>
    public int ID { get; set; }
    public int QuestID { get; set; }
    public QuestState CurrentState { get; set; }
    public int TotalCompleteCount { get; set; }
    public List<V2QuestProgressData>? ProgressData { get; set; } = [];
    public DateTime? dtLastCompleteDate { get; set; }

    /// <summary>The quest's definition, when there is one.</summary>
    public V2QuestMainDatas? AnaKayit => V2QuestSystemController.instance?.v2QuestMainDatas.GetValueOrDefault(QuestID);

    /// <summary>Taken, and every objective reached.</summary>
    public bool IsCompleted
    {
        get
        {
            // A quest with no definition, or with no objectives in it, is not complete, and
            // neither is one already rewarded.
            if (CurrentState != QuestState.ACCEPTED || AnaKayit?.QuestObjectives is not { Count: > 0 } objectives)
                return false;
            // An unreported objective counts as 0. If 5 are needed, a value of 4 fails the quest,
            // while 5 or 7 passes.
            foreach (var objective in objectives)
                if (objective is not null && ValueOf(objective.ID) < objective.ObjectAmount)
                    return false;
            return true;
        }
    }

    /// <summary>Whole seconds until a repeatable quest may be taken again.</summary>
    public int RemainingSeconds
    {
        get
        {
            if (AnaKayit is not { bIsRepeatSeconds: > 0 } quest || dtLastCompleteDate is not { } last)
                return 0;
            var elapsed = (Time.LocalNow - last).TotalSeconds;
            // A completion time ahead of the local clock gives no wait, not one longer than the
            // period.
            if (elapsed < 0)
                return 0;
            var left = quest.bIsRepeatSeconds - elapsed;
            // The cast drops the fraction: 60 seconds with 12.4 elapsed leaves 47.
            return left <= 0 ? 0 : (int)left;
        }
    }

    /// <summary>The reported value of an objective, 0 when none was reported.</summary>
    public int ValueOf(int objectiveID)
    {
        foreach (var entry in ProgressData ?? [])
            if (entry.ObjectiveID == objectiveID)
                return entry.CurrentValue;
        return 0;
    }

    /// <summary>
    /// The reads run in the order written, which is the packet's order, so moving one shifts every
    /// field after it.
    /// </summary>
    public void Read(PacketReader pkt)
    {
        (ID, QuestID, CurrentState, TotalCompleteCount) = (
            pkt.ReadInt(),
            pkt.ReadInt(),
            (QuestState)pkt.ReadInt(),
            pkt.ReadInt()
        );
        ProgressData ??= [];
        ProgressData.Clear();
        var count = pkt.ReadInt();
        // Checked before the loop, so a wrong count cannot drive it. By then the fields above are
        // set and the old progress is cleared.
        if (count is < 0 or > MaxProgressEntries)
            throw new InvalidDataException($"A quest record with {count} objectives.");
        for (var i = 0; i < count; i++)
            ProgressData.Add(new V2QuestProgressData { ObjectiveID = pkt.ReadInt(), CurrentValue = pkt.ReadInt() });
        dtLastCompleteDate = pkt.ReadDateTime();
    }

    /// <summary>
    /// Mirrors Read field by field; a missing date goes out as the first day of 1970.
    /// </summary>
    public PacketWriter Write()
    {
        var pw = new PacketWriter();
        pw.WriteInt(ID);
        pw.WriteInt(QuestID);
        pw.WriteInt((int)CurrentState);
        pw.WriteInt(TotalCompleteCount);
        pw.WriteInt(ProgressData?.Count ?? 0);
        foreach (var entry in ProgressData ?? [])
        {
            pw.WriteInt(entry.ObjectiveID);
            pw.WriteInt(entry.CurrentValue);
        }
        pw.WriteDateTime(dtLastCompleteDate ?? new DateTime(1970, 1, 1));
        return pw;
    }
}
