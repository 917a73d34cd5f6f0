namespace Sollum.Client;

/// <summary>One of the kingdom's roles, with its holder; <see cref="UserID"/> is below 1 while it is free.</summary>
public readonly record struct KingdomRoleData(
    int RoleID,
    string RoleName,
    string RoleDescription,
    int UserID,
    string strUserID
)
{
    public static KingdomRoleData Read(PacketReader pkt) =>
        new(pkt.ReadInt(), pkt.ReadString(), pkt.ReadString(), pkt.ReadInt(), pkt.ReadString());
}

/// <summary>A member of the king's clan, who may be given a role while holding none.</summary>
public readonly record struct KingdomRankClanUserData(int UserID, string strUserID, bool HasRole, int RoleID)
{
    public static KingdomRankClanUserData Read(PacketReader pkt) =>
        new(pkt.ReadInt(), pkt.ReadString(), pkt.ReadBool(), pkt.ReadInt());
}
