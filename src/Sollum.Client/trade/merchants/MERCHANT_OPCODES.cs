namespace Sollum.Client;

/// <summary>The sub-opcodes of the merchant stalls' opcode, for the own stall, the buyer and the offline sales.</summary>
public enum MERCHANT_OPCODES
{
    MERCHANT_OPEN,
    MERCHANT_CLOSE,
    MERCHANT_ITEM_ADD,
    MERCHANT_ITEM_ADD_RESULT,
    MERCHANT_ITEM_LIST_UPDATE,
    MERCHANT_INSERT,
    MERCHANT_REMOVE,
    MERCHANT_REQ_ITEM_LIST,
    MERCHANT_LOOKER_CLOSE,
    MERCHANT_ITEM_LIST_CLOSE,
    MERCHANT_ITEM_BUY,
    MERCHANT_ITEM_BUY_RESULT,
    MERCHANT_MY_ITEMS,
    MERCHANT_PRICE_CLAIM,
    MERCHANT_ITEM_REMOVE,
}
