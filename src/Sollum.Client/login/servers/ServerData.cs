namespace Sollum.Client;

/// <summary>A record of the server list: a group when <see cref="ParentID"/> is below 1, else a channel of that group.</summary>
public readonly record struct ServerData(
    int ID,
    string ServerName,
    string ServerIP,
    short Port,
    int ParentID,
    int FullPercent,
    string IconUrl
)
{
    public static readonly ServerData None = new(0, "", "", 0, 0, 0, "");

    public bool IsGroup => ParentID < 1;

    /// <summary>Of a name like "group|channel", this record's half.</summary>
    public string ShownName =>
        ServerName.Split('|') is [var group, var channel] ? (IsGroup ? group : channel) : ServerName;

    public static ServerData Read(PacketReader pkt) =>
        new(
            pkt.ReadInt(),
            pkt.ReadString(),
            pkt.ReadString(),
            pkt.ReadShort(),
            pkt.ReadInt(),
            pkt.ReadInt(),
            pkt.ReadString()
        );
}
