namespace Sollum.Client;

/// <summary>A group of the server list, with its channels in the order they came.</summary>
public sealed class ServerMainData(ServerData record)
{
    public ServerData MainServerData { get; } = record;

    public int ServerID => MainServerData.ID;

    public string ServerMainName => MainServerData.ShownName;

    public List<ServerData> SubServers { get; } = [];

    /// <summary>Reads the whole list. Channels may come before their group; of two groups with one id, the first holds.</summary>
    public static List<ServerMainData> ReadList(PacketReader pkt)
    {
        var records = new List<ServerData>();
        for (var count = pkt.ReadInt(); count > 0; count--)
            records.Add(ServerData.Read(pkt));

        var groups = records
            .Where(server => server.IsGroup)
            .DistinctBy(server => server.ID)
            .Select(server => new ServerMainData(server))
            .ToList();
        foreach (var channel in records.Where(server => !server.IsGroup))
        {
            if (groups.Find(group => group.ServerID == channel.ParentID) is { } group)
                group.SubServers.Add(channel);
            else
                Log.Warning($"[UILoginController] Channel {channel.ID} names the unknown group {channel.ParentID}.");
        }
        return groups;
    }
}
