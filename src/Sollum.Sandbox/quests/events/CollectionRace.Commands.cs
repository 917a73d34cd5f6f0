/*
 * Starts, stops and describes the race by command. Run picks the branch by name; both starting
 * commands go through Open, which checks the number before it calls Start, while crclose calls
 * Stop. The answers are drawn from the race's own state and tables, so nothing is stored here.
 */
namespace Sollum.Sandbox;

// A game master's commands for the race. This server knows one race, numbered 1, built into it rather than read from
// a table.
public sealed partial class CollectionRace : ICommands
{
    /// <summary>The number of the one race that this server defines.</summary>
    public const int Number = 1;

    public IReadOnlyCollection<string> Commands => ["race", "cropen", "crclose", "crinfo", "crlist", "crreload"];

    public bool ForGameMasters => true;

    // "+race" starts it at once for anybody: this server's shortcut for trying it out.
    public bool IsForGameMasters(string name) => !name.Equals("race", StringComparison.OrdinalIgnoreCase);

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        switch (command.Name.ToLowerInvariant())
        {
            case "race":
                Open(me, Number.ToString());
                break;
            case "cropen":
                Open(me, command.Words is [var number, ..] ? number : "");
                break;
            case "crclose":
                if (!IsOn)
                    me.Inform("Süren CR yok / no race is on");
                else
                {
                    Stop();
                    me.Inform("CR bitti / the race is over");
                }
                break;
            case "crinfo":
                me.Inform(
                    IsOn
                        ? $"CR {Number} {RaceName}: {SecondsLeft:0} s, {Finishers}/{FinisherLimit} bitirdi / finished"
                        : "Süren CR yok / no race is on"
                );
                break;
            case "crlist":
                // Seconds / 60 is shown without decimals: 600 gives 10.
                me.Inform($"CR {Number} {RaceName} ({Seconds / 60:0} dk): {Wanted}");
                break;
            case "crreload":
                me.Inform(
                    "Bu sunucu CR'yi tablodan okumaz, yenilenecek bir şey yok / this server's race is built in, not read from a table"
                );
                break;
        }
    }

    private void Open(Avatar me, string number)
    {
        // Each refusal has its own answer: "abc" fails here, and 2 fails below as an unknown race.
        if (!int.TryParse(number, out var asked))
        {
            me.Inform("Etkinlik numarası gerekli / event id required (+crlist)");
            return;
        }
        if (asked != Number)
        {
            me.Inform($"CR {asked} tanımlı değil / no such race; +crlist");
            return;
        }
        // Start does nothing while a race is on, so without this check the caller would be told
        // that one has begun.
        if (IsOn)
        {
            me.Inform("CR zaten sürüyor / the race is on already");
            return;
        }
        Start();
        me.Inform($"CR {Number} başladı / the race has begun ({Seconds / 60:0} dk)");
    }

    /// <summary>
    /// Joined in the targets' order, beginning "5 x Meadow Adder, 5 x Sporeling".
    /// </summary>
    private static string Wanted => string.Join(", ", Targets.Select(target => $"{target.Count} x {target.Name}"));
}
