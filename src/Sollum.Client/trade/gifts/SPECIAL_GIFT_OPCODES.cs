namespace Sollum.Client;

/// <summary>The sub-opcodes of the special gifts.</summary>
public enum SPECIAL_GIFT_OPCODES
{
    REQ_LIST,
    CLEAR_LIST,
    ADD_LIST,
    CLAIM,
}
