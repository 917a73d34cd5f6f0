/*
 * Handles three kinds of anvil request: single items, accessories made from three equal pieces,
 * and fast upgrades paid in coins alone. The first two are read and checked by ReadItemRequest and
 * ReadAccessoryRequest, which quotes, previews and upgrades share, so all three refuse on the same
 * grounds. An upgrade then takes the coins, uses up the scroll and any extra, rolls the dice,
 * changes the bag, sends the result and ends in Conclude. Nothing is remembered between packets:
 * each request is checked against the bag as it is now.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// The town's anvil: quotes, previews and decides the upgrades of items and accessories, one at a time or several in
/// a row, by the seeded dice, and takes the scrolls, stones and coins that they cost.
/// </summary>
public sealed class Anvils : Feature
{
    // The title of the banner that answers the anvil's windows, which cover the player.
    private const string Title = "Item Upgrade";

    // The sub-opcodes of the upgrades.
    private const int Quote = 0;
    private const int AccessoryQuote = 1;
    private const int Upgrade = 2;
    private const int AccessoryUpgrade = 3;
    /// <summary>
    /// Used only in replies: a preview is asked for through the upgrade's own sub-opcode, with a
    /// true flag at the end.
    /// </summary>
    private const int Preview = 4;
    private const int AccessoryPreview = 5;

    // Those of the fast upgrade.
    private const int FastUpgrade = 0;
    /// <summary>
    /// Used only in replies, for refusals and outcomes alike.
    /// </summary>
    private const int FastResult = 1;
    private const int FastPrices = 2;

    /// <summary>
    /// These go out with the anvil's flash, where zero means success, unlike the flags in the other
    /// replies.
    /// </summary>
    private const int Success = 0;
    private const int Failure = 1;

    /// <summary>How far from the anvil a player may stand and still use it.</summary>
    private const float Reach = 8;

    [OnGame(GameOp.ItemUpgrade, Quote)]
    private void Quoted(Session session, Incoming packet)
    {
        var reply = new Outgoing(GameOp.ItemUpgrade).I32(Quote);
        // A quote takes nothing, and its rate and price come from the same rules that the upgrade
        // applies.
        if (ReadItemRequest(session, packet) is { } request)
            reply
                .Bool(true)
                .I32(UpgradeRules.Rate(request.Item, request.Extra.Id))
                .I32(UpgradeRules.Price(request.Item));
        else
            reply.Bool(false);
        session.Send(reply);
    }

    [OnGame(GameOp.ItemUpgrade, Upgrade)]
    private void Upgraded(Session session, Incoming packet)
    {
        var request = ReadItemRequest(session, packet);
        // The flag follows the request's fields, so it can be read only after them. A packet that
        // ends before it asks for a real upgrade.
        var isPreview = packet.Remaining > 0 && packet.Bool();
        if (request is null)
        {
            Refuse(session, Upgrade);
            return;
        }
        // A preview leaves before the payment, so it costs nothing and rolls no dice.
        if (isPreview)
        {
            session.Send(new Outgoing(GameOp.ItemUpgrade).I32(Preview).I32(request.Next.Id));
            return;
        }
        var bags = Server.Feature<Bags>();
        var character = session.Character;
        // Payment is the last step that can refuse. The scroll and the extra are taken only after
        // it, so a player short of coins loses nothing.
        if (!bags.Pay(character, UpgradeRules.Price(request.Item)))
        {
            session.Avatar.Banner("Not enough coins", Title);
            Refuse(session, Upgrade);
            return;
        }
        bags.TakeFrom(character, request.ScrollSlot, 1);
        // Without an extra, ExtraSlot is only what the client happened to send, and must not be
        // touched.
        if (request.Extra.Id != 0)
            bags.TakeFrom(character, request.ExtraSlot, 1);

        var isSuccess = UpgradeRules.Roll(Server.Dice, UpgradeRules.Rate(request.Item, request.Extra.Id));
        var stack = character.Bag.Slots[request.ItemSlot];
        // Success swaps the id and keeps the stack's other fields. Failure destroys the item
        // unless Hollun was used, in which case the slot is only told to the client again.
        if (isSuccess)
            bags.Put(character, request.ItemSlot, stack with { Id = request.Next.Id });
        else if (request.Extra.Id != UpgradeRules.Hollun)
            bags.TakeFrom(character, request.ItemSlot, 1);
        else
            bags.Tell(character, request.ItemSlot);

        // The bag's updates have gone out first: the client's window gives nothing back, and trusts them.
        session.Send(new Outgoing(GameOp.ItemUpgrade).I32(Upgrade).Bool(true).I32(isSuccess ? request.Next.Id : 0));
        Conclude(
            session,
            isSuccess,
            request.Extra.Id == UpgradeRules.Hollun,
            request.Item,
            request.Next,
            UpgradeRules.NotablePlus
        );
    }

    [OnGame(GameOp.ItemUpgrade, AccessoryQuote)]
    private void AccessoryQuoted(Session session, Incoming packet)
    {
        var reply = new Outgoing(GameOp.ItemUpgrade).I32(AccessoryQuote);
        // Accessories have one kind of extra, so the rate needs only to know whether it is there.
        if (ReadAccessoryRequest(session, packet) is { } request)
            reply
                .Bool(true)
                .I32(UpgradeRules.AccessoryRate(request.Item, request.ExtraSlot is not null))
                .I32(UpgradeRules.AccessoryPrice(request.Item));
        else
            reply.Bool(false);
        session.Send(reply);
    }

    [OnGame(GameOp.ItemUpgrade, AccessoryUpgrade)]
    private void AccessoryUpgraded(Session session, Incoming packet)
    {
        var request = ReadAccessoryRequest(session, packet);
        // As with single items, the flag comes last, and the reader has consumed all its fields
        // even when it returns null.
        var isPreview = packet.Remaining > 0 && packet.Bool();
        if (request is null)
        {
            Refuse(session, AccessoryUpgrade);
            return;
        }
        if (isPreview)
        {
            session.Send(new Outgoing(GameOp.ItemUpgrade).I32(AccessoryPreview).I32(request.Next.Id));
            return;
        }
        var bags = Server.Feature<Bags>();
        var character = session.Character;
        // The check comes before any scroll or piece is taken, so a refusal leaves the bag as it
        // was.
        if (!bags.Pay(character, UpgradeRules.AccessoryPrice(request.Item)))
        {
            session.Avatar.Banner("Not enough coins", Title);
            Refuse(session, AccessoryUpgrade);
            return;
        }
        bags.TakeFrom(character, request.ScrollSlot, 1);
        if (request.ExtraSlot is { } extra)
            bags.TakeFrom(character, extra, 1);

        var isSuccess = UpgradeRules.Roll(
            Server.Dice,
            UpgradeRules.AccessoryRate(request.Item, request.ExtraSlot is not null)
        );
        // The order is the client's and it matters: the first slot receives the new item, and the
        // third is the one lost on failure. Success turns three pieces into one, failure leaves
        // two.
        var (first, second, third) = (request.Pieces[0], request.Pieces[1], request.Pieces[2]);
        if (isSuccess)
        {
            // Three pieces make one of the next level, where the first lay.
            bags.Put(character, first, character.Bag.Slots[first] with { Id = request.Next.Id });
            bags.TakeFrom(character, second, 1);
            bags.TakeFrom(character, third, 1);
        }
        else
        {
            // A failure breaks one piece; the client is told again of the two that it lent and that stay.
            bags.TakeFrom(character, third, 1);
            bags.Tell(character, first);
            bags.Tell(character, second);
        }
        session.Send(
            new Outgoing(GameOp.ItemUpgrade).I32(AccessoryUpgrade).Bool(true).I32(isSuccess ? request.Next.Id : 0)
        );
        Conclude(session, isSuccess, isKept: false, request.Item, request.Next, UpgradeRules.NotableAccessoryPlus);
    }

    [OnGame(GameOp.FastItemUpgrade, FastPrices)]
    private void PricesAsked(Session session, Incoming packet) =>
        session.Send(
            new Outgoing(GameOp.FastItemUpgrade)
                .I32(FastPrices)
                .I32(UpgradeRules.FastPrices.Low)
                .I32(UpgradeRules.FastPrices.Middle)
                .I32(UpgradeRules.FastPrices.High)
                .I32(UpgradeRules.FastPrices.Unique)
                .Str("Fast Upgrade")
                .I32(UpgradeRules.FastPrices.Chitin)
        );

    /// <summary>
    /// Needs no scroll and accepts no extra, so nothing can save the item when the roll fails.
    /// </summary>
    [OnGame(GameOp.FastItemUpgrade, FastUpgrade)]
    private void FastUpgraded(Session session, Incoming packet)
    {
        // Here the item id comes before the slot, the reverse of the order in the anvil window's
        // requests.
        var (itemId, slot) = (packet.I32(), packet.U8());
        var character = session.Character;
        var bags = Server.Feature<Bags>();
        var stack = character.Bag.Carried(slot);
        // The id that the client names must be the one in the slot, so a request made from an
        // outdated view of the bag is refused before any coins are taken.
        if (
            !IsAtAnvil(session)
            || stack.Id != itemId
            || !IsPlain(stack)
            || stack.Item is not { } item
            || !UpgradeRules.IsFastUpgradable(item)
            || UpgradeRules.Next(item) is not { } next
        )
        {
            session.Send(new Outgoing(GameOp.FastItemUpgrade).I32(FastResult).Bool(false));
            return;
        }
        if (!bags.Pay(character, UpgradeRules.FastPrice(item)))
        {
            session.Avatar.Banner("Not enough coins", Title);
            session.Send(new Outgoing(GameOp.FastItemUpgrade).I32(FastResult).Bool(false));
            return;
        }
        // Zero stands for no extra, as it does in the single item's request.
        var isSuccess = UpgradeRules.Roll(Server.Dice, UpgradeRules.Rate(item, 0));
        if (isSuccess)
            bags.Put(character, slot, stack with { Id = next.Id });
        else
            bags.TakeFrom(character, slot, 1);
        // True means that the upgrade was carried out, not that it succeeded: a failed one sends
        // true with id 0, a refused one sends false and no id.
        session.Send(new Outgoing(GameOp.FastItemUpgrade).I32(FastResult).Bool(true).I32(isSuccess ? next.Id : 0));
        Conclude(session, isSuccess, isKept: false, item, next, UpgradeRules.NotablePlus);
    }

    /// <summary>
    /// The reply ends after false, whereas an upgrade that was carried out sends true and an item
    /// id.
    /// </summary>
    private static void Refuse(Session session, int sub) =>
        session.Send(new Outgoing(GameOp.ItemUpgrade).I32(sub).Bool(false));

    // Whoever stands by sees the anvil flash. At the high levels the outcome is worth a box of its own: the new item,
    // or the one that was lost.
    private static void Conclude(
        Session session,
        bool isSuccess,
        bool isKept,
        ItemDefinition item,
        ItemDefinition next,
        int notable
    )
    {
        World.Tell(session.Avatar, new Outgoing(GameOp.MagicAnvilPackets).I32(isSuccess ? Success : Failure));
        // The level aimed at decides, on failure too. If notable were 8, an item at +7 would bring
        // up the box whether it reached +8 or broke.
        if (UpgradeRules.Plus(next) < notable)
            return;
        // The box shows the new item on success and the old one otherwise. Accessories and fast
        // upgrades pass isKept as false, so their failures are reported as broken.
        var (shown, message) =
            isSuccess ? (next, $"Your {next.Name} has reached +{UpgradeRules.Plus(next)}!")
            : isKept ? (item, $"The upgrade failed, but your {item.Name} +{UpgradeRules.Plus(item)} was kept whole.")
            : (item, $"The upgrade failed, and your {item.Name} +{UpgradeRules.Plus(item)} broke.");
        session.Send(
            new Outgoing(GameOp.ItemMessageBoxPacket)
                .Str("Item Upgrade")
                .Str(message)
                .Str("")
                .I32(1)
                .I32(shown.Id)
                .I32(1)
                .I32(shown.Line.Durability)
                .I32(0)
        );
    }

    /// <summary>
    /// Gives null when anything about the request does not hold. All six fields are read before the
    /// first check, so the caller finds the preview flag at the same place either way.
    /// </summary>
    private ItemRequest? ReadItemRequest(Session session, Incoming packet)
    {
        // Tuple elements are evaluated from left to right, so their order here is the order in the
        // packet.
        var (itemSlot, itemId, scrollSlot, scrollId, extraSlot, extraId) = (
            packet.U8(),
            packet.I32(),
            packet.U8(),
            packet.I32(),
            packet.U8(),
            packet.I32()
        );
        var bag = session.Character.Bag;
        var (stack, scroll, extra) = (bag.Carried(itemSlot), bag.Carried(scrollSlot), bag.Carried(extraSlot));
        // With extraId 0 the extra's slot is ignored. Otherwise the id must be one of the four
        // listed and match a plain stack in a slot other than the scroll's.
        var isExtraFit =
            extraId == 0
            || extraId
                is UpgradeRules.Drusk
                    or UpgradeRules.BrightDrusk
                    or UpgradeRules.BlueDrusk
                    or UpgradeRules.Hollun
                && extra.Id == extraId
                && IsPlain(extra)
                && extraSlot != scrollSlot;
        if (
            !IsAtAnvil(session)
            || stack.Id != itemId
            || !IsPlain(stack)
            || stack.Item is not { } item
            || !UpgradeRules.IsUpgradable(item)
            || UpgradeRules.Next(item) is not { } next
            || scrollId != ItemIds.UpgradeScroll
            || scroll.Id != scrollId
            || !IsPlain(scroll)
            || !isExtraFit
        )
            return null;
        // An unused extra becomes an empty stack, whose id of 0 tells the callers that there is
        // none to take or to count in the rate.
        return new ItemRequest(item, next, itemSlot, scrollSlot, extraSlot, extraId == 0 ? default : extra);
    }

    /// <summary>
    /// Follows the same contract as ReadItemRequest: it reads every field first, then returns null
    /// if any condition fails.
    /// </summary>
    private AccessoryRequest? ReadAccessoryRequest(Session session, Incoming packet)
    {
        var pieces = new (int Slot, int Id)[3];
        for (var i = 0; i < pieces.Length; i++)
            pieces[i] = (packet.U8(), packet.I32());
        var (scrollSlot, scrollId, extraSlot, extraId) = (packet.U8(), packet.I32(), packet.U8(), packet.I32());
        var bag = session.Character.Bag;
        var first = bag.Carried(pieces[0].Slot);
        var slots = pieces.Select(piece => piece.Slot).ToArray();
        // The slots must differ, or one piece named three times would pass for three. All are
        // compared with the first, and IsPlain rules out three empty slots, whose ids would match
        // as well.
        var arePieces =
            slots.Distinct().Count() == 3
            && Array.TrueForAll(
                pieces,
                piece =>
                    bag.Carried(piece.Slot) is var stack
                    && stack.Id == first.Id
                    && piece.Id == first.Id
                    && IsPlain(stack)
            );
        var scroll = bag.Carried(scrollSlot);
        var extra = bag.Carried(extraSlot);
        // The extra may not lie in a slot that already serves as a piece.
        var isExtraFit =
            extraId == 0
            || extraId == UpgradeRules.AccessoryDrusk
                && extra.Id == extraId
                && IsPlain(extra)
                && !slots.Contains(extraSlot);
        if (
            !IsAtAnvil(session)
            || !arePieces
            || first.Item is not { } item
            || !UpgradeRules.IsAccessory(item)
            || UpgradeRules.Next(item) is not { } next
            || scrollId != ItemIds.AccessoryScroll
            || scroll.Id != scrollId
            || !IsPlain(scroll)
            || !isExtraFit
        )
            return null;
        // Null marks the absence of an extra, since slot 0 could be a real place.
        return new AccessoryRequest(item, next, slots, scrollSlot, extraId == 0 ? null : extraSlot);
    }

    // Rented, sealed, bound or copied items, and those that expire, stay off the anvil.
    private static bool IsPlain(ItemStack stack) => !stack.IsEmpty && stack.Flag == 0 && stack.Expires == 0;

    /// <summary>
    /// A zone that is unknown or has no anvil counts as out of reach. The anvil's point is taken at
    /// height 0, and standing exactly 8 away is still near enough.
    /// </summary>
    private static bool IsAtAnvil(Session session) =>
        StarterZones.Find(session.Avatar.Zone)?.Anvil is { } anvil
        && session.Avatar.DistanceTo(new Vector3(anvil.X, 0, anvil.Z)) <= Reach;

    /// <summary>
    /// ExtraSlot means something only while Extra.Id is not 0.
    /// </summary>
    private sealed record ItemRequest(
        ItemDefinition Item,
        ItemDefinition Next,
        int ItemSlot,
        int ScrollSlot,
        int ExtraSlot,
        ItemStack Extra
    );

    /// <summary>
    /// Pieces holds three different slots in the order in which the client named them.
    /// </summary>
    private sealed record AccessoryRequest(
        ItemDefinition Item,
        ItemDefinition Next,
        int[] Pieces,
        int ScrollSlot,
        int? ExtraSlot
    );
}
