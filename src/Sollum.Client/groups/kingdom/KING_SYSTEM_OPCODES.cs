namespace Sollum.Client;

/// <summary>The sub-opcodes of the kingdom's packets, the first field of each.</summary>
public enum KING_SYSTEM_OPCODES
{
    KING_CANDIDATES_LIST,
    KING_VOTE,
    KING_LIST,
    KING_NOMINATE,
    KING_STATE,
    KING_MANAGEMENT_DATA,
    KING_START_EXP_EVENT,
    KING_START_WP_EVENT,
    KING_START_CR_EVENT,
    KING_SEND_NOTICE,
    KING_SEND_PRICE,
    KING_KINGDOM_ROLE_LIST,
    KING_KINGDOM_ROLE_ASSIGNMENT,
    KING_SELECTED,
}
