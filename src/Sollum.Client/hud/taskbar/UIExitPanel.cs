/*
 * Runs the exit dialog, which starts hidden and is shown by the task bar and the command menu.
 * Layout creates the buttons and OnAwake attaches their handlers, so the layout has to come first.
 * Leaving for the server list first has to pass Objection, while quitting the game is not held
 * back.
 */
namespace Sollum.Client;

/// <summary>Offers the ways out: back to the server list, or out of the game.</summary>
public sealed class UIExitPanel : Singleton<UIExitPanel>
{
    /// <summary>
    /// Five minutes, as the message in Objection tells the player; change both together.
    /// </summary>
    private const float SecondsBetweenServers = 300;
    private const float SecondsAfterAFight = 10;

    private Button _selectServer = null!,
        _exit = null!,
        _option = null!,
        _cancel = null!;

    public void Cancel() => Object.SetActive(false);

    public void Option()
    {
        OpenSettings();
        Cancel();
    }

    public void Exit()
    {
        Cancel();
        Host.Quit();
    }

    public void SelectServer()
    {
        if (MainPlayer.Instance is not { } player)
            return;
        // The pattern matches only when there is an objection; null falls through to the
        // disconnect.
        if (Objection(player) is var (english, turkish))
        {
            UIInfoBarController.Write(english);
            UIInfoBarController.Write(turkish);
            return;
        }
        // Both flags are set before the connection is cut, so that whatever reacts to the
        // disconnect already finds them.
        UILoginController.instance?.FromSelectServer = true;
        player.IsInGame = false;
        GameClientController.Instance?.Disconnect();
        Cancel();
    }

    internal static void OpenSettings() => UISettingsController.instance?.GetWindow()?.Open();

    protected override void OnAwake()
    {
        _selectServer.Clicked.Add(SelectServer);
        _exit.Clicked.Add(Exit);
        _option.Clicked.Add(Option);
        _cancel.Clicked.Add(Cancel);
    }

    /// <summary>
    /// Returns the first reason that applies, or null when the player may go. The five minutes run
    /// from joining the game: someone who joined at 1000 is refused at 1200 and let through at
    /// 1300. Admins skip that wait only; auto play and a recent change of health hold them back
    /// too.
    /// </summary>
    private static (string English, string Turkish)? Objection(MainPlayer player)
    {
        if (Time.Scaled - player.GameJoinTime < SecondsBetweenServers && !player.IsAdmin)
            return (
                "You can use the Server Select feature every 5 minutes.",
                "Server Select Özelligini 5 Dakikada 1 Kullanabilirsiniz."
            );
        if (AutoPlay.IsRunning)
            return ("You need to stop Auto Attack.", "Auto Attack durdurmanız gerek.");
        if (Time.Scaled - player.LastHpChangedTime < SecondsAfterAFight)
            return (
                "You cannot do this right now. You need to wait a bit.",
                "Bunu şu anda yapamazsın. Biraz beklemen gerekiyor."
            );
        return null;
    }

    [ScenePiece(HudLayer.ExitPanel)]
    private Component Layout() =>
        Kit.Dialog(
                "ui_exit",
                Kit.Heading("txt_title", "Exit"),
                460,
                Kit.Button("btn_selectserver", "Select Server").Bind(out _selectServer),
                Kit.Button("btn_option", "Settings").Bind(out _option),
                Kit.Button("btn_quit", "Exit Game", ButtonLook.Red).Bind(out _exit),
                Kit.Button("btn_cancel", "Cancel", ButtonLook.Grey).Bind(out _cancel)
            )
            .At(Anchors.Center, 0, 40)
            .Hidden();
}
