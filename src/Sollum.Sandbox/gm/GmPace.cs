/*
 * Keeps a walking factor in the session's state and multiplies it into the speed of the player's
 * sheet. Run stores the factor and asks Sheets to refresh, and Fill applies it to units that have
 * a session.
 */
using System.Globalization;

namespace Sollum.Sandbox;

/// <summary>A game master's walking pace, which "+hiz" multiplies, from 1 (as everybody walks) up to 5, for as long as the link lasts.</summary>
public sealed class GmPace : Feature, ICommands, ISheetPart
{
    private const float Fastest = 5;

    public IReadOnlyCollection<string> Commands => ["hiz"];

    public bool ForGameMasters => true;

    public void Fill(Unit unit, Sheet sheet)
    {
        if (unit is Avatar { Session: { } session })
            sheet.Speed *= session.State<Pace>().Factor;
    }

    public void Run(Session session, CommandLine command)
    {
        if (
            command.Words is not [var text, ..]
            || !float.TryParse(text, CultureInfo.InvariantCulture, out var factor)
            || factor is < 1 or > Fastest
        )
        {
            session.Avatar.Inform($"Çarpan 1 ile {Fastest} arası, örn. 1.5 / a multiplier from 1 to {Fastest}");
            return;
        }
        // Must be stored before the refresh, which would otherwise work with the former factor.
        session.State<Pace>().Factor = factor;
        Server.Feature<Sheets>().Refresh(session.Avatar);
        session.Avatar.Inform($"Yürüme hızı x{factor.ToString(CultureInfo.InvariantCulture)} / walking pace");
    }

    private sealed class Pace
    {
        /// <summary>
        /// Starts at 1, which leaves the speed unchanged for sessions that never used the command.
        /// </summary>
        public float Factor { get; set; } = 1;
    }
}
