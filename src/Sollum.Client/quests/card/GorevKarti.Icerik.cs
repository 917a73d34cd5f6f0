/*
 * Lays the card out from top to bottom with a running y that goes down into the negative.
 * IcerikKur clears the old content, then places title, description, objective rows, reward cells
 * and at most one action button, and finally sizes the card to what was drawn. It relies on the
 * font, item template and content rectangle that Hazirla prepares, and runs both when a quest is
 * opened and when it is updated. Oduller also leaves _secmeli behind, which decides later how a
 * click on claim proceeds.
 */
namespace Sollum.Client;

// What the card shows of its quest, rebuilt whole whenever the quest changes.
public sealed partial class GorevKarti
{
    private static readonly Vector2 SolUst = new(0, 1);

    // The classic theme puts its dark tab in place of the beige button, where dark letters could not be read.
    private static Color TalepRengi => PeltaTemasi.Aktif ? KREM : KOYU;

    private void IcerikKur()
    {
        // The children are copied to a list first, so destroying them cannot disturb the loop that
        // walks them.
        foreach (var child in _icerik.Object.Children.ToList())
            child.Destroy();
        if (_gorev is not { } quest)
            return;
        var servis = V2QuestSystemController.instance;
        var tamam = Tamam(quest);
        var ust = _icerik.Object;

        GorevOgeleri.Yazi(
            _font,
            ust,
            "baslik",
            quest.strQuestName,
            Alignment.Left,
            true,
            21,
            ALTIN,
            new(24, -32),
            new(344, 30)
        );
        Tus(ust, "kapat", "gk_x_66x67", new(408, -26), new(34, 35)).Clicked.Add(Kapat);
        var aciklama = GorevOgeleri.Yazi(
            _font,
            ust,
            "aciklama",
            quest.strQuestDescription,
            Alignment.TopLeft,
            false,
            15,
            KREM,
            new(24, -58),
            new(392, 42)
        );
        aciklama.Wrap = true;

        var y = -112f;
        foreach (var objective in quest.QuestObjectives ?? [])
        {
            // A null entry takes no row, so y stays put and no gap appears.
            if (objective is null)
                continue;
            HedefSatiri(ust, quest, objective, y, tamam, servis);
            y -= SATIR_H + SATIR_ARA;
        }

        // Must run on each rebuild even if no reward is drawn, because it also resets _secmeli for
        // the claim button.
        var oduller = Oduller(quest);
        if (oduller.Count > 0)
            y = OdulleriKur(ust, oduller, y - 10);

        y -= 8;
        // Bottom edge of a button 42 high. Completion is tested before acceptance, so a finished
        // quest offers only the claim; a quest neither finished nor taken has no button, and alt
        // falls back to y.
        var alt = y - 42;
        if (tamam)
            MetinliTus("odulual", "gk_tus_bej_120x56", "ÖDÜLÜ AL", "Claim", new(262, y), new(150, 42), TalepRengi)
                .Clicked.Add(OdulAl);
        else if (Alindi(quest))
            MetinliTus(
                "vazgec",
                "gk_tus_kirmizi_180x56",
                "VAZGEÇ",
                "Abandon",
                new(272, y),
                new(140, 42),
                new Color(1, 0.94f, 0.9f, 1)
            )
                .Clicked.Add(Vazgec);
        else
            alt = y;
        // Adds 30 units below the last element. Two objectives, no rewards and a button give y =
        // -112 - 2 * 68 - 8 = -256, alt = -298 and a height of 328.
        var boy = new Vector2(W, 30 - alt);
        (_kok.Size, _icerik.Size) = (boy, boy);
    }

    private void HedefSatiri(
        SceneObject ust,
        V2QuestMainDatas quest,
        V2QuestObjectives objective,
        float y,
        bool tamam,
        V2QuestSystemController? servis
    )
    {
        // A target of at least 1 keeps the fill's division away from zero and the clamp's upper
        // bound from falling below its lower one.
        var t = Math.Max(objective.ObjectAmount, 1);
        // A completed quest shows full counters whatever the live amount says; otherwise the
        // amount is held within 0 and t, so 12 of 10 reads 10 / 10.
        var n = Math.Clamp(tamam ? t : HedefMevcut(quest, objective, servis), 0, t);
        var satir = GorevOgeleri.Resim(
            ust,
            "hedef",
            Al("gk_satir_643x62"),
            new(25, y),
            new(390, SATIR_H),
            dilimli: true,
            carpan: 2
        );
        var kutu = satir.Object;
        GorevOgeleri.Resim(kutu, "soru", Al("gk_soru_128"), new(8, -8), new(46, 46));
        GorevOgeleri.Yazi(
            _font,
            kutu,
            "ad",
            objective.strObjectiveName,
            Alignment.Left,
            true,
            16,
            KREM,
            new(62, -8),
            new(218, 24)
        );
        var sayac = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} / {1}", n, t);
        GorevOgeleri.Yazi(
            _font,
            kutu,
            "sayac",
            sayac,
            Alignment.Right,
            true,
            17,
            n < t ? ALTIN : YESIL,
            new(286, -8),
            new(92, 24)
        );
        var oluk = GorevOgeleri.Resim(
            kutu,
            "oluk",
            Al("gk_oluk_410x17"),
            new(62, -39),
            new(314, 11),
            dilimli: true,
            carpan: 1
        );
        // The cast to float below avoids integer division: 3 of 10 fills 0.3 of the groove, not 0.
        var dolgu = GorevOgeleri.Resim(oluk.Object, "dolgu", Al("gk_dolgu_410x17"), Vector2.Zero, new(314, 11));
        (dolgu.Mode, dolgu.Fill, dolgu.FillAmount) = (ImageMode.Filled, ImageFill.FromLeft, (float)n / t);
    }

    // The rewards for the player's class, with a note of whether one of them is to be chosen.
    private List<V2QuestRewards> Oduller(V2QuestMainDatas quest)
    {
        // Without a player the class is 0, which turns the class filter off and lists the rewards
        // of all classes.
        var sinif = MainPlayer.Instance?.bClass ?? 0;
        var liste = new List<V2QuestRewards>();
        _secmeli = false;
        foreach (var reward in quest.QuestRewards ?? [])
        {
            if (reward is null || reward.ItemID == 0)
                continue;
            // A NeedClass below 1 means the reward suits every class.
            if (sinif != 0 && reward.NeedClass >= 1 && reward.NeedClass != sinif)
                continue;
            liste.Add(reward);
            // One selectable reward is enough: the claim then opens the NPC quest window instead
            // of sending the packet directly.
            _secmeli |= reward.bIsSelectable;
        }
        return liste;
    }

    private float OdulleriKur(SceneObject ust, List<V2QuestRewards> oduller, float y)
    {
        var tr = GorevOgeleri.Yazi(
            _font,
            ust,
            "odul_tr",
            "ÖDÜLLER",
            Alignment.Left,
            true,
            12,
            MAT,
            new(34, y),
            new(120, 18)
        );
        var soluk = new Color(MAT.R * 0.85f, MAT.G * 0.85f, MAT.B * 0.85f, MAT.A * 0.85f);
        // Starts 8 units after the measured width of the Turkish caption, so the two never
        // overlap.
        GorevOgeleri.Yazi(
            _font,
            ust,
            "odul_en",
            "Rewards",
            Alignment.Left,
            false,
            11,
            soluk,
            new(34 + tr.PreferredWidth + 8, y),
            new(120, 18)
        );
        // Up to three rewards share one row of 128-wide columns; from four on there are two
        // columns of 192.
        var k = oduller.Count < 4 ? 3 : 2;
        var cw = 384f / k;
        // Fills row by row: with two columns, index 3 lands in column 1, row 1, at x = 28 + 192 =
        // 220 and one HUCRE_H below the first row.
        for (var i = 0; i < oduller.Count; i++)
            OdulHucresi(oduller[i], 28 + cw * (i % k), y - 22 - HUCRE_H * (i / k), cw);
        // Rounds up, so five rewards in two columns take (5 + 1) / 2 = 3 rows; the returned y is
        // the bottom of the last one.
        var satirlar = (oduller.Count + k - 1) / k;
        return y - 22 - HUCRE_H * satirlar;
    }

    private void OdulHucresi(V2QuestRewards reward, float x, float y, float cw)
    {
        // Coins and experience have fixed names and grouped amounts; other rewards take their name
        // from the item table, or a dash if it has none.
        var (ad, deger, renk) = reward.ItemID switch
        {
            V2QuestMainDatas.Coins => ("Coin", reward.ItemCount.Grouped(), ALTIN),
            V2QuestMainDatas.Experience => ("EXP", reward.ItemCount.Grouped(), KREM),
            _ => (ItemsController.instance?.GetItem(reward.ItemID)?.Name ?? "-", EsyaDegeri(reward), KREM),
        };
        // With no slot template to copy, the cell still gets its name and value, only without a
        // picture.
        if (_esyaSablon.Live() is { } sablon)
        {
            var slot = sablon.Clone(_icerik.Object);
            slot.Object.SetActive(true);
            var rect = (UiRect)slot.Transform;
            rect.Pin(SolUst, new Vector2(x, y), new Vector2(46, 46));
            rect.LocalScale = Vector3.One;
            // For coins and experience the slot is given a count of 1, since the real amount
            // stands in the text beside it.
            var sahte = reward.ItemID is V2QuestMainDatas.Coins or V2QuestMainDatas.Experience;
            slot.SetItemData(reward.ItemID, sahte ? 1 : reward.ItemCount, reward.ItemDuration);
            slot.ShowTooltipOnPointerDown();
        }
        GorevOgeleri.Yazi(
            _font,
            _icerik.Object,
            "odul_ad",
            ad,
            Alignment.Left,
            false,
            12,
            MAT,
            new(x + 54, y - 4),
            new(cw - 58, 18)
        );
        GorevOgeleri.Yazi(
            _font,
            _icerik.Object,
            "odul_deger",
            deger,
            Alignment.Left,
            true,
            14,
            renk,
            new(x + 54, y - 24),
            new(cw - 58, 20)
        );
    }

    private static string EsyaDegeri(V2QuestRewards reward)
    {
        // A count below 1 is shown as x1. Five items lasting 24 hours give "x5 · 24 Saat"; below
        // one hour the duration is left out.
        var deger = "x" + Math.Max(reward.ItemCount, 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return reward.ItemHours >= 1
            ? deger + " · " + reward.ItemHours.ToString(System.Globalization.CultureInfo.InvariantCulture) + " Saat"
            : deger;
    }

    private Button MetinliTus(string ad, string sprite, string tr, string en, Vector2 solUst, Vector2 boy, Color renk)
    {
        var resim = Al(sprite);
        // Slices the picture only if the sprite has a border; a sprite that failed to load is
        // null, fails the pattern and is not sliced.
        var tus = GorevOgeleri.Resim(
            _icerik.Object,
            ad,
            resim,
            solUst,
            boy,
            dilimli: resim is { Border: var b } && b != Vector4.Zero
        );
        tus.TakesHits = true;
        var yazi = GorevOgeleri.Yazi(
            _font,
            tus.Object,
            "yazi",
            tr + "  <size=65%>" + en + "</size>",
            Alignment.Center,
            true,
            16,
            renk,
            Vector2.Zero,
            boy
        );
        // Needed for the size tag around the English text to act as formatting rather than show as
        // letters.
        yazi.RichText = true;
        return tus.Object.Add(new Button());
    }

    /// <summary>
    /// Takes the button's centre, unlike MetinliTus, and converts it to the top-left corner: centre
    /// (408, -26) with size (34, 35) becomes (391, -8.5).
    /// </summary>
    private Button Tus(SceneObject ust, string ad, string sprite, Vector2 merkez, Vector2 boy)
    {
        var resim = GorevOgeleri.Resim(ust, ad, Al(sprite), new(merkez.X - boy.X / 2, merkez.Y + boy.Y / 2), boy);
        resim.TakesHits = true;
        return resim.Object.Add(new Button());
    }
}
