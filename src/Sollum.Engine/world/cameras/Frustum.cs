using System.Runtime.CompilerServices;

namespace Sollum.Engine;

/// <summary>The six planes around what a view and projection show.</summary>
public readonly struct Frustum
{
    private readonly Planes _planes;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        for (var axis = 0; axis < 3; axis++)
        {
            _planes[axis * 2] = columns.GetRow(3) + columns.GetRow(axis);
            _planes[axis * 2 + 1] = columns.GetRow(3) - columns.GetRow(axis);
        }
    }

    /// <summary>False only when the box is certainly outside.</summary>
    public bool Touches(in Bounds box)
    {
        var (center, extents) = (new Vector4(box.Center, 1), new Vector4(box.Extents, 0));
        foreach (var plane in _planes)
        {
            if (!(Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0))
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 _first;
    }
}
