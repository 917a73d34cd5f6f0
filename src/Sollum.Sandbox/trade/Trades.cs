/*
 * Runs a trade between two avatars from request to exchange. Ask stores one Offer for each side in
 * _offers under a shared key, and Begin starts the trade once the asked side accepts. Add then
 * fills the offers until either side confirms; offers only note slots and counts, and the bags
 * stay untouched. When both have confirmed, Confirm checks the purses, lets Swap move everything,
 * and closes the trade through End, which also serves a refusal, a cancellation and a player who
 * leaves. A bot, an avatar without a session, accepts through TradeAsBot and confirms together
 * with the player.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>Trades between two players, or with a bot. Nothing leaves a bag until both have confirmed.</summary>
public sealed class Trades : Feature
{
    private const string Title = "Trade";

    private const int Request = 0,
        RequestResult = 1,
        Start = 2,
        Cancelled = 3,
        ItemAdd = 4,
        ItemAddResult = 5,
        ListUpdate = 6,
        Exchange = 7;
    /// <summary>
    /// Counts the item entries of one side; coins are kept apart and take none of these places.
    /// </summary>
    private const int MostItems = 12;

    /// <summary>
    /// Offers come in pairs: Ask adds both sides and End removes both. That is why
    /// _offers[offer.Partner] is read without a check elsewhere.
    /// </summary>
    private readonly Dictionary<Avatar, Offer> _offers = [];
    /// <summary>
    /// Raised before use, so the first key is "trade1". A new key for each request lets late
    /// answers to an earlier one be told apart.
    /// </summary>
    private int _lastKey;

    protected internal override void OnLeave(Session session) =>
        End(session.Avatar, toPartner: $"{session.Avatar.Name} has left. The trade is closed.");

    [OnGame(GameOp.TradePackets, Request, Window = OnGameAttribute.NoWindow)]
    private void Ask(Session session, Incoming packet)
    {
        var asker = session.Avatar;
        if (
            Server.Feature<World>().Find(packet.I32()) is not Avatar asked
            || asked == asker
            || _offers.ContainsKey(asker)
        )
            return;
        if (_offers.ContainsKey(asked))
        {
            asker.Inform($"{asked.Name} is trading with somebody else");
            return;
        }

        var key = $"trade{++_lastKey}";
        // Asking counts as agreeing, so only the other side's HasAgreed is still open.
        _offers[asker] = new Offer(asker, asked, key) { HasAgreed = true };
        _offers[asked] = new Offer(asked, asker, key);
        asker.Send(new Outgoing(GameOp.TradePackets).I32(Request).U8(1).Str(key).Str(asked.Name));
        asked.Send(new Outgoing(GameOp.TradePackets).I32(Request).U8(0).Str(key).Str(asker.Name));
        // The key goes along because this request may be over, and another open, by the time the
        // bot acts.
        if (asked.Session is null)
            Server.After(1, () => TradeAsBot(asked, key));
    }

    [OnGame(GameOp.TradePackets, RequestResult)]
    private void Answered(Session session, Incoming packet)
    {
        if (_offers.GetValueOrDefault(session.Avatar) is not { } offer || offer.Key != packet.Str())
            return;
        // HasAgreed tells the two sides apart while the request is open: the asker withdraws, the
        // asked declines. A yes from a side that has already agreed does nothing.
        if (!packet.Bool())
            End(
                session.Avatar,
                toPartner: offer.HasAgreed
                    ? $"{session.Avatar.Name} withdrew the trade request."
                    : $"{session.Avatar.Name} declined the trade."
            );
        else if (!offer.HasAgreed)
            Begin(offer);
    }

    [OnGame(GameOp.TradePackets, Cancelled)]
    private void Cancel(Session session, Incoming packet) =>
        End(session.Avatar, toPartner: $"{session.Avatar.Name} closed the trade.", toTrader: "You closed the trade.");

    [OnGame(GameOp.TradePackets, ItemAdd, Window = Title)]
    private void Add(Session session, Incoming packet)
    {
        var (slot, itemId, count) = (packet.U8(), packet.I32(), packet.I32());
        // Once either side has confirmed, the offers are what that side saw.
        var offer = Running(session.Avatar);
        var other = offer is null ? null : _offers[offer.Partner];
        var accepted = offer is { IsConfirmed: false } && other is { IsConfirmed: false };
        if (offer is not null && !accepted)
            session.Avatar.Inform(
                offer.IsConfirmed
                    ? "You have confirmed the trade: nothing more can be offered."
                    : $"{offer.Partner.Name} has confirmed the trade: nothing more can be offered."
            );
        // Refusal only finds a message for the player; Add on the next step makes the final
        // decision and can still say no without one.
        if (accepted && Refusal(offer!, other!, slot, itemId, count) is { } refusal)
        {
            session.Avatar.Inform(refusal);
            accepted = false;
        }
        accepted = accepted && offer!.Add(slot, itemId, count);
        // The trader gets a yes or no either way, but the new list goes to both sides only after a
        // change.
        session.Send(new Outgoing(GameOp.TradePackets).I32(ItemAddResult).Bool(accepted));
        if (accepted)
            offer!.TellBoth(offer.Listing());
    }

    [OnGame(GameOp.TradePackets, Exchange, Window = Title)]
    private void Confirm(Session session, Incoming packet)
    {
        if (Running(session.Avatar) is not { } offer)
            return;
        var other = _offers[offer.Partner];
        offer.Confirm();
        // A bot has no client to confirm with, so it follows the player at once.
        if (other.Owner.Session is null)
            other.Confirm();
        if (!other.IsConfirmed)
            return;
        // Both purses are tested before Swap touches a bag. Room for the items is tested inside
        // Swap, once the offered stacks are out.
        var outcome =
            !PurseHolds(offer, other, 0) || !PurseHolds(other, offer, 0)
                ? "Trade failed: a purse cannot hold that many coins"
            : Swap(offer, other) ? "Trade completed"
            : "Trade failed: an item is gone, or a bag is full";
        offer.Owner.Inform(outcome);
        other.Owner.Banner(outcome, Title);
        // The trade closes after a failure as well, so the players must start a new one to try
        // again.
        End(offer.Owner);
    }

    // What a trade refuses is refused before it is offered, whatever the client's window let through.
    private static string? Refusal(Offer offer, Offer other, int slot, int itemId, int count)
    {
        if (itemId == ItemIds.Coins)
            return PurseHolds(offer, other, count) ? null : $"{offer.Partner.Name}'s purse cannot hold that many coins";
        var held = offer.Owner.Character.Bag.Carried(slot);
        // An empty slot or a wrong item id gives null here, not a message; Offer.Add turns those
        // down.
        return held.IsEmpty || held.Id != itemId || held.MayChangeHands ? null
            : held.IsSealed ? "A sealed item cannot be traded"
            : "That item cannot be traded";
    }

    /// <summary>
    /// Null while a request is unanswered, so nothing can be offered or confirmed before both sides
    /// have agreed.
    /// </summary>
    private Offer? Running(Avatar trader) =>
        _offers.GetValueOrDefault(trader) is { HasAgreed: true } offer && _offers[offer.Partner].HasAgreed
            ? offer
            : null;

    private static void Begin(Offer asked)
    {
        asked.HasAgreed = true;
        asked.Owner.Send(new Outgoing(GameOp.TradePackets).I32(Start).Str(asked.Key).Str(asked.Partner.Name));
        asked.Partner.Send(new Outgoing(GameOp.TradePackets).I32(Start).Str(asked.Key).Str(asked.Owner.Name));
    }

    /// <summary>A bot takes whatever it is given, and gives an apple.</summary>
    private void TradeAsBot(Avatar bot, string key)
    {
        if (_offers.GetValueOrDefault(bot) is not { } offer || offer.Key != key)
            return;
        Begin(offer);
        // Drops whatever the bot got in earlier trades, so that its bag has room again. The apple
        // must be in the slot before the offer is made, because Add checks the bag.
        bot.Character.Bag.Slots.AsSpan(Bag.FirstCarried, Bag.CarriedCount).Clear();
        bot.Character.Bag.Slots[Bag.FirstCarried] = Server.Feature<Bags>().Make(ItemIds.Apple);
        offer.Add(Bag.FirstCarried, ItemIds.Apple, 1);
        offer.TellBoth(offer.Listing());
    }

    private bool Swap(Offer one, Offer other)
    {
        // Bags may have changed since the offers were made. Testing both sides before anything is
        // taken leaves nothing to undo here.
        if (!one.IsStillHeld || !other.IsStillHeld)
            return false;
        var bags = Server.Feature<Bags>();
        Offer[] both = [one, other];
        foreach (var offer in both)
            offer.Items.ForEach(item => bags.TakeFrom(offer.Owner.Character, item.Slot, item.Stack.Count));

        // Measured after both sides' items are out, so that two full bags can still exchange one
        // stack for another.
        var fits = both.All(offer => Bags.HasRoom(offer.Partner.Character, offer.Stacks));
        // Both pay before either is paid, so that a purse takes what its owner gives before it holds what it gets.
        if (fits)
            foreach (var offer in both)
                bags.Pay(offer.Owner.Character, offer.Coins);
        foreach (var offer in both)
        {
            if (fits)
            {
                bags.Give(offer.Partner.Character, [.. offer.Stacks, new ItemStack(ItemIds.Coins, offer.Coins)]);
                continue;
            }
            // Puts each stack back in its own slot on top of what is there. If a slot of 10 was
            // offered as 4 and then 3, it holds 3 now and grows to 7 and then to 10.
            foreach (var (slot, stack) in offer.Items)
                bags.Put(
                    offer.Owner.Character,
                    slot,
                    stack.Times(offer.Owner.Character.Bag.Slots[slot].Count + stack.Count)
                );
        }
        return fits;
    }

    // The partner's purse holds what this offer gives, with so many more, less what the partner gives in return.
    private static bool PurseHolds(Offer offer, Offer partners, long more) =>
        Bags.PurseHolds(offer.Partner.Character, offer.Coins + more - partners.Coins);

    // Each side is told why its trade window closes, on the banner, since the window is still up when the line comes.
    private void End(Avatar trader, string? toPartner = null, string? toTrader = null)
    {
        // Without a trade this does nothing, so OnLeave can call it for anyone.
        if (!_offers.Remove(trader, out var offer))
            return;
        _offers.Remove(offer.Partner);
        if (toTrader is not null)
            trader.Banner(toTrader, Title);
        if (toPartner is not null)
            offer.Partner.Banner(toPartner, Title);
        offer.TellBoth(new Outgoing(GameOp.TradePackets).I32(Cancelled));
    }

    /// <summary>
    /// One side's promise: what Owner would give to Partner. Items keeps a copy of each offered
    /// stack with its slot, to be compared with the live bag before the swap.
    /// </summary>
    private sealed record Offer(Avatar Owner, Avatar Partner, string Key)
    {
        public bool HasAgreed { get; set; }
        public bool IsConfirmed { get; private set; }
        public int Coins { get; private set; }
        public List<(int Slot, ItemStack Stack)> Items { get; } = [];

        public List<ItemStack> Stacks => Items.ConvertAll(item => item.Stack);

        /// <summary>
        /// Times(1) evens out the counts, so that the comparison covers the rest of the stack, and
        /// Spare then checks the amount. A slot of 10 with 4 offered passes while it still holds at
        /// least 4 of the same item.
        /// </summary>
        public bool IsStillHeld =>
            Coins <= Bag.Coins
            && Items.All(item => Bag.Carried(item.Slot).Times(1) == item.Stack.Times(1) && Spare(item.Slot) >= 0);

        private Bag Bag => Owner.Character.Bag;

        public bool Add(int slot, int itemId, int count)
        {
            // Coins add up over several calls: with 300 in the purse and 100 offered, at most 200
            // more are accepted.
            if (itemId == ItemIds.Coins && count >= 0 && count <= Bag.Coins - Coins)
            {
                Coins += count;
                return true;
            }
            var held = Bag.Carried(slot);
            // One slot may be offered in parts, each taking one of the twelve places, as long as
            // Spare covers the new count.
            if (
                Items.Count == MostItems
                || held.Id != itemId
                || !held.MayChangeHands
                || count < 1
                || count > Spare(slot)
            )
                return false;
            Items.Add((slot, held.Times(count)));
            return true;
        }

        public void Confirm()
        {
            IsConfirmed = true;
            TellBoth(new Outgoing(GameOp.TradePackets).I32(Exchange).I32(Owner.Id));
        }

        /// <summary>
        /// Carries this side's whole offer, not just the last change; Owner.Id tells the clients
        /// whose it is.
        /// </summary>
        public Outgoing Listing() =>
            new Outgoing(GameOp.TradePackets)
                .I32(ListUpdate)
                .I32(Owner.Id)
                .I32(Coins)
                .U8(Items.Count)
                .Each(
                    Stacks,
                    (packet, stack) => packet.I32(stack.Id).I32(stack.Count).I16(stack.Durability).U64(stack.Serial)
                );

        public void TellBoth(Outgoing packet)
        {
            Owner.Send(packet);
            Partner.Send(packet);
        }

        /// <summary>
        /// What the slot holds beyond what is already offered from it: 10 held with 4 and 3 offered
        /// leaves 3. It falls below zero when the slot has shrunk since, which IsStillHeld looks
        /// for.
        /// </summary>
        private int Spare(int slot) =>
            Bag.Carried(slot).Count - Items.Where(item => item.Slot == slot).Sum(item => item.Stack.Count);
    }
}
