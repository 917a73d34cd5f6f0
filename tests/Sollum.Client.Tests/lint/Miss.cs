using Microsoft.CodeAnalysis;

namespace Sollum.Client.Tests;

/// <summary>A string contract that does not hold, where it is written.</summary>
public sealed record Miss(string File, int Line, string What)
{
    /// <summary>A miss at a node of the source.</summary>
    public static Miss At(SyntaxNode node, string what) =>
        new(node.SyntaxTree.FilePath, node.GetLocation().GetLineSpan().StartLinePosition.Line + 1, what);

    public override string ToString() => $"{File}:{Line}: {What}";
}
