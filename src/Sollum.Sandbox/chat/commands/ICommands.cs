namespace Sollum.Sandbox;

/// <summary>A feature that carries out some of the "+" commands that players type into the chat.</summary>
public interface ICommands
{
    /// <summary>The names of its commands, without the "+"; no other feature may claim one of them.</summary>
    IReadOnlyCollection<string> Commands { get; }

    /// <summary>Whether only a game master may give its commands; anybody else is refused.</summary>
    bool ForGameMasters => false;

    /// <summary>Whether only a game master may give this one of its commands; by default, as all of them.</summary>
    bool IsForGameMasters(string name) => ForGameMasters;

    /// <summary>Carries out one of its commands.</summary>
    void Run(Session session, CommandLine command);
}

/// <summary>A chat line that begins with "+": the command's name, the words after it, and the channel it was said on.</summary>
public sealed record CommandLine(string Name, IReadOnlyList<string> Words, int Channel)
{
    /// <summary>Reads a line that begins with "+"; the name is what follows the "+" up to the first blank.</summary>
    public static CommandLine Of(string line, int channel)
    {
        var words = line[1..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words.Length == 0 ? new("", [], channel) : new(words[0], words[1..], channel);
    }
}
