namespace Sollum.Client;

/// <summary>The sub-opcodes of the anvil's and the accessories' upgrades, written as an i32.</summary>
public enum ITEM_UPGRADE_OPCODES
{
    REQ_ITEM_UPGRADE_DATA,
    REQ_ITEM_ACCESSORY_UPGRADE_DATA,
    ITEM_UPGRADE,
    ITEM_ACCESSORY_UPGRADE,
    ITEM_PREVIEW,
    ITEM_ACCESSORY_PREVIEW,
    ITEM_UPGRADE_RESULT,
    ITEM_ACCESSORY_UPGRADE_RESULT,
}

/// <summary>The sub-opcodes of the fast upgrade, written as an i32.</summary>
public enum ITEM_UPGRADE_FAST_OPCODE
{
    UPGRADE,
    RESULT,
    UPGRADE_DATA,
}

/// <summary>What the anvil is told to show after an upgrade.</summary>
public enum MAGIC_ANVIL_OPCODES
{
    UPGRADE_SUCCESS,
    UPGRADE_FAIL,
}
