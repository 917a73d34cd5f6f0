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

    public static void ReadZoneSettings(PacketReader? pkt)
    {
        if (pkt is null)
            return;
        StrName = pkt.ReadString();
        CanTown = pkt.ReadBool();
        CanTalkOtherNation = pkt.ReadBool();
        CanAttackOtherNation = pkt.ReadBool();
        CanAttackSameNation = pkt.ReadBool();
        CanAttackOtherNationNPC = pkt.ReadBool();
        CanAttackSameNationNPC = pkt.ReadBool();
        CanMerchant = pkt.ReadBool();
        CanTradeOtherNation = pkt.ReadBool();
        CanTradeSameNation = pkt.ReadBool();
        RankableZone = pkt.ReadBool();
        IsClanWarArea = pkt.ReadBool();
        MapGenieActive = pkt.ReadBool();
        ComboHelperActive = pkt.ReadBool();
        OnZoneSettingsChanged?.Invoke();
    }
}
