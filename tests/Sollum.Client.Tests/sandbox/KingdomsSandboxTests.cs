namespace Sollum.Client.Tests;

public sealed class KingdomsSandboxTests
{
    private static Outgoing King(int sub) => new Outgoing(GameOp.KingPackets).I32(sub);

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
        bea.Send(King(Kingdoms.Vote).I32(realm.ElectionId).I32(adaId));
        Assert.Equal("The voting is not open.", LastError(bea));

        cast.Clock.Advance(Kingdoms.NominationTime + TimeSpan.FromSeconds(1));
        Assert.Equal(Realm.Voting, server.Locked(() => realm.Stage));
        bea.Send(King(Kingdoms.Vote).I32(realm.ElectionId).I32(adaId));
        bea.Send(King(Kingdoms.Vote).I32(realm.ElectionId).I32(adaId));
        Assert.Equal("Your account has voted in this election already.", LastError(bea));
        Assert.Equal(1, server.Locked(() => realm.VotesFor(adaId)));

        cast.Clock.Advance(Kingdoms.VotingTime + TimeSpan.FromSeconds(1));
        Assert.True(server.Locked(() => realm is { Stage: Realm.Reign } && ada.Session.Avatar.IsKing));
        bea.Send(King(Kingdoms.StartExpEvent).I32(50));
        Assert.Equal("Only the reigning king may do that.", LastError(bea));
        ada.Send(King(Kingdoms.SendPrice).Str("Bea").I32(int.MaxValue));
        Assert.Equal("The treasury holds too few coins.", LastError(ada));

        // Only a game master moves the election on by a command.
        Assert.Equal(Commands.Refused, cast.Answer(bea, "+king_nominate"));
        Assert.Equal(Realm.Reign, server.Locked(() => realm.Stage));
        Assert.Empty(server.Faults);
    }
}
