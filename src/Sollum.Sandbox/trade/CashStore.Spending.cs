namespace Sollum.Sandbox;

public sealed partial class CashStore
{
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

    /// <summary>Pays cash into an account, for something it sold, and tells it at once if it is signed in.</summary>
    public void PayCash(Account account, long amount)
    {
        var wallet = account.State<Wallet>();
        wallet.Cash = (int)Math.Clamp(wallet.Cash + amount, wallet.Cash, int.MaxValue);
        foreach (var player in Server.Players.Where(player => player.Account == account))
            TellCash(player);
    }

    /// <summary>The account's cash.</summary>
    public int CashOf(Session session) => WalletOf(session).Cash;
}
