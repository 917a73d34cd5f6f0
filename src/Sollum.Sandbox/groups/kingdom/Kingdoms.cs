using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// Each nation elects a king in stages that move on by themselves: the clans name candidates, then every account votes
/// once, and the candidate with the most votes reigns until the next election has been decided. The state of the
/// kingdom goes to the nation's players whenever it changes, and the nomination list to the clans while they nominate.
/// </summary>
public sealed partial class Kingdoms : Feature
{
    public const int CandidatesList = 0,
        Vote = 1,
        Nominate = 3,
        StateSub = 4,
        ManagementData = 5,
        StartExpEvent = 6,
        StartWpEvent = 7,
        SendNotice = 9,
        SendPrice = 10,
        RoleList = 11,
        RoleAssignment = 12,
        Selected = 13;

    public static readonly TimeSpan NominationTime = TimeSpan.FromMinutes(30),
        VotingTime = TimeSpan.FromMinutes(30),
        ReignTime = TimeSpan.FromHours(2);

    public static readonly byte[] Nations = [1, 2];

    private const string Office = "Kingdom";

    // Bots have no stored character, so their user ids are made from their unit ids, above every character's.
    private const int BotIds = 1_000_000;

    /// <summary>Before the world sends the player's own record, which carries the crown.</summary>
    protected internal override int Order => -60;

    public KingdomBook Book => Server.State<KingdomBook>();

    public static string NationName(byte nation) => nation == 2 ? "Aurenne" : "Ostrel";

    public static int UserIdOf(Avatar avatar) => avatar.Session is null ? BotIds + avatar.Id : avatar.Character.Id;

    protected internal override void OnStart()
    {
        foreach (var nation in Nations)
        {
            var realm = Book.Of(nation);
            if (realm.Stage == 0)
                BeginNomination(realm);
        }
    }

    protected internal override void OnTick(float seconds)
    {
        foreach (var realm in Book.Realms)
            if (Server.Now >= realm.StageEnds)
                Advance(realm);
    }

    protected internal override void OnEnter(Session session)
    {
        var realm = Book.Of(session.Avatar.Nation);
        var me = session.Avatar;
        me.IsKing = realm.Stage == Realm.Reign && realm.KingId == UserIdOf(me);
        me.KingdomRole = me.IsKing ? (byte)1 : RoleOf(realm, UserIdOf(me));
        if (me.IsKing)
            (me.Title, me.TitleColor) = GameMasters.TitleOf(session);
        Server.After(0, () => Greet(session));
    }

    // After the own record, so that the marks find the players loaded.
    private void Greet(Session session)
    {
        if (!session.InWorld)
            return;
        var realm = Book.Of(session.Avatar.Nation);
        session.Send(StateOf(realm, session.Avatar));
        if (realm.Stage == Realm.Nomination && session.Avatar.Clan is not null)
            session.Send(NominationListOf(realm, session.Avatar));
        session.Send(Marks());
    }

    /// <summary>Moves a nation's kingdom to its next stage.</summary>
    public void Advance(Realm realm)
    {
        switch (realm.Stage)
        {
            case Realm.Nomination:
                BeginVoting(realm);
                break;
            case Realm.Voting:
                Finish(realm);
                break;
            default:
                BeginNomination(realm);
                break;
        }
    }

    public void BeginNomination(Realm realm)
    {
        (realm.Stage, realm.StageEnds) = (Realm.Nomination, Server.Now + NominationTime);
        realm.ElectionId++;
        realm.Candidates.Clear();
        realm.Votes.Clear();
        Tell(realm, $"The nomination of candidates for the throne of {NationName(realm.Nation)} has begun.");
        foreach (var player in NationOf(realm))
            if (player.Avatar.Clan is not null)
                player.Send(NominationListOf(realm, player.Avatar));
    }

    public void BeginVoting(Realm realm)
    {
        (realm.Stage, realm.StageEnds) = (Realm.Voting, Server.Now + VotingTime);
        Tell(realm, $"The voting for the king of {NationName(realm.Nation)} has begun.");
    }

    /// <summary>Closes the voting: the candidate with the most votes reigns; without candidates the old king stays.</summary>
    public void Finish(Realm realm)
    {
        var winner = realm
            .Candidates.OrderByDescending(candidate => realm.VotesFor(candidate.Id))
            .FirstOrDefault(candidate => realm.VotesFor(candidate.Id) > 0);
        if (winner is not null)
            Crown(realm, winner.Id, winner.Name, winner.ClanId);
        (realm.Stage, realm.StageEnds) = (Realm.Reign, Server.Now + ReignTime);
        if (realm.KingId == 0)
        {
            BeginNomination(realm);
            return;
        }
        Tell(
            realm,
            winner is null
                ? $"No candidate was elected; {realm.KingName} reigns on over {NationName(realm.Nation)}."
                : $"{winner.Name} is the new king of {NationName(realm.Nation)}!"
        );
        Broadcast(Marks());
    }

    /// <summary>Makes a player the king, and the old king a subject again.</summary>
    public void Crown(Realm realm, int userId, string name, int clanId)
    {
        var old = AvatarOf(realm.KingId);
        (realm.KingId, realm.KingName, realm.KingClanId) = (userId, name, clanId);
        realm.Roles.Clear();
        if (old is not null && UserIdOf(old) != userId)
            Uncrown(old);
        foreach (var avatar in Server.Feature<World>().Units.OfType<Avatar>())
        {
            if (avatar.Nation != realm.Nation || avatar.KingdomRole == 0 && UserIdOf(avatar) != userId)
                continue;
            avatar.KingdomRole = 0;
            if (UserIdOf(avatar) == userId)
            {
                (avatar.IsKing, avatar.KingdomRole) = (true, 1);
                // A game master keeps the title by which its client knows it; the king's mark crowns it all the same.
                (avatar.Title, avatar.TitleColor) = avatar.Session is { } session
                    ? GameMasters.TitleOf(session)
                    : KingsTitle(avatar.Nation);
            }
            World.Redraw(avatar);
        }
    }

    /// <summary>Takes the crown from a nation's king.</summary>
    public void Depose(Realm realm)
    {
        if (AvatarOf(realm.KingId) is { } king)
            Uncrown(king);
        (realm.KingId, realm.KingName, realm.KingClanId) = (0, "", 0);
        realm.Roles.Clear();
        if (realm.Stage == Realm.Reign)
            BeginNomination(realm);
        else
            Broadcast(Marks());
    }

    private void Uncrown(Avatar old)
    {
        (old.IsKing, old.KingdomRole) = (false, 0);
        (old.Title, old.TitleColor) = old.Session is { } session ? GameMasters.TitleOf(session) : ("", 0xFFFFFF);
        Broadcast(new Outgoing(GameOp.KingPackets).I32(Selected).I32(old.Id).Str("").I32(-1).Str(""));
        World.Redraw(old);
    }

    /// <summary>The title that a nation's reigning king wears, in red.</summary>
    public static (string Text, int Colour) KingsTitle(byte nation) => ($"King of {NationName(nation)}", 0xFF0000);

    private static string TitleOf(Realm realm) => KingsTitle(realm.Nation).Text;

    /// <summary>Both kings' marks: each king's unit with its title, or no unit while a nation has no king in the world.</summary>
    public Outgoing Marks()
    {
        var packet = new Outgoing(GameOp.KingPackets).I32(Selected);
        foreach (var nation in Nations)
        {
            var realm = Book.Of(nation);
            var king = realm.Stage == Realm.Reign ? AvatarOf(realm.KingId) : null;
            packet.I32(king?.Id ?? -1).Str(king is null ? "" : TitleOf(realm));
        }
        return packet;
    }

    [OnGame(GameOp.KingPackets, StateSub)]
    private void AskState(Session session, Incoming packet) =>
        session.Send(StateOf(Book.Of(session.Avatar.Nation), session.Avatar));

    /// <summary>The kingdom's state as a player of the nation sees it.</summary>
    public Outgoing StateOf(Realm realm, Avatar viewer)
    {
        var packet = new Outgoing(GameOp.KingPackets).I32(StateSub).Bool(true).I32(realm.Stage);
        if (realm.Stage != Realm.Reign)
            return packet;
        return packet
            .Bool(realm.KingId == UserIdOf(viewer))
            .Str(realm.KingName)
            .I64(realm.Treasury)
            .I32(SecondsUntil(realm.ExpEventEnds))
            .I32(realm.ExpEventValue)
            .I32(SecondsUntil(realm.WpEventEnds))
            .I32(realm.WpEventValue)
            .I32(0);
    }

    /// <summary>Sends the state again to all of the nation.</summary>
    public void Tell(Realm realm, string? notice = null)
    {
        foreach (var player in NationOf(realm))
        {
            player.Send(StateOf(realm, player.Avatar));
            if (notice is not null)
                player.Send(Announcements.Notice(top: true, notice));
        }
    }

    private void Broadcast(Outgoing packet)
    {
        foreach (var player in Server.Players)
            player.Send(packet);
    }

    private IEnumerable<Session> NationOf(Realm realm) =>
        Server.Players.Where(player => player.Avatar.Nation == realm.Nation).ToList();

    private int SecondsUntil(DateTimeOffset end) => (int)Math.Max(0, Math.Ceiling((end - Server.Now).TotalSeconds));

    /// <summary>The avatar of a user id in the world, a bot's too.</summary>
    public Avatar? AvatarOf(int userId) =>
        userId == 0
            ? null
            : Server.Feature<World>().Units.OfType<Avatar>().FirstOrDefault(avatar => UserIdOf(avatar) == userId);

    /// <summary>The members of a clan in the world, the clan's bots too, in their order of coming.</summary>
    public List<Avatar> MembersOf(int clanId) =>
        [.. Server.Feature<World>().Units.OfType<Avatar>().Where(avatar => avatar.Clan?.Id == clanId)];

    private static void Refuse(Session session, string refusal) =>
        session.Send(new Outgoing(GameOp.ErrorMessages).Str(refusal).Str(Office).U8(0));

    private static bool IsStandingClan(int clanId) => ClanCatalogue.StandingClans.Any(clan => clan.Id == clanId);

    private static byte RoleOf(Realm realm, int userId) =>
        (byte)realm.Roles.FirstOrDefault(role => role.Value.UserId == userId).Key;
}
