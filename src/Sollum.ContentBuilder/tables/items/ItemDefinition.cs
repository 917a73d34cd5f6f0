namespace Sollum.ContentBuilder;

/// <summary>One full item id: a variant of a line.</summary>
public sealed record ItemDefinition(ItemLine Line, ItemVariant Variant)
{
    public int Id => Line.Id + Variant.ExtID;
    public string Name => Variant.strName ?? Line.Name;
    public int Attack => Line.Attack + Variant.Damage;
    public int Defence => Line.Defence + Variant.AC;

    /// <summary>What a shopkeeper pays, by the rule of the table's sell type 0.</summary>
    public int SellPrice => Line.Price / 6;
}
