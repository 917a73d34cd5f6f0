using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// Merchant stalls: a player fills one from the bag and opens it where the character stands; it stays open as an
/// offline merchant while the owner is away; others buy from it; the owner claims the coins and closes it.
/// </summary>
public sealed partial class Merchants : Feature, IKeptForCharacter
{
    private const string Title = "Merchant";

    private const int Open = 0,
        Close = 1,
        ItemAdd = 2,
        ItemAddResult = 3,
        ListUpdate = 4,
        Insert = 5,
        Remove = 6,
        ReqItemList = 7,
        LookerClose = 8,
        ItemBuy = 10,
        ItemBuyResult = 11,
        MyItems = 12,
        PriceClaim = 13,
        ItemRemove = 14;
    private const int SlaveInfo = 0,
        SlaveRemove = 1,
        SlaveUpdate = 2;

    /// <summary>How near a buyer must stand to open a stall; the client shows its sign within 12.</summary>
    public const float Reach = 15;

    /// <summary>How long an offline merchant stays open, without and with premium.</summary>
    private const int Hours = 4,
        PremiumHours = 6;

    private MerchantStands Stands => Server.State<MerchantStands>();

    /// <summary>The stalls that stand in the world, for the item search.</summary>
    public IEnumerable<MerchantStand> InWorld => Stands.All.Where(stand => stand.IsInWorld);

    public MerchantStand? Find(int id) => Stands.All.FirstOrDefault(stand => stand.Id == id);

    protected internal override void OnStart()
    {
        AdoptStallsKeptByName();
        OpenBotStall();
    }

    // A stall is kept by its character, so that a name given up carries none of it to whoever takes the name next.
    protected internal override void OnCharacterRenamed(Character character, string former)
    {
        foreach (var stand in Stands.All.Where(stand => stand.OwnerId == character.Id))
        {
            stand.Owner = character.Name;
            if (stand.IsInWorld)
                TellZone(stand, Info(stand));
        }
    }

    // What is unsold in a character's stalls and their takings go to the account's warehouse before it is deleted.
    public KeptForCharacter KeptFor(Character character)
    {
        var stalls = Stands.All.Where(stand => stand.OwnerId == character.Id).SelectMany(stand => stand.Items).ToList();
        return new(
            stalls.Sum(item => item.Claimable),
            [.. stalls.Where(item => item.Stack.Count > 0).Select(item => item.Stack)]
        );
    }

    protected internal override void OnCharacterDeleted(Character character)
    {
        foreach (var stand in Stands.All.Where(stand => stand.OwnerId == character.Id).ToList())
        {
            if (stand.IsInWorld)
                TellZone(stand, new Outgoing(GameOp.SlavePackets).I32(SlaveRemove).I32(stand.Id));
            Stands.All.Remove(stand);
        }
    }

    // Stalls stored before they named their character by its id take the character that then had the name.
    private void AdoptStallsKeptByName()
    {
        foreach (var stand in Stands.All.Where(stand => stand.OwnerId == 0))
            if (Server.FindCharacter(stand.Owner) is { } owner)
                stand.OwnerId = owner.Id;
    }

    protected internal override void OnTick(float seconds)
    {
        foreach (var stand in InWorld.Where(stand => Server.Now >= stand.Opened.AddHours(HoursOf(stand))).ToArray())
        {
            stand.HasExpired = true;
            TellZone(stand, new Outgoing(GameOp.SlavePackets).I32(SlaveRemove).I32(stand.Id));
        }
        foreach (var session in Server.Players.Where(session => session.Avatar.IsPresent))
        {
            var seen = session.State<StandsShown>();
            if (seen.Zone == session.Avatar.Zone)
                continue;
            seen.Zone = session.Avatar.Zone;
            foreach (var stand in InWorld.Where(stand => stand.Zone == seen.Zone))
                session.Send(Info(stand));
        }
    }

    protected internal override void OnLeave(Session session) => session.State<StandsShown>().Zone = -1;

    // Asked from the menu, which closes as it asks: the player looks at the world, and at the own stall's sign.
    [OnGame(GameOp.MerchantPackets, Open, Window = OnGameAttribute.NoWindow)]
    private void Opened(Session session, Incoming packet)
    {
        if (OwnStand(session) is { IsOpen: true })
        {
            session.Avatar.Inform("You already have a merchant. Close it first.");
            return;
        }
        var stand = OwnStand(session) ?? NewStand(session.Character.Name, session.Character.Id);
        session.Send(new Outgoing(GameOp.MerchantPackets).I32(Open));
        session.Send(List(stand));
    }

    [OnGame(GameOp.MerchantPackets, Close, Window = Title)]
    private void Closed(Session session, Incoming packet)
    {
        if (OwnStand(session) is { IsOpen: false } stand)
        {
            var held = stand.Items.Any(item => !item.IsEmpty);
            if (!Server.Feature<Bags>().Give(session.Character, stand.Returns()))
            {
                session.Avatar.Inform(Bags.WhyNot(session.Character, "Inventory is full", stand.Returns()));
                return;
            }
            Stands.All.Remove(stand);
            if (held)
                session.Avatar.Inform("Your stall is given up. Its items are back in your bag.");
        }
        session.Send(new Outgoing(GameOp.MerchantPackets).I32(Close));
    }

    [OnGame(GameOp.MerchantPackets, ItemAdd, Window = Title)]
    private void Added(Session session, Incoming packet)
    {
        var (source, itemId, count, price, target) = (
            packet.I32(),
            packet.I32(),
            packet.I32(),
            packet.I32(),
            packet.I32()
        );
        var (stand, bag) = (OwnStand(session), session.Character.Bag);
        var held = bag.Carried(source);
        var accepted =
            stand is { IsOpen: false }
            && target is >= 0 and < MerchantStand.Positions
            && stand.Items[target].IsEmpty
            && held.Id == itemId
            && held.MayBeStalled
            && count >= 1
            && count <= held.Count
            && price >= 0;
        if (stand is { IsOpen: false } && !held.IsEmpty && held.Id == itemId && !held.MayBeStalled)
            session.Avatar.Inform(
                held.IsSealed ? "A sealed item cannot be put in a stall" : "That item cannot be put in a stall"
            );
        if (accepted)
        {
            var taken = Server.Feature<Bags>().TakeFrom(session.Character, source, count);
            stand!.Items[target] = new StallPosition
            {
                Stack = taken,
                Offered = count,
                Price = price,
            };
        }
        session.Send(new Outgoing(GameOp.MerchantPackets).I32(ItemAddResult).Bool(accepted));
        if (accepted)
            session.Send(List(stand!));
    }

    [OnGame(GameOp.MerchantPackets, ItemRemove, Window = Title)]
    private void TakenBack(Session session, Incoming packet)
    {
        var slot = packet.U8();
        if (
            OwnStand(session) is { IsOpen: false } stand
            && slot < MerchantStand.Positions
            && !stand.Items[slot].IsEmpty
        )
        {
            if (Server.Feature<Bags>().Give(session.Character, stand.Items[slot].Stack))
                stand.Items[slot] = new StallPosition();
            else
                session.Avatar.Inform("Inventory is full");
            session.Send(new Outgoing(GameOp.MerchantPackets).I32(ItemRemove));
            session.Send(List(stand));
        }
        else
            session.Send(new Outgoing(GameOp.MerchantPackets).I32(ItemRemove));
    }

    [OnGame(GameOp.MerchantPackets, Insert, Window = Title)]
    private void Inserted(Session session, Incoming packet)
    {
        var (_, _, _, yaw) = (packet.F32(), packet.F32(), packet.F32(), packet.F32());
        if (OwnStand(session) is not { IsOpen: false } stand || stand.Items.All(item => item.IsEmpty))
        {
            session.Avatar.Inform("Put an item in the stall first");
            return;
        }
        // The stall stands where the server has the character, whatever the client says.
        var avatar = session.Avatar;
        (stand.IsOpen, stand.Zone, stand.Place, stand.Opened) = (true, avatar.Zone, avatar.Position, Server.Now);
        stand.Yaw = float.IsFinite(yaw) ? yaw : 0;
        session.Send(new Outgoing(GameOp.MerchantPackets).I32(Close));
        TellZone(stand, Info(stand));
        // The stall's window has closed on it, and the player looks at the stall's sign over the head.
        avatar.InformOverHead("Your stall is open. It keeps selling while you are away.");
    }

    private MerchantStand? OwnStand(Session session) =>
        Stands.All.FirstOrDefault(stand => stand.OwnerId == session.Character.Id);

    private MerchantStand NewStand(string owner, int ownerId)
    {
        var stand = new MerchantStand
        {
            Id = ++Stands.LastId,
            Owner = owner,
            OwnerId = ownerId,
        };
        Stands.All.Add(stand);
        return stand;
    }

    private int HoursOf(MerchantStand stand) =>
        OwnerOf(stand) is { } owner && Server.Feature<Premiums>().Has(owner) ? PremiumHours : Hours;

    /// <summary>The character that owns a stall; none for the townsfolk's.</summary>
    public Character? OwnerOf(MerchantStand stand) =>
        stand.OwnerId == 0 ? null : Server.Characters.FirstOrDefault(character => character.Id == stand.OwnerId);

    /// <summary>The owner of a stall while it is in the world.</summary>
    public Session? OwnerOnline(MerchantStand stand) =>
        stand.OwnerId == 0 ? null : Server.Players.FirstOrDefault(player => player.Character.Id == stand.OwnerId);

    private static Outgoing List(MerchantStand stand) =>
        new Outgoing(GameOp.MerchantPackets)
            .I32(ListUpdate)
            .Each(
                stand.Items,
                (into, item) =>
                    into.I32(item.IsEmpty ? 0 : item.Stack.Id)
                        .I32(item.Stack.Count)
                        .I32(item.Price)
                        .U64(item.Stack.Serial)
            );

    private static Outgoing Info(MerchantStand stand) =>
        stand.WriteShort(
            new Outgoing(GameOp.SlavePackets)
                .I32(SlaveInfo)
                .I32(stand.Id)
                .Str(stand.Owner)
                .Vec3(stand.Place)
                .F32(stand.Yaw)
        );

    private void TellZone(MerchantStand stand, Outgoing packet)
    {
        foreach (var session in Server.Players.Where(session => session.State<StandsShown>().Zone == stand.Zone))
            session.Send(packet);
    }

    /// <summary>The zone whose stalls the client was last told of.</summary>
    private sealed class StandsShown
    {
        public int Zone { get; set; } = -1;
    }

    // One of the townsfolk keeps a stall by the fountain, so that there is always something to buy.
    private void OpenBotStall()
    {
        const string keeper = "Seraphine";
        if (Stands.All.Any(stand => stand.OwnerId == 0 && stand.Owner == keeper))
            return;
        var bags = Server.Feature<Bags>();
        var fountain = StarterZones.Town.Plots.First(plot => plot.Structure == Structure.Fountain).Spot;
        var stand = NewStand(keeper, ownerId: 0);
        (stand.IsOpen, stand.Zone, stand.Opened) = (true, StarterZones.Town.Id, Server.Now.AddYears(100));
        stand.Place = StarterZones.Town.Ground(fountain.X - 12, fountain.Z + 4);
        stand.Yaw = 135;
        (int Id, int Count, int Price)[] wares =
        [
            (ItemIds.GreatHealthPotion, 20, 450),
            (ItemIds.GreatManaPotion, 20, 450),
            (ItemIds.UpgradeScroll, 3, 25000),
            (ItemIds.Ruby, 2, 60000),
        ];
        foreach (var (index, (id, count, price)) in wares.Index())
            stand.Items[index] = new StallPosition
            {
                Stack = bags.Make(id, count),
                Offered = count,
                Price = price,
            };
    }
}
