/*
 * Holds the labels and symbols of one ranking row and fills them straight from the packet. Layout
 * must run first, as it binds the fields. Read fills a list row, ReadSelf the player's own row,
 * and Skip consumes an entry for which there is no row. The score text depends on
 * SiralamaDuzeni.Tur, so the type has to be set before a row is read.
 */
namespace Sollum.Client;

/// <summary>One row of the zone ranking: a player's rank, symbols, name, clan and score.</summary>
public sealed class UIZoneRankLineElement : Component
{
    private Label _txtRank = null!;
    private Label _txtName = null!;
    private Label _txtClan = null!;
    private Label _txtPoints = null!;
    private Image _imgUserRankSymbol = null!;
    private Image _imgClanSymbol = null!;

    /// <summary>
    /// Stays -1 in an empty row and in the own row, whose packet carries no id.
    /// </summary>
    public int SocketID { get; private set; } = -1;

    /// <summary>The player's own rank as last received, −1 before one came.</summary>
    public static int CurrentMyRank { get; set; } = -1;

    public string PlayerName => _txtName.Text;

    public string Points => _txtPoints.Text;

    public void Read(PacketReader pkt, bool isLong)
    {
        // Emptied first because the clan is written just for a player who has one; the former
        // player's clan would otherwise stay.
        ResetRank();
        SocketID = pkt.ReadInt();
        _txtName.Text = pkt.ReadString();
        // Their use depends on the type: 3 shows "a / b", 2 shows a alone, any other shows a and
        // adds " +b" when b is at least 1.
        var (a, b) = (pkt.ReadInt(), pkt.ReadInt());
        _txtPoints.Text = SiralamaDuzeni.PuanMetni(a, b);
        var inClan = pkt.ReadBool();
        if (inClan)
            _txtClan.Text = pkt.ReadString();
        // The short list carries no symbols; -1, -1, 0 makes SembolGuncelle look the player up by
        // SocketID instead.
        var (rank, rank2, symbol) = isLong ? (pkt.ReadShort(), pkt.ReadShort(), pkt.ReadInt()) : (-1, -1, 0);
        SiralamaDuzeni.SembolGuncelle(
            _imgUserRankSymbol,
            _imgClanSymbol,
            SocketID,
            inClan,
            kendim: false,
            rank,
            rank2,
            symbol
        );
    }

    /// <summary>Reads one row and drops it, for a list longer than the window's rows.</summary>
    public static void Skip(PacketReader pkt, bool isLong)
    {
        (_, _, _, _) = (pkt.ReadInt(), pkt.ReadString(), pkt.ReadInt(), pkt.ReadInt());
        // Must consume the same fields in the same order as Read, or the following entry would be
        // read from the wrong place.
        if (pkt.ReadBool())
            pkt.ReadString();
        if (isLong)
            (_, _, _) = (pkt.ReadShort(), pkt.ReadShort(), pkt.ReadInt());
    }

    /// <summary>
    /// Shows the own row from the received rank and scores, and takes name, clan and symbols from
    /// the local player. Without a local player the name is empty and inClan is false.
    /// </summary>
    public void ReadSelf(PacketReader pkt)
    {
        ResetRank();
        CurrentMyRank = pkt.ReadInt();
        var (a, b) = (pkt.ReadInt(), pkt.ReadInt());
        var me = MainPlayer.Instance;
        _txtRank.Text = CurrentMyRank.ToString("N0", GameDatas.DefaultCultureInfo);
        _txtName.Text = me?.strName ?? "";
        _txtPoints.Text = SiralamaDuzeni.PuanMetni(a, b);
        var inClan = me is { ClanID: > 0 };
        if (inClan)
            _txtClan.Text = me!.ClanName;
        Object.SetActive(true);
        SiralamaDuzeni.SembolGuncelle(_imgUserRankSymbol, _imgClanSymbol, SocketID, inClan, kendim: true, -1, -1, 0);
    }

    /// <summary>
    /// Leaves the rank label alone, as list rows keep their fixed numbers 1 to 10. The symbols are
    /// just hidden; SembolGuncelle shows them again when it finds a sprite.
    /// </summary>
    public void ResetRank()
    {
        (_txtName.Text, _txtClan.Text, _txtPoints.Text) = ("", "", "");
        _imgUserRankSymbol.Object.SetActive(false);
        _imgClanSymbol.Object.SetActive(false);
        SocketID = -1;
    }

    /// <summary>A row, numbered as the scene numbers it; an own row shows the received rank instead.</summary>
    internal UIZoneRankLineElement Layout(string name, string rank) =>
        Kit.Group(
                name,
                Text("txt_rank", rank, -322, 56, 22, Alignment.Center).Bind(out _txtRank),
                Kit.Icon("img_rank", 36).At(Anchors.Center, -266, 0).Bind(out _imgUserRankSymbol),
                Kit.Icon("img_clan", 34).At(Anchors.Center, -218, 0).Bind(out _imgClanSymbol),
                Kit.Icon("img_clan (1)", 34).At(Anchors.Center, -218, 0).Hidden(),
                Text("txt_name", "", -62, 236, 21, Alignment.Left).Bind(out _txtName),
                Text("txt_clan", "", 135, 140, 19, Alignment.Center).Bind(out _txtClan),
                Text("txt_loyalty", "", 278, 136, 20, Alignment.Right).Bind(out _txtPoints)
            )
            .Sized(720, 52)
            .Set(row => row.Object.Add(new Image { Color = Color.Clear, TakesHits = false }))
            .Add(this);

    private static Label Text(string name, string text, float x, float width, float size, Alignment alignment) =>
        Kit.Label(name, text, size, alignment).Bold().At(Anchors.Center, x, 0, width, 46);
}
