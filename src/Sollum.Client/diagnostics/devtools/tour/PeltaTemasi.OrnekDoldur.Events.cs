/*
 * Fills the daily gift, event join, event menu and king's election windows with sample content for
 * the tour. OrnekDoldur and OrnekDoldur2 choose the method by the window's name, and the returned
 * action puts the window back. The three methods that need a row to copy or open give null when
 * the window has none. Changes made through GeriAlma are undone by its Uygula, while the event
 * menu keeps its own list of opened rows.
 */
namespace Sollum.Client;

// Sample data for the tour's event and election windows.
public static partial class PeltaTemasi
{
    private const string OrnekEtkinlikAdi = "Battle of the Amber Gate";

    private static readonly string[] OrnekSecenekler =
    [
        "Deliver the items",
        "Tell me about the quest",
        "I will come back later",
    ];

    private static readonly (string Ad, string Klan)[] OrnekAdaylar =
    [
        ("Aldric", "Iron Vow"),
        ("Mirela", "Dawnwardens"),
        ("Tobbe", "Salt Marsh"),
    ];

    private static readonly Color AdayRengi = new(1, 0.9411765f, 0.47058824f, 1);

    // Four weeks of day cards: three claimed, today's to claim, the rest to come.
    private static Action? GunlukHediyeler(SceneObject pencere)
    {
        if (pencere.GetInSubtree<UIDailyGiftsItemData>() is not { } ornek)
            return null;
        var geri = new GeriAlma();
        for (var i = 0; i < 28; i++)
        {
            var kopya = geri.Kopya(ornek.Object);
            if (kopya.Find("txt_day")?.Get<Label>() is { } gun)
                gun.Text = "Day " + (i + 1);
            // With i counted from zero, days 1 to 3 are claimed, day 4 is claimable and days 5 to
            // 28 are not, so one of the three marks is switched on per card.
            kopya.Find("Claimed")?.SetActive(i < 3);
            kopya.Find("Claimable")?.SetActive(i == 3);
            kopya.Find("NotClaimable")?.SetActive(i > 3);
            GunlukOdulOk(kopya, i == 3);
        }
        return geri.Uygula;
    }

    // The join window of a sample event, still, where the picture can show it.
    private static Action? EtkinligeKatil(SceneObject pencere)
    {
        var geri = new GeriAlma();
        // The join window counts down in its remaining-time text.
        foreach (var (ad, metin) in KatilmaMetinleri)
            if (pencere.FindDeep(ad)?.Get<Label>() is { } etiket)
                geri.Metin(etiket, metin);
        // Left running, the controller would go on counting and replace the sample "01:30".
        if (pencere.Get<UIEventRegisterController>() is { } denetci)
            geri.Durdur(denetci);
        geri.Yer(pencere.Rect, new Vector2(260, -330));
        return geri.Uygula;
    }

    private static readonly (string Ad, string Metin)[] KatilmaMetinleri =
    [
        ("txt_eventname", OrnekEtkinlikAdi),
        ("txt_remaining", "01:30"),
        ("txtLoyalty", "Need NP:  <color=#FFD43C>0</color>\nNeed NP (Monthly):  <color=#FFD43C>0</color>"),
    ];

    // An event's menu with three answers.
    private static Action? EtkinlikMenusu(SceneObject pencere)
    {
        var acilan = new List<SceneObject>();
        foreach (var cocuk in pencere.Children)
        {
            // The count of opened rows is also the index of the next answer, so children without a
            // line element use up no answer, and stopping here keeps the index inside the array.
            if (acilan.Count == OrnekSecenekler.Length)
                break;
            if (cocuk.Get<LuaEventLineElement>() is not { } satir)
                continue;
            satir.SetData(OrnekSecenekler[acilan.Count], 1);
            cocuk.SetActive(true);
            acilan.Add(cocuk);
        }
        // These rows belong to the window and are not copies, so undoing only hides them; Live
        // passes over a row destroyed meanwhile.
        return acilan.Count == 0 ? null : () => acilan.ForEach(satir => satir.Live()?.SetActive(false));
    }

    // Three candidates of a king's election, the first one voted for.
    private static Action? KralSecimi(SceneObject pencere)
    {
        if (pencere.GetInSubtree<UIKingVotePanelLineElement>() is not { } ornek)
            return null;
        var geri = new GeriAlma();
        for (var i = 0; i < OrnekAdaylar.Length; i++)
        {
            var kopya = geri.Kopya(ornek.Object);
            foreach (
                var (ad, metin) in (ReadOnlySpan<(string, string)>)
                    [("txt_nickname", OrnekAdaylar[i].Ad), ("txt_clanname", OrnekAdaylar[i].Klan)]
            )
                if (kopya.FindDeep(ad)?.Get<Label>() is { } etiket)
                    (etiket.Text, etiket.Color) = (metin, AdayRengi);
            kopya.FindDeep("kr_tik")?.SetActive(i == 0);
        }
        return geri.Uygula;
    }
}
