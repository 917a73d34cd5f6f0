namespace Sollum.Client;

/// <summary>A window of the auction house that lists the server's rows, with a note while there are none.</summary>
internal static class AuctionRowsWindow
{
    public static UIWindow Build<T>(
        string name,
        string title,
        float width,
        string emptyNote,
        UIListManager<T> rows,
        T row,
        out Label txtEmpty
    )
        where T : Component =>
        Kit.Window(
                name,
                title,
                width,
                800,
                Kit.Body(
                    Kit.Panel(
                            "list",
                            "mh_kutu",
                            Kit.Label("txt_empty", emptyNote, 24, Alignment.Center)
                                .Colored(Kit.Muted)
                                .At(Anchors.Center, 0, 0, 400, 40)
                                .Bind(out txtEmpty),
                            Kit.ScrollList(6, rows.Pattern(row)).Fill(12)
                        )
                        .Grow()
                )
            )
            .At(Anchors.Center, 0, 20);

    /// <summary>Replaces the rows with those of a packet: their count, then each row's record.</summary>
    public static void Refill<T>(UIListManager<T> rows, PacketReader pkt, Action<T> read, Label txtEmpty)
        where T : Component
    {
        rows.Spawn(Math.Max(pkt.ReadInt(), 0), (_, row) => read(row));
        ShowEmpty(rows, txtEmpty);
    }

    public static void ShowEmpty<T>(UIListManager<T> rows, Label txtEmpty)
        where T : Component => txtEmpty.Object.SetActive(rows.CurrentList.Count == 0);
}
