/*
 * Builds the object tree of a message box and binds its parts to the fields that the rest of the
 * class works with. UIMessageBoxController lays out one box as its template and clones it for each
 * message. Initialize then picks the buttons and shows the box.
 */
namespace Sollum.Client;

public partial class UIMessageBox
{
    /// <summary>In front of the launcher's canvas too, which has boxes of its own to show.</summary>
    private const int SortOrder = 1000;

    /// <summary>
    /// The shade comes before the panel, so that it lies behind it and catches presses beside the
    /// box. Shade, timer and input start hidden until ToggleRaycastTarget, SetTimer and
    /// SetInputField show them. The box has its own canvas because BehindTheOpenBoxes orders boxes
    /// by it: behind one open box at 1000, a new one gets 999.
    /// </summary>
    internal UIMessageBox Layout() =>
        Kit.Group(
                "UIMessageBox",
                Kit.Shade("btn_raycast_target")
                    .Add(new Button { Transition = Transition.None })
                    .Bind(out _btnRaycastTarget)
                    .Hidden(),
                Kit.Dialog(
                    "panel",
                    Kit.Heading("txt_title").Bind(out _txtTittle),
                    800,
                    Kit.Column(
                            "message",
                            0,
                            Kit.Paragraph("txt_message", size: 28, alignment: Alignment.Center).Bind(out _txtMessage)
                        )
                        .Padded(new Insets(24, 14)),
                    Kit.Row(
                            "timer",
                            Kit.Gap,
                            Kit.Bar("bar", "kit/bar_gold", out _imgTimerFill).GrowWide(),
                            Kit.Heading("txt_timer", size: 30).Sized(70, 40).Bind(out _txtTimer)
                        )
                        .Padded(new Insets(40, 0))
                        .BindObject(out _timerObjectsParent)
                        .Hidden(),
                    Kit.Input().Bind(out _inputField).Hidden(),
                    Kit.Row(
                        "buttons",
                        20,
                        Kit.Button("btn_ok", "OK").Bind(out _btnOK),
                        Kit.Button("btn_confirm", "Confirm", ButtonLook.Gold).Bind(out _btnConfirm),
                        Kit.Button("btn_cancel", "Cancel", ButtonLook.Grey).Bind(out _btnCancel)
                    )
                )
            )
            .Fill()
            .With(new Canvas { OwnSorting = true, SortOrder = SortOrder })
            .Add(this)
            .Hidden();
}
