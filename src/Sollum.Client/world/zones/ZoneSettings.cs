/*
 * Holds the current zone's rules as static state that the rest of the client can read at any time.
 * ReadZoneSettings refills that state from a packet and then raises OnZoneSettingsChanged, which
 * carries no data, so handlers read the properties themselves.
 */
namespace Sollum.Client;

/// <summary>The rules of the zone that the player is in, as the server last sent them.</summary>
public static class ZoneSettings
{
    public static event Action? OnZoneSettingsChanged;

    public static string StrName { get; set; } = "";
    public static bool CanTown { get; set; }
    public static bool CanTalkOtherNation { get; set; }
    public static bool CanAttackOtherNation { get; set; }
    public static bool CanAttackSameNation { get; set; }
    public static bool CanAttackOtherNationNPC { get; set; }
    public static bool CanAttackSameNationNPC { get; set; }
    public static bool CanMerchant { get; set; }
    public static bool CanTradeOtherNation { get; set; }
    public static bool CanTradeSameNation { get; set; }
    public static bool RankableZone { get; set; }
    public static bool IsClanWarArea { get; set; }
    public static bool MapGenieActive { get; set; }
    public static bool ComboHelperActive { get; set; }

    /// <summary>Takes the rules from the packet all at once: a packet cut short changes none of them.</summary>
    public static void ReadZoneSettings(PacketReader? pkt)
    {
        // Without a packet the old rules stay, and no event is raised.
        if (pkt is null)
            return;
        var name = pkt.ReadString();
        // A slot's index is its flag's place in the packet: slot 10, the eleventh flag read, is
        // IsClanWarArea. Moving a flag means changing the assignments below and the sender
        // together.
        Span<bool> rules = stackalloc bool[13];
        foreach (ref var rule in rules)
            rule = pkt.ReadBool();
        StrName = name;
        (CanTown, CanTalkOtherNation, CanAttackOtherNation, CanAttackSameNation) = (
            rules[0],
            rules[1],
            rules[2],
            rules[3]
        );
        (CanAttackOtherNationNPC, CanAttackSameNationNPC, CanMerchant) = (rules[4], rules[5], rules[6]);
        (CanTradeOtherNation, CanTradeSameNation, RankableZone) = (rules[7], rules[8], rules[9]);
        (IsClanWarArea, MapGenieActive, ComboHelperActive) = (rules[10], rules[11], rules[12]);
        // Comes after the last assignment, so handlers never see old and new rules mixed. It is
        // raised even when no value differs.
        OnZoneSettingsChanged?.Invoke();
    }
}
