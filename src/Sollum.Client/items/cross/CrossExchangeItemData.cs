namespace Sollum.Client;

public enum CROSS_EXCHANGE_OPCODES
{
    REQ_DATA,
    EXCHANGE,
    CROSSABLE_ITEMS,
}

/// <summary>One target that a bag item may be crossed for; the rate is in hundredths of a percent.</summary>
public sealed record CrossExchangeItemData(int ExchangeID, int GiveItemID, int NeedCoins, int SuccessRate);
