/*
 * Runs party voice chat over the server's relay, with the game client as Aldric and a bare
 * VoicePeer as Brenna. A scenario forms the party first, because that brings each member a channel
 * key, then lets Brenna join, and only then connects the client through the settings window. Sound
 * is checked by content: frames that Brenna receives are compared with the same file encoded by
 * VoiceFrames, and what the player's speakers give out with her frames decoded. Brenna's lists
 * grow only when Read is called, and they keep what came earlier, so checks count from a
 * remembered position.
 */
namespace Sollum.Client.Tests;

public sealed class PartyVoiceTests : IDisposable
{
    private const string Window = "ui_partyvoice";

    private readonly Game _game = new Game().Still().ToWorld();
    private readonly ScriptedPlayer _partner;
    /// <summary>
    /// Stays null until BrennaJoinsTheChannel has run, which is why Dispose allows for a scenario
    /// that never lets her in.
    /// </summary>
    private VoicePeer? _brenna;

    public PartyVoiceTests() => _partner = _game.Join("Brenna", arrange: hero => hero.Position += new Vector3(3, 0, 1));

    private static UIPartyController Panel => UIPartyController.instance!;

    private static VoiceChatService Service => VoiceChatService.Instance!;

    private VoicePeer Brenna => _brenna!;

    public void Dispose()
    {
        // The peer's link is closed first, while the server that carries its relay is still there.
        _brenna?.Dispose();
        _game.Dispose();
    }

    /// <summary>
    /// The stages build on one another: the frames match only from a fresh encoder and the start of
    /// the file, and the speaker check relies on Brenna not having sent a frame before it.
    /// </summary>
    [Scenario(Window = true)]
    public void Two_members_hear_each_other_until_push_to_talk_mute_or_leaving_stops_them()
    {
        var voice = SoundFile.Voice(2);
        _game.Microphone(voice);
        _game.Speakers();
        // Only voices are to be heard.
        SoundController.instance!.ToggleMuteBackground(true);
        SoundController.instance.ToggleMuteOtherSounds(true);
        // Stored before the client connects, so that the participant's row starts with it: -25
        // reads as 50%, while Brenna, for whom nothing is stored here, reads 100%.
        PlayerManager.SetFloat("Aldric_volume", -25);
        FormParty();
        BrennaJoinsTheChannel();
        ConnectFromTheSettings();
        Assert.Equal(["Aldric", "Brenna"], Panel.CurrentParticipants.Keys.Order());
        // A volume reads as a share of the voice as it comes: the middle is all of it, and the own row is at half.
        Assert.Equal(("50%", "100%"), (Reading("Aldric"), Reading("Brenna")));
        Assert.Contains("Aldric", Brenna.Read().Added);

        // The player talks at once, since push to talk is off: Brenna gets the very frames that the file makes.
        var sent = VoiceFrames.Of(voice, 30);
        _game.Until(() => Brenna.Read().FramesOf("Aldric").Count() >= 30);
        // Only the first 30 are compared, as more may have arrived by the time the wait ends.
        Assert.Equal(sent, Brenna.FramesOf("Aldric").Take(30));
        Assert.True(Row("Aldric").Object.FindDeep("img_voice")!.IsActiveSelf);
        // The settings' rows keep one column whoever of them is talking.
        static bool Talking(SceneObject row) =>
            row.FindDeep("img_voice") is { IsActive: true } icon && icon.Get<Image>()!.Enabled;
        _game.Until(() => Talking(SettingsRow("Aldric")) && !Talking(SettingsRow("Brenna")));
        Assert.Equal(
            SettingsRow("Aldric").FindDeep("slider_volume")!.Rect.WorldRect.X,
            SettingsRow("Brenna").FindDeep("slider_volume")!.Rect.WorldRect.X,
            new Close()
        );

        SwitchPushToTalkOn();
        var heard = Brenna.Read().Frames.Count;
        _game.Run(0.5);
        // Half a second of talk would be 25 frames of 20 ms; one is allowed for a frame already on
        // its way when the switch was made.
        Assert.InRange(Brenna.Read().Frames.Count - heard, 0, 1);
        Assert.True(UIPushToTalkButton.instance!.Object.IsActive);
        _game.Picture("voice-settings");
        _game.Click("ui_partyvoice/btn_close");
        _game.Click("ui_pushtotalk");
        Assert.True(UIPushToTalkButton.instance.IsTalking);
        // The count doubles as the index of the first frame after the button press, so the
        // comparison below skips exactly what came earlier.
        var resumed = Brenna.Read().Frames.Count;
        _game.Until(() => Brenna.Read().Frames.Count >= resumed + 10);
        // Talking again starts from what the microphone hears now, which the file plays from its start again.
        Assert.Equal(sent.Take(10), Brenna.Frames.Skip(resumed).Take(10).Select(frame => frame.Frame));
        _game.Picture("voice-talking");
        _game.Click("ui_pushtotalk");
        Assert.False(UIPushToTalkButton.instance.IsTalking);

        // Brenna speaks: what reaches the player's speakers is her frames, decoded.
        var spoken = VoiceFrames.Of(voice, 40);
        _game.Run(1);
        // Marks the end of what the speakers have given out so far, so that only sound from here
        // on is compared.
        var before = _game.Heard.Count;
        Speak(spoken);
        var sound = _game.Heard.Skip(before).ToArray();
        var expected = VoiceFrames.Decoded(spoken);
        // What plays first is the first sound of the frames, wherever the jitter buffer's wait put it.
        var start = Array.FindIndex(sound, sample => sample != 0) - Array.FindIndex(expected, sample => sample != 0);
        Assert.True(start >= 0, "Nothing was heard.");
        Assert.Equal(expected, sound.Skip(start).Take(expected.Length), new Close());

        // Muted locally, her frames still come but sound no more.
        UIPartyVoiceSettingsController.Show();
        // Rows are numbered in the order of the participants, so Brenna's row is found from the
        // position of her name rather than from a fixed number.
        var mute = $"voice_row_{Panel.CurrentParticipants.Keys.ToList().IndexOf("Brenna")}/toggle_mute";
        _game.Click(mute);
        _game.Run(1);
        var played = Panel.CurrentParticipants["Brenna"].FramesPlayed;
        before = _game.Heard.Count;
        Speak(spoken);
        // The counter must rise even when muted; without this check, the silence below could just
        // as well mean that no frames arrived.
        Assert.True(Panel.CurrentParticipants["Brenna"].FramesPlayed > played);
        Assert.All(_game.Heard.Skip(before), sample => Assert.Equal(0, sample));
        _game.Click(mute);
        Assert.Equal(0, PlayerManager.GetInt("Brenna_mute"));

        _game.Run(3);
        _game.Click("btn_disconnect");
        // Leaving is checked at both ends: the client's own state, and the relay telling Brenna
        // that Aldric was removed.
        _game.Until(() => !Panel.IsVoiceConnected && Brenna.Read().Removed.Contains("Aldric"));
        Assert.Empty(Panel.CurrentParticipants);
        Assert.True(_game.Find<Button>("btn_connect").Object.IsActive);
        _game.Run(1);
        before = _game.Heard.Count;
        // Brenna is still in the channel and keeps sending, so the silence shows that the client
        // no longer receives or plays her.
        Speak(spoken.Take(10));
        Assert.All(_game.Heard.Skip(before), sample => Assert.Equal(0, sample));
    }

    [Scenario]
    public void A_relay_lost_mid_talk_shows_the_channel_lost_and_lets_the_members_back_when_it_returns()
    {
        _game.Microphone(SoundFile.Voice(20));
        FormParty();
        BrennaJoinsTheChannel();
        ConnectFromTheSettings();
        _game.Until(() => Brenna.Read().FramesOf("Aldric").Count() >= 5);

        var relay = _game.Server.Feature<PartyVoice>().Relay;
        relay.Stop();
        _game.UntilShown("Voice chat channel lost.");
        Assert.False(Panel.IsVoiceConnected);
        Assert.Empty(Panel.CurrentParticipants);
        Assert.True(_game.Find<Button>("btn_connect").Object.IsActive);
        // The retries fail while it is down, and the game goes on meanwhile.
        _game.Run(25);
        Assert.False(Panel.IsVoiceConnected);

        relay.Start();
        // Brenna's link ended with the relay and she has no retry of her own, so she logs in again
        // with the same key once it is back up. The client has to return by itself.
        Brenna.Connect();
        _game.Until(() => Panel.IsVoiceConnected, seconds: 12);
        // Her list of frames outlives the reconnection, so new talk is measured from the current
        // count, not from zero.
        var heard = Brenna.Read().Frames.Count;
        _game.Until(() => Brenna.Read().Frames.Count >= heard + 5);
        Assert.Equal(["Aldric", "Brenna"], Panel.CurrentParticipants.Keys.Order());
    }

    [Scenario]
    public void The_channel_is_joined_only_with_a_key_and_once_for_presses_close_together()
    {
        UIPartyVoiceSettingsController.Show();
        // There is no party yet and so no channel key, and the press ends in a message instead of
        // a connection.
        _game.Click("btn_connect");
        _game.UntilShown("Ses kanalı bulunamadı.");
        _game.Click("OK");
        _game.Click("ui_partyvoice/btn_close");
        _game.Run(3);
        FormParty();
        var key = Panel.VoiceChannelKey;
        // A leave, or a refusal, changes nothing.
        _game.Me.Send(new Outgoing(GameOp.PartyVoicePackets).I32(1));
        _game.Me.Send(new Outgoing(GameOp.PartyVoicePackets).I32(0).Bool(false).Str("other").Str("Other"));
        _game.Run(0.5);
        Assert.Equal(key, Panel.VoiceChannelKey);
        UIPartyVoiceSettingsController.Show();
        _game.Microphone(SoundFile.Voice(2));
        _game.Click("toggle_push2talk/Toggle");
        _game.Click("btn_connect");
        _game.Click("btn_connect");
        _game.UntilShown("Voice Chat Channel Connected.");
        // Gives a second connection, had the double press started one, time to show its message
        // before the messages are counted.
        _game.Run(1);
        Assert.Equal(1, _game.Texts.Count(text => text.Contains("Voice Chat Channel Connected.")));
        // With push to talk on, the player is heard only once the button is pressed.
        Assert.Equal(0, Service.FramesSent);
        Assert.True(UIPushToTalkButton.instance!.Object.IsActive);
        Assert.False(UIPushToTalkButton.instance.IsTalking);
        // A key is the player's own: Brenna cannot open the channel with it.
        Assert.Throws<Xunit.Sdk.EqualException>(() => new VoicePeer(_game, "Brenna", key));
    }

    private void FormParty()
    {
        _partner.Send(new Outgoing(GameOp.Party).I32(0).I32(_game.Me.Avatar.Id));
        _game.UntilShown("Brenna Send you Party Request?");
        _game.Click("OK");
        // Connecting needs the key, so an active party panel alone is not enough to go on.
        _game.Until(() => Panel.Object.IsActive && Panel.VoiceChannelKey != "");
    }

    private void BrennaJoinsTheChannel()
    {
        _game.Until(() => _partner.Received(GameOp.PartyVoicePackets).Count > 0);
        var named = _partner.Received(GameOp.PartyVoicePackets).Last();
        Assert.Equal((0, true), (named.I32(), named.Bool()));
        var (key, name) = (named.Str(), named.Str());
        Assert.Equal("Brenna", name);
        // Each member is given a key of their own, which the last scenario relies on when it tries
        // the player's key under Brenna's name.
        Assert.NotEqual(Panel.VoiceChannelKey, key);
        _brenna = new VoicePeer(_game, "Brenna", key);
    }

    private void ConnectFromTheSettings()
    {
        _game.Click("ui_party/header/btn_voice");
        _game.Click("btn_connect");
        _game.UntilShown("Voice Chat Channel Connected.");
        // Two participants appear only if Brenna is already in the channel, so
        // BrennaJoinsTheChannel has to be called before this.
        _game.Until(() => Panel.CurrentParticipants.Count == 2);
        Assert.True(_game.Find<Button>("btn_disconnect").Object.IsActive);
    }

    private void SwitchPushToTalkOn()
    {
        UIPartyVoiceSettingsController.Show();
        _game.Click("toggle_push2talk/Toggle");
        _game.UntilShown("Push to Talk butonu aktif edilmiştir.");
    }

    /// <summary>Brenna sends the frames at the pace of speech, and the player's client plays them out.</summary>
    private void Speak(IEnumerable<byte[]> frames)
    {
        foreach (var frame in frames)
        {
            Brenna.Send(frame);
            _game.Run(0.02);
        }
        // The jitter buffer holds frames back for a moment, so the last of them need extra time to
        // be played.
        _game.Run(0.5);
    }

    private static SceneObject SettingsRow(string name) =>
        Scenes.FindAll<UIPartyVoiceElement>(activeOnly: true).First(row => row.Participant?.DisplayName == name).Object;

    private static string Reading(string name) => SettingsRow(name).FindDeep("txt_value")!.Get<Label>()!.Text;

    private static UIPartyElement Row(string name) =>
        Panel.Object.GetAllInSubtree<UIPartyElement>().First(row => row.strName == name);

    private sealed class Close : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) < 1e-5f;

        /// <summary>
        /// Values that count as equal must share a hash code, and with a tolerance no hash of the
        /// value itself can promise that, so all get the same one.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
