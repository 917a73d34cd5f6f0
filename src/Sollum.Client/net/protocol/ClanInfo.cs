/*
 * Holds the clan part of a unit block, which is read only when the flag before it is set.
 */
namespace Sollum.Protocol;

/// <summary>A player's clan, as the unit block carries it.</summary>
public sealed record ClanInfo(
    int ClanID,
    string ClanName,
    int ClanGrade,
    int CapeID,
    int CapeFrameID,
    int CapeColor,
    int ClanSymbolID,
    bool IsTop5Clan,
    byte Fame
)
{
    /// <summary>
    /// Arguments are evaluated in order, so the parameter order is the packet order; the compiler
    /// would not notice two swapped integers.
    /// </summary>
    public static ClanInfo Parse(PacketReader pkt) =>
        new(
            pkt.ReadInt(),
            pkt.ReadString(),
            pkt.ReadInt(),
            pkt.ReadInt(),
            pkt.ReadInt(),
            pkt.ReadInt(),
            pkt.ReadInt(),
            pkt.ReadBool(),
            pkt.ReadByte()
        );
}
