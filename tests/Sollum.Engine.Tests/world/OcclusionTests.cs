using static Sollum.Testing.SampleWorld;

namespace Sollum.Engine.Tests;

public sealed class OcclusionTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly Camera _camera = new SceneObject("Camera").Add<Camera>();

    // A wall 10 wide and 6 high whose near face stands 9.5 ahead of the camera.
    private readonly MeshRenderer _wall = Put(Mesh.Cube, Paint(0x808080), new Vector3(0, 0, 10), new Vector3(10, 6, 1));

    public void Dispose() => _stage.Dispose();

    /// <summary>Where a thing stands behind the wall, and whether any of it shows.</summary>
    [Scenarios]
    [InlineData("well behind", false)]
    [InlineData("behind, nearly at its edge", false)]
    [InlineData("past its edge by a pixel", true)]
    [InlineData("over its top by a pixel", true)]
    [InlineData("before it", true)]
    public void A_thing_wholly_behind_a_wall_is_not_drawn_and_one_that_peeks_past_it_is(string place, bool shows)
    {
        var thing = Cube(place);
        LookTwice();
        Assert.Equal(shows, IsDrawn(thing));
        Assert.True(IsDrawn(_wall));
    }

    [Scenario]
    public void What_a_wall_hid_is_drawn_again_as_soon_as_the_wall_or_the_camera_moves()
    {
        var thing = Cube("well behind");
        LookTwice();
        Assert.False(IsDrawn(thing));

        _wall.Transform.Position += new Vector3(8, 0, 0);
        _stage.Step();
        Assert.True(IsDrawn(thing));
        LookTwice();
        Assert.True(IsDrawn(thing));

        _wall.Transform.Position -= new Vector3(8, 0, 0);
        LookTwice();
        Assert.False(IsDrawn(thing));
        _camera.Transform.Position = new Vector3(7, 0, 0);
        _stage.Step();
        Assert.True(IsDrawn(thing));
        // The camera turned away from the wall and back sees the same.
        _camera.Transform.Position = Vector3.Zero;
        LookTwice();
        Assert.False(IsDrawn(thing));
    }

    [Scenario]
    public void A_wall_that_is_see_through_or_shows_its_left_out_side_hides_nothing()
    {
        var thing = Cube("well behind");
        LookTwice();
        Assert.False(IsDrawn(thing));
        _wall.Overrides.SetFloat("_Alpha", 0.5f);
        LookTwice();
        Assert.True(IsDrawn(thing));

        // A sheet is drawn from one side only, so only one of its two ways round hides what lies behind it.
        _wall.Object.SetActive(false);
        var sheet = Put(Mesh.Quad, Paint(0x808080), new Vector3(0, 0, 10), new Vector3(10, 6, 1));
        var hides = new List<bool>();
        foreach (var yaw in new[] { 0f, 180f })
        {
            sheet.Transform.Angles = new Vector3(0, yaw, 0);
            LookTwice();
            Assert.True(IsDrawn(sheet));
            hides.Add(!IsDrawn(thing));
        }
        Assert.Equal(1, hides.Count(hidden => hidden));
    }

    // The wall's near face ends at x = 5 and y = 3: a unit cube behind it, or one whose nearest edge lies a
    // pixel beyond that in the picture.
    private MeshRenderer Cube(string place)
    {
        const float Z = 20;
        var position = place switch
        {
            "well behind" => new Vector3(1, 0.5f, Z),
            "behind, nearly at its edge" => new Vector3(9.2f, 0, Z),
            "past its edge by a pixel" => new Vector3(Beyond(Vector3.UnitX, 5) - 0.5f, 0, Z),
            "over its top by a pixel" => new Vector3(0, Beyond(Vector3.UnitY, 3) - 0.5f, Z),
            _ => new Vector3(1, 0.5f, 5),
        };
        return Put(Mesh.Cube, Paint(0xC83C32), position, Vector3.One);

        // How far out along an axis the cube's nearest edge must lie to show a pixel past the wall's edge.
        float Beyond(Vector3 axis, float wallEdge)
        {
            var middle = _camera.WorldToScreen(new Vector3(0, 0, Z));
            var edge = Vector2.Distance(_camera.WorldToScreen(new Vector3(0, 0, 9.5f) + axis * wallEdge).XY, middle.XY);
            var at = wallEdge;
            while (
                Vector2.Distance(_camera.WorldToScreen(new Vector3(0, 0, Z - 0.5f) + axis * at).XY, middle.XY)
                < edge + 1
            )
                at += 0.001f;
            return at;
        }
    }

    private void LookTwice() => _stage.Step(2);

    private static bool IsDrawn(Renderer renderer)
    {
        var items = WorldDrawing.Views[0].Items;
        return Enumerable.Range(0, items.Count).Any(i => items[i].Bounds == renderer.Bounds);
    }
}
