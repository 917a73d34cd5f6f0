/*
 * Checks that renderers out of view are passed over cheaply and still show up on time. Counted is
 * a renderer that counts how often its Bounds are read, which is what measuring means here. The
 * scenarios put such parts under a root with Part, step the stage, and compare Measures and
 * IsVisible. CullGroup.LooksBetweenMeasures sets how many frames they run, so that the checks
 * follow that number if it changes.
 */
namespace Sollum.Engine.Tests;

public sealed class CullGroupTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly SceneObject _figure = new("Figure");

    public CullGroupTests()
    {
        new SceneObject("Camera").Add<Camera>();
        // Behind the camera, which stands at the origin and looks along +Z. Scenarios that want
        // the figure in view move it.
        _figure.Transform.Position = new Vector3(0, 0, -10);
    }

    public void Dispose() => _stage.Dispose();

    [Scenario]
    public void The_renderers_of_a_figure_out_of_view_are_measured_only_now_and_then()
    {
        Counted[] parts = [Part(Vector3.Zero), Part(Vector3.UnitY)];
        _stage.Step(CullGroup.LooksBetweenMeasures * 3);

        // Measuring in each frame would give three times LooksBetweenMeasures. Up to 4 allows for
        // a first measure and one for each interval.
        Assert.All(parts, part => Assert.InRange(part.Measures, 1, 4));
        Assert.All(parts, part => Assert.False(part.IsVisible));

        _figure.Transform.Position = new Vector3(0, 0, 10);
        // A move of the root must show in the very next frame, without waiting for a measuring
        // look.
        _stage.Step();
        Assert.All(parts, part => Assert.True(part.IsVisible));
    }

    [Scenario]
    public void A_figure_just_above_the_view_is_passed_over_though_the_box_around_its_ball_reaches_in()
    {
        // The view's top edge at 10 m, and a part's ball of 0.87 m standing 1.02 m above it: the box around the ball
        // reaches 1.18 m towards the view along the edge's normal.
        var top = 10 * MathF.Tan(MathF.PI / 6);
        // The edge is at 10 * tan 30° = 5.77. A unit cube's half diagonal is 0.87, and standing
        // 1.18 higher keeps its middle 1.18 * cos 30° = 1.02 from the slanted edge, so the ball is
        // outside. The box around the ball reaches 0.87 * (cos 30° + sin 30°) = 1.18, so a test by
        // box would let it in.
        _figure.Transform.Position = new Vector3(0, top + 1.18f, 10);
        var part = Part(Vector3.Zero);
        _stage.Step(CullGroup.LooksBetweenMeasures * 3);
        Assert.InRange(part.Measures, 1, 4);
        Assert.False(part.IsVisible);

        // Half in view, the figure is looked at part by part.
        _figure.Transform.Position = new Vector3(0, top, 10);
        // Two units above the edge and wholly outside, while the first part lies across it. Their
        // shared root must not make both visible.
        var above = Part(new Vector3(0, 2, 0));
        _stage.Step(CullGroup.LooksBetweenMeasures * 2);
        Assert.True(part.IsVisible);
        Assert.False(above.IsVisible);
    }

    [Scenario]
    public void A_part_in_view_is_seen_in_every_frame_though_its_root_is_not()
    {
        // The root is at -10, so this part stands at 10 in front of the camera while the other is
        // behind it. Checking each frame over two intervals covers frames with a measuring look
        // and frames without one.
        var reaching = Part(new Vector3(0, 0, 20));
        var near = Part(Vector3.Zero);
        for (var frame = 0; frame < CullGroup.LooksBetweenMeasures * 2; frame++)
        {
            _stage.Step();
            Assert.True(reaching.IsVisible);
            Assert.False(near.IsVisible);
        }
    }

    [Scenario]
    public void A_part_that_comes_or_goes_into_view_while_its_figure_is_passed_over_shows_in_time()
    {
        var moving = Part(Vector3.Zero);
        var shown = Part(Vector3.Zero);
        _stage.Step(2);
        // Moved while disabled, to 10 in front of the camera, so that nothing but the enabling can
        // bring it to notice.
        shown.Enabled = false;
        shown.Transform.LocalPosition = new Vector3(0, 0, 20);
        _stage.Step(2);

        // One that is enabled, or given another parent, is measured at once.
        shown.Enabled = true;
        _stage.Step();
        Assert.True(shown.IsVisible);
        var stand = new SceneObject("Stand");
        stand.Transform.Position = new Vector3(0, 0, -50);
        var adopted = new SceneObject("Torch", stand).Add(new Counted());
        _stage.Step(2);
        adopted.Object.SetParent(_figure);
        // Set after the new parent, so it counts from the figure: -10 + 20 = 10, in view.
        adopted.Transform.LocalPosition = new Vector3(0, 0, 20);
        _stage.Step();
        Assert.True(adopted.IsVisible);

        // One that moves on its own is found by the next measuring look.
        moving.Transform.LocalPosition = new Vector3(0, 0, 40);
        // The longest wait allowed: a part's own move need not be noticed earlier than this.
        _stage.Step(CullGroup.LooksBetweenMeasures);
        Assert.True(moving.IsVisible);
    }

    [Scenario]
    public void A_part_that_cannot_be_measured_keeps_its_figure_in_sight()
    {
        var broken = Part(Vector3.Zero);
        var near = Part(Vector3.Zero);
        // With NaN there is no telling where the part is, so the figure can't be ruled out as a
        // whole and its other part is measured in each frame.
        broken.Box = new Bounds(new Vector3(float.NaN), new Vector3(float.NaN));
        _stage.Step(CullGroup.LooksBetweenMeasures * 2);
        Assert.True(near.Measures >= CullGroup.LooksBetweenMeasures * 2);
    }

    [Scenario]
    public void The_scattered_renderers_of_a_zone_behind_the_camera_are_measured_only_now_and_then()
    {
        var zone = new SceneObject("Zone");
        // Both pairs share one root, and a ball around all four would take in the camera. To pass
        // over the pair behind, the renderers have to be told apart by place and not by root
        // alone.
        Counted[] behind = [Part(new Vector3(-5, 0, -100), zone), Part(new Vector3(5, 0, -100), zone)];
        Counted[] ahead = [Part(new Vector3(-5, 0, 100), zone), Part(new Vector3(5, 0, 100), zone)];
        _stage.Step(CullGroup.LooksBetweenMeasures * 3);

        Assert.All(behind, part => Assert.InRange(part.Measures, 1, 5));
        Assert.All(behind, part => Assert.False(part.IsVisible));
        Assert.All(ahead, part => Assert.True(part.IsVisible));

        // One that is put there later is measured at once.
        var added = Part(new Vector3(0, 0, 110), zone);
        _stage.Step();
        Assert.True(added.IsVisible);
    }

    [Scenario]
    public void Parts_that_come_go_and_change_roots_are_each_looked_at_once_a_frame()
    {
        var other = new SceneObject("Other");
        other.Transform.Position = new Vector3(2, 0, 10);
        _figure.Transform.Position = new Vector3(0, 0, 10);
        var parts = Enumerable.Range(0, 6).Select(i => Part(new Vector3(i * 0.1f, 0, 0))).ToArray();
        // From the third frame on three parts are off at a time: each is disabled in one frame and
        // enabled again three frames later. The moves go through the parts the other way round, so
        // frame 1 disables part 1, enables part 4 and moves part 5.
        for (var frame = 0; frame < 24; frame++)
        {
            parts[frame % 6].Enabled = false;
            parts[(frame + 3) % 6].Enabled = true;
            var moved = parts[(frame * 5) % 6].Object;
            // Switches between two roots that are both in view, so an enabled part must be visible
            // under either.
            moved.SetParent(moved.Parent == _figure ? other : _figure);
            var before = parts.Select(part => part.Measures).ToArray();
            _stage.Step();

            Assert.All(parts.Where(part => part.Enabled), part => Assert.True(part.IsVisible));
            // Exactly one measure for an enabled part: 0 would mean it was lost in the change, 2
            // that it is still listed in its old place as well. A disabled one must not be
            // measured.
            Assert.All(
                parts.Zip(before),
                pair => Assert.Equal(pair.First.Enabled ? 1 : 0, pair.First.Measures - pair.Second)
            );
        }
    }

    /// <summary>
    /// Puts the part under the figure unless another root is given. The offset is set after
    /// parenting and so is relative to the root.
    /// </summary>
    private Counted Part(Vector3 offset, SceneObject? root = null)
    {
        var part = new SceneObject("Part", root ?? _figure).Add(new Counted());
        part.Transform.LocalPosition = offset;
        return part;
    }

    private sealed class Counted : Renderer
    {
        public int Measures { get; private set; }

        /// <summary>
        /// Takes the place of the unit cube around the part's position when set. Reading Bounds
        /// counts as a measure either way.
        /// </summary>
        public Bounds? Box { get; set; }

        public override Bounds Bounds
        {
            get
            {
                Measures++;
                var at = Transform.Position;
                return Box ?? new Bounds(at - new Vector3(0.5f), at + new Vector3(0.5f));
            }
        }

        protected internal override Mesh? PrepareMesh(Camera camera) => Mesh.Cube;
    }
}
