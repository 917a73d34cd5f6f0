namespace Sollum.Client;

/// <summary>One member of the clan's list, as the server sends it.</summary>
public sealed class ClanMemberData
{
    /// <summary>The member's id on the server, which kicks and promotions name.</summary>
    public int UserID { get; set; } = -1;

    /// <summary>The member's unit in the world; -1 while away.</summary>
    public int SocketID { get; set; } = -1;

    public string strUserID { get; set; } = "";
    public string strMemo { get; set; } = "";
    public byte bLevel { get; set; }

    /// <summary>The base class: 1 warrior, 2 rogue, 3 mage, 4 priest.</summary>
    public byte bClass { get; set; }

    /// <summary>The rank: 1 leader, 2 assistant, anything else a plain member.</summary>
    public byte bFame { get; set; }
    public int DonatedLoyalty { get; set; }

    public bool IsOnline => SocketID != -1;

    public static ClanMemberData Read(PacketReader pkt) =>
        new()
        {
            UserID = pkt.ReadInt(),
            SocketID = pkt.ReadInt(),
            strUserID = pkt.ReadString(),
            strMemo = pkt.ReadString(),
            bLevel = pkt.ReadByte(),
            bClass = pkt.ReadByte(),
            bFame = pkt.ReadByte(),
            DonatedLoyalty = pkt.ReadInt(),
        };
}
