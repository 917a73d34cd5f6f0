namespace Sollum.Client;

/// <summary>One thing that a quest asks for: monsters to kill, items to bring.</summary>
public sealed class V2QuestObjectives
{
    /// <summary>Its number within the quest, by which progress names it.</summary>
    public int ID { get; set; }
    public ObjectiveType ObjectiveType { get; set; }
    public string? strObjectiveName { get; set; }
    public string? strObjectiveDescription { get; set; }

    /// <summary>For an item to bring, the item's number.</summary>
    public int ObjectID { get; set; }

    /// <summary>How many are needed.</summary>
    public int ObjectAmount { get; set; }
    public string? JsonExtraDatas { get; set; }
    public int iOrder { get; set; }
}
