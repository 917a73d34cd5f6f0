namespace Sollum.Sandbox;

/// <summary>Every clan that players have founded, kept with the world.</summary>
public sealed class ClanBook : ISavedState
{
    public static string SavedName => "clans";

    /// <summary>Founded clans are numbered after the standing clans of the content.</summary>
    public int LastId { get; set; } = 100;

    public int LastForm { get; set; }

    public List<ClanRecord> Clans { get; set; } = [];

    public ClanRecord? Find(int id) => Clans.Find(clan => clan.Id == id);

    /// <summary>The clan in which a character stands, and its place there.</summary>
    public (ClanRecord Clan, ClanMember Member)? Of(int characterId)
    {
        foreach (var clan in Clans)
            if (clan.Members.Find(member => member.CharacterId == characterId) is { } member)
                return (clan, member);
        return null;
    }
}

/// <summary>A founded clan: its members, its looks, its loyalty, its recruitment forms and its warehouse.</summary>
public sealed class ClanRecord
{
    public const int FirstGrade = 5,
        HighestGrade = 9,
        MostMembers = 250,
        WarehouseSize = 96;

    public int Id { get; set; }
    public string Name { get; set; } = "";
    public byte Nation { get; set; }
    public int Grade { get; set; } = FirstGrade;
    public int Cape { get; set; }
    public int CapeFrame { get; set; }
    public int CapeColor { get; set; }
    public int Symbol { get; set; }

    /// <summary>The loyalty points spent on the clan's grades.</summary>
    public long UsedLoyalty { get; set; }

    /// <summary>What members who have since left had donated: it stays the clan's, spent or not.</summary>
    public long FormerDonations { get; set; }

    public List<ClanMember> Members { get; set; } = [];
    public List<ClanForm> Forms { get; set; } = [];

    public int Coins { get; set; }
    public ItemStack[] Slots { get; set; } = new ItemStack[WarehouseSize];

    public long DonatedLoyalty => FormerDonations + Members.Sum(member => member.Donated);

    public long AvailableLoyalty => DonatedLoyalty - UsedLoyalty;

    public bool WarehouseIsEmpty => Coins == 0 && Slots.All(stack => stack.IsEmpty);

    public ClanMember? Member(int characterId) => Members.Find(member => member.CharacterId == characterId);
}

/// <summary>One member of a clan. <see cref="Fame"/> is 1 for the leader, 2 for an assistant and 3 for the others.</summary>
public sealed class ClanMember
{
    public const byte Leader = 1,
        Assistant = 2,
        Plain = 3;

    public int CharacterId { get; set; }
    public byte Fame { get; set; } = Plain;
    public string Memo { get; set; } = "";
    public long Donated { get; set; }

    public bool Leads => Fame == Leader;

    public bool Recruits => Fame is Leader or Assistant;
}

/// <summary>A clan's notice for new members, and the answers that players have sent to it.</summary>
public sealed class ClanForm
{
    public int Id { get; set; }
    public int LevelRange { get; set; }
    public byte WantedClass { get; set; }
    public string Description { get; set; } = "";
    public List<ClanApplication> Requests { get; set; } = [];
}

/// <summary>A player's answer to a recruitment notice; its id is what the client calls the request's form.</summary>
public sealed class ClanApplication
{
    public int Id { get; set; }
    public int CharacterId { get; set; }
    public string Note { get; set; } = "";
    public bool Declined { get; set; }
}
