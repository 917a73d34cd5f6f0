namespace Sollum.Client;

/// <summary>A monster of one zone with what it drops. The zone's id is 0 unless the server has named it.</summary>
public sealed record DropMonster(int NpcID, string strName, string ZoneName, int ZoneID = 0)
{
    public List<MonsterDropData> Drops { get; } = [];

    public List<MonsterDropData> Groups { get; } = [];

    public void Add(MonsterDropData drop) => (drop.IsGroup ? Groups : Drops).Add(drop);
}

/// <summary>An item or a group of items, with its rate in hundredths of a percent; for coins, their amount.</summary>
public sealed record MonsterDropData(int ItemID, int Percent)
{
    private const int FirstItemId = 1000000;

    public bool IsGroup => ItemID < FirstItemId;
}
