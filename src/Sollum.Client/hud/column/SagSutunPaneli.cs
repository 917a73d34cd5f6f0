using System.Text.RegularExpressions;

namespace Sollum.Client;

/// <summary>The right column's add-ons, which the server feeds with tagged info lines: the rank row and the online GMs.</summary>
public static partial class SagSutunPaneli
{
    private const int HighestRank = 6;

    /// <summary>The rank row as the server last gave it; empty without a rank.</summary>
    public static string RankLine { get; private set; } = "";

    /// <summary>Takes a "#rutbe" or "#gm" line, and says whether it was one.</summary>
    public static bool BilgiYakala(string metin)
    {
        if (!metin.Contains("#rutbe") && !metin.Contains("#gm"))
            return false;
        var fields = Tags().Replace(metin, "").Trim().Split('|');
        switch (fields)
        {
            case ["#rutbe", _, ..]:
                RutbeGuncelle(fields);
                return true;
            case ["#gm", ..]:
                GmGuncelle(fields);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Rewrites the rank row: the title, and below it the bonuses that there are.</summary>
    private static void RutbeGuncelle(string[] fields)
    {
        int Number(int index) => fields.ElementAtOrDefault(index).ToInt(0);

        RankLine = "";
        if (Number(1) is >= 1 and <= HighestRank)
        {
            (int Amount, string Text)[] all =
            [
                (Number(3), $"+{Number(3)} HP"),
                (Number(4), $"+{Number(4)} AC"),
                (Number(5), $"%{Number(5)} Attack"),
            ];
            var bonuses = string.Join("  ", all.Where(bonus => bonus.Amount > 0).Select(bonus => bonus.Text));
            RankLine =
                $"<color=#FFD24A>{fields.ElementAtOrDefault(2)}</color>"
                + (bonuses == "" ? "" : $"\n<size=80%>{bonuses}</size>");
        }
        UIPremiumController.RutbeSatiriAyarla(RankLine);
    }

    [GeneratedRegex("<[^>]+>")]
    private static partial Regex Tags();
}
