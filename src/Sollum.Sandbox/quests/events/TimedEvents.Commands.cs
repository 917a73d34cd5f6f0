namespace Sollum.Sandbox;

// A game master's commands: the wars open their registration as the clash does, one event at a time, under their own
// names; "+evinfo" tells where the event stands and "+evskip" ends its phase.
public sealed partial class TimedEvents : ICommands
{
    /// <summary>The wars that a game master opens and closes, by their names and their two words.</summary>
    public static readonly (string Name, string Open, string Close)[] Wars =
    [
        ("Tessaly War", "tswopen", "tswclose"),
        ("Oskaran Mountain", "oskaranopen", "oskaranclose"),
        ("Ombrial Temple", "otopen", "otclose"),
        ("Sarvel", "sarvopen", "sarvclose"),
    ];

    public IReadOnlyCollection<string> Commands =>
        ["event", "evinfo", "evskip", .. Wars.Select(war => war.Open), .. Wars.Select(war => war.Close)];

    public bool ForGameMasters => true;

    // "+event" starts it at once for anybody: this server's shortcut for trying it out.
    public bool IsForGameMasters(string name) => !name.Equals("event", StringComparison.OrdinalIgnoreCase);

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        var word = command.Name.ToLowerInvariant();
        switch (word)
        {
            case "event":
                OpenAs(me, EventName);
                return;
            case "evinfo":
                me.Inform(Status);
                return;
            case "evskip":
                Skip(me);
                return;
        }
        foreach (var (name, open, close) in Wars)
        {
            if (word == open)
                OpenAs(me, name);
            else if (word == close)
                CloseAs(me, name);
        }
    }

    private void OpenAs(Avatar me, string name)
    {
        if (Current != Phase.Idle)
        {
            me.Inform($"{Name} sürüyor; önce onu kapat / {Name} is on: close it first");
            return;
        }
        Open(name);
        me.Inform($"{name} kaydı açıldı / registration opened ({RegisterSeconds:0} s)");
    }

    private void CloseAs(Avatar me, string name)
    {
        if (Current == Phase.Idle || Name != name)
        {
            me.Inform($"{name} açık değil / is not on");
            return;
        }
        Close();
        me.Inform($"{name} kapatıldı / closed");
    }

    private void Skip(Avatar me)
    {
        if (Current == Phase.Idle)
        {
            me.Inform("Süren etkinlik yok / no event is on");
            return;
        }
        var from = Current;
        Advance();
        me.Inform($"{Name}: {from} aşaması bitti / phase over");
    }

    /// <summary>Where the event stands, as one line.</summary>
    public string Status =>
        Current == Phase.Idle
            ? "Süren etkinlik yok / no event is on"
            : $"{Name}: {Current}, {SecondsLeft:0} s, {_registered.Count} kayıtlı / registered, "
                + $"Ostrel {Scores.Ostrel} · Aurenne {Scores.Aurenne}";
}
