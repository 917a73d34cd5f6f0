namespace Sollum.Engine;

// What would be drawn wholly behind the houses, walls and hills of a view is left out. The large solid things in
// view are laid, nearest first, into a grid of the pixels that they cover; one that those before it already hide is
// left out itself, and everything else is judged against the whole grid. A thing is only left out where every pixel
// that it could touch lies behind what is drawn there, so the picture stays as it was.
//
// Laying the grid costs more than drawing what it hides saves, so it is laid only for a camera that has stood still
// before still occluders for two looks, and kept for as long as they all stay so: a player who stops in town, at a
// stall or in a crowd. A camera on the move draws everything in view, as it always has.
internal sealed partial class CameraView
{
    // Things smaller than this across, and triangles smaller than this, hide too little to be worth laying in.
    private const float OccluderSize = 4;
    private const float OccluderTriangleArea = 0.5f;

    private readonly Occlusion _occlusion = new();
    private readonly List<(float Distance, int Item)> _occluders = [];

    // The occluders of the last look, nearest first, and whether the grid holds them; if so, which were hidden.
    private readonly List<Occluder> _lastOccluders = [];
    private Matrix4x4 _lastThrough;
    private Vector2 _lastPixels;
    private bool _lastIsSampledWithin;
    private bool _isLaid;

    private bool[] _isJudged = new bool[64];
    private bool[] _isHidden = new bool[64];

    private record struct Occluder(Mesh Mesh, int Version, Submesh Part, Matrix4x4 ToWorld, FaceCulling Cull)
    {
        public bool IsHidden;
    }

    /// <summary>How many of the last look's draw items were left out as hidden.</summary>
    public int HiddenCount { get; private set; }

    private void LeaveOutHidden()
    {
        HiddenCount = 0;
        var count = Items.Count;
        if (Camera.IsOrthographic || count == 0)
            return;
        _occluders.Clear();
        for (var i = 0; i < count; i++)
        {
            ref readonly var item = ref Items.Added(i);
            if (IsOccluder(item))
                _occluders.Add((Vector3.Distance(item.Bounds.ClosestPoint(Eye), Eye), i));
        }
        _occluders.Sort();
        if (!IsAsLastLooked())
        {
            RememberOccluders();
            return;
        }
        if (_isHidden.Length < count)
            (_isHidden, _isJudged) = (new bool[count * 2], new bool[count * 2]);
        Array.Clear(_isHidden, 0, count);
        Array.Clear(_isJudged, 0, count);
        if (!_isLaid)
            LayOccluders();
        for (var k = 0; k < _occluders.Count; k++)
            (_isJudged[_occluders[k].Item], _isHidden[_occluders[k].Item]) = (true, _lastOccluders[k].IsHidden);
        if (_occlusion.IsEmpty)
            return;
        for (var i = 0; i < count; i++)
        {
            ref readonly var item = ref Items.Added(i);
            if (!_isJudged[i] && MayBeHidden(item) && _occlusion.Hides(item.Bounds))
                _isHidden[i] = true;
        }
        HiddenCount = Items.LeaveOut(_isHidden);
    }

    private bool IsAsLastLooked()
    {
        if (
            _lastThrough != WorldToClip
            || (_lastPixels, _lastIsSampledWithin) != DrawnPixels()
            || _lastOccluders.Count != _occluders.Count
        )
            return false;
        for (var k = 0; k < _occluders.Count; k++)
        {
            ref readonly var item = ref Items.Added(_occluders[k].Item);
            var last = _lastOccluders[k];
            if (
                last.Mesh != item.Mesh
                || last.Version != item.Mesh.Version
                || last.Part != item.Part
                || last.Cull != item.Surface.Cull
                || last.ToWorld != item.ToWorld
            )
                return false;
        }
        return true;
    }

    private void RememberOccluders()
    {
        (_lastThrough, (_lastPixels, _lastIsSampledWithin), _isLaid) = (WorldToClip, DrawnPixels(), false);
        _lastOccluders.Clear();
        foreach (var (_, index) in _occluders)
        {
            ref readonly var item = ref Items.Added(index);
            _lastOccluders.Add(new Occluder(item.Mesh, item.Mesh.Version, item.Part, item.ToWorld, item.Surface.Cull));
        }
    }

    private void LayOccluders()
    {
        _isLaid = true;
        _occlusion.Begin(WorldToClip, _lastPixels, _lastIsSampledWithin);
        var pixelsAtOne = Camera.Projection.M22 * _lastPixels.Y / 2;
        for (var k = 0; k < _occluders.Count; k++)
        {
            var (distance, index) = _occluders[k];
            ref readonly var item = ref Items.Added(index);
            var isHidden = _occlusion.Hides(item.Bounds);
            _lastOccluders[k] = _lastOccluders[k] with { IsHidden = isHidden };
            if (isHidden || OccluderShape.Of(item.Mesh) is not { } shape)
                continue;
            // Triangles that come out too small in the picture to cover a few cells are passed over; their area
            // grows with the square of the object's scale.
            var seen = distance / pixelsAtOne;
            var area = Math.Max(OccluderTriangleArea, _occlusion.LeastPixels * seen * seen);
            var scale = MathF.Pow(MathF.Abs(item.ToWorld.GetDeterminant()), 2f / 3);
            _occlusion.Lay(shape, item.ToWorld, item.Part, item.Surface.Cull, Eye, area / Math.Max(scale, 1e-6f));
        }
    }

    // The world is drawn into the window at the render scale, and whole into a camera's own picture; with several
    // samples a pixel where the renderer does anti-aliasing.
    private (Vector2 Pixels, bool IsSampledWithin) DrawnPixels()
    {
        var scale = Camera.Target.Live() is null ? Quality.RenderScale : 1;
        var (width, height) = ((int)(Camera.PixelSize.X * scale), (int)(Camera.PixelSize.Y * scale));
        var isSampledWithin = WorldDrawing.Backend?.SamplesWithinPixels ?? false;
        return (new Vector2(Math.Max(width, 1), Math.Max(height, 1)), isSampledWithin);
    }

    // Drawn solid, whole and unbent, where the camera finds it: what it covers on the grid is what it covers on screen.
    // What is wide and flat, such as the ground of a town, lies under what stands on it and hides next to nothing.
    private static bool IsOccluder(in DrawItem item)
    {
        ref readonly var surface = ref item.Surface;
        var size = item.Bounds.Size;
        return item.Skin is null
            && surface.Shading is Shading.Lit or Shading.Unlit or Shading.Floor
            && surface.Queue <= DrawQueue.LastOpaque
            && !surface.IsBlended
            && !surface.IsFading
            && surface.Cutoff <= 0
            && surface.WritesDepth
            && surface.TestsDepth
            && (!item.IsMirrored || surface.Cull == FaceCulling.None)
            && size.Length() >= OccluderSize
            && size.Y >= Math.Min(size.X, size.Z) / 4;
    }

    // What is drawn over everything, and the sky, which lies beyond it all, are never judged.
    private static bool MayBeHidden(in DrawItem item) => item.Surface.TestsDepth && item.Surface.Shading != Shading.Sky;
}
