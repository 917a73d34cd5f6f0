/*
 * Holds the named colours that models share, each built once from a hex number and never
 * reassigned. They reach a file through vertices and finishes, where the glTF writer decodes them
 * from sRGB to linear, so the numbers here are the encoded ones, as a picture editor shows them.
 * Changing one recolours whatever is built from it.
 */
namespace Sollum.ContentBuilder;

/// <summary>The one palette of the starter world. Vary a colour with <see cref="Tint.Shade"/> before adding one.</summary>
public static class Palette
{
    /// <summary>
    /// The default tint of a Finish. As the base colour multiplies the vertex colours, white leaves
    /// them as they are.
    /// </summary>
    public static readonly Tint White = Tint.Hex(0xFFFFFF);
    public static readonly Tint Ink = Tint.Hex(0x221C26);
    public static readonly Tint Charcoal = Tint.Hex(0x3B3845);

    // Metals.
    public static readonly Tint Silver = Tint.Hex(0xDCE4EC);
    /// <summary>
    /// The writer sets the metallic factor of its materials to zero, so these tints suggest metal
    /// by colour alone.
    /// </summary>
    public static readonly Tint Steel = Tint.Hex(0xA3B1C2);
    public static readonly Tint Iron = Tint.Hex(0x66707F);
    public static readonly Tint Bronze = Tint.Hex(0xB87A3D);
    public static readonly Tint Gold = Tint.Hex(0xF0BE4B);

    // Cloth and hide.
    public static readonly Tint Cream = Tint.Hex(0xF3E8CC);
    public static readonly Tint Linen = Tint.Hex(0xD6C49E);
    public static readonly Tint Tan = Tint.Hex(0xB58A58);
    public static readonly Tint Leather = Tint.Hex(0x85552F);
    public static readonly Tint Umber = Tint.Hex(0x523626);
    public static readonly Tint Bone = Tint.Hex(0xE9DFC3);
    public static readonly Tint Crimson = Tint.Hex(0xB8343A);
    public static readonly Tint Wine = Tint.Hex(0x74243C);
    public static readonly Tint Rust = Tint.Hex(0xC5602F);
    public static readonly Tint Azure = Tint.Hex(0x3C74C4);
    public static readonly Tint Navy = Tint.Hex(0x2B3C6E);
    public static readonly Tint Teal = Tint.Hex(0x2E8C8A);
    public static readonly Tint Violet = Tint.Hex(0x7B4DB5);
    public static readonly Tint Plum = Tint.Hex(0x472E6B);
    public static readonly Tint Rose = Tint.Hex(0xE08A94);

    // Land.
    public static readonly Tint Grass = Tint.Hex(0x74AB4A);
    public static readonly Tint Leaf = Tint.Hex(0x4C8C3F);
    public static readonly Tint Pine = Tint.Hex(0x2F6244);
    public static readonly Tint Moss = Tint.Hex(0x7C8F45);
    public static readonly Tint Straw = Tint.Hex(0xDDB95F);
    public static readonly Tint Sand = Tint.Hex(0xDCC48E);
    public static readonly Tint Earth = Tint.Hex(0x96704A);
    public static readonly Tint Wood = Tint.Hex(0xA06C3C);
    public static readonly Tint Bark = Tint.Hex(0x634430);
    public static readonly Tint Stone = Tint.Hex(0x9C9A96);
    public static readonly Tint Slate = Tint.Hex(0x5F6878);
    public static readonly Tint Plaster = Tint.Hex(0xE8DBBE);
    public static readonly Tint Tile = Tint.Hex(0xB5533C);
    public static readonly Tint Water = Tint.Hex(0x3F97B8);
    public static readonly Tint Sky = Tint.Hex(0x9CCBEE);
    public static readonly Tint Snow = Tint.Hex(0xF2F6FA);

    // Light.
    public static readonly Tint Cyan = Tint.Hex(0x62E6F2);
    /// <summary>
    /// These are ordinary tints and carry no brightness of their own; whether a surface is drawn
    /// lit, unlit or additive is decided by its Finish.
    /// </summary>
    public static readonly Tint Ember = Tint.Hex(0xFF8A2B);
    public static readonly Tint Flame = Tint.Hex(0xFFDB5C);
    public static readonly Tint Venom = Tint.Hex(0x9BE547);
    public static readonly Tint Arcane = Tint.Hex(0xCE7BFF);
}
