namespace Sollum.Sandbox;

/// <summary>
/// Clans that players found at the warehouse keeper: invitations, ranks, leaving and kicking, the member list with each
/// member's memo and donated loyalty, and the grade that the clan's loyalty buys. Every change of a member's clan is
/// told to all who see that member.
/// </summary>
public sealed partial class Clans : Feature, ICommands, IDeletionHandOver
{
    public const int Create = 0,
        Join = 1,
        JoinResult = 2,
        Leave = 3,
        Kick = 4,
        Promote = 5,
        MemberInfo = 6,
        MemberList = 7,
        GradeUpdate = 8,
        CapeUpdate = 9,
        SymbolUpdate = 10,
        Downgrade = 11,
        Upgrade = 12,
        MemoCreate = 20;

    private const string Office = "Clan";
    private const int UpgradeCostPerGrade = 1000;

    // Who has been invited into which clan; an answer is taken only from the invited player.
    private readonly Dictionary<int, int> _invitations = [];

    /// <summary>Before the world sends the player's own record, which carries the clan.</summary>
    protected internal override int Order => -65;

    public ClanBook Book => Server.State<ClanBook>();

    public IReadOnlyCollection<string> Commands => ["donate"];

    public static Outgoing Packet(int sub) => new Outgoing(GameOp.ClanPackets).I32(sub);

    protected internal override void OnEnter(Session session)
    {
        if (Book.Of(session.Character.Id) is var (clan, member))
            session.Avatar.Clan = Badge(clan, member);
        BeginnerClans.Seat(session.Avatar);
    }

    protected internal override void OnLeave(Session session) => _invitations.Remove(session.Character.Id);

    /// <summary>The clan of a player in the world, and the player's place in it.</summary>
    public (ClanRecord Clan, ClanMember Member)? Of(Session session) => Book.Of(session.Character.Id);

    /// <summary>The members of a clan who are in the world.</summary>
    public IEnumerable<Session> Online(ClanRecord clan) =>
        Server.Players.Where(session => clan.Member(session.Character.Id) is not null);

    /// <summary>Dresses each member in the world as the clan now is, for everybody who sees them.</summary>
    public void Redress(ClanRecord clan, Func<Avatar, Outgoing>? update = null)
    {
        foreach (var session in Online(clan).ToList())
        {
            session.Avatar.Clan = Badge(clan, clan.Member(session.Character.Id)!);
            World.Tell(session.Avatar, update?.Invoke(session.Avatar) ?? InfoOf(session.Avatar));
            Server.Feature<BeginnerClans>().Review(session.Avatar);
        }
    }

    public void Run(Session session, CommandLine command)
    {
        if (Of(session) is not var (clan, member))
        {
            session.Avatar.Inform("You are not in a clan.");
            return;
        }
        var points = command.Words.Count > 0 && int.TryParse(command.Words[0], out var given) ? given : 1000;
        var own = session.Character.State<LoyaltyPoints>();
        if (points is < 1 or > 1_000_000)
        {
            session.Avatar.Inform("A donation is 1 to 1,000,000 loyalty points.");
            return;
        }
        if (points > own.Total)
        {
            session.Avatar.Inform($"You have only {own.Total:N0} loyalty points.");
            return;
        }
        // The points leave the donor: the clan gets what the donor had, never more.
        own.Total -= points;
        own.Monthly = Math.Min(own.Monthly, own.Total);
        member.Donated += points;
        Server.Feature<Sheets>().Refresh(session.Avatar);
        TellMembers(clan);
        session.Avatar.Inform($"You have donated {points:N0} loyalty points to {clan.Name}.");
    }

    [OnGame(GameOp.ClanPackets, Create)]
    private void Found(Session session, Incoming packet)
    {
        var name = packet.Str().Trim();
        var refusal =
            Of(session) is not null || session.Avatar.Clan is not null ? "You are in a clan already."
            : name is not { Length: >= 3 and <= 21 } || !name.All(char.IsLetterOrDigit)
                ? "A clan's name is 3 to 21 letters or digits."
            : IsTaken(name) ? "That clan name is taken."
            : null;
        if (refusal is not null)
        {
            MessageBoxes.Show(session, "Create Clan", refusal);
            return;
        }
        var clan = new ClanRecord
        {
            Id = ++Book.LastId,
            Name = name,
            Nation = session.Avatar.Nation,
            Members = [new ClanMember { CharacterId = session.Character.Id, Fame = ClanMember.Leader }],
        };
        Book.Clans.Add(clan);
        Redress(clan);
        MessageBoxes.Show(session, "Create Clan", $"The clan {name} has been founded.");
    }

    public bool IsTaken(string name) =>
        Book.Clans.Any(clan => clan.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
        || Sollum.ContentBuilder.ClanCatalogue.StandingClans.Any(clan =>
            clan.Name.Equals(name, StringComparison.OrdinalIgnoreCase)
        );

    [OnGame(GameOp.ClanPackets, Join, Window = "Clan")]
    private void Invited(Session session, Incoming packet)
    {
        var id = packet.I32();
        if (Of(session) is not var (clan, member) || !member.Recruits)
            return;
        var invited = Server.Players.FirstOrDefault(player => player.Avatar.Id == id && player != session);
        if (invited is null || invited.Avatar.Nation != clan.Nation)
            return;
        if (Of(invited) is not null || invited.Avatar.Clan is not null)
        {
            session.Avatar.Inform($"{invited.Character.Name} is in a clan already.");
            return;
        }
        if (clan.Members.Count >= ClanRecord.MostMembers)
        {
            session.Avatar.Inform("The clan is full.");
            return;
        }
        _invitations[invited.Character.Id] = clan.Id;
        invited.Send(Packet(Join).Str(clan.Name));
    }

    [OnGame(GameOp.ClanPackets, JoinResult)]
    private void Answered(Session session, Incoming packet)
    {
        var accepted = packet.Bool();
        if (!_invitations.Remove(session.Character.Id, out var clanId) || !accepted)
            return;
        if (
            Book.Find(clanId) is not { } clan
            || Of(session) is not null
            || clan.Members.Count >= ClanRecord.MostMembers
        )
            return;
        Enrol(clan, session.Character.Id);
    }

    /// <summary>Takes a character into a clan as a plain member, and gives every member in the world the new list.</summary>
    public void Enrol(ClanRecord clan, int characterId)
    {
        clan.Members.Add(new ClanMember { CharacterId = characterId });
        Redress(clan);
        TellMembers(clan);
    }

    /// <summary>
    /// Gives every member in the world the list as it now is, after a change of its members, their ranks, memos or
    /// donations or of the clan's loyalty, so that no open panel or donation list shows what has changed since.
    /// </summary>
    public void TellMembers(ClanRecord clan)
    {
        foreach (var member in Online(clan).ToList())
            SendList(member, clan);
    }

    // The leader leaves only by disbanding, which names the leader's own id.
    [OnGame(GameOp.ClanPackets, Leave)]
    private void Left(Session session, Incoming packet)
    {
        if (Of(session) is not var (clan, member))
            return;
        if (!member.Leads)
        {
            Remove(clan, member);
            return;
        }
        if (packet.Remaining < 4 || packet.I32() != member.CharacterId)
            return;
        // What the members put in the warehouse is theirs: the clan is not disbanded over it.
        if (!clan.WarehouseIsEmpty)
        {
            MessageBoxes.Show(
                session,
                Office,
                "The clan warehouse still holds items or coins. Take them out before you disband the clan."
            );
            return;
        }
        Disband(clan);
        MessageBoxes.Show(session, Office, $"The clan {clan.Name} has been disbanded.");
    }

    private void Disband(ClanRecord clan)
    {
        var members = Online(clan).ToList();
        Book.Clans.Remove(clan);
        foreach (var gone in members)
            Undress(gone);
        Server.Feature<CastleSiege>().Forget(clan.Id);
    }

    [OnGame(GameOp.ClanPackets, Kick)]
    private void Kicked(Session session, Incoming packet)
    {
        var id = packet.I32();
        if (Of(session) is not var (clan, member) || !member.Leads)
            return;
        if (clan.Member(id) is not { Leads: false } kicked)
            return;
        Remove(clan, kicked);
    }

    private void Remove(ClanRecord clan, ClanMember member)
    {
        clan.Members.Remove(member);
        clan.FormerDonations += member.Donated;
        if (Server.Players.FirstOrDefault(player => player.Character.Id == member.CharacterId) is { } online)
            Undress(online);
        TellMembers(clan);
    }

    private void Undress(Session session)
    {
        session.Avatar.Clan = null;
        World.Tell(session.Avatar, InfoOf(session.Avatar));
        Server.Feature<BeginnerClans>().Review(session.Avatar);
    }

    // An assistant is made of a plain member; a new leader of an assistant, and the old leader becomes one.
    [OnGame(GameOp.ClanPackets, Promote)]
    private void Promoted(Session session, Incoming packet)
    {
        var (id, rank) = (packet.I32(), packet.U8());
        if (Of(session) is not var (clan, leader) || !leader.Leads || clan.Member(id) is not { } member)
            return;
        switch (rank, member.Fame)
        {
            case (ClanMember.Assistant, ClanMember.Plain):
                member.Fame = ClanMember.Assistant;
                break;
            case (ClanMember.Leader, ClanMember.Assistant):
                (member.Fame, leader.Fame) = (ClanMember.Leader, ClanMember.Assistant);
                break;
            default:
                return;
        }
        Redress(clan);
        TellMembers(clan);
    }

    [OnGame(GameOp.ClanPackets, Downgrade)]
    private void Downgraded(Session session, Incoming packet)
    {
        var id = packet.I32();
        if (Of(session) is not var (clan, leader) || !leader.Leads)
            return;
        if (clan.Member(id) is not { Fame: ClanMember.Assistant } member)
            return;
        member.Fame = ClanMember.Plain;
        Redress(clan);
        TellMembers(clan);
    }

    [OnGame(GameOp.ClanPackets, MemberList)]
    private void Listed(Session session, Incoming packet)
    {
        if (Of(session) is var (clan, _))
            SendList(session, clan);
    }

    // Asked first, the leader hears the next grade and its price; confirmed, the clan's loyalty pays for it.
    [OnGame(GameOp.ClanPackets, Upgrade)]
    private void Upgraded(Session session, Incoming packet)
    {
        var confirmed = packet.I32() == 1;
        if (
            Of(session) is not var (clan, leader)
            || !leader.Leads
            || clan.Grade is < ClanRecord.FirstGrade or >= ClanRecord.HighestGrade
        )
            return;
        var cost = UpgradeCostPerGrade * (clan.Grade - ClanRecord.FirstGrade + 1);
        if (!confirmed)
        {
            session.Send(Packet(Upgrade).I32(clan.Grade + 1).I32(cost));
            return;
        }
        if (clan.AvailableLoyalty < cost)
        {
            MessageBoxes.Show(
                session,
                "Clan Upgrade",
                $"The clan has {clan.AvailableLoyalty:N0} of the {cost:N0} loyalty points."
            );
            return;
        }
        clan.UsedLoyalty += cost;
        clan.Grade++;
        Redress(clan, avatar => Packet(GradeUpdate).I32(avatar.Id).I32(clan.Grade));
        TellMembers(clan);
    }

    [OnGame(GameOp.ClanPackets, MemoCreate)]
    private void Memo(Session session, Incoming packet)
    {
        var memo = packet.Str();
        if (Of(session) is not var (clan, member))
            return;
        member.Memo = memo.Length > 100 ? memo[..100] : memo;
        TellMembers(clan);
    }

    public void SendList(Session session, ClanRecord clan)
    {
        var characters = Server.Characters.ToDictionary(character => character.Id);
        var online = Online(clan).ToDictionary(player => player.Character.Id);
        var packet = Packet(MemberList).I32(clan.Members.Count).I32(ClanRecord.MostMembers);
        foreach (var member in clan.Members)
        {
            var character = characters.GetValueOrDefault(member.CharacterId);
            packet.I32(member.CharacterId).I32(online.TryGetValue(member.CharacterId, out var on) ? on.Avatar.Id : -1);
            packet.Str(character?.Name ?? "").Str(member.Memo);
            packet.U8(character?.Level ?? 1).U8(character?.Class ?? 0).U8(member.Fame).I32(Capped(member.Donated));
        }
        session.Send(packet.I32(Capped(clan.DonatedLoyalty)).I32(Capped(clan.UsedLoyalty)));
    }

    // The list carries 32 bits; what the clan keeps is counted in 64.
    private static int Capped(long points) => (int)Math.Clamp(points, 0, int.MaxValue);

    public static ClanBadge Badge(ClanRecord clan, ClanMember member) =>
        new(clan.Id, clan.Name, clan.Grade, member.Fame)
        {
            Cape = clan.Cape,
            CapeFrame = clan.CapeFrame,
            CapeColor = clan.CapeColor,
            Symbol = clan.Symbol,
        };

    private static Outgoing InfoOf(Avatar avatar) => ClanBadge.Write(Packet(MemberInfo).I32(avatar.Id), avatar.Clan);
}
