namespace Sollum.Client;

/// <summary>Gives a unit's skinned meshes fixed, roomy bounds, and lets its animators rest while nobody sees it.</summary>
public sealed class SinirDondurucu : Component
{
    private const int FramesBeforeFirstTry = 3;
    private const int EnCokDeneme = 10;
    private const float Genisletme = 2;
    private const float PayMetre = 0.3f;

    private static readonly HashSet<SinirDondurucu> _hepsi = [];
    private static readonly List<SkinnedRenderer> _deriTampon = [];
    private static readonly List<Animator> _animatorTampon = [];
    private static bool? _elle;

    [Transient]
    private readonly List<SkinnedRenderer> _deriler = [];

    [Transient]
    private readonly List<Animator> _animatorlar = [];
    private int _kare;
    private int _deneme;
    private float _sonraki;

    /// <summary>Whether freezing is on: by hand, or else unless the server has switched it off.</summary>
    public static bool Acik => _elle ?? OyunAdresleri.Ek("PerfSinir") != "0";

    /// <summary>How many renderers are frozen.</summary>
    public static int Dondurulan { get; private set; }

    /// <summary>Arms the freezer of the unit that an object belongs to, or else one on the object itself.</summary>
    public static void Ekle(SceneObject? kok)
    {
        if ((kok.Live()?.GetInAncestors<UnitBase>()?.Object ?? kok.Live()) is { } root)
            (root.GetInAncestors<SinirDondurucu>() ?? root.Add<SinirDondurucu>()).Kur();
    }

    /// <summary>Flips the switch, thawing or arming every freezer, and gives its new state.</summary>
    public static bool Degistir()
    {
        _elle = !Acik;
        foreach (var freezer in _hepsi)
        {
            if (Acik)
                freezer.Kur();
            else
                freezer.GeriAl();
        }
        return Acik;
    }

    /// <summary>Forgets every freezer and the switch.</summary>
    [StartupHook(StartupPhase.Registration)]
    public static void Sifirla()
    {
        _hepsi.Clear();
        (_elle, Dondurulan) = (null, 0);
    }

    /// <summary>Arms this freezer.</summary>
    public void Kur() => (_kare, _deneme, _sonraki, Enabled) = (0, 0, 0, true);

    /// <summary>Undoes what this freezer did.</summary>
    public void GeriAl()
    {
        _deriler.ForEach(skin => skin.BoundsFollowPose = true);
        _animatorlar.ForEach(animator => animator.PosesOnlyWhenSeen = false);
        Dondurulan -= _deriler.Count;
        _deriler.Clear();
        _animatorlar.Clear();
        Enabled = false;
    }

    protected override void OnCreated() => _hepsi.Add(this);

    protected override void OnUpdate()
    {
        if (!Acik)
        {
            Enabled = false;
            return;
        }
        if (++_kare < FramesBeforeFirstTry || Time.Real < _sonraki)
            return;
        _sonraki = Time.Real + 1;
        Enabled = Dondur() && ++_deneme < EnCokDeneme;
    }

    protected override void OnDestroyed()
    {
        _hepsi.Remove(this);
        Dondurulan -= _deriler.Count;
    }

    /// <summary>Whether a box in the world is believable for a mesh with its root there.</summary>
    private static bool Gecerli(Bounds world, Vector3 root) =>
        MathF.Max(world.Extents.X, MathF.Max(world.Extents.Y, world.Extents.Z)) is >= 0.01f and <= 100
        && Vector3.DistanceSquared(world.ClosestPoint(root), root) < 4;

    /// <summary>A box round the root with room for any pose.</summary>
    private static Bounds Yerel(Bounds world, Transform root)
    {
        var (local, scale) = (world.Transformed(root.WorldToLocal), Vector3.Abs(root.WorldScale));
        var margin = PayMetre / Math.Max(0.0001f, Math.Min(scale.X, Math.Min(scale.Y, scale.Z)));
        return Bounds.Around(local.Center, local.Size * Genisletme).Grown(margin);
    }

    /// <summary>Whether the meshes that an animator bends all lie below it; none when it bends none.</summary>
    private static bool? AnimatorDurumu(Animator animator)
    {
        bool? holdsAll = null;
        foreach (var skin in _deriTampon)
        {
            if (skin.RootBone.Live()?.Object.IsWithin(animator.Object) == true)
                holdsAll = holdsAll != false && skin.Object.IsWithin(animator.Object);
        }
        return holdsAll;
    }

    /// <summary>One attempt. Says whether some renderer is still waiting.</summary>
    private bool Dondur()
    {
        Dondurulan -= _deriler.RemoveAll(static skin => skin.IsDestroyed || skin.BoundsFollowPose);
        var isWaiting = false;
        foreach (var skin in Object.GetAllInSubtree(_deriTampon))
            isWaiting |= skin.BoundsFollowPose && !TryFreeze(skin);

        if (Object.GetInAncestors<UnitBase>() is { } unit && unit.Object != Object)
        {
            _deriTampon.Clear();
            unit.Object.GetAllInSubtree(_deriTampon);
        }
        foreach (var animator in Object.GetAllInSubtree(_animatorTampon))
            LetRest(animator);
        _deriTampon.Clear();
        _animatorTampon.Clear();
        return isWaiting;
    }

    private bool TryFreeze(SkinnedRenderer skin)
    {
        var root = skin.RootBone.Live() ?? skin.Transform;
        if (!skin.IsRunning || !skin.Mesh.IsLive() || !Gecerli(skin.Bounds, root.Position))
            return false;
        (skin.LocalBounds, skin.BoundsFollowPose) = (Yerel(skin.Bounds, root), false);
        _deriler.Add(skin);
        Dondurulan++;
        return true;
    }

    // An animator goes by the visibility of the renderers below it, so it must never rest when it bends another.
    private void LetRest(Animator animator)
    {
        if (AnimatorDurumu(animator) is not { } mayRest || animator.PosesOnlyWhenSeen == mayRest)
            return;
        animator.PosesOnlyWhenSeen = mayRest;
        _animatorlar.Remove(animator);
        if (mayRest)
            _animatorlar.Add(animator);
    }
}
