namespace Sollum.Client;

public partial class PacketWriter
{
    /// <summary>Writes a value by its run-time type, so a literal 1 takes four bytes and <c>(byte)1</c> takes one.</summary>
    public void WriteObject(object value)
    {
        // csharpier-ignore
        switch (value)
        {
            case int v: WriteInt(v); break;
            case uint v: WriteUInt(v); break;
            case char v: Writer.Write(v); break;
            case char[] v: WriteChars(v); break;
            case byte[] v: WriteBytes(v); break;
            case byte v: WriteByte(v); break;
            case sbyte v: Writer.Write(v); break;
            case bool v: WriteBool(v); break;
            case short v: WriteShort(v); break;
            case ushort v: WriteUShort(v); break;
            case float v: WriteFloat(v); break;
            case decimal v: Writer.Write(v); break;
            case long v: WriteLong(v); break;
            case ulong v: WriteULong(v); break;
            case string v: WriteString(v); break;
            case Enum v: WriteInt(LowBits(v)); break;
            case Vector3 v: WriteVector3(v); break;
            case Vector2 v: WriteVector2(v); break;
            case Quaternion v: WriteQuaternion(v); break;
            case OBFieldBase v: WriteObject(v.BoxedValue); break;
            case DateTime v: WriteDateTime(v); break;
            case OBFieldBase[] v: Array.ForEach(v, WriteObject); break;
            default: Log.Warning("(WriteObject) Undefined type =" + value.GetType().Name); break;
        }
    }

    // An enumeration goes out as an i32 whatever it is stored in: a byte-sized one cannot be unboxed as an int, and a
    // wider one keeps its low 32 bits.
    private static int LowBits(Enum value) =>
        unchecked(
            (int)(
                Type.GetTypeCode(value.GetType()) == TypeCode.UInt64
                    ? Convert.ToUInt64(value)
                    : (ulong)Convert.ToInt64(value)
            )
        );

    public static PacketWriter operator +(PacketWriter writer, string? value)
    {
        writer.WriteString(value);
        return writer;
    }

    public static PacketWriter operator +(PacketWriter writer, object value)
    {
        writer.WriteObject(value);
        return writer;
    }
}
