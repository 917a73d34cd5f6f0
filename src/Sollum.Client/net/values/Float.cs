/*
 * Closes the observable base over float, compared exactly, so even a tiny difference from the old
 * value raises the events.
 */
namespace NNetwork;

/// <summary>An observable floating-point value.</summary>
public sealed class Float : OBFieldBase<float>
{
    public Float(float value = 0)
        : base(value) { }

    public Float(Action ValueChanged)
        : base(ValueChanged) { }

    public Float(ushort opcode, int subcode, SendFunc sendFunc, int socketID)
        : base(opcode, subcode, sendFunc, socketID) { }
}
