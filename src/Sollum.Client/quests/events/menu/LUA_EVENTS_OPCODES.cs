namespace Sollum.Client;

/// <summary>The sub-opcodes of the server-scripted event menu's packet.</summary>
public enum LUA_EVENTS_OPCODES
{
    MSG_LIST = 0,
    SELECTED_EVENT = 1,
}
