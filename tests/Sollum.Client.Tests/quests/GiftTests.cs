using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>The daily gifts' calendar and the level gifts, against the sandbox.</summary>
public sealed class GiftTests : IDisposable
{
    private const string QuickMenu = "ui_lefttopbar/Image/ui_quickmenu";

    private readonly Game _game = new Game().Still();

    public void Dispose() => _game.Dispose();

    private static UIDailyGiftsController Daily => UIDailyGiftsController.instance!;

    private static SceneObject Page => Daily.Object.Find("panel_mainpage")!;

    private static List<UIDailyGiftsItemData> Days =>
        [.. Page.GetAllInSubtree<UIDailyGiftsItemData>().Where(day => day.Object.IsActiveSelf)];

    [Scenario]
    public void The_calendar_that_opens_at_login_covers_the_private_messages_button()
    {
        _game.OpensDailyGifts().ToWorld();
        var brenna = _game.Join("Brenna");
        _game.Until(() =>
            Daily.Object.IsActive && PmServisi.GecmisAcik && Game.Shown(brenna.Session.Avatar) is not null
        );
        brenna.Send(new Outgoing(GameOp.PrivateChat).I32(1).Str("Hello").Str("Aldric").I32(7));
        _game.UntilShown("PM : 1");
        var badge = _game.Find<Label>("PM : 1").Object.Rect.WorldRect;
        Assert.True(HitTest.Top(badge.Center)?.Object.IsWithin(Daily.Object));
    }

    [Scenario(Window = true)]
    public void A_new_characters_calendar_opens_at_login_and_a_claimed_day_turns_claimed()
    {
        _game.OpensDailyGifts().ToWorld();
        _game.Until(() => Daily.Object.IsActive);
        Assert.Equal(DailyGifts.Calendar.Length, Days.Count);
        Assert.Equal([2, 0, 0], Days.Take(3).Select(day => (int)day.ClaimType));
        // Every card has its "OK", and only the one that can be claimed now shows it lit.
        Assert.Equal([true, false, false], Days.Take(3).Select(OkIsLit));
        Assert.Single(Days, OkIsLit);
        Assert.Equal("Day 1", Days[0].Object.Find<Label>("txt_day")!.Text);
        // No day has been claimed yet, so there is no date under the calendar's words.
        Assert.Equal("", Page.Find<Label>("txt_last_claim")!.Text);
        _game.Run(0.5);
        _game.Picture("daily-gifts");

        var potions = _game.Server.Locked(() => _game.Me.Character.Bag.CountOf(ItemIds.SmallHealthPotion));
        // A real window may take the press a frame later, and under load the answer may come within the press's own
        // frames, so the wait is caught as it shows rather than looked for after the press.
        var wait = Page.Find("wait_panel")!.GetOrAdd<Shows>();
        Assert.False(wait.Object.IsActive);
        var asked = _game.Sent(GameOp.DailyGifts, 1).Count;
        _game.Click(Days[0].Object.Find("Claimable")!);
        _game.Until(() => _game.Sent(GameOp.DailyGifts, 1).Count > asked);
        _game.Until(() => Days is [{ ClaimType: 1 }, ..]);
        // The calendar covers the hero, so the answer stands on the banner above it.
        UntilOnTheBanner("Day 1's gift is yours.");
        Assert.DoesNotContain(Days, OkIsLit);
        Assert.Equal(1, wait.Times);
        Assert.False(Page.Find("wait_panel")!.IsActive);
        Assert.Equal(
            potions + 10,
            _game.Server.Locked(() => _game.Me.Character.Bag.CountOf(ItemIds.SmallHealthPotion))
        );
        // The next day is not due until tomorrow, and a press on it asks for nothing.
        Assert.Equal(0, Days[1].ClaimType);
        var claims = _game.Sent(GameOp.DailyGifts, 1).Count;
        Days[1].Claim();
        _game.Run(0.5);
        Assert.Equal(claims, _game.Sent(GameOp.DailyGifts, 1).Count);
        // A day that is not due yet, asked for all the same, is refused in words.
        GameClientController.Send(GameOpcodes.DailyGifts, DAILY_GIFTS_OPCODE.GIFT_CLAIM, Days[1].ID);
        UntilOnTheBanner("That gift cannot be claimed today.");
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d$", Page.Find<Label>("txt_last_claim")!.Text);
        _game.Picture("daily-gifts-claimed");
        TheDateStandsOnPlainGround();

        // "Do not open by itself" is kept at once; the window closes and the quick menu's button brings it back.
        _game.Click("btn_dont_show");
        Assert.Equal(1, Preferences.GetInt(UIDailyGiftsController.DontOpenWhenLoginKey));
        _game.Click("panel_mainpage/btn_close");
        Assert.False(Daily.Object.IsActive);
        _game.Click(QuickMenu + "/btnShowHide");
        _game.Click("btn_dailygifts");
        _game.Until(() => Daily.Object.IsActive);
        Assert.True(_game.Find<Toggle>("btn_dont_show").IsOn);
    }

    private static bool OkIsLit(UIDailyGiftsItemData day) =>
        (day.Object.Find<Image>("gr_ok")!.Color, day.Object.Find<Label>("gr_ok_yazi")!.Color)
        == (Color.White, PeltaTemasi.CAM);

    private void UntilOnTheBanner(string line)
    {
        var banner = UIErrorMessages.instance!.Object;
        _game.UntilEqual(
            ("Daily Gifts", line, 1f),
            () =>
                (
                    banner.Find<Label>("txt_title")!.Text,
                    banner.Find<Label>("txt_message")!.Text,
                    banner.Get<FadeGroup>()!.Alpha
                )
        );
    }

    [Scenario]
    public void A_login_delivery_opens_only_a_due_calendar_that_may_open_and_an_empty_one_hides_the_button()
    {
        _game.ToWorld();
        _game.Run(1);
        // The harness keeps the calendar from opening by itself; its button is there all the same.
        Assert.False(Daily.Object.IsActive);
        Assert.True(UILeftTopButtonsController.instance!.DailyGiftsButton.IsActiveSelf);

        Preferences.SetInt(UIDailyGiftsController.DontOpenWhenLoginKey, 0);
        Hear(List(atLogin: true, 0, 1));
        Assert.False(Daily.Object.IsActive);
        // A state the window does not know shows no overlay and cannot be claimed.
        Hear(List(atLogin: true, 3));
        var odd = Days.Single();
        Assert.Equal(
            [false, false, false],
            new[] { "NotClaimable", "Claimed", "Claimable" }.Select(name => odd.Object.Find(name)!.IsActiveSelf)
        );
        Assert.False(Daily.Object.IsActive);
        Hear(List(atLogin: true, 2));
        Assert.True(Daily.Object.IsActive);
        Daily.Close();
        Hear(List(atLogin: false, 1));
        Assert.True(Daily.Object.IsActive);

        Hear(List(atLogin: false));
        Assert.Empty(Days);
        Assert.False(UILeftTopButtonsController.instance!.DailyGiftsButton.IsActiveSelf);
    }

    [Scenario(Window = true)]
    public void Level_gifts_come_in_level_order_and_a_reached_level_brings_its_claim_button()
    {
        _game.ToWorld();
        _game.Run(1);
        _game.Click(QuickMenu + "/btnShowHide");
        _game.Click("btn_levelgift");
        var window = UILevelGiftController.instance!.Object;
        _game.Until(() => window.IsActive);
        var rows = Rows();
        Assert.Equal([5, 10, 20, 30], rows.Select(row => (int)row.bGiftLevel));
        Assert.Equal("Claim at Level 5", rows[0].Object.Find<Label>("txt_title")!.Text);
        Assert.DoesNotContain(rows, row => row.Object.Find("btn_claim")!.IsActiveSelf);
        _game.Run(0.5);
        _game.Picture("level-gifts");

        // Reaching level 5 brings the first gift's button, with no word from the server about the gifts.
        var heard = _game.Sent(GameOp.LevelGiftPackets).Count;
        _game.With<Experience>(experience => experience.SetLevel(_game.Me.Avatar, 5));
        _game.Until(() => rows[0].Object.Find("btn_claim")!.IsActiveSelf);
        Assert.False(rows[1].Object.Find("btn_claim")!.IsActiveSelf);
        Assert.Equal(heard, _game.Sent(GameOp.LevelGiftPackets).Count);

        var coins = _game.Server.Locked(() => _game.Me.Character.Bag.Coins);
        _game.Click(rows[0].Object.Find("btn_claim")!);
        _game.Until(() => rows[0].Object.Find("claimed")!.IsActiveSelf);
        Assert.False(rows[0].Object.Find("btn_claim")!.IsActiveSelf);
        Assert.Equal(coins + 5000, _game.Server.Locked(() => _game.Me.Character.Bag.Coins));
        _game.Run(0.5);
        _game.Picture("level-gifts-claimed");
    }

    [Scenario]
    public void A_gift_with_more_items_than_slots_is_read_whole_and_one_with_none_stays_hidden()
    {
        _game.ToWorld();
        _game.Run(1);
        UILevelGiftController.instance!.ClearAll();
        var items = Enumerable.Range(0, UILevelGiftElement.Slots + 1).Select(i => ItemIds.SmallHealthPotion).ToArray();
        _game.Hear(
            Gift(Gift(new Outgoing(GameOp.LevelGiftPackets).I32(0).U8(3), 7, 40, items), 8, 2, [ItemIds.Apple])
                .I32(9)
                .U8(1)
                .Bool(true)
                .U8(0)
        );
        // The list is in level order, and the row with no items is not shown.
        var rows = Rows();
        Assert.Equal([8, 7], rows.Select(row => row.GiftID));
        Assert.Equal(
            UILevelGiftElement.Slots,
            rows[1].Object.GetAllInSubtree<UIItemBasev2>().Count(slot => slot.Object.IsActiveSelf)
        );
        Assert.False(
            UILevelGiftController
                .instance.Object.GetAllInSubtree<UILevelGiftElement>(activeOnly: false)
                .Single(row => row.GiftID == 9)
                .Object.IsActiveSelf
        );
    }

    // The calendar's picture has words of its own painted on it: where the date's letters fall, the picture without
    // them is of one colour.
    private void TheDateStandsOnPlainGround()
    {
        var date = Page.Find<Label>("txt_last_claim")!;
        var dated = _game.Capture();
        date.Object.SetActive(false);
        var bare = _game.Capture();
        date.Object.SetActive(true);
        var area = date.Rect.WorldRect;
        var letters = new List<(int X, int Y)>();
        for (var x = Math.Max((int)area.X - 40, 0); x < Math.Min((int)area.Right + 40, bare.Width); x++)
        for (var y = Math.Max((int)area.Y - 20, 0); y < Math.Min((int)area.Top + 20, bare.Height); y++)
            if (dated.GetPixel(x, y) != bare.GetPixel(x, y))
                letters.Add((x, y));
        Assert.NotEmpty(letters);
        var ground = bare.GetPixel(letters[0].X, letters[0].Y);
        var strays = letters.Count(at => Distance(bare.GetPixel(at.X, at.Y), ground) > 0.2f);
        Assert.True(strays == 0, $"{strays} of the date's {letters.Count} pixels fall on the picture's own words");
    }

    private static float Distance(Color a, Color b) =>
        Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));

    // The rows of the list before come down at the end of the frame.
    private void Hear(Outgoing packet)
    {
        _game.Hear(packet);
        _game.Step();
    }

    private static List<UILevelGiftElement> Rows() =>
        [
            .. UILevelGiftController
                .instance!.Object.GetAllInSubtree<UILevelGiftElement>()
                .Where(row => row.Object.IsActiveSelf && row.GiftID > 0)
                .OrderBy(row => row.Object.SiblingIndex),
        ];

    private static Outgoing Gift(Outgoing packet, int id, int level, int[] items) =>
        packet
            .I32(id)
            .U8(level)
            .Bool(false)
            .U8(items.Length)
            .Each(items, (line, item) => line.I32(item).I32(1).I16(0).I16(0));

    private static Outgoing List(bool atLogin, params int[] states) =>
        new Outgoing(GameOp.DailyGifts)
            .I32(0)
            .Bool(atLogin)
            .Str("2030-06-01")
            .U8(states.Length)
            .Each(
                states.Select((state, day) => (state, day)),
                (packet, entry) =>
                    packet.I32(entry.day + 1).I32(entry.day + 1).I32(ItemIds.Apple).I32(1).I32(0).I32(0).U8(entry.state)
            );

    // Counts the times its object is shown.
    private sealed class Shows : Component
    {
        public int Times { get; private set; }

        protected override void OnEnabled() => Times++;
    }
}
