/*
 * Turns a server packet into a pop-up. ReceivedPacket reads the texts and items, and Open clones
 * the hidden template under this controller, shows it and fills it, so several boxes can be open
 * at once. Open gives OK no action, so it only removes its box.
 */
namespace Sollum.Client;

/// <summary>Opens a box for each list of items that the server wants shown.</summary>
public sealed class UIItemMessageboxController : Singleton<UIItemMessageboxController>
{
    private UIItemMessageboxBehaviour _itemMessageboxPrefab = null!;

    public void ReceivedPacket(PacketReader pkt)
    {
        // The third string is not used but must be read, or the item count would be taken from the
        // wrong place.
        var (title, message, _) = (pkt.ReadString(), pkt.ReadString(), pkt.ReadString());
        var items = new List<UserItemDataRef>();
        // A count of zero or less reads no items, and the box opens without any.
        for (var left = pkt.ReadInt(); left > 0; left--)
            items.Add(UserItemDataRef.ReadListed(pkt));
        Open(title, message, items);
    }

    /// <summary>Opens a box with sample items, to try its look.</summary>
    public void CreateItemMessageBox(string title, string message) =>
        Open(title, message, [.. Enumerable.Range(1, 5).Select(count => new UserItemDataRef(110520008, count))]);

    protected override void OnAwake() { }

    private void Open(string title, string message, List<UserItemDataRef> items) =>
        _itemMessageboxPrefab
            .Clone(Object)
            .Shown()
            .SetTitle(title)
            .SetMessage(message)
            .SetOKButtonText("OK")
            .SetItems(items);

    [ScenePiece(HudLayer.ItemBoxes)]
    private Component Layout() =>
        Kit.Group("ui_item_messageboxes", _itemMessageboxPrefab = new UIItemMessageboxBehaviour().Layout()).Fill();
}
