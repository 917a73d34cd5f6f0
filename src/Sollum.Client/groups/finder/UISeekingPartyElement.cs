/*
 * Shows one record of the seekers' list and keeps its values for the board. Layout builds a hidden
 * row and binds its labels and toggle; the board clones that row and calls Read on each clone,
 * which fills and reveals it. Until then SocketID is -1.
 */
namespace Sollum.Client;

/// <summary>One player who seeks a party: name, level and class, and a toggle that chooses the row.</summary>
public sealed class UISeekingPartyElement : Component
{
    private Label _txtCharacterName = null!,
        _txtLevel = null!,
        _txtClass = null!;
    private Toggle _toggle = null!;

    public int SocketID { get; private set; } = -1;

    public string strUserID { get; private set; } = "";

    public byte bNation { get; private set; }

    public byte bClass { get; private set; }

    public byte bLevel { get; private set; }

    public Toggle Toggle => _toggle;

    public static string SinifAdi(byte baseClass) =>
        baseClass switch
        {
            1 => "Warrior",
            2 => "Rogue",
            3 => "Magician",
            4 => "Priest",
            _ => "Unkown",
        };

    /// <summary>
    /// Tuple items are evaluated from left to right, so the reads follow the packet's order: socket
    /// id, name, nation, class, level. Reordering them would misread the record.
    /// </summary>
    public void Read(PacketReader pkt)
    {
        (SocketID, strUserID) = (pkt.ReadInt(), pkt.ReadString());
        (bNation, bClass, bLevel) = (pkt.ReadByte(), pkt.ReadByte(), pkt.ReadByte());
        _txtCharacterName.Text = RichText.Literal(strUserID);
        _txtLevel.Text = bLevel.ToString();
        _txtClass.Text = SinifAdi(bClass);
        // The clone comes from a hidden template, so it has to be switched on here.
        Object.SetActive(true);
    }

    internal UISeekingPartyElement Layout() =>
        Kit.ListRow(
                "seeker",
                Kit.Label("txt_name", "", 26).Bold().At(Anchors.Left, 20, 0, 300, 44).Bind(out _txtCharacterName),
                Kit.Label("txt_level", "", 26, Alignment.Center).At(Anchors.Left, 330, 0, 100, 44).Bind(out _txtLevel),
                Kit.Label("txt_class", "", 26, Alignment.Center).At(Anchors.Left, 440, 0, 200, 44).Bind(out _txtClass)
            )
            .Sized(660, 60)
            .Bind(out _toggle)
            .Add(this)
            .Hidden();
}
