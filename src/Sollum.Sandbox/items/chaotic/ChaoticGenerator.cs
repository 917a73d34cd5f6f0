using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// The chaotic generator in town: a box from the bag is broken into one thing of its table, drawn by its chances. The
/// box list goes out at entry, so that the client lists the boxes as this server keeps them.
/// </summary>
public sealed class ChaoticGenerator : Feature, ITalker
{
    private const int Exchange = 0;
    private const int Result = 1;
    private const int ListStart = 2;
    private const int ListBox = 3;
    private const int ListEnd = 4;

    public bool Answer(Session session, NpcUnit npc)
    {
        if (npc.Species.Model != NpcModel.Generator)
            return false;
        Townsfolk.OpenWindow(session, (int)NpcModel.Generator);
        return true;
    }

    protected internal override void OnEnter(Session session)
    {
        session.Send(List(ListStart).I32(ChaoticTable.Boxes.Count));
        foreach (var box in ChaoticTable.Boxes)
            session.Send(
                List(ListBox)
                    .I32(box.ItemId)
                    .List(box.DropItemsRate, (into, drop) => into.I32(drop.ItemId).I32(drop.Percent))
            );
        session.Send(List(ListEnd));
    }

    [OnGame(GameOp.ChaoticGeneratorPackets, Exchange)]
    private void Broken(Session session, Incoming packet)
    {
        var (slot, itemId) = (packet.U8(), packet.I32());
        // The bag's exchange button sends a cash voucher the same way.
        if (Server.Feature<CashStore>().ExchangeVoucher(session, slot, itemId))
            return;
        var (bags, character) = (Server.Feature<Bags>(), session.Character);
        var box = ChaoticTable.BoxOf(itemId);
        var made = box is null ? default : bags.Make(Draw(box), 1);
        var refusal =
            box is null || character.Bag.Carried(slot).Id != itemId ? "That item cannot be broken here"
            : !Bags.HasRoomAfterTaking(character, slot, [made]) ? "Inventory is full"
            : null;
        if (refusal is not null)
        {
            session.Avatar.Banner(refusal, "Chaotic Generator");
            session.Send(new Outgoing(GameOp.ChaoticGeneratorPackets).I32(Result).Bool(false));
            return;
        }
        // The bag's update goes out before the result, which the client counts against the bag as it then stands.
        bags.TakeFrom(character, slot);
        bags.Give(character, made);
        session.Send(
            new Outgoing(GameOp.ChaoticGeneratorPackets)
                .I32(Result)
                .Bool(true)
                .I32(made.Id)
                .I32(made.Count)
                .I32(made.Durability)
                .I32(0)
        );
    }

    // The chances need not add up to a whole: what is left over goes to the first of the table.
    private int Draw(ChaoticBox box)
    {
        var roll = Server.Dice.Next(10000);
        foreach (var drop in box.DropItemsRate)
            if ((roll -= drop.Percent) < 0)
                return drop.ItemId;
        return box.DropItemsRate[0].ItemId;
    }

    private static Outgoing List(int sub) =>
        new Outgoing(GameOp.ChaoticGeneratorPackets).I32(sub).I32(ChaoticTable.Version);
}
