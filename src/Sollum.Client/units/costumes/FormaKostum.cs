using Sollum.Data;

namespace Sollum.Client;

/// <summary>The uniform costume: the item in slot 46 that dresses the upper body, legs, hands and feet in its own pieces.</summary>
public static class FormaKostum
{
    /// <summary>The equipment slot of the uniform costume.</summary>
    public const int KOSTUM_YUVASI = 46;

    /// <summary>The parts that a uniform dresses, in order. The helmet is never one of them.</summary>
    public static readonly IReadOnlyList<ArmorPartType> Parcalar =
    [
        ArmorPartType.PAULDRON,
        ArmorPartType.PAD,
        ArmorPartType.GAUNTLET,
        ArmorPartType.BOOTS,
    ];

    // Shorter ids name no model.
    private const int ShortestModelId = 8;

    public static bool ParcaTipiMi(ArmorPartType type) =>
        type is ArmorPartType.PAULDRON or ArmorPartType.PAD or ArmorPartType.GAUNTLET or ArmorPartType.BOOTS;

    /// <summary>The prefix of the names of a row's pieces for a part.</summary>
    public static string? Onek(ArmorPartType type) =>
        type switch
        {
            ArmorPartType.PAULDRON => "upper",
            ArmorPartType.PAD => "lower",
            ArmorPartType.GAUNTLET => "hand",
            ArmorPartType.BOOTS => "feet",
            _ => null,
        };

    /// <summary>The uniform that a player wears and shows, with its item; none when it is hidden or unknown.</summary>
    public static (IcerikKatalogu.KostumKaydi? Row, ItemData? Item) Bul(PlayerBase? player, UnitArmorBehaviour? armor)
    {
        if (player is null || armor is null)
            return default;
        if (player.EquippedItems.GetValueOrDefault(KOSTUM_YUVASI) is not (>= 1 and var itemId))
            return default;
        if (armor.HideDrapelArmorPlayer || (!player.IsMainPlayer && PlayerBase.HideAllDrapel))
            return default;
        if (IcerikKatalogu.Instance.ekKostumler is not { Length: > 0 } rows)
            return default;
        if (ItemsController.Find(itemId) is not { ModelID.Length: >= ShortestModelId } item)
            return default;
        var modelId = item.ModelID.Trim();
        var row = Array.Find(
            rows,
            row => row is not null && row.ulus == player.bNation && row.irk == player.bRace && row.modelId == modelId
        );
        return row is null ? default : (row, item);
    }

    /// <summary>The row's piece for a part, or none.</summary>
    public static Template? Parca(IcerikKatalogu.KostumKaydi? row, ArmorPartType type)
    {
        if (row?.parcalar is not { } pieces || Onek(type) is not { } prefix)
            return null;
        foreach (var piece in pieces)
        {
            if (piece.Live() is { } live && live.Name.StartsWith(prefix, StringComparison.Ordinal))
                return live;
        }
        Log.Warning($"[FORMA] kayitta parca yok: {row.modelId} ulus={row.ulus} irk={row.irk} onek={prefix}");
        return null;
    }
}
