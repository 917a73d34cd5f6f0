namespace Sollum.Sandbox;

/// <summary>
/// Makes game masters: the characters of an account whose name begins with "gm", or to which a game master gave the
/// right ("+gm"), unless one took it away ("+user"). Their title tells the clients.
/// </summary>
public sealed class GameMasters : Feature, ICommands
{
    /// <summary>The title by which a client knows a game master.</summary>
    public const string Title = "Game Master";

    private const string Prefix = "gm";
    private const int TitleColor = 0xFFC850;

    // Before the world sends the player's own record.
    protected internal override int Order => -70;

    private const int MostTagLetters = 20;

    // The tag's colours by the names that the console offers; the top byte 1 makes a client cycle it through the rainbow.
    private static readonly Dictionary<string, int> TagColours = new(StringComparer.OrdinalIgnoreCase)
    {
        [""] = 0xFFFFFF,
        ["rgb"] = 0x01FFFFFF,
        ["kirmizi"] = 0xFF4040,
        ["mavi"] = 0x4090FF,
        ["yesil"] = 0x40D060,
        ["sari"] = 0xFFE040,
        ["turuncu"] = 0xFF9020,
        ["mor"] = 0xA060FF,
        ["pembe"] = 0xFF70C0,
        ["turkuaz"] = 0x30E0D0,
        ["altin"] = 0xFFC850,
        ["gri"] = 0xA0A0A0,
    };

    public IReadOnlyCollection<string> Commands => ["gm", "user", "tag"];

    public bool ForGameMasters => true;

    public static bool IsGameMaster(Session session) => IsGameMaster(session.Account);

    public static bool IsGameMaster(Account account) =>
        account.State<GameMasterRight>().Granted ?? account.Name.StartsWith(Prefix, StringComparison.OrdinalIgnoreCase);

    protected internal override void OnEnter(Session session)
    {
        session.Avatar.SeesHidden = IsGameMaster(session);
        if (session.Avatar.SeesHidden || session.Character.State<HeadTag>() is { Text: not "" })
            (session.Avatar.Title, session.Avatar.TitleColor) = TitleOf(session);
    }

    /// <summary>
    /// The title that a player wears, as entering the world gives it: a game master's, by which its client knows it for
    /// one, whatever a kingdom gives; else a reigning king's; else the tag over its head.
    /// </summary>
    public static (string Text, int Colour) TitleOf(Session session) =>
        IsGameMaster(session) ? (Title, TitleColor)
        : session.Avatar.IsKing ? Kingdoms.KingsTitle(session.Avatar.Nation)
        : (session.Character.State<HeadTag>().Text, session.Character.State<HeadTag>().Colour);

    public void Run(Session session, CommandLine command)
    {
        var me = session.Avatar;
        if (command.Name.Equals("tag", StringComparison.OrdinalIgnoreCase))
        {
            Tag(me, command.Words);
            return;
        }
        if (GmTargets.Stored(Server, me, command.Words) is not { } character)
            return;
        var grants = command.Name.Equals("gm", StringComparison.OrdinalIgnoreCase);
        var account = Server.AccountOf(character);
        if (!grants && account == session.Account)
        {
            me.Inform("Kendi yetkini alamazsın / you cannot take your own rights");
            return;
        }
        account.State<GameMasterRight>().Granted = grants;
        me.Inform(
            grants
                ? $"{character.Name}: hesaba GM yetkisi verildi / game master rights given"
                : $"{character.Name}: hesabın GM yetkisi alındı / game master rights taken"
        );
        if (Server.SessionOf(character) is { } online)
            Retitle(online, grants);
    }

    // A game master's title is its tag, by which its client knows it.
    private void Tag(Avatar me, IReadOnlyList<string> words)
    {
        if (GmTargets.Named(Server, me, words) is not { Session: { } session } tagged)
            return;
        if (IsGameMaster(session))
        {
            me.Inform($"{tagged.Name} GM; etiketi unvanıdır / a game master's tag is its title");
            return;
        }
        var colour = words.Count > 2 ? words[^1] : "";
        var text =
            words.Count > 2 ? string.Join(' ', words.Skip(1).SkipLast(1))
            : words.Count > 1 ? words[1]
            : "";
        if (words.Count > 2 && !TagColours.ContainsKey(colour))
            (text, colour) = (string.Join(' ', words.Skip(1)), "");
        if (
            text == ""
            || (
                text != "-"
                && (text.Length > MostTagLetters || !text.All(c => char.IsAsciiLetterOrDigit(c) || c == ' '))
            )
        )
        {
            me.Inform(
                $"Etiket en çok {MostTagLetters} İngilizce harf, kaldırmak için - / up to {MostTagLetters} English letters, - removes it"
            );
            return;
        }
        var tag = tagged.Character.State<HeadTag>();
        (tag.Text, tag.Colour) = text == "-" ? ("", 0xFFFFFF) : (text, TagColours[colour]);
        // A king wears the crown's title over the tag, which shows once the reign is over.
        (tagged.Title, tagged.TitleColor) = TitleOf(session);
        OwnRecord.Send(tagged);
        World.Redraw(tagged);
        me.Inform(
            text == "-" ? $"{tagged.Name}: etiket kaldırıldı / tag removed" : $"{tagged.Name}: etiket / tag {text}"
        );
    }

    // The player's client learns it at once: its title, its panel's pages and its record.
    private static void Retitle(Session session, bool isGameMaster)
    {
        var avatar = session.Avatar;
        (avatar.SeesHidden, avatar.IsHidden) = (isGameMaster, avatar.IsHidden && isGameMaster);
        (avatar.Title, avatar.TitleColor) = TitleOf(session);
        session.Send(
            new Outgoing(GameOp.V2QuestSystemPackets)
                .I32(GmCommands.PanelRightsSub)
                .I32(isGameMaster ? GmCommands.PanelRights : 0)
        );
        OwnRecord.Send(avatar);
        World.Redraw(avatar);
        avatar.Inform(
            isGameMaster
                ? "GM yetkisi verildi / You are a game master."
                : "GM yetkiniz alındı / You are no longer a game master."
        );
    }
}

/// <summary>The tag over a character's head that a game master gave it, with its colour; none when empty.</summary>
public sealed class HeadTag : ISavedState
{
    public static string SavedName => "head.tag";

    public string Text { get; set; } = "";
    public int Colour { get; set; } = 0xFFFFFF;
}

/// <summary>A game master's word on an account's rights: given, taken, or none, when its name decides.</summary>
public sealed class GameMasterRight : ISavedState
{
    public static string SavedName => "gm.right";

    public bool? Granted { get; set; }
}
