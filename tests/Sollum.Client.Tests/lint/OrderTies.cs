using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Sollum.Client.Tests;

/// <summary>No two entries of an ordered registry take one place: each tie is placed where its first entry is written.</summary>
public static partial class OrderTies
{
    public static IEnumerable<Miss> Find() => Find(DeclaredOrder.Ties());

    /// <summary>The misses for the lines that the game's tie check gives, each as "Type.Method and Type.Method take …".</summary>
    public static IEnumerable<Miss> Find(IEnumerable<string> ties)
    {
        foreach (var tie in ties)
        {
            var first = EntryName().Match(tie);
            yield return (first.Success ? Declaration(first.Groups[1].Value, first.Groups[2].Value) : null) is { } at
                ? at with
                {
                    What = tie,
                }
                : new Miss("src/Sollum.Client", 0, tie);
        }
    }

    // The method's declaration in the client's source, in the type of that name.
    private static Miss? Declaration(string type, string method) =>
        (
            from file in SourceTree.Client.Files
            from declared in file.GetRoot().DescendantNodes().OfType<MethodDeclarationSyntax>()
            where declared.Identifier.Text == method
            where declared.Parent is TypeDeclarationSyntax owner && owner.Identifier.Text == type
            select Miss.At(declared.Identifier.Parent!, "")
        ).FirstOrDefault();

    [GeneratedRegex(@"^(\w+)\.(\w+)")]
    private static partial Regex EntryName();
}
