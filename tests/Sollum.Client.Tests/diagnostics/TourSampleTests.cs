/*
 * Fills closed windows of the main scene with sample content, checks what appears, then undoes the
 * fill and checks that the window is as it was. Filled runs this cycle for each window and takes
 * two callbacks, one for the filled state and one for the emptied state. It also records in
 * _before which objects were active beforehand, and Shown uses that record to tell sample rows
 * from rows that were there already. One game serves all the windows in turn.
 */
namespace Sollum.Client.Tests;

public sealed class TourSampleTests
{
    [Scenario]
    public void The_event_and_election_windows_are_filled_with_samples_and_emptied_again()
    {
        using var game = new Game();
        game.ToWorld();

        Filled(
            game,
            "ui_daily_gift",
            window =>
            {
                var days = Shown<UIDailyGiftsItemData>(window);
                Assert.Equal(28, days.Count);
                Assert.Equal("Day 1", days[0].Object.Find("txt_day")!.Get<Label>()!.Text);
                // Three claimed, one claimable and 24 not yet claimable make up the 28 days, so
                // each day shows exactly one state if none shows two.
                Assert.Equal(
                    [3, 1, 24],
                    new[] { "Claimed", "Claimable", "NotClaimable" }.Select(part =>
                        days.Count(day => day.Object.Find(part)!.IsActiveSelf)
                    )
                );
                // Index 3 is the fourth day, just past the number of claimed ones.
                Assert.False(days[3].Object.Find("Claimed")!.IsActiveSelf);
            },
            window => Assert.Empty(Shown<UIDailyGiftsItemData>(window))
        );

        // Kept outside the callback so that it can be compared after the undo. It holds finished
        // strings, which outlive the rows they were read from.
        string[] answers = [];
        Filled(
            game,
            "ui_LuaEventController",
            window =>
                answers = [
                    .. Shown<LuaEventLineElement>(window).Select(line => $"{line.MenuName} {line.CurrentEventID}"),
                ],
            window => Assert.Empty(Shown<LuaEventLineElement>(window))
        );
        Assert.Equal(["Deliver the items 1", "Tell me about the quest 1", "I will come back later 1"], answers);

        Filled(
            game,
            "ui_king_selection_vote",
            window =>
            {
                // This query is lazy and must be used up inside the callback, while the rows still
                // exist.
                var names = Shown<UIKingVotePanelLineElement>(window)
                    .Select(line => line.Object.FindDeep("txt_nickname")!.Get<Label>()!.Text);
                Assert.Equal(["Aldric", "Mirela", "Tobbe"], names);
            },
            window => Assert.Empty(Shown<UIKingVotePanelLineElement>(window))
        );

        Filled(
            game,
            "ui_hpbar_bg",
            window =>
            {
                var friend = window.Find("TargetFriend")!;
                Assert.True(friend.IsActiveSelf);
                // The bar's own component is off while the sample stands, and the emptied check
                // wants it on again.
                Assert.False(window.Get<UITargetBar>()!.Enabled);
                Assert.Equal("Seraphine", friend.Find("txt_targetname")!.Get<Label>()!.Text);
            },
            window => Assert.True(!window.Find("TargetFriend")!.IsActiveSelf && window.Get<UITargetBar>()!.Enabled)
        );

        Filled(
            game,
            "ui_itemupgrade",
            window =>
            {
                var slots = window.GetInSubtree<UIInventoryItemsLoader>()!.ItemList;
                Assert.Equal("npc_2", slots[0].Icon.Sprite?.Name);
                // Collects the indices of those among the first eight slots whose lock mark is on.
                // A slot without the mark counts as unlocked.
                Assert.Equal(
                    [1, 2, 4, 6],
                    Enumerable.Range(0, 8).Where(i => slots[i].Object.FindDeep("yk_kilit") is { IsActiveSelf: true })
                );
            },
            window =>
                Assert.All(
                    window.GetInSubtree<UIInventoryItemsLoader>()!.ItemList.Take(8),
                    slot => Assert.False(slot.Icon.Enabled && slot.Icon.Object.IsActiveSelf)
                )
        );

        var join = Scenes.FindObject(UIEventRegisterController.RootName)!;
        // Remembered before the fill moves the window, since the undo must bring it back to
        // exactly this offset.
        var place = join.Rect.Offset;
        Filled(
            game,
            UIEventRegisterController.RootName,
            window =>
            {
                Assert.Equal(new Vector2(260, -330), window.Rect.Offset);
                Assert.False(window.Get<UIEventRegisterController>()!.Enabled);
                Assert.Equal("01:30", window.FindDeep("txt_remaining")!.Get<Label>()!.Text);
            },
            window =>
            {
                Assert.Equal(place, window.Rect.Offset);
                Assert.True(window.Get<UIEventRegisterController>()!.Enabled);
            }
        );
    }

    // The window stays closed, so that nothing the server sends mixes with the samples.
    private static void Filled(Stage stage, string name, Action<SceneObject> filled, Action<SceneObject> emptied)
    {
        var window = Scenes.FindObject(name)!;
        // Uses IsActiveSelf because the window is closed: inside it IsActive would be false for
        // every part, shown or not.
        _before = [.. window.GetAllInSubtree<Transform>().Select(part => part.Object).Where(o => o.IsActiveSelf)];
        var undo = PeltaTemasi.OrnekDoldur(window.Transform);
        Assert.NotNull(undo);
        filled(window);
        undo();
        // The step lets the removal of sample rows finish before the window is checked.
        stage.Step();
        emptied(window);
    }

    /// <summary>
    /// Replaced on each call of Filled, so Shown gives a meaningful answer only inside that call's
    /// callbacks.
    /// </summary>
    private static HashSet<SceneObject> _before = [];

    // What the fill showed, beside any rows that the window held already.
    private static List<T> Shown<T>(SceneObject window)
        where T : Component =>
        window
            .GetAllInSubtree<T>()
            .FindAll(part => part.Object.IsActiveSelf && !part.IsDestroyed && !_before.Contains(part.Object));
}
