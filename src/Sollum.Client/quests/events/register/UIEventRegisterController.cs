using System.Globalization;

namespace Sollum.Client;

/// <summary>
/// Announces an event that is open for registration: its name, the countdown to its start, the national points that
/// it asks, and a register or an unregister button, which send the event's key back. It shows and leaves through the
/// event minimiser; the packets that are not about registering go on to the in-event overlay.
/// </summary>
public sealed partial class UIEventRegisterController : Singleton<UIEventRegisterController>
{
    private Label _txtEventName = null!;
    private Label _txtRemaining = null!;
    private Button _btnRegister = null!;
    private Button _btnUnRegister = null!;
    private Label _txtNeedLoyalty = null!;
    private GeriSayim _kalan;
    private string _strEventKey = "";
    private FadeGroup _gate = null!;
    private double _shownAt;

    // The card opens by itself, often under the pointer: a click begun for what was there must not land on it.
    private const double Settling = 0.4;

    /// <summary>Whether the card takes the pointer: not in the first moment after it shows.</summary>
    public bool TakesClicks => Object.IsActive && _gate.TakesHits;

    /// <summary>The key last received, which both buttons send.</summary>
    public string EventKey => _strEventKey;

    /// <summary>The seconds left to register while the window is open, otherwise −1.</summary>
    public float AcikKalan => EtkinlikKucultme.Acik(this) ? _kalan.Kalan : -1;

    public void ReceivedEventPackets(PacketReader pkt)
    {
        var sub = (EVENT_OPCODES)pkt.ReadInt();
        switch (sub)
        {
            case EVENT_OPCODES.EVENT_REGISTERING:
                RegisteringPacket(pkt);
                break;
            case EVENT_OPCODES.REGISTER:
                RegisteringRegisterResult(pkt.ReadBool());
                break;
            case EVENT_OPCODES.UNREGISTER:
                RegisteringUnRegisterResult(pkt.ReadBool());
                break;
            default:
                UIInEventTimerController.instance?.ReceivedPackets((int)sub, pkt);
                break;
        }
    }

    public void Register() =>
        GameClientController.Send(GameOpcodes.EventPackets, [EVENT_OPCODES.REGISTER, _strEventKey]);

    public void UnRegister() =>
        GameClientController.Send(GameOpcodes.EventPackets, [EVENT_OPCODES.UNREGISTER, _strEventKey]);

    /// <summary>Hides the window, as a lost link does.</summary>
    public void Kapat() => EtkinlikKucultme.Kapat(this);

    // Woken once with the HUD, so that it is restyled before it is first shown; it waits hidden for an event.
    protected override void OnAwake()
    {
        Restyle();
        if (!EtkinlikKucultme.Acik(this))
            Object.SetActive(false);
    }

    private void Restyle()
    {
        if (PeltaTemasi.Bu(this))
        {
            PeltaTemasi.EtkinlikKayitPenceresi(Object, _txtRemaining);
            return;
        }
        EtkinlikKucultme.KucultmeTusuKur(
            Object.Find<Button>("btn_close"),
            133.5f,
            121.6f,
            32,
            33,
            "UI/etkinlik/ev_kucult"
        );
        if (Object.Find<Label>("txt_joinmembers") is { } label && Object.Find<UiRect>("Image (5)") is { } clock)
        {
            label.Object.SetActive(true);
            EtkinlikSureSatiri.Kur(Object, label, clock, _txtRemaining, 63.1f);
        }
        if (Object.Find("Image (4)") is { } line && Object.Find("cizgi2") is null)
        {
            var copy = line.Clone(Object);
            copy.Name = "cizgi2";
            copy.SiblingIndex = line.SiblingIndex + 1;
            copy.Rect.Offset = new Vector2(0, -33.9f);
        }
    }

    private void RegisteringPacket(PacketReader pkt)
    {
        _strEventKey = pkt.ReadString();
        var (name, seconds) = (pkt.ReadString(), pkt.ReadFloat());
        if (seconds <= 0 || _strEventKey == "")
        {
            (_, _) = (pkt.ReadInt(), pkt.ReadInt());
            EtkinlikKucultme.Kapat(this);
            return;
        }
        _txtEventName.Text = name;
        _kalan.Kur(seconds);
        var (needed, monthly) = (pkt.ReadInt(), pkt.ReadInt());
        _txtNeedLoyalty.Text =
            "Need NP:  <color=#FFD43C>"
            + needed.ToString("N0", CultureInfo.CurrentCulture)
            + "</color>\nNeed NP (Monthly):  <color=#FFD43C>"
            + monthly.ToString("N0", CultureInfo.CurrentCulture)
            + "</color>";
        _btnRegister.Toggle(true);
        _btnUnRegister.Toggle(false);
        UIInEventTimerController.instance?.SetEventName(name);
        EtkinlikKucultme.Goster(this, () => _kalan.Kalan);
        UIEventOnlyTimerController.instance?.KayitKopyasiysaKapat();
    }

    private void RegisteringRegisterResult(bool registered)
    {
        _btnRegister.Toggle(!registered);
        _btnUnRegister.Toggle(registered);
    }

    private void RegisteringUnRegisterResult(bool unregistered)
    {
        _btnRegister.Toggle(unregistered);
        _btnUnRegister.Toggle(!unregistered);
    }

    protected override void OnEnabled()
    {
        if (_gate is null)
            return;
        _gate.TakesHits = false;
        _shownAt = Time.RealPrecise;
    }

    protected override void OnUpdate()
    {
        if (!_gate.TakesHits && Time.RealPrecise - _shownAt >= Settling)
            _gate.TakesHits = true;
        var left = _kalan.Kalan;
        if (left <= 0)
        {
            EtkinlikKucultme.Kapat(this);
            return;
        }
        _txtRemaining.Text = ((int)left).SeconsToText();
    }
}
