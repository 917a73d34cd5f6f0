/*
 * Runs WireWatch.Unsettled over a table of hand-made states, with no socket or server involved.
 * Each row gives the links, oldest first, the server's sessions, and whether nothing should be
 * left unsettled. The rows share a few records on one pair of ports and vary them by copying.
 */
namespace Sollum.Client.Tests;

/// <summary>
/// The settle's comparison of the client's links with the server's sessions, on states that a busy machine makes:
/// above all a later link that the system gives the ports of one that has closed.
/// </summary>
public sealed class WireWatchTests
{
    private const int Login = 4000;
    private const int Port = 59018;

    private static readonly LinkTraffic Closed = new(false, false, Port, Login, 591, 2116);
    private static readonly LinkTraffic Reopened = new(false, true, Port, Login, 267, 12);
    /// <summary>
    /// The counts are crossed against Reopened, 12 and 267 for 267 and 12, because what one end
    /// sent is what the other handled.
    /// </summary>
    private static readonly SessionTraffic OfReopened = new(Port, Login, 12, 267);

    /// <summary>
    /// In the first row Closed is skipped, as a later link has its ports. Once marked open it is
    /// compared after all, and its 591 and 2116 do not match the newer session. A closed link whose
    /// session remains is unsettled even with equal counts.
    /// </summary>
    public static TheoryData<string, LinkTraffic[], SessionTraffic[], bool> States =>
        new()
        {
            {
                "a link reopened on the ports of a closed one, both ends agreeing",
                [Closed, Reopened],
                [OfReopened],
                true
            },
            {
                "the reopened link's answer still on its way",
                [Closed, Reopened with { BytesProcessed = 0 }],
                [OfReopened],
                false
            },
            { "a closed link whose close the server has not seen", [Closed], [new(Port, Login, 2116, 591)], false },
            { "a closed link that the server has let go", [Closed], [], true },
            { "an open link that the server has not admitted", [Reopened], [], false },
            {
                "a link replaced on its ports that is still open",
                [Closed with { Open = true }, Reopened],
                [OfReopened],
                false
            },
            { "a link still connecting", [Closed, new(true, false, 0, 0, 0, 0)], [], false },
            { "a link to a server of another process", [Reopened with { RemotePort = 80 }], [], true },
        };

    /// <summary>
    /// Login is the only server port passed in, so the open link to port 80 is left out of the
    /// comparison.
    /// </summary>
    [Theory]
    [MemberData(nameof(States))]
    public void A_settle_waits_exactly_while_the_two_ends_differ(
        string state,
        LinkTraffic[] links,
        SessionTraffic[] sessions,
        bool quiet
    ) => Assert.True(WireWatch.Unsettled([.. links], sessions, [Login]).Count == 0 == quiet, state);
}
