/*
 * Adds an amount to a character's total loyalty or to this month's, the one without touching the
 * other, and refreshes the sheet if the character has a session.
 */
namespace Sollum.Sandbox;

// A game master's commands on a character's loyalty, all of it or this month's, for a character in the world or not.
public sealed partial class Loyalty : ICommands
{
    public IReadOnlyCollection<string> Commands => ["np", "npsag"];

    public bool ForGameMasters => true;

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        if (GmTargets.StoredWithAmount(Server, me, command.Words) is not ({ } character, var amount))
            return;
        var points = character.State<LoyaltyPoints>();
        if (command.Name.Equals("np", StringComparison.OrdinalIgnoreCase))
        {
            points.Total = (int)Math.Clamp(points.Total + amount, 0, int.MaxValue);
            me.Inform($"{character.Name}: toplam NP / loyalty {points.Total:N0}");
        }
        else
        {
            var month = Server.Now.Year * 12 + Server.Now.Month;
            // Monthly counts only for the month stored beside it, so points of another month are
            // dropped before the amount is added. The number must be formed as in Earned, year ×
            // 12 + month.
            if (points.Month != month)
                (points.Month, points.Monthly) = (month, 0);
            points.Monthly = (int)Math.Clamp(points.Monthly + amount, 0, int.MaxValue);
            me.Inform($"{character.Name}: aylık NP / this month's loyalty {points.Monthly:N0}");
        }
        if (Server.SessionOf(character) is { } online)
            Server.Feature<Sheets>().Refresh(online.Avatar);
    }
}
