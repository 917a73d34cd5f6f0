namespace Sollum.ContentBuilder;

/// <summary>The look and sound that a family of skills shares.</summary>
/// <param name="Ink">The colour of its icons.</param>
/// <param name="Rgb">The colour of its effects.</param>
/// <param name="Mark">What flashes up where it hits.</param>
/// <param name="Bits">What flies about.</param>
/// <param name="Sound">A name in "Sounds/".</param>
public sealed record School(string Name, Ramp Ink, uint Rgb, Mote Mark, Mote Bits, string Sound)
{
    public static readonly School Blade = new("blade", Ramp.Steel, 0xFFE6A8, Mote.Slash, Mote.Spark, "slash");
    public static readonly School Might = new("might", Ramp.Amber, 0xFFA030, Mote.Burst, Mote.Dot, "smash");
    public static readonly School Fury = new("fury", Ramp.Red, 0xFF3C28, Mote.Claws, Mote.Flame, "buff");
    public static readonly School Ward = new("ward", Ramp.Blue, 0x58A8FF, Mote.Ring, Mote.Spark, "guard");
    public static readonly School Arrow = new("arrow", Ramp.Bronze, 0xFFD890, Mote.Spark, Mote.Dot, "arrow_hit");
    public static readonly School Venom = new("venom", Ramp.Green, 0x78E030, Mote.Claws, Mote.Smoke, "curse");
    public static readonly School Wind = new("wind", Ramp.Ice, 0x78F0D8, Mote.Slash, Mote.Spark, "buff");
    public static readonly School Fire = new("fire", Ramp.Fire, 0xFF7018, Mote.Burst, Mote.Flame, "fire");
    public static readonly School Ice = new("ice", Ramp.Ice, 0x70D0FF, Mote.Burst, Mote.Shard, "ice");
    public static readonly School Storm = new("storm", Ramp.Yellow, 0xA898FF, Mote.Bolt, Mote.Bolt, "lightning");
    public static readonly School Holy = new("holy", Ramp.Gold, 0xFFD850, Mote.Burst, Mote.Spark, "buff");
    public static readonly School Life = new("life", Ramp.Green, 0x58F078, Mote.Spark, Mote.Spark, "heal");
    public static readonly School Shadow = new("shadow", Ramp.Violet, 0xA048E8, Mote.Runes, Mote.Smoke, "curse");
}
