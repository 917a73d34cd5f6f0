using System.Collections.Frozen;

namespace Sollum.Client;

/// <summary>
/// Holds a weapon in its idle placement while its character does not act, in its normal placement while it attacks,
/// casts or greets, and blends in a running placement while it runs.
/// </summary>
public sealed class SilahBeklemeDurusu : Component
{
    /// <summary>The states in which the character acts, and holds the weapon as it was placed.</summary>
    public static readonly FrozenSet<string> HareketDurumlari = (
        (string[])
            [
                "BasicAttack",
                "BasicAttackOther",
                .. Enumerable.Range(1, 9).Select(n => $"Attack{n}"),
                .. Enumerable.Range(1, 9).Select(n => $"Magic{n}"),
                .. Enumerable.Range(1, 12).Select(n => $"Greeting{n}"),
            ]
    ).ToFrozenSet(StringComparer.Ordinal);

    /// <summary>The state of running.</summary>
    public const string KosuHash = "run";

    // Back to the normal placement three times as fast as to the idle one.
    private const float ToIdlePerSecond = 4;
    private const float ToActingPerSecond = 12;
    private const float RunPerSecond = 6;

    private Animator? _animator;
    private Vector3 _temelPoz,
        _beklemePoz;
    private Vector3 _temelOlc,
        _beklemeOlc;
    private Quaternion _temelRot,
        _beklemeRot;
    private float _agirlik = 1;
    private bool _kosuVar;
    private Vector3 _kosuPoz,
        _kosuOlc;
    private Quaternion _kosuRot;
    private float _kosuAgirlik;
    private PlayerClassDatas? _sinif;
    private bool _sonBekleme = true;

    /// <summary>How much of the idle placement is shown: 0 normal, 1 idle.</summary>
    public float Agirlik => _agirlik;

    /// <summary>How much of the running placement is in the idle one.</summary>
    public float KosuAgirlik => _kosuAgirlik;

    /// <summary>Sets the weapon's placements; the normal one is where it was just put.</summary>
    public void Kur(
        PlayerClassDatas? sinif,
        UserEquipmentRotPos temel,
        UserEquipmentRotPos bekleme,
        UserEquipmentRotPos? kosu
    )
    {
        (_sinif, _kosuVar) = (sinif, kosu is not null);
        if (kosu is not null)
            (_kosuPoz, _kosuRot, _kosuOlc) = (kosu.LocalPosition, kosu.LocalRotation, kosu.LocalScale);
        _animator = FindAnimator();
        (_temelPoz, _temelRot, _temelOlc) = (temel.LocalPosition, temel.LocalRotation, temel.LocalScale);
        (_beklemePoz, _beklemeRot, _beklemeOlc) = (bekleme.LocalPosition, bekleme.LocalRotation, bekleme.LocalScale);
        _agirlik = IsIdle() ? 1 : 0;
        _sonBekleme = _agirlik == 1;
        Apply();
        Log.Info(
            $"[SILAH BEKLEME] {Object.Name}: bekleme/hareket tutusu kuruldu (animator {_animator?.Object.Name ?? "YOK"})"
        );
    }

    protected override void OnLateUpdate()
    {
        var idle = IsIdle();
        if (idle != _sonBekleme)
        {
            _sonBekleme = idle;
            if (Host.IsDevelopment)
                Log.Info($"[SILAH BEKLEME] {Object.Name}: {(idle ? "bekleme tutusu" : "hareket tutusu")}");
        }
        var delta = Time.Delta;
        _agirlik = Towards(_agirlik, idle ? 1 : 0, (idle ? ToIdlePerSecond : ToActingPerSecond) * delta);
        _kosuAgirlik = Towards(_kosuAgirlik, KosuyorMu() ? 1 : 0, RunPerSecond * delta);
        Apply();
    }

    private static float Towards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.Sign(target - value) * step;

    private void Apply()
    {
        var (position, rotation, scale) = (_beklemePoz, _beklemeRot, _beklemeOlc);
        if (_kosuVar && _kosuAgirlik > 0)
        {
            var run = Math.Clamp(_kosuAgirlik, 0, 1);
            (position, rotation, scale) = (
                Vector3.Lerp(position, _kosuPoz, run),
                Quaternion.Slerp(rotation, _kosuRot, _kosuAgirlik),
                Vector3.Lerp(scale, _kosuOlc, run)
            );
        }
        var w = Math.Clamp(_agirlik, 0, 1);
        Transform.SetLocal(
            _temelPoz + (position - _temelPoz) * w,
            Quaternion.Slerp(_temelRot, rotation, _agirlik),
            _temelOlc + (scale - _temelOlc) * w
        );
    }

    private bool IsIdle()
    {
        if (ActiveAnimator() is not { LayerCount: > 0 } animator)
            return true;
        return !(
            animator.StateOf(0) is { } now && HareketDurumlari.Contains(now.Name)
            || animator.FadingStateOf(0) is { } before && HareketDurumlari.Contains(before.Name)
        );
    }

    // The state that a layer fades to is the one that counts.
    private bool KosuyorMu() =>
        _kosuVar && ActiveAnimator() is { LayerCount: > 0 } animator && animator.StateOf(0)?.Name == KosuHash;

    private Animator? ActiveAnimator()
    {
        if (_animator.Live() is not { IsRunning: true })
            _animator = FindAnimator();
        return _animator.Live() is { IsRunning: true, Set: not null } found ? found : null;
    }

    private Animator? FindAnimator()
    {
        if (_sinif.Live() is not { } model)
            return Object.GetInAncestors<Animator>();
        if (model.PlayerAnimationController?.Animator is { } bound)
            return bound;
        return model.Object.GetInSubtree<Animator>();
    }
}
