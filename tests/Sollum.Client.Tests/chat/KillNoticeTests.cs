/*
 * Checks the chat line that tells of a kill, first from a packet fed to the client under each
 * setting, then from a real kill on the server.
 */
namespace Sollum.Client.Tests;

public sealed class KillNoticeTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With no lines yet the default entry has a null text, which becomes an empty string.
    /// </summary>
    private static string Newest => UIChatBarController.instance!.AllMessages.LastOrDefault().text ?? "";

    /// <summary>
    /// Kills by others follow the second value and the player's own follow the third; neither
    /// switch affects the other kind.
    /// </summary>
    [Scenarios]
    [InlineData(false, true, true, true)]
    [InlineData(false, false, true, false)]
    [InlineData(true, false, true, true)]
    [InlineData(true, true, false, false)]
    public void The_switches_decide_whose_kills_are_told(bool mine, bool all, bool my, bool told)
    {
        (UIChatInfoSettingsController.ShowAllKillNotices, UIChatInfoSettingsController.ShowMyKills) = (all, my);
        var killer = mine ? MainPlayer.Instance!.strName : "Corvin";
        _game.Hear(
            new Outgoing(GameOp.DeathNoticePackets).Str(killer).Str("Brenna").I32(-120).I32(455).U8(1).U8(2).U8(1).U8(3)
        );
        Assert.Equal(told, Newest.Contains("defeat"));
        if (!told)
            return;
        // The player's own kill has one colour throughout, while others' names are coloured
        // separately.
        var (colour, names) = mine
            ? ("17EDFFFF", $"{killer} defeat Brenna")
            : ("FFEB04FF", "<color=#FF6291>Corvin</color> defeat <color=#62A8FF>Brenna</color>");
        Assert.Equal($"<color=#{colour}>- {names} <size=15>(-120,455)</size> -</color>", Newest);
    }

    [Scenario]
    public void A_player_killed_by_another_is_told_to_the_zone()
    {
        var brenna = _game.Join(arrange: hero => hero.Position += new Vector3(3, 0, 0));
        // The victim comes first and the killer second, so Brenna is named as the winner.
        _game.With<Fights>(fights => fights.Kill(_game.Me.Avatar, brenna.Session.Avatar));
        _game.Until(() => Newest.Contains("Brenna</color> defeat"));
    }
}
