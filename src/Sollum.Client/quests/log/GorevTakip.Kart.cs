/*
 * Builds one row of the quest log from a quest, at a height the caller gives. KartKur picks the
 * objectives with GosterilenHedefler, draws each through HedefSatiri and Cubuk, and returns the
 * row's height so that Tazele can place the next row below it. Amounts come from HedefMevcut,
 * which Tazele also uses to notice changes, so the rows and the change check read the same
 * numbers. Nothing here updates a finished row; a change means destroying it and building another.
 */
namespace Sollum.Client;

// The quest log's rows: a quest's icon and name, up to two open objectives with their bars or a completed line, a
// teleport, and a tap area that opens the quest card.
public sealed partial class GorevTakip
{
    private const string BittiMetni = "Completed - return to the NPC";

    /// <summary>The current amount of an objective: the bag's count for a collection, else the quest service's.</summary>
    public static int HedefMevcut(
        V2QuestMainDatas quest,
        V2QuestObjectives objective,
        V2QuestSystemController? servis
    ) =>
        objective.ObjectiveType == ObjectiveType.COLLECT
            ? UIInventoryController.instance?.GetItemCount(objective.ObjectID) ?? 0
            : servis?.GetQuestObjectiveCurrentAmount(quest.QuestID, objective.ID) ?? 0;

    /// <summary>The objectives a row shows: the first two still open, else the first one.</summary>
    public static List<V2QuestObjectives> GosterilenHedefler(V2QuestMainDatas quest, V2QuestSystemController? servis)
    {
        var secilen = new List<V2QuestObjectives>(2);
        V2QuestObjectives? ilk = null;
        foreach (var objective in quest.QuestObjectives ?? [])
        {
            if (objective is null)
                continue;
            // Remembered as the fallback for when no objective is open, so a quest with at least
            // one non-null objective still shows a line.
            ilk ??= objective;
            // Takes open objectives in list order: with amounts 5/5, 1/3, 0/2 and 0/4 the second
            // and third are chosen.
            if (HedefMevcut(quest, objective, servis) < objective.ObjectAmount && secilen.Count < 2)
                secilen.Add(objective);
        }
        if (secilen.Count == 0 && ilk is not null)
            secilen.Add(ilk);
        return secilen;
    }

    /// <summary>Builds a quest's row with its top at y in the log's content, and returns the row's height.</summary>
    public float KartKur(V2QuestMainDatas quest, float y, V2QuestSystemController? servis)
    {
        var bitti = quest.IsCompleted;
        // A completed quest shows the completed line instead, so its objectives are not looked up.
        var hedefler = bitti ? [] : GosterilenHedefler(quest, servis);
        // The second objective starts at -114 and its bar ends at -154, which needs the 172 row; a
        // single one ends at -108 and fits in 138.
        var h = !bitti && hedefler.Count == 2 ? KART_H2 : KART_H;
        var kart = UiRect.Create("kart_" + quest.QuestID, _icerik.Object).Pin(SolUst, new Vector2(KENAR, y), new(W, h));
        var ust = kart.Object;

        // Made before the background, and 12 units larger on each side, so that only its rim shows
        // around the row.
        if (bitti)
            GorevOgeleri.Resim(ust, "isilti", Al("gt_isilti_96"), new(-12, 12), new(584, h + 24), dilimli: true);
        var zemin = GorevOgeleri.Resim(ust, "zemin", Al("gt_kart_640x176"), Vector2.Zero, new(W, h), dilimli: true);
        // Resim makes images that ignore taps, so the background must be switched on for its
        // button to work.
        zemin.TakesHits = true;
        var ac = zemin.Object.Add(new Button { Transition = Transition.None });
        ac.Clicked.Add(() => GorevKarti.Goster(quest, GorevKarti.Kaynak.Takip));
        // Centred by height: the top is at -23 in a 138 row and at -40 in a 172 row.
        GorevOgeleri.Resim(ust, "simge", Al("gt_simge_88"), new(36, -(h - 92) / 2), new(92, 92));
        if (bitti)
            GorevOgeleri.Resim(ust, "onay", Al("gt_onay_40"), new(94, -(h / 2 + 10)), new(40, 40));
        var ad = GorevOgeleri.Yazi(
            _font,
            ust,
            "ad",
            quest.strQuestName,
            Alignment.Left,
            true,
            25,
            bitti ? YESIL : ALTIN,
            new(140, -16),
            new(274, 34)
        );
        (ad.AutoSize, ad.MinFontSize, ad.MaxFontSize) = (true, 15, 25);
        var kit = Kit;
        GorevOgeleri.Resim(ust, "sus", Al("gt_sus_348x24"), new(140, kit ? -48 : -52), new(274, kit ? 3 : 14));

        // Each objective takes 46 units: the text at -68 and -114, with its bar 28 below.
        for (var i = 0; i < hedefler.Count; i++)
            HedefSatiri(ust, quest, hedefler[i], -68 - 46 * i, servis);
        if (bitti)
        {
            GorevOgeleri.Yazi(
                _font,
                ust,
                "bitti",
                BittiMetni,
                Alignment.Left,
                false,
                19,
                YESIL,
                new(140, -72),
                new(274, 26)
            );
            Cubuk(ust, 140, -(h - 30), 274, 1);
        }
        if (!PeltaTemasi.Aktif)
        {
            // With no sprite the image is a plain rectangle, tinted here into a thin divider
            // before the teleport.
            var cizgi = GorevOgeleri.Resim(ust, "cizgi", null, new(428, -26), new(2, h - 52));
            cizgi.Color = CIZGI;
        }
        var isinlan = GorevOgeleri.Resim(ust, "isinlan", Al("gt_isinlan_112"), new(436, -(h - 84) / 2), new(84, 84));
        // Takes its own taps, so pressing it calls Isinlan with this row's quest instead of
        // opening the card.
        isinlan.TakesHits = true;
        isinlan.Object.Add(new Button()).Clicked.Add(() => UIIQuestSidePanelElement.Isinlan(quest));
        return h;
    }

    private void HedefSatiri(
        SceneObject ust,
        V2QuestMainDatas quest,
        V2QuestObjectives hedef,
        float y,
        V2QuestSystemController? servis
    )
    {
        // At least 1, so the division for the bar is defined when the required amount is 0.
        var t = Math.Max(hedef.ObjectAmount, 1);
        // Held between 0 and the target: 7 collected of 5 reads "5 / 5" and fills the bar exactly.
        var n = Math.Clamp(HedefMevcut(quest, hedef, servis), 0, t);
        GorevOgeleri.Yazi(
            _font,
            ust,
            "hedef",
            hedef.strObjectiveName,
            Alignment.Left,
            false,
            19,
            KREM,
            new(140, y),
            new(162, 26)
        );
        var sayi = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} / {1}", n, t);
        GorevOgeleri.Yazi(
            _font,
            ust,
            "sayi",
            sayi,
            Alignment.Right,
            true,
            20,
            n >= t ? YESIL : Color.White,
            new(304, y),
            new(110, 26)
        );
        // The cast keeps the fraction: 3 of 5 gives 0.6, where integer division would give 0.
        Cubuk(ust, 140, y - 28, 274, (float)n / t);
    }

    /// <summary>A progress bar: a trough with a fill from the left.</summary>
    public static void Cubuk(SceneObject ust, float x, float y, float genislik, float oran)
    {
        var oluk = GorevOgeleri.Resim(ust, "oluk", Al("gk_oluk_410x17"), new(x, y), new(genislik, 12), dilimli: true);
        var kit = Kit;
        // In the classic theme the fill is inset 3 units at the sides and 2 at top and bottom, so
        // the trough's edge stays visible: a 274 by 12 trough holds a 268 by 8 fill.
        var dolgu = GorevOgeleri.Resim(
            oluk.Object,
            "dolgu",
            Al("gk_dolgu_410x17"),
            kit ? new(3, -2) : Vector2.Zero,
            kit ? new(genislik - 6, 8) : new(genislik, 12)
        );
        (dolgu.Mode, dolgu.Fill, dolgu.FillAmount) = (ImageMode.Filled, ImageFill.FromLeft, Maths.Clamp01(oran));
    }
}
