namespace Sollum.Client;

public sealed partial class UILoginController
{
    private UIAnimatedPanel _loginPanel = null!;
    private InputField _inputID = null!;
    private InputField _inputPW = null!;
    private Toggle _rememberMe = null!;
    private Toggle _toggleMute = null!;
    private SceneObject _defaultBg = null!;
    private UIWaitingPanel _waitingPanel = null!;
    private UIPatternLockController _patternLock = null!;

    [ScenePiece(ScreenLayer.Login)]
    private Component Layout() =>
        Kit.Group(
                "login",
                PlainBackground().BindObject(out _defaultBg),
                LoginBackdrop.Ambience(),
                TakingTurns(LoginPanelLayout(), Edge.Bottom).Bind(out _loginPanel),
                TakingTurns(ServerListLayout(), Edge.Top).Bind(out _serverListPanel),
                Kit.Row(
                        "corner",
                        Kit.Gap,
                        MuteLayout().Bind(out _toggleMute),
                        Kit.SignButton("btn_quit", "power").OnClick(QuitGame)
                    )
                    .At(Anchors.TopRight, -28, -28, 132, 60),
                UIWaitingPanel.Build().Bind(out _waitingPanel),
                CodeLayout().BindObject(out _otpPanel),
                PasswordLayout().BindObject(out _changePasswordPanel),
                new UIPatternLockController().Layout().Bind(out _patternLock)
            )
            .Fill()
            .Hidden();

    // Shown in place of the moving background after a server switch: the still night view that the game opened with.
    private static Image PlainBackground() =>
        Kit.Image("DefaultBG", "login/ux_zemin")
            .At(Anchors.Center, 0, 0)
            .With(new AspectFitter { Mode = AspectFit.CoverParent })
            .With(new EkranOraniArkaPlan([Kit.Sprite("login/ux_zemin_genis")], [Kit.Sprite("login/ux_zemin")]))
            .Hidden();

    private static UIAnimatedPanel TakingTurns(UiRect panel, Edge from) =>
        panel
            .Fill()
            .Hidden()
            .SlidePanel(from)
            .Set(slide => (slide.CloseOnAwake, slide.Opening) = (false, (0.35f, EgriTuru.OutCubic)));

    private UiRect LoginPanelLayout() =>
        Kit.Group(
            "login_panel",
            Kit.Image("logo", "login/logo").At(Anchors.Center, 0, 320),
            // As wide as this, so that the theme's place for the second link mirrors the first.
            Kit.Group(
                    "Center",
                    Kit.Image("shadow", "kit/shadow").At(Anchors.Center, 0, 0, 604, 484),
                    Kit.Panel("frame", "mh_govde").At(Anchors.Center, 0, 0, 560, 440),
                    Field("input_id", "Account name", "person", InputContent.Text)
                        .At(Anchors.Center, 0, 146)
                        .Bind(out _inputID),
                    Field("input_pw", "Password", "lock", InputContent.Password)
                        .At(Anchors.Center, 0, 70)
                        .Bind(out _inputPW),
                    Kit.CheckBox("remember_me", "Remember me").At(Anchors.Center, 0, 2, 480, 48).Bind(out _rememberMe),
                    Kit.Button("btn_login", "LOGIN", ButtonLook.Gold)
                        .At(Anchors.Center, 0, -76, 480, 72)
                        .OnClick(Login),
                    ScrollLink("btn_register", Kit.CaptionName, "Create an account", 514.1f).OnClick(Register),
                    ScrollLink("forgotPassword", "txt_forgotpasswordlink", "Forgot password?", 765.9f)
                        .OnClick(() => UILauncherController.OpenURL(GameURLDatas.ForgotPasswordURL)),
                    Kit.Button("btnSignWithGoogle", "Play as a guest")
                        .At(Anchors.Center, 0, -264, 320, 56)
                        .OnClick(SignWithGoogle)
                )
                .At(Anchors.Center, 0, -90, 1280, 440),
            new UILoginNoticeController().Layout().At(Anchors.Bottom, 0, 16, 1200, 150)
        );

    private InputField Field(string name, string placeholder, string sign, InputContent content) =>
        Kit.Input(name, placeholder, content, limit: 64)
            .Sized(480, 62)
            .Holding(Kit.Icon("sign", 36, "kit/" + sign).At(Anchors.Left, 14, 0))
            .Set(field =>
            {
                field.Get<Image>()!.Sprite = Kit.Sprite("kit/ui_login_1");
                field.TextLabel!.Object.Parent!.Rect.Stretch(new Insets(62, 6, 16, 6));
                field.Submitted.Author(_ => Submit());
            });

    // The theme writes these links small and dark, so each lies on an enlarged strip of parchment.
    private static Button ScrollLink(string name, string labelName, string text, float x) =>
        Kit.Panel(name, "login/scroll", Kit.Label(labelName, text, 14, Alignment.Center).Bold().Fill(new Insets(10, 2)))
            .At(Anchors.Left, x, -162, 152, 32)
            .Set(link => link.Rect.Pivot = Anchors.Center)
            .Scaled(1.5f)
            .Add<Button>();

    private Toggle MuteLayout() =>
        Kit.Panel(
                "toggle_mute",
                "mh_tus",
                Kit.Image("Image", "kit/speaker").Fill(12),
                Kit.Image("Checkmark", "kit/cross").Fill(8).Colored(Color.FromBytes(255, 70, 60)).Bind(out var mark)
            )
            .Sized(60, 60)
            .Add(new Toggle { Mark = mark })
            .Set(toggle => toggle.Changed.Author(MuteToggle));
}
