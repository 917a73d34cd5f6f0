using System.Reflection;

namespace Sollum.Client.Tests;

// The sandbox keeps its own opcode tables, written from the protocol, so that it never borrows the client's code; only
// here are the two held side by side, name by name and number by number.
public class OpcodeTableTests
{
    public static TheoryData<Type, Type> Tables =>
        new() { { typeof(GameOp), typeof(GameOpcodes) }, { typeof(LoginOp), typeof(LoginOpcodes) } };

    [Theory]
    [MemberData(nameof(Tables))]
    public void The_sandbox_and_the_client_give_each_opcode_one_name_and_one_number(Type sandbox, Type client)
    {
        var (ours, theirs) = (Opcodes(sandbox), Opcodes(client));
        var differences = ours
            .Keys.Union(theirs.Keys)
            .Where(name => ours.GetValueOrDefault(name) != theirs.GetValueOrDefault(name))
            .Select(name => $"{name}: sandbox {Shown(ours, name)}, client {Shown(theirs, name)}");
        Assert.Empty(differences);
        Assert.Empty(ours.GroupBy(pair => pair.Value).Where(twice => twice.Count() > 1).Select(twice => twice.Key));
    }

    private static Dictionary<string, int> Opcodes(Type table) =>
        table
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(ushort))
            .ToDictionary(field => field.Name, field => (int)(ushort)field.GetRawConstantValue()!);

    private static string Shown(Dictionary<string, int> table, string name) =>
        table.TryGetValue(name, out var number) ? number.ToString() : "none";
}
