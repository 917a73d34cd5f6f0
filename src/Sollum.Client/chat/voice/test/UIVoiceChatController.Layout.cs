/*
 * Builds the voice test window and binds its widgets to the fields that the rest of the class
 * works with. The lines column starts with one hidden line element, which serves as the pattern
 * for the participants' lines. The window's object also gets a VoiceServiceController for the
 * lobby buttons, and this controller itself.
 */
namespace Sollum.Client;

public partial class UIVoiceChatController
{
    /// <summary>
    /// The hidden line in the column; Added clones it under the same parent, so it has to stay
    /// there.
    /// </summary>
    private UIVoiceChatLineElement _voiceChatLinePrefab = null!;
    private Button _btnConnect = null!,
        _btnDisconnect = null!,
        _btnJoinLobby = null!,
        _btnLeaveLobby = null!,
        _btnMute = null!;
    private Label _txtStatus = null!;
    /// <summary>
    /// Read back from the window's object, so it is set only after that component has been added.
    /// </summary>
    private VoiceServiceController _service = null!;

    [ScenePiece(WindowLayer.VoiceChatTest)]
    private Component Layout()
    {
        // Its Layout call below binds its own widgets and puts it in the column, hidden.
        var template = new UIVoiceChatLineElement();
        return Kit.Window(
                "ui_voicechat",
                "Voice Test",
                840,
                760,
                Kit.Body(
                    Kit.Label("txt_status", "", 28, Alignment.Center)
                        .Colored(Kit.Gold)
                        .Sized(780, 44)
                        .Bind(out _txtStatus),
                    Kit.Column("lines", 4, template.Layout().Hidden()).Grow(),
                    Kit.Row(
                            "buttons",
                            Kit.Gap,
                            Kit.Button("btn_connect", "Connect").Bind(out _btnConnect),
                            Kit.Button("btn_disconnect", "Disconnect", ButtonLook.Red).Bind(out _btnDisconnect)
                        )
                        .Height(Kit.ControlHeight),
                    Kit.Row(
                            "lobby",
                            Kit.Gap,
                            Kit.Button("btn_joinlobby", "Join Lobby").Bind(out _btnJoinLobby),
                            Kit.Button("btn_leavelobby", "Leave Lobby").Bind(out _btnLeaveLobby),
                            Kit.Button("btn_mute", "Mute").Bind(out _btnMute)
                        )
                        .Height(Kit.ControlHeight)
                )
            )
            .Set(_ => _voiceChatLinePrefab = template)
            .With(new VoiceServiceController())
            .Set(window => _service = window.Object.Get<VoiceServiceController>()!)
            .With(this);
    }
}
