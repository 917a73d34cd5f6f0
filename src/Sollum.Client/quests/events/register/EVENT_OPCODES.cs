namespace Sollum.Client;

/// <summary>The sub-opcodes of the timed events' packet.</summary>
public enum EVENT_OPCODES
{
    EVENT_REGISTERING = 0,
    EVENT_PREPARING = 1,
    EVENT_PLAYING = 2,
    EVENT_ENDING = 3,
    EVENT_SCORE_UPDATE = 4,
    EVENT_SET_WINNER = 5,
    REGISTER = 6,
    UNREGISTER = 7,
}
