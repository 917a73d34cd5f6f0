/*
 * Closes the observable base over long, whose implicit conversion lets it stand directly in long
 * arithmetic.
 */
namespace NNetwork;

/// <summary>An observable 64-bit value.</summary>
public sealed class Long : OBFieldBase<long>
{
    public Long(long value = 0)
        : base(value) { }

    public Long(Action ValueChanged)
        : base(ValueChanged) { }

    public Long(ushort opcode, int subcode, SendFunc sendFunc, int socketID)
        : base(opcode, subcode, sendFunc, socketID) { }
}
