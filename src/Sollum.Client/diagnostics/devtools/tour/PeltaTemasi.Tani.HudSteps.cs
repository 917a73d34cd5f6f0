/*
 * Sets up HUD states as coroutines: each changes the scene, lets frames pass where the state needs
 * them, yields tur.Cek to take a named picture, and then puts the scene back. The undo comes after
 * that last yield, so a coroutine has to be run to its end or the sample state stays on the
 * screen. GeriAlma holds the undo for copied, opened and rewritten elements; what is made through
 * other classes is taken back by explicit calls. A step that lacks a required element usually ends
 * before changing anything, without a picture.
 */
using System.Collections;

namespace Sollum.Client;

// The tour's HUD states that the event, quest and gift features show: each is set up with sample data, pictured, and
// put back as it was.
public static partial class PeltaTemasi
{
    public sealed partial class Tani
    {
        private const string OrnekEtkinlik = "Battle of the Amber Gate";

        /// <summary>
        /// Each entry gives a panel's path under the game's root, the place it is moved to for the
        /// picture, and its texts by path; MetinBul resolves those paths.
        /// </summary>
        private static readonly (
            string Panel,
            Vector2 Yer,
            (string Yol, string Metin)[] Metinler
        )[] EtkinlikPanelleri =
        [
            (
                UIInEventTimerController.RootName,
                new Vector2(330, -430),
                [
                    ("Image (3)/txt_eventname", OrnekEtkinlik),
                    ("Image (3)/txt_ostrelscore", "12"),
                    ("Image (3)/txt_humanscore", "9"),
                    ("Image (3)/txt_time", "18:42"),
                    ("Image (3)/txt_altar", "Remaining Time"),
                ]
            ),
            (
                UIEventOnlyTimerController.RootName,
                new Vector2(760, -320),
                [("Image/txtEventName", OrnekEtkinlik), ("txt_time", "25:59"), ("txt_altar", "Remaining Time")]
            ),
            (UIZoneEventTimer.RootName, new Vector2(560, -150), [("txt_servertime", "00:00:01:23")]),
        ];

        private static readonly string[] OrnekRakipler = ["Tusked Raiders", "Ashen Wolves"];

        // A player's name plate alone, with its health and mana bars.
        private static IEnumerator IsimPlakasi(SceneObject oyun, TurKaydi tur)
        {
            if (oyun.Find("NamePlates/NamePlateBase") is not { Rect: { } plaka })
                yield break;
            var geri = new GeriAlma();
            geri.Yer(plaka, new Vector2(0, 40));
            geri.Ac(plaka.Object);
            // The opened plate gets three frames to react to being shown before the sample values
            // are written into it.
            for (var kare = 0; kare < 3; kare++)
                yield return null;
            if (plaka.Object.Find("Inline") is { } ic)
            {
                geri.Ac(ic);
                // The pattern matches only a line that is showing, so one that was already hidden
                // is neither touched nor recorded for undoing.
                if (ic.FindDeep("imgLine") is { IsActiveSelf: true } cizgi)
                    geri.Kapa(cizgi);
                if (ic.FindDeep("txtName")?.Get<Label>() is { } ad)
                    geri.Metin(ad, OrnekOyuncular[0]);
                if (ic.FindDeep("ui_suvhpbar") is { } cubuk)
                {
                    geri.Ac(cubuk);
                    // Fills are fractions of the whole bar: 0.72 draws health at 72 percent, and
                    // 0.45 below draws mana at 45 percent.
                    geri.Dolgu(cubuk.Find("hp_bar")?.Get<Image>(), 0.72f);
                    geri.Dolgu(cubuk.Find("mp_bar")?.Get<Image>(), 0.45f);
                }
            }
            yield return null;
            yield return tur.Cek("plaka_mini_hp");
            geri.Uygula();
        }

        // The tracker with three quests, the second one out of its zone, and the quest log open beside it.
        private static IEnumerator GorevTakibi(SceneObject oyun, TurKaydi tur)
        {
            if (
                UIQuestSidePanelController.instance is not { } yan
                || oyun.Find("ui_lefttopbar/Image/quest_panel/btnOpenClose")?.Get<Button>() is not { } tus
            )
                yield break;
            var geri = new GeriAlma();
            geri.Ac(yan.Object);
            var satirlar = new List<UIIQuestSidePanelElement>();
            for (var i = 0; i < OrnekGorevAdlari.Length; i++)
            {
                // When no further line can be made the loop stops, and satirlar holds just the
                // lines that exist, which are the ones destroyed at the end.
                if (yan.InstantiateNewQuestLine() is not { } satir)
                    break;
                var gorev = OrnekGorev();
                (gorev.strQuestName, gorev.QuestID) = (OrnekGorevAdlari[i], gorev.QuestID + i);
                satir.Object.SetActive(true);
                satir.SetData(gorev);
                satirlar.Add(satir);
            }
            // The ID comes from the second line itself, 999902 with these samples, and is skipped
            // when fewer than two lines were made.
            if (satirlar.Count >= 2)
                GorevBolgeleri.TurOrnek(true, satirlar[1].QuestMainDatas!.QuestID);
            // Pressed only while the log reports itself closed, so a log that is already open is
            // left alone.
            if (!GorevTakip.Acik)
                tus.Click();
            for (var kare = 0; kare < 30; kare++)
                yield return null;
            yield return tur.Cek("gorev_takip");
            // The log, the zone sample and the lines were not set up through GeriAlma, so they are
            // taken back by hand before geri restores the tracker they belong to.
            GorevTakip.Kapat();
            GorevBolgeleri.TurOrnek(false, 0);
            satirlar.ForEach(yan.DestroyQuestLine);
            geri.Uygula();
        }

        // The join window minimised into the event button, counting down.
        private static IEnumerator EtkinlikTusu(SceneObject oyun, TurKaydi tur)
        {
            if (oyun.Find("ui_joinevent")?.Get<UIEventRegisterController>() is not { } kayit)
                yield break;
            // The controller's state is kept because it is switched off for the picture, where its
            // own countdown would compete with the sample one.
            var etkin = kayit.Enabled;
            kayit.Enabled = false;
            // The end is fixed once and the callback subtracts the current time on each call, so
            // the button counts down from 272 seconds, or 4:32, whatever the game's time scale.
            var bitis = Time.Unscaled + 272;
            EtkinlikKucultme.Goster(kayit, () => bitis - Time.Unscaled);
            yield return null;
            EtkinlikKucultme.Kucult();
            yield return null;
            yield return null;
            yield return tur.Cek("etkinlik_e_tusu");
            EtkinlikKucultme.Kapat(kayit);
            // The window may have been destroyed during the waits, so its state is put back only
            // if it still lives.
            if (kayit.Live() is { } k)
                k.Enabled = etkin;
        }

        // Two gifts waiting, so that the quick menu and its gift button carry the badge.
        private static IEnumerator HediyeRozeti(SceneObject oyun, TurKaydi tur)
        {
            if (
                UISpecialGiftController.instance?.Object.GetInSubtree<UISpecialGiftLine>() is not { } ornek
                || oyun.Find("ui_lefttopbar/Image/ui_quickmenu/Inline") is not { } menu
            )
                yield break;
            var geri = new GeriAlma();
            // No gift data is set: the two copied lines alone stand for waiting gifts, and the 45
            // frames below give the badge time to follow.
            for (var i = 0; i < 2; i++)
                geri.Kopya(ornek.Object);
            geri.Ac(menu);
            for (var kare = 0; kare < 45; kare++)
                yield return null;
            yield return tur.Cek("posta_rozeti");
            geri.Uygula();
        }

        // The three panels that an event keeps on the screen, with sample scores and times, side by side.
        private static IEnumerator EtkinlikIciPaneller(SceneObject oyun, TurKaydi tur)
        {
            var geri = new GeriAlma();
            foreach (var (ad, yer, metinler) in EtkinlikPanelleri)
            {
                // A missing panel is passed over and the others are still pictured together.
                if (oyun.Find(ad) is not { Rect: { } panel })
                    continue;
                // Only the timer controllers are stopped, since they would write over the sample
                // texts; the panel's other components keep running.
                foreach (var davranis in panel.Object.GetAll<Component>())
                    if (davranis is UIInEventTimerController or UIEventOnlyTimerController or UIZoneEventTimer)
                        geri.Durdur(davranis);
                geri.Ac(panel.Object);
                geri.Yer(panel, yer);
                foreach (var (yol, metin) in metinler)
                    if (MetinBul(panel.Object, yol) is { } etiket)
                        geri.Metin(etiket, metin);
            }
            for (var kare = 0; kare < 3; kare++)
                yield return null;
            yield return tur.Cek("etkinlik_ici_paneller");
            geri.Uygula();
        }

        // The collection race's panel with two targets under way, the rewards below them.
        private static IEnumerator ToplamaYarisi(SceneObject kok, SceneObject oyun, TurKaydi tur)
        {
            if (
                oyun.FindDeep("Cr_detail") is not { } detay
                || detay.GetInSubtree<UICollectionRaceKillLine>() is not { } ornek
            )
                yield break;
            var acilan = AtalariylaAc(detay, kok);
            var geri = new GeriAlma();
            for (var i = 0; i < 2; i++)
            {
                var satir = geri.Kopya(ornek.Object).Get<UICollectionRaceKillLine>()!;
                // The first row gets a target of 100 and 45 kills, so it is under way; the second
                // gets 20 and 20, a target just reached, and is the one passed true.
                satir.SetKillData(i == 1, OrnekRakipler[i], i == 0 ? 100 : 20);
                satir.IncreaseKill(i == 0 ? 45 : 20);
            }
            // Done after the copies exist, so that the reward line ends up below them.
            detay.Find("Panel/RewardLine")?.MoveToFront();
            for (var kare = 0; kare < 6; kare++)
                yield return null;
            yield return tur.Cek("cr_paneli");
            geri.Uygula();
            // Reverse works in place, so Kapat receives the opened objects in the opposite order.
            acilan.Reverse();
            Kapat(acilan);
        }

        // The pattern lock being drawn through five nodes, then the explanation of patterns over the login screen.
        private static IEnumerator DesenKilidi(SceneObject kok, SceneObject giris, TurKaydi tur)
        {
            // Without the lock only this half is skipped; the explanation below is pictured either
            // way.
            if (kok.Find("login/ui_patern")?.Get<UIPatternLockController>() is { } kilit)
            {
                var acilan = AtalariylaAc(kilit.Object, kok);
                var geri = new GeriAlma();
                if (kilit.Object.FindDeep("txt_title")?.Get<Label>() is { } baslik)
                    geri.Metin(baslik, "Create Pattern");
                if (kilit.Object.FindDeep("txt_message")?.Get<Label>() is { } ayrinti)
                    geri.Metin(ayrinti, "Valid Pattern Count:1/3");
                var dugumler = kilit.Object.GetAllInSubtree<UIPatternNode>();
                // Sorting by Index lets DesenSirasi address nodes by position, whatever order the
                // subtree search found them in.
                dugumler.Sort((a, b) => a.Index.CompareTo(b.Index));
                var ilk = true;
                foreach (var sira in DesenSirasi)
                {
                    if (sira >= dugumler.Count)
                        break;
                    // The first node is pressed and the rest are entered, as a finger dragged
                    // across them would do. No release is sent, so the picture catches the pattern
                    // half drawn.
                    if (ilk)
                        kilit.PointerDown(dugumler[sira]);
                    else
                        kilit.PointerEnter(dugumler[sira]);
                    ilk = false;
                }
                yield return tur.Cek("desen_kilidi");
                // Closing the lock clears its drawing and lets go of the nodes.
                geri.Uygula();
                Kapat(acilan);
            }
            var acik = AtalariylaAc(giris, kok);
            DesenBilgi.Goster(giris, null);
            yield return tur.Cek("desen_bilgi");
            // Goster's result is not kept, so the explanation is found again by name under every
            // canvas. ToList takes a snapshot, because destroying children while walking the live
            // list could disturb the walk.
            foreach (var tuval in Scenes.FindAll<Canvas>())
            foreach (var cocuk in tuval.Object.Children.ToList())
                if (cocuk.Name == "mh_desen_bilgi")
                    cocuk.Destroy();
            Kapat(acik);
        }

        /// <summary>
        /// Positions in the sorted node list, from zero; the highest is 8, so nine nodes are needed
        /// for the whole pattern, and with fewer the drawing stops early.
        /// </summary>
        private static readonly int[] DesenSirasi = [0, 1, 4, 7, 8];

        /// <summary>A text at a path under a panel, or, where the layout keeps it elsewhere, the text of that name in it.</summary>
        private static Label? MetinBul(SceneObject panel, string yol) =>
            panel.Find(yol)?.Get<Label>() ?? panel.FindDeep(yol[(yol.LastIndexOf('/') + 1)..])?.Get<Label>();
    }
}
