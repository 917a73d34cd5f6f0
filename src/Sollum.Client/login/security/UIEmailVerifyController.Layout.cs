/*
 * Builds the e-mail dialog from an address page, a code page, a waiting panel, a title and a close
 * button. Page gives both pages the same form, and the bound fields are what OnAwake and the
 * packet handlers work with. The dialog starts hidden until Show activates it.
 */
namespace Sollum.Client;

public sealed partial class UIEmailVerifyController
{
    /// <summary>
    /// Also carries the countdown, which ShowCountdown writes into it.
    /// </summary>
    private Label _txtTittle = null!;
    private SceneObject _emailPage = null!;
    private SceneObject _verifyPage = null!;
    /// <summary>
    /// Switched apart from the two pages: Submit turns it on and the next e-mail packet turns it
    /// off.
    /// </summary>
    private SceneObject _processPage = null!;
    private InputField _inpEmail = null!;
    private InputField _inpVerifyCode = null!;
    private Button _btnSendCode = null!,
        _btnVerifyCode = null!,
        _btnClose = null!;

    [ScenePiece(ScreenLayer.EmailVerify)]
    private Component Layout() =>
        Kit.Shade(
                "ui_email_verify",
                Kit.Dialog(
                    "dialog",
                    Kit.Heading("txt_title").Bind(out _txtTittle),
                    700,
                    Page(
                            "email_page",
                            "Confirm your e-mail address. We will send a code to it.",
                            Kit.Input("input_email", "E-mail address", limit: 254).Bind(out _inpEmail),
                            Kit.Button("btn_send_code", "Send code", ButtonLook.Gold).Bind(out _btnSendCode)
                        )
                        .BindObject(out _emailPage),
                    Page(
                            "verify_page",
                            "Enter the code that was sent to you.",
                            Kit.Input("input_code", "Code", limit: 16).Bind(out _inpVerifyCode),
                            Kit.Button("btn_verify_code", "Verify", ButtonLook.Gold).Bind(out _btnVerifyCode)
                        )
                        .BindObject(out _verifyPage),
                    UIWaitingPanel.Build("process_page").Unarranged().BindObject(out _processPage),
                    Kit.CloseButton(52).At(Anchors.TopRight, -34, -30).Unarranged().Bind(out _btnClose)
                )
            )
            .Hidden();

    /// <summary>
    /// Takes the field and button ready-made, so that Layout can bind them to its fields while
    /// passing them in.
    /// </summary>
    private static ColumnLayout Page(string name, string request, InputField field, Button submit)
    {
        // Submitting the field clicks the page's button, so both ways go through the same check in
        // SendCode or VerifyCode.
        field.Submitted.Author(_ => submit.Click());
        return Kit.Column(
            name,
            20,
            Kit.Paragraph("txt_message", request, alignment: Alignment.Center),
            field,
            Kit.Row("buttons", 0, submit)
        );
    }
}
