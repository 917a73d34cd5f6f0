namespace Sollum.Client;

/// <summary>
/// A quest as the older detail panel shows it: up to four monsters to hunt or items to bring, and four rewards. Every
/// array has four entries; what the record does not fill stays empty or 0.
/// </summary>
public sealed record QuestData
{
    public const int Slots = 4;
    public const byte Hunt = 1;
    public const byte Collect = 2;

    public int QuestID { get; set; }
    public string QuestName { get; set; } = "";
    public string QuestDescription { get; set; } = "";

    /// <summary>1 hunt, 2 collect.</summary>
    public byte QuestType { get; set; }
    public string[] reqNames { get; init; } = ["", "", "", ""];
    public short[] reqCounts { get; init; } = new short[Slots];
    public short[] currentCounts { get; init; } = new short[Slots];
    public int[] ReqItemIDs { get; init; } = new int[Slots];
    public int[] RewardItemID { get; init; } = new int[Slots];
    public int[] RewardItemCount { get; init; } = new int[Slots];

    /// <summary>The hours of use of each reward.</summary>
    public int[] RewardItemDay { get; init; } = new int[Slots];
    public bool IsCompleted { get; set; }
    public byte NeedLevel { get; set; }

    public static QuestData Read(PacketReader packet)
    {
        var quest = new QuestData
        {
            QuestID = packet.ReadInt(),
            IsCompleted = packet.ReadBool(),
            NeedLevel = packet.ReadByte(),
            QuestName = packet.ReadString(),
            QuestDescription = packet.ReadString(),
            QuestType = packet.ReadByte(),
        };
        for (var i = 0; i < Slots && quest.QuestType is Hunt or Collect; i++)
        {
            if (quest.QuestType == Hunt)
                quest.reqNames[i] = packet.ReadString();
            else
                quest.ReqItemIDs[i] = packet.ReadInt();
            quest.reqCounts[i] = packet.ReadShort();
            quest.currentCounts[i] = packet.ReadShort();
        }
        for (var i = 0; i < Slots; i++)
        {
            quest.RewardItemID[i] = packet.ReadInt();
            quest.RewardItemCount[i] = packet.ReadInt();
            quest.RewardItemDay[i] = packet.ReadInt();
        }
        return quest;
    }

    /// <summary>Takes one objective's new count: its index, then the count.</summary>
    public void UpdateCurrentCount(PacketReader packet)
    {
        var index = packet.ReadByte();
        var value = packet.ReadShort();
        if (index < Slots)
            currentCounts[index] = value;
    }

    /// <summary>A copy whose arrays are its own, so that the panel's record does not change under it.</summary>
    public QuestData Copy() =>
        this with
        {
            reqNames = [.. reqNames],
            reqCounts = [.. reqCounts],
            currentCounts = [.. currentCounts],
            ReqItemIDs = [.. ReqItemIDs],
            RewardItemID = [.. RewardItemID],
            RewardItemCount = [.. RewardItemCount],
            RewardItemDay = [.. RewardItemDay],
        };
}

/// <summary>The sub-codes of the older quest packet. Of these the client only sends the claim.</summary>
public enum QUEST_OPCODES
{
    UPDATE_CURRENT_QUEST_LIST = 0,
    UPDATE_QUEST_KILL_AMOUNT = 1,
    QUEST_COMPLETED = 2,
    QUEST_CLAIM = 3,
    QUEST_REMOVE = 4,
    TELEPORT = 5,
}
