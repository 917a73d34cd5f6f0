/*
 * Decodes one king candidate from a packet; C# evaluates the constructor arguments left to right,
 * so their order is the wire order and must not change.
 */
namespace Sollum.Client;

/// <summary>One candidate for king, as the candidate list carries it.</summary>
public sealed record KingVoteCandidatesData(
    int CandidateID,
    string strUserID,
    string strClanName,
    byte bClass,
    byte bLevel,
    string LastLogin,
    float VoteRate
)
{
    public static KingVoteCandidatesData Read(PacketReader pkt) =>
        new(
            pkt.ReadInt(),
            pkt.ReadString(),
            pkt.ReadString(),
            pkt.ReadByte(),
            pkt.ReadByte(),
            pkt.ReadString(),
            pkt.ReadFloat()
        );
}
