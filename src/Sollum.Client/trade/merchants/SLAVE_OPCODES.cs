namespace Sollum.Client;

/// <summary>The sub-opcodes of the offline merchant stands, which the server alone sends.</summary>
public enum SLAVE_OPCODES
{
    SLAVE_INFO,
    SLAVE_REMOVE,
    SLAVE_MERCHANT_UPDATE,
}
