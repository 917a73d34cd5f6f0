using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Sollum.Client.Tests;

/// <summary>
/// Every answer of the sandbox that gives its player a line says whether a window asked: a window covers the player,
/// over whom the info line floats, so the line must go on the banner above the windows instead. An
/// <c>[OnGame]</c> method that calls <c>Inform</c>, itself or through a method of its own type, is a miss unless each of
/// its marks names a <c>Window</c>; and a line is said only through <c>Avatar.Inform</c>, where that rule lives.
/// </summary>
public static class WindowAnswers
{
    private const string Sayer = "src/Sollum.Sandbox/units/model/Avatar.cs";

    public static IEnumerable<Miss> Find() => Find(SourceTree.Of("src/Sollum.Sandbox"));

    public static IEnumerable<Miss> Find(SourceTree source)
    {
        var types = source
            .Files.SelectMany(file => file.GetRoot().DescendantNodes().OfType<TypeDeclarationSyntax>())
            .GroupBy(type => type.Identifier.Text);
        foreach (var type in types)
        {
            var methods = type.SelectMany(part => part.Members.OfType<MethodDeclarationSyntax>()).ToList();
            var byName = methods.ToLookup(method => method.Identifier.Text);
            foreach (var method in methods)
            foreach (var mark in Marks(method))
                if (!Names(mark, "Window") && Line(method, byName, []) is { } line)
                    yield return Miss.At(mark, Unmarked(type.Key, method, line));
        }
        foreach (var file in source.Files.Where(file => file.FilePath != Sayer))
        foreach (var member in file.GetRoot().DescendantNodes().OfType<MemberAccessExpressionSyntax>())
            if (member.ToString() == "GameOp.InfoChat")
                yield return Miss.At(
                    member,
                    "a line is sent past Avatar.Inform, which alone knows when a window hides it: call Inform"
                );
    }

    private static string Unmarked(string type, MethodDeclarationSyntax method, InvocationExpressionSyntax line)
    {
        var at = line.GetLocation().GetLineSpan();
        return $"{type}.{method.Identifier.Text} gives its player a line ({Path.GetFileName(at.Path)}:"
            + $"{at.StartLinePosition.Line + 1}) but does not say whether a window asks, and a window hides the line "
            + "over the player's head: add Window = \"the window's title\" to this mark, so that the line shows on the "
            + "banner above the windows, or Window = OnGameAttribute.NoWindow for a request made in the world";
    }

    private static IEnumerable<AttributeSyntax> Marks(MethodDeclarationSyntax method) =>
        method
            .AttributeLists.SelectMany(list => list.Attributes)
            .Where(mark => mark.Name.ToString() is "OnGame" or "OnGameAttribute");

    private static bool Names(AttributeSyntax mark, string property) =>
        mark.ArgumentList?.Arguments.Any(argument => argument.NameEquals?.Name.Identifier.Text == property) == true;

    // The first call of Inform that the method makes, itself or through the methods of its type that it calls.
    private static InvocationExpressionSyntax? Line(
        MethodDeclarationSyntax method,
        ILookup<string, MethodDeclarationSyntax> ownMethods,
        HashSet<MethodDeclarationSyntax> seen
    )
    {
        if (!seen.Add(method))
            return null;
        foreach (var call in method.DescendantNodes().OfType<InvocationExpressionSyntax>())
        {
            if (Called(call) == "Inform")
                return call;
            if (
                call.Expression
                is IdentifierNameSyntax
                    or MemberAccessExpressionSyntax { Expression: ThisExpressionSyntax }
            )
                foreach (var own in ownMethods[Called(call)!])
                    if (Line(own, ownMethods, seen) is { } line)
                        return line;
        }
        return null;
    }

    private static string? Called(InvocationExpressionSyntax call) =>
        call.Expression switch
        {
            IdentifierNameSyntax name => name.Identifier.Text,
            MemberAccessExpressionSyntax member => member.Name.Identifier.Text,
            MemberBindingExpressionSyntax member => member.Name.Identifier.Text,
            _ => null,
        };
}
