/*
 * Charging states that Battery reports; its default source answers Unknown.
 */
namespace Sollum.Engine;

public enum BatteryState
{
    Unknown = 0,
    Charging = 1,
    Discharging = 2,
    NotCharging = 3,
    Full = 4,
}
