namespace Sollum.Client;

// The server's copy arrives in three kinds of packet, and only a whole one of a single version replaces the list.
public sealed partial class UIChaoticItemDropsController
{
    private const int MostBoxesAhead = 512;

    private static List<ChaoticItemData>? _sunucuListesi;
    private static List<ChaoticItemData>? _gelenListe;
    private static int _gelenSurum;

    /// <summary>Takes one packet of the server's box list, whether or not the window exists.</summary>
    public static void SunucuPaketi(int altKod, PacketReader pkt)
    {
        var version = pkt.ReadInt();
        switch (altKod)
        {
            case 2:
                (_gelenSurum, _gelenListe) = (version, new(Math.Clamp(pkt.ReadInt(), 0, MostBoxesAhead)));
                break;
            case 3 when _gelenListe is { } arriving && version == _gelenSurum:
                if (ReadBox(pkt) is { } box)
                    arriving.Add(box);
                break;
            case 4 when _gelenListe is { } arriving && version == _gelenSurum:
                (_sunucuListesi, _gelenListe) = (arriving, null);
                Log.Info($"[CHAOTIC LISTE] sunucudan {arriving.Count} kutu alindi (surum {version}).");
                instance?.SunucuListesiniUygula();
                break;
        }
    }

    private static ChaoticItemData? ReadBox(PacketReader pkt)
    {
        var box = new ChaoticItemData { ItemID = pkt.ReadInt() };
        var count = pkt.ReadInt();
        // Bounded by what the packet holds, so that a wrong count cannot make the list grow without end.
        if (count < 0 || count > pkt.Remaining / 8)
            return null;
        for (; count > 0; count--)
            box.DropItemsRate.Add(new() { ItemID = pkt.ReadInt(), Percent = pkt.ReadInt() });
        return box;
    }

    private void SunucuListesiniUygula()
    {
        if (_sunucuListesi is null || ItemsController.instance is null)
            return;
        ChaoticItemDatas =
        [
            .. _sunucuListesi.Select(box => new ChaoticItemData
            {
                ItemID = box.ItemID,
                DropItemsRate =
                [
                    .. box.DropItemsRate.Select(drop => new ChaoticItemDropDatas
                    {
                        ItemID = drop.ItemID,
                        Percent = drop.Percent,
                    }),
                ],
            }),
        ];
        Resolve();
        if (Object.IsActive)
        {
            HideDrops();
            _pageViewerChaoticItems.ChangeList(ChaoticItemDatas);
        }
    }
}
