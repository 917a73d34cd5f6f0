/*
 * Reads the reward ids from the state packet and cycles the known items through the row's icons.
 * ReceivedItemIds replaces both lists on each call, and OnUpdate moves every icon one item further
 * about twice a second.
 */
namespace Sollum.Client;

/// <summary>The race's rewards as its state packet lists them; it turns its icons through the known items.</summary>
public sealed class UICollectionRaceRewardLine : Component
{
    public readonly List<Image> ItemIcons = [];
    public readonly List<ItemData> ItemIDs = [];
    /// <summary>
    /// Holds each id received, known or not, while ItemIDs holds only those found in the item
    /// table, so the indexes of the two lists need not match.
    /// </summary>
    public readonly List<int> HamKimlikler = [];
    private int itemIconIndex;
    private float _updateImage;

    /// <summary>How many of the ids the item table knows.</summary>
    public int CozulenSayi => ItemIDs.Count;

    public void ReceivedItemIds(PacketReader pkt)
    {
        ItemIDs.Clear();
        HamKimlikler.Clear();
        ItemIcons.ForEach(icon => icon.Toggle(true));
        // The ids come in counted groups, which are flattened into one list; the group borders are
        // not kept.
        int groups = pkt.ReadByte();
        for (var g = 0; g < groups; g++)
        {
            int count = pkt.ReadByte();
            for (var k = 0; k < count; k++)
            {
                var id = pkt.ReadInt();
                HamKimlikler.Add(id);
                if (ItemsController.Find(id) is { } item)
                    ItemIDs.Add(item);
            }
        }
    }

    protected override void OnUpdate()
    {
        // An empty list must stop here, because the modulo below would divide by zero.
        if (Time.Scaled <= _updateImage || ItemIDs.Count == 0)
            return;
        for (var i = 0; i < ItemIcons.Count; i++)
            ItemIcons[i].Sprite = ItemIDs[(i + itemIconIndex) % ItemIDs.Count].Icon;
        // Wrapping after 500 keeps the index small; the cycle may jump at that point.
        itemIconIndex = itemIconIndex >= 500 ? 0 : itemIconIndex + 1;
        _updateImage = Time.Scaled + 0.5f;
    }

    /// <summary>The reward row: its band, title and three icons; the panel builds the slots around them.</summary>
    internal UICollectionRaceRewardLine Layout() =>
        Kit.Group(
                "RewardLine",
                Kit.Image("Image (3)", "pus_serit").At(Anchors.Center, 0, 51, 302, 38),
                Kit.Image("Image (4)", "mh_ayrac").At(Anchors.Center, 0, -60, 240, 6).Hidden(),
                Kit.Image("Image (5)", "mh_ayrac").Hidden(),
                Kit.Label(Kit.CaptionName, "REWARDS", 20, Alignment.Center)
                    .Bold()
                    .Colored(Color.FromBytes(255, 240, 20))
                    .At(Anchors.Center, 0, 51, 290, 38),
                Kit.Icon("img_item", 52).At(Anchors.Center, -74, -10).BindTo(ItemIcons),
                Kit.Icon("img_item (1)", 52).At(Anchors.Center, 0, -10).BindTo(ItemIcons),
                Kit.Icon("img_item (2)", 52).At(Anchors.Center, 74, -10).BindTo(ItemIcons)
            )
            .Sized(330, 148)
            .Add(this);
}
