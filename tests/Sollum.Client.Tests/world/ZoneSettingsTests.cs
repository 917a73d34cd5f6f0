/*
 * Checks that reading a zone's rules either replaces all of the static settings or leaves them as
 * they were, by reading one full packet and then every shorter cut of a second one.
 */
namespace Sollum.Client.Tests;

public sealed class ZoneSettingsTests
{
    [Scenario]
    public void A_zone_s_rules_are_taken_whole_or_not_at_all()
    {
        var whole = Rules("Amber Meadows", allowed: true);
        ZoneSettings.ReadZoneSettings(new PacketReader(whole, setOpcode: false));
        Assert.Equal(
            ("Amber Meadows", true, true),
            (ZoneSettings.StrName, ZoneSettings.CanTown, ZoneSettings.ComboHelperActive)
        );

        var other = Rules("Gloam Hollow", allowed: false);
        // Lengths run from 0 to one byte short of the whole, so the data ends once at each
        // possible place, inside the name as well as between flags.
        for (var length = 0; length < other.Length; length++)
        {
            Assert.Throws<EndOfStreamException>(() =>
                ZoneSettings.ReadZoneSettings(new PacketReader(other[..length], setOpcode: false))
            );
            Assert.Equal(
                ("Amber Meadows", true, true),
                (ZoneSettings.StrName, ZoneSettings.CanTown, ZoneSettings.ComboHelperActive)
            );
        }
    }

    /// <summary>
    /// All 13 flags get the same value, so the two packets differ in each rule and a partly applied
    /// read would show.
    /// </summary>
    private static byte[] Rules(string zone, bool allowed)
    {
        var packet = new PacketWriter();
        packet.WriteString(zone);
        for (var rule = 0; rule < 13; rule++)
            packet.WriteBool(allowed);
        return packet.ToArray();
    }
}
