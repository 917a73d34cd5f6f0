using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>The way from the game server's login into the world: the nation, the characters, and the game start.</summary>
public sealed class CharacterList : Feature
{
    public const int Slots = 4;

    private const int Done = 1;
    private const int StartingStatPoints = 300;

    private enum CreateRefusal
    {
        Race = -1,
        Class = -2,
        Stats = -3,
        Slot = -4,
        Name = -5,
    }

    private enum DeleteRefusal
    {
        NoSuchCharacter = -1,
        WrongName = -3,
        Keeps = -4,

        // The client shows nothing of its own for this code, so the reason comes in a box of the server's.
        NoRoomInWarehouse = -6,
    }

    // The reply to the game start follows the player's own record, and comes before all that is meant for the HUD.
    protected internal override int Order => -40;

    /// <summary>Makes a character in the account's first free slot, in town.</summary>
    public Character Create(Account account, string name, HeroClass heroClass, int? race = null, int? slot = null) =>
        Server.AddCharacter(
            account,
            new Character
            {
                Name = name,
                Class = (byte)heroClass,
                Race = Races.Reported(race ?? Races.Of(account.Nation, (int)heroClass)[0]),
                Slot = slot ?? Enumerable.Range(0, Slots).First(place => InSlot(account, place) is null),
                Zone = StarterZones.Town.Id,
                Position = StarterZones.Town.Ground(StarterZones.Town.Spawn.X, StarterZones.Town.Spawn.Z),
            }
        );

    internal static Character? InSlot(Account account, int slot) =>
        account.Characters.Find(character => character.Slot == slot);

    protected internal override void OnSignedIn(Session session) => SendNation(session);

    protected internal override void OnEnter(Session session) => session.Send(new Outgoing(GameOp.GameStart).I32(Done));

    [OnGame(GameOp.NationSelect, Needs = Phase.SignedIn)]
    private static void ChooseNation(Session session, Incoming packet)
    {
        if (session.Account.Nation == 0 && packet.I32() is (1 or 2) and var nation)
            session.Account.Nation = (byte)nation;
        SendNation(session);
    }

    [OnGame(GameOp.CharacterCreate, Needs = Phase.SignedIn)]
    private void CreateAsked(Session session, Incoming packet)
    {
        var (name, slot, race, heroClass, stats) = (
            packet.Str(),
            packet.I32(),
            packet.I32(),
            packet.I32(),
            packet.Bytes(5)
        );
        CreateRefusal? refusal =
            heroClass is < 1 or > 4 ? CreateRefusal.Class
            : !Races.Of(session.Account.Nation, heroClass).Contains(race) ? CreateRefusal.Race
            : stats.Sum(points => points) != StartingStatPoints ? CreateRefusal.Stats
            : !IsFreeName(name) ? CreateRefusal.Name
            : slot is < 0 or >= Slots || InSlot(session.Account, slot) is not null ? CreateRefusal.Slot
            : null;
        session.Send(new Outgoing(GameOp.CharacterCreate).I32((int?)refusal ?? Done));
        if (refusal is not null)
            return;
        Create(session.Account, name, (HeroClass)heroClass, race, slot);
        SendList(session);
    }

    [OnGame(GameOp.DeleteCharacterPacket, Needs = Phase.SignedIn)]
    private void Delete(Session session, Incoming packet)
    {
        var (id, name) = (packet.I32(), packet.Str());
        var character = session.Phase == Phase.SignedIn ? session.Account.Characters.Find(own => own.Id == id) : null;
        DeleteRefusal? refusal =
            character is null ? DeleteRefusal.NoSuchCharacter
            : character.Name != name ? DeleteRefusal.WrongName
            : null;
        // A clan that ends with the character hands its warehouse over first; what the character's stall and auction
        // listings hold is then weighed against the room that is left.
        var keeps = refusal is null ? HandOverClan(character!, session.Account) : null;
        var kept =
            refusal is null && keeps is null
                ? Server.Features<IKeptForCharacter>().Select(f => f.KeptFor(character!)).ToList()
                : [];
        var (coins, items) = (kept.Sum(each => each.Coins), kept.SelectMany(each => each.Items).ToList());
        if (refusal is null && keeps is not null)
            refusal = DeleteRefusal.Keeps;
        else if (refusal is null && !Fits(session.Account.State<Warehouse>(), coins, items.Count))
            refusal = DeleteRefusal.NoRoomInWarehouse;
        session.Send(new Outgoing(GameOp.DeleteCharacterPacket).I32((int?)refusal ?? Done));
        // The reply's box has no word for these, so a box of the server's, over that one, says why.
        if (refusal == DeleteRefusal.Keeps)
            MessageBoxes.Show(session, "Delete Character", keeps!);
        if (refusal == DeleteRefusal.NoRoomInWarehouse)
            MessageBoxes.Show(session, "Delete Character", NoRoomText(character!.Name));
        if (refusal is not null)
            return;
        HandOver(session, character!, coins, items);
        Server.Delete(character!);
        SendList(session);
    }

    private string? HandOverClan(Character character, Account account) =>
        Server
            .Features<IDeletionHandOver>()
            .Select(feature => feature.HandOver(character, account))
            .FirstOrDefault(why => why is not null);

    // What the character's stall and auction listings hold, and its takings and balance, would go with it; they are
    // the account's, so its warehouse takes them first, or the deletion waits until there is room.
    private static bool Fits(Warehouse store, long coins, int stacks) =>
        store.Coins + coins <= int.MaxValue && store.Slots.Count(slot => slot.IsEmpty) >= stacks;

    private static void HandOver(Session session, Character character, long coins, List<ItemStack> items)
    {
        if (coins == 0 && items.Count == 0)
            return;
        var store = session.Account.State<Warehouse>();
        store.Coins += (int)coins;
        foreach (var stack in items)
            store.Slots[Array.FindIndex(store.Slots, slot => slot.IsEmpty)] = stack;
        var what = items.Count > 0 ? $"{coins:N0} coins and {items.Count} item(s)" : $"{coins:N0} coins";
        MessageBoxes.Show(
            session,
            "Delete Character",
            $"{character.Name}'s stall and auction house held {what}. They are now in your warehouse."
        );
    }

    private static string NoRoomText(string name) =>
        $"{name}'s stall or auction house holds more than your warehouse has room for. Collect it, or make room in the warehouse, first.";

    [OnGame(GameOp.CharacterSelect, Needs = Phase.SignedIn)]
    private static void Select(Session session, Incoming packet)
    {
        var character = InSlot(session.Account, packet.U8());
        session.Choose(character);
        session.Send(new Outgoing(GameOp.CharacterSelect).I32(character is null ? 0 : Done).I32(character?.Zone ?? 0));
    }

    [OnGame(GameOp.GameStart, Needs = Phase.Chosen)]
    private static void Start(Session session, Incoming packet) => session.EnterWorld();

    // A name that reads as a taken one is taken too, whoever holds it, sealed or not.
    internal bool IsFreeName(string name) =>
        Names.IsCharacterName(name) && !Server.Characters.Any(character => Names.LookAlike(character.Name, name));

    private static void SendNation(Session session)
    {
        session.Send(new Outgoing(GameOp.NationSelect).I32(session.Account.Nation));
        if (session.Account.Nation != 0)
            SendList(session);
    }

    private static void SendList(Session session) =>
        session.Send(
            new Outgoing(GameOp.CharacterSelectInfos).Each(
                Enumerable.Range(0, Slots),
                (list, slot) => WriteEntry(list, InSlot(session.Account, slot))
            )
        );

    private static void WriteEntry(Outgoing list, Character? character)
    {
        list.I32(character?.Id ?? 0)
            .Str(character?.Name ?? "")
            .U8(character?.Class ?? 0)
            .U8(character?.Race ?? 0)
            .U8(character?.Level ?? 0);
        if (character is not null)
            list.U8(Bag.SlotCount)
                .Each(
                    character.Bag.Slots.Index(),
                    (into, slot) => (Bag.IsCarried(slot.Index) ? default : slot.Item).Write(into)
                );
    }
}
