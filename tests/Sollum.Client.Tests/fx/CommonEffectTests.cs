/*
 * Covers helpers that effects have in common: the timed destroy queue, the repair of emitter
 * shapes, the sound table parser, the height of markers above a name, and schools of fish. The
 * scenarios don't build on one another; a Stage supplies the scene and the clock, and results are
 * read from the objects or from what the helper returns.
 */
namespace Sollum.Client.Tests;

public sealed class CommonEffectTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Scenario]
    public void The_destroy_queue_takes_one_due_object_whatever_its_budget_and_skips_the_rest()
    {
        SceneObject[] objects = [new("late"), new("stale"), new("first"), new("second"), new("third")];
        foreach (var queued in objects)
            YokEtmeKuyrugu.Ekle(queued, queued.Name == "late" ? 1 : -1);
        objects[1].DestroyNow();
        // Objects that are destroyed or merely inactive both count as gone. The query runs anew at
        // each call.
        IEnumerable<string> Left() =>
            objects.Where(o => o is { IsDestroyed: false, IsActive: true }).Select(o => o.Name);

        // A budget of zero still removes one object. The stale one, already destroyed, doesn't use
        // up that turn, so "first" goes.
        YokEtmeKuyrugu.Isle(0);
        Assert.Equal(["late", "second", "third"], Left());
        YokEtmeKuyrugu.Isle(0.002f);
        Assert.Equal(["late"], Left());
        _stage.Run(1.1);
        YokEtmeKuyrugu.Isle(0);
        Assert.Equal(0, YokEtmeKuyrugu.Bekleyen);
    }

    [Scenario]
    public void Emitters_with_no_surface_become_tiny_spheres()
    {
        var effect = new SceneObject("Effect");
        // The three corners lie on one straight line, so the triangle has no area.
        var line = new Mesh { Positions = [new(0), new(1), new(2)], Indices = [0, 1, 2] };
        var squashed = MeshRenderer.Create("Squashed", Mesh.Cube, null);
        // A zero on a single axis is enough for the renderer to count as having no surface.
        squashed.Transform.LocalScale = new(1, 0, 1);
        EmitterShape Emitter(EmitterShapeKind kind, Mesh? mesh = null, MeshRenderer? renderer = null)
        {
            var shape = new SceneObject("Part", effect).Add<ParticleEmitter>().Shape;
            (shape.Kind, shape.Mesh, shape.MeshRenderer) = (kind, mesh, renderer);
            return shape;
        }
        EmitterShape[] broken =
        [
            Emitter(EmitterShapeKind.Mesh),
            Emitter(EmitterShapeKind.Mesh, line),
            Emitter(EmitterShapeKind.MeshRenderer, renderer: squashed),
            Emitter(EmitterShapeKind.SkinnedRenderer),
        ];
        // These three are sound and must be left alone; changing any would raise the count above
        // four.
        Emitter(EmitterShapeKind.Mesh, Mesh.Quad);
        Emitter(EmitterShapeKind.MeshRenderer, renderer: MeshRenderer.Create("Sound", Mesh.Cube, null));
        Emitter(EmitterShapeKind.Cone);

        Assert.Equal(broken.Length, ParcacikSekilOnarici.Onar(effect));
        Assert.All(broken, shape => Assert.Equal((EmitterShapeKind.Sphere, 0.05f), (shape.Kind, shape.Radius)));
    }

    [Scenario]
    public void The_sound_table_skips_comments_and_bad_lines_and_the_last_row_wins()
    {
        // Row 7 has too few columns and "seven" isn't a number, so both drop out. "+8" parses as 8
        // and replaces the earlier row; the second column is ignored, and an empty sound between
        // two others keeps its place.
        var rows = UxVurezeZodiSesler.Parse(
            "#5\tx\tcomment\r\n\n 6\tx\t a \r\n7\tshort\nseven\tx\tb\n8\tx\told\n+8\t\tnew\t\tdie"
        );

        Assert.Equal(new Dictionary<int, string[]> { [6] = ["a"], [8] = ["new", "", "die"] }, rows);
    }

    [Scenario]
    public void A_marker_is_lifted_until_its_lower_edge_is_where_it_should_be()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Position = new(0, 8, -10);
        camera.Transform.LookAt(Vector3.Zero);

        var height = IsimPlakasiUstu.YukseklikBul(camera, Vector3.Zero, 0.3f, 760);

        // The marker's lower edge lies 0.3 below the height found, so that point, not the centre,
        // must land on screen row 760, give or take 3.
        Assert.Equal(760, IsimPlakasiUstu.EkranY(camera, new Vector3(0, height - 0.3f, 0)), 3f);
    }

    /// <summary>
    /// The number asked for is held between 1 and 24, and half of the fish, rounded down, swim near
    /// the surface: 5 gives 2.
    /// </summary>
    [Scenarios]
    [InlineData(0, 1, 0)]
    [InlineData(5, 5, 2)]
    [InlineData(30, 24, 12)]
    public void A_school_has_its_fish_and_they_swim_head_first(int asked, int fish, int atSurface)
    {
        var school = new SceneObject("School");
        school.Add(new BalikSurusu { adet = asked, materyal = new Material(Shader.AlphaCut) });
        _stage.Step(2);
        var (first, before) = (school.Children[0].Transform, school.Children[0].Transform.Position);
        _stage.Step();

        Assert.Equal(fish, school.Children.Count);
        Assert.Equal(atSurface, school.Children.Count(child => child.Transform.Position.Y > -0.2f));
        // Compares the direction travelled in one step with the way the fish faces. Flat leaves
        // out the vertical part, so bobbing doesn't count.
        Assert.InRange((first.Position - before).Flat.AngleTo(first.Forward), 0, 10);
    }
}
