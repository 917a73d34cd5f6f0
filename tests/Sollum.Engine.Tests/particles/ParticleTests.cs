using static Sollum.Engine.Tests.Scenery;

namespace Sollum.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly SceneObject _host = new("effect");

    public void Dispose() => _stage.Dispose();

    [Scenario]
    public void An_effect_waits_emits_its_round_and_lives_until_the_last_particle_below_it_dies()
    {
        var root = _host.Add(new ParticleEmitter { PlaysWhenEnabled = false });
        var sparks = new SceneObject("sparks", _host).Add(
            new ParticleEmitter
            {
                Delay = 0.5f,
                Loops = false,
                Burst = 5,
                Rate = 10.5f,
                Lifetime = 2,
            }
        );

        _stage.Run(0.4);
        Assert.Equal(0, sparks.ParticleCount);
        _stage.Run(1.5);
        Assert.Equal((15, false, true), (sparks.ParticleCount, sparks.IsEmitting, root.IsAlive));
        _stage.Run(1.7);
        Assert.False(root.IsAlive);
    }

    [Scenario]
    public void Stopping_lets_particles_live_and_clearing_does_not()
    {
        var root = _host.Add<ParticleEmitter>();
        var smoke = new SceneObject("smoke", _host).Add(
            new ParticleEmitter
            {
                Rate = 1000,
                MaxParticles = 30,
                Lifetime = 9,
            }
        );
        _stage.Run(2.5);
        root.Stop();
        Assert.Equal((30, false), (smoke.ParticleCount, smoke.IsEmitting));

        root.Stop(clear: true);
        _stage.Step();
        Assert.False(root.IsAlive);
        root.Play();
        _stage.Step();
        Assert.InRange(smoke.ParticleCount, 19, 20);
    }

    [Scenarios]
    [InlineData(true, 0)]
    [InlineData(false, 7)]
    public void Particles_fall_straight_down_and_follow_the_emitter_only_in_its_space(bool inWorldSpace, float x)
    {
        _host.Transform.Angles = new(90, 30, 0);
        _host
            .Add(
                new ParticleEmitter
                {
                    InWorldSpace = inWorldSpace,
                    Gravity = 1,
                    Lifetime = 2,
                }
            )
            .Emit(1);
        var renderer = _host.Add<ParticleRenderer>();
        _host.Transform.Position = new(7, 0, 0);
        _stage.Run(1);
        AssertNear(new(x, -4.9f, 0), renderer.Bounds.Center, 0.15f);
    }

    [Scenario]
    public void A_surface_shape_emits_from_the_faces_and_not_at_all_when_they_are_gone()
    {
        var wall = new SceneObject("wall").Add(new MeshRenderer { Mesh = Mesh.Quad });
        wall.Transform.Position = new(0, 0, 5);
        var emitter = _host.Add(
            new ParticleEmitter { Shape = { Kind = EmitterShapeKind.MeshRenderer, MeshRenderer = wall } }
        );
        emitter.Emit(50);
        wall.Object.DestroyNow();
        emitter.Emit(50);

        Assert.Equal(50, emitter.ParticleCount);
        Assert.All(emitter.Particles.ToArray(), particle => AssertNear(new(0, 0, 5), particle.Position, 0.71f));
    }

    [Scenario]
    public void An_authored_effect_is_drawn_with_its_size_and_colour_over_life()
    {
        var effect = Load(
            """
            { "scale": [2, 2, 2], "components": [
              { "type": "ParticleEmitter", "Burst": 1, "Size": 3, "Lifetime": [1, 1], "Color": "#FF0000", "Shape": { "Enabled": false },
                "ColorOverLife": [{ "At": 0, "Color": "#FFFFFF" }, { "At": 1, "Color": "#FFFFFF00" }],
                "SizeOverLife": [{ "At": 0, "Size": 0 }, { "At": 0.8, "Size": 1 }] },
              { "type": "ParticleRenderer", "LiesFlat": true }] }
            """
        )
            .Root.Clone();
        _stage.Run(0.42);

        var mesh = effect.Get<ParticleRenderer>()!.PrepareMesh(_host.Add<Camera>())!;
        Assert.False(effect.Get<ParticleEmitter>()!.Shape.Enabled);
        Assert.Equal(6, mesh.IndexCount);
        AssertNear(new(3, 0, 3), mesh.Bounds.Size);
        Assert.Equal(new Color(1, 0, 0, 0.6f).Packed, mesh.Colors[0]);
    }

    [Scenario(Window = true)]
    public void A_fountain_is_drawn_and_adds_up_to_white_where_it_is_dense()
    {
        new SceneObject("camera").Add(new Camera { Background = CameraBackground.Color }).Transform.Position = new(
            0,
            2,
            -6
        );
        _host.Add(
            new ParticleEmitter
            {
                Rate = 300,
                Speed = new(6, 8),
                Gravity = 1,
                Lifetime = 1.4f,
                Size = 0.2f,
                Spin = 90,
                Color = new(0.2f, 0.5f, 1),
                Shape = { Kind = EmitterShapeKind.Cone, Angle = 15 },
            }
        );
        _host.Add(new ParticleRenderer { Material = new(Shader.Additive) });
        _stage.Run(2);

        var picture = _stage.Picture("particles");
        var column = Enumerable.Range(0, picture.Height).Select(y => picture.GetPixel(picture.Width / 2, y)).ToList();
        Assert.Contains(new Color(1, 1, 1), column);
        Assert.Contains(column, pixel => pixel is { B: 1, R: > 0.15f and < 0.25f });
        Assert.Equal(Color.Black, picture.GetPixel(10, picture.Height / 2));
    }

    private static Template Load(string json) => TestPack.Open(("effect.template", json)).Load<Template>("effect")!;
}
