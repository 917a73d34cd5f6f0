/*
 * Builds the two overlays that the account code raises over the login form: one takes a one-time
 * code, the other a password change. Each layout method binds its input fields while building and
 * returns the whole shade hidden, so nothing shows until ReceivedOTP or ShowPasswordPanel
 * activates a panel. Those methods use the panel fields directly, so both fields must be assigned
 * before any of them runs.
 */
namespace Sollum.Client;

public sealed partial class UILoginController
{
    private SceneObject _otpPanel = null!;
    private InputField _otpInput = null!;
    private SceneObject _changePasswordPanel = null!;
    private InputField _txtCurrentPassword = null!;
    private InputField _txtNewPassword = null!;
    private InputField _txtNewPassword2 = null!;

    /// <summary>
    /// Submitting the field and pressing Send both end in SendOTP, so its length check covers both
    /// ways in.
    /// </summary>
    private Image CodeLayout() =>
        Kit.Shade(
                "otp_panel",
                Kit.Dialog(
                    "dialog",
                    Kit.Heading("txt_title", "One-time Code"),
                    620,
                    Kit.Paragraph("txt_message", "Enter the code that was sent to you.", alignment: Alignment.Center),
                    Kit.Input("input_otp", "Code", limit: 16)
                        .Set(field => field.Submitted.Author(_ => SendOTP()))
                        .Bind(out _otpInput),
                    Kit.Row(
                        "buttons",
                        20,
                        Kit.Button("btn_otp_send", "Send", ButtonLook.Gold).OnClick(SendOTP),
                        Kit.Button("btn_otp_cancel", "Cancel", ButtonLook.Grey).OnClick(OTPCancel)
                    )
                )
            )
            .Hidden();

    /// <summary>
    /// The 12 to 20 in the caption is only text; ChangePassword makes the check. Cancel goes
    /// through ShowPasswordPanel(false), which also empties the three fields.
    /// </summary>
    private Image PasswordLayout() =>
        Kit.Shade(
                "change_password_panel",
                Kit.Dialog(
                    "dialog",
                    Kit.Heading("txt_title", "Change Password"),
                    620,
                    Kit.Input("input_current", "Current password", InputContent.Password, 64)
                        .Bind(out _txtCurrentPassword),
                    Kit.Input("input_new", "New password (12 to 20 characters)", InputContent.Password, 64)
                        .Bind(out _txtNewPassword),
                    Kit.Input("input_new_again", "New password again", InputContent.Password, 64)
                        .Set(field => field.Submitted.Author(_ => ChangePassword()))
                        .Bind(out _txtNewPassword2),
                    Kit.Row(
                        "buttons",
                        20,
                        Kit.Button("btn_change_password", "Change", ButtonLook.Gold).OnClick(ChangePassword),
                        Kit.Button("btn_password_cancel", "Cancel", ButtonLook.Grey)
                            .OnClick(() => ShowPasswordPanel(false))
                    )
                )
            )
            .Hidden();
}
