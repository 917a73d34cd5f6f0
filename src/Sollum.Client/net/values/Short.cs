/*
 * Closes the observable base over short; with a send function, each change passes on the new value
 * before the old.
 */
namespace NNetwork;

/// <summary>An observable 16-bit value.</summary>
public sealed class Short : OBFieldBase<short>
{
    public Short(short value = 0)
        : base(value) { }

    public Short(Action ValueChanged)
        : base(ValueChanged) { }

    public Short(ushort opcode, int subcode, SendFunc sendFunc, int socketID)
        : base(opcode, subcode, sendFunc, socketID) { }
}
