namespace Sollum.Client;

/// <summary>
/// A named countdown of the server's, with a progress bar when the server sends one. It stays away while the
/// registration window shows the same countdown.
/// </summary>
public sealed partial class UIEventOnlyTimerController : Singleton<UIEventOnlyTimerController>
{
    private Label _txtEventName = null!;
    private Label _txtRemainingTime = null!;
    private SceneObject _progressParent = null!;
    private Image _imgProgressFill = null!;
    private Label _txtProgress = null!;
    private GeriSayim _kalan;

    /// <summary>The registration window is open with a countdown within 5 s of this one's.</summary>
    public bool KayitKopyasi =>
        UIEventRegisterController.instance is { AcikKalan: > 0 and var open } && MathF.Abs(open - _kalan.Kalan) <= 5;

    public void ReceivedOnlyTimerPackets(PacketReader pkt)
    {
        switch (pkt.ReadInt())
        {
            case 1:
                ReceivedOnlyTimer(pkt);
                break;
            case 2:
                ReceivedOnlyTimerProgress(pkt.ReadFloat());
                break;
        }
    }

    /// <summary>Closes this timer when the registration window shows the same countdown.</summary>
    public void KayitKopyasiysaKapat()
    {
        if (EtkinlikKucultme.Acik(this) && KayitKopyasi)
            EtkinlikKucultme.Kapat(this);
    }

    /// <summary>Hides the timer, as a lost link does.</summary>
    public void Kapat() => EtkinlikKucultme.Kapat(this);

    protected override void OnAwake() { }

    private void ReceivedOnlyTimer(PacketReader pkt)
    {
        _progressParent.SetActive(false);
        if (!pkt.ReadBool())
        {
            EtkinlikKucultme.Kapat(this);
            return;
        }
        _txtEventName.Text = pkt.ReadString();
        _kalan.Kur(pkt.ReadFloat());
        if (KayitKopyasi)
            EtkinlikKucultme.Kapat(this);
        else
            EtkinlikKucultme.Goster(this, () => _kalan.Kalan);
    }

    private void ReceivedOnlyTimerProgress(float fraction)
    {
        _progressParent.SetActive(true);
        _imgProgressFill.FillAmount = fraction;
        _txtProgress.Text = "%" + (fraction * 100).ToString("0.00");
    }

    protected override void OnUpdate()
    {
        var left = _kalan.Kalan;
        if (left <= 0)
        {
            EtkinlikKucultme.Kapat(this);
            return;
        }
        _txtRemainingTime.Text = ((int)left).SeconsToText();
        EventPanelPlace.StandClearOfRace(Object.Rect!);
        EventPanelPlace.StandClearOfSiege(Object.Rect!, HomeY);
    }
}
