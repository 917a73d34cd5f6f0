/*
 * Connects the player to the party's voice channel and keeps the member list, speaking icons and
 * settings panel in step with it. A packet supplies the channel key and display name; then
 * InitializeVoice checks the microphone permission, brings the service up through ReachStage and
 * joins. A failed join or a lost channel schedules one retry, which calls InitializeVoice again.
 * Leaving and losing the channel both end in ChannelClosed, which resets the shared state. The key
 * must have arrived before joining or talking can work.
 */
using System.Collections;

namespace Sollum.Client;

/// <summary>The party's voice channel: the server names it, and the members sign in, join, talk and leave.</summary>
public partial class UIPartyController
{
    private const float ConnectThrottleSeconds = 3;
    private const float RetrySeconds = 10;

    /// <summary>The channel's participants by display name, in the order they came.</summary>
    public readonly Dictionary<string, VoiceChatParticipant> CurrentParticipants = [];

    /// <summary>
    /// Last set-up stage reached: 0 none, 1 services initialised, 2 signed in, 3 voice service
    /// ready with its events bound, 4 logged in. Being static, it outlasts a single controller.
    /// </summary>
    private static int _voiceInitializeType;
    /// <summary>
    /// The waiting retry, or null when none is pending.
    /// </summary>
    private Routine? _delayedCallTween;
    private string _displayName = "";
    private string _lasttChannelKey = "";
    private bool _connectedVoiceChat;
    /// <summary>
    /// Holds the scaled time from which the next request is accepted, not the time of the last
    /// click.
    /// </summary>
    private float _lastClickedConnectedDisconnected;

    /// <summary>Whether the player is in the party's voice channel.</summary>
    public bool IsVoiceConnected => _connectedVoiceChat;

    public string VoiceChannelKey => _lasttChannelKey;

    /// <summary>Opcode 710: the server names the party's channel.</summary>
    public void ReceivePartyVoicePackets(PacketReader pkt)
    {
        // The fields are read in packet order: sub-opcode, flag, channel key, display name.
        // Another sub-opcode or a false flag ends here and leaves the known channel as it was.
        if ((PARTY_VOICE_OPCODES)pkt.ReadInt() != PARTY_VOICE_OPCODES.PARTY_CHANNEL_ID || !pkt.ReadBool())
            return;
        _lasttChannelKey = pkt.ReadString();
        _displayName = pkt.ReadString();
        UIPartyVoiceSettingsController.instance?.Initialize();
        // Joining automatically does not pass through AcceptRequest, so it neither waits for the
        // button throttle nor uses it up.
        if (PlayerManager.GetInt(UIPartyVoiceSettingsController.AutoConnectKey) != 0)
            _ = InitializeVoice(_lasttChannelKey);
    }

    /// <summary>The connect button: joins the channel that the server named.</summary>
    public void ConnectCurrentPartyChannel()
    {
        // Checked first, so a click that finds no channel also starts the three seconds, which
        // joining and leaving share.
        if (!AcceptRequest())
            return;
        if (_lasttChannelKey == "")
            UIMessageBoxController.Show("Error", "Ses kanalı bulunamadı.", MessageBoxType.Ok);
        else
            _ = InitializeVoice(_lasttChannelKey);
    }

    /// <summary>Leaves the channel; a lost game link and the disconnect button ask for it alike.</summary>
    public void LeaveCurrentPartyChannel(bool forgetKey)
    {
        if (AcceptRequest())
            _ = LeaveVoiceChat(forgetKey);
    }

    /// <summary>
    /// Callers discard the task, so failures in set-up or joining are caught here and turned into a
    /// retry. Without permission nothing is scheduled: OK only asks for the permission, and joining
    /// takes another call.
    /// </summary>
    public async Task InitializeVoice(string channelId)
    {
        if (!VoicePermissionManager.HasRequiredPermissions())
        {
            UIMessageBoxController
                .Show(
                    "Permissin Require",
                    "Sesli sohbet özelliğini kullanabilmek için mikrofon iznine ihtiyacımız var. Lütfen ayarlardan mikrofon iznini etkinleştirin.",
                    MessageBoxType.OkCancel
                )
                ?.ActionOK(VoicePermissionManager.RequestPermissions);
            return;
        }
        // This attempt replaces a waiting retry, which would otherwise join a second time later.
        GecikmeliYenidenDenemeyiIptalEt();
        try
        {
            await ReachStage();
            await VoiceChatService.Instance!.JoinGroupChannelAsync(channelId, ChatCapability.AudioOnly, true);
        }
        catch (Exception error)
        {
            Log.Info("Voice: " + error.Message + "; trying again in 10 s.");
            RetryLater(channelId);
            return;
        }
        // Set only after the join has completed; LeaveVoiceChat and ChannelLost do nothing to the
        // channel state without it.
        _connectedVoiceChat = true;
        UIInfoBarController.Write("Voice Chat Channel Connected.".SetColor(new Color(0, 1, 0, 1)));
        UIPartyVoiceSettingsController.instance?.ChangedConnectedState(true);
    }

    public async Task LeaveVoiceChat(bool forgetKey)
    {
        // Comes before the connected check, so leaving also stops a retry that waits while the
        // player is out.
        GecikmeliYenidenDenemeyiIptalEt();
        if (!_connectedVoiceChat)
            return;
        try
        {
            // Awaiting null would throw, so a missing service counts as having nothing to leave.
            await (VoiceChatService.Instance?.LeaveAllChannelsAsync() ?? Task.CompletedTask);
        }
        catch (InvalidOperationException error)
        {
            Log.Info("Voice: " + error.Message);
            // The leave did not succeed, so the participants, key and connected state stay as they
            // are.
            return;
        }
        ChannelClosed();
        if (forgetKey)
            _lasttChannelKey = "";
    }

    /// <summary>Speaks into the party's channel, or stops.</summary>
    public void ChangeTalkState(bool talking)
    {
        if (VoiceChatService.Instance is not { } service || _lasttChannelKey == "")
            return;
        // Null names no channel to transmit to, which ends the speaking.
        service.SetTransmissionMode(talking ? _lasttChannelKey : null);
    }

    /// <summary>The stages of the set-up, from where the last run stopped; each is kept once reached.</summary>
    private async Task ReachStage()
    {
        // Separate ifs let one call run through all the stages. The number rises only after its
        // await succeeds: if signing in throws, it stays 1, and the next call skips the
        // initialisation and signs in again.
        if (_voiceInitializeType == 0)
        {
            if (!VoiceServices.IsInitialized)
                await VoiceServices.InitializeAsync();
            _voiceInitializeType = 1;
        }
        if (_voiceInitializeType == 1)
        {
            await VoiceServices.SignInAnonymouslyAsync();
            _voiceInitializeType = 2;
        }
        if (_voiceInitializeType == 2)
        {
            await VoiceChatService.InitializeAsync();
            _voiceInitializeType = 3;
            // The stage has already moved to 3, so a login that fails and is retried does not bind
            // the handlers twice.
            BindVoiceEvents(VoiceChatService.Instance!);
        }
        if (_voiceInitializeType == 3)
        {
            await VoiceChatService.Instance!.LoginAsync(_displayName, textToSpeech: false);
            _voiceInitializeType = 4;
            UIPartyVoiceSettingsController.instance?.OnConnectedVoiceService();
        }
    }

    private void BindVoiceEvents(VoiceChatService service)
    {
        service.ParticipantAdded += ParticipantAdded;
        service.ParticipantRemoved += ParticipantRemoved;
        service.LoggedIn += () => { };
        service.ChannelLost += ChannelLost;
    }

    private void ParticipantAdded(VoiceChatParticipant participant)
    {
        // Participants of other channels are left out; within the channel, a repeated display name
        // replaces the earlier entry.
        if (participant.Channel != _lasttChannelKey)
            return;
        CurrentParticipants[participant.DisplayName] = participant;
        // Mute and volume are stored per display name and applied at each arrival. The cast drops
        // the fraction, so 12.7 becomes 12.
        if (PlayerManager.GetInt(participant.DisplayName + "_mute") == 1)
            participant.MuteLocally();
        else
            participant.UnmuteLocally();
        participant.SetLocalVolume((int)PlayerManager.GetFloat(participant.DisplayName + "_volume"));
        RefillVoiceRows();
        // Any energy above 0 lights the speaking icon, and 0 puts it out.
        participant.AudioEnergyChanged += () => ShowSpeaking(participant.DisplayName, participant.AudioEnergy > 0);
    }

    private void ParticipantRemoved(VoiceChatParticipant participant)
    {
        // Someone who was never listed, such as a member of another channel, changes nothing
        // unless the display name matches.
        if (!CurrentParticipants.Remove(participant.DisplayName))
            return;
        RefillVoiceRows();
        ShowSpeaking(participant.DisplayName, false);
    }

    /// <summary>The relay went away under a joined channel: the player is out, and is let back in once it returns.</summary>
    private void ChannelLost()
    {
        // After a leave the flag is already false, so a late loss event neither reports anything
        // nor starts a retry.
        if (!_connectedVoiceChat)
            return;
        ChannelClosed();
        UIInfoBarController.Write("Voice chat channel lost.".SetColor(new Color(1, 0, 0, 1)));
        if (_lasttChannelKey != "")
            RetryLater(_lasttChannelKey);
    }

    private void ChannelClosed()
    {
        // The icons go out before Clear, because the names are taken from the dictionary.
        foreach (var name in CurrentParticipants.Keys)
            ShowSpeaking(name, false);
        CurrentParticipants.Clear();
        RefillVoiceRows();
        _connectedVoiceChat = false;
        UIPartyVoiceSettingsController.instance?.ChangedConnectedState(false);
    }

    private static void RefillVoiceRows()
    {
        // A closed settings panel is not refilled.
        if (UIPartyVoiceSettingsController.instance is { Object.IsActive: true } settings)
            settings.ShowVoiceSettings();
    }

    private void ShowSpeaking(string name, bool speaking)
    {
        foreach (var row in _elements)
            if (row.strName == name)
                row.ToggleVoiceIcon(speaking);
    }

    /// <summary>
    /// An accepted request at 20 s blocks others until 23 s; refused ones do not extend the wait.
    /// </summary>
    private bool AcceptRequest()
    {
        if (Time.Scaled < _lastClickedConnectedDisconnected)
            return false;
        _lastClickedConnectedDisconnected = Time.Scaled + ConnectThrottleSeconds;
        return true;
    }

    private void RetryLater(string channelId)
    {
        // Stopping the old one first keeps at most one retry waiting. Without a
        // VoicePermissionManager to run the routine, none is scheduled.
        GecikmeliYenidenDenemeyiIptalEt();
        _delayedCallTween = VoicePermissionManager.Instance?.Run(Retry(channelId));
    }

    private IEnumerator Retry(string channelId)
    {
        yield return Wait.Seconds(RetrySeconds);
        // Cleared before the call, because InitializeVoice stops whatever this field holds, and
        // that would be this very routine.
        _delayedCallTween = null;
        _ = InitializeVoice(channelId);
    }

    /// <summary>Cancels the pending retry.</summary>
    private void GecikmeliYenidenDenemeyiIptalEt()
    {
        _delayedCallTween?.Stop();
        _delayedCallTween = null;
    }
}

/// <summary>The sub-opcodes of opcode 710.</summary>
public enum PARTY_VOICE_OPCODES
{
    PARTY_CHANNEL_ID = 0,
    VOICE_LEAVE = 1,
}
