using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed partial class Game
{
    /// <summary>
    /// One visit to a feature of the town: what opens its window (if it has one of its own) and makes one request of
    /// the sandbox, the opcode on which the answer comes, and the window that the answer leaves open.
    /// </summary>
    public sealed record Visit(string Name, ushort Answer, Action<Game> Make, Func<Component?>? Window = null);

    /// <summary>
    /// The features of the town beside the first journey's, each visited once, in an order in which each finds what it
    /// needs: the clan is founded at the keeper before its panel, warehouse and capes are asked for. The hero stands in
    /// town with the partner <paramref name="partner"/> in the world.
    /// </summary>
    public static Visit[] TownVisits(string partner) =>
        [
            new(
                "storage keeper",
                GameOp.WarehousePackets,
                game => game.OpenWarehouse(),
                () => UIWarehouseController.instance
            ),
            // A member of a clan founds none, and the server says nothing to it: a second visit asks for the list.
            new(
                "clan founding",
                GameOp.ClanPackets,
                _ =>
                {
                    if (Hero.IsInClan)
                        Send(GameOp.ClanPackets, CLAN_OPCODES.CLAN_USER_LIST);
                    else
                        Send(GameOp.ClanPackets, CLAN_OPCODES.CREATE, "Hostel");
                }
            ),
            new(
                "blacksmith",
                GameOp.ItemUpgrade,
                game =>
                {
                    var placed = new[]
                    {
                        game.Give(ItemIds.Weapon(WeaponKind.Sword, 1, plus: 1)),
                        game.Give(ItemIds.UpgradeScroll),
                    };
                    var anvil = StarterZones.Town.Anvil!.Value;
                    game.StandAt(anvil.X + 1.5f, anvil.Z);
                    game.UntilShown("Open");
                    game.Click("ui_custombutton");
                    game.Run(0.5);
                    game.Click("Item Upgrade");
                    game.Run(0.6);
                    var bag = UIItemUpgradeController.instance!.Object.FindDeep("bag")!.GetAllInSubtree<UIItemBasev2>();
                    foreach (var slot in placed)
                    {
                        game.DoubleClick(bag.Single(widget => widget.SlotIndex == slot));
                        game.Run(0.6);
                    }
                },
                () => UIItemUpgradeController.instance
            ),
            new("private messages", GameOp.PrivateChat, _ => PmServisi.MesajGonder(partner, "Are you in town?")),
            new("voice messages", GameOp.PrivateChat, _ => Send(GameOp.PrivateChat, 13, 1500)),
            new(
                "friends",
                GameOp.FriendPackets,
                _ =>
                {
                    UIFriendsController.Open();
                    Send(GameOp.FriendPackets, FRIEND_OPCODES.FRIEND_LIST);
                },
                () => UIFriendsController.instance
            ),
            new(
                "party finder",
                GameOp.Party,
                _ => UILookingPartyController.Open(),
                () => UILookingPartyController.instance
            ),
            new(
                "seeking board",
                GameOp.SeekingPartyController,
                _ =>
                {
                    UISeekingPartyController.Open();
                    UISeekingPartyController.instance!.Register();
                },
                () => UISeekingPartyController.instance
            ),
            new("clan panel", GameOp.ClanPackets, _ => Send(GameOp.ClanPackets, CLAN_OPCODES.CLAN_USER_LIST)),
            new(
                "clan warehouse",
                GameOp.ClanWarehousePackets,
                _ => UIClanWarehouseController.ReqOpen(),
                () => UIClanWarehouseController.instance
            ),
            new(
                "clan warehouse's coins",
                GameOp.ClanWarehousePackets,
                game =>
                {
                    UIClanWarehouseController.ReqOpen();
                    game.Until(() => UIClanWarehouseController.instance!.Object.IsActive);
                    Send(GameOp.ClanWarehousePackets, WAREHOUSE_OPCODES.COIN_SWAP, (byte)1, 100);
                    Send(GameOp.ClanWarehousePackets, WAREHOUSE_OPCODES.COIN_SWAP, (byte)0, 100);
                },
                () => UIClanWarehouseController.instance
            ),
            new(
                "cape and symbol shop",
                GameOp.CloakPackets,
                _ =>
                {
                    UICloakController.instance!.GetWindow()!.Open();
                    Send(GameOp.CloakPackets, CAPE_OPCODES.SYMBOL_BUY, ClanCatalogue.Symbols[0].Id);
                },
                () => UICloakController.instance
            ),
            new(
                "merchant stall",
                GameOp.MerchantPackets,
                _ => UIMerchantController.ReqOpenMerchant(),
                () => UIMerchantController.instance
            ),
            new(
                "stall search",
                GameOp.MerchantItemSearch,
                _ => UIItemSearchController.ReqOpen(),
                () => UIItemSearchController.instance
            ),
            new(
                "auction house",
                GameOp.AuctionHousePackets,
                _ =>
                {
                    UIActionHouseController.instance!.GetWindow()!.Open();
                    UIActionHouseController.SendListRequest();
                },
                () => UIActionHouseController.instance
            ),
            new(
                "cash store",
                GameOp.PusV2Packets,
                _ => UIPowerUpStoreController.Open(),
                () => UIPowerUpStoreV2Controller.instance
            ),
            new("gifts", GameOp.SpecialGiftPackets, _ => UISpecialGiftController.ReqList()),
            new(
                "event timetable",
                GameOp.EventListPackets,
                _ => UIEventTimerListController.instance!.Open(),
                () => UIEventTimerListController.instance
            ),
            new(
                "timed event",
                GameOp.EventPackets,
                game =>
                {
                    game.With<TimedEvents>(events => events.Open());
                    game.Until(() => UIEventRegisterController.instance!.Object.IsActive);
                    UIEventRegisterController.instance!.Register();
                }
            ),
            new(
                "collection race",
                GameOp.CollectionRacePackets,
                game => game.With<CollectionRace>(race => race.Start())
            ),
            new("kingdom", GameOp.KingPackets, _ => Send(GameOp.KingPackets, KING_SYSTEM_OPCODES.KING_STATE)),
            new("game master's panel", GameOp.InfoChat, _ => GmPanel.Gonder("+who " + partner)),
            new(
                "tickets",
                GameOp.TicketPackets,
                _ => UITicketsController.SendReqOpen(),
                () => UITicketsController.instance
            ),
        ];

    /// <summary>
    /// Makes each visit, waits for its answer and for its window, and closes that again with any box that the answer
    /// put up; the race and the event are ended, so that the next round may start them again.
    /// </summary>
    public void MakeVisits(IEnumerable<Visit> visits)
    {
        PutAwayBoxes();
        foreach (var visit in visits)
        {
            var before = AnswersOn(visit.Answer);
            visit.Make(this);
            Until(() => AnswersOn(visit.Answer) > before, seconds: 20, what: "the answer to the " + visit.Name);
            if (visit.Window?.Invoke() is { } shown)
            {
                Until(() => shown.Object.IsActive, what: visit.Name + "'s window");
                Run(0.5);
                Close(shown);
            }
            Run(0.5);
            PutAwayBoxes();
        }
        With<CollectionRace>(race => race.Stop());
        Until(
            () =>
            {
                if (Server.Locked(() => Server.Feature<TimedEvents>().Current == TimedEvents.Phase.Idle))
                    return true;
                With<TimedEvents>(events => events.Advance());
                return false;
            },
            seconds: 60
        );
    }

    /// <summary>Closes every window that is open, as a player would: the store and the chest, which are none, by their crosses.</summary>
    public void CloseEveryWindow()
    {
        foreach (var window in Scenes.FindAll<UIWindow>(activeOnly: true).ToList())
            window.Close();
        Component?[] panels = [UIPowerUpStoreV2Controller.instance, UIDropController.instance];
        foreach (var panel in panels.OfType<Component>().Where(panel => panel.Object.IsActive))
            Close(panel);
        Run(1);
    }

    private void Close(Component shown)
    {
        if (shown.GetWindow() is { } window)
            window.Close();
        else
            Click(shown.Object.FindDeep("btn_close")!);
    }

    // What the server says in a box (a clan founded, a request refused, items given) is read and put away, the
    // newest first, as it lies on top.
    private void PutAwayBoxes()
    {
        var boxes = Scenes
            .FindAll<UIMessageBox>(activeOnly: true)
            .Select(box => box.Object)
            .Reverse()
            .Concat(Scenes.FindAll<UIItemMessageboxBehaviour>(activeOnly: true).Select(box => box.Object).Reverse())
            .ToList();
        foreach (var box in boxes)
        {
            var button = box.GetAllInSubtree<Button>().FirstOrDefault(each => each.Object.IsActive);
            Assert.True(button is not null, "A box without a button: " + box.Path);
            Click(button);
            Until(() => box.IsDestroyed || !box.IsActive);
        }
    }

    private int AnswersOn(ushort opcode) => Server.Script.SentCount(opcode);

    private static void Send(ushort opcode, params object[] values) => GameClientController.Send(opcode, values);
}
