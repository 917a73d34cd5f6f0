namespace Sollum.Client;

/// <summary>The sub-opcodes of the clan packets, the first field of each.</summary>
public enum CLAN_OPCODES
{
    CREATE = 0,
    JOIN = 1,
    JOIN_RESULT = 2,
    LEAVE = 3,
    KICK = 4,
    PROMOTE = 5,
    CLAN_USER_INFO_UPDATE = 6,
    CLAN_USER_LIST = 7,
    CLAN_GRADE_UPDATE = 8,
    CLAN_CAPE_UPDATE = 9,
    CLAN_SYMBOL_UPDATE = 10,
    DOWNGRADE = 11,
    UPGRADE = 12,
    CLAN_FORM_LIST = 13,
    CLAN_MY_CLAN_FORM_LIST = 14,
    CLAN_PLAYER_MY_FORM_LIST = 15,
    CLAN_ADD_FORM = 16,
    CLAN_REMOVE_FORM = 17,
    CLAN_REQUEST_FORM = 18,
    CLAN_REQUEST_ACTION = 19,
    CLAN_MEMO_CREATE = 20,

    /// <summary>The leading clans of each nation, for the flags that zones fly.</summary>
    CLAN_FLAGS = 40,
}
