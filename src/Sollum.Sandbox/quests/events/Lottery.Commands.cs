/*
 * Turns typed commands into calls of the lottery's Start and Draw. Run picks the action by command
 * name and hands "gamble" on to Manage, which picks by the first word; both end in Open or Close.
 * These two check IsOn themselves, since Start and Draw return silently when there is nothing to
 * do and the caller would get a false confirmation.
 */
namespace Sollum.Sandbox;

// A game master's commands for the draw: start it, for a while if told, end it with its winners, and read its state.
public sealed partial class Lottery : ICommands
{
    private const int MostMinutes = 24 * 60;

    /// <summary>
    /// A name added here without its own case in Run falls through to Manage.
    /// </summary>
    public IReadOnlyCollection<string> Commands => ["lottery", "opengamble", "closegamble", "gamble"];

    public bool ForGameMasters => true;

    // "+lottery" starts it at once for anybody: this server's shortcut for trying it out.
    public bool IsForGameMasters(string name) => !name.Equals("lottery", StringComparison.OrdinalIgnoreCase);

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        var words = command.Words;
        switch (command.Name.ToLowerInvariant())
        {
            case "lottery":
                Open(me, "");
                break;
            case "opengamble":
                // Only the first word counts; with none, the empty text stands for the usual
                // length.
                Open(me, words is [var minutes, ..] ? minutes : "");
                break;
            case "closegamble":
                Close(me, namingWinners: false);
                break;
            default:
                Manage(me, words is [var action, ..] ? action.ToLowerInvariant() : "");
                break;
        }
    }

    private void Manage(Avatar me, string action)
    {
        switch (action)
        {
            case "info":
                me.Inform(
                    IsOn
                        ? $"{DrawName}: {Tickets.Count}/{TicketLimit} bilet / tickets, {SecondsLeft:0} s"
                        : $"Süren çekiliş yok / no draw is on; son kazananlar / last winners: {WinnerNames}"
                );
                break;
            case "start":
                Open(me, "");
                break;
            case "end":
                Close(me, namingWinners: false);
                break;
            // Ends the draw just as "end" does, prizes included; only the reply differs, naming
            // the winners instead of counting them.
            case "draw":
                Close(me, namingWinners: true);
                break;
            case "reload":
                me.Inform("Bu sunucu çekilişi tablodan okumaz / this server's draw is built in, not read from a table");
                break;
            default:
                me.Inform("İşlem: info, start, end, draw, reload / action wanted");
                break;
        }
    }

    private void Open(Avatar me, string minutesText)
    {
        // Left null, it makes Start use its own 900 seconds.
        TimeSpan? length = null;
        if (minutesText != "")
        {
            // Text that is no whole number, 0 or 1441 is refused here, before the draw is touched.
            if (!int.TryParse(minutesText, out var minutes) || minutes is < 1 or > MostMinutes)
            {
                me.Inform($"Dakika 1–{MostMinutes} / minutes from 1 to {MostMinutes}");
                return;
            }
            length = TimeSpan.FromMinutes(minutes);
        }
        if (IsOn)
        {
            me.Inform("Çekiliş zaten sürüyor / a draw is on already");
            return;
        }
        Start(length);
        // Read after Start has set the end time: 900 seconds show as 15.
        me.Inform($"{DrawName} açıldı / opened ({SecondsLeft / 60:0} dk)");
    }

    private void Close(Avatar me, bool namingWinners)
    {
        if (!IsOn)
        {
            me.Inform("Süren çekiliş yok / no draw is on");
            return;
        }
        // Refills Drawn, so the reply below must come after it. It also sets the next hourly
        // opening: closed at 10:45, the next is 11:40; closed at 10:20, it is 10:40.
        Draw();
        me.Inform(
            namingWinners
                ? $"Kazananlar / winners: {WinnerNames}"
                : $"{DrawName} bitti / is over: {Drawn.Count} kazanan / winners"
        );
    }

    /// <summary>
    /// The end can pass shortly before OnTick draws, hence the floor of 0.
    /// </summary>
    private float SecondsLeft => IsOn ? (float)Math.Max(0, (Book.Ends - Server.Now).TotalSeconds) : 0;

    /// <summary>
    /// Start clears only the tickets, so these names last until the next Draw; "-" also covers a
    /// draw without tickets.
    /// </summary>
    private string WinnerNames => Drawn.Count == 0 ? "-" : string.Join(", ", Drawn.Select(winner => winner.Name));
}
