namespace Sollum.Client;

/// <summary>One reward of the race's detailed rewards: an item or a pseudo item, its amount and its chance.</summary>
public sealed class CrOdul
{
    public const int HAVUZ_ID = 900004000;

    public int ItemId { get; init; }
    public int Adet { get; init; }
    public int Oran { get; init; }
    public int Oturum { get; init; }

    /// <summary>What a random pool may give, each with its amount.</summary>
    public List<(int Id, int Adet)> Havuz { get; } = [];

    public bool HavuzMu => ItemId == HAVUZ_ID;

    /// <summary>The chance in percent; 0 and anything from 100 read as 100.</summary>
    public int Yuzde => Oran is >= 1 and <= 99 ? Oran : 100;

    /// <summary>Reads one reward. A pool lists at most 255 entries, as its count is one byte.</summary>
    public static CrOdul Read(PacketReader pkt)
    {
        var odul = new CrOdul
        {
            ItemId = pkt.ReadInt(),
            Adet = pkt.ReadInt(),
            Oran = pkt.ReadByte(),
            Oturum = pkt.ReadByte(),
        };
        int count = pkt.ReadByte();
        for (var i = 0; i < count; i++)
            odul.Havuz.Add((pkt.ReadInt(), pkt.ReadInt()));
        return odul;
    }
}
