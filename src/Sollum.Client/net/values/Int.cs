/*
 * Closes the observable base over int; built from a callback, it starts at zero without calling
 * it.
 */
namespace NNetwork;

/// <summary>An observable 32-bit value.</summary>
public sealed class Int : OBFieldBase<int>
{
    public Int(int value = 0)
        : base(value) { }

    public Int(Action ValueChanged)
        : base(ValueChanged) { }

    public Int(ushort opcode, int subcode, SendFunc sendFunc, int socketID)
        : base(opcode, subcode, sendFunc, socketID) { }
}
