namespace Sollum.Client;

/// <summary>Keeps an auto-play companion just above its player's name plate, and above a GM badge when that stands higher.</summary>
public sealed class GenieKonum : Component
{
    /// <summary>Screen pixels of room above the plate.</summary>
    public const float ARALIK_PX = 8;

    /// <summary>Seconds between measures.</summary>
    public const float OLCUM_ARALIGI = 0.15f;

    private PlayerBase? _sahip;
    private float _yariBoy = 0.2f;
    private float _yaziFark = 1;
    private float _hedef;
    private float _h = -1;
    private float _sonrakiOlcum;

    /// <summary>How far above its anchor the companion stands now.</summary>
    public float Yukseklik => _h;

    /// <summary>Follows a player, measuring the part that must clear the plate.</summary>
    public void Kur(PlayerBase sahip, Transform? izlenen, float yariBoy)
    {
        (_sahip, _yariBoy) = (sahip, yariBoy);
        if (izlenen is not null)
            _yaziFark = izlenen.Position.Y - Transform.Position.Y;
    }

    protected override void OnLateUpdate()
    {
        if (Transform.Parent is not { } capa || _sahip is not { } sahip || IsimPlakasiUstu.Kamera is not { } kamera)
            return;
        if (Time.Scaled >= _sonrakiOlcum)
        {
            _sonrakiOlcum = Time.Scaled + OLCUM_ARALIGI;
            _hedef = Hedef(kamera, capa.Position, sahip);
        }
        _h = _h < 0 ? _hedef : _h + (_hedef - _h) * Maths.Clamp01(1 - MathF.Exp(-10 * Time.Delta));
        Transform.Position = capa.Position + Vector3.Up * _h;
    }

    // The height at which the tracked part clears the plate, or the GM badge when that stands higher.
    private float Hedef(Camera kamera, Vector3 capa, PlayerBase sahip)
    {
        var ekranY = IsimPlakasiUstu.EkranUstY(sahip, out var ustY) ? ustY : float.NaN;
        if (GmEfekti.Bul(sahip)?.RozetUstEkranY is { } rozet && !float.IsNaN(rozet))
            ekranY = float.IsNaN(ekranY) ? rozet : Math.Max(ekranY, rozet);
        if (float.IsNaN(ekranY))
            return 0;
        return Math.Max(IsimPlakasiUstu.YukseklikBul(kamera, capa, _yariBoy, ekranY + ARALIK_PX) - _yaziFark, 0);
    }
}
