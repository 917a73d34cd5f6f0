/*
 * Turns a carried voucher into account cash. The result says only whether the item is a voucher at
 * all, so refusals also return true, after telling the player why.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

public sealed partial class CashStore
{
    /// <summary>Pays a cash voucher from the bag into the account's cash; false when the item is no voucher.</summary>
    public bool ExchangeVoucher(Session session, int slot, int itemId)
    {
        if (!ItemTable.CashVoucherWorth.TryGetValue(itemId, out var worth))
            return false;
        var (bags, character) = (Server.Feature<Bags>(), session.Character);
        if (character.Bag.Carried(slot).Id != itemId)
        {
            session.Avatar.Inform("That voucher is not in the bag.");
            return true;
        }
        // Asked before the voucher is taken, so a balance without room leaves it in the bag.
        if (!WalletHolds(session.Account, worth))
        {
            session.Avatar.Banner(CashFull, Title);
            return true;
        }
        bags.TakeFrom(character, slot);
        WalletOf(session).Cash += worth;
        TellCash(session);
        session.Avatar.Inform($"The voucher was exchanged for {worth:N0} cash.");
        return true;
    }
}
