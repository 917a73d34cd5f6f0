using System.Runtime.CompilerServices;

namespace Sollum.Engine;

/// <summary>What the spatial indexes ask of a box.</summary>
internal static class IndexBounds
{
    /// <summary>The box that including anything replaces.</summary>
    public static readonly Bounds Nothing = new(new(float.MaxValue), new(float.MinValue));

    extension(in Bounds box)
    {
        /// <summary>Half the surface, which measures how likely a query is to touch the box.</summary>
        public float Area => Vector3.Dot(box.Size, new(box.Size.Y, box.Size.Z, box.Size.X));

        /// <summary>The room that the box passes through during a move.</summary>
        public Bounds Swept(Vector3 move) => box.Including(new Bounds(box.Min + move, box.Max + move));

        public bool Holds(in Bounds other) =>
            Vector3.LessThanOrEqualAll(box.Min, other.Min) && Vector3.LessThanOrEqualAll(other.Max, box.Max);

        /// <summary>How far along the ray the box begins (0 from inside), or infinity if it is not met within reach.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Entry(in Beam beam, float reach)
        {
            var low = (box.Min - beam.Origin) * beam.Inverse;
            var high = (box.Max - beam.Origin) * beam.Inverse;
            var near = Vector3.MinNative(low, high);
            var far = Vector3.MaxNative(low, high);
            float enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
            float leave = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, reach));
            return enter <= leave ? enter : float.PositiveInfinity;
        }
    }
}
