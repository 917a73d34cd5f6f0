using static Sollum.Engine.Tests.StillFigure;

namespace Sollum.Engine.Tests;

/// <summary>A figure casts its shadow from the coarser copy of itself that it has, posed and dressed as it is drawn.</summary>
public sealed class ShadowCopyTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly SkinnedRenderer _body;
    private readonly Mesh _fine;

    // Stands in for a coarser copy: its arm is thicker, so that the picture shows which of the two casts.
    private readonly Mesh _copy;

    public ShadowCopyTests()
    {
        _stage.Resize(320, 180);
        (var world, _body) = Make();
        Quality.Shadows = true;
        // A low sun lays the shadow of the arm and the head far from the feet. The camera looks straight down on
        // that end of it, and the figure stands out of its view: a picture shows only what casts.
        world.Sun.Transform.Angles = new Vector3(25, 60, 0);
        var toward = world.Sun.Transform.Forward;
        var chest = new Vector3(0, 1.5f, 0);
        var fall = chest + toward * (chest.Y / -toward.Y);
        var yaw = MathF.Atan2(toward.X, toward.Z) * 180 / MathF.PI;
        world.Camera.Transform.Place(fall + new Vector3(0, 3.2f, 0), Rotation.Euler(90, yaw, 0));
        _fine = _body.Mesh!;
        _copy = Thicker(_fine, 0.06f);
        // A window's first frame may differ from the next by a step of colour here and there.
        _stage.Capture();
    }

    public void Dispose() => _stage.Dispose();

    [Scenarios(Window = true)]
    [InlineData(false)]
    [InlineData(true)]
    public void A_figure_casts_from_its_coarser_copy_and_one_without_from_its_own_mesh(bool isDressed)
    {
        // A worn piece is joined with the body, and the copy with it.
        if (isDressed)
            Wear(Cap(0.95f));
        var own = _stage.Capture();

        _body.ShadowMesh = _copy;
        var fromCopy = _stage.Capture();
        Assert.NotEqual(own.Pixels, fromCopy.Pixels);
        AssertSamePicture(CastingItself(_copy), fromCopy);

        _body.ShadowMesh = null;
        AssertSamePicture(own, _stage.Capture());
    }

    [Scenario(Window = true)]
    public void The_shadow_from_the_copy_follows_the_pose_and_what_is_worn()
    {
        _body.ShadowMesh = _copy;
        var held = _stage.Capture();

        _body.Bones[Arm]!.LocalRotation = Rotation.Euler(0, 0, 120);
        var raised = _stage.Capture();
        Assert.NotEqual(held.Pixels, raised.Pixels);
        AssertSamePicture(CastingItself(_copy), raised);

        var cap = Wear(Cap(0.95f));
        var capped = _stage.Capture();
        Assert.NotEqual(raised.Pixels, capped.Pixels);
        AssertSamePicture(CastingItself(_copy), capped);

        cap.Object.DestroyNow();
        AssertSamePicture(raised, _stage.Capture());
    }

    [Scenario(Window = true)]
    public void The_join_of_the_copies_is_made_again_when_a_part_changes()
    {
        var (cap, thicker) = (Wear(Cap(0.95f)), Thicker(_fine, 0.12f).Positions);
        _body.ShadowMesh = _copy;
        var joined = _stage.Capture();

        // The copy reshaped in place, as a mesh that is built again is.
        _copy.Positions = thicker;
        _copy.Changed();
        var reshaped = _stage.Capture();
        Assert.NotEqual(joined.Pixels, reshaped.Pixels);
        AssertSamePicture(CastingItself(_copy), reshaped);

        // The worn piece takes a copy of its own.
        var wider = Cap(0.95f, 0.4f);
        cap.ShadowMesh = wider;
        var fromBoth = _stage.Capture();
        Assert.NotEqual(reshaped.Pixels, fromBoth.Pixels);
        var worn = cap.Mesh;
        (cap.Mesh, cap.ShadowMesh) = (wider, null);
        AssertSamePicture(CastingItself(_copy), fromBoth);
        (cap.Mesh, cap.ShadowMesh) = (worn, wider);

        // The copy of the body is put off again.
        _body.ShadowMesh = null;
        (cap.Mesh, cap.ShadowMesh) = (wider, null);
        var own = _stage.Capture();
        (cap.Mesh, cap.ShadowMesh) = (worn, wider);
        AssertSamePicture(own, _stage.Capture());
    }

    // The picture with the copy drawn as the body itself, casting from itself: out of view, only its shadow shows.
    private Texture CastingItself(Mesh copy)
    {
        var wanted = _body.ShadowMesh;
        (_body.Mesh, _body.ShadowMesh) = (copy, null);
        var picture = _stage.Capture();
        (_body.Mesh, _body.ShadowMesh) = (_fine, wanted);
        return picture;
    }

    private SkinnedRenderer Wear(Mesh mesh) => StillFigure.Wear(_body, mesh);

    // The figure's mesh with the arm's vertices moved out from the line that it hangs along.
    private static Mesh Thicker(Mesh fine, float by) =>
        new(fine.Name + " thicker")
        {
            Positions =
            [
                .. fine.Positions.Select(
                    (p, i) =>
                        fine.Weights[i].Bone0 == Arm
                            ? p
                                + Vector3.Normalize(new Vector3(p.X - Shoulder.X, 0, p.Z) + new Vector3(1e-4f, 0, 0))
                                    * by
                            : p
                ),
            ],
            Normals = fine.Normals,
            Indices = fine.Indices,
            Weights = fine.Weights,
            BindPoses = fine.BindPoses,
        };
}
