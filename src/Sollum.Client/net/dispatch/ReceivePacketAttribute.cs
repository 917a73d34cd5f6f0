namespace NNetwork;

/// <summary>Marks a controller's method, which takes one <see cref="PacketReader"/>, as the handler of an opcode.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ReceivePacketAttribute(ushort opcode) : Attribute
{
    public ushort Opcode { get; } = opcode;
}
