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

    /// <summary>The account's cash.</summary>
    public int CashOf(Session session) => WalletOf(session).Cash;
}
