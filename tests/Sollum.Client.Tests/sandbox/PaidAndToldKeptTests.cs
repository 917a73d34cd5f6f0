/*
 * Buys a lottery ticket and uploads voice messages on a running server, then looks at what its
 * database holds. Enter creates a character and brings a client into the world, and the test waits
 * for the server's answer before AfterAKill copies the database and opens a second server on the
 * copy. The wait matters: a copy taken earlier would prove nothing about what the answer promised.
 * The last test needs no copy; it steers two uploads with one ticket into a race through the
 * VoiceStore's Passing event.
 */
using System.Net.Http.Headers;
using Microsoft.Extensions.Time.Testing;
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>
/// What a player paid for, or was told is kept, is in the database by the time the answer comes: a copy taken then,
/// read as a new sandbox reads it after a kill, still has it.
/// </summary>
public sealed class PaidAndToldKeptTests : IDisposable
{
    private const string Password = "kept";
    /// <summary>
    /// Both are the first number of a GamblePackets message: GambleCounts in one from the server,
    /// BuyWithCoins in one to it.
    /// </summary>
    private const int GambleCounts = 4,
        BuyWithCoins = 6;
    /// <summary>
    /// The first number of a PrivateChat message: AskVoiceTicket goes to the server, VoiceTicket
    /// marks its answer.
    /// </summary>
    private const int AskVoiceTicket = 13,
        VoiceTicket = 24;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("sollum-paid-");
    private readonly SandboxServer _server;
    /// <summary>
    /// Numbers the copies, so that each call of AfterAKill opens a file of its own.
    /// </summary>
    private int _copies;

    /// <summary>
    /// Nothing advances the fake clock, so work scheduled on it does not come due during a test and
    /// cannot do the saving that the answer should already have waited for. It starts at the
    /// present, where a bare FakeTimeProvider starts in the year 2000, because the server on the
    /// copy is given no clock of its own.
    /// </summary>
    public PaidAndToldKeptTests() =>
        _server = new SandboxServer(
            SandboxOptions.Serving(Game.Content) with
            {
                SaveFile = Database,
                Time = new FakeTimeProvider(DateTimeOffset.UtcNow),
                RunsEvents = false,
            }
        );

    private string Database => Path.Combine(_folder.FullName, "sandbox.db");

    public void Dispose()
    {
        // A fault the server recorded fails the test even when each answer looked right.
        Assert.Empty(_server.Faults);
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public async Task A_lottery_ticket_bought_outlives_a_kill_with_its_draw_which_then_pays_its_winner()
    {
        using var ada = await Enter("ada", "Ada");
        _server.Locked(() => _server.Feature<Lottery>().Start());
        // Takes in the counts sent for the opening. Left unread, they would satisfy the wait after
        // the purchase, and the copy could be taken before the ticket was sold.
        await Counts(ada);
        var coins = _server.Locked(() => _server.FindCharacter("Ada")!.Bag.Coins);

        await ada.Send(new Outgoing(GameOp.GamblePackets).I32(BuyWithCoins));
        await Counts(ada);

        using var after = AfterAKill();
        var (tickets, isOn, left) = after.Locked(() =>
            (
                after.Feature<Lottery>().TicketsOf(after.FindCharacter("Ada")!),
                after.Feature<Lottery>().IsOn,
                after.FindCharacter("Ada")!.Bag.Coins
            )
        );
        // Ticket and price are compared together, so a copy with the coins gone but no ticket
        // fails, as does one with a ticket that cost nothing.
        Assert.Equal((1, true, coins - Lottery.CoinPrice), (tickets, isOn, left));
        // Ada holds the one ticket sold, so the draw can pick no other winner.
        after.Locked(() => after.Feature<Lottery>().Draw());
        Assert.Single(after.Locked(() => after.FindCharacter("Ada")!.State<GiftBox>().Gifts));
    }

    [Fact]
    public async Task A_voice_message_whose_upload_was_answered_still_plays_after_a_kill()
    {
        using var ada = await Enter("ada", "Ada");
        var (key, upload) = await Upload(ada, "Ada");
        Assert.Contains("\"ok\":true", upload);

        using var after = AfterAKill();
        Assert.True(after.Locked(() => after.Feature<VoiceStore>().HasFile(key, "Ada")));
    }

    // The first upload is held once its ticket was found good, until the second has been answered or asks for the
    // turn in which a ticket is spent: were the check and the spending two turns, both would pass.
    [Fact]
    public async Task A_voice_ticket_serves_one_upload_though_a_second_comes_while_the_first_is_between_check_and_take()
    {
        using var ada = await Enter("ada", "Ada");
        var ticket = await AskTicket(ada);
        // SetResult is called from inside the server's upload. Without this option the test's own
        // continuation could run there, on the thread that is about to be held.
        var held = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var asked = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var release = new ManualResetEventSlim();
        // Goes from 0 to 1 once. The exchange returns 0 to the first upload that gets here and 1
        // to a later one, so just one is held even if both arrive together.
        var holding = 0;
        _server.Feature<VoiceStore>().Passing += step =>
        {
            // Blocks the upload inside the server, after its check and before it spends the
            // ticket. The other branch counts a request for the turn only while or after one is
            // held, and uses TrySetResult because both uploads may ask.
            if (step == VoiceStore.UploadStep.Checked && Interlocked.Exchange(ref holding, 1) == 0)
            {
                held.SetResult();
                release.Wait();
            }
            else if (step == VoiceStore.UploadStep.AsksForTurn && held.Task.IsCompleted)
                asked.TrySetResult();
        };

        try
        {
            var first = Task.Run(() => Post(ticket, "Ada"));
            await held.Task;
            var second = Task.Run(() => Post(ticket, "Ada"));
            // WhenAny does not rethrow a failure of the second upload; the WhenAll below does.
            await Task.WhenAny(second, asked.Task);
            release.Set();
            var answers = await Task.WhenAll(first, second);
            Assert.Single(answers, answer => answer.Contains("\"ok\":true"));
        }
        finally
        {
            // Repeats the release for the case that something above threw; otherwise the held
            // upload would block its server thread for good. Setting it twice does no harm.
            release.Set();
        }
    }

    // The draw's counts, which answer its opening and each ticket sold.
    private static async Task Counts(WireClient link)
    {
        // Reading the first number uses up the message, so GamblePackets of other kinds are
        // dropped on the way.
        while ((await link.Until(GameOp.GamblePackets)).I32() != GambleCounts) { }
    }

    /// <summary>
    /// Makes the account and its character in one locked turn, then signs in over the real ports.
    /// The web port is given as 0 because an upload goes to the address its ticket carries.
    /// </summary>
    private async Task<WireClient> Enter(string account, string name)
    {
        _server.Locked(() =>
        {
            var owner = _server.AddAccount(account, Password);
            owner.Nation = 1;
            _server.Feature<CharacterList>().Create(owner, name, HeroClass.Warrior);
        });
        var ports = new Ports(_server.VersionPort, _server.LoginPort, _server.GamePort, 0);
        return await WireClient.IntoWorld(ports, _server.Options.LoginKey!, account, Password, 0);
    }

    /// <summary>
    /// What the server hands out for one upload. Post sends all but the address back unchanged as
    /// form fields.
    /// </summary>
    private sealed record Ticket(string Address, string Key, int Expires, string Signature, int Limit);

    private static async Task<Ticket> AskTicket(WireClient link)
    {
        await link.Send(new Outgoing(GameOp.PrivateChat).I32(AskVoiceTicket).I32(2000));
        while (true)
        {
            var answer = await link.Until(GameOp.PrivateChat);
            if (answer.I32() != VoiceTicket)
                continue;
            // The answer must report 1 here; the string after it is read only to get past it.
            Assert.Equal(1, answer.U8());
            answer.Str();
            // Arguments are evaluated from left to right, so the record's parameters must keep the
            // order in which the message carries them. Swapping the two numbers or any strings
            // would compile and misread the answer.
            return new(answer.Str(), answer.Str(), answer.I32(), answer.Str(), answer.I32());
        }
    }

    private static async Task<(string Key, string Answer)> Upload(WireClient link, string name)
    {
        var ticket = await AskTicket(link);
        return (ticket.Key, await Post(ticket, name));
    }

    /// <summary>
    /// Sends 4000 bytes as the recording, with the ticket's values beside it, and returns the
    /// answer's text without judging it. The caller looks for "ok":true.
    /// </summary>
    private static async Task<string> Post(Ticket ticket, string name)
    {
        var file = new ByteArrayContent(new byte[4000]);
        file.Headers.ContentType = new MediaTypeHeaderValue("application/octet-stream");
        using var upload = new HttpCall(ticket.Address)
        {
            Method = HttpMethod.Post,
            Body = new MultipartFormDataContent
            {
                { new StringContent(ticket.Key), "anahtar" },
                { new StringContent(ticket.Expires.ToString()), "son" },
                { new StringContent(name), "ad" },
                { new StringContent(ticket.Limit.ToString()), "max" },
                { new StringContent(ticket.Signature), "imza" },
                { file, "ses", "ses.zqs" },
            },
        };
        await upload.Send();
        return upload.Text;
    }

    // The database as a kill would leave it now, opened by a new sandbox.
    private SandboxServer AfterAKill()
    {
        var copy = Path.Combine(_folder.FullName, $"copy{++_copies}.db");
        // The lock keeps the server's turns from writing between the two copies, so the database
        // and its write-ahead log belong together. The log is needed because fresh commits may be
        // there alone. The running server is not closed first, as an orderly close could save what
        // a kill would lose.
        _server.Locked(() =>
        {
            foreach (var suffix in new[] { "", "-wal" })
                if (File.Exists(Database + suffix))
                    File.Copy(Database + suffix, copy + suffix);
        });
        return new SandboxServer(new SandboxOptions { SaveFile = copy, RunsEvents = false });
    }
}
