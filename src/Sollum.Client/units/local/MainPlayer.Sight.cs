namespace Sollum.Client;

public partial class MainPlayer
{
    private const float BlindnessAlpha = 0.3f;

    private Image _imgBlindImage = null!;

    /// <summary>How far stealth is detected.</summary>
    public static float LupViewRange { get; set; } = 50;

    /// <summary>The player detects enemies in stealth.</summary>
    public bool LupOn { get; private set; }

    /// <summary>Switches the detection of stealth.</summary>
    public void LupState(bool on)
    {
        LupOn = on;
        foreach (
            var hidden in OtherUnits.OfType<PlayerBase>().Where(player => player.CurrentStealthState && IsEnemy(player))
        )
            hidden.ApplyStealth();
    }

    /// <summary>Blinds the player until the overlay has faded, or ends that early.</summary>
    public void SetBlindState(bool on, float seconds)
    {
        ElAnim.Durdur(_imgBlindImage);
        KorlukGorseliniAc(on);
        if (on)
            ElAnim.Alfa(_imgBlindImage, 0, seconds).SetEase(EgriTuru.Linear).OnComplete(() => KorlukGorseliniAc(false));
    }

    /// <summary>Shows the overlay of blindness in place of all other units, or the reverse.</summary>
    public void KorlukGorseliniAc(bool on)
    {
        _imgBlindImage.Alpha = BlindnessAlpha;
        _imgBlindImage.Toggle(on);
        OtherUnits.ToList().ToggleAll(!on);
    }

    public void ReceivedKillFX(PacketReader pkt)
    {
        if (Registry?.GetPlayer(pkt.ReadInt()) is { } player)
            Registry.PlayerDead(player);
    }

    private bool Detects(UnitBase unit) => LupOn && Distance(unit) < LupViewRange;
}
