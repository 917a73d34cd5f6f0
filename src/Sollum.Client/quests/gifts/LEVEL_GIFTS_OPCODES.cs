namespace Sollum.Client;

/// <summary>The sub-codes of the level gifts' packets.</summary>
public enum LEVEL_GIFTS_OPCODES
{
    LEVEL_GIFTS_LIST = 0,
    CLAIM = 1,
    CLAIM_RESULT = 2,
}
