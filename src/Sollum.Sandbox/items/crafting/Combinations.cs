/*
 * Turns items staged at the combiner into a formula's result, for coins and by a roll. The preview
 * and the combine request both go through Staged, which reads the packet, checks it against the
 * bag and looks up the formula, so the two agree on what matches. Combined makes its refusals
 * before anything is spent; after that the items and coins go whether or not the roll succeeds.
 * The web page is built from the same table and needs no session.
 */
using System.Globalization;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// The combiner in town: staged items are matched against the table's formulas, priced, and made by chance. The web
/// side lists the same formulas, for the combination window's Formulas button.
/// </summary>
public sealed class Combinations : Feature, ITalker, IWebFeature
{
    /// <summary>Where the list of formulas is, below the web site.</summary>
    public const string FormulasPage = "formulas";

    private const int Combine = 0;
    private const int Result = 1;
    private const int Preview = 2;
    private const int PreviewResult = 3;
    private const float Reach = 15;
    private const int MostStaged = 28;

    public bool Answer(Session session, NpcUnit npc)
    {
        if (npc.Species.Model != NpcModel.Combiner)
            return false;
        Townsfolk.OpenWindow(session, (int)NpcModel.Combiner);
        return true;
    }

    [OnGame(GameOp.TovashPackets, Preview)]
    private void Previewed(Session session, Incoming packet)
    {
        var reply = new Outgoing(GameOp.TovashPackets).I32(PreviewResult);
        // A formula that draws among prizes has ResultId 0, and the preview sends that 0, since no
        // prize is drawn until the items are combined.
        session.Send(
            Staged(session, packet) is { Formula: { } formula }
                ? reply.Bool(true).I32(formula.ResultId).I32(formula.Rate)
                : reply.Bool(false)
        );
    }

    [OnGame(GameOp.TovashPackets, Combine)]
    private void Combined(Session session, Incoming packet)
    {
        var (bags, character) = (Server.Feature<Bags>(), session.Character);
        var staged = Staged(session, packet);
        var formula = staged?.Formula;
        // A prize is drawn and the stack made before the checks, because the room test needs the
        // very stack that would be given. It enters the bag only through Give, further down.
        var made = formula is null ? default : bags.Make(ResultOf(formula));
        // The two null tests must stay first, as the later ones read the formula's price and the
        // staged slots.
        var refusal =
            staged is null ? "That cannot be combined here"
            : formula is null ? "These items make nothing"
            : character.Bag.Coins < formula.Price ? "Not enough coins"
            : !Bags.HasRoomAfterTaking(character, staged!.Taken, [made]) ? "Inventory is full"
            : null;
        if (refusal is not null)
        {
            session.Avatar.Banner(refusal, "Combination");
            session.Send(new Outgoing(GameOp.TovashPackets).I32(Result).Bool(false));
            return;
        }
        // Staged has already summed the counts by slot, so each slot comes up once here.
        foreach (var (slot, count) in staged!.Taken)
            bags.TakeFrom(character, slot, count);
        bags.Pay(character, formula!.Price);
        // Rate counts in ten-thousandths. The roll lies between 0 and 9999, so a Rate of 2500
        // succeeds on 0 to 2499, a quarter of the time.
        var succeeded = Server.Dice.Next(10000) < formula.Rate;
        if (succeeded)
            bags.Give(character, made);
        else
            session.Avatar.Banner("The combination failed", "Combination");
        // The Bool says that the attempt was carried out, not that it succeeded; a failed roll is
        // told by item 0.
        session.Send(new Outgoing(GameOp.TovashPackets).I32(Result).Bool(true).I32(succeeded ? made.Id : 0));
    }

    /// <summary>
    /// A fixed ResultId wins; otherwise each entry of Prizes is equally likely, so a formula with
    /// ResultId 0 needs at least one prize.
    /// </summary>
    private int ResultOf(Formula formula) =>
        formula.ResultId != 0 ? formula.ResultId : formula.Prizes[Server.Dice.Next(formula.Prizes.Count)];

    /// <summary>
    /// A null Staging means that the request itself was refused, while a null Formula inside one
    /// means that the items are in order but match nothing.
    /// </summary>
    private sealed record Staging(IReadOnlyList<(int Slot, int Count)> Taken, Formula? Formula);

    // What the client staged, when it stands by the combiner and each entry lies in the slot that it names.
    private Staging? Staged(Session session, Incoming packet)
    {
        // ToList reads the entries once and in order. Left lazy, the query would read on through
        // the packet at each later use. Entries beyond MostStaged are not read.
        var entries = Enumerable
            .Range(0, Math.Min((int)packet.U8(), MostStaged))
            .Select(_ => (Slot: (int)packet.U8(), Id: packet.I32(), Count: (int)packet.I16()))
            .ToList();
        var bag = session.Character.Bag;
        // Several entries may name one slot, so their counts are added before they are held
        // against the stack: two entries of 3 from a stack of 5 make 6 and are refused.
        var taken = entries.GroupBy(entry => entry.Slot).Select(same => (same.Key, same.Sum(e => e.Count))).ToList();
        // Each count must be above zero, or a negative entry could lower its slot's sum and hide
        // too large a count beside it.
        var honest =
            NearCombiner(session)
            && entries.All(entry => entry.Count > 0 && bag.Carried(entry.Slot).Id == entry.Id && entry.Id != 0)
            && taken.All(take => take.Item2 <= bag.Carried(take.Key).Count);
        if (!honest)
            return null;
        // Formulas go by item and not by slot, so the same item staged from two slots counts as
        // one sum.
        var counts = entries.GroupBy(entry => entry.Id).ToDictionary(same => same.Key, same => same.Sum(e => e.Count));
        return new Staging(taken, CraftingTable.FormulaFor(counts));
    }

    public void MapRoutes(IEndpointRouteBuilder routes) =>
        routes.MapGet(WebSite.Path + FormulasPage, () => Results.Content(FormulasHtml(), "text/html; charset=utf-8"));

    /// <summary>One line a formula, as the combiner reads the table: what goes in, what comes out, its chance and price.</summary>
    public static IEnumerable<string> FormulaLines() =>
        CraftingTable.Formulas.Select(formula =>
            string.Join(" + ", formula.Ingredients.Select(part => $"{part.Count} × {NameOf(part.ItemId)}"))
            + " → "
            + (
                formula.ResultId != 0
                    ? NameOf(formula.ResultId)
                    : "one of " + string.Join(", ", formula.Prizes.Select(NameOf))
            )
            + string.Create(CultureInfo.InvariantCulture, $" · {formula.Rate / 100.0:0.00}% · {formula.Price:N0} coins")
        );

    /// <summary>
    /// An id missing from the item table is shown as its number, so the page can still list the
    /// formula.
    /// </summary>
    private static string NameOf(int itemId) =>
        ItemTable.Find(itemId)?.Name ?? itemId.ToString(CultureInfo.InvariantCulture);

    private static string FormulasHtml() =>
        $"""
            <!doctype html>
            <title>Sollum · Formulas</title>
            <body style="background:#14110d;color:#f0e6cd;font:22px serif;padding:8vh 10vw">
            <h1 style="color:#e8c46e">The combiner's formulas</h1>
            <p>Stage exactly these items at the combiner in town. A formula may fail, and its items are spent either way.</p>
            <ul style="line-height:2">{string.Concat(
                FormulaLines().Select(line => $"<li>{WebUtility.HtmlEncode(line)}</li>")
            )}</ul>
            """;

    /// <summary>
    /// Checked at each preview and combine request, since Answer only opens the window and the
    /// player may have walked away since.
    /// </summary>
    private bool NearCombiner(Session session) =>
        Server
            .Feature<World>()
            .Near(session.Avatar.Zone, session.Avatar.Position, Reach)
            .Any(unit => unit is NpcUnit { Species.Model: NpcModel.Combiner });
}
