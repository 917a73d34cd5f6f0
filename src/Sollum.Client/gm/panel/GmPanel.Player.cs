/*
 * Lays out the player page once, and from then on its buttons turn the typed name into "+" lines.
 * Most go through Sor, which refuses an empty name, fixes the name and the days, asks, and only
 * then calls the small lambda that composes the line. Sending to a zone and changing the job need
 * a further choice, so they check the name and ask by themselves, while the information request is
 * sent at once. The day count in _gun is shared by the timed punishments and changed only through
 * GunSec.
 */
namespace Sollum.Client;

// The player page: punishments for a chosen number of days, teleports, changes to the character, and its information.
public sealed partial class GmPanel
{
    /// <summary>
    /// 0 stands for permanent: Gun turns it into no argument at all, so a mute ends after the name,
    /// while 7 appends " 7".
    /// </summary>
    public static readonly int[] GUNLER = [1, 3, 7, 30, 0];

    private int _gun = 7;
    private readonly List<(int Gun, Image Resim)> _gunTus = [];

    private void OyuncuSayfasi(SceneObject s)
    {
        _nick = Giris(s, "nick", -92, -142, 220, 40);
        _nick.TextLabel!.FontSize = 24;
        // Writes the trimmed name back into the field and refreshes the player's description and
        // the panel's title.
        _nick.EditEnded.Add(_ => NickYaz(Nick));
        _alt = Yazi(s, "", Alignment.Center, false, -92, -172, 230, 24, 15, MAT);
        _alt.Bold = false;
        Tus(s, "Nick Kopyala", 127, -152, 170, 44, 0, () => NickKopyala(Nick));
        Bolum(s, "Ceza / Punish", -192);
        var sure = Yazi(s, "Süre (gün):", Alignment.Center, false, -160, -256, 104, 30, 16, CAM);
        sure.Object.Name = "sure";
        for (var i = 0; i < GUNLER.Length; i++)
        {
            // A copy for each pass, because the handler runs after the loop, when i is already 5
            // and GUNLER[i] would be out of range.
            var gun = GUNLER[i];
            var width = gun == 0 ? 74 : 54;
            // Left edges stand 60 apart from -102, and half the width is added to get the centre:
            // the first button sits at -75, and the last, 74 wide, at 175, ending at 212, the
            // content's right edge.
            var (_, resim) = Tus(
                s,
                gun == 0 ? "Kalıcı" : $"{gun}",
                60 * i - 102 + width / 2f,
                -256,
                width,
                40,
                0,
                () => GunSec(gun)
            );
            _gunTus.Add((gun, resim));
        }
        // The flag tells Sor to name the days in its question; entries with false also ignore the
        // day argument, so their lines end with the name.
        Uclu(
            s,
            [
                ("Mute", 0, () => Sor("Mute", true, (n, g) => "+mute " + n + Gun(g))),
                ("Unmute", 0, () => Sor("Unmute", false, (n, _) => "+unmute " + n)),
                ("Kick", 1, () => Sor("Kick", false, (n, _) => "+kick " + n)),
            ],
            -308
        );
        Uclu(
            s,
            [
                ("Ban", 1, () => Sor("BAN", true, (n, g) => "+block " + n + Gun(g))),
                ("Unban", 0, () => Sor("Unban", false, (n, _) => "+unblock " + n)),
                ("Hapis / Prison", 1, () => Sor("Hapis / Prison", false, (n, _) => "+prison " + n)),
            ],
            -360
        );
        Bolum(s, "Işınlanma / Teleport", -398);
        Tus(s, "Yanına Git", -108, -462, 208, 44, 0, () => Sor("Yanına git / Go to", false, (n, _) => "+tpon " + n));
        Tus(
            s,
            "Yanına Çağır",
            108,
            -462,
            208,
            44,
            0,
            () => Sor("Yanına çağır / Summon", false, (n, _) => "+summonuser " + n)
        );
        Tus(
            s,
            "Partisini Yanına Çağır",
            -108,
            -514,
            208,
            44,
            0,
            () => Sor("Partisini çağır / Summon party", false, (n, _) => "+partytp " + n)
        );
        Tus(s, "Zone'a Gönder", 108, -514, 208, 44, 0, ZoneaGonder);
        Bolum(s, "Karakter / Character", -552);
        Uclu(
            s,
            [
                ("Irk Değiştir", 0, () => Sor("Irk / ulus değiştir", false, (n, _) => "+nation_change " + n)),
                ("Meslek Değiştir", 0, MeslekDegistir),
                ("Dirilt", 0, () => Sor("Dirilt / Revive", false, (n, _) => "+ud " + n)),
            ],
            -616
        );
        Uclu(
            s,
            [
                ("Skill Aç", 0, () => Sor("Skill aç / Open skills", false, (n, _) => "+osk " + n)),
                ("Cooldown Sıfırla", 0, () => Sor("Cooldown sıfırla", false, (n, _) => "+rcd " + n)),
                ("Bilgi / Info", 0, BilgiIste),
            ],
            -668
        );
        // Has to follow the loop above, since it colours the buttons collected in _gunTus.
        GunSec(7);
    }

    /// <summary>Chooses the number of days of the next mute or ban.</summary>
    public void GunSec(int gun)
    {
        // Takes effect for the next question only; one already open keeps the days that Sor
        // captured.
        _gun = gun;
        foreach (var (sayi, resim) in _gunTus)
            TusGorunum(resim, sayi == gun ? 3 : 0);
    }

    private void BilgiIste()
    {
        if (NickVar())
            Gonder("+userinfo " + Nick);
    }

    private void ZoneaGonder()
    {
        if (!NickVar())
            return;
        // Copied before the picker opens, so editing the field meanwhile cannot redirect the
        // command. The picked zone goes only into this line and leaves the map page's zone
        // unchanged.
        var n = Nick;
        BolgeSec(
            (no, ad) =>
                GmOnay.Goster(
                    "Zone'a gönder",
                    n,
                    ad + " bölgesine gönderilecek",
                    null,
                    0,
                    _ => Gonder($"+zcu {n} {no}")
                )
        );
    }

    private void MeslekDegistir()
    {
        if (!NickVar())
            return;
        var n = Nick;
        // The answer's index reads this same array, so captions and command cannot drift apart:
        // index 1 sends "rogue". Lowercasing is invariant, so the machine's language does not
        // affect the line.
        string[] meslekler = ["Warrior", "Rogue", "Mage", "Priest"];
        GmOnay.Goster(
            "Meslek değiştir / Job change",
            n,
            "Yeni meslek: (ekipman çıkarılmış olmalı)",
            meslekler,
            0,
            secenek => Gonder("+jc " + n + " " + meslekler[secenek].ToLowerInvariant())
        );
    }
}
