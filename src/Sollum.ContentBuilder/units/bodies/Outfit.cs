/*
 * Describes one figure's clothing as a value: three required colours, further ones with defaults,
 * one choice each of shoulders, skirt and headgear, and a free mix of trimmings. Wardrobe fills it
 * in for each class and set, and HeroModels reads the skirt to learn whether a torso piece is a
 * robe. The first member of each enum is its default, so an outfit that names no skirt gets a
 * tunic.
 */
using static Sollum.ContentBuilder.Palette;

namespace Sollum.ContentBuilder;

/// <summary>The cut and colours of what a figure wears.</summary>
public sealed record Outfit(Tint Chest, Tint Trim, Tint Accent)
{
    /// <summary>None leaves the arms bare.</summary>
    public Tint? Sleeves { get; init; }

    /// <summary>None leaves the hands bare.</summary>
    public Tint? Gloves { get; init; }
    public Tint Cuffs { get; init; } = Leather;
    public Tint Belt { get; init; } = Umber;
    public Tint Legs { get; init; } = Umber;
    public Tint Boots { get; init; } = Leather;
    public Tint Jewel { get; init; } = Cyan;
    public ShoulderCut Shoulders { get; init; }
    public SkirtCut Skirt { get; init; }
    public Headgear Headgear { get; init; }
    public Trimmings Trimmings { get; init; }
}

public enum ShoulderCut
{
    None,
    Pads,
    Plates,
    Spiked,
    Fur,
    Mantle,
    Swept,
}

public enum SkirtCut
{
    Tunic,
    Tassets,
    Coat,
    Robe,
}

public enum Headgear
{
    None,
    Skullcap,
    Helm,
    CrestedHelm,
    Bandana,
    Hood,
    MaskedHood,
    PointedHat,
    Circlet,
    Mitre,
    Halo,
    BrimmedHat,
}

/// <summary>
/// Each value is a bit of its own, so trimmings join with |: Strap | Tabard is 1 + 2 = 3. A new one
/// must take the next power of two, 1024.
/// </summary>
[Flags]
public enum Trimmings
{
    None = 0,
    Strap = 1,
    Tabard = 2,
    Stole = 4,
    Apron = 8,
    Brooch = 16,
    Scarf = 32,
    HighCollar = 64,
    Pouches = 128,
    Joints = 256,
    WideCuffs = 512,
}
