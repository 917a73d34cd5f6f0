/*
 * Surrounds an NPC with additive quads sized from the bounds of its renderers. Ekle attaches the
 * component; OnStarted then builds the materials and quads under one root, _kok, and measures the
 * model with Olc. Each OnUpdate derives positions, sizes and brightness from the clock _gecen, the
 * radius _yaricap and the height _boy. While _kok is null, nothing was built and OnUpdate does
 * nothing.
 */
namespace Sollum.Client;

/// <summary>
/// The violet aura of the chaos stone: two rings that turn against each other on the ground, a pulsing column of
/// light as tall as the stone, a flash at its top and sparks that spiral up round it. It hides while the stone is dead.
/// </summary>
public sealed class ChaosStoneEfekti : Component
{
    public static readonly Color MOR = new(0.72f, 0.28f, 1);
    public static readonly Color EFLATUN = new(1, 0.3f, 0.85f);

    /// <summary>The sparks.</summary>
    public const int PARILTI = 14;

    /// <summary>The seconds of visible time in which the stone is measured again every frame.</summary>
    public const float OLCUM_SURESI = 3;

    /// <summary>
    /// Scratch list shared by all instances; its content counts only within one call of Olc, which
    /// clears it first.
    /// </summary>
    private static readonly List<Renderer> _olculen = [];

    private Npc? _npc;
    private SceneObject? _kok;
    private Transform _halka1 = null!,
        _halka2 = null!,
        _sutun = null!;
    private Transform? _parlama;
    private readonly Transform[] _p = new Transform[PARILTI];
    private readonly float[] _pFaz = new float[PARILTI];
    private Material? _halkaM1,
        _halkaM2,
        _sutunM,
        _parlamaM,
        _noktaM;
    /// <summary>
    /// This size and the height below stay in force until Olc finds a renderer to measure.
    /// </summary>
    private float _yaricap = 1.5f;
    private float _boy = 3;
    private float _gecen;
    private bool _gorunur = true;

    public float Boy => _boy;
    public float Gecen => _gecen;

    /// <summary>Marks a chaos stone, once; nothing without the additive shader.</summary>
    public static ChaosStoneEfekti? Ekle(Npc? npc)
    {
        // A second call for the same NPC gives null, not the existing effect. The shader is
        // checked here because EfektOrtak would otherwise fall back to the unlit one.
        if (
            !npc.IsLive()
            || npc.Object.Get<ChaosStoneEfekti>() is not null
            || Shader.Find(GameShaders.AdditiveEffect) is null
        )
            return null;
        var efekt = npc.Object.Add<ChaosStoneEfekti>();
        efekt._npc = npc;
        return efekt;
    }

    protected override void OnStarted()
    {
        _halkaM1 = EfektOrtak.Malzeme("ortak_halka", MOR, 2.2f);
        _halkaM2 = EfektOrtak.Malzeme("ortak_halka", EFLATUN, 1.6f);
        _sutunM = EfektOrtak.Malzeme("ortak_sutun", MOR, 1.8f);
        _parlamaM = EfektOrtak.Malzeme("ortak_flash", EFLATUN, 1.8f);
        _noktaM = EfektOrtak.Malzeme("ortak_nokta", EFLATUN, 2.5f);
        // The second ring shares the first one's texture, so it needs no check; the flash is
        // optional. Materials already made are still freed in OnDestroyed.
        if (_halkaM1 is null || _sutunM is null || _noktaM is null)
        {
            Enabled = false;
            return;
        }

        _kok = new SceneObject("ChaosStoneEfekti", Object) { Layer = GameLayers.Effects };
        var kok = _kok.Transform;
        _halka1 = EfektOrtak.Quad(kok, "halka1", _halkaM1, 1, 1);
        _halka2 = EfektOrtak.Quad(kok, "halka2", _halkaM2, 1, 1);
        _sutun = EfektOrtak.Quad(kok, "sutun", _sutunM, 1, 1);
        if (_parlamaM is not null)
            _parlama = EfektOrtak.Quad(kok, "parlama", _parlamaM, 1, 1);
        for (var i = 0; i < PARILTI; i++)
        {
            _p[i] = EfektOrtak.Quad(kok, "parilti" + i, _noktaM, 0.35f, 0.35f);
            _pFaz[i] = i / (float)PARILTI;
        }
        foreach (var part in kok.Object.GetAllInSubtree<Transform>())
            part.Object.Layer = GameLayers.Effects;
        Olc();
    }

    /// <summary>Fits the aura to what the stone's model draws.</summary>
    public void Olc()
    {
        _olculen.Clear();
        Object.GetAllInSubtree(_olculen, activeOnly: true);
        Bounds? kutu = null;
        foreach (var renderer in _olculen)
        {
            // The aura's own quads must be left out, or it would measure itself and grow: the
            // column alone is 2.4 times _boy.
            if (
                renderer is ParticleRenderer
                || !renderer.Enabled
                || (_kok is not null && renderer.Object.IsWithin(_kok))
            )
                continue;
            var b = renderer.Bounds;
            kutu = kutu is { } k ? k.Including(b) : b;
        }
        // With nothing to measure, the last sizes stay.
        if (kutu is not { } box)
            return;
        _yaricap = Math.Clamp(Math.Max(box.Extents.X, box.Extents.Z), 0.8f, 6);
        _boy = Math.Clamp(box.Size.Y, 1.5f, 12);
    }

    protected override void OnUpdate()
    {
        if (_kok is null)
            return;
        // Without an NPC the aura counts as visible. While hidden, the clock stands still, so the
        // motion and the measuring period resume where they stopped.
        var gorunur = _npc is not { } npc || npc.IsAlive;
        if (gorunur != _gorunur)
            _kok.SetActive(_gorunur = gorunur);
        if (!gorunur)
            return;

        _gecen += Time.Delta;
        var t = _gecen;
        if (t < OLCUM_SURESI)
            Olc();
        // Swings between 0 and 1 about every 2.6 seconds; the second ring uses 1 - a, so it
        // shrinks and dims as the first grows and brightens.
        var a = 0.5f + 0.5f * MathF.Sin(2.4f * t);
        var kam = EfektOrtak.Kamera;

        _halka1.SetLocal(new(0, 0.08f, 0), Rotation.Euler(90, 40 * t, 0), Flat(_yaricap * (2.6f + 0.25f * a)));
        EfektOrtak.Parlat(_halkaM1, 1.6f + a);
        _halka2.SetLocal(new(0, 0.12f, 0), Rotation.Euler(90, -65 * t, 0), Flat(_yaricap * (1.9f + 0.3f * (1 - a))));
        EfektOrtak.Parlat(_halkaM2, 1 + (1 - a));

        // Raising the quad by half its height puts its foot on the ground: a _boy of 3 gives a
        // height of 7.2 and a centre at 3.6. The position is set before BakDikey, which reads it.
        var h = 2.4f * _boy;
        _sutun.LocalPosition = new(0, h / 2, 0);
        _sutun.LocalScale = new((1.1f + 0.2f * a) * _yaricap, h, 1);
        EfektOrtak.BakDikey(_sutun, kam);
        EfektOrtak.Parlat(_sutunM, 1 + a);

        if (_parlama is not null)
        {
            _parlama.LocalPosition = new(0, 0.95f * _boy, 0);
            _parlama.LocalScale = Flat((1.6f + 0.6f * a) * _yaricap);
            EfektOrtak.Bak(_parlama, kam);
            EfektOrtak.Parlat(_parlamaM, 0.8f + 1.4f * a);
        }

        for (var i = 0; i < PARILTI; i++)
        {
            // Each spark's life runs from 0 to 1 in 2.5 seconds, offset by its phase: spark 7 has
            // phase 0.5, so at t = 1 its k is 0.9.
            var k = Maths.Clamp01(Frac(t / 2.5f + _pFaz[i]));
            var aci = (90 * t + 360 * _pFaz[i] + 180 * k) * MathF.PI / 180;
            var r = _yaricap * (1.3f - 0.5f * k);
            _p[i].LocalPosition = new(r * MathF.Cos(aci), 1.6f * k * _boy, r * MathF.Sin(aci));
            // Size is 0.1 at both ends of the life and 0.55 midway, so the jump back to the ground
            // happens when the spark is smallest.
            _p[i].LocalScale = Flat(0.1f + 0.45f * MathF.Sin(MathF.PI * k));
            EfektOrtak.Bak(_p[i], kam);
        }
    }

    protected override void OnDestroyed()
    {
        // Malzeme makes a fresh material per call and leaves its destruction to the caller;
        // entries are null where none was made.
        foreach (var m in new[] { _halkaM1, _halkaM2, _sutunM, _parlamaM, _noktaM })
            m?.DestroyNow();
    }

    private static Vector3 Flat(float size) => new(size, size, 1);

    private static float Frac(float x) => x - MathF.Floor(x);
}
