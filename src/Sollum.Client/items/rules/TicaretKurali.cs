using System.Text.Json;

namespace Sollum.Client;

/// <summary>The trade rule: which items the shop, the trade window and a stall will not take. The server has the last word.</summary>
public static class TicaretKurali
{
    // The flags of a slot: rented, a copy, sealed, bound.
    public const int BAYRAK_KIRALIK = 1;
    public const int BAYRAK_KOPYA = 3;
    public const int BAYRAK_MUHURLU = 4;
    public const int BAYRAK_BAGLI = 8;

    public const int NO_TRADE_MIN = 900000001;
    public const int NO_TRADE_MAX = 999999999;

    private const string DOSYA = "UxVurezeZodi/satilamaz_esyalar";

    /// <summary>The tint of an icon that a window will not take.</summary>
    public static readonly Color SatilamazRenk = new(1, 0.4f, 0.4f, 0.58f);

    private static int[][] _race20 = [];
    private static int[][] _countable2 = [];
    private static bool _yuklendi;

    /// <summary>The window that asks: selling to a shop, trade, or a stall.</summary>
    public enum Pencere
    {
        NpcSatis,
        Takas,
        Pazar,
    }

    /// <summary>Forgets the lists.</summary>
    [StartupHook(StartupPhase.Registration)]
    public static void Sifirla() => (_race20, _countable2, _yuklendi) = ([], [], false);

    /// <summary>Loads the lists of untradeable ids, once.</summary>
    public static void Yukle()
    {
        if (_yuklendi)
            return;
        _yuklendi = true;
        if (KorumaliKaynak.Load<TextAsset>(DOSYA) is not { } file)
        {
            Log.Warning($"[TICARET] {DOSYA} yok; yalniz numara araligi ve bayraklar uygulanir.");
            return;
        }
        try
        {
            var lists = JsonSerializer.Deserialize<Veri>(file.Text);
            (_race20, _countable2) = (WholeRanges(lists?.race20), WholeRanges(lists?.countable2));
            Log.Info(
                $"[TICARET] satilamaz listesi: race20 {_race20.Length} aralik, countable2 {_countable2.Length} aralik"
            );
        }
        catch (JsonException error)
        {
            Log.Warning("[TICARET] satilamaz listesi okunamadi: " + error.Message);
        }
    }

    /// <summary>Whether an id lies in one of the sorted ranges, both ends included.</summary>
    public static bool Icinde(int[][] ranges, int id) => ranges.AsSpan().BinarySearch(new RangeProbe(id)) >= 0;

    /// <summary>Whether a window will not take an item.</summary>
    public static bool Satilamaz(Pencere window, ItemData? item, UserItemDataRef slot)
    {
        if (item is null || slot.ItemID == 0 || slot.ItemCount == 0)
            return false;
        Yukle();
        if (slot.ItemID is >= NO_TRADE_MIN and <= NO_TRADE_MAX || Icinde(_race20, slot.ItemID))
            return true;
        if (window == Pencere.NpcSatis)
            return slot.ItemFlag is BAYRAK_KIRALIK or BAYRAK_MUHURLU;
        if (Icinde(_countable2, slot.ItemID))
            return true;
        return window == Pencere.Takas
            ? IsRestricted(slot.ItemFlag)
            : slot.ItemFlag is BAYRAK_MUHURLU or BAYRAK_BAGLI
                || (item.Kind == ItemData.StoreKind && slot.ItemCount != 1);
    }

    /// <summary>Tints a slot whose item the window will not take.</summary>
    public static void Isaretle(UIItemBasev2? slot, Pencere window) =>
        slot?.SatisDurumu(Satilamaz(window, slot.ItemData, slot.userItemDataRef));

    internal static bool IsRestricted(int flag) =>
        flag is BAYRAK_KIRALIK or BAYRAK_KOPYA or BAYRAK_MUHURLU or BAYRAK_BAGLI;

    private static int[][] WholeRanges(int[][]? ranges) => Array.FindAll(ranges ?? [], range => range?.Length >= 2);

    /// <summary>The file: ids that no window takes, and ids that only a shop takes.</summary>
    private sealed record Veri(int[][]? race20, int[][]? countable2);

    private readonly struct RangeProbe(int id) : IComparable<int[]>
    {
        public int CompareTo(int[]? range) =>
            id < range![0] ? -1
            : id > range[1] ? 1
            : 0;
    }
}
