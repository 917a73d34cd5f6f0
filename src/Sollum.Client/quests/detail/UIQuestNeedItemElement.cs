namespace Sollum.Client;

/// <summary>One item that a collect quest asks for: its slot, and its name with how many are carried of how many.</summary>
public sealed class UIQuestNeedItemElement : Component
{
    private UIItemBasev2 _questItemBase = null!;
    private Label _txtQuest = null!;

    public string Text => _txtQuest.Text;

    /// <summary>Shows the item with the counts; an item that no table knows hides the element.</summary>
    public void SetItemData(int itemId, int required, int current)
    {
        if (ItemsController.instance?.GetItem(itemId) is not { } item)
        {
            Object.SetActive(false);
            return;
        }
        Object.SetActive(true);
        _txtQuest.Text = string.Format("{0} ({1}/{2})", item.Name, current, required);
        _questItemBase.SetItemData(itemId, required);
    }

    // A copied slot keeps no handlers added in code, so each element adds its own.
    protected override void OnCreated() => _questItemBase.OnItemPointerDown += UIQuestDetail.ShowHours;

    /// <summary>The element: the slot on the left, the text beside it.</summary>
    internal UIQuestNeedItemElement Layout(int index) =>
        Kit.Panel(
                $"NeedItem{index}",
                "mh_kutu",
                Kit.Slot("ItemBase_NEW", 52).At(Anchors.Left, 8, 0).Bind(out _questItemBase),
                Kit.Label("txtQuest", "", 18).At(Anchors.Left, 70, 0, 200, 30).Bind(out _txtQuest)
            )
            .Sized(280, 64)
            .Add(this);
}
