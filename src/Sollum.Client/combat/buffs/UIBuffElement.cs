namespace Sollum.Client;

/// <summary>The icon of one buff, with its countdown. A click on it offers to remove the buff.</summary>
public sealed partial class UIBuffElement : Component
{
    private const int SweepSteps = 32;

    private static UIBuffElement? _lastOpenedElement;

    private Image _imgIcon = null!;
    private Image _imgCooldown = null!;
    private Label _txtRemainingTime = null!;
    private Image _passiveImage = null!;
    private SceneObject _actionPanel = null!;
    private SceneObject _durationMultipliedImage = null!;

    /// <summary>The seconds on show; whole minutes from a minute up.</summary>
    private int _lastSec;

    /// <summary>When the countdown last ran.</summary>
    private double _sonAn;

    /// <summary>An icon goes when its time is up, without waiting for the server.</summary>
    public static bool RemoveClientSideBuffOverTime { get; set; }

    public BuffData? BuffData { get; set; }

    public void UpdateBuffData()
    {
        if (BuffData is not { } buff || SkillController.instance is not { } skills)
            return;
        _imgIcon.Sprite = skills.YetenekIkonu(skills.GetSkill(buff.SkillID)) ?? skills.CanavarYedekIkonu(buff.SkillID);
        _imgIcon.Enabled = _imgIcon.Sprite is not null;
        _passiveImage.Toggle(!buff.IsActive);
        _durationMultipliedImage.SetActive(buff.IsMultiplied);
        _txtRemainingTime.Color = buff.IsMultiplied ? Color.Yellow : Color.White;
        (_lastSec, _sonAn) = (-1, 0);
        OnUpdate();
    }

    /// <summary>Opens the panel with the remove button. A debuff has none.</summary>
    public void PaneliAc()
    {
        _lastOpenedElement.Live()?.PaneliKapat();
        if (BuffData is not { IsBuff: true })
            return;
        _lastOpenedElement = this;
        _actionPanel.SetActive(true);
    }

    /// <summary>Closes the panel.</summary>
    public void PaneliKapat() => _actionPanel.SetActive(false);

    /// <summary>Asks the server to remove the buff. The icon stays until it has.</summary>
    public void BuffKaldirIstegi()
    {
        if (BuffData is { } buff)
            GameClientController.Send(GameOpcodes.Magic, MagicOpCodes.MAGIC_REMOVE_BUFF, buff.SkillID, buff.BuffType);
        PaneliKapat();
    }

    protected override void OnEnabled()
    {
        PaneliKapat();
        _sonAn = 0;
    }

    protected override void OnUpdate()
    {
        if (BuffData is not { } buff)
            return;
        buff.RemainingTime = Math.Max(buff.RemainingTime - GercekZaman.Gecen(ref _sonAn), 0);
        var seconds = (int)buff.RemainingTime;
        var isTimed = buff.StartingTime > 0;
        // In steps, so that the interface is not drawn anew in every frame.
        _imgCooldown.FillAmount = isTimed
            ? MathF.Round(buff.RemainingTime / buff.StartingTime * SweepSteps) / SweepSteps
            : 0;
        if (isTimed && buff.RemainingTime == 0)
            _txtRemainingTime.Text = "";
        else
            ShowTime(seconds < 60 ? seconds : seconds - seconds % 60);

        if (seconds == 0 && RemoveClientSideBuffOverTime)
            UIBuffLineController.instance?.RemoveBuff(this);
    }

    private void ShowTime(int seconds)
    {
        if (seconds != _lastSec)
            _txtRemainingTime.Text = seconds < 60 ? $"{seconds}s" : $"{seconds / 60}m";
        _lastSec = seconds;
    }
}
