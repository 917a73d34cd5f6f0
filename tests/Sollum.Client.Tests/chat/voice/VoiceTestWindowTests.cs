/*
 * Drives the voice test window through its echo channel and its lobby, using one microphone file
 * throughout. The echo channel sends the player's own frames back under the name TEST, so a single
 * client can check both sending and playing. The stages share one window and one service: each
 * disconnect is awaited until the lines are gone before the next connect begins.
 */
namespace Sollum.Client.Tests;

public sealed class VoiceTestWindowTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();

    private static UIVoiceChatController Window => UIVoiceChatController.instance!;

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void The_test_window_signs_in_joins_its_echo_channel_and_hears_the_player_back()
    {
        _game.Microphone(SoundFile.Voice(5));
        UIVoiceChatController.Open();
        _game.Click("ui_voicechat/body/buttons/btn_connect");
        _game.Until(() => Window.Lines.Count == 1);
        Assert.Equal(["TEST"], Window.Lines.Select(line => line.Participant!.DisplayName));
        Assert.Equal("Joining Channel...", Window.Status);
        // The echo channel gives the player's own frames back, and they play.
        var echo = Window.Lines[0].Participant!;
        // At 20 ms a frame, this means at least 0.4 s of echo has been played.
        _game.Until(() => echo.FramesPlayed >= 20);
        _game.Until(() => Window.Lines[0].Object.FindDeep("img_speaking")!.IsActiveSelf);
        _game.Picture("voice-test");

        _game.Click("voice_line(Clone)/toggle_mute");
        Assert.True(echo.IsMutedLocally);
        _game.Click("btn_disconnect");
        _game.Until(() => Window.Lines.Count == 0);

        // A second connect skips the set-up and logs in again.
        _game.Click("ui_voicechat/body/buttons/btn_connect");
        _game.Until(() => Window.Lines.Count == 1);
        _game.Click("btn_disconnect");
        _game.Until(() => Window.Lines.Count == 0);

        var lobby = Window.Get<VoiceServiceController>()!;
        _game.Click("btn_joinlobby");
        _game.Until(() => lobby.VoiceParticipant is not null);
        Assert.Equal("TEST", lobby.VoiceParticipant!.DisplayName);
        _game.Click("btn_mute");
        Assert.True(lobby.VoiceParticipant.IsMutedLocally);
        _game.Click("btn_leavelobby");
        // The end is read from the service itself, which shows that no channel is left open there,
        // whatever the window displays.
        _game.Until(() => VoiceChatService.Instance!.ActiveChannels.Count == 0);
    }
}
