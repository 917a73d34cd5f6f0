namespace Sollum.Client;

/// <summary>One member of the party, as the server lists it.</summary>
public sealed class PartyMemberData
{
    public bool IsPartyLeader;
    public int SocketID;
    public string strName = "";
    public byte Nation;
    public byte Class;
    public int CurrentHealth;
    public int MaxHealth;
    public int CurrentMana;
    public int MaxMana;
    public byte HealthState;
    public List<int> BuffList = [];
    public List<int> DeBuffList = [];

    /// <summary>Where the member stands in the panel: its place in the list, unless it was moved here.</summary>
    public int Index;

    public static PartyMemberData Read(PacketReader pkt)
    {
        var member = new PartyMemberData
        {
            IsPartyLeader = pkt.ReadBool(),
            SocketID = pkt.ReadInt(),
            strName = pkt.ReadString(),
            Nation = pkt.ReadByte(),
            Class = pkt.ReadByte(),
            CurrentHealth = pkt.ReadInt(),
            MaxHealth = pkt.ReadInt(),
            CurrentMana = pkt.ReadInt(),
            MaxMana = pkt.ReadInt(),
            HealthState = pkt.ReadByte(),
        };
        member.BuffList = Ids(pkt);
        member.DeBuffList = Ids(pkt);
        return member;
    }

    private static List<int> Ids(PacketReader pkt) =>
        [.. Enumerable.Range(0, pkt.ReadByte()).Select(_ => pkt.ReadInt())];
}
