/*
 * Decodes one info packet and shows it. ReceivedCharacterSealInfoPacket reads strictly in packet
 * order: identity, amounts, stat and skill bytes, items, quest flags and unlocked skills; only
 * then does it write the texts and open the window. The item widgets are reused from one packet to
 * the next, while the skill icons are destroyed and copied anew.
 */
using System.Globalization;

namespace Sollum.Client;

/// <summary>What a Sealed Ring holds: the sealed character's values, its worn items and its unlocked skills.</summary>
public sealed partial class UICharacterSealInfo : Singleton<UICharacterSealInfo>
{
    /// <summary>
    /// The bytes of one item record as ReadItems reads it: 4 for the id, 2 for the count, 2 for the
    /// durability and 4 for the expiry, 12 in all.
    /// </summary>
    private const int ItemRecordSize = 12;

    /// <summary>
    /// Holds only the copies, not the hidden pattern, so destroying its contents leaves the pattern
    /// for the next packet.
    /// </summary>
    private readonly List<SceneObject> _spawnedUnlockedSkills = [];

    public string strUserID { get; private set; } = "";

    public byte bClass { get; private set; }

    public byte bRace { get; private set; }

    public byte bLevel { get; private set; }

    public int iLoyalty { get; private set; }

    public int iLoyaltyMonthly { get; private set; }

    public int iCoins { get; private set; }

    public long iExp { get; private set; }

    /// <summary>
    /// The length also sets how many bytes are read, so changing it would shift all that follows in
    /// the packet.
    /// </summary>
    public byte[] bStats { get; } = new byte[5];

    public byte[] bSkillPoints { get; } = new byte[4];

    public void ReceivedCharacterSealInfoPacket(PacketReader pkt)
    {
        _spawnedUnlockedSkills.ForEach(icon => icon.Destroy());
        _spawnedUnlockedSkills.Clear();
        (strUserID, bClass, bRace, bLevel) = (pkt.ReadString(), pkt.ReadByte(), pkt.ReadByte(), pkt.ReadByte());
        (iLoyalty, iLoyaltyMonthly, iCoins, iExp) = (pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt(), pkt.ReadLong());
        for (var stat = 0; stat < bStats.Length; stat++)
            bStats[stat] = pkt.ReadByte();
        for (var point = 0; point < bSkillPoints.Length; point++)
            bSkillPoints[point] = pkt.ReadByte();
        // Has to consume the whole item block, since the quest flags are read from where it stops.
        ReadItems(pkt);
        var (quest70, quest80) = (pkt.ReadBool(), pkt.ReadBool());
        // Ends early once fewer than 4 bytes, the size of one skill id, remain, even if the count
        // promises more.
        for (int left = pkt.ReadByte(); left > 0 && pkt.Remaining >= 4; left--)
            AddUnlockedSkill(pkt.ReadInt());
        _txt70QuestState.Text = quest70
            ? "70 Quest Completed".SetColor(Color.Green)
            : "70 Quest Incompleted".SetColor(Color.Red);
        _txt80QuestState.Text = quest80
            ? "80 Quest Completed".SetColor(Color.Green)
            : "80 Quest Incompleted".SetColor(Color.Red);
        _txtJob.Text = GameDatas.GetFullClassNameOrCode(bClass);
        _txtLevel.Text = bLevel.ToString(CultureInfo.InvariantCulture);
        _txtWarPoints.Text = $"{iLoyalty.Grouped()} / {iLoyaltyMonthly.Grouped()}";
        _txtCoins.Text = iCoins.Grouped();
        for (var stat = 0; stat < _txtStats.Count; stat++)
            _txtStats[stat].Text = bStats[stat].ToString(CultureInfo.InvariantCulture);
        for (var point = 0; point < _txtSkills.Count; point++)
            _txtSkills[point].Text = bSkillPoints[point].ToString(CultureInfo.InvariantCulture);
        // Class codes start at 1 and the table's rows at 0, so class 3 reads row 2.
        if (bClass is >= 1 and <= 4)
            for (var category = 0; category < _txtSkillNames.Count; category++)
                _txtSkillNames[category].Text = UISkillTreeController.ClassCategoryNames[bClass - 1, category];
        _txtName.Text = RichText.Literal(strUserID);
        this.GetWindow()?.Open();
    }

    protected override void OnAwake()
    {
        // One subscription is enough, because ShowTooltip looks at what the widget holds when it
        // is pressed.
        foreach (var item in _items)
            item.OnItemPointerDown += ShowTooltip;
        _btnClose.Clicked.Add(() => this.GetWindow()?.Close());
    }

    // Widgets past the list are emptied, so that a shorter list after a longer one shows nothing stale.
    private void ReadItems(PacketReader pkt)
    {
        var count = pkt.ReadByte();
        for (var index = 0; index < count && pkt.Remaining >= ItemRecordSize; index++)
        {
            var (itemId, itemCount, durability, expires) = (
                pkt.ReadInt(),
                pkt.ReadShort(),
                pkt.ReadShort(),
                pkt.ReadInt()
            );
            // The record has been read by now, so one past the last widget can be dropped without
            // upsetting what follows.
            if (_items.ElementAtOrDefault(index) is not { } widget)
                continue;
            widget.SlotIndex = index;
            widget.SetItemData(itemId, itemCount, durability, 0, expires);
        }
        // With 3 items, widgets 3 to 13 are emptied; with 14 or more, none are.
        for (var index = count; index < _items.Count; index++)
            _items[index].Clear();
    }

    private void AddUnlockedSkill(int skillId)
    {
        // An id for which no skill is found adds no icon, and the remaining ids are still read.
        if (SkillController.instance?.GetSkill(skillId) is not { } skill)
            return;
        var icon = _unlockedSkillsPrefab.Object.Clone(_unlockedSkillsPrefab.Object.Parent);
        icon.Get<Image>()!.Sprite = skill.ShownIcon;
        icon.GetAllInSubtree<Label>()[0].Text = $"Lv.{skill.NeedLevel}";
        // Shown only once its picture and level are in place.
        icon.SetActive(true);
        _spawnedUnlockedSkills.Add(icon);
    }

    private void ShowTooltip(UIItemBasev2 widget)
    {
        if (widget.IsEmptySlot() || UIItemTooltipController.instance is not { } tooltip)
            return;
        // The line about hours appears from one hour upward; below that the tooltip gets no extra
        // text.
        tooltip.Show(widget.RectTransform, widget, widget.ItemHour >= 1 ? $"Item Hour(s):{widget.ItemHour}" : "");
    }
}
