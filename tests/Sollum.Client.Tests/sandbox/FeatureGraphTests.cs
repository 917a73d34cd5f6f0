/*
 * Guards how features depend on each other, once from the source text and once by reflection. For
 * the cycles, Graph turns the calls found in the source files into edges between feature names,
 * Cycles groups the names that reach each other, and the test compares the groups with KnownCycles
 * in both directions. That test needs the source tree above the folder it runs from, while the
 * delegate test needs only the built assembly.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Sollum.Client.Tests;

// Features reach each other by Feature<T>(), and the contributors of an interface by Features<T>(). Drawn from the
// source, that graph may hold only the cycles listed here, each for its reason; a new one is a design step to take
// on purpose, and the test names its features.
public partial class FeatureGraphTests
{
    /// <summary>
    /// A key is the cycle's feature names in ordinal order, joined by a comma and a space, and must
    /// match what the test builds to the letter. The value is the reason, for the reader only; no
    /// test checks it.
    /// </summary>
    private static readonly Dictionary<string, string> KnownCycles = new()
    {
        ["Attributes, Buffs, GmPace, Sheets, Trainer"] =
            "each is a part of the sheet, which asks all its parts, and asks the sheet to send what it changed",
        ["GameEntry, LoginServer"] =
            "the game server takes the login server's tickets, which refuses a second login of an account in the world",
    };

    [Fact]
    public void The_features_reach_each_other_in_no_cycle_but_the_known_ones()
    {
        var graph = Graph();
        // If the folder or the patterns no longer fit the source, the graph comes out nearly
        // empty. This says so plainly, before the cycles are compared and give a misleading
        // answer.
        Assert.True(
            graph.Values.Sum(reached => reached.Count) > 40,
            "The graph found too few references to be read right."
        );
        Assert.Contains("Commands", graph["Chat"]);
        Assert.Contains("Parties", graph["Experience"]);

        // Sorting makes the key independent of the order in which the search met the members.
        var cycles = Cycles(graph).Select(members => string.Join(", ", members.Order(StringComparer.Ordinal))).ToList();
        Assert.Empty(cycles.Except(KnownCycles.Keys).Select(cycle => $"a new cycle: {cycle}"));
        // A cycle that has been broken up must leave the list too, or it could come back
        // unnoticed.
        Assert.Empty(KnownCycles.Keys.Except(cycles).Select(cycle => $"a listed cycle that has gone: {cycle}"));
    }

    // A delegate that one feature sets on another has room for one writer, and a second would silently replace the first;
    // a question is an interface asked of all features instead. Events, which add and never replace, are fine.
    [Fact]
    public void No_feature_has_a_delegate_that_another_could_set()
    {
        // Lists properties whose setter is not private, init setters included, and fields that are
        // neither private nor readonly. A public Action with a plain set is named as
        // Type.Property; with a private set it passes. Events pass because the field behind a
        // field-like event is private.
        var settable = typeof(Feature)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Feature)))
            .SelectMany(type =>
                type.GetProperties(
                        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
                    )
                    .Where(property => property.SetMethod is { IsPrivate: false } && IsDelegate(property.PropertyType))
                    .Select(property => $"{type.Name}.{property.Name}")
                    .Concat(
                        type.GetFields(
                                BindingFlags.Instance
                                    | BindingFlags.Static
                                    | BindingFlags.Public
                                    | BindingFlags.NonPublic
                            )
                            .Where(field => !field.IsPrivate && !field.IsInitOnly && IsDelegate(field.FieldType))
                            .Select(field => $"{type.Name}.{field.Name}")
                    )
            );
        Assert.Empty(settable);
    }

    private static bool IsDelegate(Type type) => type.IsSubclassOf(typeof(Delegate));

    /// <summary>Which features each feature reaches, read from the files that declare it.</summary>
    private static Dictionary<string, HashSet<string>> Graph()
    {
        // Keyed by the simple name, since that is what the patterns find in the text. Two features
        // of the same name would make ToDictionary throw.
        var features = typeof(Feature)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract)
            .ToDictionary(type => type.Name);
        // Each feature gets a set, even one that reaches nothing, because Visit looks up the set
        // of every name it is led to.
        var graph = features.Keys.ToDictionary(name => name, _ => new HashSet<string>());
        var source = Path.Combine(RepositoryRoot(), "src", "Sollum.Sandbox");
        foreach (var file in Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories))
        {
            var text = File.ReadAllText(file);
            // The first class in the file that is a feature owns all references in it, those of
            // helper classes included. Several files of one partial class add to the same set.
            var owner = ClassDeclaration()
                .Matches(text)
                .Select(match => match.Groups[1].Value)
                .FirstOrDefault(features.ContainsKey);
            if (owner is null)
                continue;
            foreach (Match reach in Reach().Matches(text))
            {
                var named = reach.Groups["type"].Value;
                // Feature<Parties>() adds just "Parties", while Features<T>() adds each feature
                // that implements T. A single name must itself be a concrete feature, or Visit
                // finds no entry for it.
                graph[owner]
                    .UnionWith(
                        reach.Groups["all"].Success
                            ? features
                                .Values.Where(type => type.GetInterfaces().Any(each => each.Name == named))
                                .Select(type => type.Name)
                            : [named]
                    );
            }
        }
        return graph;
    }

    /// <summary>The strongly connected parts of more than one feature, or of one that reaches itself (Tarjan's way).</summary>
    private static List<List<string>> Cycles(Dictionary<string, HashSet<string>> graph)
    {
        // index holds the order of first visits and lowest the earliest visit a node is known to
        // lead back to. onStack mirrors stack so that membership is quick to ask.
        var (index, lowest, onStack, stack, cycles) = (
            new Dictionary<string, int>(),
            new Dictionary<string, int>(),
            new HashSet<string>(),
            new Stack<string>(),
            new List<List<string>>()
        );
        void Visit(string node)
        {
            // index.Count is read before the node is added, so the first node gets 0.
            index[node] = lowest[node] = index.Count;
            stack.Push(node);
            onStack.Add(node);
            foreach (var next in graph[node])
            {
                // A node visited before but no longer on the stack belongs to a finished part and
                // cannot lead back here, so it is passed over.
                if (!index.ContainsKey(next))
                {
                    Visit(next);
                    lowest[node] = Math.Min(lowest[node], lowest[next]);
                }
                else if (onStack.Contains(next))
                    lowest[node] = Math.Min(lowest[node], index[next]);
            }
            // A lower value means the node belongs to a part begun earlier, so it stays on the
            // stack. With A -> B -> A, A gets 0 and B gets 1; B falls to 0 and returns, then A
            // finds 0 = 0 and pops both.
            if (lowest[node] != index[node])
                return;
            var part = new List<string>();
            string member;
            do
            {
                member = stack.Pop();
                onStack.Remove(member);
                part.Add(member);
            } while (member != node);
            // A node alone is a part as well, but a cycle only if it reaches itself.
            if (part.Count > 1 || graph[node].Contains(node))
                cycles.Add(part);
        }
        foreach (var node in graph.Keys.Order(StringComparer.Ordinal))
        {
            if (!index.ContainsKey(node))
                Visit(node);
        }
        return cycles;
    }

    private static string RepositoryRoot()
    {
        // Climbs from the test's output folder to the one that holds the solution file. If none
        // does, it ends at the root of the drive, and listing the source folder then fails.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder.Parent is not null && !File.Exists(Path.Combine(folder.FullName, "Sollum.slnx")))
            folder = folder.Parent;
        return folder.FullName;
    }

    [GeneratedRegex(@"\bclass\s+(\w+)")]
    private static partial Regex ClassDeclaration();

    /// <summary>
    /// The optional s, caught as "all", tells the two calls apart. The type must be a plain name
    /// followed directly by empty parentheses; a qualified or generic one is not matched.
    /// </summary>
    [GeneratedRegex(@"\bFeature(?<all>s)?<(?<type>\w+)>\(\)")]
    private static partial Regex Reach();
}
