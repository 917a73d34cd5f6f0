namespace Sollum.Client;

/// <summary>One reward of the quest shown. Where there is a choice, the player picks it by switching its line on.</summary>
public sealed class UIV2QuestDetailRewardLineElement : Component
{
    private const string ThemeIconName = "mh_odul_simge";
    private static readonly Color CoinColor = new(1f, 0.831f, 0.235f, 1f);

    private UIItemBasev2 _itemBase = null!;
    private Label _txtItemName = null!;
    private Label _txtItemTime = null!;
    private Toggle _selectToggle = null!;

    public V2QuestRewards? QuestReward { get; private set; }

    public bool IsSelected => _selectToggle.IsOn;

    public void SetData(V2QuestMainDatas quest, V2QuestRewards reward)
    {
        QuestReward = reward;
        _txtItemName.Text = ItemsController.instance?.GetItem(reward.ItemID)?.Name ?? " - ";
        _txtItemTime.Text = reward.ItemHours >= 1 ? $"{reward.ItemHours} Hour(s)" : "";
        _txtItemTime.Color = Kit.Muted;
        var count = reward.ItemCount;
        switch (reward.ItemID)
        {
            case V2QuestMainDatas.Coins:
                (_txtItemName.Text, _txtItemTime.Text, _txtItemTime.Color) = (
                    "Coin",
                    reward.ItemCount.ToString("N0"),
                    CoinColor
                );
                count = 1;
                break;
            case V2QuestMainDatas.Experience:
                (_txtItemName.Text, _txtItemTime.Text) = ("EXP", reward.ItemCount.ToString("N0"));
                count = 1;
                break;
        }
        _itemBase.SetItemData(reward.ItemID, count, reward.ItemDuration);

        if (Object.Find(ThemeIconName) is { } themeIcon)
        {
            var picture = PeltaTemasi.OdulSimgesi(reward.ItemID);
            themeIcon.SetActive(picture is not null);
            themeIcon.Get<Image>()?.Sprite = picture;
            _itemBase.Object.SetActive(picture is null);
        }

        var choosable = quest.IsCompleted && reward.bIsSelectable;
        _selectToggle.Interactable = choosable;
        _selectToggle.SetSilently(false);
    }

    // Handlers added in code stay behind when the template is copied, so each copy adds its own.
    protected override void OnCreated() => _itemBase.ShowTooltipOnPointerDown();

    /// <summary>The row that the window copies.</summary>
    internal UIV2QuestDetailRewardLineElement Layout()
    {
        // The choice lies under the slot, so that the slot still shows its tooltip where nothing may be chosen.
        var mark = Kit.Backdrop("Checkmark", "kit/slot_selected");
        return Kit.Panel(
                "RewardItem",
                "gorev/gk_satir_643x62",
                Kit.Sheet("Toggle", Color.Clear, mark).Add(new Toggle { Mark = mark }).Bind(out _selectToggle),
                Kit.Slot("ItemBase_NEW", 52).At(Anchors.Left, 40, 0).Bind(out _itemBase),
                Kit.Label("txtItemName", "", 20).Bold().At(Anchors.Left, 180, 13, 204, 30).Bind(out _txtItemName),
                Kit.Label("txtItemTime", "", 18)
                    .Colored(Kit.Muted)
                    .At(Anchors.Left, 180, -13, 204, 26)
                    .Bind(out _txtItemTime)
            )
            .Sized(292, 64)
            .Add(this);
    }
}
