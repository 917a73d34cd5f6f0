using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Sollum.Client.Tests;

/// <summary>
/// Every sprite name given to the kit or the theme exists in the packs: each literal passed to one of their parameters
/// named for a sprite, and each sprite that the theme puts in the place of a resource. The kit finds a bare name among
/// the theme's sprites and a path below "UI/"; the theme finds all among its own. A window's own helper that looks in
/// a folder of its own is not read.
/// </summary>
public static class SpriteNames
{
    private const BindingFlags All =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static IEnumerable<Miss> Find()
    {
        using var game = new Game().WithContentOnly();
        var types = new[] { typeof(Kit), typeof(PeltaTemasi) }.ToLookup(type => type.Name);
        var misses = new List<Miss>();
        foreach (var (call, name) in SourceTree.Client.Calls())
        foreach (var (type, parameters) in Candidates(call, name, types))
        {
            var ownSprites = type == typeof(PeltaTemasi);
            foreach (var (argument, index) in call.ArgumentList.Arguments.Select((argument, i) => (argument, i)))
            {
                if (!IsSpriteParameter(argument, index, parameters))
                    continue;
                foreach (var literal in Literals(argument.Expression))
                    if (PathOf(literal.Token.ValueText, ownSprites) is var path && !Exists(path))
                        misses.Add(Miss.At(literal, $"no sprite '{path}' in the packs"));
            }
        }
        misses.AddRange(Redirections().Where(entry => !Exists(entry.Path)).Select(entry => entry.Miss));
        return misses.DistinctBy(miss => miss.ToString()).ToList();
    }

    private static bool Exists(string path) => KorumaliKaynak.Load<Sprite>(path) is not null;

    private static string PathOf(string sprite, bool ownSprites) =>
        ownSprites || !sprite.Contains('/') ? PeltaTemasi.YOL + sprite : "UI/" + sprite;

    // The overloads that a call may mean, by its receiver's type or, unqualified, by the type it is written in.
    private static IEnumerable<(Type Type, ParameterInfo[] Parameters)> Candidates(
        InvocationExpressionSyntax call,
        string name,
        ILookup<string, Type> types
    )
    {
        var receiver = SourceTree.Receiver(call);
        var owners = receiver is not null
            ? types[receiver]
            : call.Ancestors().OfType<TypeDeclarationSyntax>().SelectMany(type => types[type.Identifier.Text]);
        var arguments = call.ArgumentList.Arguments.Count;
        return from owner in owners.Distinct()
            from method in owner.GetMethods(All | BindingFlags.DeclaredOnly)
            where method.Name == name
            let parameters = method.GetParameters()
            where
                parameters.Length >= arguments
                || parameters is [.., var last] && last.IsDefined(typeof(ParamArrayAttribute))
            where
                parameters.Count(parameter =>
                    !parameter.IsOptional && !parameter.IsDefined(typeof(ParamArrayAttribute))
                ) <= arguments
            select (owner, parameters);
    }

    private static bool IsSpriteParameter(ArgumentSyntax argument, int index, ParameterInfo[] parameters)
    {
        var parameter =
            argument.NameColon is { } named
                ? parameters.FirstOrDefault(parameter => parameter.Name == named.Name.Identifier.Text)
            : index < parameters.Length ? parameters[index]
            : null;
        return parameter?.ParameterType == typeof(string)
            && parameter.Name!.Contains("sprite", StringComparison.OrdinalIgnoreCase)
            && !parameter.IsDefined(typeof(ParamArrayAttribute));
    }

    // A name written as it is, or as one of two.
    private static IEnumerable<LiteralExpressionSyntax> Literals(ExpressionSyntax expression) =>
        expression switch
        {
            LiteralExpressionSyntax literal when literal.IsKind(SyntaxKind.StringLiteralExpression) => [literal],
            ConditionalExpressionSyntax choice => [.. Literals(choice.WhenTrue), .. Literals(choice.WhenFalse)],
            BinaryExpressionSyntax either when either.IsKind(SyntaxKind.CoalesceExpression) => Literals(either.Right),
            ParenthesizedExpressionSyntax inner => Literals(inner.Expression),
            _ => [],
        };

    // The theme's sprites that stand in for resources of other folders, as its table writes them.
    private static IEnumerable<(string Path, Miss Miss)> Redirections() =>
        from file in SourceTree.Client.Files
        from field in file.GetRoot().DescendantNodes().OfType<VariableDeclaratorSyntax>()
        where field.Identifier.Text == "YONLENDIR"
        from entry in field.DescendantNodes().OfType<AssignmentExpressionSyntax>()
        from literal in Literals(entry.Right)
        let path = PeltaTemasi.YOL + literal.Token.ValueText
        select (path, Miss.At(literal, $"no sprite '{path}' in the packs"));
}
