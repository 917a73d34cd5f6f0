namespace Sollum.Client;

public enum WARP_OPCODES
{
    WARP_LIST,
    WARP_TELEPORT,
    WARP_SPAWN,
}

public enum TELEPORT_OPCODES
{
    TELEPORT_START,
    TELEPORT_END,
    TELEPORT_SAME_ZONE,
}

/// <summary>One destination of a warp gate.</summary>
/// <param name="ImageUrl">A web address, or a zone's id with or without "zone:" before it, or empty.</param>
public readonly record struct WarpListData(
    int ID,
    string strZoneName,
    string strZoneDescription,
    int ReqCoin,
    byte ReqMinLevel,
    byte ReqMaxLevel,
    byte ReqNation,
    bool CanTeleport,
    string ImageUrl
)
{
    public bool HasWebPicture => ImageUrl.StartsWith("http", StringComparison.OrdinalIgnoreCase);

    /// <summary>The zone whose map stands for the destination, if the picture names one.</summary>
    public int? PictureZone =>
        int.TryParse(
            ImageUrl.StartsWith("zone:", StringComparison.OrdinalIgnoreCase) ? ImageUrl[5..] : ImageUrl,
            out var zone
        )
            ? zone
            : null;

    public static WarpListData Read(PacketReader pkt) =>
        new(
            pkt.ReadInt(),
            pkt.ReadString(),
            pkt.ReadString(),
            pkt.ReadInt(),
            pkt.ReadByte(),
            pkt.ReadByte(),
            pkt.ReadByte(),
            pkt.ReadBool(),
            pkt.ReadString()
        );
}
