namespace Sollum.Client;

/// <summary>One open party's listing, as the server reads it out.</summary>
public sealed record LookingPartyElementData(
    string Key,
    int PartyID,
    string LeaderName,
    byte PartyMemberCount,
    byte NeedClass,
    byte NeedLevel,
    bool IsOwner
)
{
    public static LookingPartyElementData Read(PacketReader pkt) =>
        new(
            pkt.ReadString(),
            pkt.ReadInt(),
            pkt.ReadString(),
            pkt.ReadByte(),
            pkt.ReadByte(),
            pkt.ReadByte(),
            pkt.ReadBool()
        );

    /// <summary>The lowest level that may apply; no floor of 1 here, unlike the shown range.</summary>
    public int LowestLevel => NeedLevel * 2 / 3;

    public int HighestLevel => (int)(NeedLevel * 1.5f);
}

/// <summary>A class that a listing can ask for; the base class is carried as data only.</summary>
public sealed class LookingClassDatas(byte classID, byte baseClassID, string className) : ISelectionBoxElement
{
    public byte ClassID { get; } = classID;

    public byte BaseClassID { get; } = baseClassID;

    public string ClassName { get; } = className;

    public string Text
    {
        get => ClassName;
        set { }
    }
}
