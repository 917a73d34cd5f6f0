using static Sollum.Sandbox.StoredItems;

namespace Sollum.Sandbox;

/// <summary>
/// The VIP storage, a second store of items for an account that holds the right to it, opened from the bag. The
/// right is granted for a number of hours with "+vip HOURS".
/// </summary>
public sealed class VipStorages : Feature, ISheetPart, ICommands
{
    private const string Title = "VIP Storage";

    private const int Open = 0;
    private const int List = 2;
    private const int ItemSwap = 3;
    private const int SlotUpdate = 4;
    private const int ExpiriesChanged = 0;
    private const int DefaultHours = 24;
    private const int MostHours = 24 * 365;

    public IReadOnlyCollection<string> Commands => ["vip"];

    public void Fill(Unit unit, Sheet sheet)
    {
        if (unit is Avatar { Session: { } session })
            sheet.VipStorageExpiry = StoreOf(session).Expires;
    }

    public void Run(Session session, CommandLine command)
    {
        var hours = command.Words is [var words, ..] && int.TryParse(words, out var asked) ? asked : DefaultHours;
        if (hours is < 1 or > MostHours)
        {
            session.Avatar.Inform($"Give from 1 to {MostHours} hours.");
            return;
        }
        var store = StoreOf(session);
        store.Expires = (store.Expires > Server.Now ? store.Expires : Server.Now).AddHours(hours);
        // The sheet reads the expiry anew whenever it is worked out; the client hears of it now.
        var sheet = session.Avatar.Sheet;
        sheet.VipStorageExpiry = store.Expires;
        session.Send(
            new Outgoing(GameOp.CustomFieldChanged)
                .I32(ExpiriesChanged)
                .Time(sheet.MagicBagExpiry)
                .Time(sheet.VipStorageExpiry)
        );
        session.Avatar.Inform($"The VIP storage is yours until {store.Expires:yyyy-MM-dd HH:mm} UTC.");
    }

    [OnGame(GameOp.VipStoragePackets, Open, Window = Title)]
    private void Opened(Session session, Incoming packet)
    {
        var held = HoldsRight(session);
        if (held)
            session.Send(WriteAll(new Outgoing(GameOp.VipStoragePackets).I32(List), StoreOf(session).Slots));
        else
            session.Avatar.Inform("You hold no VIP storage right");
        session.Send(new Outgoing(GameOp.VipStoragePackets).I32(Open).Bool(held));
    }

    [OnGame(GameOp.VipStoragePackets, ItemSwap, Window = Title)]
    private void Moved(Session session, Incoming packet)
    {
        var (move, store) = (Move.Read(packet), StoreOf(session));
        var changed = HoldsRight(session) ? Carry(Server.Feature<Bags>(), session.Character, store.Slots, move) : null;
        if (changed is null)
        {
            session.Avatar.Inform("That cannot be moved there");
            return;
        }
        foreach (var index in changed)
            session.Send(store.Slots[index].Write(new Outgoing(GameOp.VipStoragePackets).I32(SlotUpdate).U8(index)));
    }

    private bool HoldsRight(Session session) => StoreOf(session).Expires > Server.Now;

    private static VipStorage StoreOf(Session session) => session.Account.State<VipStorage>();
}

/// <summary>An account's VIP storage, and until when it may be used.</summary>
public sealed class VipStorage : ISavedState
{
    public static string SavedName => "vip-storage";

    public const int Size = 48;

    public ItemStack[] Slots { get; set; } = new ItemStack[Size];

    public DateTimeOffset Expires { get; set; }
}
