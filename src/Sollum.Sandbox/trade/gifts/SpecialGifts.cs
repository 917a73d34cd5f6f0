/*
 * Keeps gifts in a character's GiftBox until they are claimed or their 30 days run out. Grant puts
 * a gift in, either for another feature or for OnLevel, which runs on the LevelChanged event. The
 * client then asks for the list, which also clears out expired gifts, and claims one by its id. A
 * gift leaves the box only once the bag has taken it, so a full bag costs the player nothing.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>Gifts that the server keeps for a player until they are claimed: one at every tenth level, for now.</summary>
public sealed class SpecialGifts : Feature
{
    private const int ReqList = 0,
        ClearList = 1,
        AddList = 2,
        Claim = 3;
    private const int DaysKept = 30;

    /// <summary>Keeps a gift for a character, whether or not they are in the world.</summary>
    public void Grant(Character character, string message, int itemId, int count, int hours = 0)
    {
        var gifts = character.State<GiftBox>();
        gifts.Gifts.Add(
            new Gift
            {
                Id = ++gifts.LastId,
                Message = message,
                ItemId = itemId,
                Count = count,
                Hours = hours,
                Until = Server.Now.AddDays(DaysKept),
            }
        );
    }

    protected internal override void OnStart() => Server.Feature<Experience>().LevelChanged += OnLevel;

    private void OnLevel(Avatar avatar)
    {
        // Level 30 leaves no remainder and brings a gift; 31 leaves 1 and brings none. An avatar
        // without a session is passed over.
        if (avatar.Session is null || avatar.Level % 10 != 0)
            return;
        Grant(avatar.Character, $"Well done on reaching level {avatar.Level}!", ItemIds.GreatHealthPotion, 10);
        avatar.Inform("A gift waits for you in the mail");
    }

    [OnGame(GameOp.SpecialGiftPackets, ReqList)]
    private void Listed(Session session, Incoming packet)
    {
        var gifts = session.Character.State<GiftBox>();
        // Expired gifts are removed only when the list is asked for, so a box that is not looked
        // at can still hold them; Claimed therefore tests the date again.
        gifts.Gifts.RemoveAll(gift => gift.Until <= Server.Now);
        // Sent even when the box is empty, as the early return below would otherwise leave old
        // entries in the client's list.
        session.Send(new Outgoing(GameOp.SpecialGiftPackets).I32(ClearList));
        if (gifts.Gifts.Count == 0)
            return;
        // Days left are rounded up, so 36 hours show as 2 days and the last hour as 1, not 0.
        session.Send(
            new Outgoing(GameOp.SpecialGiftPackets)
                .I32(AddList)
                .I16(gifts.Gifts.Count)
                .Each(
                    gifts.Gifts,
                    (into, gift) =>
                        into.I32(gift.Id)
                            .Str(gift.Message)
                            .I32(gift.ItemId)
                            .I32(gift.Count)
                            .I32(ItemTable.Find(gift.ItemId)?.Line.Durability ?? 0)
                            .I32(gift.Hours)
                            .I16((int)Math.Ceiling((gift.Until - Server.Now).TotalDays))
                )
        );
    }

    [OnGame(GameOp.SpecialGiftPackets, Claim, Window = "Mail")]
    private void Claimed(Session session, Incoming packet)
    {
        var (id, gifts) = (packet.I32(), session.Character.State<GiftBox>());
        if (gifts.Gifts.FirstOrDefault(gift => gift.Id == id && gift.Until > Server.Now) is not { } gift)
            return;
        // Give does the check and the handing over in one step. On failure the gift stays in the
        // box to be claimed later, and WhyNot only picks the text.
        if (!Server.Feature<Bags>().Give(session.Character, gift.ItemId, gift.Count, gift.Hours))
        {
            session.Avatar.Inform(
                Bags.WhyNot(session.Character, "Inventory is full", new ItemStack(gift.ItemId, gift.Count))
            );
            return;
        }
        gifts.Gifts.Remove(gift);
        session.Send(new Outgoing(GameOp.SpecialGiftPackets).I32(Claim).I32(id));
    }
}

/// <summary>The gifts that wait for a character.</summary>
public sealed class GiftBox : ISavedState
{
    public static string SavedName => "special-gifts";

    public int LastId { get; set; }

    public List<Gift> Gifts { get; set; } = [];
}

public sealed class Gift
{
    public int Id { get; set; }
    public string Message { get; set; } = "";
    public int ItemId { get; set; }
    public int Count { get; set; }
    public int Hours { get; set; }
    public DateTimeOffset Until { get; set; }
}
