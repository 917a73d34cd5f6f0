namespace Sollum.Client;

/// <summary>Lets a player fall from above onto the landing point of a teleport, and then flash there.</summary>
public sealed class IsinlanmaDususu : Component
{
    /// <summary>The height the fall starts from.</summary>
    public const float YUKSEKLIK = 7.5f;

    /// <summary>The seconds the fall takes.</summary>
    public const float SURE = 0.55f;

    private Vector3 _hedef;
    private float _gecen;
    private CharacterController? _cc;
    private bool _ostrelMu;
    private bool _bitti;

    /// <summary>Drops a player onto where it stands; a drop already under way lands first.</summary>
    public static IsinlanmaDususu? Baslat(PlayerBase? oyuncu)
    {
        if (!oyuncu.IsLive())
            return null;
        if (oyuncu.Object.Get<IsinlanmaDususu>() is { _bitti: false } onceki)
            onceki.Bitir();
        var dusus = oyuncu.Object.Add<IsinlanmaDususu>();
        dusus._hedef = oyuncu.Transform.Position;
        dusus._ostrelMu = oyuncu.IsOstrel();
        dusus._cc = oyuncu.Object.Get<CharacterController>();
        dusus._cc?.Enabled = false;
        oyuncu.Transform.Position = dusus._hedef + Vector3.UnitY * YUKSEKLIK;
        return dusus;
    }

    protected override void OnEnabled()
    {
        if (!_bitti)
            _cc?.Enabled = false;
    }

    protected override void OnDisabled()
    {
        if (!_bitti)
            _cc?.Enabled = true;
    }

    protected override void OnLateUpdate()
    {
        if (_bitti)
            return;
        if (_cc is { Enabled: true })
            _cc.Enabled = false;
        _gecen += Time.Delta;
        var p = Maths.Clamp01(_gecen / SURE);
        Transform.Position = _hedef + Vector3.UnitY * YUKSEKLIK * (1 - p * p);
        if (p >= 1)
            Bitir();
    }

    /// <summary>Lands the player at once, with the arrival flash, and goes.</summary>
    public void Bitir()
    {
        if (_bitti)
            return;
        _bitti = true;
        Transform.Position = _hedef;
        _cc?.Enabled = true;
        IsinlanmaEfekti.Oynat(_hedef, _ostrelMu);
        DestroyNow();
    }
}
