/*
 * Answers the king's requests and supplies the percentages of the running XP and WP events. Each
 * request passes ReignOf, which yields the realm or refuses; then the request's own checks run,
 * and only after them are the treasury, the events or the roles changed. The king gets a fresh
 * management or role packet after a change, and Tell carries events and appointments to the
 * nation. Events are stored as an end time and a value, so they lapse by the clock without a tick.
 */
namespace Sollum.Sandbox;

// The reigning king's desk: the treasury, the kingdom's events, notices, gifts of coins and the kingdom's roles.
public sealed partial class Kingdoms : IEarningBonus
{
    /// <summary>The XP event of the player's kingdom, while it runs.</summary>
    public int ExperiencePercent(Avatar avatar) =>
        Book.Of(avatar.Nation) is { } realm && realm.ExpEventEnds > Server.Now ? realm.ExpEventValue : 0;

    /// <summary>The WP event of the player's kingdom, while it runs.</summary>
    public int LoyaltyPercent(Avatar avatar) =>
        Book.Of(avatar.Nation) is { } realm && realm.WpEventEnds > Server.Now ? realm.WpEventValue : 0;

    /// <summary>An event's bonus range in percent and what its lowest and its highest bonus cost.</summary>
    public sealed record EventTerms(int Least, int Most, int LeastPrice, int MostPrice)
    {
        /// <summary>
        /// The bonus's place in its range is cut to a whole percent by integer division, and the
        /// price rises by that share. For WP 25: 15 * 100 / 40 = 37, so 5,000,000 + 37% of
        /// 45,000,000 = 21,650,000. The double keeps the product from overflowing an int. Most must
        /// be greater than Least, and the caller checks the bonus's range.
        /// </summary>
        public long PriceOf(int bonus) =>
            LeastPrice + (long)((MostPrice - LeastPrice) * (double)((bonus - Least) * 100 / (Most - Least)) / 100);
    }

    /// <summary>
    /// ManagementOf sends these same numbers to the king's client, and StartEvent checks and
    /// charges by them.
    /// </summary>
    public static readonly EventTerms ExpTerms = new(10, 100, 10_000_000, 100_000_000),
        WpTerms = new(10, 50, 5_000_000, 50_000_000);

    /// <summary>
    /// The notice in StartEvent says "one hour" in words, so it has to change together with this.
    /// </summary>
    public static readonly TimeSpan EventTime = TimeSpan.FromHours(1);

    /// <summary>The kingdom's roles that the king gives, after the king's own, which is 1.</summary>
    public static readonly (int Id, string Name, string Description)[] RoleTable =
    [
        (2, "Chancellor", "Speaks for the king when the king is away."),
        (3, "General", "Leads the kingdom's armies in the siege."),
        (4, "Treasurer", "Keeps the accounts of the royal treasury."),
        (5, "Judge", "Settles the quarrels of the kingdom's subjects."),
        (6, "Herald", "Carries the king's word to every town."),
    ];

    /// <summary>
    /// Gives the realm only to its king and only in the Reign stage; during nomination and voting
    /// the sitting king is refused too, though KingId is still set. The refusal is sent here, so a
    /// caller that gets null just returns.
    /// </summary>
    private Realm? ReignOf(Session session)
    {
        var realm = Book.Of(session.Avatar.Nation);
        if (realm.Stage == Realm.Reign && realm.KingId == UserIdOf(session.Avatar))
            return realm;
        Refuse(session, "Only the reigning king may do that.");
        return null;
    }

    [OnGame(GameOp.KingPackets, ManagementData)]
    private void AskManagement(Session session, Incoming packet)
    {
        if (ReignOf(session) is { } realm)
            session.Send(ManagementOf(realm));
    }

    /// <summary>
    /// The order of the fields is the packet's layout: treasury, then for XP and for WP the seconds
    /// left, the value and the terms. An event that has ended shows as 0 seconds, whatever value is
    /// still stored.
    /// </summary>
    public Outgoing ManagementOf(Realm realm)
    {
        var packet = new Outgoing(GameOp.KingPackets).I32(ManagementData).I64(realm.Treasury);
        packet.I32(SecondsUntil(realm.ExpEventEnds)).I32(realm.ExpEventValue);
        Terms(packet, ExpTerms);
        packet.I32(SecondsUntil(realm.WpEventEnds)).I32(realm.WpEventValue);
        return Terms(packet, WpTerms);
    }

    /// <summary>
    /// Writes into the packet it is given; ManagementOf relies on that where it ignores the
    /// returned one.
    /// </summary>
    private static Outgoing Terms(Outgoing packet, EventTerms terms) =>
        packet.I32(terms.Least).I32(terms.Most).I32(terms.LeastPrice).I32(terms.MostPrice);

    [OnGame(GameOp.KingPackets, StartExpEvent)]
    private void StartExp(Session session, Incoming packet) => StartEvent(session, packet.I32(), StartExpEvent);

    [OnGame(GameOp.KingPackets, StartWpEvent)]
    private void StartWp(Session session, Incoming packet) => StartEvent(session, packet.I32(), StartWpEvent);

    /// <summary>
    /// Serves both events: sub picks the terms and the end time to check, then the fields to set,
    /// and goes back to the client as the confirmation.
    /// </summary>
    private void StartEvent(Session session, int bonus, int sub)
    {
        if (ReignOf(session) is not { } realm)
            return;
        var (terms, name, ends) =
            sub == StartExpEvent ? (ExpTerms, "XP", realm.ExpEventEnds) : (WpTerms, "WP", realm.WpEventEnds);
        // -1 marks a bonus out of range, which is never priced; every real price is above zero.
        var price = bonus >= terms.Least && bonus <= terms.Most ? terms.PriceOf(bonus) : -1;
        var refusal =
            ends > Server.Now ? $"A {name} event runs already."
            : price < 0 ? $"A {name} event's bonus is {terms.Least} to {terms.Most}%."
            : price > realm.Treasury ? $"The treasury holds too few coins for this {name} event."
            : null;
        if (refusal is not null)
        {
            Refuse(session, refusal);
            return;
        }
        // Charged only after the checks, so the price is covered by the treasury and a refused
        // request costs nothing.
        realm.Treasury -= price;
        if (sub == StartExpEvent)
            (realm.ExpEventEnds, realm.ExpEventValue) = (Server.Now + EventTime, bonus);
        else
            (realm.WpEventEnds, realm.WpEventValue) = (Server.Now + EventTime, bonus);
        session.Send(new Outgoing(GameOp.KingPackets).I32(sub));
        session.Send(ManagementOf(realm));
        Tell(realm, $"King {realm.KingName} has started a {bonus}% {name} event for one hour!");
    }

    [OnGame(GameOp.KingPackets, SendNotice)]
    private void Notice(Session session, Incoming packet)
    {
        // The limits count the trimmed text alone; the king's name is put before it afterwards, so
        // the line sent can be longer than 200.
        var text = packet.Str().Trim();
        if (ReignOf(session) is not { } realm)
            return;
        if (text.Length is < 10 or > 200)
        {
            Refuse(session, "A notice is 10 to 200 characters long.");
            return;
        }
        session.Send(new Outgoing(GameOp.KingPackets).I32(SendNotice));
        // Sent directly, as Tell would also send the kingdom's state, which a notice does not
        // change.
        foreach (var player in NationOf(realm))
            player.Send(Announcements.Notice(top: true, $"[King {realm.KingName}] {text}"));
    }

    [OnGame(GameOp.KingPackets, SendPrice, Window = "Krallık / Kingdom")]
    private void Gift(Session session, Incoming packet)
    {
        var (name, amount) = (packet.Str().Trim(), packet.I32());
        if (ReignOf(session) is not { } realm)
            return;
        // Looks through the nation's sessions, so a bot or a player who is offline cannot receive
        // coins. Upper and lower case count as the same.
        var receiver = NationOf(realm)
            .FirstOrDefault(player => string.Equals(player.Avatar.Name, name, StringComparison.OrdinalIgnoreCase));
        // The receiver must be checked for null before its purse is asked. The purse's room is
        // settled here because the result of Earn is not looked at after the treasury has paid.
        var refusal =
            amount <= 0 ? "Send at least one coin."
            : amount > realm.Treasury ? "The treasury holds too few coins."
            : receiver is null ? $"No player of {NationName(realm.Nation)} named {name} is in the world."
            : !Bags.PurseHolds(receiver.Character, amount)
                ? $"{receiver.Avatar.Name}'s purse cannot hold that many coins."
            : null;
        if (refusal is not null)
        {
            Refuse(session, refusal);
            return;
        }
        realm.Treasury -= amount;
        Server.Feature<Bags>().Earn(receiver!.Character, amount);
        receiver.Avatar.Inform($"King {realm.KingName} has sent you {amount:N0} coins from the royal treasury.");
        session.Send(new Outgoing(GameOp.KingPackets).I32(SendPrice));
        session.Send(ManagementOf(realm));
        session.Avatar.Inform($"{amount:N0} coins have gone to {receiver.Avatar.Name}.");
    }

    [OnGame(GameOp.KingPackets, RoleList)]
    private void AskRoles(Session session, Incoming packet)
    {
        if (ReignOf(session) is { } realm)
            session.Send(RolesOf(realm));
    }

    /// <summary>The roles with their holders, and the members of the king's clan with the role each holds.</summary>
    public Outgoing RolesOf(Realm realm)
    {
        var packet = new Outgoing(GameOp.KingPackets).I32(RoleList).I32(RoleTable.Length);
        foreach (var (id, name, description) in RoleTable)
        {
            // A vacant role goes out with user id 0 and an empty name, so each role fills the same
            // fields.
            var holder = realm.Roles.GetValueOrDefault(id);
            packet.I32(id).Str(name).Str(description).I32(holder?.UserId ?? 0).Str(holder?.Name ?? "");
        }
        var members = MembersOf(realm.KingClanId).Where(member => UserIdOf(member) != realm.KingId).ToList();
        packet.I32(members.Count);
        foreach (var member in members)
        {
            // RoleOf gives 0 for a member without a role, since the default entry's key is 0. No
            // role in RoleTable may therefore have the id 0.
            var role = RoleOf(realm, UserIdOf(member));
            packet.I32(UserIdOf(member)).Str(member.Name).Bool(role != 0).I32(role);
        }
        return packet;
    }

    [OnGame(GameOp.KingPackets, RoleAssignment)]
    private void Assign(Session session, Incoming packet)
    {
        var (roleId, userId) = (packet.I32(), packet.I32());
        if (ReignOf(session) is not { } realm)
            return;
        // An unknown id gives the default tuple, whose Id is 0; the first check below depends on
        // that.
        var role = Array.Find(RoleTable, each => each.Id == roleId);
        // The king's own id finds nobody, so he cannot appoint himself and gets the same refusal
        // as for a stranger.
        var member = MembersOf(realm.KingClanId).Find(avatar => UserIdOf(avatar) == userId && userId != realm.KingId);
        // Keeps one holder to a role and one role to a member. An appointment stays in Roles until
        // Crown or Depose clears them, so a filled role is refused even while its holder is away.
        var refusal =
            role.Id == 0 ? "There is no such role."
            : realm.Roles.ContainsKey(roleId) ? $"The {role.Name} has been appointed already."
            : member is null ? "That player is not a member of your clan in the world."
            : RoleOf(realm, userId) != 0 ? $"{member.Name} holds a role already."
            : null;
        if (refusal is not null)
        {
            Refuse(session, refusal);
            return;
        }
        // The realm's entry lets OnEnter give the role back when the member returns; the avatar's
        // own field is set as well, because the member is in the world now and is redrawn with it.
        realm.Roles[roleId] = new RoleHolder { UserId = userId, Name = member!.Name };
        member.KingdomRole = (byte)roleId;
        World.Redraw(member);
        session.Send(RolesOf(realm));
        Tell(realm, $"King {realm.KingName} has made {member.Name} the kingdom's {role.Name}.");
    }
}
