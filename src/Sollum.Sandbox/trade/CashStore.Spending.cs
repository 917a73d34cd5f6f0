namespace Sollum.Sandbox;

public sealed partial class CashStore
{
    /// <summary>The most cash that an account holds, as its 32-bit balance counts it on the wire and in the client.</summary>
    public const int MostCash = int.MaxValue;

    /// <summary>What a player is told when cash would carry a balance past its limit.</summary>
    public const string CashFull = "Your cash balance cannot hold that much more";

    /// <summary>
    /// Whether the account takes that much more cash. Every arrival of cash asks this before anything is taken from
    /// where it comes from, as every arrival of coins asks <see cref="Bags.PurseHolds"/>.
    /// </summary>
    public static bool WalletHolds(Account account, long cash) =>
        cash <= 0 || (long)account.State<Wallet>().Cash + cash <= MostCash;

    /// <summary>Takes cash from the account for something sold outside the store, or with too little none.</summary>
    public bool SpendCash(Session session, int amount)
    {
        var wallet = WalletOf(session);
        if (amount < 0 || wallet.Cash < amount)
            return false;
        wallet.Cash -= amount;
        TellCash(session);
        return true;
    }

    /// <summary>
    /// Pays cash into an account, for something it sold, and tells it at once if it is signed in; or, when the balance
    /// cannot hold it, none (ask <see cref="WalletHolds"/> first).
    /// </summary>
    public bool PayCash(Account account, long amount)
    {
        if (amount < 0 || !WalletHolds(account, amount))
            return false;
        account.State<Wallet>().Cash += (int)amount;
        foreach (var player in Server.Players.Where(player => player.Account == account))
            TellCash(player);
        return true;
    }

    /// <summary>The account's cash.</summary>
    public int CashOf(Session session) => WalletOf(session).Cash;
}
