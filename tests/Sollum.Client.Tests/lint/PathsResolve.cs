using System.Diagnostics;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Sollum.Client.Tests;

/// <summary>
/// Every path that the theme and the content name resolves. A restyle's own root must be in the built main scene; the
/// paths that restyles look up below it must be there once the game is in the world and every window has been open,
/// and a miss is placed at the first line of the game outside the theme's finding blocks that asked for it; and each
/// layout that the starter content names must be written in the game's code.
/// </summary>
public static class PathsResolve
{
    private const string Missed = "[PeltaTemasi] not found: ";

    // The building blocks that only hand a path on: the line that matters is their caller's.
    private static readonly string[] Blocks = ["PeltaTemasi.Finding.cs", "PeltaTemasi.Blocks.cs"];

    public static IEnumerable<Miss> Find()
    {
        // A game started on content that names a missing layout fails before it can say more.
        var misses = ContentLayouts().ToList();
        if (misses.Count > 0)
            return misses;
        void Heard(LogEntry entry)
        {
            if (entry.Message.StartsWith(Missed, StringComparison.Ordinal))
                misses.Add(Asker() with { What = $"no object at '{entry.Message[Missed.Length..]}'" });
        }

        Host.IsDevelopment = true;
        Log.Written += Heard;
        using (new Game().ToWorld().OpenEveryWindow())
            misses.AddRange(RestyleRoots());
        Log.Written -= Heard;
        return misses.DistinctBy(miss => miss.ToString()).ToList();
    }

    // The restyle's mark, where its method is written.
    private static IEnumerable<Miss> RestyleRoots()
    {
        var root = Scenes.FindObject("Controllers")!;
        var written = Methods("Restyle");
        foreach (var (method, mark) in BuiltTypes.Marked<RestyleAttribute>())
            if (root.Find(mark.Path) is null)
                yield return written[method.Name] with
                {
                    What = $"{method.Name} restyles '{mark.Path}', which the main scene lacks",
                };
    }

    // Each layout named by the content builder, as it writes it: new { layout = "Controllers" }.
    private static IEnumerable<Miss> ContentLayouts()
    {
        var built = BuiltTypes.Marked<LayoutAttribute>().Select(entry => entry.Mark.Name).ToHashSet();
        return from file in SourceTree.Of("src/Sollum.ContentBuilder").Files
            from member in file.GetRoot().DescendantNodes().OfType<AnonymousObjectMemberDeclaratorSyntax>()
            where member.NameEquals?.Name.Identifier.Text == "layout"
            where member.Expression is LiteralExpressionSyntax
            let name = ((LiteralExpressionSyntax)member.Expression).Token.ValueText
            where !built.Contains(name)
            select Miss.At(member, $"the content names the layout '{name}', which no [Layout] method builds");
    }

    // The methods of the theme that carry a mark, by name.
    private static Dictionary<string, Miss> Methods(string mark) =>
        (
            from file in SourceTree.Client.Files
            from method in file.GetRoot().DescendantNodes().OfType<MethodDeclarationSyntax>()
            where method.AttributeLists.SelectMany(list => list.Attributes).Any(a => a.Name.ToString() == mark)
            select (method.Identifier.Text, Miss.At(method.Identifier.Parent!, ""))
        )
            .DistinctBy(entry => entry.Item1)
            .ToDictionary();

    // The first line of the game, outside the finding blocks, on the stack of the log's listener.
    private static Miss Asker()
    {
        var root = Stage.RepositoryRoot;
        foreach (var frame in new StackTrace(fNeedFileInfo: true).GetFrames())
        {
            if (
                frame.GetFileName() is not { } file
                || frame.GetMethod()?.DeclaringType?.Assembly != typeof(Kit).Assembly
            )
                continue;
            if (Blocks.Contains(Path.GetFileName(file)))
                continue;
            return new Miss(Path.GetRelativePath(root, file).Replace('\\', '/'), frame.GetFileLineNumber(), "");
        }
        return new Miss("(no source line)", 0, "");
    }
}
