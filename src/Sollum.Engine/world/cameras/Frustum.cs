using System.Runtime.CompilerServices;

namespace Sollum.Engine;

/// <summary>The six planes around what a view and projection show.</summary>
public readonly struct Frustum
{
    private readonly Planes _planes;

    // The same planes scaled to unit normals, so that a point's distance to each is read off directly.
    private readonly Planes _unitPlanes;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        for (var axis = 0; axis < 3; axis++)
        {
            _planes[axis * 2] = columns.GetRow(3) + columns.GetRow(axis);
            _planes[axis * 2 + 1] = columns.GetRow(3) - columns.GetRow(axis);
        }
        for (var i = 0; i < 6; i++)
        {
            var plane = _planes[i];
            var length = new Vector3(plane.X, plane.Y, plane.Z).Length();
            _unitPlanes[i] = length > 0 ? plane / length : plane;
        }
    }

    /// <summary>
    /// False only when the ball is certainly outside. Closer than the box around the ball: a ball near a corner of
    /// the view, whose box reaches into it, is outside.
    /// </summary>
    public bool TouchesBall(Vector3 center, float radius)
    {
        var point = new Vector4(center, 1);
        foreach (var plane in _unitPlanes)
        {
            if (!(Vector4.Dot(plane, point) + radius >= 0))
                return false;
        }
        return true;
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
