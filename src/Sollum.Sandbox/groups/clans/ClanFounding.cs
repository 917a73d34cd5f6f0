namespace Sollum.Sandbox;

/// <summary>
/// Answers a request to found a clan, which the warehouse keeper takes. This server keeps no clans yet, so it says
/// so, after checking the name as a clan office would.
/// </summary>
public sealed class ClanFounding : Feature
{
    private const int Create = 0;
    private const string Office = "Create Clan";

    [OnGame(GameOp.ClanPackets, Create)]
    private static void Found(Session session, Incoming packet)
    {
        var name = packet.Str().Trim();
        var answer =
            name is { Length: >= 3 and <= 21 } && name.All(char.IsLetterOrDigit)
                ? $"The clan office has written down \"{name}\", but no clan can be founded on this server yet."
                : "A clan's name is 3 to 21 letters or digits.";
        MessageBoxes.Show(session, Office, answer);
    }
}
