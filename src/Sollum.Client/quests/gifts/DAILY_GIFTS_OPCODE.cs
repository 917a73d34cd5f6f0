namespace Sollum.Client;

/// <summary>The sub-codes of the daily gifts' packets.</summary>
public enum DAILY_GIFTS_OPCODE
{
    GIFT_LIST = 0,
    GIFT_CLAIM = 1,
}
