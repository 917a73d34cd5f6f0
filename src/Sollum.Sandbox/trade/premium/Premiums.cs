namespace Sollum.Sandbox;

/// <summary>
/// Premium status: the kinds a character owns, until when, and which one is active; "+premium HOURS" grants them.
/// With premium, a shopkeeper pays a quarter of an item's price instead of a sixth.
/// </summary>
public sealed class Premiums : Feature, ICommands
{
    private const int PremiumDatas = 0,
        ChangePremium = 1;
    private const int DefaultHours = 24;
    private const int MostHours = 24 * 365;

    // What a premium is, as the server describes it; the client knows none of them.
    private static readonly (int Id, string Name, string Description)[] Kinds =
    [
        (
            1,
            "Vorn Premium",
            "Shopkeepers pay a quarter of an item's price. Your offline merchant stays open for 6 hours."
        ),
        (2, "Hunter Premium", "Monsters drop more, and an offline merchant stays open for 6 hours."),
    ];

    public IReadOnlyCollection<string> Commands => ["premium"];

    /// <summary>Whether a character holds a premium that has not run out.</summary>
    public bool Has(Character character) =>
        character.State<PremiumStatus>().Owned.Any(owned => owned.Ends > Server.Now);

    protected internal override void OnEnter(Session session) => SendDatas(session);

    public void Run(Session session, CommandLine command)
    {
        var hours = command.Words is [var words, ..] && int.TryParse(words, out var asked) ? asked : DefaultHours;
        if (hours is < 1 or > MostHours)
        {
            session.Avatar.Inform($"Give from 1 to {MostHours} hours.");
            return;
        }
        var status = session.Character.State<PremiumStatus>();
        foreach (var (id, _, _) in Kinds)
        {
            var owned = status.Owned.FirstOrDefault(owned => owned.Id == id);
            if (owned is null)
                status.Owned.Add(owned = new OwnedPremium { Id = id, Ends = Server.Now });
            owned.Ends = (owned.Ends > Server.Now ? owned.Ends : Server.Now).AddHours(hours);
        }
        if (status.Active == 0)
            status.Active = Kinds[0].Id;
        SendDatas(session);
        session.Avatar.Inform($"Premium is yours for {hours} more hours.");
    }

    [OnGame(GameOp.PremiumPackets, ChangePremium)]
    private void Changed(Session session, Incoming packet)
    {
        var (id, status) = (packet.I32(), session.Character.State<PremiumStatus>());
        if (status.Owned.Any(owned => owned.Id == id && owned.Ends > Server.Now))
            status.Active = id;
        SendDatas(session);
    }

    private void SendDatas(Session session)
    {
        var status = session.Character.State<PremiumStatus>();
        var owned = status.Owned.Where(owned => owned.Ends > Server.Now).ToList();
        var packet = new Outgoing(GameOp.PremiumPackets)
            .I32(PremiumDatas)
            .I32(owned.Any(owned => owned.Id == status.Active) ? status.Active : 0)
            .U8(owned.Count);
        foreach (var premium in owned)
        {
            var kind = Kinds.First(kind => kind.Id == premium.Id);
            packet.I32(premium.Id).I32(SecondsLeft(premium.Ends)).Str(kind.Name).Str(kind.Description);
        }
        session.Send(packet.Bool(false));
    }

    private int SecondsLeft(DateTimeOffset ends) => (int)Math.Clamp((ends - Server.Now).TotalSeconds, 0, int.MaxValue);
}

/// <summary>A character's premiums and the one in force.</summary>
public sealed class PremiumStatus : ISavedState
{
    public static string SavedName => "premium";

    public int Active { get; set; }

    public List<OwnedPremium> Owned { get; set; } = [];
}

public sealed class OwnedPremium
{
    public int Id { get; set; }
    public DateTimeOffset Ends { get; set; }
}
