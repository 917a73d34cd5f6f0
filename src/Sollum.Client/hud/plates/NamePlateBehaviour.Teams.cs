namespace Sollum.Client;

// In a team event, the other team's players go by numbers.
public partial class NamePlateBehaviour
{
    private const int NickStep = 111111;

    /// <summary>The nickname of each disguised player, by its real name.</summary>
    public static Dictionary<string, string> TeamIDNicks { get; } = [];

    public static int EventNameIndex { get; private set; } = 1;

    public static void ClearTeamIDNicks()
    {
        TeamIDNicks.Clear();
        EventNameIndex = 1;
    }

    /// <summary>A text with the nicknames in place of the real names.</summary>
    public static string WithTeamNicks(string text)
    {
        foreach (var (name, nick) in TeamIDNicks)
            text = text.Replace(name, nick);
        return text;
    }

    private void Disguise(PlayerBase player)
    {
        // A plate that is filled again finds the nickname already in place of the name.
        if (player.strName != "" && !TeamIDNicks.ContainsValue(player.strName))
        {
            if (!TeamIDNicks.TryGetValue(player.strName, out var nick))
                TeamIDNicks[player.strName] = nick = $"Player_{EventNameIndex++ * NickStep}";
            ChangeName(player.strName = nick);
        }
        ShowTeam(player.TeamID);
    }

    private void ShowTeam(int team) => SetClanName(team == 1 ? "RED_TEAM" : "BLUE_TEAM", Color.Red);
}
