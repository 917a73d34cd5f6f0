using System.Buffers.Binary;

namespace Sollum.Sandbox;

/// <summary>One packet as the client sent it, out of its envelope.</summary>
public sealed record Request(Session Session, ushort Opcode, byte[] Fields, Protection Protection)
{
    /// <summary>The first 32-bit field, which most features use as a sub-opcode.</summary>
    public int? Sub => Fields.Length >= 4 ? BinaryPrimitives.ReadInt32LittleEndian(Fields) : null;

    /// <summary>The fields as "01 00 FF", to compare with a literal.</summary>
    public string Hex => BitConverter.ToString(Fields).Replace('-', ' ');

    public Incoming Read() => new(Fields);

    // Not the fields: they may hold a password.
    public override string ToString() => $"{Session.Service} opcode {Opcode} ({Fields.Length} bytes, {Protection})";
}
