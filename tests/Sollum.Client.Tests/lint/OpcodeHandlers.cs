using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Sollum.Client.Tests;

/// <summary>
/// Every opcode of <see cref="GameOpcodes"/> is handled: by a method marked <c>[ReceivePacket]</c>, or later by the
/// window or controller that a <c>TODO(Type)</c> beside the constant names. One that only the client sends says
/// "sent only" there instead, and is sent somewhere.
/// </summary>
public static partial class OpcodeHandlers
{
    private const string Table = "src/Sollum.Client/net/protocol/GameOpcodes.cs";

    [GeneratedRegex(@"TODO\(\w+\)")]
    private static partial Regex Waiting();

    public static IEnumerable<Miss> Find()
    {
        var source = SourceTree.Client;
        var handled = BuiltTypes.Marked<ReceivePacketAttribute>().Select(entry => entry.Mark.Opcode).ToHashSet();
        var sent = source
            .Files.Where(file => file.FilePath != Table)
            .SelectMany(file => file.GetRoot().DescendantNodes().OfType<MemberAccessExpressionSyntax>())
            .Where(member => member.Expression.ToString() == nameof(GameOpcodes))
            .Select(member => member.Name.Identifier.Text)
            .ToHashSet();
        var table = source.Files.Single(file => file.FilePath == Table).GetRoot();
        foreach (var field in table.DescendantNodes().OfType<FieldDeclarationSyntax>())
        foreach (var constant in field.Declaration.Variables)
        {
            var name = constant.Identifier.Text;
            var opcode = (ushort)typeof(GameOpcodes).GetField(name)!.GetRawConstantValue()!;
            var note = field.GetLeadingTrivia().ToString() + field.GetTrailingTrivia();
            if (handled.Contains(opcode) || Waiting().IsMatch(note))
                continue;
            if (!note.Contains("sent only"))
                yield return Miss.At(constant, $"{name} ({opcode}) has no [ReceivePacket] handler and no TODO(Type)");
            else if (!sent.Contains(name))
                yield return Miss.At(constant, $"{name} ({opcode}) is marked sent only, and nothing sends it");
        }
    }
}
