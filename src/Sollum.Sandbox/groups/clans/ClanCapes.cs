/*
 * Serves two purchase requests, one for a cape with or without a frame and one for a symbol. Each
 * handler looks the requested id up in the catalogue, then joins its conditions with && so that
 * payment is tried last, and only once the rest has held. A sale writes the new ids into the clan
 * record and hands Redress a packet builder; the buyer gets a yes or no either way.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// Sells a clan's leader a cape, a frame and a symbol from the content's clan catalogue, for the leader's coins and
/// within the clan's grade. Every member in the world then wears them, for all who see them.
/// </summary>
public sealed class ClanCapes : Feature
{
    private const int CapeBuy = 0,
        CapeBuyResult = 1,
        SymbolBuy = 3;

    /// <summary>
    /// An id of -1 leaves that part out of the purchase, so a cape or a frame can be bought alone.
    /// </summary>
    private const int NoneChosen = -1;

    private static Outgoing Packet(int sub) => new Outgoing(GameOp.CloakPackets).I32(sub);

    [OnGame(GameOp.CloakPackets, CapeBuy)]
    private void CapeBought(Session session, Incoming packet)
    {
        var (capeId, frameId) = (packet.I32(), packet.I32());
        var clans = Server.Feature<Clans>();
        var cape = ClanCatalogue.Capes.FirstOrDefault(row => row.Id == capeId);
        var frame = ClanCatalogue.Frames.FirstOrDefault(row => row.Id == frameId);
        // A frame alone needs a cape the clan already has, and choosing neither part is refused. A
        // part left out adds 0 to the price.
        var sold =
            clans.Of(session) is var (clan, member)
            && member.Leads
            && (capeId != NoneChosen || frameId != NoneChosen)
            && (capeId == NoneChosen || cape is not null && clan.Grade >= cape.Grade)
            && (frameId == NoneChosen || frame is not null)
            && (capeId != NoneChosen || clan.Cape > 0)
            && Server.Feature<Bags>().Pay(session.Character, (cape?.Price ?? 0L) + (frame?.Price ?? 0));
        if (sold)
        {
            // The clan is looked up again because the pattern variables above are not definitely
            // assigned here.
            var (bought, _) = clans.Of(session)!.Value;
            // A part that was not bought keeps its present value.
            bought.Cape = cape?.Id ?? bought.Cape;
            bought.CapeFrame = frame?.Id ?? bought.CapeFrame;
            clans.Redress(
                bought,
                avatar => Clans.Packet(Clans.CapeUpdate).I32(avatar.Id).I32(bought.Cape).I32(bought.CapeFrame)
            );
        }
        session.Send(Packet(CapeBuyResult).Bool(sold));
    }

    [OnGame(GameOp.CloakPackets, SymbolBuy)]
    private void SymbolBought(Session session, Incoming packet)
    {
        var id = packet.I32();
        var clans = Server.Feature<Clans>();
        var symbol = ClanCatalogue.Symbols.FirstOrDefault(row => row.Id == id);
        var sold =
            clans.Of(session) is var (clan, member)
            && member.Leads
            && symbol is not null
            && clan.Symbol != id
            && clan.Grade >= symbol.Grade
            && Server.Feature<Bags>().Pay(session.Character, symbol.Price);
        if (sold)
        {
            var (bought, _) = clans.Of(session)!.Value;
            bought.Symbol = id;
            clans.Redress(bought, avatar => Clans.Packet(Clans.SymbolUpdate).I32(avatar.Id).I32(id));
        }
        session.Send(Packet(SymbolBuy).Bool(sold));
    }
}
