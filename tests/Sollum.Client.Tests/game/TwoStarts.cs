using System.Reflection;

namespace Sollum.Client.Tests;

/// <summary>
/// A data folder and a saved world that two starts of the game share. The second start is a new process as far as the
/// game can tell: a fresh copy of every static, on the same files.
/// </summary>
public sealed class TwoStarts : IDisposable
{
    private readonly string _folder;

    public TwoStarts(string name)
    {
        _folder = Directory.CreateTempSubdirectory($"sollum-{name}-").FullName;
        (Data, Save) = (Path.Combine(_folder, "data"), Path.Combine(_folder, "world.json"));
        Directory.CreateDirectory(Data);
    }

    /// <summary>The client's data folder.</summary>
    public string Data { get; }

    /// <summary>The sandbox's saved world.</summary>
    public string Save { get; }

    /// <summary>A game on these files, not launched yet.</summary>
    public static Game Open(string data, string save) =>
        new(data, sandbox: options => options with { SaveFile = save });

    /// <summary>Runs the second start, given the data folder, the saved world and whatever the first start passes on.</summary>
    public void Again(MethodInfo second, params object?[] more) =>
        FreshCopy.Run(second, [Data, Save, .. more]).GetAwaiter().GetResult();

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
