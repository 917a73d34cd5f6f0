/*
 * Sends the table of level gifts with a mark on those already claimed, and hands a gift out when a
 * character of sufficient level claims it. OnEnter sends the list and Claimed checks and gives;
 * both read the claimed ids from the character's saved ClaimedLevelGifts, which is what keeps a
 * gift from being given twice. _told only limits the list to one sending a session.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>Gifts that a character claims once on reaching their levels. The list goes out once a session.</summary>
public sealed class LevelGifts : Feature
{
    private const int List = 0;
    private const int Claim = 1;
    private const int ClaimResult = 2;

    /// <summary>The gifts: an id, the level that they wait for, and their items (id, count, hours).</summary>
    public static readonly (int Id, byte Level, (int Item, int Count, int Hours)[] Items)[] Table =
    [
        (1, 5, [(ItemIds.HealthPotion, 20, 0), (ItemIds.ManaPotion, 20, 0), (ItemIds.Coins, 5000, 0)]),
        (2, 10, [(ItemIds.UpgradeScroll, 3, 0), (ItemIds.SwiftScroll, 3, 24), (ItemIds.SupplyCrate, 1, 0)]),
        (
            3,
            20,
            [
                (ItemIds.AccessoryScroll, 2, 0),
                (ItemIds.AutoAttackScroll, 1, 24),
                (ItemIds.Coins, 20000, 0),
                (ItemIds.AdventurersChest, 1, 0),
            ]
        ),
        (4, 30, [(ItemIds.GreatHealthPotion, 30, 0), (ItemIds.GreatManaPotion, 30, 0), (ItemIds.LuckyTattoo, 1, 72)]),
    ];

    private readonly HashSet<Session> _told = [];

    protected internal override void OnEnter(Session session)
    {
        // Add is false for a session already in the set, so a later entry in the same session
        // sends nothing.
        if (!_told.Add(session))
            return;
        var claimed = ClaimedOf(session);
        session.Send(
            new Outgoing(GameOp.LevelGiftPackets)
                .I32(List)
                .U8(Table.Length)
                .Each(
                    Table,
                    (packet, gift) =>
                        packet
                            .I32(gift.Id)
                            .U8(gift.Level)
                            .Bool(claimed.Ids.Contains(gift.Id))
                            .U8(gift.Items.Length)
                            .Each(
                                gift.Items,
                                (line, item) => line.I32(item.Item).I32(item.Count).I16(0).I16(item.Hours)
                            )
                )
        );
    }

    /// <summary>
    /// Without this the set would hold on to closed sessions.
    /// </summary>
    protected internal override void OnClosed(Session session) => _told.Remove(session);

    [OnGame(GameOp.LevelGiftPackets, Claim, Window = "Level Gifts")]
    private void Claimed(Session session, Incoming packet)
    {
        var (id, claimed) = (packet.I32(), ClaimedOf(session));
        // The table holds value tuples, so an unknown id gives a default gift and not null: its
        // Items are null, and so stacks below stays null.
        var gift = Array.Find(Table, gift => gift.Id == id);
        var stacks = gift
            .Items?.Select(item => Server.Feature<Bags>().Make(item.Item, item.Count, item.Hours))
            .ToArray();
        // The null test has to come first: a default gift has level 0 and would pass the level
        // check. Give stands last, as it is the step that changes the bag, and the id is recorded
        // only once it succeeds, so a full bag leaves the gift open to another try.
        if (stacks is null || claimed.Ids.Contains(id))
            session.Avatar.Inform("That gift cannot be claimed.");
        else if (session.Avatar.Level < gift.Level)
            session.Avatar.Inform($"Reach level {gift.Level} first.");
        else if (!Server.Feature<Bags>().Give(session.Character, stacks))
            session.Avatar.Inform(Bags.WhyNot(session.Character, "Your bag is full.", stacks));
        else
            claimed.Ids.Add(id);
        // Sent after every outcome and read from the saved ids, so it says whether the gift is
        // claimed by now: a repeated claim is refused in words yet answers true.
        session.Send(new Outgoing(GameOp.LevelGiftPackets).I32(ClaimResult).I32(id).Bool(claimed.Ids.Contains(id)));
    }

    private static ClaimedLevelGifts ClaimedOf(Session session) => session.Character.State<ClaimedLevelGifts>();
}

/// <summary>The level gifts that a character has claimed.</summary>
public sealed class ClaimedLevelGifts : ISavedState
{
    public static string SavedName => "level-gifts";

    public HashSet<int> Ids { get; set; } = [];
}
