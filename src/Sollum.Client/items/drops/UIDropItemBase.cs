/*
 * Shows one cell that is either an item or a group of items. SetData and SetIcon each clear what
 * the other had set, so a press opens the tooltip only for an item and GroupClicked opens the
 * contents only for a group. Layout has to run before either setter, since it creates the icon and
 * the label they write to.
 */
using System.Globalization;

namespace Sollum.Client;

/// <summary>A cell of the drop search: an item or a group of items, over its rate.</summary>
public sealed class UIDropItemBase : Component, IPointerDownHandler
{
    public const int PARA_ESYA_ID = ItemData.CoinsId;

    private Image _imgItemIcon = null!;
    private Label _txtPercent = null!;
    private Sprite? _defaultSprite;
    private ItemData? _itemData;
    /// <summary>
    /// 0 means that the cell holds no group, and GroupClicked then does nothing.
    /// </summary>
    private int _groupId;

    /// <summary>In hundredths of a percent; for coins, their amount.</summary>
    public int Percent { get; private set; }

    /// <summary>A rate as a coloured word; administrators see the number.</summary>
    public static string GetStrDropRate(int rate)
    {
        // The upper bounds are included: 500 (5%) is still Low, 501 to 3000 (30%) is Middle, and
        // 3001 is High.
        var (color, word) = rate switch
        {
            <= 500 => ("yellow", "Low"),
            <= 3000 => ("white", "Middle"),
            _ => ("green", "High"),
        };
        // A rate of 1250 becomes 12.5 and reads "%12.5" for an administrator, in the same colour
        // as the word.
        var text = MainPlayer.Instance is { IsAdmin: true }
            ? "%" + (rate / 100f).ToString("0.##", CultureInfo.InvariantCulture)
            : word;
        return $"<color={color}>{text}";
    }

    public void SetIcon(Sprite? icon, int groupId, int rate)
    {
        (_itemData, _groupId, Percent) = (null, groupId, rate);
        _imgItemIcon.Sprite = icon;
        _txtPercent.Text = GetStrDropRate(rate);
    }

    /// <summary>
    /// A null item blanks the cell, with the default picture and no text. For coins the rate is an
    /// amount, so it is shortened by KiloFormat instead of being turned into a word.
    /// </summary>
    public void SetData(ItemData? item, int rate)
    {
        (_itemData, _groupId, Percent) = (item, 0, rate);
        _imgItemIcon.Sprite = item?.Icon ?? _defaultSprite;
        _txtPercent.Text = item switch
        {
            null => "",
            { ID: PARA_ESYA_ID } => "<color=#FFD24A>" + rate.KiloFormat(),
            _ => GetStrDropRate(rate),
        };
    }

    public void GroupClicked()
    {
        // The group's own rate goes along, because the rows of a group hold item ids but no rates.
        if (_groupId != 0)
            UIDropSearchController.instance?.ShowDropGroup(_groupId, Percent);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // The coins' number is an amount, and would make no sense as a rate.
        if (_itemData is { ID: not 0 } item)
            UIItemTooltipController.instance?.ShowTooltip(
                item,
                Transform,
                -1,
                item.ID == PARA_ESYA_ID ? "" : "Drop Rate : " + GetStrDropRate(Percent)
            );
    }

    internal UIDropItemBase Layout()
    {
        var socket = Kit.Image(
                "slot",
                "mh_yuva",
                Kit.Icon("ItemIcon", 76, "kit/question").At(Anchors.Center, 0, 0).Bind(out _imgItemIcon)
            )
            .At(Anchors.Top, 0, 0, 88, 88);
        // Taken while the icon still shows its first picture, before any setter replaces it.
        _defaultSprite = _imgItemIcon.Sprite;
        return Kit.Sheet(
                "drop_item",
                Color.Clear,
                socket,
                Kit.Label("txt_percent", "", 21, Alignment.Center).Bold().Along(Edge.Bottom, 28).Bind(out _txtPercent)
            )
            .Add(new Button { TargetGraphic = socket })
            .OnClick(GroupClicked)
            .Add(this);
    }
}
