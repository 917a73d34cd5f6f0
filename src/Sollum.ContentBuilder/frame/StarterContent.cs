using System.Collections.Concurrent;
using System.Diagnostics;

namespace Sollum.ContentBuilder;

/// <summary>Draws the content that the game can be played with out of the box.</summary>
public static class StarterContent
{
    /// <summary>Runs every source whose class name contains <paramref name="only"/>, side by side.</summary>
    public static ContentSet Draw(string only = "", Action<string, TimeSpan>? onSourceDone = null)
    {
        var content = new ContentSet();
        var sources = typeof(StarterContent)
            .Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IContentSource)))
            .Where(type => type.Name.Contains(only, StringComparison.OrdinalIgnoreCase));

        // Sources differ widely in cost, so each worker takes one at a time.
        Parallel.ForEach(
            Partitioner.Create(sources, EnumerablePartitionerOptions.NoBuffering),
            type =>
            {
                var started = Stopwatch.GetTimestamp();
                ((IContentSource)Activator.CreateInstance(type, nonPublic: true)!).Build(content);
                onSourceDone?.Invoke(type.Name, Stopwatch.GetElapsedTime(started));
            }
        );
        return content;
    }

    /// <summary>
    /// Makes the keys and the packed starter content in a folder, unless this very build of the builder has made them
    /// there already. Processes that ask at the same time take turns.
    /// </summary>
    public static Release Ensure(string folder, Action? onRebuild = null)
    {
        var release = new Release(Path.GetFullPath(folder));
        Directory.CreateDirectory(release.Root);
        using var turn = FolderLock.Take(release.Root);

        if (!File.Exists(release.KeysFile))
            ServerKeys.Generate().Save(release.KeysFile);
        var keys = ServerKeys.Load(release.KeysFile);
        if (IsStamped(release, keys))
            return release;

        onRebuild?.Invoke();
        File.Delete(StampFile(release));
        new Packer(keys).Pack(Draw(), release, prune: true);
        File.WriteAllText(StampFile(release), Stamp(keys));
        return release;
    }

    /// <summary>Whether <see cref="Ensure"/> would find this build's content in a folder already, and draw nothing.</summary>
    public static bool IsCurrent(string folder)
    {
        var release = new Release(Path.GetFullPath(folder));
        return File.Exists(release.KeysFile) && IsStamped(release, ServerKeys.Load(release.KeysFile));
    }

    // The stamp is written last, so a drawing that was cut short is done again.
    private static bool IsStamped(Release release, ServerKeys keys) =>
        release.IsComplete && File.Exists(StampFile(release)) && File.ReadAllText(StampFile(release)) == Stamp(keys);

    private static string StampFile(Release release) => Path.Combine(release.Root, "content.stamp");

    private static string Stamp(ServerKeys keys) =>
        $"{typeof(StarterContent).Module.ModuleVersionId} {keys.Fingerprint()}";
}
