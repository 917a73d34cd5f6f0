namespace Sollum.Client;

/// <summary>Carries a monster's projectile on a straight, homing line to its target, and shows its arrival there.</summary>
public sealed class CanavarBuyuMermisi : Component
{
    private const float EN_UZUN_UCUS = 3;

    public UnitBase? hedef;
    public string hedefEfekti = "";
    public float hiz = CanavarBuyusu.MERMI_HIZI;
    public float yukseklik = CanavarBuyusu.GOVDE_YUKSEKLIGI;

    /// <summary>Whether the arrival is a catalogue effect.</summary>
    public bool rbm;

    /// <summary>The arc height drawn for a catalogue projectile; the flight stays straight.</summary>
    public float yay;

    private float _gecen;

    protected override void OnUpdate()
    {
        _gecen += Time.Delta;
        if (!hedef.IsLive() || _gecen > EN_UZUN_UCUS)
        {
            Object.Destroy();
            return;
        }

        var fark = hedef.Transform.Position + new Vector3(0, yukseklik, 0) - Transform.Position;
        var adim = hiz * Time.Delta;
        if (fark.LengthSquared() <= adim * adim)
        {
            CanavarBuyusu.MermiVardi(hedefEfekti, hedef, rbm);
            Object.Destroy();
            return;
        }

        var uzunluk = fark.Length();
        var yon = uzunluk > 1e-5f ? fark / uzunluk : Vector3.Zero;
        Transform.Position += yon * adim;
        if (yon.X * yon.X + yon.Z * yon.Z > 1e-4f)
            Transform.Rotation = Rotation.Look(new Vector3(fark.X, 0, fark.Z), Vector3.UnitY);
    }
}
