namespace Sollum.Client;

/// <summary>Moves a part of an effect back and forth, and turns it, without end.</summary>
public sealed class MovingAndRotation : Component
{
    private Vector3 _baslangicKonum;
    private Quaternion _baslangicDonus;
    private float _elapsed;

    /// <summary>The local position at the far end; zero for no movement.</summary>
    public Vector3 TargetPos { get; set; }

    /// <summary>The seconds of one way.</summary>
    public float MoveSpeed { get; set; } = 5;
    public EgriTuru MoveEase { get; set; } = EgriTuru.Linear;

    /// <summary>The Euler angles that one cycle turns by.</summary>
    public Vector3 TargetRot { get; set; }

    /// <summary>The seconds of one cycle.</summary>
    public float RotSpeed { get; set; }
    public EgriTuru RotEase { get; set; } = EgriTuru.Linear;

    /// <summary>How the turning repeats.</summary>
    public DonguTuru LoopType { get; set; }

    protected override void OnStarted() =>
        (_baslangicKonum, _baslangicDonus) = (Transform.LocalPosition, Transform.LocalRotation);

    protected override void OnUpdate()
    {
        _elapsed += Time.Delta;
        if (TargetPos != Vector3.Zero)
            Transform.LocalPosition = Vector3.Lerp(
                _baslangicKonum,
                TargetPos,
                DonguOrani(MoveSpeed, MoveEase, DonguTuru.Yoyo)
            );
        if (TargetRot != Vector3.Zero)
            Transform.LocalRotation =
                _baslangicDonus * Rotation.Euler(TargetRot * DonguOrani(RotSpeed, RotEase, LoopType));
    }

    /// <summary>How far along the eased cycle is now; an incremental one counts on past 1.</summary>
    private float DonguOrani(float seconds, EgriTuru ease, DonguTuru loop)
    {
        if (seconds <= 0)
            return 1;
        var turns = Maths.FloorToInt(_elapsed / seconds);
        var share = _elapsed / seconds - turns;
        if (loop == DonguTuru.Yoyo && turns % 2 == 1)
            share = 1 - share;
        return ElAnim.Egri((int)ease <= 9 ? ease : EgriTuru.OutQuad, share)
            + (loop == DonguTuru.Incremental ? turns : 0);
    }
}
