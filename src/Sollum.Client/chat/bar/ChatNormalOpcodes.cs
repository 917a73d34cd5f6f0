namespace Sollum.Client;

/// <summary>The chat's channels, as the game server numbers them.</summary>
public enum ChatNormalOpcodes
{
    AllChat = 0,
    Shout = 1,
    Party = 2,
    Clan = 3,

    /// <summary>The beginner clan's channel, shown in the clan tab while the player belongs to one.</summary>
    VornVarlens = 4,

    /// <summary>The server's notices; nothing can be sent from their tab.</summary>
    Notice = 20,
    Notice_all = 21,
    PrivateMessage = 30,
}
