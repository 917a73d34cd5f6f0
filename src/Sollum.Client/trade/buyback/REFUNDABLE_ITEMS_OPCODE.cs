namespace Sollum.Client;

/// <summary>The sub-opcodes of the buy-back list.</summary>
public enum REFUNDABLE_ITEMS_OPCODE
{
    REFUNDABLE_ITEM_LIST,
    REFUND_ITEM,
    REFUND_ITEM_RESULT,
}
