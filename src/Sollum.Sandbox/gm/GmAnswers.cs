using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>The answers that many of the game masters' commands give alike.</summary>
public static class GmAnswers
{
    /// <summary>A zone that is not there is answered with those that are.</summary>
    public static string NoSuchZone =>
        "Bölge yok / no such zone; " + string.Join(", ", StarterZones.All.Select(zone => $"{zone.Id} {zone.Name}"));

    /// <summary>The player in the world whom the first word names; otherwise tells the game master why there is none.</summary>
    public static Avatar? Named(IEnumerable<Session> players, Avatar me, IReadOnlyList<string> words)
    {
        if (words is not [var name, ..])
        {
            me.Inform("Hedef oyuncu adı gerekli / target name required");
            return null;
        }
        var found = players
            .Select(player => player.Avatar)
            .FirstOrDefault(avatar => avatar.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
        if (found is null)
            me.Inform($"{name} çevrimiçi değil / is not online");
        return found;
    }
}
