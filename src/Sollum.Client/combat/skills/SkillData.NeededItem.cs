namespace Sollum.Client;

public partial class SkillData
{
    public const int NoObstacle = 0;
    public const int ItemMissing = 1;
    public const int LevelTooLow = 2;

    private const int ConsumableKind = 97;

    private static readonly int[] NeverRequired =
    [
        379006000,
        379059000,
        379060000,
        379061000,
        379062000,
        379091000,
        389026000,
        389033000,
        389046000,
    ];

    /// <summary>Whether the needed item is used up; none while that is not known.</summary>
    private bool? _sarfEsyasi;

    /// <summary>Of the needed items, only those that are used up are required.</summary>
    public static bool EsyaSartiAranmaz { get; set; } = true;

    /// <summary>Whether the needed item must be in the bag.</summary>
    public bool EsyaAranir => NeedItemID > 0 && (!EsyaSartiAranmaz || (_sarfEsyasi ??= IsItemUsedUp()) == true);

    /// <summary>The level that the needed item asks for.</summary>
    public int EsyaEnAzSeviye => ItemsController.Find(NeedItemID)?.ReqMinLevel ?? 0;

    /// <summary>What about the needed item keeps the player from the skill: one of this type's three constants.</summary>
    public int EsyaEngeli =>
        !EsyaAranir ? NoObstacle
        : MainPlayer.Instance?.bLevel.Value < EsyaEnAzSeviye ? LevelTooLow
        : UIInventoryController.instance?.GetFirstItemCount(NeedItemID) >= 1 ? NoObstacle
        : ItemMissing;

    private bool? IsItemUsedUp() =>
        NeverRequired.Contains(NeedItemID) ? false
        : ItemsController.Find(NeedItemID) is { } item ? item.Kind is ItemData.StoreKind or ConsumableKind
        : null;
}
