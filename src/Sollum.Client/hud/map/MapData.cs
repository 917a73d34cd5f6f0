namespace Sollum.Client;

/// <summary>One zone's picture, and how many units of the map window a metre takes on it.</summary>
public sealed record MapData(int ZoneID, Sprite MapSprite, float Multiplier);

/// <summary>A kind of NPC or monster.</summary>
public sealed record NpcPosMapData(string strName, bool IsMonster);

/// <summary>Where on the map those of one kind are.</summary>
public sealed class NpcPosMapPositions(NpcPosMapData kind)
{
    public NpcPosMapData NpcPosMapData => kind;

    public List<Vector2> Positions { get; } = [];
}
