namespace Sollum.Client;

/// <summary>
/// Moves a part of an effect to a point and back, and turns it, each over its own time and curve, without end. The
/// templates store the curves and the loop kind as numbers.
/// </summary>
public sealed class MovingAndRotation : Component
{
    /// <summary>The local position at the far end; zero for no movement.</summary>
    public Vector3 _targetPos;

    /// <summary>The seconds of one way.</summary>
    public float _moveSpeed = 5;
    public int _moveEase = 1;

    /// <summary>The Euler angles that one cycle turns by; zero for no turning.</summary>
    public Vector3 _targetRot;

    /// <summary>The seconds of one cycle; 0 or less holds the turn at its end.</summary>
    public float _rotSpeed;
    public int _rotEase = 1;

    /// <summary>How the turning repeats: 0 from the start, 1 back and forth, 2 on from where it ended.</summary>
    public int _loopType;

    private bool _hareketVar,
        _donusVar;
    private Vector3 _baslangicKonum;
    private Quaternion _baslangicDonus;
    private float _hareketZamani,
        _donusZamani;

    protected override void OnStarted()
    {
        (_baslangicKonum, _baslangicDonus) = (Transform.LocalPosition, Transform.LocalRotation);
        _hareketVar = _targetPos.LengthSquared() >= 1e-10f;
        _donusVar = _targetRot.LengthSquared() >= 1e-10f;
    }

    protected override void OnUpdate()
    {
        var dt = Time.Delta;
        if (_hareketVar)
        {
            _hareketZamani += dt;
            var (oran, _) = DonguOrani(_hareketZamani, _moveSpeed, DonguTuru.Yoyo);
            Transform.LocalPosition = _baslangicKonum + (_targetPos - _baslangicKonum) * Egri(_moveEase, oran);
        }
        if (_donusVar)
        {
            _donusZamani += dt;
            var dongu = Dongu(_loopType);
            var (oran, tur) = DonguOrani(_donusZamani, _rotSpeed, dongu);
            var e = Egri(_rotEase, oran) + (dongu == DonguTuru.Incremental ? tur : 0);
            Transform.LocalRotation = _baslangicDonus * Rotation.Euler(_targetRot * e);
        }
    }

    /// <summary>How far a cycle is, and how many have passed; back and forth runs odd cycles backwards.</summary>
    public static (float Oran, int Tur) DonguOrani(float zaman, float sure, DonguTuru dongu)
    {
        if (sure <= 0)
            return (1, 0);
        var tur = Maths.FloorToInt(zaman / sure);
        var oran = (zaman - tur * sure) / sure;
        return (dongu == DonguTuru.Yoyo && tur % 2 != 0 ? 1 - oran : oran, tur);
    }

    /// <summary>The curve of a stored ease number; any number but 1 to 5 and 7 to 9 eases out quadratically.</summary>
    public static float Egri(int numara, float t) =>
        ElAnim.Egri(numara is >= 1 and <= 9 and not 6 ? (EgriTuru)numara : EgriTuru.OutQuad, t);

    private static DonguTuru Dongu(int numara) =>
        numara switch
        {
            1 => DonguTuru.Yoyo,
            2 => DonguTuru.Incremental,
            _ => DonguTuru.Restart,
        };
}
