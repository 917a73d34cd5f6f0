namespace Sollum.Sandbox;

/// <summary>Each nation's kingdom: its election, its king, its treasury, its events and its roles, kept with the world.</summary>
public sealed class KingdomBook : ISavedState
{
    public static string SavedName => "kingdoms";

    public List<Realm> Realms { get; set; } = [];

    /// <summary>A nation's kingdom, made at first use in its nomination stage.</summary>
    public Realm Of(byte nation)
    {
        if (Realms.Find(realm => realm.Nation == nation) is { } found)
            return found;
        var realm = new Realm { Nation = nation };
        Realms.Add(realm);
        return realm;
    }
}

/// <summary>One nation's kingdom.</summary>
public sealed class Realm
{
    public const int Nomination = 1,
        Voting = 2,
        Reign = 3;

    public byte Nation { get; set; }
    public int Stage { get; set; }
    public DateTimeOffset StageEnds { get; set; }
    public int ElectionId { get; set; }

    /// <summary>The candidates of the election that runs, or of the last one while a king reigns.</summary>
    public List<Candidate> Candidates { get; set; } = [];

    /// <summary>Whom each account voted for in this election, by the account's name in lower case.</summary>
    public Dictionary<string, int> Votes { get; set; } = [];

    /// <summary>The reigning king's user id; 0 while there is none.</summary>
    public int KingId { get; set; }
    public string KingName { get; set; } = "";

    /// <summary>The clan of the king when crowned, whose members the king gives the roles to.</summary>
    public int KingClanId { get; set; }
    public long Treasury { get; set; } = 1_000_000_000;

    public DateTimeOffset ExpEventEnds { get; set; }
    public int ExpEventValue { get; set; }
    public DateTimeOffset WpEventEnds { get; set; }
    public int WpEventValue { get; set; }

    /// <summary>The holder of each kingdom role, by role id.</summary>
    public Dictionary<int, RoleHolder> Roles { get; set; } = [];

    public int VotesFor(int candidate) => Votes.Values.Count(vote => vote == candidate);
}

/// <summary>A member whom a clan has named for king.</summary>
public sealed class Candidate
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public int ClanId { get; set; }
    public string ClanName { get; set; } = "";
    public byte Class { get; set; }
    public byte Level { get; set; }
}

/// <summary>Who holds a kingdom role.</summary>
public sealed class RoleHolder
{
    public int UserId { get; set; }
    public string Name { get; set; } = "";
}
