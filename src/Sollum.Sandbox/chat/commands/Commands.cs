namespace Sollum.Sandbox;

/// <summary>
/// Hands each "+" line of the chat to the feature that claims its command, and tells the player of a command that
/// nobody claims. Such lines are never said aloud. A line that begins with "/" is the client's own command of an
/// administrator and never comes here; from anybody else it is ordinary speech. A game master's "+help" lists the
/// commands that only game masters may give.
/// </summary>
public sealed class Commands : Feature
{
    public const char Prefix = '+';

    private Dictionary<string, ICommands> _owners = [];

    /// <summary>The answer to a game master's command from anybody else.</summary>
    public const string Refused = "Bu komut yalnız GM'lere açık / Game masters only.";

    /// <summary>The answer to a command that no feature carries out.</summary>
    public static string Unknown(string name) => $"Unknown command \"{Prefix}{name}\".";

    /// <summary>Which feature carries out each command; two that claim one name are an error that names both.</summary>
    public static Dictionary<string, ICommands> Owners(IEnumerable<ICommands> features)
    {
        var owners = new Dictionary<string, ICommands>(StringComparer.OrdinalIgnoreCase);
        foreach (var feature in features)
        foreach (var name in feature.Commands)
        {
            if (!owners.TryAdd(name, feature))
                throw new InvalidOperationException(
                    $"{owners[name].GetType().Name} and {feature.GetType().Name} both claim the command \"{Prefix}{name}\"."
                );
        }
        return owners;
    }

    /// <summary>The game master's command that lists the game masters' commands.</summary>
    public const string Help = "help";

    /// <summary>The commands that only a game master may give, in the order of their names, each with its "+".</summary>
    public IEnumerable<string> GameMasterCommands() =>
        _owners
            .Where(owner => owner.Value.IsForGameMasters(owner.Key))
            .Select(owner => owner.Key)
            .Append(Help)
            .Order(StringComparer.OrdinalIgnoreCase)
            .Select(name => Prefix + name);

    /// <summary>Carries out a line that begins with <see cref="Prefix"/>.</summary>
    public void Offer(Session session, int channel, string line)
    {
        var command = CommandLine.Of(line, channel);
        // Answered here, where the commands are known, so that no feature that carries some out need reach back.
        if (command.Name.Equals(Help, StringComparison.OrdinalIgnoreCase))
            session.Avatar.Inform(
                GameMasters.IsGameMaster(session) ? string.Join(", ", GameMasterCommands()) : Refused
            );
        else if (_owners.GetValueOrDefault(command.Name) is not { } owner)
            session.Avatar.Inform(Unknown(command.Name));
        else if (owner.IsForGameMasters(command.Name) && !GameMasters.IsGameMaster(session))
            session.Avatar.Inform(Refused);
        else
            owner.Run(session, command);
    }

    protected internal override void OnStart() => _owners = Owners(Server.Features<ICommands>());
}
