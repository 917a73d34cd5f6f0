namespace Sollum.Client;

/// <summary>Shows how far an area skill reaches, and where it will land, while its button is dragged.</summary>
public sealed class SkillAreaController : Singleton<SkillAreaController>
{
    private const float TurnsPerSecond = 1;
    private const float CameraDegreesPerSecond = 200;

    private Transform _baseCircle = null!;
    private Transform _miniCircle = null!;
    private Transform _rotationTransform = null!;
    private SkillData? _skillData;

    /// <summary>The way of the drag: x to the right of the screen and z up it, each from -1 to 1.</summary>
    public Vector3 Direction { get; set; }

    /// <summary>How far out the aim is, as a share of the skill's radius.</summary>
    public float Percent { get; set; }

    /// <summary>The point aimed at.</summary>
    public Vector3 TargetPosiiton => _miniCircle.Position;

    public void ShowSkillArea(SkillData skill)
    {
        _skillData = skill;
        _baseCircle.LocalScale = new Vector3(2 * skill.Radius);
        _miniCircle.LocalScale = new Vector3(2 * skill.EffectRadius);
        Object.SetActive(true);
        // A tap may end before the frame does.
        PlaceCircles();
    }

    public void HideSkillArea()
    {
        _skillData = null;
        Object.SetActive(false);
    }

    protected override void OnAwake() { }

    protected override void OnLateUpdate()
    {
        _rotationTransform.Rotate(new Vector3(0, 0, 360 * TurnsPerSecond * Time.Delta));
        PlaceCircles();
        if (Math.Abs(Direction.X) > 0.5f)
            SmoothLookAt.instance?.IncreaseXDeg(Direction.X * CameraDegreesPerSecond);
    }

    private void PlaceCircles()
    {
        if (_skillData is null || MainPlayer.Instance is not { } player || Camera.Main is not { } camera)
            return;
        _baseCircle.Position = player.Transform.Position;
        var view = Rotation.Look(camera.Transform.Forward.Flat);
        _miniCircle.Rotation = Direction.Flat == Vector3.Zero ? view : Rotation.Look(view.Rotate(Direction.Flat));
        _miniCircle.Position =
            _baseCircle.Position + _miniCircle.Forward * _skillData.Radius * (Percent > 0 ? Percent : 0.001f);
    }

    [ScenePiece(ServiceOrder.SkillAreas)]
    private Component Layout()
    {
        var reach = GroundDecal.Build(HedefOku.HALKA, GroundDecal.RangeCircle, Color.Rgb(0x58C8FF));
        var area = GroundDecal.Build("Area", GroundDecal.RangeCircle, Color.Rgb(0xFF7A1E), shines: false);
        _rotationTransform = GroundDecal
            .Build("Spinner", GroundDecal.TargetRing, Color.Rgb(0xFF7A1E), 0.4f, shines: false)
            .Transform;
        // The aim stays at the player's height, so these must reach the ground on a slope.
        area.Transform.LocalScale = area.Transform.LocalScale with
        {
            Z = 3,
        };
        _rotationTransform.LocalScale = _rotationTransform.LocalScale with { Z = 3 };
        return Kit.Holder("SkillArea")
            .Holding(
                Kit.Holder("BaseCircle").Holding(reach).Bind(out _baseCircle),
                Kit.Holder("MiniCircle").Holding(area, _rotationTransform).Bind(out _miniCircle)
            )
            .Hidden();
    }
}
