/*
 * Keeps a table of named cases, each with the packets to send, the player who should be told, and
 * the expected line and title, and runs them through one theory. A case plays in a fresh cast with
 * Ada and Bea entered, and the checks read what the told player received as banner and as chat.
 * Trades need their packets in order: Ada asks, then Bea answers with the key that her copy of the
 * request carried. A separate fact looks at both sides of one closed trade.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>
/// What the sandbox says in answer to a request that a window made goes on the banner above the windows, under a
/// title, and never over the player's head, which the window covers. The ways into a full purse are held so in
/// <see cref="PurseLimitTests"/>.
/// </summary>
public sealed class WindowAnswerTests
{
    /// <summary>Ada asks from a window; Bea is her partner where one is needed.</summary>
    private sealed record Scene(SandboxServer Server, ScriptedPlayer Ada, ScriptedPlayer Bea);

    /// <summary>A request, who is told, and the line and title of the banner.</summary>
    private sealed record Case(Action<Scene> Ask, Func<Scene, ScriptedPlayer> Told, string Line, string Title);

    /// <summary>
    /// The theory is given only a case's name and looks the rest up here. Names must differ: this
    /// form of initialiser assigns through the indexer, so a repeated name would silently replace
    /// the earlier case.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["an item offered after the partner confirmed"] = new(
            scene =>
            {
                BeginTrade(scene);
                // The order makes the case: Bea's confirmation has to arrive before Ada's offer
                // for the offer to come too late.
                scene.Bea.Send(Trade(7));
                scene.Ada.Send(Trade(4).U8(Bag.FirstCarried).I32(ItemIds.SmallHealthPotion).I32(1));
            },
            scene => scene.Ada,
            "Bea has confirmed the trade: nothing more can be offered.",
            "Trade"
        ),
        ["a trade that the partner closes"] = new(
            scene =>
            {
                BeginTrade(scene);
                // The same packet as in the next case, sent by the other side. Ada is told both
                // times, and the sender decides whether the line names Bea or says "You".
                scene.Bea.Send(Trade(3));
            },
            scene => scene.Ada,
            "Bea closed the trade.",
            "Trade"
        ),
        ["a trade that one closes oneself"] = new(
            scene =>
            {
                BeginTrade(scene);
                scene.Ada.Send(Trade(3));
            },
            scene => scene.Ada,
            "You closed the trade.",
            "Trade"
        ),
        ["a trade request that the asked declines"] = new(
            scene =>
            {
                // BeginTrade would accept, so the request is sent by hand. It must come first,
                // because KeyOf reads the key from the request that Bea received.
                scene.Ada.Send(Trade(0).I32(scene.Bea.Session.Avatar.Id));
                scene.Bea.Send(Trade(1).Str(KeyOf(scene.Bea)).Bool(false));
            },
            scene => scene.Ada,
            "Bea declined the trade.",
            "Trade"
        ),
        ["a merchant closed"] = new(
            scene =>
            {
                // The expected line tells of a closing, so three packets set the merchant up
                // before the last one closes it.
                scene.Ada.Send(Stall(0));
                scene.Ada.Send(Stall(2).I32(Bag.FirstCarried).I32(ItemIds.SmallHealthPotion).I32(1).I32(100).I32(0));
                scene.Ada.Send(Stall(5).F32(0).F32(0).F32(0).F32(0));
                scene.Ada.Send(Stall(6));
            },
            scene => scene.Ada,
            "Your merchant is closed.",
            "Merchant"
        ),
        ["a dismembering"] = new(
            scene => scene.Ada.Send(new Outgoing(GameOp.ItemDismembers).I32(2).I32(ItemIds.Apple).U8(14)),
            scene => scene.Ada,
            "That item cannot be dismembered",
            "Item Dismember"
        ),
        ["an exchange"] = new(
            scene => scene.Ada.Send(new Outgoing(GameOp.ItemExchangePackets).I32(1).U8(14).I32(ItemIds.Apple)),
            scene => scene.Ada,
            "That item cannot be exchanged",
            "Item Exchange"
        ),
        ["a gender change"] = new(
            scene => scene.Ada.Send(new Outgoing(GameOp.GenderChange).I32(0).U8(2)),
            scene => scene.Ada,
            "You need an Elixir of Change",
            "Gender Change"
        ),
        ["a job change"] = new(
            scene => scene.Ada.Send(new Outgoing(GameOp.JobChange).I32(0).U8(2)),
            scene => scene.Ada,
            "You need a Tome of Callings",
            "Job Change"
        ),
        ["the VIP storage"] = new(
            scene => scene.Ada.Send(new Outgoing(GameOp.VipStoragePackets).I32(0)),
            scene => scene.Ada,
            "You hold no VIP storage right",
            "VIP Storage"
        ),
    };

    public static TheoryData<string> CasesIn => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CasesIn))]
    public void A_window_s_answer_is_on_the_banner_under_its_title_and_not_over_the_head(string name)
    {
        using var cast = new GmCast();
        var scene = new Scene(cast.Server, cast.Enter("ada", "Ada"), cast.Enter("bea", "Bea"));
        var told = Cases[name].Told(scene);
        // Counted before the request, so that lines received on entering are left out below. With
        // two banners already there, the check begins at the third.
        var (infos, banners) = (Lines(told, GameOp.InfoChat).Count, Lines(told, GameOp.ErrorMessages).Count);

        // The lines are read straight afterwards with no wait, so the answers must have arrived by
        // the time the scripted sends return.
        Cases[name].Ask(scene);

        // Other banners may come as well; one of the new ones must match in both line and title.
        Assert.Contains((Cases[name].Line, Cases[name].Title), Lines(told, GameOp.ErrorMessages).Skip(banners));
        // Only the text is compared, since chat lines are listed with an empty title.
        Assert.DoesNotContain(Cases[name].Line, Lines(told, GameOp.InfoChat).Skip(infos).Select(line => line.Line));
    }

    // The partner of a trade that closes hears who closed it, and one who closes it hears nothing of the partner.
    [Fact]
    public void The_partner_of_a_closed_trade_is_told_who_closed_it()
    {
        using var cast = new GmCast();
        var scene = new Scene(cast.Server, cast.Enter("ada", "Ada"), cast.Enter("bea", "Bea"));
        BeginTrade(scene);
        scene.Ada.Send(Trade(3));
        Assert.Contains(("Ada closed the trade.", "Trade"), Lines(scene.Bea, GameOp.ErrorMessages));
        // Nothing is skipped here: none of the banners that Ada has received since she entered may
        // begin with Bea's name.
        Assert.DoesNotContain(Lines(scene.Ada, GameOp.ErrorMessages), line => line.Line.StartsWith("Bea"));
    }

    /// <summary>
    /// A banner carries its title as a second string after the line, and the tuple reads them in
    /// that order. For any other opcode no second string is read and the title stays empty.
    /// </summary>
    private static List<(string Line, string Title)> Lines(ScriptedPlayer player, ushort opcode) =>
        player
            .Received(opcode)
            .Select(packet => (packet.Str(), opcode == GameOp.ErrorMessages ? packet.Str() : ""))
            .ToList();

    // Ada asks Bea, and Bea accepts.
    private static void BeginTrade(Scene scene)
    {
        scene.Ada.Send(Trade(0).I32(scene.Bea.Session.Avatar.Id));
        // The acceptance must carry the key of this very request, so it can only be built once
        // Ada's packet has reached Bea.
        scene.Bea.Send(Trade(1).Str(KeyOf(scene.Bea)).Bool(true));
    }

    /// <summary>
    /// Takes the newest trade packet that the asked player received, so call it before another one
    /// reaches that player. Last throws if there is none.
    /// </summary>
    private static string KeyOf(ScriptedPlayer asked)
    {
        var request = asked.Received(GameOp.TradePackets).Last();
        // The integer and the byte are read only to step over them to the key.
        request.I32();
        request.U8();
        return request.Str();
    }

    /// <summary>
    /// The first integer tells the kind of request: in these cases 0 asks, 1 answers, 3 closes, 4
    /// offers an item and 7 confirms. The caller appends the remaining fields in packet order.
    /// </summary>
    private static Outgoing Trade(int sub) => new Outgoing(GameOp.TradePackets).I32(sub);

    /// <summary>
    /// Built like Trade, with the kind first. The merchant case sends 0, 2, 5 and then 6, which
    /// closes it.
    /// </summary>
    private static Outgoing Stall(int sub) => new Outgoing(GameOp.MerchantPackets).I32(sub);
}
