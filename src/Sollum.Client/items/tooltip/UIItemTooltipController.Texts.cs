/*
 * Writes everything the tooltip says about an item: name, type, background, stat lines,
 * description and the caller's message. Open calls Describe before it activates the panel, and
 * Describe overwrites or hides each of these parts, so nothing of the previous item remains. The
 * small methods below it each return one text or index, mostly with colour markup already in it.
 * An empty string means "leave this out" throughout, and ShowIfAny and Description act on it.
 */
namespace Sollum.Client;

public sealed partial class UIItemTooltipController
{
    private const string TakasMetni = "<color=#FF3B3B>Cannot be traded</color>";
    /// <summary>
    /// The level from which an item with a ReqClass of 5 to 12 can count as wearable.
    /// </summary>
    private const int MasterLevel = 60;

    /// <summary>Gold.</summary>
    public static readonly Color AltinRengi = new(1, 0.92156863f, 0.015686275f);

    private readonly Color _colorNormalItem = new(0.85f, 0.7f, 1);
    private readonly Color _colorUniqueItem = new(1, 0.66f, 0.25f);
    private readonly Color _colorRebithNormalItem = new(1, 0.55f, 0.75f);
    private readonly Color _colorRebithUniqueItem = new(1, 0.42f, 0.3f);

    /// <summary>Whether trading an item is forbidden, whoever holds it.</summary>
    public static bool TakasYasakMi(ItemData item) =>
        item.ID is >= TicaretKurali.NO_TRADE_MIN and <= TicaretKurali.NO_TRADE_MAX || item.ItemBase.NoTrade;

    /// <summary>
    /// Even ids from 6 to 12 map back to the four base classes by halving and subtracting 2: 6
    /// gives 1, 8 gives 2, 12 gives 4. Ids that match no case give an empty name.
    /// </summary>
    public static string GetClassName(int classId) =>
        classId switch
        {
            >= 1 and <= 4 => GameDatas.GetClassName((byte)classId),
            6 or 8 or 10 or 12 => "+60 Lv. " + GetClassName(classId / 2 - 2),
            _ => "",
        };

    public Color GetColorByItemType(int itemType) => TypeOf(itemType).Color;

    public string GetStrItemType(int itemType) =>
        TypeOf(itemType) is ({ } name, var color) ? name.SetColor(color) : "-";

    public string GetItemName(int itemType, string name) => name.SetColor(GetColorByItemType(itemType));

    /// <summary>
    /// The one table for both name and colour of a type. A null name marks an unknown type, which
    /// GetStrItemType shows as "-" and GetItemName leaves white.
    /// </summary>
    private (string? Name, Color Color) TypeOf(int itemType) =>
        (FilterItemType)itemType switch
        {
            FilterItemType.REGULARITEM => ("Regular Item", Color.White),
            FilterItemType.MAGICITEM => ("Magic Item", new Color(0, 0, 1)),
            FilterItemType.RAREITEM => ("Rare Item", AltinRengi),
            FilterItemType.UNIQUE => ("Unique Item", _colorUniqueItem),
            FilterItemType.UPGRADEITEM => ("Upgrade Item", _colorNormalItem),
            FilterItemType.REBIRTHITEM => ("Rebirth Item", _colorRebithNormalItem),
            FilterItemType.REBIRTHUNIQUEITEM => ("Rebirth Unique Item", _colorRebithUniqueItem),
            _ => (null, Color.White),
        };

    /// <summary>
    /// An expireTime of 0 or less means that the item does not expire; a positive one adds a line
    /// and also marks the item as not tradable.
    /// </summary>
    private void Describe(ItemData item, string customMessage, int expireTime)
    {
        _itemBase.SetItemData(item.ID, 1);
        _imgItemBG.Sprite = _itemBgSprites[BackgroundOf(item)];
        _txtItemName.Text = NameLine(item);
        _txtItemGrade.Text = TypeLine(item);

        // A store item skips its own stats but keeps the bonuses of its set.
        List<string> lines = [.. IsStoreItem(item) ? [] : StatLinesOf(item), .. SetBonusLines(item.SetItemData)];
        if (expireTime > 0)
            lines.Add($"Expiration  : {expireTime.ToDatetime():dd.MM.yy HH:mm}".SetColor(AltinRengi));
        // Runs over the labels and not the lines, so that leftover labels are emptied and hidden:
        // with 5 lines, labels 5 to 21 vanish.
        foreach (var (index, label) in _txtStats.Index())
            ShowIfAny(label, lines.ElementAtOrDefault(index) ?? "");
        ShowIfAny(_txtDescription, Description(item, isTimed: expireTime > 0));
        ShowIfAny(_txtCustomMessage, customMessage);
        _stats.Toggle(lines.Count > 0);
        _imgLines[1].Toggle(lines.Count > 0);
    }

    private static void ShowIfAny(Label label, string text)
    {
        label.Text = text;
        label.Toggle(text.Length > 0);
    }

    private static bool IsStoreItem(ItemData item) => item.Kind is >= 250 and <= ItemData.StoreKind;

    /// <summary>
    /// The first match wins, so a scroll that is also unique gets 4 and not 3. The result indexes
    /// _itemBgSprites.
    /// </summary>
    private static int BackgroundOf(ItemData item) =>
        item.isAccessory() || item.Kind is ItemData.ITEM_KIND_DRAPEL or ItemData.StoreKind ? 5
        : item.IsUpgradeScrool() || item.IsAccessoryUpgradeScrool() ? 4
        : item.IsUnique() || item.IsRebirthUnique() ? 3
        : item.IsHighClass() ? 2
        : item.IsMiddleClass() ? 1
        : 0;

    private string NameLine(ItemData item)
    {
        var name = GetItemName(item.ItemType, item.Name.Replace("<selfname>", $" [{userName.SetColor(AltinRengi)}] "));
        // "Holy Titan" is tested first because it contains "Titan": "Holy Titan Sword" gets both
        // words in red, "Titan Sword" gets the one in gold. A name with neither passes through the
        // replacement unchanged.
        var (word, color) = name.Contains("Holy Titan") ? ("Holy Titan", Color.Red) : ("Titan", AltinRengi);
        return name.Replace(word, word.SetColor(color));
    }

    private string TypeLine(ItemData item)
    {
        var type = IsStoreItem(item) ? "Store Item".SetColor(AltinRengi) : GetStrItemType(item.ItemType);
        // Admins also see the item's id, except when it is 0.
        return MainPlayer.Instance is { IsAdmin: true } && item.ID != 0
            ? $"{type}  {$"ID: {item.ID}".SetColor(new Color(0.7f, 0.7f, 0.7f))}"
            : type;
    }

    private string Description(ItemData item, bool isTimed)
    {
        // A bar in the description text stands for a line break. Parts that come out empty are
        // filtered before the join, so they leave no blank lines.
        string[] parts =
        [
            ClassLine(item),
            item.GetItemClass() is { Length: > 0 } family ? $"({family})" : "",
            item.GetItemGradeStr() is { Length: > 0 } grade ? grade.SetColor(_colorElementalDamages) : "",
            item.Description.Replace('|', '\n'),
            isTimed || TakasYasakMi(item) ? TakasMetni : "",
        ];
        return string.Join('\n', parts.Where(part => part.Length > 0));
    }

    /// <summary>
    /// Uses the item's required class where it is 1 to 12, and otherwise derives the classes from
    /// the kind of weapon. Without a main player the line is red.
    /// </summary>
    private static string ClassLine(ItemData item)
    {
        var player = MainPlayer.Instance;
        if (item.ReqClass is >= 1 and <= 12)
        {
            // Classes 1 to 4 need no level of their own, while 5 to 12 also need MasterLevel.
            var isOldEnough = item.ReqClass < 5 || player?.bLevel.Value >= MasterLevel;
            return Judged(
                $"({GetClassName(item.ReqClass)} Item)",
                isOldEnough && item.GetClass() is > 0 and var wanted && wanted == player?.bClass
            );
        }
        // Ordered by class id, so class n is found at index n - 1.
        bool[] mayWield = [item.IsWarriorWeapon(), item.IsRogueWeapon(), item.IsMageWeapon(), item.IsPriestWeapon()];
        var classes = Enumerable.Range(1, 4).Where(classId => mayWield[classId - 1]).ToList();
        // No match means that the item is no class weapon, and all four would restrict nobody, so
        // neither gets a line.
        return classes.Count is 0 or 4
            ? ""
            : Judged(
                $"({string.Join(" / ", classes.Select(GetClassName))} Item)",
                classes.Contains(player?.bClass ?? 0)
            );
    }

    private static string Judged(string text, bool isMet) => text.SetColor(isMet ? Color.White : Color.Red);
}
