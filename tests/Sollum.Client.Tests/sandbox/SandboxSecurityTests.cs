/*
 * Plays several clients against one server to pin down what ties a request to an account. A login
 * link exchanges a key, signs in and receives a token; a game link then enters with that token
 * under the same key. The tests try each step with the wrong link, key, device or moment, and
 * mostly follow a refusal with the rightful request, to show that the refusal had the intended
 * cause. Time passes only when a test advances the fake clock.
 */
using System.Security.Cryptography;
using Microsoft.Extensions.Time.Testing;

namespace Sollum.Client.Tests;

/// <summary>What another client on the same machine can do to a player's account, over the real sockets.</summary>
public sealed class SandboxSecurityTests : IDisposable
{
    private const string Password = "open sesame!";
    private const ushort ChangePasswordOpcode = LoginOpcodes.ChangePassword;
    private const ushort DeleteOpcode = LoginOpcodes.DeleteAccount;

    private readonly RSA _loginKey = RSA.Create(2048);
    /// <summary>
    /// Stands still until advanced, so a minute or an hour passes at once and a token's lifetime
    /// does not depend on how fast the test runs.
    /// </summary>
    private readonly FakeTimeProvider _clock = new();
    private readonly SandboxServer _server;

    public SandboxSecurityTests() =>
        _server = new SandboxServer(new SandboxOptions { LoginKey = _loginKey, Time = _clock });

    private Ports Ports => new(_server.VersionPort, _server.LoginPort, _server.GamePort, 0);

    public void Dispose()
    {
        _server.Dispose();
        _loginKey.Dispose();
    }

    [Fact]
    public async Task Requests_that_name_no_account_act_only_for_the_account_signed_in_on_their_link()
    {
        _server.AddAccount("alice", Password);
        using var alice = WireClient.Login(_server.LoginPort);
        await alice.ExchangeKey(_loginKey);
        await alice.LogIn("alice", Password);

        // A link with only a key, and one signed in as somebody else, after alice's login.
        using var stranger = WireClient.Login(_server.LoginPort);
        await stranger.ExchangeKey(_loginKey);
        using var mallory = WireClient.Login(_server.LoginPort);
        await mallory.ExchangeKey(_loginKey);
        // This account was not added before; signing in under an unused name opens it.
        await mallory.LogIn("mallory", "mallory's own");
        foreach (var other in new[] { stranger, mallory })
        {
            // The password sent is alice's real one, so a server that took the request to mean her
            // account would accept it and answer 1.
            Assert.Equal(0, (await ChangePassword(other, Password, "twelve chars")).I32());
            await other.Send(new Outgoing(LoginOpcodes.PatternPackets).I32(0).Str("0-1-2-3-4"));
        }
        // Nobody is signed in on this link, so there is no account for the request to delete.
        Assert.False((await Delete(stranger)).Bool());
        Assert.True(_server.FindAccount("alice")!.Password.Matches(Password));
        Assert.Null(_server.FindAccount("alice")!.State<AccountSecurity>().Pattern);

        // Mallory's requests are her own; alice's link still speaks for alice.
        Assert.True((await Delete(mallory)).Bool());
        Assert.Null(_server.FindAccount("mallory"));
        // Alice signed in before the others and has not done so again; the later logins did not
        // take her link over.
        Assert.Equal(1, (await ChangePassword(alice, Password, "twelve chars")).I32());
        Assert.True(_server.FindAccount("alice")!.Password.Matches("twelve chars"));
    }

    [Fact]
    public async Task A_game_token_is_spent_by_one_link_under_its_logins_key_and_waits_until_the_next_sign_in()
    {
        // The login link is closed by the time the helper returns, so the token outlives the link
        // that fetched it.
        var (token, key) = await LogIn("alice");
        using var thief = WireClient.Login(_server.LoginPort);
        var thiefKey = await thief.ExchangeKey(_loginKey);
        // The thief has a valid key of their own, but not the one the token was given under. The
        // failed try does not spend the token, since alice enters with it next.
        using (var stolen = WireClient.Game(_server.GamePort, thiefKey))
            Assert.Equal(0, await stolen.Enter(token));

        using var first = WireClient.Game(_server.GamePort, key);
        Assert.Equal(1, await first.Enter(token));
        // Key and token are both right here; the refusal comes from the first link still being
        // open.
        using (var second = WireClient.Game(_server.GamePort, key))
            Assert.Equal(0, await second.Enter(token));

        // Once its link is lost, the token reopens it, as the client's reconnect does, for a minute.
        LoseGameLink();
        using (var back = WireClient.Game(_server.GamePort, key))
        {
            Assert.Equal(1, await back.Enter(token));
            // Cuts the reopened link too, so that the minute is counted from here.
            LoseGameLink();
        }
        // One second past the minute in which a lost link may be reopened.
        _clock.Advance(TimeSpan.FromSeconds(61));
        using (var late = WireClient.Game(_server.GamePort, key))
            Assert.Equal(0, await late.Enter(token));

        // An unused token waits while the player is on the server list, until the account signs in again.
        var (replaced, replacedKey) = await LogIn("bob");
        // The second sign-in replaces the first token, although that one was never used.
        var (waiting, waitingKey) = await LogIn("bob");
        // Far beyond the minute above, which limits a token whose link was lost and not one still
        // waiting for its first use.
        _clock.Advance(TimeSpan.FromHours(1));
        // Uses the key that belongs to the old token, so the refusal is due to the token having
        // been replaced.
        using (var stale = WireClient.Game(_server.GamePort, replacedKey))
            Assert.Equal(0, await stale.Enter(replaced));
        using var patient = WireClient.Game(_server.GamePort, waitingKey);
        Assert.Equal(1, await patient.Enter(waiting));
    }

    [Fact]
    public async Task A_new_login_link_goes_on_with_a_sign_in_only_through_its_unspent_token_from_the_same_device()
    {
        var (token, key) = await LogIn("alice");
        // A link with a key is nobody's, and a token from another device is no password.
        using var stranger = WireClient.Login(_server.LoginPort);
        await stranger.ExchangeKey(_loginKey);
        Assert.Equal(0, (await ChangePassword(stranger, Password, "twelve chars")).I32());
        // The name and token are right and only the device differs, yet the answer is the same 3
        // as for a wrong password.
        Assert.Equal(3, (await stranger.LogInFrom("elsewhere", "alice", token)).I32());

        // The token in the password's place speaks for alice, and goes on under the new link's key.
        using var again = WireClient.Login(_server.LoginPort);
        var newKey = await again.ExchangeKey(_loginKey);
        // The same token comes back rather than a new one. What changes is its key: the old one is
        // refused below and the new one enters.
        Assert.Equal(token, await again.LogIn("alice", token));
        Assert.Equal(1, (await ChangePassword(again, Password, "twelve chars")).I32());
        using (var old = WireClient.Game(_server.GamePort, key))
            Assert.Equal(0, await old.Enter(token));
        using (var game = WireClient.Game(_server.GamePort, newKey))
            Assert.Equal(1, await game.Enter(token));

        // Once a game link has used it, it signs nothing in again.
        using var late = WireClient.Login(_server.LoginPort);
        await late.ExchangeKey(_loginKey);
        // The game link above has entered with the token, so it no longer passes in the password's
        // place.
        Assert.Equal(3, (await late.LogInFrom("wire", "alice", token)).I32());
    }

    [Fact]
    public async Task A_key_exchange_sealed_under_an_earlier_logins_key_ends_the_link()
    {
        var (_, key) = await LogIn("alice");
        using var login = WireClient.Login(_server.LoginPort);
        // A key exchange by hand: one byte, a length, then the 32 bytes encrypted. The length is
        // 256 because a 2048-bit RSA key gives 2048 / 8 = 256 bytes of ciphertext.
        var exchange = new Outgoing(OturumKriptosu.OP_ELSIKISMA)
            .U8(1)
            .U16(256)
            .Bytes(_loginKey.Encrypt(new byte[32], RSAEncryptionPadding.OaepSHA1));
        // The envelope is already sealed under the earlier login's key, so it is sent as it is;
        // this link has exchanged no key yet.
        await login.SendPlain(Envelopes.Authenticated(exchange, key, 1));
        // The end of the stream is how the client sees the server close the link; a mere refusal
        // would arrive as a message.
        await Assert.ThrowsAsync<EndOfStreamException>(async () => await login.Next());
    }

    [Fact]
    public async Task A_sealed_link_refuses_what_comes_plain_but_the_probe_and_a_new_key()
    {
        _server.AddAccount("alice", Password);
        using var login = WireClient.Login(_server.LoginPort);
        await login.ExchangeKey(_loginKey);
        await login.LogIn("alice", Password);
        // The same request succeeds sealed further down, so being plain is all that is wrong with
        // it. The password is checked afterwards because silence alone would not show that the
        // change was not made.
        Assert.False(
            await login.Answers(ChangePasswordOpcode, link => link.SendPlain(Change(Password, "twelve chars")))
        );
        Assert.True(_server.FindAccount("alice")!.Password.Matches(Password));

        // A new key comes plain, and the link stays signed in under it.
        await login.ExchangeKey(_loginKey);
        // No sign-in comes between the new key and this request, so an answer shows that the link
        // kept its account.
        Assert.True(await login.Answers(ChangePasswordOpcode, link => link.Send(Change(Password, "twelve chars"))));

        var (token, key) = await LogIn("bob");
        using var game = WireClient.Game(_server.GamePort, key);
        Assert.Equal(1, await game.Enter(token));
        // The token need not exist: the test asks only whether an answer comes. Sealed, the entry
        // gets one; plain, it gets none.
        var entry = new Outgoing(GameOpcodes.Login).Str("no such token");
        Assert.False(await game.Answers(GameOpcodes.Login, link => link.SendPlain(entry)));
        Assert.True(await game.Answers(GameOpcodes.Login, link => link.Send(entry)));
    }

    // The server signs a link in just after its answer leaves, so the answer may be read first.
    private void LoseGameLink()
    {
        // Expects at most one signed-in game link, since SingleOrDefault throws on two. Waits
        // until that link appears, then cuts it from the server's side.
        Session? link = null;
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                    (
                        link = _server.Sessions.SingleOrDefault(s =>
                            s.Service == Service.Game && s.Phase >= Phase.SignedIn
                        )
                    )
                        is not null,
                Patience.ForOneWait
            )
        );
        link!.Cut();
    }

    /// <summary>
    /// Signs in on a link of its own and closes it, keeping the token and the key it is bound to.
    /// The first call for a name opens the account, and a further call signs in again and makes the
    /// earlier token stale.
    /// </summary>
    private async Task<(string Token, byte[] Key)> LogIn(string account)
    {
        using var login = WireClient.Login(_server.LoginPort);
        var key = await login.ExchangeKey(_loginKey);
        return (await login.LogIn(account, Password), key);
    }

    private static Outgoing Change(string current, string next) =>
        new Outgoing(ChangePasswordOpcode).Str(current).Str(next);

    /// <summary>
    /// Returns the answer unread; its first number is 1 when the password was changed and 0 when it
    /// was not.
    /// </summary>
    private static async Task<Incoming> ChangePassword(WireClient link, string current, string next)
    {
        await link.Send(Change(current, next));
        return await link.Until(ChangePasswordOpcode);
    }

    /// <summary>
    /// None of the five strings names an account, so the server can only go by who is signed in on
    /// the link. The answer's first value tells whether an account was deleted.
    /// </summary>
    private static async Task<Incoming> Delete(WireClient link)
    {
        await link.Send(new Outgoing(DeleteOpcode).Str("android").Str("").Str("").Str("").Str("wire"));
        return await link.Until(DeleteOpcode);
    }
}
