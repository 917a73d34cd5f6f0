/*
 * Tests the server side of the beginner clans with scripted players and no client. Players enter
 * through a shared GmCast, act by sending packets or by having their level set, and the tests then
 * read back the packets that each one received. Updates and Heard decode those packets; both read
 * fields in wire order.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>The beginner clan of each nation, which new players belong to until they join a clan or outgrow it.</summary>
public sealed class BeginnerClanTests : IDisposable
{
    private readonly GmCast _cast = new();

    public void Dispose() => _cast.Dispose();

    // Each beginner-clan update that the player heard: whose, and of which clan; none once out of it.
    private static List<(int Unit, string? Clan)> Updates(ScriptedPlayer player) =>
        [
            .. player
                .Received(GameOp.VornVarlens)
                .Select(update =>
                {
                    // An update starts with a zero, then the unit's id, then a flag. The name
                    // follows only when the flag is true, so it may be read only in that case.
                    Assert.Equal(0, update.I32());
                    return (update.I32(), update.Bool() ? update.Str() : null);
                }),
        ];

    /// <summary>
    /// The filter consumes the channel number, which leaves the text as the next field for the
    /// Select. Swapping the two steps would misread the packet.
    /// </summary>
    private static List<string> Heard(ScriptedPlayer player) =>
        [
            .. player
                .Received(GameOp.NormalChat)
                .Where(line => line.I32() == Chat.BeginnerClan)
                .Select(line => line.Str()),
        ];

    [Fact]
    public void A_new_player_is_in_the_nations_beginner_clan_and_talks_only_to_its_members()
    {
        var ada = _cast.Enter("ada", "Ada");
        var bea = _cast.Enter("bea", "Bea");
        var foe = _cast.Enter("foe", "Foe", nation: 2);
        var veteran = _cast.Enter("clanvet", "Vet");

        // Exactly one update, about Ada herself: Bea's arrival in the same clan adds none. The
        // other nation has a clan of its own, and the veteran has none.
        Assert.Equal([(ada.Session.Avatar.Id, (string?)"Fledglings")], Updates(ada));
        Assert.Equal(
            ("Saplings", null),
            _cast.Server.Locked(() => (foe.Session.Avatar.BeginnerClan, veteran.Session.Avatar.BeginnerClan))
        );

        ada.Send(new Outgoing(GameOp.NormalChat).I32(Chat.BeginnerClan).Str("Who is new here?"));
        Assert.Equal(["Who is new here?"], Heard(bea));
        Assert.Empty(Heard(foe));
        Assert.Empty(Heard(veteran));
    }

    [Fact]
    public void Joining_a_clan_or_outgrowing_the_beginners_takes_a_player_out_and_all_in_view_see_it()
    {
        var ada = _cast.Enter("ada", "Ada");
        var bea = _cast.Enter("bea", "Bea");
        var (adaId, beaId) = (ada.Session.Avatar.Id, bea.Session.Avatar.Id);

        // Founding a clan removes Ada from the beginners, and Bea, who is only looking on, hears
        // it as an update without a name.
        ada.Send(Clans.Packet(Clans.Create).Str("Ember"));
        Assert.Equal((adaId, (string?)null), Updates(bea).Last());
        // Level 30 is still a beginner's; 31 is not.
        var heard = Updates(ada).Count;
        // The count taken beforehand shows that reaching 30 sends nothing at all, while 31 sends
        // Ada an update with no clan.
        SetLevel(bea, 30);
        Assert.Equal(
            (heard, "Fledglings"),
            (Updates(ada).Count, _cast.Server.Locked(() => bea.Session.Avatar.BeginnerClan))
        );
        SetLevel(bea, 31);
        Assert.Equal((beaId, (string?)null), Updates(ada).Last());

        // Ada's level has not changed, so leaving her own clan puts her back among the beginners.
        ada.Send(Clans.Packet(Clans.Leave).I32(ada.Session.Character.Id));
        Assert.Equal((adaId, (string?)"Fledglings"), Updates(ada).Last());
    }

    private void SetLevel(ScriptedPlayer player, int level) =>
        _cast.Server.Locked(() => _cast.Server.Feature<Experience>().SetLevel(player.Session.Avatar, level));
}
