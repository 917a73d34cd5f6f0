/*
 * Draws one level gift as a row and sends the player's claim for it. Layout builds the row and
 * binds the slots, texts and button that Read relies on. Read fills them from a packet and ends in
 * SetClaimedState, which weighs the claim against the local player's level to pick between tick
 * and button. Claim only sends GiftID to the server; the row changes when Read or SetClaimedState
 * runs again.
 */
namespace Sollum.Client;

/// <summary>One level gift: its items, the level that it waits for, and whether it has been claimed.</summary>
public sealed class UILevelGiftElement : Component
{
    public const int Slots = 4;

    private readonly List<UIItemBasev2> _items = [];
    private Button _btnClaim = null!;
    private SceneObject _claimedObject = null!;
    private Label _txtTittle = null!;
    private Image _titleImage = null!;
    private Sprite?[] _claimedUnClaimedBgs = [];

    public int GiftID { get; private set; } = -1;
    public byte bGiftLevel { get; private set; } = 1;
    public bool bClaimed { get; set; }

    /// <summary>The gift's item slots; those that the gift does not fill are hidden.</summary>
    public IReadOnlyList<UIItemBasev2> Items => _items;

    public void Read(PacketReader pkt)
    {
        // All slots are hidden first because the loop shows only those that it fills; a row read
        // again with fewer items would otherwise keep old ones.
        _items.ForEach(slot => slot.Object.SetActive(false));
        (GiftID, bGiftLevel, bClaimed) = (pkt.ReadInt(), pkt.ReadByte(), pkt.ReadBool());
        int count = pkt.ReadByte();
        for (var i = 0; i < count; i++)
        {
            var (id, amount, duration, hours) = (pkt.ReadInt(), pkt.ReadInt(), pkt.ReadShort(), pkt.ReadShort());
            // Entries past the last slot are still read, then dropped, so that the reader ends
            // just past this gift: of 6 items, the last two are read and ignored.
            if (i >= _items.Count)
                continue;
            _items[i].SetItemData(id, amount, duration);
            _items[i].SetItemHour(hours);
            _items[i].Object.SetActive(true);
        }
        _txtTittle.Text = string.Format("Claim at Level {0}", bGiftLevel);
        SetClaimedState(bClaimed);
        // A gift with no items takes its whole row out of view.
        Object.SetActive(count != 0);
    }

    public void SetClaimedState(bool claimed)
    {
        // Without a local player the level counts as 0. A level 30 gift at player level 25 shows
        // neither tick nor button, whatever the claim says.
        var reached = (MainPlayer.Instance?.bLevel.Value ?? 0) >= bGiftLevel;
        _claimedObject.SetActive(claimed && reached);
        _btnClaim.Toggle(!claimed && reached);
        _titleImage.Sprite = _claimedUnClaimedBgs.ElementAtOrDefault(bClaimed && reached ? 1 : 0);
    }

    public void Claim() => GameClientController.Send(GameOpcodes.LevelGiftPackets, [LEVEL_GIFTS_OPCODES.CLAIM, GiftID]);

    /// <summary>The row that the window copies.</summary>
    internal UILevelGiftElement Layout()
    {
        // The order matters to SetClaimedState: index 1 is for a gift both claimed and reached,
        // index 0 for the rest.
        _claimedUnClaimedBgs = [Kit.Sprite("mh_baslik"), Kit.Sprite("pus_sekme_secili")];
        var row = Kit.Panel(
                "gift",
                "mh_kutu",
                Kit.Image("img_title", "mh_baslik").At(Anchors.TopLeft, 16, -14, 380, 48).Bind(out _titleImage),
                Kit.Label("txt_title", "", 24, Alignment.Center)
                    .Bold()
                    .Colored(Kit.Cream)
                    .At(Anchors.TopLeft, 16, -18, 380, 40)
                    .Bind(out _txtTittle),
                Kit.Row("items", 10, [.. Enumerable.Range(0, Slots).Select(i => Kit.Slot("item" + i).BindTo(_items))])
                    .Aligned(Alignment.Left)
                    .At(Anchors.TopLeft, 24, -74, Slots * (Kit.SlotSize + 10), Kit.SlotSize),
                Kit.Button("btn_claim", "Claim", ButtonLook.Gold)
                    .At(Anchors.Right, -28, 0, 160, 60)
                    .OnClick(Claim)
                    .Bind(out _btnClaim),
                Kit.Group(
                        "claimed",
                        Kit.Image("img_tick", "kit/check_mark").At(Anchors.Left, 0, 0, 44, 44),
                        Kit.Label("txt_claimed", "Claimed", 24).Colored(Kit.Muted).Fill(new Insets(52, 0, 0, 0))
                    )
                    .At(Anchors.Right, -28, 0, 170, 50)
                    .BindObject(out _claimedObject)
            )
            .Sized(760, 74 + Kit.SlotSize + 16);
        // This waits until the row is built, since building it fills _items.
        foreach (var slot in _items)
            slot.OnItemPointerDown += ShowItem;
        return row.Add(this);
    }

    private static void ShowItem(UIItemBasev2 slot) =>
        UIItemTooltipController.instance?.Show(
            slot.RectTransform,
            slot,
            slot.ItemHour >= 1 ? string.Format("Hour(s) : {0}", slot.ItemHour) : ""
        );
}
