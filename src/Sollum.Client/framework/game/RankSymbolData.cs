namespace Sollum.Client;

/// <summary>The icons of a range of ranks: one for each of a unit's two rankings.</summary>
public sealed record RankSymbolData(Sprite? RankIcon, Sprite? RankIcon2, int MinRank, int MaxRank)
{
    public bool Holds(int rank) => rank >= MinRank && rank <= MaxRank;
}
