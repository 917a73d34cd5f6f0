namespace Sollum.Sandbox;

/// <summary>
/// Hears the line that a client sends on entering the world when it draws items from a pack other than the default
/// one. The sandbox lets any pack be used, so it only notes the fact in its log.
/// </summary>
public sealed class ItemPackReport : Feature, ICommands
{
    public IReadOnlyCollection<string> Commands { get; } = ["modactive"];

    public void Run(Session session, CommandLine command) =>
        Server.Print($"{session.Avatar.Name} uses an item pack of its own.");
}
