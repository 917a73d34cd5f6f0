namespace Sollum.Client;

/// <summary>The sub-opcode of the timetable's packet, for the request and its reply alike.</summary>
public enum EVENT_TIMER_LIST_OPCODES
{
    REQUEST_LIST = 0,
}
