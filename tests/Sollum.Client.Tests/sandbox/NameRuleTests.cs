/*
 * Checks which names are refused, which count as a stored one and which are new. Account names go
 * over a login link, whose answer opens with a code: 3 for each refusal here, 1 when the sign-in
 * succeeds, whether the account was stored or is opened by it. Character names are put to
 * CharacterList directly. xUnit builds the class anew for each test, so neither test sees the
 * other's accounts.
 */
using System.Security.Cryptography;

namespace Sollum.Client.Tests;

/// <summary>What an account or a character may be called, and which names count as one, over the real login socket.</summary>
public sealed class NameRuleTests : IDisposable
{
    private const string Password = "open sesame!";

    private readonly RSA _loginKey = RSA.Create(2048);
    private readonly SandboxServer _server;

    public NameRuleTests() => _server = new SandboxServer(new SandboxOptions { LoginKey = _loginKey });

    public void Dispose()
    {
        _server.Dispose();
        _loginKey.Dispose();
    }

    [Fact]
    public async Task A_new_account_takes_only_a_short_name_of_letters_and_its_look_alikes_are_the_same_account()
    {
        _server.AddAccount("tester", Password);
        // Stored before names had rules: a decomposed accent and Cyrillic letters.
        _server.AddAccount("Rene\u0301", Password);
        _server.AddAccount("\u0412\u0430\u0441\u044F", Password);
        using var login = WireClient.Login(_server.LoginPort);
        await login.ExchangeKey(_loginKey);

        // 33 letters is one over the longest name accepted below. The others hold a NUL, a
        // right-to-left override, an accent with no letter under it, and a lone space.
        foreach (
            var refused in new[] { new string('a', 5000), new string('a', 33), "ab\0cd", "ab\u202Ecd", "\u0301", " " }
        )
            Assert.Equal(3, (await login.LogInFrom("wire", refused, Password)).I32());
        Assert.Equal(3, (await login.LogInFrom("wire", "t\u0435ster", "not the password")).I32());
        Assert.Equal(["tester", "Rene\u0301", "\u0412\u0430\u0441\u044F"], _server.Accounts.Select(a => a.Name));

        // Look-alikes and other spellings find the stored account; Turkish letters and 32 letters open a new one.
        foreach (
            var same in new[]
            {
                "t\u0435ster",
                "\uFF34\uFF45\uFF53\uFF54\uFF45\uFF52",
                "Ren\u00E9",
                "\u0412\u0430\u0441\u044F",
            }
        )
            Assert.Equal(1, (await login.LogInFrom("wire", same, Password)).I32());
        // Three stored accounts and these two make the five counted below; a look-alike that
        // opened its own would make it more.
        foreach (var opened in new[] { "\u00C7a\u011Fr\u0131", new string('b', 32) })
            Assert.Equal(1, (await login.LogInFrom("wire", opened, Password)).I32());
        Assert.Equal(5, _server.Accounts.Count);
    }

    [Fact]
    public void A_character_name_reads_as_a_stored_one_in_any_script_or_case_and_keeps_turkish_letters_apart()
    {
        var account = _server.AddAccount("tester", Password);
        foreach (
            var stored in new[]
            {
                "Aldric",
                "\u0421\u0435\u0440\u0430" /* Cyrillic "Сера" */
                ,
                "I\u015F\u0131k",
            }
        )
            _server.AddCharacter(account, new Character { Name = stored });
        var names = _server.Feature<CharacterList>();

        Assert.All(
            new[] { "ALDRIC", "\u0410ldric", "\uFF21ldric", "Aldr\u0131c", "Cepa", "cepa", "\u0130\u015Fik" },
            taken => Assert.False(names.IsFreeName(taken), taken)
        );
        Assert.All(
            new[] { "Al", new string('a', 22), "Ald ric", "Aldric\u202E", "Ald\0ric", "\u00C9lodie", "Zo\u00EB" },
            refused => Assert.False(names.IsFreeName(refused), refused)
        );
        Assert.All(
            new[] { "Isik", "\u00C7a\u011Fr\u0131", "\u015E\u00FCkr\u00FC", "\u00D6m\u00FCr99", new string('z', 21) },
            free => Assert.True(names.IsFreeName(free), free)
        );
    }
}
