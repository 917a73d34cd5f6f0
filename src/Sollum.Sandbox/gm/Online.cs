namespace Sollum.Sandbox;

/// <summary>Finds the player whom a game master's command names, and tells the game master when nobody is there.</summary>
public static class Online
{
    /// <summary>The player in the world whose name is the first word, whatever its case; or none, which is answered.</summary>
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
