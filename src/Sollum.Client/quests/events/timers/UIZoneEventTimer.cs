namespace Sollum.Client;

/// <summary>A countdown for the zone the player is in, beside the state bar.</summary>
public sealed partial class UIZoneEventTimer : Singleton<UIZoneEventTimer>
{
    private Label _txtRemainingTime = null!;
    private GeriSayim _kalan;

    /// <summary>The seconds left, for a later feature that shows the same countdown elsewhere.</summary>
    public float Kalan => _kalan.Kalan;

    public void ReceivedZoneEventTimerPackets(PacketReader pkt)
    {
        var (active, seconds) = (pkt.ReadBool(), pkt.ReadFloat());
        // In the siege's zone the siege panel shows this countdown, in the classic look.
        if (PeltaTemasi.Aktif && CswDurumu.Brennorta)
        {
            CswDurumu.Sayac(active, seconds);
            return;
        }
        _kalan.Kur(seconds);
        if (active)
            EtkinlikKucultme.Goster(this, () => _kalan.Kalan);
        else
            EtkinlikKucultme.Kapat(this);
    }

    /// <summary>Hides the timer, as a lost link does.</summary>
    public void Kapat() => EtkinlikKucultme.Kapat(this);

    protected override void OnAwake() { }

    protected override void OnUpdate()
    {
        var left = _kalan.Kalan;
        if (left <= 0)
        {
            EtkinlikKucultme.Kapat(this);
            return;
        }
        _txtRemainingTime.Text = ((int)left).SeconsToText(showHours: true);
    }

    public const string RootName = "eventtime";

    // Under the state bar, in the screen's top left corner, as the HUD layout's first group expects.
    [ScenePiece(HudLayer.ZoneTimer)]
    private Component Layout() =>
        Kit.Panel(
                RootName,
                "mh_kutu",
                Kit.Icon("img_clock", 26, "etkinlik/ev_saat").At(Anchors.Left, 14, 0),
                Kit.Label("txt_servertime", "00:00:00", 26, Alignment.Center)
                    .Bold()
                    .Colored(Kit.Cyan)
                    .Fill(new Insets(44, 4, 12, 4))
                    .Bind(out _txtRemainingTime)
            )
            .Set(panel => panel.TakesHits = false)
            .At(Anchors.TopLeft, 24, -178, 200, 48)
            .Hidden()
            .Add(this);
}
