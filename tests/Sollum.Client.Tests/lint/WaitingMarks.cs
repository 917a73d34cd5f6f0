using System.Text.RegularExpressions;

namespace Sollum.Client.Tests;

/// <summary>
/// The marks <c>TODO(TypeName)</c> that wait for a type to be built. Once it is, each mark that names it is to be
/// wired, so a mark that names a type of the built assemblies is a miss.
/// </summary>
public static partial class WaitingMarks
{
    [GeneratedRegex(@"TODO\((\w+)")]
    private static partial Regex Mark();

    /// <summary>Every mark of the source, with the type it names and where it stands.</summary>
    public static IEnumerable<(string Type, Miss Place)> In(SourceTree source) =>
        from entry in source.Comments()
        let span = entry.Comment.GetLocation().GetLineSpan()
        from Match match in Mark().Matches(entry.Comment.ToString())
        select (match.Groups[1].Value, new Miss(entry.File.FilePath, span.StartLinePosition.Line + 1, ""));

    public static IEnumerable<Miss> Find()
    {
        var src = SourceTree.Of("src");
        foreach (var (type, place) in In(src))
            if (BuiltTypes.Names.Contains(type))
                yield return place with
                {
                    What = $"TODO({type}) waits for a type that exists: wire it",
                };
    }
}
