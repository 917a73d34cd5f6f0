namespace Sollum.Client;

/// <summary>The riding pose of one rider: thighs forward, shins down, and the hands out to the reins.</summary>
public sealed class BiniciPozu
{
    private static readonly string[] Sides = ["Left", "Right"];

    public Vector3 uylukYon = new(0.48f, -0.72f, 0.38f);
    public Vector3 baldirYon = new(0.08f, -0.97f, -0.22f);
    public Vector3 ustKolYon = new(0.16f, -0.75f, 0.35f);
    public Vector3 onKolYon = new(-0.08f, -0.55f, 0.8f);
    public float kalcaYukseklik = 0.04f;

    private readonly Transform _kok;
    private readonly Transform? _kalca;
    private readonly Vector3 _kalcaEski;
    private readonly Bacak[] _bacaklar;
    private readonly Bacak[] _kollar;

    public BiniciPozu(Transform root)
    {
        _kok = root;
        _kalca = Find(root, "Hips");
        _kalcaEski = _kalca?.LocalPosition ?? default;
        _bacaklar =
        [
            .. Sides.Select(side => new Bacak(Find(root, side + "Hip"), Find(root, side + "Knee"), Ankle(side))),
        ];
        _kollar =
        [
            .. Sides.Select(side => new Bacak(
                Find(root, side + "Shoulder"),
                Find(root, side + "Elbow"),
                Find(root, side + "Wrist")
            )),
        ];
    }

    /// <summary>Whether the rig has the hips and both legs' end joints.</summary>
    public bool Gecerli => _kalca is not null && _bacaklar.All(leg => leg.bilek is not null);

    public Transform? Kalca => _kalca;

    /// <summary>Seats the rider, turning each limb that has all three joints along its direction.</summary>
    public void Uygula(Transform rider)
    {
        if (!Gecerli)
            return;
        _kalca!.Position = _kok.Position + rider.Up * kalcaYukseklik;
        foreach (var leg in _bacaklar)
            Bend(rider, leg, uylukYon, baldirYon);
        foreach (var arm in _kollar)
            Bend(rider, arm, ustKolYon, onKolYon);
    }

    /// <summary>Puts the hips back where they were.</summary>
    public void GeriAl() => _kalca.Live()?.LocalPosition = _kalcaEski;

    /// <summary>Turns a joint so that a vector from it points along a direction.</summary>
    public static void Cevir(Transform joint, Vector3 current, Vector3 target)
    {
        if (current.LengthSquared() < 1e-8f)
            return;
        joint.Rotation = Rotation.FromTo(Unit(current), Unit(target)) * joint.Rotation;
    }

    private void Bend(Transform rider, Bacak limb, Vector3 upper, Vector3 lower)
    {
        if (limb is not { kalca: { } top, diz: { } middle, bilek: { } end })
            return;
        var side = Vector3.Dot(top.Position - _kok.Position, rider.Right) >= 0 ? 1 : -1;
        Cevir(top, middle.Position - top.Position, rider.Rotation.Rotate(upper with { X = side * upper.X }));
        Cevir(middle, end.Position - middle.Position, rider.Rotation.Rotate(lower with { X = side * lower.X }));
    }

    private static Vector3 Unit(Vector3 vector) => vector.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(vector);

    private Transform? Ankle(string side) => Find(_kok, side + "Ankle") ?? Find(_kok, side + "Foot");

    // The starter rigs name their joints after the limb below them, from the side's initial.
    private static readonly Dictionary<string, string> RigNames = new()
    {
        ["LeftHip"] = "Thigh_L",
        ["LeftKnee"] = "Shin_L",
        ["LeftFoot"] = "Foot_L",
        ["LeftShoulder"] = "Arm_L",
        ["LeftElbow"] = "Forearm_L",
        ["LeftWrist"] = "Hand_L",
        ["RightHip"] = "Thigh_R",
        ["RightKnee"] = "Shin_R",
        ["RightFoot"] = "Foot_R",
        ["RightShoulder"] = "Arm_R",
        ["RightElbow"] = "Forearm_R",
        ["RightWrist"] = "Hand_R",
    };

    private static Transform? Find(Transform from, string name) =>
        Search(from, name) ?? (RigNames.TryGetValue(name, out var rigName) ? Search(from, rigName) : null);

    // Depth first: the transform itself, then each child in order.
    private static Transform? Search(Transform from, string name)
    {
        if (from.Name == name)
            return from;
        foreach (var child in from.Object.Children)
            if (Search(child.Transform, name) is { } found)
                return found;
        return null;
    }

    /// <summary>The three joints of a limb.</summary>
    public readonly record struct Bacak(Transform? kalca, Transform? diz, Transform? bilek);
}
