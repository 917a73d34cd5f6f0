using System.Globalization;

namespace Sollum.Sandbox;

/// <summary>
/// What the game masters' commands read from their words: the player or character named, an amount and a number of
/// days. Each answers the game master in the info bar when the word is missing or wrong, and then gives none.
/// </summary>
public static class GmTargets
{
    /// <summary>The player of the first word who is in the world.</summary>
    public static Avatar? Named(SandboxServer server, Avatar me, IReadOnlyList<string> words)
    {
        if (words is not [var name, ..])
        {
            me.Inform("Hedef oyuncu adı gerekli / target name required");
            return null;
        }
        var found = OnlineNamed(server, name);
        if (found is null)
            me.Inform($"{name} çevrimiçi değil / is not online");
        return found;
    }

    /// <summary>The player of that name in the world, if any; nothing is said.</summary>
    public static Avatar? OnlineNamed(SandboxServer server, string name) =>
        server
            .Players.Select(player => player.Avatar)
            .FirstOrDefault(avatar => avatar.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The character of the first word, in the world or not.</summary>
    public static Character? Stored(SandboxServer server, Avatar me, IReadOnlyList<string> words)
    {
        if (words is not [var name, ..])
        {
            me.Inform("Hedef oyuncu adı gerekli / target name required");
            return null;
        }
        var found = server.FindCharacter(name);
        if (found is null)
            me.Inform($"{name} adında karakter yok / no character of that name");
        return found;
    }

    /// <summary>The character of the first word, in the world or not, and the signed amount after it.</summary>
    public static (Character Character, long Amount)? StoredWithAmount(
        SandboxServer server,
        Avatar me,
        IReadOnlyList<string> words
    ) => Stored(server, me, words) is { } character && Amount(me, words, 1) is { } amount ? (character, amount) : null;

    /// <summary>A signed whole amount, as "500" or "-500".</summary>
    public static long? Amount(Avatar me, IReadOnlyList<string> words, int at)
    {
        if (
            words.Count > at
            && long.TryParse(words[at], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var amount)
        )
            return amount;
        me.Inform("Miktar gerekli, örn. 500 ya da -500 / amount required, e.g. 500 or -500");
        return null;
    }

    /// <summary>
    /// How long a punishment lasts: until a number of days from now, or for ever without one. A word that is no number
    /// of days from 1 up is refused.
    /// </summary>
    public static bool Days(
        Avatar me,
        IReadOnlyList<string> words,
        int at,
        DateTimeOffset now,
        out DateTimeOffset? until
    )
    {
        until = null;
        if (words.Count <= at)
            return true;
        if (int.TryParse(words[at], CultureInfo.InvariantCulture, out var days) && days is >= 1 and <= 36500)
        {
            until = now.AddDays(days);
            return true;
        }
        me.Inform("Süre gün sayısıdır (1, 3, 7, 30), boşsa süresiz / days from 1 up, none for ever");
        return false;
    }

    /// <summary>How a punishment's end reads in an answer: its time, or for ever.</summary>
    public static string Lasting(DateTimeOffset? until) =>
        until is { } end ? $"{end:yyyy-MM-dd HH:mm} UTC" : "süresiz / for ever";
}
