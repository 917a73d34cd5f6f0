/*
 * Builds the window of the voice settings and keeps the controls that the rest of the class works
 * with. Layout stacks toggles, device pickers, participant rows and the connect and disconnect
 * buttons, and stores each in its field. OnAwake uses those fields, so Layout has to run before
 * it.
 */
namespace Sollum.Client;

public partial class UIPartyVoiceSettingsController
{
    private const int Rows = UIPartyController.Slots;

    private readonly List<UIPartyVoiceElement> _voiceElements = [];
    private Button _btnClose = null!,
        _btnConnect = null!,
        _btnDisConnect = null!;
    private UIToggleValueChanger _autoConnect = null!,
        _muteAll = null!,
        _push2Talk = null!;
    private UINextPrevValueChanger _inputs = null!,
        _outputs = null!;

    [ScenePiece(WindowLayer.PartyVoiceSettings)]
    private Component Layout()
    {
        // One row per party slot is made up front and hidden; ShowVoiceSettings later fills and
        // shows as many as there are participants.
        var rows = Kit.Rows(Rows, _voiceElements, (row, slot) => row.Layout(slot).Hidden());
        var window = Kit.Window(
            "ui_partyvoice",
            "Voice Chat",
            900,
            1040,
            Kit.Body(
                UIToggleValueChanger.Build("toggle_autoconnect").Bind(out _autoConnect),
                UIToggleValueChanger.Build("toggle_muteall").Bind(out _muteAll),
                UIToggleValueChanger.Build("toggle_push2talk").Bind(out _push2Talk),
                UINextPrevValueChanger.Build("picker_inputs").Hidden().Bind(out _inputs),
                UINextPrevValueChanger.Build("picker_outputs").Hidden().Bind(out _outputs),
                Kit.Label("txt_participants", "Participants", 28).Colored(Kit.Gold).Sized(840, 40),
                Kit.Column("participants", 4, rows).Grow(),
                Kit.Row(
                        "buttons",
                        Kit.Gap,
                        Kit.Button("btn_connect", "Connect").Bind(out _btnConnect),
                        Kit.Button("btn_disconnect", "Disconnect", ButtonLook.Red).Hidden().Bind(out _btnDisConnect)
                    )
                    .Height(Kit.ControlHeight)
            )
        );
        // Kit.Window makes the close button itself, so it is taken from the finished window
        // instead of being bound in the tree.
        _btnClose = window.CloseButton!;
        return window.With(this);
    }
}
