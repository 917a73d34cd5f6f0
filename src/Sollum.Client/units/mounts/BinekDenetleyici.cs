/*
 * Kur attaches a controller to the mount and tries to seat the rider through Yerlestir; while that
 * fails, OnLateUpdate tries again each frame. Once seated, each frame sets the body back to its
 * seat, adds the saddle's movement, poses the rider and then chooses the mount's animation. The
 * static table _asil holds each body's rest pose and the mount that owns it, so mounts can change
 * without one taking the other's lifted pose for rest. GeriAl undoes the seating when the mount is
 * disabled or destroyed.
 */
using System.Globalization;

namespace Sollum.Client;

/// <summary>
/// Seats a rider on a mount: lifts the body and its name plate, lets the body rock with the saddle, poses the rider, and
/// has the mount stand or run with its rider.
/// </summary>
/// <remarks>Everything runs after the animations of the frame, so that it sits on the animated pose.</remarks>
public sealed class BinekDenetleyici : Component
{
    /// <summary>The share of the saddle's turn that the body follows.</summary>
    public const float DonusOrani = 0.5f;

    private const string SaddleHint = "Spine";

    // The true rest pose of each body that a mount owns, so that a mount that replaces another starts from it.
    private static readonly Dictionary<Transform, Asil> _asil = [];

    private UnitArmorBehaviour? _zirh;
    private PlayerBase? _oyuncu;
    private BinekTanimi? _tanim;
    private Animator? _binekAnim;
    private Transform? _govde;
    private Vector3 _govdeEski;
    private Transform? _plaka;
    private Vector3 _plakaEski;
    private bool _kuruldu;
    /// <summary>
    /// The state last faded to, so that a fade starts only on a change.
    /// </summary>
    private string _sonDurum = "";
    private BiniciPozu? _poz;
    private Transform? _eyerKemik;
    private Vector3 _kemikYerel0;
    private Quaternion _kemikRot0;
    private bool _kemikHazir;
    private Quaternion _govdeRotEski;
    /// <summary>
    /// Negative until the report is scheduled, then the time it is due, and float.MaxValue once it
    /// has been written.
    /// </summary>
    private float _teshisZamani = -1;

    /// <summary>Whether the rider sits on the mount.</summary>
    public bool Kuruldu => _kuruldu;

    /// <summary>Seats a rider on a mount model that the equipment has just placed.</summary>
    public static BinekDenetleyici? Kur(
        UnitArmorBehaviour armor,
        PlayerBase? rider,
        SceneObject? mount,
        BinekTanimi? definition
    )
    {
        if (mount is null || definition is null)
            return null;
        // A mount that already carries a controller keeps it, so two never move the same body from
        // one object.
        var controller = mount.Get<BinekDenetleyici>() ?? mount.Add(new BinekDenetleyici());
        (controller._zirh, controller._oyuncu, controller._tanim) = (armor, rider, definition);
        controller._binekAnim = mount.GetInSubtree<Animator>();
        controller.Yerlestir();
        return controller;
    }

    protected override void OnLateUpdate()
    {
        if (!_kuruldu)
        {
            Yerlestir();
            return;
        }
        // When the armour has switched to another body, the old one is no longer moved.
        if (_zirh.Live()?.PlayerClassDatas is not { } body || body.Transform != _govde || _tanim is not { } mount)
            return;
        // Starts from the rest position each frame, because Izle adds its shift to the result;
        // without this the shifts would pile up.
        _govde.LocalPosition = _govdeEski + Vector3.UnitY * mount.eyerYukseklik + mount.eyerKaydirma;
        if (_eyerKemik.Live() is not null)
        {
            // The rest of the saddle bone is taken here and not in Yerlestir, so that it is
            // measured on an animated pose.
            if (!_kemikHazir)
                CaptureRest();
            Izle();
        }
        var state = PoseRider(mount);
        AnimateMount(mount, state);
    }

    /// <summary>
    /// Disabling and destroying may both come; the second call finds _kuruldu false and does
    /// nothing. A mount enabled again is seated anew by OnLateUpdate.
    /// </summary>
    protected override void OnDisabled() => GeriAl();

    protected override void OnDestroyed() => GeriAl();

    private void Yerlestir()
    {
        if (_kuruldu || _zirh.Live()?.PlayerClassDatas is not { } body || _tanim is not { } mount)
            return;
        var govde = _govde = body.Transform;
        // The rest pose is recorded only for a body without an entry. A second mount finds the
        // first one's entry and so does not take the raised position for rest.
        if (!_asil.TryGetValue(govde, out var rest))
            _asil[govde] = rest = new Asil { govde = govde.LocalPosition, govdeRot = govde.LocalRotation };
        // Takes the body over: the previous mount's GeriAl then sees another owner and leaves the
        // body alone.
        rest.sahip = this;
        (_govdeEski, _govdeRotEski) = (rest.govde, rest.govdeRot);
        govde.LocalPosition = rest.govde + Vector3.UnitY * mount.eyerYukseklik + mount.eyerKaydirma;
        if (mount.plakayiKaldir && _oyuncu.Live()?.NamePlateTransform is { } plate)
        {
            if (rest.plaka is null)
                (rest.plaka, rest.plakaKonum) = (plate, plate.LocalPosition);
            (_plaka, _plakaEski) = (rest.plaka, rest.plakaKonum);
            // The plate rises by the saddle height less 1, and never sinks: a height of 1.5 lifts
            // it by 0.5, one of 0.8 not at all.
            _plaka.LocalPosition = _plakaEski + Vector3.UnitY * Math.Max(mount.eyerYukseklik - 1, 0);
        }
        _poz = mount.biniciOtur ? new BiniciPozu(govde) : null;
        if (_poz?.Kalca is { } hips && rest.kalca is null)
            (rest.kalca, rest.kalcaKonum) = (hips, hips.LocalPosition);
        // Searched after the body has been lifted, since the distance is measured from the seated
        // place.
        _eyerKemik = SaddleNear(govde.Position);
        (_kemikHazir, _kuruldu) = (false, true);
    }

    // The bone of the mount nearest to the rider, preferring those of its spine; none for a mount of one piece.
    private Transform? SaddleNear(Vector3 point)
    {
        var root = _binekAnim.Live()?.Object ?? Object;
        Transform? best = null,
            bestSpine = null;
        var (distance, spineDistance) = (float.MaxValue, float.MaxValue);
        foreach (var transform in root.GetAllInSubtree<Transform>())
        {
            // The root and nodes that carry a renderer are not taken for bones.
            if (transform.Object == root || transform.Get<Renderer>() is not null)
                continue;
            var d = Vector3.DistanceSquared(transform.Position, point);
            if (d < distance)
                (best, distance) = (transform, d);
            if (d < spineDistance && transform.Name.Contains(SaddleHint, StringComparison.OrdinalIgnoreCase))
                (bestSpine, spineDistance) = (transform, d);
        }
        // A spine bone wins however far it is; the nearest other bone serves only when there is
        // none.
        return bestSpine ?? best;
    }

    /// <summary>
    /// Stored in the mount's own space, so that the mount's travelling and turning do not count as
    /// movement of the bone.
    /// </summary>
    private void CaptureRest()
    {
        var bone = _eyerKemik!;
        _kemikYerel0 = Transform.ToLocalPoint(bone.Position);
        _kemikRot0 = Transform.Rotation.Inverted * bone.Rotation;
        _kemikHazir = true;
    }

    // The body rides on the saddle bone: it moves as the bone does from rest, and turns by a share of its turn.
    private void Izle()
    {
        var (bone, body) = (_eyerKemik!, _govde!);
        var place = Transform.ToLocalPoint(bone.Position);
        var turn = Transform.Rotation.Inverted * bone.Rotation;
        // The shift goes from the mount's space to the world and then into that of the body's
        // parent, as a direction, so that no origin is added.
        var shift = Vector3.TransformNormal(place - _kemikYerel0, Transform.LocalToWorld);
        if (body.Parent is { } parent)
            shift = Vector3.TransformNormal(shift, parent.WorldToLocal);
        body.LocalPosition += shift;
        var sinceRest = turn * _kemikRot0.Inverted;
        // The same turn is expressed in world axes and then in those of the body's parent, where
        // LocalRotation applies.
        var world = Transform.Rotation * sinceRest * Transform.Rotation.Inverted;
        var frame = body.Parent?.Rotation ?? Quaternion.Identity;
        var local = frame.Inverted * world * frame;
        // With a share of 0.5, a saddle turn of 20 degrees turns the body by 10. It is applied to
        // the rest rotation, not the current one, so it does not add up over frames.
        body.LocalRotation = Quaternion.Normalize(
            Quaternion.Slerp(Quaternion.Identity, local, DonusOrani) * _govdeRotEski
        );
    }

    // Holds the rider seated unless dead; the rider's state, 0 without a running animator.
    private AnimationState PoseRider(BinekTanimi mount)
    {
        var animation = _oyuncu.Live()?.PlayerAnimationController;
        if (animation?.Animator is not { IsRunning: true } animator)
            return AnimationState.IDLE;
        var state = (AnimationState)animator.GetInt("State");
        // A dead rider, or one whose mount has no seated pose, keeps its own animation; only the
        // state is reported to the mount.
        if (state == AnimationState.DEAD || !mount.biniciOtur)
            return state;
        animation.BinekteOturuyor = true;
        animator.ClearTrigger("SitToMove");
        if (!animator.GetBool("Sitdown"))
            animator.SetBool("Sitdown", true);
        // Keeps the seated rider's animator out of its run. The value read before this is
        // returned, so the mount still learns of the run.
        if (state == AnimationState.RUN)
            animator.SetInt("State", (int)AnimationState.IDLE);
        if (_oyuncu is { } rider)
            _poz?.Uygula(rider.Transform);
        Teshis();
        return state;
    }

    private void AnimateMount(BinekTanimi mount, AnimationState riderState)
    {
        if (_binekAnim.Live() is not { } animator)
            return;
        // The rider's state alone is not enough, as PoseRider may have set it to IDLE in an
        // earlier frame; movement and the controller's own state are asked too.
        var runs =
            riderState == AnimationState.RUN
            || _oyuncu?.IsMoving == true
            || _oyuncu?.PlayerAnimationController?.CurrentState == AnimationState.RUN;
        var wanted = runs ? mount.kosuDurum : mount.bosDurum;
        // A state that the animator lacks leaves _sonDurum as it was, so it is looked for again
        // next frame.
        if (wanted == _sonDurum || !animator.HasState(wanted, 0))
            return;
        animator.CrossFade(wanted, mount.gecisSuresi, 0);
        _sonDurum = wanted;
    }

    private void GeriAl()
    {
        if (!_kuruldu)
            return;
        _kuruldu = false;
        // With the body gone or owned by another mount, nothing is restored, not even the seated
        // flag, which the new mount now relies on.
        if (_govde.Live() is not { } body || !_asil.TryGetValue(body, out var rest) || rest.sahip != this)
        {
            _poz = null;
            return;
        }
        // The next mount then records the rest pose afresh.
        _asil.Remove(body);
        rest.kalca.Live()?.LocalPosition = rest.kalcaKonum;
        // Only a body still worn is put back; its present scale is kept.
        if (_zirh.Live()?.PlayerClassDatas?.Transform == body)
            body.SetLocal(_govdeEski, _govdeRotEski, body.LocalScale);
        if (_plaka.Live() is { } plate)
            plate.LocalPosition = _plakaEski;
        _poz = null;
        if (_oyuncu.Live()?.PlayerAnimationController is not { } animation)
            return;
        animation.BinekteOturuyor = false;
        // A player who sits by choice stays seated after the mount is gone.
        if (animation.Animator is { } animator && _oyuncu is { IsSitdown: false })
            animator.SetBool("Sitdown", false);
    }

    // One line, two seconds after the rider was first posed, to tell how the mount and rider stand.
    private void Teshis()
    {
        if (_teshisZamani == float.MaxValue)
            return;
        if (_teshisZamani < 0)
        {
            _teshisZamani = Time.Scaled + 2;
            return;
        }
        if (Time.Scaled < _teshisZamani)
            return;
        _teshisZamani = float.MaxValue;
        // PoseRider calls this only with a live rider, and OnLateUpdate has matched the body
        // before that, so both are set.
        var (rider, body, hips) = (_oyuncu!.Transform, _govde!, _poz?.Kalca);
        var mountParent = Object.Parent?.Name ?? "-";
        Log.Info(
            string.Format(
                CultureInfo.InvariantCulture,
                "[BINEK TESHIS] {0:HH:mm:ss} eyer kemigi {1} | binek {2} yerel olcek {3} dunya olcek {4} yerel konum {5} ",
                Time.LocalNow,
                _eyerKemik?.Name ?? "-",
                Object.Name,
                Transform.LocalScale,
                Transform.WorldScale,
                Transform.LocalPosition
            )
                + string.Format(
                    CultureInfo.InvariantCulture,
                    "| oyuncu y {0:F2} binek y {1:F2} govde y {2:F2} (yerel {3}) ",
                    rider.Position.Y,
                    Transform.Position.Y,
                    body.Position.Y,
                    body.LocalPosition
                )
                + string.Format(
                    CultureInfo.InvariantCulture,
                    "kalca y {0} | eyer {1:F2} kaydirma {2} ",
                    hips is null ? "-" : hips.Position.Y.ToString("F2", CultureInfo.InvariantCulture),
                    _tanim!.eyerYukseklik,
                    _tanim.eyerKaydirma
                )
                + string.Format(
                    CultureInfo.InvariantCulture,
                    "| durum {0} hareket {1} binek anim {2} ",
                    _oyuncu.PlayerAnimationController?.CurrentState,
                    _oyuncu.IsMoving,
                    _sonDurum
                )
                + string.Format(
                    CultureInfo.InvariantCulture,
                    "| binek ebeveyn {0} govde ebeveyn {1} binek govdenin altinda {2}",
                    mountParent,
                    body.Parent?.Name ?? "-",
                    Object.IsWithin(body.Object)
                )
        );
    }

    /// <summary>The rest pose of one body, kept while a mount owns it.</summary>
    private sealed class Asil
    {
        /// <summary>
        /// The mount that seated itself last on this body, and the only one that may restore it.
        /// </summary>
        public BinekDenetleyici? sahip;
        public Vector3 govde;
        public Quaternion govdeRot;
        /// <summary>
        /// Null until a mount that raises the plate is seated; later mounts reuse the first
        /// recorded position.
        /// </summary>
        public Transform? plaka;
        public Vector3 plakaKonum;
        public Transform? kalca;
        public Vector3 kalcaKonum;
    }
}
