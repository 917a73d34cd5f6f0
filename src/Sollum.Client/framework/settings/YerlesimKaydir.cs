namespace Sollum.Client;

/// <summary>Holds a HUD element at an offset and scale from its base. What other code does to the element becomes the new base.</summary>
public sealed class YerlesimKaydir : UiComponent
{
    private const float PositionTolerance = 1e-4f;
    private const float ScaleTolerance = 1e-6f;

    // The base position and scale, what this component last made of them, and whether it has yet.
    private Vector2 _taban;
    private Vector3 _tabanS;
    private Vector2 _son;
    private Vector3 _sonS;
    private bool _var;

    /// <summary>The offset.</summary>
    public Vector2 Hedef { get; set; }

    /// <summary>The scale.</summary>
    public float Olcek { get; set; } = 1;

    /// <summary>Undo the offset and scale, which the element's parent has, instead of applying them.</summary>
    public bool Ters { get; set; }

    private bool IsWhereLeft => _var && Vector2.DistanceSquared(Rect.Offset, _son) <= PositionTolerance;

    private bool IsScaledAsLeft => _var && Vector3.DistanceSquared(Rect.LocalScale, _sonS) <= ScaleTolerance;

    protected override void OnLateUpdate()
    {
        if (!IsWhereLeft)
            _taban = Rect.Offset;
        if (!IsScaledAsLeft)
            _tabanS = Rect.LocalScale;

        var scale = Math.Clamp(Olcek, 0.3f, 3);
        var anchorPoint = Rect.LocalPosition.XY - Rect.Offset;
        _son = Ters ? (_taban + anchorPoint - Hedef) / scale - anchorPoint : _taban + Hedef;
        _sonS = Ters ? _tabanS / scale : _tabanS * scale;
        _var = true;
        if (!IsWhereLeft)
            Rect.Offset = _son;
        Rect.LocalScale = _sonS;
    }

    protected override void OnDisabled()
    {
        if (IsWhereLeft)
            Rect.Offset = _taban;
        if (IsScaledAsLeft)
            Rect.LocalScale = _tabanS;
        _var = false;
    }
}
