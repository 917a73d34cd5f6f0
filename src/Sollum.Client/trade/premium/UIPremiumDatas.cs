namespace Sollum.Client;

/// <summary>An owned premium in the right column; pressing it makes it the active one.</summary>
public sealed class UIPremiumDatas : Component
{
    private const float ChangeSeconds = 20;

    private Button _btnChangePremium = null!;
    private Label _txtPremiumName = null!;
    private Sprite? _activeImage,
        _normalImage;

    /// <summary>The game-clock time before which no change may be sent, for every row alike.</summary>
    public static float ChangePremiumTimer { get; set; }

    public PremiumData CurrentPremiumData { get; private set; }

    public void SetData(PremiumData data)
    {
        CurrentPremiumData = data;
        Refresh();
    }

    /// <summary>Asks the server to make this premium the active one, at most once in 20 seconds.</summary>
    public void ChangePremium()
    {
        UIPremiumController.instance?.HidePremiumDetail();
        if (ChangePremiumTimer > Time.Scaled)
        {
            UIInfoBarController.Write("Please wait a while");
            return;
        }
        ChangePremiumTimer = Time.Scaled + ChangeSeconds;
        GameClientController.Send(
            GameOpcodes.PremiumPackets,
            PREMIUM_OPCODES.CHANGE_PREMIUM,
            CurrentPremiumData.PremiumID
        );
    }

    protected override void OnEnabled() => Refresh();

    private void Refresh()
    {
        _txtPremiumName.Text = string.Format(
            GameDatas.DefaultCultureInfo,
            "{0} {1} Hour(s)",
            RichText.Literal(CurrentPremiumData.Name),
            CurrentPremiumData.HoursLeft
        );
        if (UIPremiumController.instance is { } premium && _btnChangePremium.Object.Get<Image>() is { } image)
            image.Sprite = CurrentPremiumData.PremiumID == premium.CurrentActivePremium ? _activeImage : _normalImage;
    }

    internal UIPremiumDatas Layout()
    {
        (_activeImage, _normalImage) = (Kit.Sprite("kit/button_green"), Kit.Sprite("hud/plate"));
        return Kit.Panel(
                "premium_row",
                "hud/plate",
                Kit.Caption("", 18).Fill(new Insets(14, 2)).Bind(out _txtPremiumName)
            )
            .Sized(UIRightColumn.Width, UIRightColumn.BarHeight)
            .Add<Button>()
            .OnClick(ChangePremium)
            .Bind(out _btnChangePremium)
            .Add(this);
    }
}
