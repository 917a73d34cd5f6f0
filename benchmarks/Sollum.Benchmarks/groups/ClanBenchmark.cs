/*
 * Puts the player's character at the head of a clan on the server, opens the clan page, and takes
 * three median frame times for each list size: idle, with a new list sent before each step, and
 * with the page changed before each step. Both sizes run in one game, the larger list following
 * the smaller. The client must know of its clan before the panel opens, and each size's list is
 * delivered before its first figure is taken.
 */
using Sollum.Client;
using Sollum.Client.Tests;
using Sollum.Sandbox;

namespace Sollum.Benchmarks;

/// <summary>
/// The client's frame with the clan panel open on a clan of 10 and of 200 members: at rest, while a new member list
/// arrives every frame, and while the pages are turned every frame.
/// </summary>
internal sealed class ClanBenchmark : IBenchmark
{
    public string Group => "clan";

    public void Run(Figures figures)
    {
        using var game = new Game().Still().ToWorld();
        game.Server.Locked(() =>
        {
            var clans = game.Server.Feature<Clans>();
            var clan = new ClanRecord
            {
                Id = ++clans.Book.LastId,
                Name = "Ember",
                Nation = 2,
                Members = [new ClanMember { CharacterId = game.Me.Character.Id, Fame = ClanMember.Leader }],
            };
            clans.Book.Clans.Add(clan);
            clans.Redress(clan);
        });
        game.Until(() => MainPlayer.Instance!.IsInClan);
        UIVariousController.instance!.Open(UIVariousController.ClanPage);
        var frame = new FrameTimer(game);
        game.Run(30);
        foreach (var members in new[] { 10, 200 })
        {
            var list = MemberList(members);
            game.Receive(list);
            game.Run(1);
            figures.Report($"rest_ms_{members}", MedianFrame(game, frame, () => { }));
            // Sent without a step, so that the frame measured is the one that reads and shows it.
            var me = game.Me;
            figures.Report(
                $"list_ms_{members}",
                MedianFrame(game, frame, () => game.Server.Locked(() => me.Send(MemberList(members))))
            );
            var panel = UIClanPanelController.instance!;
            figures.Report(
                $"page_ms_{members}",
                MedianFrame(
                    game,
                    frame,
                    () =>
                    {
                        // Eight members fill a page and pages count from 0, so 10 members end on
                        // page 1 and 200 on page 24. The last page leads back to the first before
                        // a single step, which for 200 members is 24 turns at once, but too seldom
                        // to move the median much.
                        if (panel.CurrentPage == (members - 1) / 8)
                            while (panel.CurrentPage > 0)
                                panel.PreviousPage();
                        else
                            panel.NextPage();
                    }
                )
            );
        }
    }

    private static Outgoing MemberList(int count)
    {
        // The count goes ahead of the entries, so it must match the number that the loop writes.
        var list = new Outgoing(GameOp.ClanPackets).I32(7).I32(count).I32(250);
        for (var i = 0; i < count; i++)
            list.I32(1000 + i).I32(i % 3 == 0 ? 5000 + i : -1).Str("Member" + i).Str("memo").U8(40).U8(1).U8(3).I32(i);
        return list.I32(0).I32(0);
    }

    /// <summary>
    /// The action runs before the step, so that its effect falls into the frame being timed.
    /// </summary>
    private static double MedianFrame(Game game, FrameTimer frame, Action each) =>
        Figures.Median(
            Enumerable
                .Range(0, 101)
                .Select(_ =>
                {
                    each();
                    game.Step();
                    return frame.Milliseconds;
                })
        );
}
