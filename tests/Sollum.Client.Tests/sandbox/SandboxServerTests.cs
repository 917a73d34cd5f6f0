/*
 * Tests the server's own groundwork: its ports, its save file, its scheduler and the named states
 * that features attach to characters. Each test makes the server or character it needs. The save
 * test runs three servers one after another on the same file, each disposed before the next opens
 * it. The private classes at the end are states that exist only for these tests.
 */
using System.Net.Sockets;
using Microsoft.Extensions.Time.Testing;

namespace Sollum.Client.Tests;

public class SandboxServerTests
{
    [Fact]
    public async Task Every_port_fits_the_server_list_and_answers_the_probe()
    {
        using var server = new SandboxServer(new SandboxOptions());
        foreach (var port in new[] { server.VersionPort, server.LoginPort, server.GamePort })
        {
            // The server list carries ports as signed 16-bit numbers, so 40000 would arrive as
            // 40000 - 65536 = -25536.
            Assert.InRange(port, 1, short.MaxValue);
            using var client = new TcpClient(SandboxServer.Host, port);
            var probe = Bytes.Of("AA 55 02 00 FE 01 55 AA");
            var reply = new byte[probe.Length];
            await client.GetStream().WriteAsync(probe);
            // The probe comes back byte for byte. TCP may deliver it in pieces, so the read waits
            // for all eight bytes.
            await client.GetStream().ReadExactlyAsync(reply);
            Assert.Equal(probe, reply);
        }
    }

    [Fact]
    public void Accounts_and_each_features_state_outlast_a_run_without_the_password_in_a_file_of_the_owners_alone()
    {
        var folder = Directory.CreateTempSubdirectory("sollum-");
        var options = new SandboxOptions { SaveFile = Path.Combine(folder.FullName, "save.json") };
        using (var first = new SandboxServer(options))
            first
                .AddCharacter(
                    first.AddAccount("tester", "open sesame"),
                    new Character
                    {
                        Name = "Ada",
                        Race = 1,
                        Class = 1,
                    }
                )
                .State<Notes>()
                .Home = Vector3.One;

        // A run in which no feature asks for the state must not lose it.
        new SandboxServer(options).Dispose();

        using (var third = new SandboxServer(options))
        {
            // Both lookups use another case than the stored names, so they also show that case is
            // ignored after loading.
            Assert.True(third.FindAccount("TESTER")!.Password.Matches("open sesame"));
            Assert.Equal(Vector3.One, third.FindCharacter("ada")!.State<Notes>().Home);
            Assert.Empty(third.Faults);
        }
        Assert.DoesNotContain("open sesame", File.ReadAllText(options.SaveFile));
        // Read and write for the owner and nothing for anyone else. Windows has no such mode, and
        // asking for it there throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(options.SaveFile));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Scheduled_work_follows_the_injected_clock_and_outlives_a_fault()
    {
        var (clock, done) = (new FakeTimeProvider(), new List<int>());
        using var server = new SandboxServer(new SandboxOptions { Time = clock });
        // Scheduled first but due last, so the order in the list must come from the due time. The
        // throwing work is queued ahead of the other work due after one second, which must still
        // run.
        server.After(2, () => done.Add(2));
        server.After(1, () => throw new InvalidOperationException());
        server.After(1, () => done.Add(1));

        // At 1.5 seconds only the work due at 1 has run; the next step reaches 2.5 and passes 2.
        // The list is read without waiting, as due work runs before Advance returns.
        clock.Advance(TimeSpan.FromSeconds(1.5));
        Assert.Equal([1], done);
        clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal([1, 2], done);
        Assert.Single(server.Faults);
    }

    [Fact]
    public void Two_states_saved_under_one_name_fail_naming_both()
    {
        var character = new Character { Name = "Twice" };
        // The first request ties the saved name to this type; the second type asks for the same
        // name and must fail rather than share or replace the state.
        character.State<Letter>();
        var error = Assert.Throws<InvalidOperationException>(() => _ = character.State<Other.Letter>());
        // Both classes are called Letter, so only full names tell them apart in the message.
        Assert.Contains(typeof(Letter).FullName!, error.Message);
        Assert.Contains(typeof(Other.Letter).FullName!, error.Message);
    }

    private sealed class Letter : ISavedState
    {
        public static string SavedName => "tests.letter";
    }

    private static class Other
    {
        public sealed class Letter : ISavedState
        {
            public static string SavedName => "tests.letter";
        }
    }

    /// <summary>
    /// The state carried through the three runs above. It is stored under SavedName, so the name
    /// must be the same when it is read back.
    /// </summary>
    private sealed class Notes : ISavedState
    {
        public static string SavedName => "tests.notes";

        public Vector3 Home { get; set; }
    }
}
