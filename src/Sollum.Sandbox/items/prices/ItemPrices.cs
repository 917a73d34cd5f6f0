using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// The prices are the server's: each player entering the world is sent what every item costs at the shops and what
/// they pay for it, over whatever the client's own table says.
/// </summary>
public sealed class ItemPrices : Feature
{
    /// <summary>A shopkeeper pays a sixth of the price, as <see cref="ItemDefinition.SellPrice"/> does.</summary>
    private const byte SellType = 0;

    private byte[]? _list;

    protected internal override void OnEnter(Session session) => Send(session);

    /// <summary>Sends a player the whole price list, over what its client has.</summary>
    public void Send(Session session)
    {
        _list ??= Envelopes.Gzip(PriceGroups());
        session.Send(new Outgoing(GameOp.ItemBaseUpdate).I32(_list.Length).Bytes(_list));
    }

    // A body without an opcode: the groups of items that cost the same.
    private static byte[] PriceGroups()
    {
        var groups = ItemTable.Lines.Where(line => line.Price > 0).GroupBy(line => line.Price).ToList();
        var body = new Outgoing(0).I16(groups.Count);
        foreach (var group in groups)
            body.I32(group.Key).I16(group.Count()).Each(group, (packet, line) => packet.I32(line.Id).U8(SellType));
        return body.Payload[sizeof(ushort)..].ToArray();
    }
}
