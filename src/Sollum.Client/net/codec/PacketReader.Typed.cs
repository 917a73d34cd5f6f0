namespace Sollum.Client;

public partial class PacketReader
{
    private static readonly Dictionary<Type, (int Bytes, Func<PacketReader, object> Read)> Readable = new()
    {
        [typeof(byte)] = (1, r => r.ReadByte()),
        [typeof(sbyte)] = (1, r => (sbyte)r.ReadByte()),
        [typeof(bool)] = (1, r => r.ReadBool()),
        [typeof(short)] = (2, r => r.ReadShort()),
        [typeof(ushort)] = (2, r => r.ReadUShort()),
        [typeof(int)] = (4, r => r.ReadInt()),
        [typeof(uint)] = (4, r => (uint)r.ReadInt()),
        [typeof(float)] = (4, r => r.ReadFloat()),
        [typeof(DateTime)] = (4, r => r.ReadDateTime()),
        [typeof(long)] = (8, r => r.ReadLong()),
        [typeof(ulong)] = (8, r => r.ReadULong()),
        [typeof(Vector2)] = (8, r => r.ReadVector2()),
        [typeof(Vector3)] = (12, r => r.ReadVector3()),
        [typeof(Quaternion)] = (16, r => r.ReadQuaternion()),
        [typeof(string)] = (2, r => r.ReadString()),
    };

    /// <summary>The quick test: of a string it checks only the count, and it knows neither dates nor quaternions.</summary>
    public bool CanRead(Type type) => IsBasic(type) && Remaining >= Readable[type].Bytes;

    /// <summary>The full test: whether the whole of a value of that type remains. An unknown type needs no bytes.</summary>
    public bool SokumCanRead(Type type)
    {
        if (Remaining < Readable.GetValueOrDefault(type).Bytes)
            return false;
        if (type != typeof(string))
            return true;

        var units = ReadShort();
        var fits = Remaining >= 2 * units;
        Position -= 2;
        return fits;
    }

    /// <summary>A value of that type, or null, with nothing read, when it does not fit or the type is unknown.</summary>
    public object? Read(Type type) => SokumCanRead(type) ? Readable.GetValueOrDefault(type).Read?.Invoke(this) : null;

    public T Read<T>() =>
        IsBasic(typeof(T))
            ? (T)Readable[typeof(T)].Read(this)
            : throw new NotSupportedException(
                $"PacketReader.Read<{typeof(T).Name}>() — bu tipin tel temsili dogrulanmadi."
            );

    private static bool IsBasic(Type type) =>
        Readable.ContainsKey(type) && type != typeof(DateTime) && type != typeof(Quaternion);
}
