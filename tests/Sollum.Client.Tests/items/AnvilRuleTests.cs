/*
 * Drives the sandbox server's anvil with hand-built ItemUpgrade packets, so the answers tested are
 * the server's own and not the window's. One scenario walks through quotes, a preview, an upgrade
 * without the coins and a request from far away. Ask sends a packet under the server's lock, and
 * the scenario then reads the newest reply without stepping the game. The steps share one
 * character and bag, so their order matters: the later ones rely on the earlier ones having taken
 * nothing.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>What the sandbox's anvil answers a player who sends its requests by hand.</summary>
public sealed class AnvilRuleTests : IDisposable
{
    private const int Quote = 0;
    private const int Upgrade = 2;
    private const int Preview = 4;

    private static readonly int Sword = ItemIds.Weapon(WeaponKind.Sword, 1, plus: 1);

    private readonly Game _game = new Game().Still();

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void The_anvil_quotes_only_what_it_would_take_and_charges_only_for_an_upgrade()
    {
        var anvil = StarterZones.Town.Anvil!.Value;
        var smith = _game.Join(arrange: hero => hero.Position = new Vector3(anvil.X + 1, 0, anvil.Z));
        var character = smith.Session.Character;
        var (sword, scroll, sealedSword, top) = _game.Server.Locked(() =>
        {
            var bags = _game.Server.Feature<Bags>();
            bags.Give(character, Sword);
            bags.Give(character, ItemIds.UpgradeScroll, 2);
            bags.Give(character, bags.Make(Sword) with { Flag = 4 });
            bags.Give(character, ItemIds.Weapon(WeaponKind.Sword, 1, plus: ItemTable.HighestPlus));
            // The four gifts are expected in the last four filled slots, in the order given, so
            // counting from the end skips whatever the hero started with. Changing the order of
            // the gifts changes which slot each name means.
            var slots = Bag.CarriedSlots.Where(slot => !character.Bag.Slots[slot].IsEmpty).ToList();
            return (slots[^4], slots[^3], slots[^2], slots[^1]);
        });
        var price = UpgradeRules.Price(ItemTable.Find(Sword)!);

        (string Case, int Slot, int Item, int Scroll, bool Granted)[] quotes =
        [
            ("a sword and its scroll", sword, Sword, ItemIds.UpgradeScroll, true),
            ("another item than the slot holds", sword, Sword + 1, ItemIds.UpgradeScroll, false),
            ("the accessories' scroll", sword, Sword, ItemIds.AccessoryScroll, false),
            ("a sealed sword", sealedSword, Sword, ItemIds.UpgradeScroll, false),
            ("a sword at the top", top, ItemIds.Weapon(WeaponKind.Sword, 1, plus: 10), ItemIds.UpgradeScroll, false),
        ];
        foreach (var (label, slot, item, scrollId, granted) in quotes)
        {
            Ask(smith, Quote, slot, item, scroll, scrollId);
            var reply = smith.Received(GameOp.ItemUpgrade)[^1];
            // Reads move through the packet from left to right: first the sub-code, then the
            // verdict. Only a granted quote is read further, for two more numbers of which the
            // second is the price.
            Assert.True((reply.I32(), reply.Bool()) == (Quote, granted), label);
            if (granted)
                Assert.Equal((8900, price), (reply.I32(), reply.I32()));
        }

        // A preview names the next level and takes nothing; with too few coins the upgrade takes nothing either.
        Ask(smith, Upgrade, sword, Sword, scroll, ItemIds.UpgradeScroll, preview: true);
        // The request goes out as Upgrade with its preview flag set, but the reply comes back
        // under the sub-code Preview. The next level's id is the sword's id plus one.
        var preview = smith.Received(GameOp.ItemUpgrade)[^1];
        Assert.Equal((Preview, Sword + 1), (preview.I32(), preview.I32()));
        // One coin short is the largest sum that must still be refused. The sword, both scrolls
        // and the coins are then compared to show that nothing was taken.
        _game.Server.Locked(() => character.Bag.Coins = price - 1);
        Ask(smith, Upgrade, sword, Sword, scroll, ItemIds.UpgradeScroll, preview: false);
        var refused = smith.Received(GameOp.ItemUpgrade)[^1];
        Assert.Equal((Upgrade, false), (refused.I32(), refused.Bool()));
        Assert.Equal(
            (Sword, 2, price - 1),
            _game.Server.Locked(() =>
                (character.Bag.Slots[sword].Id, character.Bag.Slots[scroll].Count, character.Bag.Coins)
            )
        );

        // Away from the anvil nothing is quoted.
        _game.With<World>(world => world.Teleport(smith.Session.Avatar, new Vector3(112, 0, 102)));
        Ask(smith, Quote, sword, Sword, scroll, ItemIds.UpgradeScroll);
        var far = smith.Received(GameOp.ItemUpgrade)[^1];
        Assert.Equal((Quote, false), (far.I32(), far.Bool()));
    }

    /// <summary>
    /// Writes the request field by field in the order the server reads it. The closing flag is
    /// written only when preview has a value, so a quote goes out without it and an upgrade carries
    /// true or false.
    /// </summary>
    private void Ask(
        ScriptedPlayer player,
        int sub,
        int slot,
        int item,
        int scrollSlot,
        int scroll,
        bool? preview = null
    )
    {
        var packet = new Outgoing(GameOp.ItemUpgrade)
            .I32(sub)
            .U8(slot)
            .I32(item)
            .U8(scrollSlot)
            .I32(scroll)
            .U8(0)
            .I32(0);
        if (preview is { } isPreview)
            packet.Bool(isPreview);
        _game.Server.Locked(() => player.Send(packet));
    }
}
