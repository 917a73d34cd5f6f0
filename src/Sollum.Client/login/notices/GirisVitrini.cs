/*
 * Turns a showcase packet into the login screen's announcements and king names. The packet holds a
 * count, that many pairs of title and body, then the human king and the Ostrel king. All of it is
 * read before Show touches a label, so a packet that ends early leaves the former content in
 * place.
 */
namespace Sollum.Client;

/// <summary>The login screen's showcase: the announcements and the names of the two kings.</summary>
public sealed partial class GirisVitrini : Singleton<GirisVitrini>
{
    /// <summary>The most announcements that one packet may hold.</summary>
    public const int EnFazlaDuyuru = 50;

    private const string DuyuruYok = "Henüz duyuru yok. / No announcements yet.";
    private const string KralYok = "—";
    private const string BaslikRengi = "#F0C674";

    /// <summary>Shows all of a showcase packet, or nothing of it.</summary>
    public void ReceivedGirisVitrini(PacketReader pkt)
    {
        try
        {
            var count = pkt.ReadInt();
            // Checked before use, since Enumerable.Range throws on a negative count. Zero is valid
            // and leads to the placeholder text.
            if (count is < 0 or > EnFazlaDuyuru)
                Log.Warning($"GirisVitrini: gecersiz duyuru adedi {count}, paket yok sayildi");
            else
                Show(
                    string.Join("\n\n", Enumerable.Range(0, count).Select(_ => ReadAnnouncement(pkt))),
                    pkt.ReadString(),
                    pkt.ReadString()
                );
        }
        catch (EndOfStreamException)
        {
            Log.Warning("GirisVitrini: 17 numarali paket eksik geldi, ekran degistirilmedi");
        }
    }

    protected override void OnAwake() { }

    private static string ReadAnnouncement(PacketReader pkt)
    {
        var (title, body) = (pkt.ReadString(), pkt.ReadString());
        // An announcement without a title is its body alone, with no blank heading line.
        return title == "" ? body : $"<color={BaslikRengi}><b>{title}</b></color>\n{body}";
    }

    private void Show(string announcements, string humanKing, string ostrelKing)
    {
        _txtDuyurular.Text = announcements == "" ? DuyuruYok : announcements;
        // Back to the start, or new text could open at the place where the old one was scrolled
        // to.
        _announcementList.Content!.Offset = Vector2.Zero;
        _txtKralInsan.Text = humanKing == "" ? KralYok : humanKing;
        _txtKralOstrel.Text = ostrelKing == "" ? KralYok : ostrelKing;
    }
}
