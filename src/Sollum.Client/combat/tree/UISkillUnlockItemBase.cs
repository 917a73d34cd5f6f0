/*
 * Shows one item and its amount as a panel row. Layout builds the row and binds the icon and both
 * labels, so it has to run before SetItemData, which looks the item up by its number and fills
 * them in.
 */
namespace Sollum.Client;

/// <summary>One item that an unlock costs.</summary>
public sealed class UISkillUnlockItemBase : Component
{
    private Image _imgIcon = null!;
    private Label _txtName = null!;
    private Label _txtCount = null!;

    public void SetItemData(int itemID, int count)
    {
        var item = ItemsController.Find(itemID);
        (_imgIcon.Sprite, _txtName.Text) = (item?.Icon, item?.Name ?? "NULL");
        _imgIcon.Toggle(item?.Icon is not null);
        // A count of 9999 still goes through Grouped, and 10000 is the first to go through
        // KiloFormat; an unknown item shows no count.
        _txtCount.Text =
            item is null ? ""
            : count >= 10000 ? count.KiloFormat()
            : count.Grouped();
    }

    public UISkillUnlockItemBase Layout() =>
        Kit.Panel(
                "need_item",
                "mh_kutu",
                Kit.Icon("img_icon", 56).At(Anchors.Left, 10, 0).Bind(out _imgIcon),
                Kit.Label("txt_name", size: 24).Fill(new Insets(80, 0, 120, 0)).Bind(out _txtName),
                Kit.Label("txt_count", alignment: Alignment.Right)
                    .Bold()
                    .Colored(Kit.Gold)
                    .At(Anchors.Right, -16, 0, 100, 40)
                    .Bind(out _txtCount)
            )
            .Height(70)
            .Add(this);
}
