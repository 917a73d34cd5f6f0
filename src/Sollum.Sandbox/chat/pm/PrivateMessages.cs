namespace Sollum.Sandbox;

/// <summary>
/// Carries private messages between players, stores them with the world so that a conversation outlives a login,
/// pages history out, reports delivery and reading to the writer, and keeps what each player blocks.
/// </summary>
public sealed partial class PrivateMessages : Feature
{
    public const int Open = 0,
        Message = 1,
        Block = 3,
        Unblock = 4,
        BlockList = 5,
        ListRequest = 10,
        HistoryRequest = 11,
        Seen = 12,
        VoiceTicket = 13,
        VoiceSent = 14,
        Delete = 15,
        Options = 16,
        List = 20,
        History = 21,
        Acknowledged = 22,
        StateChanged = 23,
        Ticket = 24,
        Renamed = 25,
        Gone = 26;

    public const byte Stored = 1,
        Delivered = 2,
        Read = 3;

    public const int PageSize = 30;
    private const int MostLetters = 500;

    // History and read receipts, and voice messages when the web side holds their store.
    private byte Features => (byte)(Server.HasWeb ? 0b111 : 0b011);

    /// <summary>The longest voice message, in seconds.</summary>
    public const int MostVoiceSeconds = 60;

    private PrivateMessageStore Store => Server.State<PrivateMessageStore>();

    private static Outgoing Packet(int sub) => new Outgoing(GameOp.PrivateChat).I32(sub);

    [OnGame(GameOp.PrivateChat, ListRequest)]
    private void Listed(Session session, Incoming packet) => session.Send(ListOf(session.Character.Name)!);

    // Whoever has a conversation with the player sees at once that the player came or went.
    protected internal override void OnEnter(Session session) => TellPresence(session.Character.Name, online: true);

    protected internal override void OnLeave(Session session) => TellPresence(session.Character.Name, online: false);

    private void TellPresence(string name, bool online)
    {
        foreach (var partner in PartnersOf(name))
            if (partner.Character.Name != name && ListOf(partner.Character.Name, (name, online)) is { } row)
                partner.Send(row);
    }

    // The reader's conversations; or only the one with a player who came or went, as a list names what it changes and
    // leaves the rest as they are. None when the reader has no such conversation to see.
    private Outgoing? ListOf(string me, (string Name, bool Online)? only = null)
    {
        var hidden = Store.Hidden.GetValueOrDefault(me) ?? [];
        var settings = Store.Settings.GetValueOrDefault(me) ?? [1, 1, 0];
        var lasts = Store
            .Messages.Where(message => Shown(message, me))
            .Where(message => only is not { } one || KeptByName.Is(Partner(message, me), one.Name))
            .GroupBy(message => Partner(message, me), StringComparer.OrdinalIgnoreCase)
            .Where(group => !hidden.Contains(group.Key, StringComparer.OrdinalIgnoreCase))
            .Select(group => (Name: group.Key, Last: group.MaxBy(message => message.Id)!, Unread: Unread(group, me)))
            .ToList();
        if (only is not null && lasts.Count == 0)
            return null;
        var packet20 = Packet(List)
            .U8(Features)
            .I32(MostVoiceSeconds)
            .Str(Server.Feature<VoiceStore>().Root)
            .U8(settings[0])
            .U8(settings[1])
            .U8(settings[2]);
        packet20.I32(lasts.Count);
        foreach (var (name, last, unread) in lasts)
        {
            var partner = Server.FindCharacter(name);
            packet20
                .Str(name)
                .U8(partner is null ? 0 : Server.AccountOf(partner).Nation)
                .U8(partner?.Level ?? 0)
                .Bool(only?.Online ?? (partner is not null && Server.SessionOf(partner) is not null))
                .I32(last.Id)
                .U8(last.Kind)
                .Bool(last.From.Equals(me, StringComparison.OrdinalIgnoreCase))
                .U8(last.State)
                .Str(last.Text)
                .I32((int)last.Time)
                .I32(unread);
        }
        return packet20;
    }

    // The player whom the writer picked in the world, with what the writer's client shows of that player.
    [OnGame(GameOp.PrivateChat, Open)]
    private void Opened(Session session, Incoming packet)
    {
        var writer = session.Avatar;
        if (Server.Feature<World>().Find(packet.I32()) is not Avatar partner || partner == writer)
            return;
        if (Refuses(partner))
        {
            session.Send(Refusal(partner));
            return;
        }
        session.Send(
            Packet(Open)
                .Str(partner.Name)
                .I32(partner.Id)
                .U8(partner.Nation)
                .Bool(false)
                .Bool(SameClan(partner, writer))
                .Bool(false)
                .U8(partner.Level)
        );
    }

    [OnGame(GameOp.PrivateChatOff)]
    private void Switched(Session session, Incoming packet)
    {
        if (packet.Bool())
            Store.Off.Add(session.Character.Name);
        else
            Store.Off.RemoveWhere(name => name.Equals(session.Character.Name, StringComparison.OrdinalIgnoreCase));
    }

    [OnGame(GameOp.PrivateChat, Message)]
    private void Written(Session session, Incoming packet)
    {
        var (text, to, clientNumber) = (packet.Str(), packet.Str(), packet.I32());
        if (text.Length > MostLetters)
            text = text[..MostLetters];
        var refusal = text.Length == 0 ? "The message is empty." : null;
        Store_(session, to, clientNumber, refusal, message => message.Text = text);
    }

    [OnGame(GameOp.PrivateChat, VoiceTicket)]
    private void TicketAsked(Session session, Incoming packet)
    {
        var length = packet.I32();
        var refusal =
            !Server.HasWeb ? "Voice messages are not stored here."
            : length is < 1000 or > (MostVoiceSeconds + 1) * 1000 ? "That recording is too long."
            : Server.Feature<VoiceStore>().IsFull(session.Character) ? VoiceStore.Full
            : null;
        if (refusal is not null)
        {
            session.Send(Packet(Ticket).U8(0).Str(refusal).Str("").Str("").I32(0).Str("").I32(0).I32(0));
            return;
        }
        var ticket = Server.Feature<VoiceStore>().Issue(session.Character.Name);
        session.Send(
            Packet(Ticket)
                .U8(1)
                .Str("")
                .Str(Server.Feature<VoiceStore>().Upload)
                .Str(ticket.Key)
                .I32(ticket.Expires)
                .Str(ticket.Signature)
                .I32(ticket.Limit)
                .I32(0)
        );
    }

    // Only a file that the writer uploaded under its own ticket becomes a message.
    [OnGame(GameOp.PrivateChat, VoiceSent)]
    private void VoiceWritten(Session session, Incoming packet)
    {
        var (to, key, length, clientNumber) = (packet.Str(), packet.Str(), packet.I32(), packet.I32());
        var refusal =
            !Server.Feature<VoiceStore>().HasFile(key, session.Character.Name) ? "The voice message was not uploaded."
            : length is < 1000 or > (MostVoiceSeconds + 1) * 1000 ? "That recording is too long."
            : null;
        Store_(
            session,
            to,
            clientNumber,
            refusal,
            message => (message.Kind, message.VoiceKey, message.VoiceMs) = (1, key, length)
        );
    }

    private void Store_(Session session, string to, int clientNumber, string? refusal, Action<StoredMessage> fill)
    {
        var writer = session.Avatar;
        var now = Server.Options.Time.GetUtcNow().ToUnixTimeSeconds();
        refusal ??=
            Server.Feature<Mutes>().Refusal(session.Character) is { } muted ? muted
            : !session.State<WhisperPace>().Allows(Server.Now) ? Chat.TooFast
            : Server.FindCharacter(to) is not { } recipient ? "No player of that name."
            : recipient == session.Character ? "You cannot write to yourself."
            : Store.Off.Contains(recipient.Name) ? $"{recipient.Name} does not accept private messages."
            : null;
        if (refusal is not null)
        {
            session.Send(Packet(Acknowledged).I32(clientNumber).I32(0).U8(0).I32((int)now).Str(refusal));
            return;
        }
        var target = Server.FindCharacter(to)!;
        var message = new StoredMessage
        {
            Id = ++Store.LastId,
            From = writer.Name,
            To = target.Name,
            Time = now,
            State = Stored,
        };
        fill(message);
        Keep(message);
        Store
            .Hidden.GetValueOrDefault(writer.Name)
            ?.RemoveAll(name => name.Equals(target.Name, StringComparison.OrdinalIgnoreCase));
        Store
            .Hidden.GetValueOrDefault(target.Name)
            ?.RemoveAll(name => name.Equals(writer.Name, StringComparison.OrdinalIgnoreCase));

        // A blocked writer is stored and acknowledged, and the reader never hears of it.
        message.Kept = IsBlocking(target, session.Character);
        if (!message.Kept && Server.SessionOf(target) is { } reading)
        {
            message.State = Delivered;
            reading.Send(Live(message, writer, reading.Avatar));
        }
        session.Send(Packet(Acknowledged).I32(clientNumber).I32(message.Id).U8(message.State).I32((int)now).Str(""));
    }

    [OnGame(GameOp.PrivateChat, HistoryRequest)]
    private void Paged(Session session, Incoming packet)
    {
        var (name, before) = (packet.Str(), packet.I32());
        var me = session.Character.Name;
        var older = Store
            .Messages.Where(message =>
                Shown(message, me) && Partner(message, me).Equals(name, StringComparison.OrdinalIgnoreCase)
            )
            .Where(message => before <= 0 || message.Id < before)
            .OrderByDescending(message => message.Id)
            .ToList();
        var page = older.Take(PageSize).ToList();
        var reply = Packet(History).Str(name).Bool(older.Count > page.Count).I32(page.Count);
        foreach (var message in page)
            reply
                .I32(message.Id)
                .Bool(message.From.Equals(me, StringComparison.OrdinalIgnoreCase))
                .U8(message.Kind)
                .Str(message.Text)
                .Str(message.VoiceKey)
                .I32(message.VoiceMs)
                .I32((int)message.Time)
                .U8(message.State);
        session.Send(reply);
    }

    [OnGame(GameOp.PrivateChat, Seen)]
    private void Seen_(Session session, Incoming packet)
    {
        var (name, upTo) = (packet.Str(), packet.I32());
        var me = session.Character.Name;
        var changed = Store
            .Messages.Where(message =>
                message.Id <= upTo
                && message.State < Read
                && message.To.Equals(me, StringComparison.OrdinalIgnoreCase)
                && message.From.Equals(name, StringComparison.OrdinalIgnoreCase)
            )
            .ToList();
        if (changed.Count == 0)
            return;
        changed.ForEach(message => message.State = Read);
        var settings = Store.Settings.GetValueOrDefault(me) ?? [1, 1, 0];
        if (settings[0] != 0 && Server.FindCharacter(name) is { } writer && Server.SessionOf(writer) is { } told)
            told.Send(Packet(StateChanged).Str(me).I32(changed.Max(message => message.Id)).U8(Read));
    }

    [OnGame(GameOp.PrivateChat, Delete)]
    private void Deleted(Session session, Incoming packet)
    {
        var (name, me) = (packet.Str(), session.Character.Name);
        // Only a conversation that there is can be put away, so the list is as long as the conversations at most.
        if (!Store.Messages.Exists(message => Shown(message, me) && KeptByName.Is(Partner(message, me), name)))
            return;
        var hidden = Store.Hidden.TryGetValue(session.Character.Name, out var list)
            ? list
            : Store.Hidden[session.Character.Name] = [];
        if (!hidden.Contains(name, StringComparer.OrdinalIgnoreCase))
            hidden.Add(name);
    }

    [OnGame(GameOp.PrivateChat, Options)]
    private void Chosen(Session session, Incoming packet) =>
        Store.Settings[session.Character.Name] = [
            packet.U8() != 0 ? 1 : 0,
            packet.U8() != 0 ? 1 : 0,
            packet.U8() != 0 ? 1 : 0,
        ];

    /// <summary>
    /// A message from the staff under a name of their choosing, which no character need have: kept with the reader's
    /// other messages, and delivered at once to a reader in the world. Says whether it was written, which it is not to a
    /// reader who has private messages off.
    /// </summary>
    public bool FromStaff(string sender, Character reader, string text)
    {
        if (Store.Off.Contains(reader.Name))
            return false;
        var message = new StoredMessage
        {
            Id = ++Store.LastId,
            From = sender,
            To = reader.Name,
            Text = text.Length > MostLetters ? text[..MostLetters] : text,
            Time = Server.Options.Time.GetUtcNow().ToUnixTimeSeconds(),
            State = Stored,
        };
        Keep(message);
        if (Server.SessionOf(reader) is { } reading)
        {
            message.State = Delivered;
            reading.Send(Live(message, sender, 0, 0, 0, sameClan: false));
        }
        return true;
    }

    /// <summary>How many messages a conversation keeps; the oldest goes for the next.</summary>
    public const int MostPerConversation = 1000;

    // Every message lies in one state of the world, which each commit compares whole, so a conversation's history is
    // bounded: a flood, even at the pace allowed, costs the others' requests no more than this.
    private void Keep(StoredMessage message)
    {
        Store.Messages.Add(message);
        var conversation = Store.Messages.FindAll(kept =>
            Involves(kept, message.From) && KeptByName.Is(Partner(kept, message.From), message.To)
        );
        for (var i = 0; i < conversation.Count - MostPerConversation; i++)
        {
            Store.Messages.Remove(conversation[i]);
            if (conversation[i].VoiceKey != "")
                Server.Feature<VoiceStore>().Forget(conversation[i].VoiceKey);
        }
    }

    /// <summary>The live form of a message, as its reader's client hears it.</summary>
    private static Outgoing Live(StoredMessage message, Avatar writer, Avatar reader) =>
        Live(message, writer.Name, writer.Id, writer.Nation, writer.Level, SameClan(writer, reader));

    private static Outgoing Live(
        StoredMessage message,
        string writer,
        int id,
        byte nation,
        byte level,
        bool sameClan
    ) =>
        Packet(Message)
            .Str(writer)
            .Str(message.Text)
            .I32(id)
            .U8(nation)
            .Bool(false)
            .Bool(sameClan)
            .Bool(false)
            .U8(level)
            .I32(message.Id)
            .U8(message.Kind)
            .Str(message.VoiceKey)
            .I32(message.VoiceMs)
            .U8(0)
            .I32((int)message.Time);

    private static bool SameClan(Avatar one, Avatar other) => one.Clan is { } clan && other.Clan?.Id == clan.Id;

    // A block is not told: the blocked writer goes on as if heard, and the reader never hears.
    private bool Refuses(Avatar partner) => Store.Off.Contains(partner.Name);

    private static Outgoing Refusal(Avatar partner) =>
        new Outgoing(GameOp.ErrorMessages).Str($"{partner.Name} does not accept private messages.").Str("PM").U8(0);

    // What a reader sees of the store: never what a blocked writer sent while blocked.
    private bool Shown(StoredMessage message, string me) =>
        Involves(message, me) && !(message.To.Equals(me, StringComparison.OrdinalIgnoreCase) && message.Kept);

    private static bool Involves(StoredMessage message, string name) =>
        message.From.Equals(name, StringComparison.OrdinalIgnoreCase)
        || message.To.Equals(name, StringComparison.OrdinalIgnoreCase);

    private static string Partner(StoredMessage message, string me) =>
        message.From.Equals(me, StringComparison.OrdinalIgnoreCase) ? message.To : message.From;

    private static int Unread(IEnumerable<StoredMessage> messages, string me) =>
        messages.Count(message => message.To.Equals(me, StringComparison.OrdinalIgnoreCase) && message.State < Read);
}
