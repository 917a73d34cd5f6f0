/*
 * Leads a buff packet as an int counted from ADD = 0.
 */
namespace Sollum.Client;

public enum BuffOpcodes
{
    ADD,
    REMOVE,
    UPDATE,
}
