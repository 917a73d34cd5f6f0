namespace Sollum.Client;

/// <summary>One friend, as the server lists it. <see cref="Type"/> colours the row: 1 online, 2 in the party.</summary>
public readonly record struct FriendData(int UserID, int SocketID, string strName, byte Type)
{
    public static FriendData Read(PacketReader pkt) =>
        new(pkt.ReadInt(), pkt.ReadInt(), pkt.ReadString(), pkt.ReadByte());
}

/// <summary>The sub-codes of the friends packet.</summary>
public static class FRIEND_OPCODES
{
    public const int FRIEND_LIST = 0,
        FRIEND_ADD = 1,
        FRIEND_ADD_RESULT = 2,
        FRIEND_REMOVE = 3;
}
