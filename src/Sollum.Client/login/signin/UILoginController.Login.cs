namespace Sollum.Client;

public sealed partial class UILoginController
{
    /// <summary>Where a development run keeps the last account name.</summary>
    public const string OtoGirisIDAnahtari = "SLM_OTO_ID";

    /// <summary>Where a development run keeps the last password, in the protected store.</summary>
    public const string OtoGirisPWAnahtari = "SLM_OTO_PW";

    private const int Accepted = 1;
    private const int InUse = 2;
    private const int Disconnecting = 7;
    private const int LockedOut = 8;

    // The player has asked to disconnect the account's other session; sent once.
    private bool _oyundakiniAt;

    // The account name of the last login sent, and what waits for a link's sign-in to be taken up again.
    private string _girilenHesap = "";
    private Action? _tekrarGirisSonrasi;

    /// <summary>The token of the last accepted login. It is never logged.</summary>
    public string strSecretKey { get; private set; } = "";

    /// <summary>The text of a refused login.</summary>
    public static string GirisHataMetni(int code, int seconds)
    {
        var minutes = seconds < 1 ? 10 : (seconds + 59L) / 60;
        return code switch
        {
            3 => "Account name or password is incorrect.\nHesap adi veya sifre hatali.",
            4 => "This account has been banned.\nBu hesap yasaklanmis.",
            5 => "This account is already in game.\nBu hesap zaten oyunda.",
            6 => "Server error, please try again later.\nSunucu hatasi, lutfen daha sonra tekrar deneyin.",
            LockedOut =>
                $"Too many failed attempts. Please try again in {minutes} minute(s).\nCok fazla hatali deneme. Lutfen {minutes} dakika sonra tekrar deneyin.",
            9 =>
                "Server is under maintenance. Please try again later.\nSunucu bakimda. Lutfen daha sonra tekrar deneyin.",
            15 => "You must accept the user agreement.\nKullanici sozlesmesini kabul etmelisiniz.",
            16 => "Additional verification (OTP) is required.\nEk dogrulama (OTP) gerekli.",
            _ => $"Login failed (code {code}). Please try again.\nGiris basarisiz (kod {code}). Lutfen tekrar deneyin.",
        };
    }

    public void Login()
    {
        var (account, password) = (_inputID.Text, _inputPW.Text);
        IsWaiting = true;
        // A development run logs in again by itself, but keeps the password only when the player asked for that.
        if (Host.IsDevelopment)
        {
            Preferences.SetString(OtoGirisIDAnahtari, account);
            Secrets.Set(OtoGirisPWAnahtari, _rememberMe.IsOn ? password : "");
        }

        GuvenliKanaldanGonder(() =>
        {
            var kick = _oyundakiniAt ? 1 : 0;
            _oyundakiniAt = false;
            _girilenHesap = account;
            SendLogin(account, password, kick);
        });
    }

    private static void SendLogin(string account, string password, int kick) =>
        LoginClientController.Send(
            LoginOpcodes.Login,
            account,
            password,
            Device.Id,
            Device.Model,
            Device.Name,
            Device.GraphicsName,
            Device.GraphicsMemoryMegabytes,
            Device.MemoryMegabytes,
            Device.OperatingSystem,
            kick,
            IcerikIndirici.Rapor(),
            ClientApp.Version
        );

    /// <summary>
    /// Sends something secret: connects if need be, exchanges a fresh key, and only then runs <paramref name="send"/>.
    /// An account request on a link opened anew for it first signs that link in again with the token of the sign-in
    /// that brought the server list, in the login's own fields.
    /// </summary>
    public void GuvenliKanaldanGonder(Action send, bool accountRequest = false)
    {
        if (LoginClientController.Instance.Live() is not { } link)
        {
            Log.Error("[UILoginController] LoginClientController.Instance yok.");
            IsWaiting = false;
            return;
        }

        // The screen waits meanwhile: a game link opened now would have its key replaced under it.
        var wasWaiting = IsWaiting;
        IsWaiting = true;
        var signInAgain = accountRequest && !link.BagliMi && strSecretKey != "";
        link.ConnectIfDisconnected(() =>
            link.OturumElSikis(secure =>
            {
                if (!secure)
                    ReportInsecureLink();
                else if (signInAgain)
                    SignInAgain(() =>
                    {
                        IsWaiting = wasWaiting;
                        send();
                    });
                else
                {
                    IsWaiting = wasWaiting;
                    send();
                }
            })
        );
    }

    // The token stands in for the password, and the server answers as it does a login, without a new server list.
    private void SignInAgain(Action then)
    {
        _tekrarGirisSonrasi = then;
        SendLogin(_girilenHesap, strSecretKey, kick: 0);
    }

    public void ReceiveLoginPacket(PacketReader pkt)
    {
        var code = pkt.ReadInt();
        var then = _tekrarGirisSonrasi;
        _tekrarGirisSonrasi = null;
        if (then is not null && code == Accepted)
        {
            strSecretKey = pkt.ReadString();
            then();
            return;
        }

        IsWaiting = false;
        switch (code)
        {
            case Accepted:
                strSecretKey = pkt.ReadString();
                RememberAccount();
                ShowPanel(_serverListPanel);
                break;
            case InUse:
                UIMessageBoxController
                    .Show(
                        "Account In Use",
                        "This character is already in game on another device.\nDo you want to disconnect it?",
                        MessageBoxType.OkCancel
                    )
                    ?.ToggleRaycastTarget(true, false)
                    .ActionOK(LoginAndDisconnectOther);
                break;
            case Disconnecting:
                UIMessageBoxController.Show(
                    "Disconnecting",
                    "The other session is being disconnected.\nPlease try to log in again in a few seconds.",
                    MessageBoxType.Ok
                );
                break;
            default:
                var seconds = code == LockedOut && pkt.Remaining >= 4 ? pkt.ReadInt() : 0;
                UIMessageBoxController.Show("Login Failed", GirisHataMetni(code, seconds), MessageBoxType.Ok);
                break;
        }
    }

    /// <summary>In a development run, logs in as the last time. Says whether it did.</summary>
    public bool OtomatikGirisDene()
    {
        if (!Host.IsDevelopment)
            return false;
        var (account, password) = (Preferences.GetString(OtoGirisIDAnahtari), Secrets.Get(OtoGirisPWAnahtari));
        if (account == "" || password == "")
            return false;

        (_inputID.Text, _inputPW.Text) = (account, password);
        Login();
        return true;
    }

    /// <summary>Enter goes on from the name to the password, and from there logs in.</summary>
    private void Submit()
    {
        if (_inputPW.Text == "")
            _inputPW.Focus();
        else if (!IsWaiting)
            Login();
    }

    private void LoginAndDisconnectOther()
    {
        _oyundakiniAt = true;
        Login();
    }

    private void ReportInsecureLink()
    {
        IsWaiting = false;
        ShowError(
            "Guvenli baglanti kurulamadi, lutfen tekrar deneyin.\nSecure connection could not be established, please try again."
        );
    }

    private void RememberAccount()
    {
        var stored = PlayerManager.Instance;
        stored.ToggleID = _rememberMe.IsOn;
        (stored.AccountID, stored.AccountPW) = _rememberMe.IsOn ? (_inputID.Text, _inputPW.Text) : ("", "");
    }

    private void ShowRememberedAccount()
    {
        var stored = PlayerManager.Instance;
        _rememberMe.IsOn = stored.ToggleID;
        (_inputID.Text, _inputPW.Text) = stored.ToggleID ? (stored.AccountID, stored.AccountPW) : ("", "");
    }
}
