namespace Sollum.Client;

// Every builder reads its start value when the job starts, and interpolates without clamping.
public static partial class ElAnim
{
    /// <summary>Tweens the local scale.</summary>
    public static Is Olcek(Transform tr, Vector3 hedef, float sure) =>
        Tween(tr, sure, () => tr.LocalScale, (from, p) => tr.LocalScale = Vector3.Lerp(from, hedef, p));

    /// <summary>Tweens the local position.</summary>
    public static Is YerelKonum(Transform tr, Vector3 hedef, float sure) =>
        Tween(tr, sure, () => tr.LocalPosition, (from, p) => tr.LocalPosition = Vector3.Lerp(from, hedef, p));

    /// <summary>Tweens the position in the world.</summary>
    public static Is Konum(Transform tr, Vector3 hedef, float sure) =>
        Tween(tr, sure, () => tr.Position, (from, p) => tr.Position = Vector3.Lerp(from, hedef, p));

    /// <summary>Moves in the world at a speed; without a positive one, jumps.</summary>
    public static Is KonumHizla(Transform tr, Vector3 hedef, float hiz)
    {
        var job = Konum(tr, hedef, 1);
        job.Baslarken += () => job.Sure = hiz > 0 ? Vector3.Distance(tr.Position, hedef) / hiz : 0;
        return job;
    }

    /// <summary>Tweens the local rotation to Euler angles.</summary>
    public static Is YerelDonus(Transform tr, Vector3 hedefEuler, float sure)
    {
        var end = Rotation.Euler(hedefEuler);
        return Tween(tr, sure, () => tr.LocalRotation, (from, p) => tr.LocalRotation = Quaternion.Slerp(from, end, p));
    }

    /// <summary>Turns to look at a point.</summary>
    public static Is BakisYonu(Transform tr, Vector3 hedefKonum, float sure)
    {
        return Tween(tr, sure, Ends, (ends, p) => tr.Rotation = Quaternion.Slerp(ends.From, ends.To, p));

        (Quaternion From, Quaternion To) Ends()
        {
            var way = hedefKonum - tr.Position;
            return (tr.Rotation, way.LengthSquared() > 1e-6f ? Rotation.Look(way) : tr.Rotation);
        }
    }

    /// <summary>Punches the scale: it swings <paramref name="titresim"/> times, fading, and ends where it began.</summary>
    /// <param name="esneklik">How much of the swing goes the other way, from 0 to 1.</param>
    public static Is OlcekVurus(Transform tr, Vector3 vurus, float sure, int titresim = 10, float esneklik = 1) =>
        Tween(
                tr,
                sure,
                () => tr.LocalScale,
                (from, p) =>
                {
                    var swing = MathF.Sin(p * MathF.PI * Math.Max(1, titresim));
                    tr.LocalScale = from + vurus * ((1 - p) * (swing < 0 ? swing * Maths.Clamp01(esneklik) : swing));
                }
            )
            .SetEase(EgriTuru.Linear);

    /// <summary>Shakes the local position, or with <paramref name="donus"/> the angles, and ends where it began.</summary>
    /// <param name="titresim">Random points visited in a second.</param>
    /// <param name="sonumlu">Fade towards the end.</param>
    public static Is Sarsinti(Transform tr, float sure, Vector3 guc, int titresim, bool donus, bool sonumlu = true)
    {
        var shake = new Shake(Math.Max(1, Maths.RoundToInt(Math.Max(sure, 0.05f) * titresim)), guc, sonumlu);
        var job = donus
            ? Tween(tr, sure, () => tr.LocalAngles, (from, p) => tr.LocalAngles = from + shake.OffsetAt(p))
            : Tween(tr, sure, () => tr.LocalPosition, (from, p) => tr.LocalPosition = from + shake.OffsetAt(p));
        return job.SetEase(EgriTuru.Linear);
    }

    private static Is Tween<T>(object target, float seconds, Func<T> readStart, Action<T, float> apply)
    {
        T start = default!;
        return Olustur(target, seconds, () => start = readStart(), p => apply(start, p));
    }

    private sealed class Shake(int steps, Vector3 strength, bool fades)
    {
        private int _segment = -1;
        private Vector3 _previous;
        private Vector3 _next;

        public Vector3 OffsetAt(float progress)
        {
            var along = steps * progress;
            var segment = Math.Min(steps - 1, Maths.FloorToInt(along));
            if (segment != _segment)
            {
                (_previous, _segment) = (_next, segment);
                var fade = fades ? 1 - (float)segment / steps : 1;
                _next = segment < steps - 1 ? Dice.InSphere() * strength * fade : Vector3.Zero;
            }
            return progress >= 1 ? Vector3.Zero : Vector3.LerpClamped(_previous, _next, along - segment);
        }
    }
}
