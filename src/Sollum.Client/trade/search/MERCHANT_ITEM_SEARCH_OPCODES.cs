namespace Sollum.Client;

/// <summary>The sub-opcodes of the merchant item search.</summary>
public enum MERCHANT_ITEM_SEARCH_OPCODES
{
    GET_ALL_ITEMS,
    SEND_PM,
    MOVE_TO,
}
