/*
 * Lets an account put a character away in an item and bring it back later. The account first
 * activates sealing with a mailed code. Sealing then moves the character to SealedSlot and records
 * the item's serial against the character's id, and unsealing reverses both. The character object
 * never leaves the account's list, so the slot and the serial table must change together. Other
 * requests list the characters, describe a sealed one, and show the slots before unsealing.
 */
namespace Sollum.Sandbox;

/// <summary>Whether an account may seal characters, and the code that was mailed to it for that.</summary>
public sealed class SealActivation : ISavedState
{
    public static string SavedName => "seal.activation";

    public bool Activated { get; set; }

    /// <summary>
    /// Empty until a code has been asked for.
    /// </summary>
    public string Code { get; set; } = "";
}

/// <summary>The characters sealed into items, by the items' serials.</summary>
public sealed class SealedCharacters : ISavedState
{
    public static string SavedName => "seal.characters";

    /// <summary>
    /// Maps an item's serial to the id of the character sealed in it; the entry goes when the
    /// character is unsealed.
    /// </summary>
    public Dictionary<ulong, int> BySerial { get; set; } = [];
}

/// <summary>
/// Seals a character of the account into an item, and unseals it into a free slot. A sealed character stays with its
/// account outside every slot, so that the selection no longer lists it; the account must first be activated by a
/// code that a real server would mail, and that the sandbox prints.
/// </summary>
public sealed class CharacterSeals : Feature
{
    public const int SealScroll = 800111000;
    public const int SealedItem = 800112000;

    /// <summary>The slot of a character that lies sealed in an item.</summary>
    public const int SealedSlot = -1;

    private const int ReqOpen = 0;
    private const int Seal = 1;
    private const int Unseal = 2;
    private const int CharacterLists = 3;
    private const int CharacterInfo = 4;
    private const int CodeActivation = 5;
    private const int ReqCodeActivation = 6;
    private const int ListForUnseal = 7;
    /// <summary>
    /// Limits the worn items listed in a sealed character's description.
    /// </summary>
    private const int MostItemsShown = 14;

    [OnGame(GameOp.CSSPackets, ReqOpen)]
    private void Opened(Session session, Incoming packet)
    {
        var activation = session.Account.State<SealActivation>();
        // The first flag tells whether sealing is open to the account, the second whether a code
        // has already been asked for.
        session.Send(Reply(ReqOpen).Bool(activation.Activated).Bool(activation.Code != ""));
    }

    [OnGame(GameOp.CSSPackets, ReqCodeActivation)]
    private void CodeAsked(Session session, Incoming packet)
    {
        // Asking again replaces the earlier code, but leaves an account that is already activated
        // as it is.
        session.Account.State<SealActivation>().Code = Server.Feature<Mailer>().SendCode(session.Account.Name);
        session.Send(Reply(ReqCodeActivation).Bool(true));
    }

    [OnGame(GameOp.CSSPackets, CodeActivation, Window = "Character Seal")]
    private void CodeGiven(Session session, Incoming packet)
    {
        var activation = session.Account.State<SealActivation>();
        // A match counts only once a code has been asked for.
        if (activation.Code != "" && packet.Str() == activation.Code)
            activation.Activated = true;
        else
            session.Avatar.Inform("That code is wrong");
        // Reports the account's stored state, not whether this particular code matched.
        session.Send(Reply(CodeActivation).Bool(activation.Activated));
    }

    [OnGame(GameOp.CSSPackets, CharacterLists)]
    private void Listed(Session session, Incoming packet)
    {
        var characters = session
            .Account.Characters.Where(character => character.Slot != SealedSlot)
            .OrderBy(character => character.Slot)
            .ToList();
        // The last flag of each entry marks the character in play, which Sealed refuses.
        session.Send(
            Reply(CharacterLists)
                .U8(characters.Count)
                .Each(
                    characters,
                    (into, character) =>
                        into.I32(character.Id)
                            .Str(character.Name)
                            .U8(character.Level)
                            .U8(character.Class)
                            .Bool(character == session.Character)
                )
        );
    }

    [OnGame(GameOp.CSSPackets, Seal, Window = "Character Seal")]
    private void Sealed(Session session, Incoming packet)
    {
        var id = packet.I32();
        var (bags, account) = (Server.Feature<Bags>(), session.Account);
        // Leaving out sealed characters keeps one character from being bound to two items.
        var character = account.Characters.Find(character => character.Id == id && character.Slot != SealedSlot);
        // The item is made before the checks because HasRoom needs it; on a refusal it is simply
        // not given.
        var item = bags.Make(SealedItem);
        // The first reason that applies is the one shown. Everything is tested before anything
        // changes, so a refusal costs no scroll and moves no character.
        var refusal =
            !account.State<SealActivation>().Activated ? "Activate the account for sealing first"
            : character is null ? "There is no such character"
            : character == session.Character ? "The character in play cannot be sealed"
            : session.Character.Bag.CountOf(SealScroll) == 0 ? "You need a Sealing Ring"
            : !Bags.HasRoom(session.Character, item) ? "Inventory is full"
            : null;
        if (refusal is not null)
        {
            session.Avatar.Inform(refusal);
            return;
        }
        bags.Take(session.Character, SealScroll);
        // The character cannot be null here, since that case has set a refusal.
        character!.Slot = SealedSlot;
        // The serial ties this one item to the character; another item with the same id opens
        // nothing.
        Server.State<SealedCharacters>().BySerial[item.Serial] = character.Id;
        bags.Give(session.Character, item);
        session.Avatar.Inform($"{character.Name} is sealed");
    }

    [OnGame(GameOp.CSSPackets, CharacterInfo, Window = "Sealed Character")]
    private void Described(Session session, Incoming packet)
    {
        // The serial alone decides here, without a bag slot, but the character must still belong
        // to this account.
        if (SealedBy(session, packet.U64()) is not { } character)
        {
            session.Avatar.Inform("No character is sealed in that item");
            return;
        }
        // Empty slots are skipped, and the cap is applied after that, so up to 14 real items are
        // shown.
        var worn = Bag
            .WornSlots.Select(slot => character.Bag.Slots[slot])
            .Where(stack => stack.Id != 0)
            .Take(MostItemsShown)
            .ToList();
        var points = character.Stats.Points;
        var training = character.State<Training>();
        // The count is sent as one byte, so the list is cut to 255 entries to keep the count and
        // the entries in step.
        var unlocks = training.Unlocks.Take(byte.MaxValue).ToList();
        // The client reads these fields by position, so their order and widths must stay. Points
        // above 255 are sent as 255 to fit their byte: 300 becomes 255.
        session.Send(
            Reply(CharacterInfo)
                .Str(character.Name)
                .U8(character.Class)
                .U8(character.Race)
                .U8(character.Level)
                .I32(0)
                .I32(0)
                .I32(character.Bag.Coins)
                .I64(0)
                .Each(points, (into, value) => into.U8(Math.Min(value, byte.MaxValue)))
                .Each(training.Points, (into, value) => into.U8(Math.Min(value, byte.MaxValue)))
                .U8(worn.Count)
                .Each(
                    worn,
                    (into, stack) => into.I32(stack.Id).I16(stack.Count).I16(stack.Durability).I32(stack.Expires)
                )
                .Bool(false)
                .Bool(false)
                .U8(unlocks.Count)
                .Each(unlocks, (into, skill) => into.I32(skill))
        );
    }

    [OnGame(GameOp.CSSPackets, ListForUnseal, Window = "Character Unseal")]
    private void UnsealListed(Session session, Incoming packet)
    {
        var (slot, serial) = (packet.U8(), packet.U64());
        // The serial must belong to a character sealed by this account, and the bag slot named
        // must really hold that item.
        if (SealedBy(session, serial) is null || session.Character.Bag.Carried(slot).Serial != serial)
        {
            session.Avatar.Inform("No character is sealed in that item");
            return;
        }
        // Sends a name for every selection slot in order, empty where the slot is free, so the
        // player can pick a place.
        session.Send(
            Reply(ListForUnseal)
                .U8(slot)
                .U64(serial)
                .Each(
                    Enumerable.Range(0, CharacterList.Slots),
                    (into, place) => into.Str(CharacterList.InSlot(session.Account, place)?.Name ?? "")
                )
        );
    }

    [OnGame(GameOp.CSSPackets, Unseal, Window = "Character Unseal")]
    private void Unsealed(Session session, Incoming packet)
    {
        // The same slot and serial as in the listing, followed by the selection slot that the
        // character should return to.
        var (slot, serial, place) = (packet.U8(), packet.U64(), packet.U8());
        var character = SealedBy(session, serial);
        // Checked again here, because the bag and the slots may have changed since the listing.
        // The range test comes first, so InSlot is only asked about slots below
        // CharacterList.Slots.
        var refusal =
            character is null || session.Character.Bag.Carried(slot).Serial != serial
                ? "No character is sealed in that item"
            : place >= CharacterList.Slots || CharacterList.InSlot(session.Account, place) is not null
                ? "That slot is taken"
            : null;
        if (refusal is not null)
        {
            session.Avatar.Inform(refusal);
            return;
        }
        // Takes from the exact bag slot that was checked, so the item that goes is the one with
        // this serial.
        Server.Feature<Bags>().TakeFrom(session.Character, slot);
        // Once the entry is gone, the serial no longer leads to the character.
        Server.State<SealedCharacters>().BySerial.Remove(serial);
        // Leaving SealedSlot puts the character back into the selection and out of SealedBy's
        // reach.
        character!.Slot = place;
        session.Avatar.Inform($"{character.Name} is unsealed");
    }

    // Only the account that sealed a character can open it again: the character stays in that account's list.
    private Character? SealedBy(Session session, ulong serial) =>
        Server.State<SealedCharacters>().BySerial.TryGetValue(serial, out var id)
            ? session.Account.Characters.Find(character => character.Id == id && character.Slot == SealedSlot)
            : null;

    private static Outgoing Reply(int sub) => new Outgoing(GameOp.CSSPackets).I32(sub);
}
