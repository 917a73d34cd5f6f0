/*
 * Closes the observable base over byte; assigning an equal value, such as 5 over 5, raises no
 * event.
 */
namespace NNetwork;

/// <summary>An observable unsigned 8-bit value.</summary>
public sealed class BYTE : OBFieldBase<byte>
{
    public BYTE(byte value = 0)
        : base(value) { }

    public BYTE(Action ValueChanged)
        : base(ValueChanged) { }

    public BYTE(ushort opcode, int subcode, SendFunc sendFunc, int socketID)
        : base(opcode, subcode, sendFunc, socketID) { }
}
