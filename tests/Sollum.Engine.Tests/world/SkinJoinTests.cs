/*
 * Checks that a body and a cap worn on its arm are drawn as one skinned mesh, and that the joined
 * drawing keeps up with changes to either. The constructor makes a still figure, a camera before
 * it and the cap's mesh; each test puts the cap on with Wear, changes something and captures a
 * picture. DrawStats.LastFrame tells how many skinned meshes the last capture drew, so it is read
 * right after that capture. Pictures are compared with a small tolerance, by
 * StillFigure.AssertSamePicture.
 */
using static Sollum.Engine.Tests.StillFigure;

namespace Sollum.Engine.Tests;

/// <summary>A figure's skinned parts that look alike are drawn as one mesh, which follows every change of its parts.</summary>
public sealed class SkinJoinTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly Camera _camera;
    private readonly SkinnedRenderer _body;
    private readonly Mesh _cap;

    public SkinJoinTests()
    {
        _stage.Resize(320, 180);
        (var world, _body) = StillFigure.Make();
        _camera = world.Camera;
        _camera.Transform.Place(new Vector3(0, 2.5f, -4), Rotation.Euler(12, 0, 0));
        _cap = Cap(reach: 0.75f, colored: true);
    }

    public void Dispose() => _stage.Dispose();

    [Scenario(Window = true)]
    public void A_figure_is_drawn_in_one_draw_that_looks_as_its_parts_drawn_apart()
    {
        var cap = Wear(_cap);
        // A value that the renderer holds for its material's keeps a part apart, and leaves its look as it was.
        foreach (var part in new[] { _body, cap })
            part.Overrides.SetColor(part.Material!.Shader.ColorKey, part.Material.Color);
        var apart = _stage.Capture();
        // The count proves that the overrides really kept the two apart; otherwise the comparison
        // below would set a joined picture against another joined one.
        Assert.Equal(2, DrawStats.LastFrame.SkinnedMeshes);

        _body.Overrides.Clear();
        cap.Overrides.Clear();
        var joined = _stage.Capture();
        Assert.Equal(1, DrawStats.LastFrame.SkinnedMeshes);
        AssertSamePicture(apart, joined);
    }

    [Scenario(Window = true)]
    public void A_part_put_on_hidden_swapped_faded_or_taken_off_after_the_join_shows_at_once()
    {
        // The bare and the capped picture are the two references that later steps must come back
        // to.
        var bare = _stage.Capture();
        var cap = Wear(_cap);
        var capped = _stage.Capture();
        Assert.NotEqual(bare.Pixels, capped.Pixels);
        // The cap went on after the body had been drawn alone, so a join made earlier would lack
        // it.
        Assert.Equal(1, DrawStats.LastFrame.SkinnedMeshes);

        cap.Object.SetActive(false);
        AssertSamePicture(bare, _stage.Capture());
        cap.Object.SetActive(true);
        AssertSamePicture(capped, _stage.Capture());

        // Another level of detail is another mesh.
        cap.Mesh = Cap(reach: 0.95f, colored: false);
        var raised = _stage.Capture();
        Assert.NotEqual(capped.Pixels, raised.Pixels);
        Assert.Equal(1, DrawStats.LastFrame.SkinnedMeshes);
        cap.Mesh = _cap;
        AssertSamePicture(capped, _stage.Capture());

        // The cap shares the body's material. OwnMaterial gives the cap one of its own to fade, so
        // the body keeps its look, and putting the old list back restores the shared one.
        var worn = cap.Materials;
        cap.OwnMaterial!.Color = cap.OwnMaterial.Color.WithAlpha(0.4f);
        var faded = _stage.Capture();
        Assert.NotEqual(capped.Pixels, faded.Pixels);
        // A see-through part cannot share a draw with the solid body.
        Assert.Equal(2, DrawStats.LastFrame.SkinnedMeshes);
        cap.Materials = worn;
        AssertSamePicture(capped, _stage.Capture());

        cap.Object.DestroyNow();
        AssertSamePicture(bare, _stage.Capture());
    }

    [Scenario(Window = true)]
    public void A_joined_figure_out_of_sight_for_longer_than_unused_buffers_are_kept_is_drawn_as_it_was()
    {
        Wear(_cap);
        var seen = _stage.Capture();
        // An empty mask hides the figure from the camera, while drawing every frame lets the count
        // of idle frames run on.
        var mask = _camera.LayerMask;
        (_camera.LayerMask, _stage.DrawsEveryFrame) = (0, true);
        // Ten frames past the limit, so that the figure's unused buffers have been given up before
        // it is seen again.
        _stage.Step(Desktop.WorldPass.MeshIdleFrames + 10);
        (_camera.LayerMask, _stage.DrawsEveryFrame) = (mask, false);
        AssertSamePicture(seen, _stage.Capture());
    }

    private SkinnedRenderer Wear(Mesh mesh) => StillFigure.Wear(_body, mesh);
}
