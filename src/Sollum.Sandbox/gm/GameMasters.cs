namespace Sollum.Sandbox;

/// <summary>Makes the characters of an account whose name begins with "gm" game masters, which their title tells the clients.</summary>
public sealed class GameMasters : Feature
{
    /// <summary>The title by which a client knows a game master.</summary>
    public const string Title = "Game Master";

    private const string Prefix = "gm";

    // Before the world sends the player's own record.
    protected internal override int Order => -70;

    public static bool IsGameMaster(Session session) =>
        session.Account.Name.StartsWith(Prefix, StringComparison.OrdinalIgnoreCase);

    protected internal override void OnEnter(Session session)
    {
        if (IsGameMaster(session))
            (session.Avatar.Title, session.Avatar.TitleColor) = (Title, 0xFFC850);
    }
}
