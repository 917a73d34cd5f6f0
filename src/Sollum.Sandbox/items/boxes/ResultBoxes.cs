namespace Sollum.Sandbox;

/// <summary>
/// The box that shows a player what it has just received: a title, a message and a row of items. Any feature that
/// hands out items sends one.
/// </summary>
public static class ResultBoxes
{
    public static void Show(Avatar player, string title, string message, IEnumerable<ItemStack> items) =>
        player.Send(
            new Outgoing(GameOp.ItemMessageBoxPacket)
                .Str(title)
                .Str(message)
                .Str("")
                .List(
                    items,
                    (packet, item) => packet.I32(item.Id).I32(item.Count).I32(item.Durability).I32(item.Expires)
                )
        );
}
