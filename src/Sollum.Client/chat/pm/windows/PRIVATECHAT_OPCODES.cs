namespace Sollum.Client;

/// <summary>The older sub-codes of opcode 83, which have names; the newer ones of the message service are numbers.</summary>
public enum PRIVATECHAT_OPCODES
{
    REQUEST_PM = 0,
    MESSAGE = 1,
    SEEN = 2,
}
