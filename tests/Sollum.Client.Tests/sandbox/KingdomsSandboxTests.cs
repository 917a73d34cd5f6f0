/*
 * Plays the kingdom's election and the king's title against a sandbox server, with players who
 * send king packets and a game master who types commands. The first test takes one realm from
 * nomination through voting to the reign by moving the cast's clock, and tries a forbidden request
 * along the way in each stage. The second crowns a king directly and compares his title after a
 * command with the one he gets on entering again.
 */
namespace Sollum.Client.Tests;

public sealed class KingdomsSandboxTests
{
    private static Outgoing King(int sub) => new Outgoing(GameOp.KingPackets).I32(sub);

    /// <summary>
    /// A refused request is answered by an error message; the last one belongs to the request just
    /// sent. It throws if none has come.
    /// </summary>
    private static string LastError(ScriptedPlayer player) => player.Received(GameOp.ErrorMessages).Last().Str();

    [Fact]
    public void The_stages_move_on_by_themselves_a_clan_names_one_candidate_and_an_account_votes_once()
    {
        using var cast = new GmCast();
        var server = cast.Server;
        var (ada, bea) = (cast.Enter("clanada", "Ada", nation: 2), cast.Enter("clanbea", "Bea", nation: 2));
        var kingdoms = server.Feature<Kingdoms>();
        var realm = server.Locked(() => kingdoms.Book.Of(2));
        var adaId = server.Locked(() => Kingdoms.UserIdOf(ada.Session.Avatar));

        ada.Send(King(Kingdoms.Nominate).I32(adaId));
        bea.Send(King(Kingdoms.Nominate).I32(adaId));
        Assert.Equal("Your clan has named its candidate already.", LastError(bea));
        // A vote during the nomination is refused, although the candidate is already named.
        bea.Send(King(Kingdoms.Vote).I32(realm.ElectionId).I32(adaId));
        Assert.Equal("The voting is not open.", LastError(bea));

        // One second past the stage's length moves the realm on, with no command given.
        cast.Clock.Advance(Kingdoms.NominationTime + TimeSpan.FromSeconds(1));
        Assert.Equal(Realm.Voting, server.Locked(() => realm.Stage));
        bea.Send(King(Kingdoms.Vote).I32(realm.ElectionId).I32(adaId));
        // The same vote again is refused and not counted, so the total below stays at 1.
        bea.Send(King(Kingdoms.Vote).I32(realm.ElectionId).I32(adaId));
        Assert.Equal("Your account has voted in this election already.", LastError(bea));
        Assert.Equal(1, server.Locked(() => realm.VotesFor(adaId)));

        cast.Clock.Advance(Kingdoms.VotingTime + TimeSpan.FromSeconds(1));
        Assert.True(server.Locked(() => realm is { Stage: Realm.Reign } && ada.Session.Avatar.IsKing));
        bea.Send(King(Kingdoms.StartExpEvent).I32(50));
        Assert.Equal("Only the reigning king may do that.", LastError(bea));
        // Ada is king, so this request passes the check of rank and fails only on the amount.
        ada.Send(King(Kingdoms.SendPrice).Str("Bea").I32(int.MaxValue));
        Assert.Equal("The treasury holds too few coins.", LastError(ada));

        // Only a game master moves the election on by a command.
        Assert.Equal(Commands.Refused, cast.Answer(bea, "+king_nominate"));
        Assert.Equal(Realm.Reign, server.Locked(() => realm.Stage));
        Assert.Empty(server.Faults);
    }

    /// <summary>
    /// A king whose rights or tag a game master changes wears at once the title that entering the world gives him:
    /// a game master's whatever the kingdom gives, or else the king's.
    /// </summary>
    [Theory]
    [InlineData("+gm Regis|+user Regis", "King of Ostrel", 0xFF0000)]
    [InlineData("+tag Regis Hero mavi", "King of Ostrel", 0xFF0000)]
    [InlineData("+gm Regis", "Game Master", 0xFFC850)]
    public void A_king_s_changed_rights_or_tag_give_him_the_title_that_he_enters_the_world_with(
        string lines,
        string title,
        int colour
    )
    {
        using var cast = new GmCast();
        var server = cast.Server;
        cast.EnterGameMaster("Odo");
        var regis = cast.Enter("regis", "Regis");
        // Crowns Regis without an election, and sets an end to the reign that lies ahead, so that
        // he is still king when he enters again.
        server.Locked(() =>
        {
            var kingdoms = server.Feature<Kingdoms>();
            var realm = kingdoms.Book.Of(1);
            kingdoms.Crown(realm, regis.Session.Character.Id, "Regis", 0);
            (realm.Stage, realm.StageEnds) = (Realm.Reign, server.Now + Kingdoms.ReignTime);
        });

        // A row may hold several commands parted by "|". The first gives the rights and takes them
        // back, so the king's title has to return.
        foreach (var line in lines.Split('|'))
            cast.Do(line);
        Assert.Equal(
            (title, colour),
            server.Locked(() => (regis.Session.Avatar.Title, regis.Session.Avatar.TitleColor))
        );

        // Enters the world anew with the same character, so the title is worked out afresh and has
        // to match the one set by the command.
        regis.Leave();
        var again = new ScriptedPlayer(server, regis.Session.Character);
        Assert.Equal(
            (title, colour),
            server.Locked(() => (again.Session.Avatar.Title, again.Session.Avatar.TitleColor))
        );
    }
}
