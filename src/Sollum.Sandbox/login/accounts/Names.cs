using System.Text;

namespace Sollum.Sandbox;

/// <summary>
/// What a new account or character may be called, and when two names look alike. Only names made from now on are held to
/// the letters; one already stored keeps working as it is.
/// </summary>
public static class Names
{
    /// <summary>The longest account name that a new account may take, in UTF-16 units.</summary>
    public const int LongestAccount = 32;

    // The Turkish letters beside the Latin alphabet, which the game's own texts use.
    private const string TurkishLetters = "ÇĞİÖŞÜçğıöşü";
    private const string AccountMarks = "-_.@";

    // Letters of other scripts drawn like a Latin one, lower case, so that a stored name written with them is still
    // known in the Latin spelling (and the other way round).
    private static readonly Dictionary<char, char> LookAlikes = new()
    {
        ['а'] = 'a',
        ['в'] = 'b',
        ['е'] = 'e',
        ['ё'] = 'e',
        ['к'] = 'k',
        ['м'] = 'm',
        ['н'] = 'h',
        ['о'] = 'o',
        ['р'] = 'p',
        ['с'] = 'c',
        ['т'] = 't',
        ['у'] = 'y',
        ['х'] = 'x',
        ['і'] = 'i',
        ['ї'] = 'i',
        ['ј'] = 'j',
        ['ѕ'] = 's',
        ['ԁ'] = 'd',
        ['ԛ'] = 'q',
        ['ԝ'] = 'w',
        ['α'] = 'a',
        ['β'] = 'b',
        ['ε'] = 'e',
        ['ζ'] = 'z',
        ['η'] = 'n',
        ['ι'] = 'i',
        ['κ'] = 'k',
        ['ν'] = 'v',
        ['ο'] = 'o',
        ['ρ'] = 'p',
        ['τ'] = 't',
        ['υ'] = 'u',
        ['χ'] = 'x',
    };

    /// <summary>A name as typed, in its composed form, with full-width and other compatibility forms made plain.</summary>
    public static string Normalised(string typed) =>
        typed.IsNormalized(NormalizationForm.FormKC) ? typed.Trim() : typed.Normalize(NormalizationForm.FormKC).Trim();

    /// <summary>Whether a new character may be called this: 3 to 21 Latin or Turkish letters and digits.</summary>
    public static bool IsCharacterName(string name) => name.Length is >= 3 and <= 21 && name.All(IsNameLetter);

    /// <summary>Whether a new account may be called this (already normalised): up to 32 letters, digits and "-_.@".</summary>
    public static bool IsAccountName(string name) =>
        name.Length is >= 1 and <= LongestAccount && name.All(c => IsNameLetter(c) || AccountMarks.Contains(c));

    /// <summary>
    /// The form in which two names that a player would read as one are equal: whatever the case, the dotted and dotless
    /// i, full-width letters and the Cyrillic or Greek letters drawn as Latin ones.
    /// </summary>
    public static string Skeleton(string name)
    {
        var plain = Normalised(name);
        var skeleton = new StringBuilder(plain.Length);
        foreach (var letter in plain)
        {
            var lower = letter is 'ı' or 'İ' or 'I' ? 'i' : char.ToLowerInvariant(letter);
            skeleton.Append(LookAlikes.GetValueOrDefault(lower, lower));
        }
        return skeleton.ToString();
    }

    /// <summary>Whether two names read as one.</summary>
    public static bool LookAlike(string first, string second) =>
        first.Equals(second, StringComparison.OrdinalIgnoreCase) || Skeleton(first) == Skeleton(second);

    private static bool IsNameLetter(char c) => char.IsAsciiLetterOrDigit(c) || TurkishLetters.Contains(c);
}
