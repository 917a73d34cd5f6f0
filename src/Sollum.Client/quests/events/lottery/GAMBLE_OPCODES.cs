namespace Sollum.Client;

/// <summary>The sub-opcodes of the ticket lottery's packet.</summary>
public enum GAMBLE_OPCODES
{
    GAMBLE_START = 0,
    GAMBLE_END = 1,
    GAMBLE_DATA = 2,
    GAMBLE_UPDATE = 3,
    TICKET_COUNTS_UPDATE = 4,
    GAMBLE_LAST_WINNERS = 5,
    BUY_TICKET_WITH_PRICE = 6,
    BUY_TICKET_WITH_ITEM = 7,
    BUY_TICKET_WITH_CASH = 8,
}
