/*
 * Runs the account side of the login: signing in without a name, deleting the account, changing
 * the password and answering one-time codes. Requests begun from the form hand a send callback to
 * GuvenliKanaldanGonder, while AnswerChallenge sends at once and only over a login link that is
 * already secure. The Received methods take the server's replies and set the panels to match.
 */
using System.Security.Cryptography;

namespace Sollum.Client;

public sealed partial class UILoginController
{
    private const string AnonymousIdKey = "AnonymousPlayerID";
    private const string AnonymousTokenKey = "AnonymousAccessToken";
    private const int ShortestCode = 6;

    /// <summary>Signs in without a name: the account is a random id and token that this installation keeps.</summary>
    public void SignWithGoogle()
    {
        // StoredOrNew gives null when a new value cannot be kept. Signing in with it anyway would
        // make an account that this installation could not return to.
        if (StoredOrNew(AnonymousIdKey) is not { } id || StoredOrNew(AnonymousTokenKey) is not { } token)
        {
            ShowError("Login Error!-2");
            OnConnectionFailed();
            return;
        }
        SendPlatformRequest(LoginOpcodes.PlatformLogin, "anonymous", id, token);
    }

    public void RemoveAccount() =>
        UIMessageBoxController
            .Show(
                "Delete Account",
                "Hesabınızı silme talebi göndermek istiyor musunuz? Hesap 30 gün içinde kalıcı olarak silinir.\n"
                    + "Do you want to request account deletion? The account will be permanently deleted within 30 days.",
                MessageBoxType.OkCancel
            )
            ?.ActionOK(() => SendPlatformRequest(LoginOpcodes.DeleteAccount, "android", "", ""));

    /// <summary>Either way the sign-in is over, so every screen goes back to the form; a refusal is also said.</summary>
    public void ReceivedDeleteAccount(PacketReader pkt)
    {
        var deleted = pkt.ReadBool();
        IsWaiting = false;
        GameServerDisconnected();
        if (!deleted)
            ShowError("Account Remove Error!");
    }

    public void ChangePassword()
    {
        // Both values are copied here, so the later callback sends what was checked even if the
        // fields change meanwhile.
        var (current, next) = (_txtCurrentPassword.Text, _txtNewPassword.Text);
        if (next != _txtNewPassword2.Text)
            ShowError("Passwords Don't Match\nsifreler Uyusmuyor.");
        else if (next.Length is < 12 or > 20)
            ShowError(
                "Password character length must be 12-20 characters.\nsifreniz 12 ile 20 Karakter arasinda olmali."
            );
        else
        {
            // The panel is hidden without clearing its fields, because ReceivedChangePassword may
            // still need the new password from them.
            _changePasswordPanel.SetActive(false);
            GuvenliKanaldanGonder(
                () => LoginClientController.Send(LoginOpcodes.ChangePassword, current, next),
                accountRequest: true
            );
        }
    }

    public void ReceivedChangePassword(PacketReader pkt)
    {
        // Only 1 means success; with any other number the panel comes back with empty fields.
        var changed = pkt.ReadInt() == 1;
        if (changed)
        {
            // The server may add the password to use. With fewer than 2 left in the packet, the
            // one the player typed is taken.
            _inputPW.Text = pkt.Remaining >= 2 ? pkt.ReadString() : _txtNewPassword.Text;
            if (_rememberMe.IsOn)
                PlayerManager.Instance.AccountPW = _inputPW.Text;
        }
        // This must stay last, since it blanks _txtNewPassword, which is read above.
        ShowPasswordPanel(!changed);
    }

    /// <summary>The server asks for a one-time code.</summary>
    public void ReceivedOTP()
    {
        _otpInput.Text = "";
        _otpPanel.SetActive(true);
        _otpInput.Focus();
    }

    public void SendOTP()
    {
        // A short code is ignored and the panel stays open: "12345" does nothing, "123456" is
        // sent.
        if (_otpInput.Text.Length < ShortestCode)
            return;
        _otpPanel.SetActive(false);
        AnswerChallenge(LoginOpcodes.OTP, _otpInput.Text);
    }

    public void OTPCancel() => OnConnectionFailed();

    /// <summary>Answers a question of the login in progress, which is lost if its link is.</summary>
    public void AnswerChallenge(ushort opcode, params object[] values)
    {
        if (LoginClientController.Instance is { IsSecure: true })
            LoginClientController.Send(opcode, values);
        else
            ReportInsecureLink();
    }

    private static string? StoredOrNew(string key)
    {
        // An empty stored value counts as missing and is replaced.
        if (Secrets.Get(key) is { Length: > 0 } stored)
            return stored;
        // 32 hex digits carry 16 random bytes.
        var made = RandomNumberGenerator.GetHexString(32, lowercase: true);
        return Secrets.Set(key, made) ? made : null;
    }

    private void SendPlatformRequest(ushort opcode, string provider, string user, string token)
    {
        const string email = "";
        IsWaiting = true;
        // Only a sign-in forgets the entered account name; a deletion request leaves it as it is.
        if (opcode == LoginOpcodes.PlatformLogin)
            _girilenHesap = "";
        GuvenliKanaldanGonder(
            () =>
                LoginClientController.Send(
                    opcode,
                    provider,
                    email,
                    user,
                    token,
                    Device.Id,
                    Device.Model,
                    Device.Name,
                    Device.GraphicsName,
                    Device.GraphicsMemoryMegabytes,
                    Device.MemoryMegabytes,
                    PlayerManager.Instance.GetDeviceID
                ),
            accountRequest: opcode == LoginOpcodes.DeleteAccount
        );
    }

    private void ShowPasswordPanel(bool shown)
    {
        // Clearing on opening as well as closing keeps passwords from lingering in the fields.
        _txtCurrentPassword.Text = _txtNewPassword.Text = _txtNewPassword2.Text = "";
        _changePasswordPanel.SetActive(shown);
    }
}
