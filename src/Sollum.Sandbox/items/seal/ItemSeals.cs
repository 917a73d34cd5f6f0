namespace Sollum.Sandbox;

/// <summary>
/// Seals bag items, so that they can be neither traded nor sold, and unseals them, for a fee and behind the
/// account's seal password. The first password that an account gives becomes its own.
/// </summary>
public sealed class ItemSeals : Feature
{
    public const byte SealedFlag = 1;
    public const int Fee = 1_000_000;
    public const int PasswordLength = 8;

    /// <summary>The title of the banner that answers the seal window.</summary>
    public const string Title = "Item Seal";

    // What a sealed item carried before it carried SealedFlag, as the client reads it.
    private const byte FormerSealedFlag = 4;

    private const int Password = 0;
    private const int PasswordResult = 1;
    private const int Seal = 2;
    private const int Unseal = 3;

    protected internal override void OnStart() => MoveFormerSeals();

    // A world saved before sealed items carried flag 1 holds them at flag 4, which nothing reads as sealed: they are
    // moved once, wherever their owner may have kept them.
    private void MoveFormerSeals()
    {
        var revision = Server.State<SealRevision>();
        if (revision.FlagOne)
            return;
        revision.FlagOne = true;
        foreach (var account in Server.Accounts)
        {
            Reseal(account.State<Warehouse>().Slots);
            Reseal(account.State<VipStorage>().Slots);
            foreach (var character in account.Characters)
                Reseal(character.Bag.Slots);
        }
    }

    private static void Reseal(ItemStack[] slots)
    {
        for (var slot = 0; slot < slots.Length; slot++)
            if (slots[slot] is { IsEmpty: false, Flag: FormerSealedFlag } stack)
                slots[slot] = stack with { Flag = SealedFlag };
    }

    [OnGame(GameOp.ItemSealPackets, Password)]
    private static void PasswordGiven(Session session, Incoming packet)
    {
        var (given, kept) = (packet.Str(), session.Account.State<SealPassword>());
        var approved = kept.Secret is { } secret ? secret.Matches(given) : given.Length == PasswordLength;
        if (approved && kept.Secret is null)
        {
            kept.Secret = Secret.Of(given);
            Say(session, "Your seal password is set. Keep it well.");
        }
        else if (!approved)
            Say(
                session,
                kept.Secret is null ? $"A seal password has {PasswordLength} characters" : "Wrong seal password"
            );
        session.State<SealApproval>().Approved = approved;
        session.Send(new Outgoing(GameOp.ItemSealPackets).I32(PasswordResult).Bool(approved));
    }

    [OnGame(GameOp.ItemSealPackets, Seal)]
    private void Sealed(Session session, Incoming packet) => Change(session, Seal, packet.I32(), packet.I32());

    [OnGame(GameOp.ItemSealPackets, Unseal)]
    private void Unsealed(Session session, Incoming packet) => Change(session, Unseal, packet.I32(), packet.I32());

    private void Change(Session session, int change, int itemId, int slot)
    {
        var (bags, character) = (Server.Feature<Bags>(), session.Character);
        var stack = character.Bag.Carried(slot);
        var (from, to) = change == Seal ? ((byte)0, SealedFlag) : (SealedFlag, (byte)0);
        var refusal =
            !session.State<SealApproval>().Approved ? "Enter your seal password first"
            : stack.IsEmpty || stack.Id != itemId || stack.Item is not { Line.Stacks: false }
                ? "That item cannot be sealed"
            : stack.Flag != from ? (change == Seal ? "That item is sealed already" : "That item is not sealed")
            : !bags.Pay(character, Fee) ? "Not enough coins"
            : null;
        if (refusal is null)
            bags.Put(character, slot, stack with { Flag = to });
        else
            Say(session, refusal);
        session.Send(new Outgoing(GameOp.ItemSealPackets).I32(change).Bool(refusal is null));
    }

    private static void Say(Session session, string line) => session.Avatar.Banner(line, Title);

    private sealed class SealApproval
    {
        public bool Approved { get; set; }
    }
}

/// <summary>An account's seal password, kept hashed.</summary>
public sealed class SealPassword : ISavedState
{
    public static string SavedName => "seal-password";

    public Secret? Secret { get; set; }
}

/// <summary>Whether the world's sealed items have been moved to the flag that marks them now.</summary>
public sealed class SealRevision : ISavedState
{
    public static string SavedName => "seal-revision";

    public bool FlagOne { get; set; }
}
