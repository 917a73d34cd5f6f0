namespace Sollum.Sandbox;

/// <summary>The player whom a game master's command names by its first word, and the answer when there is none.</summary>
public static class Targets
{
    /// <summary>The player in the world who is named, ignoring case; otherwise the game master is told why not.</summary>
    public static Avatar? Named(SandboxServer server, Avatar me, IReadOnlyList<string> words)
    {
        if (words is not [var name, ..])
        {
            me.Inform("Hedef oyuncu adı gerekli / target name required");
            return null;
        }
        var found = server
            .Players.Select(player => player.Avatar)
            .FirstOrDefault(avatar => avatar.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
        if (found is null)
            me.Inform($"{name} çevrimiçi değil / is not online");
        return found;
    }
}
