namespace Sollum.Client.Tests;

/// <summary>
/// The first event card, which the registration window takes when the theme has only the first card's artwork: the
/// game's content has both, so the card is laid on a window of the same parts beside the real one.
/// </summary>
public sealed class EventCardTests : IDisposable
{
    private readonly Game _game = new Game().Still();

    public void Dispose() => _game.Dispose();

    private const string TwoLines =
        "Need NP:  <color=#FFD43C>1,200</color>\nNeed NP (Monthly):  <color=#FFD43C>300</color>";

    [Scenario(Window = true)]
    public void The_first_card_splits_the_points_closes_by_its_cross_and_is_pulled_back_inside_when_shown()
    {
        _game.ToWorld();
        var ig = UIEventRegisterController.instance!.Object.Parent!;
        var (card, time) = Window(ig);
        PeltaTemasi.EtkinlikKayitPenceresi1(card, time);
        _game.Step(2);

        Assert.Equal((400, 226), ((int)card.Rect.Size.X, (int)card.Rect.Size.Y));
        Assert.Equal("et_zemin", card.Find<Image>("Image (3)")!.Sprite!.Name);
        Assert.False(card.Find("titlebg")!.IsActiveSelf);
        Assert.Equal("Need NP:  <color=#FFD43C>1,200</color>", card.Find<Label>("txtLoyalty")!.Text);
        Assert.Equal("Need NP (Monthly):  <color=#FFD43C>300</color>", card.Find<Label>("txtLoyalty2")!.Text);
        Assert.Equal(card.Find("Image (4)")!.SiblingIndex + 1, card.Find("et_satir1")!.SiblingIndex);
        Assert.Equal("Join", card.Find<Label>("btn_register/txt")!.Text);
        _game.Run(0.5);
        _game.Picture("event-card-first");

        // A text of one line fills the first row and empties the second.
        card.Find<Label>("txtLoyalty")!.Text = "Need NP:  7";
        _game.Step();
        Assert.Equal(
            ("Need NP:  7", ""),
            (card.Find<Label>("txtLoyalty")!.Text, card.Find<Label>("txtLoyalty2")!.Text)
        );

        // Shown again half off the screen, it comes back inside within two frames; moved later, it stays.
        var screen = ig.Rect!.WorldRect;
        card.SetActive(false);
        card.Rect.Offset = new Vector2(-100, -260);
        card.SetActive(true);
        _game.Step(2);
        Assert.Equal(screen.Min.X, card.Rect.WorldRect.Min.X, 1);
        card.Rect.Offset = new Vector2(-50, -260);
        _game.Step(2);
        Assert.Equal(-50, card.Rect.Offset.X);

        // Without a registration controller of its own, the cross only hides the card.
        card.Rect.Offset = new Vector2(960, -300);
        _game.Step();
        _game.Click(card.Find("et_x")!);
        Assert.False(card.IsActiveSelf);
        PeltaTemasi.EtkinlikKayitPenceresi(card, time);
        Assert.Single(card.Children, child => child.Name == "et_x");
    }

    // The registration window's parts, under the names by which the card finds them.
    private static (SceneObject Card, Label Time) Window(SceneObject ig)
    {
        var time = Kit.Label("txt_remaining", "01:29", 25, Alignment.Center).At(Anchors.Center, 90, 56, 100, 30);
        var card = Kit.Group(
                "card",
                Kit.Panel("Image (3)", "mh_govde").At(Anchors.Center, 0, 0, 320, 250),
                Kit.Image("titlebg", "mh_baslik").At(Anchors.Center, 0, 96, 304, 42),
                Kit.Label("txt_eventname", "Nation Clash", 18, Alignment.Center).At(Anchors.Center, 0, 96, 224, 36),
                Kit.Label("txt_joinmembers", "Registration ends in", 14, Alignment.Center)
                    .At(Anchors.Center, -40, 56, 160, 30),
                Kit.Image("Image (5)", "etkinlik/ev_saat").At(Anchors.Center, 40, 56, 16, 16),
                time,
                Kit.Image("Image (4)", "mh_ayrac").At(Anchors.Center, 0, 33, 276, 6),
                Kit.Label("txtLoyalty", TwoLines, 15, Alignment.Center).At(Anchors.Center, 0, 2, 290, 52),
                Kit.IconButton("btn_close", "etkinlik/ev_kucult", 30).At(Anchors.Center, 131, 96),
                Kit.Panel("btn_register", "pus_sekme_secili", Kit.Label("txt", "", 20, Alignment.Center).Fill())
                    .At(Anchors.Center, 0, -78, 180, 46)
                    .Add<Button>(),
                Kit.Panel("btn_unregister", "mh_tus", Kit.Label("txt", "", 20, Alignment.Center).Fill())
                    .At(Anchors.Center, 0, -78, 180, 46)
                    .Add<Button>()
                    .Hidden()
            )
            .Set(rect => rect.Pin(Anchors.TopLeft, new Vector2(960, -300), new Vector2(320, 250), Anchors.Center))
            .In(ig);
        return (card.Object, time);
    }
}
