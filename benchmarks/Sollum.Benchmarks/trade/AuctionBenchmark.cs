/*
 * Times the auction window of a client in the world, first with ten listings and then with a
 * thousand. For each size, Run fills the server's book, refreshes the window and steps the game
 * until the client holds every listing; only then does it measure frames, page turns, sorting,
 * filtering and searching. List writes straight into the server's state under its lock, so no
 * seller has to post anything.
 */
using Sollum.Client;
using Sollum.Client.Tests;
using Sollum.ContentBuilder;
using Sollum.Sandbox;

namespace Sollum.Benchmarks;

/// <summary>The auction house's frame, pages, sorts, filters and searches with ten listings and with a thousand.</summary>
internal sealed class AuctionBenchmark : IBenchmark
{
    /// <summary>
    /// Listings take these in turn: a thousand hold 125 of each, while ten hold the first two twice
    /// and the rest once.
    /// </summary>
    private static readonly int[] Goods =
    [
        ItemIds.Ruby,
        ItemIds.IronOre,
        ItemIds.Herb,
        ItemIds.Apple,
        ItemIds.SpiderSilk,
        ItemIds.WolfFang,
        ItemIds.Weapon(WeaponKind.Dagger, 1),
        ItemIds.Weapon(WeaponKind.Sword, 1),
    ];

    public string Group => "auction";

    public void Run(Figures figures)
    {
        using var game = new Game().Still().ToWorld();
        var frame = new FrameTimer(game);
        game.Run(30);
        var house = UIActionHouseController.instance!;
        house.GetWindow()!.Open();
        // The sizes must ascend, because List only adds: the second round tops the ten up with 990
        // more. In the other order the wait for exactly ten items would not end.
        foreach (var count in new[] { 10, 1000 })
        {
            List(game, count);
            house.Refresh();
            game.Until(() => house.AllItems.Count == count);
            game.Run(1);
            var pageUp = house.Object.FindDeep("btn_page_up")!.Get<Button>()!;
            var pageDown = house.Object.FindDeep("btn_page_down")!.Get<Button>()!;
            figures.Report($"frame_ms_{count}", MedianFrame(game, frame));
            figures.Report($"page_ms_{count}", Figures.Milliseconds(() => Turn(pageUp, pageDown)));
            figures.Report($"sort_ms_{count}", Figures.Milliseconds(house.SortByPrice));
            figures.Report($"filter_ms_{count}", Figures.Milliseconds(() => house.FilterWeapon(1)));
            figures.Report($"search_ms_{count}", Figures.Milliseconds(() => house.Search("iron ore")));
        }
    }

    // Forwards and back, so that every run turns a page.
    private static void Turn(Button up, Button down)
    {
        up.Click();
        down.Click();
    }

    private static void List(Game game, int count) =>
        game.Server.Locked(() =>
        {
            var book = game.Server.State<AuctionBook>();
            while (book.Listings.Count < count)
            {
                // The count before adding serves as the new listing's index, from which its goods,
                // price and times follow, so each run lists the same things at the same prices.
                var i = book.Listings.Count;
                // Prices run from 10 up to at most 5,009 and wrap, which leaves them out of order
                // for the sort: index 135 costs 5,005 and index 136 only 42.
                book.Listings.Add(
                    new AuctionListing
                    {
                        Id = ++book.LastListing,
                        SellerId = -1,
                        SellerName = "Brenna",
                        Stack = new ItemStack(Goods[i % Goods.Length], 1),
                        Left = 1 + i % 40,
                        UnitPrice = 10 + i * 37 % 5000,
                        Ends = game.Server.Now + TimeSpan.FromHours(1 + i % 70),
                    }
                );
            }
        });

    /// <summary>
    /// The median keeps a few slow frames from shifting the figure, and an odd count has a single
    /// middle frame.
    /// </summary>
    private static double MedianFrame(Game game, FrameTimer frame) =>
        Figures.Median(
            Enumerable
                .Range(0, 301)
                .Select(_ =>
                {
                    // The step comes first, since the timer is read for the frame just run.
                    game.Step();
                    return frame.Milliseconds;
                })
        );
}
