namespace Sollum.Sandbox;

/// <summary>A character in the world: a player's, or a bot's. What features set here goes into every later record of it.</summary>
public sealed class Avatar(Character character, Session? session) : Unit
{
    private static readonly byte[] VisibleSlots = [1, 4, 6, 8, 10, 12, 13, 5, 42, 43, 44, 45, 46, 47, 48];

    public Character Character => character;

    /// <summary>None for a bot.</summary>
    public Session? Session => session;

    public Vitals Vitals => character.State<Vitals>();

    public override string Name => character.Name;

    public override byte Level => character.Level;

    public override int Zone
    {
        get => character.Zone;
        internal set => character.Zone = value;
    }

    public override Vector3 Position
    {
        get => character.Position;
        internal set => character.Position = value;
    }

    public override int Health
    {
        get => Vitals.Health;
        internal set => Vitals.Health = value;
    }

    public int Mana => Vitals.Mana;

    /// <summary>What its player has selected.</summary>
    public Unit? Target { get; internal set; }

    /// <summary>The units that its client has been told of.</summary>
    public HashSet<Unit> InView { get; } = [];

    public ClanBadge? Clan { get; set; }
    public string Title { get; set; } = "";
    public int TitleColor { get; set; } = 0xFFFFFF;
    public float Scale { get; set; } = 1;

    /// <summary>Which copy of the zone it is in, counted from 0.</summary>
    public int Channel { get; internal set; }

    /// <summary>In a team of a fight, from 1; 0 for none.</summary>
    public int Team { get; set; }
    public (int First, int Second) Ranks { get; set; } = (-1, -1);
    public string? BeginnerClan { get; set; }

    /// <summary>Wears the novice mark, until it reaches <see cref="Novices.OutgrownAt"/>.</summary>
    public bool IsNovice => Level < Novices.OutgrownAt;
    public bool IsSeated { get; internal set; }
    public bool IsStealthed { get; set; }
    public bool IsSeekingParty { get; set; }
    public bool IsPartyLeader { get; set; }
    public bool IsAutoPlaying { get; set; }
    public bool HidesCostume { get; set; }
    public bool HidesCostumeHelmet { get; set; }
    public bool IsKing { get; set; }

    /// <summary>Kept out of the sight of players who are not game masters.</summary>
    public bool IsHidden { get; set; }

    /// <summary>Sees those who are hidden: a game master does.</summary>
    public bool SeesHidden { get; set; }

    /// <summary>Is told each NPC's numbers after its name.</summary>
    public bool ShowsNpcIds { get; set; }
    public byte KingdomRole { get; set; }

    /// <summary>To its own client, if it has one.</summary>
    public void Send(Outgoing packet) => session?.Send(packet);

    /// <summary>
    /// Tells its player a line: over the head, or on the banner above the windows while it answers a request that a
    /// window made, since the window covers the player (<see cref="OnGameAttribute.Window"/>).
    /// </summary>
    public void Inform(string line)
    {
        if (session?.AnsweredWindow is { } window)
            Banner(line, window);
        else
            InformOverHead(line);
    }

    /// <summary>A line over the head even in answer to a window: for an answer that has closed the window.</summary>
    public void InformOverHead(string line) => Send(new Outgoing(GameOp.InfoChat).Str(line));

    /// <summary>
    /// Shows a line on the banner above every window, under a title: the answer to a window that covers the player,
    /// over whom an info line would float unseen.
    /// </summary>
    public void Banner(string line, string title) =>
        Send(new Outgoing(GameOp.ErrorMessages).Str(line).Str(title).U8(0));

    /// <summary>What the player's own record and the one for others have in common.</summary>
    internal Outgoing WriteBlock(Outgoing packet)
    {
        packet.Str(Name).U8(Nation).U8(character.Race).U8(character.Class).U8(Level).I32(Zone);
        packet.Vec3(Position).Vec3(Destination ?? default).F32(Sheet.Speed);
        packet.I32(Health).I32(Sheet.MaxHealth).I32(Mana).I32(Sheet.MaxMana);
        ClanBadge.Write(packet, Clan).Bool(IsSeekingParty);
        // The client changes only the slots that it was told of, so the empty ones are listed too.
        packet.U8(VisibleSlots.Length).Each(VisibleSlots, (p, slot) => p.U8(slot).I32(character.Bag.Slots[slot].Id));
        packet.Bool(IsStealthed).Bool(IsNovice).Bool(BeginnerClan is not null);
        if (BeginnerClan is not null)
            packet.Str(BeginnerClan);
        packet.I16(Ranks.First).I16(Ranks.Second).Bool(IsPartyLeader).Str(Title).I32(TitleColor);
        packet.Bool(HidesCostume).Bool(HidesCostumeHelmet).Bool(IsAutoPlaying);
        return packet.F32(Scale).Bool(IsSeated).I32(Team).Bool(IsKing).U8(KingdomRole);
    }

    internal override Outgoing Record() => WriteBlock(new Outgoing(GameOp.OtherInfo).I32(1).I32(Id));
}

/// <summary>What is saved of a character's condition. A new one is cut down to its maxima as it enters.</summary>
public sealed class Vitals : ISavedState
{
    public static string SavedName => "vitals";

    public int Health { get; set; } = int.MaxValue;
    public int Mana { get; set; } = int.MaxValue;

    /// <summary>Earned towards the next level.</summary>
    public long Experience { get; set; }
    public bool IsExperienceLocked { get; set; }
}
