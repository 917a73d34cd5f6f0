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
    public string ShownName => ShownNameOf(ServerName, IsGroup);

    /// <summary>Of a stored channel's full name, the half that the list shows for it.</summary>
    public static string ChannelName(string serverName) => ShownNameOf(serverName, group: false);

    private static string ShownNameOf(string name, bool group) =>
        name.Split('|') is [var first, var second] ? (group ? first : second) : name;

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
