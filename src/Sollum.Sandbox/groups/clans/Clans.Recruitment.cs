/*
 * Keeps each clan's notice in its record, and the answers to it inside the notice. A recruiter
 * posts or removes the notice, a player of the nation applies to it by its id, and RequestAction
 * then accepts, declines or withdraws the application by its own id. Notices and applications draw
 * their ids from the one counter, Book.LastForm. SendForms and SendRequests build the lists anew
 * from the book after a change, so the client that made it sees the result.
 */
using System.Text.Json;

namespace Sollum.Sandbox;

// The recruitment board: one notice a clan, which players of its nation answer with a note, and which its leader and
// assistants accept or decline.
public sealed partial class Clans
{
    public const int FormList = 13,
        ClanRequests = 14,
        AddForm = 16,
        RemoveForm = 17,
        RequestForm = 18,
        RequestAction = 19;

    private const int Accept = 1,
        Decline = 2,
        Withdraw = 3;

    /// <summary>The wanted levels of a notice, by the id the client gives them.</summary>
    private static readonly Dictionary<int, (int Min, int Max)> LevelRanges = new()
    {
        [1] = (1, 30),
        [2] = (31, 50),
        [3] = (51, 60),
        [4] = (61, 72),
        [5] = (73, 83),
    };

    [OnGame(GameOp.ClanPackets, FormList)]
    private void FormsListed(Session session, Incoming packet) => SendForms(session);

    [OnGame(GameOp.ClanPackets, ClanRequests)]
    private void RequestsListed(Session session, Incoming packet) => SendRequests(session);

    [OnGame(GameOp.ClanPackets, AddForm)]
    private void FormAdded(Session session, Incoming packet)
    {
        var (range, wanted, description) = (packet.I32(), packet.U8(), packet.Str());
        // Unknown ranges are turned away here because Applied later indexes LevelRanges with the
        // stored value, which would throw on a missing key.
        if (Of(session) is not var (clan, member) || !member.Recruits || !LevelRanges.ContainsKey(range))
            return;
        // An existing notice is edited in place, so it keeps its id and its requests; the counter
        // advances only when a new one is made.
        var form = clan.Forms.FirstOrDefault() ?? new ClanForm { Id = ++Book.LastForm };
        (form.LevelRange, form.WantedClass) = (range, wanted);
        form.Description = description.Length > 200 ? description[..200] : description;
        if (clan.Forms.Count == 0)
            clan.Forms.Add(form);
        SendForms(session);
    }

    [OnGame(GameOp.ClanPackets, RemoveForm)]
    private void FormRemoved(Session session, Incoming packet)
    {
        var id = packet.I32();
        if (Of(session) is not var (clan, member) || !member.Recruits)
            return;
        // Only the recruiter's own clan is searched, so the id of another clan's notice removes
        // nothing.
        if (clan.Forms.RemoveAll(form => form.Id == id) > 0)
            SendForms(session);
    }

    [OnGame(GameOp.ClanPackets, RequestForm, Window = "Join a Clan")]
    private void Applied(Session session, Incoming packet)
    {
        var (id, note) = (packet.I32(), packet.Str());
        if (FormOf(id) is not var (clan, form) || clan.Nation != session.Avatar.Nation)
            return;
        var (level, range) = (session.Character.Level, LevelRanges[form.LevelRange]);
        // The first reason that applies is the one shown. The avatar's clan is tested as well as
        // the book, since an avatar can carry a clan that the book does not list. A declined
        // request still counts as an answer, because it stays in the list until it is removed.
        var refusal =
            Of(session) is not null || session.Avatar.Clan is not null ? "You are in a clan already."
            : level < range.Min || level > range.Max ? $"{clan.Name} seeks levels {range.Min} to {range.Max}."
            : !Wants(form.WantedClass, session.Character.Class) ? $"{clan.Name} seeks another class."
            : form.Requests.Any(request => request.CharacterId == session.Character.Id)
                ? $"You have answered {clan.Name} already."
            : null;
        if (refusal is not null)
        {
            session.Avatar.Inform(refusal);
            return;
        }
        var application = new ClanApplication
        {
            Id = ++Book.LastForm,
            CharacterId = session.Character.Id,
            Note = note.Length > 200 ? note[..200] : note,
        };
        form.Requests.Add(application);
        session.Avatar.Inform($"Your request has gone to {clan.Name}.");
        // The member lookup relies on Online giving only sessions of this clan's members.
        foreach (var recruiter in Online(clan).Where(player => clan.Member(player.Character.Id)!.Recruits))
            recruiter.Avatar.Inform($"{session.Character.Name} asks to join the clan.");
    }

    // The clan's recruiters accept or decline a request; its writer, or they, may remove it.
    [OnGame(GameOp.ClanPackets, RequestAction)]
    private void Acted(Session session, Incoming packet)
    {
        var (id, action) = (packet.I32(), packet.I32());
        if (RequestOf(id) is not var (clan, form, request))
            return;
        var own = request.CharacterId == session.Character.Id;
        // This is false for a player outside the clan as well as for a plain member, so neither
        // can accept or decline.
        var recruits = clan.Member(session.Character.Id) is { Recruits: true };
        // An action whose guard fails falls to the default and gets no reply.
        switch (action)
        {
            case Accept when recruits:
                // The request goes whether or not the applicant can be enrolled. The book is asked
                // again because the applicant may have joined another clan since applying, and the
                // clan may have filled up to its 250 members.
                form.Requests.Remove(request);
                if (Book.Of(request.CharacterId) is null && clan.Members.Count < ClanRecord.MostMembers)
                    Enrol(clan, request.CharacterId);
                break;
            case Decline when recruits:
                // The request is kept and marked, so that its writer sees the refusal in the list.
                request.Declined = true;
                break;
            case Withdraw when recruits || own:
                form.Requests.Remove(request);
                break;
            default:
                return;
        }
        SendRequests(session);
    }

    /// <summary>
    /// Zero takes any class, a single digit is the class itself, and a larger number counts by its
    /// value without the last digit: 13 / 10 = 1, so 13 takes class 1.
    /// </summary>
    private static bool Wants(byte wanted, byte heroClass) =>
        wanted == 0 || (wanted < 10 ? wanted : wanted / 10) == heroClass;

    private (ClanRecord, ClanForm)? FormOf(int id)
    {
        foreach (var clan in Book.Clans)
            if (clan.Forms.Find(form => form.Id == id) is { } form)
                return (clan, form);
        return null;
    }

    private (ClanRecord, ClanForm, ClanApplication)? RequestOf(int id)
    {
        foreach (var clan in Book.Clans)
        foreach (var form in clan.Forms)
            if (form.Requests.Find(request => request.Id == id) is { } request)
                return (clan, form, request);
        return null;
    }

    private void SendForms(Session session)
    {
        // A player in no founded clan has null here, so no notice is flagged as their own.
        var own = Of(session)?.Clan;
        var forms = Book
            .Clans.Where(clan => clan.Nation == session.Avatar.Nation)
            .SelectMany(clan => clan.Forms.Select(form => (clan, form)))
            .ToList();
        var packet = Packet(FormList).I32(forms.Count);
        foreach (var (clan, form) in forms)
        {
            // The property names become the JSON keys as they stand, so renaming one changes what
            // the client receives.
            var details = new
            {
                LevelRangeID = form.LevelRange,
                SelectedNeedClassID = (int)form.WantedClass,
                form.Description,
                Grade = clan.Grade,
            };
            packet.I32(form.Id).Bool(clan == own).Str("").Str(clan.Name).Str(JsonSerializer.Serialize(details));
        }
        session.Send(packet);
    }

    // A recruiter sees the requests to the clan's notice, and anybody the requests of their own.
    private void SendRequests(Session session)
    {
        var me = session.Character.Id;
        // Null for anybody who does not recruit; no row's clan equals null, so only the player's
        // own requests are then left.
        var recruiting = Of(session) is var (mine, member) && member.Recruits ? mine : null;
        var characters = Server.Characters.ToDictionary(character => character.Id);
        // One filter with two conditions lists a request once even when both hold.
        var rows = Book
            .Clans.SelectMany(clan => clan.Forms.SelectMany(form => form.Requests.Select(request => (clan, request))))
            .Where(row => row.clan == recruiting || row.request.CharacterId == me)
            .ToList();
        var packet = Packet(ClanRequests).I32(rows.Count);
        foreach (var (clan, request) in rows)
        {
            // A request whose character is not found is still sent, with an empty name and zeros
            // for level and class, so the rows match the count already written.
            var applicant = characters.GetValueOrDefault(request.CharacterId);
            var details = new
            {
                Description = request.Note,
                bLevel = (int)(applicant?.Level ?? 0),
                iLoyalty = 0,
                bClass = (int)(applicant?.Class ?? 0),
            };
            packet.I32(request.Id).Bool(request.CharacterId == me).Str(applicant?.Name ?? "").Str(clan.Name);
            packet.Str(JsonSerializer.Serialize(details)).Bool(request.Declined);
        }
        session.Send(packet);
    }
}
