/*
 * Follows one collection race from start to stop through the client's panel. The race is started
 * and stopped in the sandbox, and a kill there must come back as a count on the panel. In between,
 * the steps open reward cards, hide the panel behind the event button, drag it and minimise it.
 * They share one running race and one panel, so each step leaves the panel open for the next.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>A collection race against the sandbox: its panel, its counts, its reward cards, dragging and minimising.</summary>
public sealed class CollectionRaceTests : IDisposable
{
    private readonly Game _game = new Game().Still();

    public void Dispose() => _game.Dispose();

    private static UICollectionRaceController Race => UICollectionRaceController.instance!;

    private static CrPaneli Panel => Race.Panel.Get<CrPaneli>()!;

    [Scenario(Window = true)]
    public void A_race_opens_its_panel_counts_kills_shows_reward_cards_and_drags_and_minimises()
    {
        _game.ToWorld();
        StartTheRace();
        HuntAnAdder();
        OpenAndCloseRewardCards();
        HideBehindTheEventButton();
        DragAndMinimise();
        EndTheRace();
    }

    private void StartTheRace()
    {
        _game.With<CollectionRace>(race => race.Start());
        // The panel can be active before its rewards are known, so both are awaited.
        _game.Until(() => Race.Panel.IsActive && CrPaneli.Oduller is { Count: 3 });
        _game.Run(1.5);
        Assert.Equal(CollectionRace.Targets.Length, Race.KillLines.Count);
        Assert.Equal(["0 / 5", "0 / 5", "0 / 1"], Race.KillLines.Select(line => line.Counts));
        // The race lasts ten minutes, and the button may still read 10 or already 09 when it is
        // checked.
        Assert.Matches(@"^CR : 00:(09|10):\d\d$", Race.Object.GetInSubtree<Label>()!.Text);
        Assert.Matches(@"^09:5\d$", Panel.Degerler.First());
        Assert.Equal(["0 / 20", "0 / 1"], Panel.Degerler.Skip(1));
        _game.Picture("race-panel");
    }

    private void HuntAnAdder()
    {
        var adder = _game.Summon(NpcModel.Snake, east: 3);
        _game.With<Fights>(fights => fights.Kill(adder, _game.Me.Avatar));
        _game.Until(() => Race.KillLines[0].Counts == "1 / 5");
        // One kill of five fills the bar to 1 / 5 = 0.2.
        Assert.Equal(0.2f, Race.KillLines[0].Fill, 3);
    }

    private void OpenAndCloseRewardCards()
    {
        var slots = Race.Panel.Find("Panel/RewardLine")!;
        _game.Click(slots.Find("yuva_img_item (2)")!);
        Assert.NotNull(Panel.Kart);
        Assert.Equal("Random Reward", Panel.Kart!.Object.Find<Label>("baslik")!.Text);
        Assert.Equal("35%", Panel.Kart.Object.Find<Label>("sans_d")!.Text);
        // The card wears the panel's painted frame, since the panel's own image is hidden under it.
        Assert.Equal(Race.Panel.Find<Image>("cr2_zemin")!.Sprite, Panel.Kart.Object.Get<Image>()!.Sprite);
        Assert.Equal(1, Panel.Kart.Object.Get<Image>()!.Color.A);
        _game.Step();
        _game.Picture("race-card");
        // Clicking another slot while a card is open swaps the card. Clicking the same slot again,
        // as below, closes it.
        _game.Click(slots.Find("yuva_img_item")!);
        Assert.Equal("Coins", Panel.Kart!.Object.Find<Label>("baslik")!.Text);
        _game.Click(slots.Find("yuva_img_item")!);
        _game.Step();
        Assert.Null(Panel.Kart);
    }

    private void HideBehindTheEventButton()
    {
        _game.Click(EtkinlikKucultme.Tus!);
        Assert.False(Race.Panel.IsActiveSelf);
        _game.Step();
        // While the panel is hidden, the event button shows the time left in its place.
        Assert.Matches(@"^09:5\d$", EtkinlikKucultme.Tus!.GetInSubtree<Label>()!.Text);
        _game.Click(EtkinlikKucultme.Tus!);
        Assert.True(Race.Panel.IsActive);
    }

    private void DragAndMinimise()
    {
        // Taken before the first drag, as the last check compares the panel with this place.
        var start = Panel.Kok.WorldRect;
        var header = Race.Panel.Find("Image")!;
        _game.DragBy(header, new Vector2(-300, -200));
        // Asks for 200 of the 300 dragged, which proves the move without depending on the exact
        // distance.
        Assert.True(Panel.Kok.WorldRect.Min.X < start.Min.X - 200);
        // Far off the screen, it is kept inside it.
        _game.DragBy(header, new Vector2(-2000, 0));
        Assert.True(Panel.Kok.WorldRect.Min.X >= -0.5f);
        _game.Click(Race.Panel.Find("Image/kucult")!);
        _game.Until(() => !Race.Panel.IsActiveSelf);
        _game.Click(Race.Object);
        Assert.True(Race.Panel.IsActive);
        _game.Step();
        // Minimising and opening again puts the panel back where it was before both drags.
        Assert.Equal(start.Center, Panel.Kok.WorldRect.Center);
    }

    private void EndTheRace()
    {
        _game.With<CollectionRace>(race => race.Stop());
        _game.Until(() => !Race.Object.IsActiveSelf);
        // The end of the race clears the kill lines and the static reward list, so nothing is
        // carried into a later race.
        Assert.Empty(Race.KillLines);
        Assert.Null(CrPaneli.Oduller);
    }
}
