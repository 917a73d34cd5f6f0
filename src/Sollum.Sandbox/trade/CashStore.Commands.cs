/*
 * Adds a signed amount to the cash of the account behind a character, having asked WalletHolds
 * first, and tells the game master the new balance. The player gets it through TellCash only when
 * that character has a session.
 */
namespace Sollum.Sandbox;

// A game master's command on an account's cash, for a player in the world or not.
public sealed partial class CashStore : ICommands
{
    public IReadOnlyCollection<string> Commands => ["vc"];

    public bool ForGameMasters => true;

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        if (GmTargets.StoredWithAmount(Server, me, command.Words) is not ({ } character, var amount))
            return;
        var account = Server.AccountOf(character);
        if (!WalletHolds(account, amount))
        {
            me.Inform($"{character.Name}: {CashFull}");
            return;
        }
        var wallet = account.State<Wallet>();
        // A negative amount stops at zero: 500 cash with -2000 becomes 0. The upper end was
        // checked above, so the cast loses nothing.
        wallet.Cash = (int)Math.Max(wallet.Cash + amount, 0);
        me.Inform($"{character.Name}: {wallet.Cash:N0} cash");
        if (Server.SessionOf(character) is { } online)
            TellCash(online);
    }
}
