namespace Sollum.Client;

/// <summary>The sub-opcodes of the support packet.</summary>
public enum TICKETS_OPCODES
{
    /// <summary>Asks for the account's name and ticket key; the answer opens the ticket window.</summary>
    OPEN = 0,
}
