namespace Sollum.Client;

/// <summary>One outfit in which a class can be tried on. It is only shown, never given.</summary>
public sealed record CharacterCreateEquipData
{
    private const int PieceStep = 1000;

    public Sprite? Icon { get; init; }
    public int LeftHandItemID { get; init; }
    public int RightHandItemID { get; init; }

    /// <summary>The pauldron. The ids of the other four pieces follow from it.</summary>
    public int ArmorID { get; init; }

    public int LeftGrelmID { get; init; }
    public int RightGrelmID { get; init; }
    public int WingID { get; init; }
    public Template? Cape { get; init; }
    public Template? ClanGradeArm { get; init; }

    public (int Slot, int ItemID)[] Items() =>
        [
            (GameDatas.RIGHTHAND, RightHandItemID),
            (GameDatas.LEFTHAND, LeftHandItemID),
            (GameDatas.CWING, WingID),
            (GameDatas.CRIGHT, RightGrelmID),
            (GameDatas.CLEFT, LeftGrelmID),
            (GameDatas.PAULDRON, ArmorID),
            (GameDatas.PAD, ArmorID + PieceStep),
            (GameDatas.HEAD, ArmorID + 2 * PieceStep),
            (GameDatas.GLOVE, ArmorID + 3 * PieceStep),
            (GameDatas.FOOT, ArmorID + 4 * PieceStep),
        ];
}
