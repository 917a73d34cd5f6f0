/*
 * Builds an opcode table by reflection, binding each tagged instance method, public or not, to the
 * given controller as a delegate. GetMethods leaves out the private methods of base classes, so a
 * tag on one of those adds no entry.
 */
using System.Reflection;

namespace NNetwork;

public partial class CSocket
{
    /// <summary>The tagged handlers of a controller by opcode. Two for one opcode are an error.</summary>
    public static Dictionary<ushort, Action<PacketReader>> GetReceivePacketMethodList(object controller)
    {
        var table = new Dictionary<ushort, Action<PacketReader>>();
        foreach (
            var method in controller
                .GetType()
                .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        )
        {
            if (method.GetCustomAttribute<ReceivePacketAttribute>() is not { } tag)
                continue;
            // CreateDelegate throws if the method cannot take a PacketReader and return void, so a
            // wrong signature fails while the table is built, not when a packet comes.
            if (!table.TryAdd(tag.Opcode, method.CreateDelegate<Action<PacketReader>>(controller)))
                throw new InvalidOperationException(
                    $"Both {table[tag.Opcode].Method.Name} and {method.Name} handle opcode {tag.Opcode}."
                );
        }
        return table;
    }
}
