/*
 * Measures that a busy unit allocates no memory on the frame's thread once it has warmed up. The
 * scene puts a walking character with animation, particles and a looping sound on a floor, inside
 * a large trigger. A local function plays 100 frames and sums the bytes allocated; it runs once to
 * let one-time costs settle and again to be judged.
 */
using static Sollum.Engine.Tests.Scenery;

namespace Sollum.Engine.Tests;

public sealed class SteadyFrameTests
{
    [Scenario]
    public void A_unit_that_walks_fades_sparkles_and_hums_allocates_nothing()
    {
        using var stage = new Stage();
        Box(new(-500, -1, -500), new(500, 0, 500));
        Place(new SphereCollider { IsTrigger = true, Radius = 500 }, default);
        var camera = new SceneObject("camera") { Tag = Camera.MainTag }.Add<Camera>();
        var walker = Place(new CharacterController { Center = Vector3.Up }, default);
        var unit = new SceneObject("body", walker.Object);
        var clip = new MotionClip(
            "run",
            [new("", ClipChannel.Position, [0, 0.2f], [default, Vector4.One])],
            loops: true,
            [new(0.1f, "Step")]
        );
        // The animator poses only when seen, so the loop marks the particle renderer as seen each
        // frame to keep the posing work in the measurement.
        var animator = unit.Add(new Animator { Set = AnimationSet.Of("set", clip), PosesOnlyWhenSeen = true });
        var feet = unit.Add<Feet>();
        unit.Add(new ParticleEmitter { Rate = 200, MaxParticles = 100 });
        var sparks = unit.Add<ParticleRenderer>();
        unit.Add(
            new SoundSource
            {
                Clip = new("hum", new float[100], 1, 8000),
                Loops = true,
                PlaysWhenEnabled = true,
                SpatialBlend = 1,
            }
        );

        long BytesOfFrames()
        {
            long bytes = 0;
            for (int frame = 0; frame < 100; frame++)
            {
                stage.Clock.Advance(stage.FrameLength);
                // Taking the count off before the work and adding it after leaves just the
                // difference, and keeps the clock's advance out of it.
                bytes -= GC.GetAllocatedBytesForCurrentThread();
                animator.CrossFade("run", 0.1f, progress: frame % 20 == 0 ? 0 : null);
                walker.Move(new(0.1f, -0.2f, 0));
                Physics.CastRay(walker.Transform.Position + Vector3.Up, Vector3.Down, out _);
                FrameLoop.Step();
                sparks.PrepareMesh(camera);
                sparks.MarkSeen();
                bytes += GC.GetAllocatedBytesForCurrentThread();
            }
            return bytes;
        }

        BytesOfFrames();
        Assert.Equal(0, BytesOfFrames());
        // Each pass restarts the clip at frames 0, 20, 40, 60 and 80. Two passes make ten runs
        // with two steps in each, at 0.1 and 0.3 seconds.
        Assert.Equal(20, feet.Steps);
    }

    private sealed class Feet : Component
    {
        public int Steps { get; private set; }

        public void Step() => Steps++;
    }
}
