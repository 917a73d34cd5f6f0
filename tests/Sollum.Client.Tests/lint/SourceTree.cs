using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Sollum.Client.Tests;

/// <summary>
/// The source of a project as written, parsed but not compiled, for the lint passes that look for strings at their
/// call sites. Paths are relative to the repository, so that a miss reads as "src/…/File.cs:12".
/// </summary>
public sealed class SourceTree
{
    private static readonly CSharpParseOptions Options = new(LanguageVersion.Preview);

    private SourceTree(IReadOnlyList<SyntaxTree> files) => Files = files;

    public IReadOnlyList<SyntaxTree> Files { get; }

    /// <summary>The game's own source, where windows, restyles and handlers are written.</summary>
    public static SourceTree Client => field ??= Of("src/Sollum.Client");

    /// <summary>Every file below a folder of the repository, such as "src/Sollum.Client".</summary>
    public static SourceTree Of(string folder)
    {
        var root = Stage.RepositoryRoot;
        var files = Directory
            .EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Order(StringComparer.Ordinal)
            .Select(path =>
                CSharpSyntaxTree.ParseText(
                    File.ReadAllText(path),
                    Options,
                    Path.GetRelativePath(root, path).Replace('\\', '/')
                )
            );
        return new SourceTree([.. files]);
    }

    /// <summary>Every call, with the name it calls by: "Sp" for both <c>Sp(…)</c> and <c>PeltaTemasi.Sp(…)</c>.</summary>
    public IEnumerable<(InvocationExpressionSyntax Call, string Name)> Calls() =>
        from file in Files
        from call in file.GetRoot().DescendantNodes().OfType<InvocationExpressionSyntax>()
        let name = CalledName(call.Expression)
        where name is not null
        select (call, name);

    /// <summary>Every comment, with the line it starts on.</summary>
    public IEnumerable<(SyntaxTrivia Comment, SyntaxTree File)> Comments() =>
        from file in Files
        from trivia in file.GetRoot().DescendantTrivia()
        where
            trivia.IsKind(SyntaxKind.SingleLineCommentTrivia)
            || trivia.IsKind(SyntaxKind.MultiLineCommentTrivia)
            || trivia.IsKind(SyntaxKind.SingleLineDocumentationCommentTrivia)
        select (trivia, file);

    /// <summary>The receiver of a call as written: "Kit" for <c>Kit.Image(…)</c>, none for <c>Image(…)</c>.</summary>
    public static string? Receiver(InvocationExpressionSyntax call) =>
        call.Expression is MemberAccessExpressionSyntax { Expression: var on } ? on.ToString() : null;

    private static string? CalledName(ExpressionSyntax expression) =>
        expression switch
        {
            IdentifierNameSyntax name => name.Identifier.Text,
            GenericNameSyntax name => name.Identifier.Text,
            MemberAccessExpressionSyntax member => member.Name.Identifier.Text,
            MemberBindingExpressionSyntax member => member.Name.Identifier.Text,
            _ => null,
        };
}
